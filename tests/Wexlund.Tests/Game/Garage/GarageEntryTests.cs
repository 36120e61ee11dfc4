/*
 * Checks what happens when the garage is entered: the gifts of a new career, the choice of car and
 * screen, the advisor, the offers on the main view and the block when assets cannot be read. Each
 * test arranges the stored values or the static TheManager in a callback to Playtest.InGarage, or
 * boots without any arrangement, and then looks at the visible texts and buttons. Entries are
 * counted in Saved.MainGarageOpened, and several tests depend on whether a visit is the first or a
 * later one.
 */
using Wexlund.Content;
using Wexlund.Game.Garage;

namespace Wexlund.Tests.Game;

public class GarageEntryTests
{
    [Fact]
    public void A_new_career_gets_its_cash_car_and_settings_once()
    {
        var game = Playtest.Boot();

        Assert.Equal((10_000, "130", 1), (Saved.Cash.Value, Saved.CurrentCarID.Value, Saved.GameStatus.Value));
        // Goes through the whole catalogue, so an extra car given by mistake would be found as
        // well.
        Assert.Equal(["130"], CatalogueIds.Cars.All.Where(id => Saved.Car(id).Owned.Value));
        Assert.Equal(TheManager.scp.stockColor, Saved.Car("130").Body.Color.Value);
        Assert.Equal(("KM", 1f, 12f), (Saved.DistanceUnit.Value, Saved.AudioVolume.Value, TheManager.theGameHour));
        Assert.Equal(GraphicsLevel.Medium, game.Run.Screen.GraphicsLevel);
        Assert.True(game.Sees("10,000") && game.Sees("1/14") && game.Sees(TheManager.scp.nameCar));

        // Moves the cash away from 10,000 before the restart; a second gift would then replace or
        // raise the 123.
        TheManager.cash = 123;
        game.Reboot();

        Assert.Equal((123, 2), (TheManager.cash, Saved.MainGarageOpened.Value));
    }

    [Fact]
    public void A_stored_car_that_is_not_in_the_catalogue_gives_way_to_the_starter_car()
    {
        // The number has no entry in the catalogue, so the garage must fall back to 130 and not
        // try to show it.
        var game = Playtest.InGarage(() => Saved.CurrentCarID.Value = "999");

        Assert.Equal("130", game.Garage.currentCarID);
    }

    [Theory]
    [InlineData(OpenGaraWith.nothing, "130", "DRIVE")]
    [InlineData(OpenGaraWith.showCarRw, "130", "PAINT")]
    [InlineData(OpenGaraWith.showCarSuggest, "040", "BUY")]
    public void The_garage_opens_on_the_screen_that_it_was_sent_to(OpenGaraWith entry, string car, string button)
    {
        // The suggestion is 040 in all rows. The first two therefore also show that it is ignored
        // unless the entry asks for it.
        var game = Playtest.InGarage(() => (TheManager.openGaraWith, TheManager.idCarSuggest) = (entry, "040"));
        game.Wait(1f);

        Assert.Equal(car, game.Garage.currentCarID);
        // Filters the three buttons by what can be clicked, so the expected one must be there and
        // the other two must not.
        Assert.Equal([button], ((string[])["DRIVE", "PAINT", "BUY"]).Where(game.CanClick));
    }

    [Fact]
    public void A_suggested_car_that_has_been_bought_since_keeps_its_paint()
    {
        var game = Playtest.InGarage(() =>
        {
            Career.Gain("040");
            // Black stands for a paint chosen by the owner; showing the car as a suggestion must
            // not overwrite it.
            Saved.Car("040").Body.Color.Value = Color.Black;
            (TheManager.openGaraWith, TheManager.idCarSuggest) = (OpenGaraWith.showCarSuggest, "040");
        });

        Assert.Equal(Color.Black, Saved.Car("040").Body.Color.Value);
        Assert.False(game.CanClick("BUY"));
    }

    [Fact]
    public void Only_a_later_visit_shows_the_advisor_and_it_leaves_the_hour_alone()
    {
        var game = Playtest.InGarage();
        Assert.False(game.Sees("Short of cash"));

        TheManager.theGameHour = 20f;
        // Enters the garage again in the same session. The hour was moved to 20 first, because a
        // new career starts at 12 and a reset would otherwise go unnoticed.
        SceneLoaderManager.GoTo(SceneNames.Garage);
        game.Open("Dismiss");

        Assert.False(game.Sees("Short of cash"));
        Assert.Equal(20f, TheManager.theGameHour);
    }

    [Fact]
    public void Videos_pay_the_bonus_and_the_repair_and_the_store_removes_the_ads()
    {
        var game = Playtest.InGarage(() => Saved.Car("130").Hp.Value = 37.9f);
        // The health of 37.9 is shown as 37, so the fraction is cut off and not rounded.
        Assert.Contains("37", game.VisibleTexts());

        game.Click("BONUS");
        game.WatchVideo();
        // GREAT closes the message about the bonus, which has to be gone before REPAIR can be
        // pressed.
        game.Open("GREAT", "REPAIR");
        game.WatchVideo();
        game.Click("NO ADS");
        game.ConfirmPurchase();
        game.Wait(3f);

        Assert.Equal((5, 100f, 1), (Saved.Diamond.Value, Saved.Car("130").Hp.Value, Saved.CountRepairCar.Value));
        Assert.True(Saved.NoAds.Value);
        // Both offers disappear once they have nothing left to give: the car is whole and the ads
        // are removed.
        Assert.False(game.Sees("REPAIR") || game.Sees("NO ADS"));
    }

    /// <summary>
    /// The rows stand for no video on offer, a video closed early and a video watched to the end.
    /// Just the last one pays.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 5)]
    public void The_bonus_is_reported_once_it_is_paid_and_never_when_nothing_is(
        bool hasVideos,
        bool watches,
        int diamonds
    )
    {
        var game = Playtest.InGarage(setup: hasVideos ? new() : new GameSetup().WithoutVideos());

        game.Open("BONUS");
        if (hasVideos)
        {
            game.WaitUntil(() => game.OpenAd == AdFormat.Rewarded);
            if (watches)
            {
                game.WatchVideo();
            }
            else
            {
                game.CloseVideoEarly();
            }
        }

        // Turns the diamonds into the expected number of reports: 5 gives 1, and 0 gives 0.
        Assert.Equal(diamonds / 5, game.Analytics.Names.Count(name => name == "RewardDiamondMain"));
        Assert.Equal(diamonds, TheManager.diamond);
    }

    [Fact]
    public void Unreadable_assets_block_the_garage_until_the_permission_is_granted()
    {
        // Takes away the asset that the permission check looks for, so the garage finds its assets
        // unreadable.
        var game = Playtest.InGarage(() => Run.Current.Resources.Remove(CheckPermission.ProbePath));
        game.Device.GrantsPermissions = false;

        // Both requests are refused by the device, and each refusal is counted.
        game.Open("ALLOW", "ALLOW");

        Assert.Equal(2, Saved.DeniedPermission.Value);
        Assert.True(game.Sees("refused"));
        Assert.False(game.CanClick("DRIVE"));

        // The device now agrees and the asset can be found again, so the third press is able to
        // pass the check and open the garage.
        game.Device.GrantsPermissions = true;
        game.Run.Resources.AddTemplate(CheckPermission.ProbePath, () => new("Readable"));
        game.Open("ALLOW");

        Assert.Equal(2, Saved.MainGarageOpened.Value);
        Assert.True(game.CanClick("DRIVE"));
    }
}
