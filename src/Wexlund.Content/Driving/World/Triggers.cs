using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>The unseen things of a map: tagged volumes and marked poses.</summary>
public static class Triggers
{
    extension(SceneObject parent)
    {
        /// <summary>A tagged box that stands on a pose.</summary>
        public SceneObject AddTrigger(string tag, Pose foot, Vector3 size) =>
            parent
                .AddChild(tag)
                .At(foot)
                .Tagged(tag)
                .With(new BoxCollider(size) { Center = Vector3.Up * size.Y / 2f, IsTrigger = true });

        public SceneObject AddTrigger(string tag, Bounds volume) =>
            parent.AddTrigger(tag, Pose.At(volume.Centre with { Y = volume.Minimum.Y }), volume.Size);

        public Transform AddMark(string name, Pose pose) => parent.AddChild(name).At(pose).Transform;

        /// <summary>A zone that switches a part of the map: on as the car enters it, or off as the car leaves.</summary>
        public SceneObject AddMapSwitch(Bounds volume, ActiveMap map, bool switchesOn) =>
            parent
                .AddTrigger("interactiveTrigger", volume)
                .With(new InteractiveTrigger { activeMap = map, isActive = switchesOn });

        public RestartCarPositions AddRestartPoints(IEnumerable<Pose> poses)
        {
            var group = parent.AddChild("Restart points");
            return group.Add(
                new RestartCarPositions
                {
                    restartPositions = [.. poses.Select(pose => group.AddCarMark("Restart", pose))],
                }
            );
        }

        /// <summary>Where a car is put: a little above the ground, so that no wheel starts under a slope.</summary>
        public Transform AddCarMark(string name, Pose onGround) =>
            parent.AddMark(name, onGround.Shifted(0f, 0.25f, 0f));

        public SceneObject AddRestartZone(Bounds volume, RestartCarPositions points) =>
            parent
                .AddTrigger("restartZone", volume)
                .With(new RestartCarPositions { restartPositions = points.restartPositions });
    }
}
