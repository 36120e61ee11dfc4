/*
 * Tests the race from the bare route up to the result. The route test builds a scene with nothing
 * but a WaypointManager, while the others load the race scene and find its parts there. Opponents
 * drive themselves through AiControl, and RaceAutopilot presses the keys for the player. UiManager
 * leads to the lamps, the HUD and the final menu, from which most outcomes are read.
 */
using Wexlund.Art.Racing;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game;

public class RaceTests
{
    [Theory]
    [InlineData(false, 0f, 0f, 0f)]
    [InlineData(false, 150f, 50f, 100f)]
    [InlineData(false, 390f, 10f, 0f)]
    [InlineData(false, 450f, 0f, 50f)]
    [InlineData(false, -10f, 10f, 0f)]
    [InlineData(true, 100f, 0f, 100f)]
    [InlineData(true, 150f, 50f, 112.5f)]
    [InlineData(true, 750f, 50f, -12.5f)]
    public void A_route_round_a_square_wraps_and_bulges_when_it_is_smoothed(
        bool isSmooth,
        float distance,
        float x,
        float z
    )
    {
        Vector3[] corners = [new(0, 0, 0), new(0, 0, 100), new(100, 0, 100), new(100, 0, 0)];
        var game = Playtest.OfScene(root =>
            root.Add(
                new WaypointManager
                {
                    Waypoints = [.. corners.Select(corner => root.AddChild("Corner").At(corner).Transform)],
                    smoothNodes = isSmooth,
                }
            )
        );
        var route = game.Find<WaypointManager>();

        // The length is the sum of the straight sides, 4 × 100, even when the route is smoothed.
        Assert.Equal(400f, route.Length);
        Assert.Equal(0f, Vector3.Distance(new(x, 0f, z), route.GetRoutePosition(distance)), tolerance: 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_opponents_wait_for_green_and_finish_on_the_track_while_a_parked_player_is_fourth(int seed)
    {
        var game = Playtest.InScene(SceneNames.Race, options: new() { Seed = seed });
        var opponents = game.FindAll<AiControl>().Select(driver => driver.Owner.Get<TrackManager>()).ToList();
        Assert.Equal(TrackManager.LapLength, game.Find<WaypointManager>().Length, tolerance: 0.5f);
        game.Wait(7.5f);
        // Still behind this line after 7.5 seconds, so none has left before green.
        Assert.All(opponents, opponent => Assert.True(opponent.Transform.Position.Z < -5f));

        // Out of the way, so that only their own driving is judged.
        game.Find<CarControl>().Transform.Position += Vector3.Right * 9f;
        // Runs until each opponent has passed lap 2, looking once a second whether it is on the
        // track. The count is also the time limit: at 151 the range check fails.
        for (var second = 0; opponents.Any(opponent => opponent.CurrentLap <= 2); second++)
        {
            game.Wait(1f);
            Assert.InRange(second, 0, 150);
            Assert.All(
                opponents,
                opponent =>
                    Assert.InRange(Circuit.DistanceFromMiddle(opponent.Transform.Position), 0f, Circuit.HalfWidth)
            );
        }

        Assert.Equal("4", game.Find<UiManager>().Hud.pos1.Text);
    }

    [Fact]
    public void The_lamps_light_once_after_the_fly_in_and_the_cars_go_on_green()
    {
        var game = Playtest.InScene(SceneNames.Race);
        var race = game.Find<UiManager>();
        var opponents = game.FindAll<AiControl>().Select(driver => driver.Transform).ToList();
        // The places on the grid, to be compared when the race is released.
        var grid = opponents.Select(opponent => opponent.Position.Z).ToList();
        var shown = new List<string>();
        // Writes the lamps as a row of digits, 1 for lit, and notes it only when it differs from
        // the last one. On the empty list the last entry is null, so the first state is noted as
        // well.
        void Watch()
        {
            var lamps = string.Concat(race.startLights.Select(lamp => lamp.IsActive ? "1" : "0"));
            if (shown.LastOrDefault() != lamps)
            {
                shown.Add(lamps);
            }
        }

        game.WaitUntil(
            () =>
            {
                // Watching inside the condition catches the lamps while they change, not only once
                // the race runs.
                Watch();
                return race.running;
            },
            withinSeconds: 20f
        );
        // At the moment of release the cars may not have moved more than 0.1 along the track.
        Assert.All(opponents.Zip(grid), car => Assert.Equal(car.Second, car.First.Position.Z, tolerance: 0.1f));
        // Goes on watching after green, since lamps that lit a second time would add entries to
        // the list.
        for (var frame = 0; frame < 300; frame++)
        {
            game.Frames(1);
            Watch();
        }

        Assert.Equal(["000", "100", "010", "001"], shown);
        Assert.Same(race.lightTextureG, race.rendStartLight.Material);
    }

    [Fact]
    public void The_driver_camera_shows_the_working_needles_in_place_of_the_speedometer()
    {
        var game = Playtest.InScene(SceneNames.Race);
        var race = game.Find<UiManager>();
        var car = game.Find<CarControl>().Owner.Get<CarEngine>();
        var dashboard = car.Dashboard!;
        // At this speed both needles are well away from rest, so one that doesn't work would be
        // noticed.
        new RaceAutopilot(game).DriveUntil(() => car.GetCurrentKPH() > 150f);

        game.Press(Key.C);
        game.Wait(0.5f);
        Assert.Equal(
            ("Driver Camera", false, true),
            (race.Hud.txtCamName.Text, race.Hud.speedometer.IsActive, race.interiorHi.IsActive)
        );
        // Each reading is turned into its share of the full scale. The engine's needle is allowed
        // twice the error of the speed needle.
        AssertPoints(dashboard.SpeedNeedle, car.GetCurrentKPH() / RaceDashboard.HighestSpeed, tolerance: 4f);
        AssertPoints(dashboard.RpmNeedle, car.GetCurrentRPM() / RaceDashboard.HighestRpm, tolerance: 8f);

        // The second press must undo all three: the inside view, the hidden speedometer and the
        // needles.
        game.Press(Key.C);
        Assert.Equal(
            (false, true, false),
            (car.interiorActive, race.Hud.speedometer.IsActive, race.interiorHi.IsActive)
        );
    }

    [Fact]
    public void The_race_can_be_won_with_the_keys_and_the_result_stands_when_the_others_pass()
    {
        var game = Playtest.InScene(SceneNames.Race);
        var result = game.Find<UiManager>().Hud.finalMenu;
        new RaceAutopilot(game).DriveUntil(() => result.IsActive);

        // Frees the keys the autopilot may have left down, then holds S for 40 seconds so that the
        // others can come past the finished car.
        game.Release(Key.W, Key.A, Key.D);
        game.HoldFor(40f, Key.S);

        Assert.True(game.Sees("You finished 1st."));
        game.Click("GARAGE");
        game.WaitForScene(SceneNames.Garage);
    }

    [Theory]
    [InlineData(20, 1f, true)]
    [InlineData(20, 0.7f, false)]
    [InlineData(60, 0.7f, false)]
    [InlineData(144, 0.7f, false)]
    public void A_cautious_driver_loses_the_race_and_the_autopilot_wins_it_at_any_frame_rate(
        int framesPerSecond,
        float pace,
        bool wins
    )
    {
        var game = Playtest.InScene(SceneNames.Race);
        game.FrameLength = 1f / framesPerSecond;
        var result = game.Find<UiManager>().Hud.finalMenu;
        new RaceAutopilot(game) { Pace = pace }.DriveUntil(() => result.IsActive, withinSeconds: 300f);

        var place = game.Find<UiManager>().Hud.pos1.Text;
        // Second place or lower counts as a loss, and the message names the place reached.
        Assert.True(wins == (place == "1"), $"A driver at {pace:P0} of the pace finished in place {place}.");
    }

    [Theory]
    [InlineData("RESUME", SceneNames.Race)]
    [InlineData("RESTART", SceneNames.Race)]
    [InlineData("GARAGE", SceneNames.Garage)]
    public void Every_way_out_of_the_pause_menu_restores_time_and_sound(string button, string scene)
    {
        var game = Playtest.InScene(SceneNames.Race);
        // A volume other than full shows that the earlier value comes back and not a fixed 1.
        game.Run.Audio.Volume = 0.8f;
        game.Click("Pause");
        // Opens the menu a second time while it is open. If that call remembered the volume again,
        // it would keep the silent 0 and resuming would bring no sound back.
        game.Find<MenuPause>().MenuOn();
        Assert.Equal((0f, 0f), (game.Run.Time.Scale, game.Run.Audio.Volume));

        game.Click(button);
        game.Wait(2f);

        Assert.Equal((1f, 0.8f, scene), (game.Run.Time.Scale, game.Run.Audio.Volume, game.Run.Scenes.Active.Name));
    }

    [Fact]
    public void Quit_in_the_pause_menu_closes_the_game()
    {
        var game = Playtest.InScene(SceneNames.Race);
        game.Click("Pause");
        game.Find<MenuPause>().MenuOn();

        game.Click("QUIT");

        // Quitting is only noted as a request on the run, so the test can look at it.
        Assert.True(game.Run.IsQuitRequested);
    }

    [Fact]
    public void A_click_on_a_clear_corner_of_the_pause_button_passes_through()
    {
        var game = Playtest.InScene(SceneNames.Race);

        // The single number goes to both axes, so the click lands 38 right and 38 along the other
        // axis from the centre, near a corner. Had the button taken it, the time scale would be 0.
        game.ClickAt(game.Find<MenuPause>().Owner.Get<Image>().Rect.Centre + new Vector2(38f));

        Assert.Equal(1f, game.Run.Time.Scale);
    }

    static void AssertPoints(Transform needle, float shareOfScale, float tolerance)
    {
        // Share 0 is one end of the needle's range and share 1 the other, with the angles between
        // them evenly spread.
        var wanted = float.Lerp(RaceInstruments.NeedleRange.X, RaceInstruments.NeedleRange.Y, shareOfScale);
        // Compared as angles and not as plain numbers, since 359 and -1 are the same direction.
        Assert.InRange(float.DeltaAngle(wanted, needle.LocalEulerAngles.Z), -tolerance, tolerance);
    }
}
