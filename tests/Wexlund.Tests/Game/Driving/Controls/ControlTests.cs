/*
 * Drives the game through simulated keys, mouse and on-screen buttons, then reads back the car,
 * the dashboard and the counters behind them. Each test starts a game of its own through Playtest,
 * and most move the car to the test ground before they hold a key and let game time pass. Input
 * has to be followed by a wait or a frame before its effect can be read. The pedal and frame tests
 * at the end measure allocated memory, so they let the start-up work finish first.
 */
using Wexlund.Art.World;
using Wexlund.Game.Driving;
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game.Driving;

public sealed class ControlTests
{
    [Theory]
    [InlineData(ControlSet.Arrows, 1f)]
    [InlineData(ControlSet.SteeringWheel, 1f)]
    [InlineData(ControlSet.Tilt, 0.8f)]
    public void The_keys_steer_with_each_control_set(ControlSet set, float fullSteering)
    {
        var game = Playtest.Driving(() => Saved.ControllerType.Value = (int)set);
        game.GoToTestGround(speed: 40f);
        // One key comes from the letters and one from the arrows, so both layouts are tried. With
        // Tilt, D has to settle at 0.8 and Left at -0.8, and the car has to yaw to the same side
        // as the input.
        foreach (var (key, side) in new[] { (Key.D, 1f), (Key.Left, -1f) })
        {
            game.Hold(Key.W, key);
            game.Wait(0.7f);
            Assert.Equal(side * fullSteering, game.Car.steerInput, tolerance: 0.01f);
            Assert.Equal(side, MathF.Sign(game.Car.rigid.AngularVelocity.Y));
            game.Release(key);
            // The input needs time to return, and the check below has no tolerance: it has to end
            // at 0 itself. The next key then starts from a centred wheel.
            game.Wait(0.6f);
            Assert.Equal(0f, game.Car.steerInput);
        }
    }

    [Fact]
    public void Z_and_the_gear_down_button_shift_down_and_X_and_the_gear_up_button_shift_up()
    {
        var game = Playtest.Driving();
        game.GoToTestGround(speed: 60f);
        game.Hold(Key.W);
        game.Wait(1.5f);

        // Down comes before up in each pair, so the car is back in its first gear after two shifts
        // and one gear below it is enough for all four.
        ShiftsBy(-1, () => game.Press(Key.Z));
        ShiftsBy(1, () => game.Press(Key.X));
        ShiftsBy(-1, () => game.Click("Gear down"));
        ShiftsBy(1, () => game.Click("Gear up"));

        void ShiftsBy(int step, Action shift)
        {
            // A shift that is still under way could change the gear between the reading and the
            // call, so it is waited out first.
            game.WaitUntil(() => !game.Car.changingGear, withinSeconds: 2f);
            var gear = game.Car.currentGear;
            shift();
            // No assertion follows, as this bounded wait is the check. From gear 3, a step of -1
            // waits for gear 2.
            game.WaitUntil(() => game.Car.currentGear == gear + step, withinSeconds: 1f);
        }
    }

    [Fact]
    public void The_mouse_works_the_pedals_and_turns_the_wheel()
    {
        var game = Playtest.Driving(() => Saved.ControllerType.Value = (int)ControlSet.SteeringWheel);
        game.GoToTestGround();
        game.HoldFor(2f, "Gas");
        Assert.True(game.Car.speed > 25f);
        // Three seconds of brake outlast the stop from over 25, and the same pedal then takes the
        // car into reverse.
        game.HoldFor(3f, "Brake");
        Assert.Equal("R", game.Menu.Dashboard.gearLabel.Text);

        var centre = ((RectTransform)game.Menu.Controls.steeringWheelController.Transform).Centre;
        // The pointer goes from (-70, 70) to (70, 70) about the centre, from 135 to 45 degrees.
        // That quarter turn of 90, divided by 300, gives an input of 0.3.
        game.Drag(centre + new Vector2(-70f, 70f), by: new(140f, 0f));
        Assert.Equal(90f / 300f, game.Car.steerInput, tolerance: 0.01f);
    }

    [Fact]
    public void A_key_that_is_held_from_the_loading_screen_on_drives()
    {
        var game = Playtest.Boot();
        // The key goes down before the drive starts and is not pressed again, so driving has to go
        // by the key's held state and not by the moment of the press.
        game.Hold(Key.W);
        game.StartDriving();
        game.Wait(1f);
        Assert.True(game.Car.speed > 10f);
    }

    [Fact]
    public void Nitro_opens_the_throttle_counts_for_the_day_and_ends_with_the_tank()
    {
        var game = Playtest.Driving();
        game.GoToTestGround();
        game.Hold(Key.Shift);
        game.Wait(2f);
        // A gear change may be under way at this moment, in which case IsBoosting need not be
        // true.
        Assert.True(game.Car.IsBoosting || game.Car.changingGear);
        // No gas key is held, so the full throttle has to come from Shift alone.
        Assert.Equal(1f, game.Car.gasInput);

        game.WaitUntil(() => !TheManager.boosting, withinSeconds: 8f);
        Assert.InRange(game.Car.NoS, 9f, 10f);
        game.Release(Key.Shift);
        game.Wait(5f);
        game.Press(Key.Shift);
        // Shift has gone down twice by now, and the day's count still has to be 1.
        Assert.Equal(1f, DataGameManager.Instance.dataDailyQuest.dataDaily.CurrentNitro);
    }

    [Theory]
    [InlineData(100f, 50f, 0.5f)]
    [InlineData(300f, 150f, 0.5f)]
    [InlineData(300f, 300f, 1f)]
    public void The_nitro_gauge_shows_how_full_the_tank_is_whatever_its_size(float tank, float nitro, float fill)
    {
        var game = Playtest.Driving();
        // With time stopped, nothing can drain or refill the tank between setting it and reading
        // the gauge. A tank of 300 holding 150 has to show 0.5, which a gauge that divided by a
        // fixed 100 would miss.
        game.Run.Time.Scale = 0f;
        (TheManager.maxNosTank, game.Car.NoS) = (tank, nitro);
        game.Frame();
        Assert.Equal(fill, game.Menu.Dashboard.nosTankRate.Fill, tolerance: 0.001f);
    }

    [Fact]
    public void The_switches_work_the_camera_the_lights_and_the_aids()
    {
        var game = Playtest.Driving();
        game.Press(Key.C);
        game.Press(Key.L);
        Assert.Equal(CameraView.Inside, game.Menu.currentCameraMode);
        Assert.True(TheManager.headLight.IsRunning);
        // The flares stay off in the inside view although the headlights run. The second press of
        // C leaves that view and brings them on without another press of L.
        Assert.False(TheManager.headLensFlares.IsActive);

        game.Press(Key.C);
        Assert.Equal(CameraMode.TPS, TheManager.vehicle_camera.cameraMode);
        Assert.True(TheManager.headLensFlares.IsActive && TheManager.carKeeper.wheelTransforms.IsActive);

        game.Click("ESP");
        Assert.Equal((true, false, false), (game.Car.ABS, game.Car.ESP, game.Car.TCS));
    }

    [Theory]
    [InlineData(9.6f, "10")]
    [InlineData(9.4f, "09")]
    public void The_speed_has_its_leading_zero_decided_after_rounding(float shownSpeed, string text)
    {
        var game = Playtest.Driving();
        game.GoToTestGround(speed: 30f);
        game.Run.Time.Scale = 0f;
        // The multiplier is worked back from the car's actual speed, so the label receives exactly
        // shownSpeed: at 30, a wanted 9.6 needs 0.32. It then rounds to "10", where a zero chosen
        // before rounding would give "010", while 9.4 rounds to 9 and becomes "09".
        TheManager.mileMultiplier = shownSpeed / game.Car.speed;
        game.Frame();
        Assert.Equal(text, game.Menu.Dashboard.speedLabel.Text);
    }

    [Fact]
    public void The_keys_take_the_car_round_the_corners_of_the_city()
    {
        var game = Playtest.Driving();
        var route = WorldMap.Roads.Route("C4", "C2", "E2", "E4");
        var widest = 0f;
        game.PlaceCar(route.PoseAt(0f));
        game.Manager.trafficHolder.SetActive(false);
        // Watch does two jobs as the stop condition: it records the widest gap from the route so
        // far, and it ends the drive once the car strays beyond 6.
        var seconds = new Autopilot(game).Drive(route.Points, until: () => Watch() > 6f);
        Assert.InRange(widest, 0f, 6f);
        // Length over seconds is the average in metres per second, and 3.6 turns it into km/h: 900
        // m in 45 s is 20 m/s, or 72 km/h.
        Assert.InRange(route.Length / seconds * 3.6f, 45f, 110f);

        float Watch() => widest = MathF.Max(widest, route.Nearest(game.CarPosition).Gap);
    }

    /// <summary>A pedal's picture tips under the foot and back, which a driver does many times a minute.</summary>
    [Fact]
    public void Pressing_and_letting_go_of_the_pedals_tips_their_pictures_and_allocates_nothing()
    {
        var game = Playtest.Driving();

        // By then the city's deferred blocks and the starters are built.
        game.Wait(10f);
        game.GoToTestGround();
        var gas = game.Find<GasButton>().Picture;
        game.Hold(Key.W);
        game.Wait(0.2f);
        Assert.Equal(1.4f, gas.LocalScale.Y, tolerance: 0.001f);
        game.Release(Key.W);
        game.Wait(0.05f);
        // Partway through its return the picture has to be between the two scales, which a jump
        // straight to rest would fail.
        Assert.InRange(gas.LocalScale.Y, 1.41f, 1.59f);
        game.Wait(0.15f);
        Assert.Equal(Pedal.RestingScale, gas.LocalScale.Y, tolerance: 0.001f);

        // Its countdowns write a new text each second.
        game.Find<FreeCarGift>().IsEnabled = false;
        Assert.Equal(0, Allocations.Fewest(() => PumpThePedals(game.Run)));
    }

    /// <summary>
    /// Ten rounds of two keys, each 8 frames down and 8 up, make 320 frames. Both functions are
    /// static and set the keys on the run directly, so the strokes capture no variables that would
    /// add to the count.
    /// </summary>
    static void PumpThePedals(Run run)
    {
        for (var stroke = 0; stroke < 10; stroke++)
        {
            Stroke(run, Key.W);
            Stroke(run, Key.S);
        }

        static void Stroke(Run run, Key key)
        {
            run.Input.SetKey(key, isDown: true);
            Allocations.Play(run, frames: 8);
            run.Input.SetKey(key, isDown: false);
            Allocations.Play(run, frames: 8);
        }
    }

    [Fact]
    public void A_frame_of_driving_allocates_less_than_a_kilobyte()
    {
        const int Frames = 600;
        var game = Playtest.Driving();
        game.Wait(10f);
        game.GoToTestGround();
        game.Hold(Key.W);
        game.Wait(1f);
        // The key is down and a second has passed, so the cost of setting off falls before this
        // reading. The counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(Frames);
        // The division drops the remainder, so up to 614,999 bytes over the 600 frames still pass
        // as 1024.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 1024);
    }
}
