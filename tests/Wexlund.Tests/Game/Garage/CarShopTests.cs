/*
 * Checks browsing and buying in the garage through its buttons and keys, with the outcome read
 * from the saved data. Each test sets the purse before the garage opens, shows a car, and then
 * clicks through the sale. Purse links a car to the saved counter that pays for it, so one test
 * can cover prices in different kinds of money.
 */
using Wexlund.Game.Garage;

namespace Wexlund.Tests.Game;

public class CarShopTests
{
    [Theory]
    [InlineData("010", 21_000, true)]
    [InlineData("010", 20_999, false)]
    [InlineData("125", 150, true)]
    [InlineData("125", 149, false)]
    [InlineData("080", 5, true)]
    [InlineData("080", 4, false)]
    public void A_car_is_sold_for_exactly_its_price_and_not_for_one_less(string car, int balance, bool isSold)
    {
        var game = Playtest.InGarage(() => Purse(car).Value = balance);
        game.ShowCar(car);

        game.Click("BUY");
        game.Wait(0.5f);
        // The question is answered only if it comes up; with too little in the purse, the click on
        // BUY may lead elsewhere.
        if (game.CanClick("YES"))
        {
            game.Open("YES");
        }

        Assert.Equal(isSold, Saved.Car(car).Owned.Value);
        Assert.Equal(isSold ? 0 : balance, Purse(car).Value);
        // Without a sale, the choice stays on car 130, with which the garage opens.
        Assert.Equal(isSold ? car : "130", Saved.CurrentCarID.Value);
        Assert.Equal(isSold ? 1f : 0f, DataGameManager.Instance.dataDailyQuest.dataDaily.CurrentUnlock);
        Assert.Equal(!isSold, game.Sees("NOT ENOUGH") || game.OpenAd is not null);
    }

    [Fact]
    public void The_video_that_reaches_the_price_buys_the_car_and_leads_on_to_customizing_it()
    {
        // The price is five videos, so three watched before leave two to go, and the second of
        // them completes the sale and uses up the count.
        var game = Playtest.InGarage(() => (Saved.VideosWatched.Value, Saved.RateUs.Value) = (3, true));
        game.ShowCar("080");

        game.Click("BUY");
        game.WatchVideo();
        Assert.True(game.Sees("4 WATCHED"));

        game.Click("BUY");
        game.WatchVideo();
        game.Open("MAKE IT YOUR OWN");
        Assert.Equal((GarageMenu.Visual, 0), (game.Garage.currentMenu, Saved.VideosWatched.Value));

        game.Open("BACK");
        Assert.True(game.Sees("2/14") && game.CanClick("DRIVE"));
    }

    [Theory]
    [InlineData(0, 29_000)]
    [InlineData(30_000, 20_000)]
    public void Yes_acts_once_and_tests_the_balance_again(int spentMeanwhile, int cashAfter)
    {
        var game = Playtest.InGarage(() => Saved.Cash.Value = 50_000);
        game.ShowCar("010");
        game.Open("BUY", "NO", "BUY");
        // The money goes while the question is open. From 50,000, spending 30,000 leaves 20,000,
        // which is less than the price of 21,000, so yes must not sell.
        TheManager.cash -= spentMeanwhile;

        game.Click("YES");
        // A second yes straight after the first; if it acted, the 29,000 left would fall to 8,000.
        game.Garage.ConfirmYes();

        Assert.Equal(cashAfter, TheManager.cash);
        Assert.Equal(spentMeanwhile == 0, Saved.Car("010").Owned.Value);
    }

    [Fact]
    public void The_arrow_keys_browse_all_cars_each_in_its_own_paint_and_at_rest_on_the_stand()
    {
        var game = Playtest.InGarage(() => Saved.Car("130").Body.Color.Value = Color.Black);
        Assert.False(game.CanClick("Previous car"));

        foreach (var id in CatalogueIds.Cars.All.Skip(1))
        {
            game.Press(Key.Right);
            // The second press comes while the cars are still changing and must not skip one: each
            // round moves on by a single car.
            game.Press(Key.Right);
            game.Wait(0.55f);

            var car = Assert.Single(game.Garage.Rig.carPosition.Children, child => child.IsActive);
            Assert.Equal(id, car.Get<StockCarProperties>().carID);
            Assert.Equal(TheManager.scp.stockColor, TheManager.carMainMaterial.Color);
            Assert.InRange(car.Transform.LocalPosition.Length(), 0f, 0.05f);
            Assert.True(game.CanClick("BUY") && !game.CanClick("DRIVE") && !game.CanClick("CUSTOMIZE"));
        }

        Assert.False(game.CanClick("Next car"));
        game.ShowCar("130");
        // The saved black is back, so the stock paints of the other cars have not overwritten it.
        Assert.Equal(Color.Black, TheManager.carMainMaterial.Color);
    }

    [Fact]
    public void Drive_cannot_be_caught_as_it_slides_away_from_a_car_that_is_for_sale()
    {
        var game = Playtest.InGarage();

        game.Press(Key.Right);
        // Called directly, as a click would no longer find the button. The car on show is not
        // owned, so neither the choice nor the menu may change.
        game.Garage.Drive();

        Assert.Equal(("130", GarageMenu.Garage), (Saved.CurrentCarID.Value, game.Garage.currentMenu));
    }

    /// <summary>
    /// Looks up the kind of money in the car's stock data; what is neither cash nor diamonds is
    /// paid in watched videos.
    /// </summary>
    static IntSetting Purse(string car) =>
        DataCarManager.Instance.Find(car)!.stock.money switch
        {
            Money.cash => Saved.Cash,
            Money.diamond => Saved.Diamond,
            _ => Saved.VideosWatched,
        };
}
