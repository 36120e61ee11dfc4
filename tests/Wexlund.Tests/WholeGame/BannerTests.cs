/*
 * Plays from the garage to its rim screen and on to the road, and at each of these three stops
 * requires the running controls in sight to lie wholly above the banner advertisement.
 */
using Wexlund.Content;

namespace Wexlund.Tests.WholeGame;

public class BannerTests
{
    [Fact]
    public void The_banner_covers_no_control_in_the_garage_or_on_the_road()
    {
        var game = Playtest.InGarage(
            setup: new GameSetup().WithRemote("""{ "ads_config_2": { "configBanner": { "isShow": true } } }""")
        );
        AssertClear(game);
        game.Open("CUSTOMIZE", "RIMS");
        AssertClear(game);
        game.Open("BACK", "BACK");
        game.DriveOff();
        AssertClear(game);
    }

    static void AssertClear(Playtest game)
    {
        game.Wait(2f);
        var banner = (RectTransform)
            game.Run.Scenes.AllObjects.Single(found => found is { Name: "Banner ad", IsActiveInScene: true }).Transform;
        var controls = game.FindAll<Control>().Where(control => control.IsRunning && control.Rect.IsInSight).ToList();

        // Assert.All passes on an empty list, so a screen without controls would prove nothing.
        Assert.NotEmpty(controls);
        Assert.All(
            controls,
            control => Assert.True(Edge(control.Rect, Anchor.Bottom) >= Edge(banner, Anchor.Top), $"{control.Owner}")
        );
    }

    /// <summary>
    /// Converts to the canvas first, since rectangles under different parents share no coordinates
    /// of their own.
    /// </summary>
    static float Edge(RectTransform rect, Vector2 anchor) => rect.ToCanvas(rect.Area.PointAt(anchor)).Y;
}
