using System.Globalization;
using System.Text.RegularExpressions;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.WholeGame;

public partial class CareerTests
{
    /// <summary>One culture writes a decimal comma and a full stop between thousands, the other has a dotted capital I.</summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_new_career_played_by_clicks_and_keys_is_all_there_after_a_restart(string culture)
    {
        CultureInfo.CurrentCulture = new(culture);
        var game = FirstCareer.Play();
        Assert.True(game.Sees(TheManager.cash.ToString("n0", CultureInfo.InvariantCulture)));
        var left = GarageView.Seen(game);

        game.Open("Exit", "LEAVE");
        Assert.True(game.Run.IsQuitRequested);
        game.Restart(after: TimeSpan.FromMinutes(1));
        game.WaitForScene(SceneNames.Garage);
        game.Wait(1f);

        Assert.Equal(left, GarageView.Seen(game));
        Assert.Equal(2, Saved.IndexChar.Value);
        game.Click("DRIVE");
        FirstCareer.AwaitTheRoad(game);
        Assert.Equal(left.Paint, TheManager.carMainMaterial.Color);
        Assert.All(game.FindAll<WorldText>(), sign => Assert.DoesNotMatch(@"\d\.\d", sign.Text));
        game.Open("Daily quests");
        Assert.True(game.Sees("CLAIMED"));
        game.Open("Close");
        game.HoldFor(3f, Key.W);
        Assert.InRange(game.Car.speed, 20f, 80f);
    }

    /// <summary>What the garage shows of a career, with the wheel's countdown left out, and the colour of the car.</summary>
    sealed record GarageView(string Texts, Color Paint)
    {
        public static GarageView Seen(Playtest game) =>
            new(
                string.Join(" | ", game.VisibleTexts().Where(text => !Countdown().IsMatch(text))),
                TheManager.carMainMaterial.Color
            );
    }

    [GeneratedRegex(@"^\d\d:\d\d:\d\d$")]
    private static partial Regex Countdown();
}
