/*
 * Pauses a running drive with Escape or PauseGame and checks what stops, what the panel and its
 * settings show, and what comes back on resuming. The tests share the game field, but xUnit
 * creates the class anew for each case, so each has a drive of its own. Those about settings go
 * through OpenSettings first. Stored values are read from Saved, and their effect from the sound
 * sources, the controls and the camera.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public sealed class PauseTests
{
    readonly Playtest game = Playtest.Driving();

    [Fact]
    public void A_pause_holds_the_car_which_then_goes_on_as_it_was()
    {
        game.GoToTestGround();
        // W stays down through the whole test, so the gas must be full again after the pause
        // without a new press.
        game.Hold(Key.W);
        game.Wait(6f);
        // Taken just before the pause, as the measure for the speed and the camera after it.
        var (speed, cameraDistance) = (game.Car.speed, CameraDistance());
        game.Press(Key.Escape);
        var place = game.CarPosition;
        game.Wait(2f);
        Assert.Equal(place, game.CarPosition);
        Assert.False(TheManager.mainGamePlayCam.IsEnabled || game.CanClick("Gas"));

        game.Press(Key.Escape);
        game.Wait(0.3f);
        Assert.InRange(game.Car.speed, speed - 3f, speed + 5f);
        Assert.Equal(1f, game.Car.gasInput);
        // The camera may not have dropped back: it can be at most half a unit further away than
        // before.
        Assert.InRange(CameraDistance(), 0f, cameraDistance + 0.5f);
        game.Wait(1f);
        Assert.True(TheManager.mainGamePlayCam.IsEnabled && game.CanClick("pause"));
        Assert.False(game.Menu.Pause.pauseParent.Owner.IsActive);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Esc_stops_the_car_and_the_clock_in_the_frame_of_the_press_and_the_panel_follows(int framesPerSecond)
    {
        game.GoToTestGround();
        game.Hold(Key.W);
        game.Wait(4f);
        // The car gets up to speed at the usual frame length, and the half second after it settles
        // the drive at the rate under test.
        game.FrameLength = 1f / framesPerSecond;
        game.Wait(0.5f);
        var (place, clock) = (game.CarPosition, game.Run.Time.Elapsed);

        // The key is held and released by hand so that exactly one frame runs between the two
        // readings. At 10 frames a second, a stop that came one frame late would let the clock run
        // on by 0.1.
        game.Hold(Key.Escape);
        game.Frame();
        game.Release(Key.Escape);

        Assert.Equal((0f, 0f), (Vector3.Distance(place, game.CarPosition), game.Run.Time.Elapsed - clock));
        game.WaitUntil(() => game.CanClick("RESUME"), withinSeconds: 0.5f);
    }

    [Fact]
    public void The_still_behind_the_pause_panel_is_first_drawn_as_the_road_comes_into_sight_and_then_kept()
    {
        var still = game.Menu.Pause.FrozenView.StillCamera;
        game.Wait(0.5f);
        // Already drawn before any pause. The camera is off again by then, and the two pauses
        // below must keep this very target.
        var first = still.Target;
        Assert.NotNull(first);
        Assert.False(still.IsEnabled);

        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Press(Key.Escape);
        game.Wait(1f);
        game.Press(Key.Escape);
        Assert.Same(first, still.Target);
    }

    [Fact]
    public void Pausing_again_while_the_panel_closes_opens_it_whole()
    {
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Press(Key.Escape);
        // The panel is still on its way out when PauseGame is called.
        game.Wait(0.3f);
        game.Menu.PauseGame();
        game.Click("SETTINGS");
        game.Click("GENERAL");
        // Long enough for the interrupted closing to finish, if it were still running, and to hide
        // the panel or a page of it.
        game.Wait(1f);
        Assert.True(game.Sees("Driven") && game.CanClick("RESUME"));
        Assert.False(game.Sees("Music"));
    }

    [Fact]
    public void The_sliders_show_what_is_stored_and_change_it_when_they_are_let_go()
    {
        var distance = TheManager.vehicle_camera.TPSDistance;
        OpenSettings();
        Assert.True(game.Sees("%26") && game.Sees("%50"));
        foreach (var name in (string[])["View distance", "Arrow response", "Wheel response", "Tilt response"])
        {
            // Each of the four goes 400 to the right, to the higher values checked below.
            game.Drag($"{name} slider", by: new(400f, 0f));
        }

        game.Drag("Music slider", by: new(-400f, 0f));
        game.Hold("Effects slider");
        // With the pointer still down, the stored volume must be unchanged; letting go is what
        // writes it.
        Assert.Equal(1f, Saved.SoundFxVolume.Value);
        game.ReleasePointer();

        var controls = game.Menu.Controls;
        Assert.Equal((0f, 0f), (Saved.AudioVolume.Value, game.Menu.musicBGSource.Volume));
        Assert.Equal(0.5f, game.Menu.effectAudioSource.Volume, tolerance: 0.01f);
        Assert.Equal(3.5f, controls.leftButton.sensitivity);
        // A quicker wheel turns less far: 300 / 1.75 is about 171.4.
        Assert.Equal(300f / 1.75f, controls.steeringWheelController.maxAngle);
        Assert.Equal(1.55f, controls.Tilt.sensitivity, tolerance: 0.001f);
        // The view distance is the exception: the camera keeps its old one until the game resumes.
        Assert.Equal(distance, TheManager.vehicle_camera.TPSDistance);

        game.Click("RESUME");
        Assert.Equal(
            TheManager.stockCarViewDistance() * 1.75f,
            TheManager.vehicle_camera.TPSDistance,
            tolerance: 0.01f
        );
    }

    [Fact]
    public void The_unit_and_the_control_set_are_kept_for_the_next_drive()
    {
        OpenSettings();
        game.Click("MILES");
        game.Click("WHEEL");
        // Starting again shows that both choices come from what was saved and not from the running
        // game.
        game.Reboot();
        game.StartDriving();
        game.GoToTestGround(speed: 100f);
        Assert.True(game.Sees("MPH") && game.CanClick("Steering wheel"));
        // 100 km/h is 62.1 mph, shown without decimals.
        Assert.Equal("62", game.Menu.Dashboard.speedLabel.Text);
    }

    [Fact]
    public void The_bonus_pays_cash_or_diamonds_for_a_video()
    {
        game.Press(Key.Escape);
        game.Click("WATCH VIDEO");
        game.WatchVideo();
        game.Wait(1f);
        // Either reward may come, 1,000 cash or 5 diamonds, but comparing them as a pair rules out
        // both or neither.
        Assert.Contains((Saved.Cash.Value, Saved.Diamond.Value), new[] { (11_000, 0), (10_000, 5) });
        Assert.True(game.Sees("11,000") || game.Menu.Pause.TopBar.Diamonds.Text == "5");
    }

    [Fact]
    public void The_question_mark_of_a_setting_fades_in_what_the_setting_does_while_the_game_stands_still()
    {
        OpenSettings();
        var questions = game.FindAll<QuestionMarkButton>().ToList();
        Assert.Equal(4, questions.Count(question => question.Owner.IsActiveInScene));
        var help = questions[0].questionParent.Get<CanvasGroup>();
        Assert.False(help.Owner.IsActiveInScene);

        game.Click(questions[0].Owner.Get<Button>());
        game.Frame();
        // After one frame the fade must have begun but not be done. The game clock stands still in
        // a pause, so the fade can't depend on it.
        Assert.InRange(help.Alpha, 0.01f, 0.5f);
        game.Wait(0.5f);
        Assert.Equal(1f, help.Alpha);
        Assert.True(game.Sees(questions[0].explanation));

        game.Click(questions[^1].Owner.Get<Button>());
        game.Wait(0.5f);
        Assert.True(game.Sees(questions[^1].explanation));
        // Opening another explanation must take the first one away.
        Assert.False(game.Sees(questions[0].explanation));
    }

    void OpenSettings()
    {
        game.Press(Key.Escape);
        game.Click("SETTINGS");
        game.Wait(0.6f);
    }

    float CameraDistance() => Vector3.Distance(TheManager.mainGamePlayCam.Transform.Position, game.CarPosition);
}
