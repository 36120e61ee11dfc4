/*
 * Plays the diamond exchange in the garage shop through the buttons a player clicks, and checks
 * the money held by TheManager. The path runs from the question to YES, which takes 60 diamonds
 * and pays 15,000 cash, then to a pick of one of three cards and COLLECT, which pays the card's
 * prize. AtConfirmation brings each test to the open question with a chosen number of diamonds.
 */
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class ExchangeTests
{
    const int Price = 60;

    static (int Cash, int Diamonds) Wallet => (TheManager.cash, TheManager.diamond);

    [Fact]
    public void An_exchange_and_its_one_card_are_paid_once_and_survive_a_scene_change_and_a_restart()
    {
        var game = AtConfirmation(diamonds: Price);
        Assert.True(game.Sees("Are you sure you wish to get 15,000 Cash in exchange for 60 Diamonds?"));

        game.Click("YES");
        Assert.Equal((25_000, 0), Wallet);
        game.Click("CONTINUE");
        game.Click("Card 3");
        Assert.False(game.CanClick("Card 2"));
        game.Click("COLLECT");
        var won = Wallet;
        // Any of three prizes may come on top of the 25,000: 50,000 cash, 20 diamonds or 30,000
        // cash. A prize paid twice, or not at all, matches none of them.
        Assert.Contains(won, ((int, int)[])[(75_000, 0), (25_000, 20), (55_000, 0)]);

        SceneLoaderManager.GoTo(SceneNames.Driving);
        game.WaitForScene(SceneNames.Driving);
        game.Reboot();
        Assert.Equal(won, Wallet);
    }

    [Fact]
    public void The_next_exchange_lays_all_three_cards_face_down_again()
    {
        var game = AtConfirmation(diamonds: 2 * Price);
        var shop = game.Find<ShopManager>();
        game.Click("YES");
        game.Click("CONTINUE");
        game.Click("Card 2");
        game.Click("COLLECT");

        game.Click("EXCHANGE NOW");
        game.Click("YES");
        game.Click("CONTINUE");
        game.Wait(0.5f);

        Assert.All(["Card 1", "Card 2", "Card 3"], card => Assert.True(game.CanClick(card)));
        Assert.False(shop.selectedCardGlow.Owner.IsActiveInScene);
        Assert.All(shop.Cards, card => Assert.False(card.GiftSide.IsActiveInScene));
        Assert.Equal((true, false), (game.Sees("PICK A CARD"), game.Sees("YOUR PRIZE")));
        game.Click("Card 1");
        game.Wait(1f);
        Assert.Same(shop.Cards[0].Owner, shop.selectedCardGlow.Owner.Parent);
        Assert.True(shop.Cards[0].GiftSide.IsActiveInScene);
        Assert.Equal((false, true), (game.Sees("PICK A CARD"), game.Sees("YOUR PRIZE")));
    }

    [Fact]
    public void Too_few_diamonds_buy_nothing_whether_at_the_question_or_at_the_answer()
    {
        var game = AtConfirmation(diamonds: Price);
        // The question is already open with 60 diamonds when the balance drops to 59, so YES has
        // to check the price again; the second try is refused before the question.
        TheManager.diamond--;

        game.Click("YES");
        game.Wait(0.5f);
        Assert.True(game.Sees("EXCHANGE DENIED"));
        game.Click("OK");
        game.Click("EXCHANGE NOW");
        game.Wait(0.5f);

        Assert.True(game.Sees("NOT ENOUGH DIAMONDS"));
        Assert.Equal((10_000, Price - 1), Wallet);
    }

    static Playtest AtConfirmation(int diamonds)
    {
        var game = Playtest.InGarage(() => Saved.Diamond.Value = diamonds);
        game.Click("Exchange shop");
        game.Click("EXCHANGE NOW");
        game.Wait(0.5f);
        return game;
    }
}
