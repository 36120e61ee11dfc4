/*
 * Drives each parkour course with a StuntDriver that follows the course's DrivingLine. One test
 * goes through in a single run and must keep full hp; the other returns the car at each checkpoint
 * and drives on from there. Both end in a won mission, and the first also checks that the line
 * keeps away from other static scenery.
 */
using Wexlund.Content;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Content.Driving;

public class ParkourCourseTests
{
    public static TheoryData<int> Courses =>
        [.. Enumerable.Range(0, MissionPaths.ParkourCourses(WexlundGame.Resources))];

    [Theory]
    [MemberData(nameof(Courses))]
    public void A_course_is_clear_of_the_town_and_is_won_unscathed_in_the_starter_car(int number)
    {
        var game = Playtest.OnMission(MissionKind.Parkour, number);
        var line = game.Course.Get<DrivingLine>();
        Assert.All(line.Waypoints, point => Assert.False(IsNearTheWorld(game, point.Position)));

        new StuntDriver(game, line).Drive(until: () => !game.Menu.IsMissionUnderWay);

        Assert.Equal(100f, game.Manager.hp);
        game.WaitUntil(() => game.HasWonMission);
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void Every_checkpoint_leaves_enough_run_up_for_a_car_that_was_returned_to_it(int number)
    {
        var game = Playtest.OnMission(MissionKind.Parkour, number);
        var checkpoints = game.Course.Get<CheckPointKeeper>().checkpoints.Count;

        for (var next = 0; next < checkpoints; next++)
        {
            game.Click("Return");
            game.Wait(2f);
            // Round 0 lasts until the checkpoint number reaches 1, and so on; the end of the
            // mission also stops it, since the last round may win.
            new StuntDriver(game, game.Course.Get<DrivingLine>()).Drive(until: () =>
                game.Menu.currentCheckpointNumber > next || !game.Menu.IsMissionUnderWay
            );
        }

        game.WaitUntil(() => game.HasWonMission);
    }

    static bool IsNearTheWorld(Playtest game, Vector3 point)
    {
        const float FromAbove = 250f;
        const float Room = 12f;
        var hit = game.Run.Physics.SphereCast(
            point + Vector3.Up * FromAbove,
            Room,
            -Vector3.Up,
            FromAbove,
            new() { IsStaticOnly = true }
        );
        // The course's own pieces have a DrivingLine above them and do not count.
        return hit is { } found && found.Collider.Owner.FindAbove<DrivingLine>() is null;
    }
}
