/*
 * Turns a scene object into a course by giving it a CheckPointKeeper with a start and an ordered
 * list of checkpoints. The gates come first: callers make them with AddCheckpoint and AddFinish on
 * the same object, then pass them to AsCourse. AsParkingGarage instead fills a ParkingSystem with
 * bays, links each bay to that system and each wheel mark to its bay, and ends in AsCourse with no
 * checkpoints.
 */
using Wexlund.Art.Missions;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>What the rules need of a course. Every pose is on the road, in the course's own space.</summary>
public static class CoursePieces
{
    extension(SceneObject course)
    {
        /// <summary>Makes this root a course. Its checkpoints are given in driving order.</summary>
        public SceneObject AsCourse(Pose start, params IEnumerable<Checkpoint> checkpoints) =>
            course.With(
                new CheckPointKeeper { startPoint = course.AddCarMark("Start", start), checkpoints = [.. checkpoints] }
            );

        /// <summary>Makes this root a parking garage, with its bays in the order in which they are parked.</summary>
        public SceneObject AsParkingGarage(Pose start, params IEnumerable<Pose> bays)
        {
            var garage = course.Add(new ParkingSystem());
            foreach (var pose in bays)
            {
                garage.parkCtrl.Add(course.AddParkingBay(pose, garage));
                // The bay just added is the last, so the count is 1 only for the first. Three bays
                // give counts of 1, 2 and 3, which leaves the first active and the others
                // inactive.
                garage.parkCtrl[^1].Owner.SetActive(garage.parkCtrl.Count == 1);
            }

            return course.AsCourse(start);
        }

        /// <summary>A gate that nothing collides with, with a width between its posts.</summary>
        public Checkpoint AddCheckpoint(Pose pose, float width) => course.AddGate(pose, width, isFinish: false);

        public Checkpoint AddFinish(Pose pose, float width) => course.AddGate(pose, width, isFinish: true);

        Checkpoint AddGate(Pose pose, float width, bool isFinish)
        {
            var gate = course
                .AddChild(isFinish ? "Finish" : "Checkpoint")
                .At(pose)
                .Showing(Gates.Gantry(width, isFinish));
            gate.AddChild("Banner")
                .At(0f, Gates.Height, -Gates.BannerDepth - 0.03f)
                .Add(new WorldPicture(isFinish ? Gates.FinishBanner : Gates.CheckpointBanner, Gates.BannerHeight));
            return gate.Add(new Checkpoint { Width = width });
        }

        ParkcheckerCtrl AddParkingBay(Pose pose, ParkingSystem garage)
        {
            var box = course.AddTrigger("parkingBay", pose, ParkingBayArt.Size);
            // The hint is the marker's first child, so the marker needs at least one child and
            // their order matters.
            var hint = box.AddMarker(ParkingBayArt.Marker).Children[0].At(0f, 1.6f, 0f).Scaled(0.6f);
            // A child of the course and not of the box, so the burst does not go inactive together
            // with its bay.
            var burst = course.AddChild("Burst").At(pose).AddWelcome(ParkingBayArt.Marker);
            var bay = box.Add(
                new ParkcheckerCtrl
                {
                    parkSys = garage,
                    par = burst,
                    objText = hint,
                }
            );
            // The marks hang below the bay's own object, so their places are in the bay's space
            // and they switch on and off with it.
            bay.parkCheck.AddRange(ParkingBayArt.WheelPlaces.Select(place => AddWheelMark(bay, place)));
            return bay;
        }
    }

    static Parkcheck AddWheelMark(ParkcheckerCtrl bay, Vector3 place)
    {
        var unlit = new Material("wheel mark", Shading.Unlit);
        var mark = bay.Owner.AddTrigger("parkingWheel", Pose.At(place), ParkingBayArt.WheelMarkSize);
        mark.Showing(ParkingBayArt.WaitingWheel, unlit);
        return mark.Add(
            new Parkcheck
            {
                parkcheckerCtrl = bay,
                box = mark.Get<BoxCollider>(),
                Lamp = mark.AddChild("Lamp").Showing(ParkingBayArt.TouchedWheel, unlit).Inactive(),
            }
        );
    }
}
