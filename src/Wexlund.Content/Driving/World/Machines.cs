/*
 * Puts hammers, sweepers and sliding walls under a parent, each as a child with a mesh, a box
 * collider and a kinematic rigid body that its mover component drives. Sweepers and walls pass
 * through AddStanding and AddMachine, which return the finished object so that Spinning or Sliding
 * can add the mover last. A hammer is put together in one chain, because its box hangs below its
 * pivot.
 */
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>Obstacles that move for ever. Every pose is on the ground, and looks along the lane.</summary>
static class Machines
{
    /// <summary>
    /// The roll a hammer starts at. Its mover gets the same angle with the opposite sign: side 1
    /// starts at 58 with a rotateZ of -58.
    /// </summary>
    const float HammerSwing = 58f;

    extension(SceneObject parent)
    {
        /// <summary>A hammer that starts on one side: -1 or 1.</summary>
        public void AddHammer(Pose foot, float side) =>
            parent
                .AddChild("Hammer")
                .At(foot.Position + Vector3.Up * StuntFurniture.HammerPivotHeight)
                .Turned(yaw: foot.Rotation.EulerAngles.Y, roll: side * HammerSwing)
                .Showing(StuntFurniture.Hammer)
                .With(new BoxCollider(StuntFurniture.HammerHead) { Center = -Vector3.Up * StuntFurniture.HammerReach })
                .With(new RigidBody { IsKinematic = true })
                .Add(new HammerMover { rotateZ = -side * HammerSwing });

        public void AddSweeper(Pose foot, float degreesASecond) =>
            parent.AddStanding(foot, StuntFurniture.Sweeper, StuntFurniture.SweeperArm).Spinning(degreesASecond);

        public void AddSlidingWall(Pose foot, Vector3 travel, float secondsEachWay) =>
            parent.AddStanding(foot, StuntFurniture.Slider, StuntFurniture.SlidingWall).Sliding(travel, secondsEachWay);

        public SceneObject AddMachine(Pose pose, Mesh mesh, Collider body) =>
            parent.AddChild(mesh.Name).At(pose).Showing(mesh).With(body).With(new RigidBody { IsKinematic = true });

        // The box is centred on the object, so the pose goes up by half the height plus a gap of
        // 0.1. A box 2 high has its centre at 1.1 and clears the ground by 0.1.
        SceneObject AddStanding(Pose foot, Mesh mesh, Vector3 size) =>
            parent.AddMachine(foot.Shifted(0f, size.Y / 2f + 0.1f, 0f), mesh, new BoxCollider(size));
    }

    extension(SceneObject machine)
    {
        // The machine must already hold its RigidBody, as AddMachine leaves it, because the
        // rotator takes hold of it here.
        public void Spinning(float degreesASecond) =>
            machine.Add(
                new RigidbodyRotator
                {
                    rb = machine.Get<RigidBody>(),
                    velocity = Vector3.Up * degreesASecond / RigidbodyRotator.Slowdown,
                }
            );

        public void Sliding(Vector3 travel, float secondsEachWay) =>
            machine.Add(
                new PlatformMover { moveDistance = travel, movingTime = secondsEachWay / PlatformMover.Slowdown }
            );
    }
}
