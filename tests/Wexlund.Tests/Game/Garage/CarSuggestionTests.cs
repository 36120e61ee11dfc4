/*
 * Checks the offer of a car that comes up during a drive. Suggesting starts a drive with a given
 * balance, calls up the offer and gives it time to appear; the tests then accept it, decline it or
 * look at its buttons.
 */
using Wexlund.Content;

namespace Wexlund.Tests.Game;

public class CarSuggestionTests
{
    [Fact]
    public void Buy_now_leads_to_the_last_affordable_car_in_the_garage()
    {
        var game = Suggesting(cash: 50_000);
        Assert.Equal(0.2f, game.Run.Time.Scale);

        game.Click("BUY NOW");
        game.WaitForScene(SceneNames.Garage);
        game.Open("BUY", "YES");

        // The 2000 left of 50,000 shows that the offer was the car at 48,000, not a cheaper one
        // within reach.
        Assert.Equal(("095", 2000), (Saved.CurrentCarID.Value, Saved.Cash.Value));
    }

    [Fact]
    public void A_declined_car_is_not_suggested_again_in_that_visit()
    {
        var game = Suggesting(cash: 21_000);

        game.Open("NO THANKS");
        game.Menu.CallSuggestCar();

        // The balance still suffices, so only the earlier refusal keeps the offer away.
        Assert.False(game.Menu.suggestCarCtrl.isActive);
        Assert.Equal((1f, null), (game.Run.Time.Scale, game.Manager.car));
    }

    [Theory]
    [InlineData(20_999, 1, false, false)]
    [InlineData(21_000, 1, true, true)]
    [InlineData(21_000, 0, true, false)]
    public void The_cash_and_the_remote_switch_decide_its_buttons(int cash, int hasNoThanks, bool buys, bool declines)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // value.
        var game = Suggesting(cash, new GameSetup().WithRemote($$"""{ "hasNoThankButton": {{hasNoThanks}} }"""));

        Assert.Equal((buys, declines), (game.CanClick("BUY NOW"), game.CanClick("NO THANKS")));
    }

    static Playtest Suggesting(int cash, GameSetup? setup = null)
    {
        var game = Playtest.Driving(() => Saved.Cash.Value = cash, setup);
        game.Menu.CallSuggestCar();
        game.Wait(1.5f);
        return game;
    }
}
