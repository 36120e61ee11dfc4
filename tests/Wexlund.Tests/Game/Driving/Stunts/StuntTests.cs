/*
 * Checks what stunts are called and what they earn, along with burst tyres and the wrong-way
 * warning. The label tests ask Stunt directly, without a game; the others drive a car on the test
 * ground and compare today's distances with the saved cash, the car's records and its nitro. Jump
 * and Drift perform the stunt, and a drift has to be closed with EndDrift before its pay can be
 * read.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public sealed class StuntTests
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the instance of the game now running.
    /// </summary>
    static DataDaily Today => DataGameManager.Instance.dataDailyQuest.dataDaily;

    /// <summary>
    /// Most distances lie just past a step. A drift needs more for the same praise: 21 metres is
    /// already an awesome jump but only a good drift.
    /// </summary>
    [Theory]
    [InlineData(9.9f, "JUMP", "DRIFT")]
    [InlineData(10.1f, "GOOD JUMP!", "DRIFT")]
    [InlineData(21f, "AWESOME JUMP!", "GOOD DRIFT!")]
    [InlineData(51f, "AMAZING JUMP!", "AWESOME DRIFT!")]
    [InlineData(101f, "INSANE JUMP!", "AMAZING DRIFT!")]
    [InlineData(201f, "OUTRAGEOUS JUMP!", "INSANE DRIFT!")]
    [InlineData(501f, "YOU ARE FLYING!", "OUTRAGEOUS DRIFT!")]
    [InlineData(1001f, "YOU ARE FLYING!", "WOW!!!")]
    public void A_stunt_climbs_through_its_tiers(float metres, string jump, string drift) =>
        Assert.Equal((jump, drift), (LabelAt(Stunt.Jump, metres, "JUMP"), LabelAt(Stunt.Drift, metres, "DRIFT")));

    /// <summary>
    /// A jump falls back to its own name below 10 metres and is praised above 10, so only exactly
    /// 10 keeps the label shown. For a drift the gap runs from 5 to 20, both included.
    /// </summary>
    [Theory]
    [InlineData("jump", 10f, "AWESOME DRIFT!", "AWESOME DRIFT!")]
    [InlineData("jump", 9.99f, "AWESOME DRIFT!", "JUMP")]
    [InlineData("drift", 4.99f, "GOOD JUMP!", "DRIFT")]
    [InlineData("drift", 5f, "GOOD JUMP!", "GOOD JUMP!")]
    [InlineData("drift", 5.01f, "GOOD JUMP!", "GOOD JUMP!")]
    [InlineData("drift", 20f, "DRIFT", "DRIFT")]
    [InlineData("drift", 20f, "GOOD JUMP!", "GOOD JUMP!")]
    public void Between_its_own_name_and_its_first_praise_a_stunt_keeps_the_label_shown(
        string kind,
        float metres,
        string shown,
        string expected
    ) => Assert.Equal(expected, LabelAt(kind == "jump" ? Stunt.Jump : Stunt.Drift, metres, shown));

    /// <summary>
    /// The colour is only there to complete the label; the tests compare the text alone.
    /// </summary>
    static string LabelAt(Stunt stunt, float metres, string shown) => stunt.LabelAt(metres, (shown, Color.White)).Text;

    [Fact]
    public void A_jump_scores_pays_ten_a_metre_and_refills_nitro()
    {
        var game = Playtest.Driving();
        Jump(game);
        var metres = Today.CurrentJump;
        Assert.InRange(metres, 20f, 50f);
        Assert.True(game.Sees("AWESOME JUMP!"));
        Assert.Equal(metres, TheManager.SavedCar.BestJump.Value);
        // Jump left the nitro at 20 and each metre adds a half, so 30 metres give about 35.
        Assert.Equal(20f + metres / 2f, game.Car.NoS, tolerance: 2f);
        // The label and the nitro come first; the money is not yet paid at this point.
        Assert.Equal(10_000, Saved.Cash.Value);

        game.Wait(1.5f);
        // A jump of 30 metres brings 300, for 10,300 in all.
        Assert.Equal(10_000 + MathF.Round(metres * 10f), Saved.Cash.Value);
        Assert.False(game.Sees("JUMP!"));
    }

    [Fact]
    public void A_drift_scores_pays_two_a_metre_beyond_twenty_and_refills_nitro()
    {
        var game = Playtest.Driving();
        game.GoToTestGround(speed: 70f);
        game.Car.NoS = 20f;
        // Of the 3.5 seconds at least 3 must be one unbroken drift, or the distance below would
        // mean little.
        Assert.InRange(Drift(game, seconds: 3.5f), 3f, 4f);
        Assert.True(game.Sees("AWESOME DRIFT!"));
        EndDrift(game);
        Assert.False(game.Car.driftingNow);

        var metres = Today.CurrentDrift;
        Assert.InRange(metres, 60f, 100f);
        Assert.Equal(metres, TheManager.SavedCar.BestDrift.Value);
        Assert.Equal(20f + metres / 2f, game.Car.NoS, tolerance: 4f);
        // The first twenty metres pay nothing: 80 metres earn 60 times 2, so 10,120.
        Assert.Equal(10_000 + (metres - 20f) * 2f, Saved.Cash.Value, tolerance: 2f);
        Assert.False(TheManager.driftMode);
    }

    [Fact]
    public void A_drift_straight_after_a_jump_counts_as_a_drift_and_both_are_paid()
    {
        var game = Playtest.Driving();
        Jump(game);
        Drift(game, seconds: 2f);
        EndDrift(game);
        Assert.True(Today.CurrentDrift > 40f);
        // A jump of 30 metres and a drift of 60 add 300 and 80, for 10,380. If either replaced the
        // other, the sum would fall short.
        Assert.Equal(
            10_000 + Today.CurrentJump * 10f + (Today.CurrentDrift - 20f) * 2f,
            Saved.Cash.Value,
            tolerance: 3f
        );
    }

    [Fact]
    public void A_crash_loses_the_drift_and_its_bonus()
    {
        var game = Playtest.Driving();
        var ground = game.GoToTestGround(speed: 70f);
        Drift(game, seconds: 2f);
        // Placed 6 ahead along the velocity, not the car's nose, because a drifting car slides
        // sideways. The ground's position is taken off since the wall is its child.
        var wall = Pose.Facing(game.CarPosition - ground.Transform.Position, game.Car.rigid.Velocity)
            .Shifted(0f, 1f, 6f);
        ground.AddChild("Wall").At(wall).With(new BoxCollider(40f, 4f, 1f));
        game.WaitUntil(() => game.Sees("LOST!"), withinSeconds: 1f);
        EndDrift(game);
        // Neither money nor distance may remain, even after the time in which a drift would be
        // paid.
        Assert.Equal((10_000, 0f), (Saved.Cash.Value, Today.CurrentDrift));
    }

    [Fact]
    public void Burst_tyres_cost_grip_and_leave_the_car_drivable()
    {
        var game = Playtest.Driving();
        game.GoToTestGround();
        game.HoldFor(3f, Key.W);
        var onTyres = game.Car.speed;

        // The same start and the same three seconds as before, so only the tyres differ.
        game.PlaceCar(Pose.At(Playtest.TestGroundCentre));
        game.Menu.BurnedTires();
        game.HoldFor(3f, Key.W);
        // If the car reached 60 on whole tyres, it must now reach between 30 and 59.
        Assert.InRange(game.Car.speed, onTyres / 2f, onTyres - 1f);
        Assert.Equal([true, true, false, false], TheManager.tires.Select(tire => tire.IsActive));
    }

    [Fact]
    public void Driving_away_from_the_checkpoint_is_the_wrong_way()
    {
        var game = Playtest.Driving();
        game.Menu.checkpointCollider = game.GoToTestGround().AddChild("Checkpoint").At(0f, 0f, 30f);
        game.Menu.activateWrongWay = true;
        game.Hold(Key.W);
        game.WaitUntil(() => game.Sees("WRONG WAY"), withinSeconds: 8f);
        // The car has to pass the checkpoint first; the warning is due at a Z between 40.5 and
        // 43.5.
        Assert.Equal(42f, game.CarPosition.Z, tolerance: 1.5f);
    }

    static void Jump(Playtest game)
    {
        var ramp = game.GoToTestGround(speed: 125f).AddChild("Ramp").At(0f, 0.8f, 30f).Turned(pitch: -12f);
        ramp.Add(new BoxCollider(8f, 0.2f, 10f));
        game.Car.NoS = 20f;
        // Returns once today's jump is past 5 metres, so callers can read its distance at once.
        game.WaitUntil(() => Today.CurrentJump > 5f, withinSeconds: 5f);
    }

    /// <summary>A handbrake turn, then the throttle by the keys of the on-screen controls.</summary>
    /// <returns>The seconds for which the car then drifted without a break.</returns>
    static float Drift(Playtest game, float seconds)
    {
        game.HoldFor(0.6f, Key.D, Key.Space);
        // Both keys are still held on return, which lets a caller look at the running drift before
        // EndDrift lets go.
        game.Hold(Key.W, Key.D);
        var (drifted, longest) = (0f, 0f);
        for (var time = 0f; time < seconds; time += Playtest.FrameSeconds)
        {
            game.Frame();
            // A single frame without drift starts the count again: one second, a break and two
            // seconds give 2.
            drifted = game.Car.driftingNow ? drifted + Playtest.FrameSeconds : 0f;
            longest = MathF.Max(longest, drifted);
        }

        return longest;
    }

    static void EndDrift(Playtest game)
    {
        game.Release(Key.W, Key.D);
        // Leaves time for the drift to end and its bonus to be paid.
        game.Wait(4f);
    }
}
