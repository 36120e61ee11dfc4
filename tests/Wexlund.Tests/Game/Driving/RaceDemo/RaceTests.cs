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
        Assert.All(opponents, opponent => Assert.True(opponent.Transform.Position.Z < -5f));

        // Out of the way, so that only their own driving is judged.
        game.Find<CarControl>().Transform.Position += Vector3.Right * 9f;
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
    public void The_race_can_be_won_with_the_keys_and_the_result_stands_when_the_others_pass()
    {
        var game = Playtest.InScene(SceneNames.Race);
        var result = game.Find<UiManager>().Hud.finalMenu;
        new RaceAutopilot(game).DriveUntil(() => result.IsActive);

        game.Release(Key.W, Key.A, Key.D);
        game.HoldFor(40f, Key.S);

        Assert.True(game.Sees("You finished 1st."));
        game.Click("GARAGE");
        game.WaitForScene(SceneNames.Garage);
    }

    [Theory]
    [InlineData("RESUME", SceneNames.Race)]
    [InlineData("RESTART", SceneNames.Race)]
    [InlineData("GARAGE", SceneNames.Garage)]
    public void Every_way_out_of_the_pause_menu_restores_time_and_sound(string button, string scene)
    {
        var game = Playtest.InScene(SceneNames.Race);
        game.Run.Audio.Volume = 0.8f;
        game.Click("Pause");
        game.Find<MenuPause>().MenuOn();
        Assert.Equal((0f, 0f), (game.Run.Time.Scale, game.Run.Audio.Volume));

        game.Click(button);
        game.Wait(2f);

        Assert.Equal((1f, 0.8f, scene), (game.Run.Time.Scale, game.Run.Audio.Volume, game.Run.Scenes.Active.Name));
    }

    [Fact]
    public void A_click_on_a_clear_corner_of_the_pause_button_passes_through()
    {
        var game = Playtest.InScene(SceneNames.Race);

        game.ClickAt(game.Find<MenuPause>().Owner.Get<Image>().Rect.Centre + new Vector2(38f));

        Assert.Equal(1f, game.Run.Time.Scale);
    }
}
