/*
 * Plays missions up to the moment where the clock, a paid aid or a direction sign matters, then
 * compares what the player sees with the mission's own state. Pressing E uses the aid of the
 * mission under way: extra time in a trial, a move to the next checkpoint in parkour. The sign
 * tests share AssertPointedAt, called before and after progress, so that the target has to change
 * with it.
 */
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

/// <summary>The clock, the aids that cost a diamond, and the signs that show where to go.</summary>
public class MissionAidTests
{
    /// <summary>
    /// Hundredths are cut and not rounded: 65.999 is 1 minute, 5 seconds and 99 hundredths, where
    /// rounding would show 01:06:00.
    /// </summary>
    [Theory]
    [InlineData(65.5f, "01:05:50")]
    [InlineData(65.999f, "01:05:99")]
    [InlineData(59.9999f, "00:59:99")]
    [InlineData(0.004f, "00:00:00")]
    public void The_clock_shows_minutes_seconds_and_hundredths_cut_short(float seconds, string shown)
    {
        var game = Playtest.OnMission(MissionKind.TimeTrial, 0);
        game.Menu.Missions.timerClass.Set(seconds);
        Assert.Equal(shown, game.Menu.Missions.timerClass.Label.Text);
    }

    [Fact]
    public void Extra_time_costs_a_diamond_while_there_is_one_and_says_what_it_gave()
    {
        var game = Playtest.OnMission(MissionKind.TimeTrial, 0, arrange: () => Saved.Diamond.Value = 1);
        var clock = game.Menu.Missions.timerClass;
        var before = clock.time;

        game.Press(Key.E);
        game.Frames(20);
        Assert.True(game.Sees("EXTRA TIME:  +5 SECONDS!"));
        // The only diamond is spent by now, so this press has to give nothing.
        game.Press(Key.E);

        // The frames taken off are the 20 waited and one for the first press. A second gift would
        // put the clock 5 seconds higher, far outside the tolerance.
        Assert.Equal(before + 5f - 21 * Playtest.FrameSeconds, clock.time, tolerance: 0.2f);
        Assert.Equal((0, 0), (TheManager.diamond, Saved.Diamond.Value));
    }

    [Fact]
    public void The_next_checkpoint_aid_counts_a_checkpoint_puts_the_car_on_it_and_wins_on_the_last()
    {
        var game = Playtest.OnMission(MissionKind.Parkour, 0, arrange: () => Saved.Diamond.Value = 5);
        var checkpoints = game.Course.Get<CheckPointKeeper>().checkpoints;

        game.Press(Key.E);
        // The car is not put down at once, so its position is read only after the move has ended.
        game.WaitUntil(() => !game.Manager.IsMovingCar);
        game.Frames(10);
        Assert.True(game.Sees("MOVED TO THE NEXT CHECKPOINT!"));
        Assert.Equal(1, game.Menu.currentCheckpointNumber);
        // The car is expected above the checkpoint by DropHeight and facing the way the checkpoint
        // faces.
        var onFirst = Pose.Of(checkpoints[0].Transform).Shifted(0f, MenuController.DropHeight, 0f);
        Assert.InRange(Vector3.Distance(game.CarPosition, onFirst.Position), 0f, 0.5f);
        Assert.InRange(Vector3.Angle(game.Car.Transform.Forward, onFirst.Forward), 0f, 1f);

        // Each press counts one checkpoint, and the second between presses lets the move finish.
        // The last one ends the mission and with it the loop.
        while (game.Menu.IsMissionUnderWay)
        {
            game.Press(Key.E);
            game.Wait(1f);
        }

        Assert.True(game.HasWonMission);
        // Every checkpoint costs one diamond, the winning one included: a course with 3 would
        // leave 2 of the 5.
        Assert.Equal(5 - checkpoints.Count, Saved.Diamond.Value);
    }

    [Fact]
    public void An_aid_without_a_diamond_does_nothing()
    {
        var game = Playtest.OnMission(MissionKind.Parkour, 0);
        var start = game.CarPosition;

        game.Press(Key.E);
        game.Wait(1f);

        Assert.Equal(0, game.Menu.currentCheckpointNumber);
        Assert.InRange(Vector3.Distance(start, game.CarPosition), 0f, 0.5f);
        Assert.False(game.Sees("MOVED TO THE NEXT CHECKPOINT!"));
    }

    [Fact]
    public void The_arrow_and_the_mark_point_at_the_next_checkpoint_as_the_trial_goes_on()
    {
        var game = Playtest.OnMission(MissionKind.TimeTrial, 0);
        var checkpoints = game.Course.Get<CheckPointKeeper>().checkpoints;
        AssertPointedAt(game, checkpoints[0].Transform);

        // The number counts the checkpoints passed, so at 2 the next one is at index 2, the third
        // in the list.
        game.DriveTimeTrial(until: () => game.Menu.currentCheckpointNumber == 2);
        game.Frames(2);

        AssertPointedAt(game, checkpoints[2].Transform);
    }

    [Fact]
    public void The_arrow_and_the_mark_point_at_the_next_bay_of_a_garage()
    {
        var game = Playtest.OnMission(MissionKind.Parking, 10);
        var garage = game.Course.Get<ParkingSystem>();
        AssertPointedAt(game, garage.NextBay!.Transform);

        // NextBay is read again after parking, so the signs are compared with the new bay and not
        // the one just filled.
        new Valet(game, garage).ParkInNextBay();
        game.Frames(2);

        AssertPointedAt(game, garage.NextBay!.Transform);
    }

    static void AssertPointedAt(Playtest game, Transform target)
    {
        var arrow = game.Find<NavArrow>();
        var mark = game.Menu.TargetMark;
        // Height is left out of the direction, so a target above or below the car does not tilt
        // the comparison. The distance further down keeps it.
        var toTarget = (target.Position - game.CarPosition).Flat.Normalized;
        Assert.Same(target, arrow.target);
        Assert.InRange(Vector3.Angle(arrow.Transform.Forward.Flat, toTarget), 0f, 2f);
        Assert.Equal(Vector3.Distance(target.Position, game.CarPosition), mark.GetDistance(), tolerance: 0.5f);
        Assert.True(mark.mark.Owner.IsActiveInScene);
    }
}
