/*
 * Covers buying the removal of the ads and rating the game, from the player's click to the saved
 * flag. Three of the tests run the services through Playtest, two of them with a scripted store or
 * review client that answers inside the call. The test on a failed save builds its runs by hand,
 * because it needs several in a row that share one data folder and one Keeper as their disk. What
 * a run leaves in those two is all that the next run knows.
 */
using Wexlund.Content;
using Wexlund.Content.Services;

namespace Wexlund.Tests.Game;

public class StoreTests
{
    const PackName RemoveAds = PackName.remove_ads_wexlund_3;

    // The local store answers its initialisation a moment later, as a real one does.
    const float StoreAnswerSeconds = 0.3f;

    [Theory]
    [InlineData("BUY", true)]
    [InlineData("CANCEL", false)]
    [InlineData("Close", false)]
    public void Only_a_confirmed_purchase_removes_the_advertisements(string answer, bool isBought)
    {
        // The banner is switched on so that its text AD is on the screen, and its absence
        // afterwards shows that the purchase took it away.
        var game = Playtest.OfServices(
            setup: new GameSetup().WithRemote("""{ "ads_config_2": { "configBanner": { "isShow": true } } }""")
        );
        var grants = 0;

        IapControl.Instance.BuyProductID(RemoveAds, () => grants++);
        game.Click(answer);
        game.Wait(0.5f);
        Assert.Equal(isBought, game.Sees("The ads are gone"));
        // The thanks are seen after half a second and must be gone by now: the hit test below
        // expects nothing left over the middle of the screen.
        game.Wait(2f);

        Assert.Equal((isBought ? 1 : 0, isBought, isBought), (grants, Saved.NoAds.Value, Saved.BoughtNoAds.Value));
        Assert.Equal(!isBought, game.VisibleTexts().Contains("AD"));
        Assert.Null(game.Run.Canvas.HitTest(game.Run.Canvas.Size / 2f));
    }

    [Fact]
    public void A_purchase_that_could_not_be_saved_is_granted_in_the_next_run()
    {
        using var folder = new TemporaryFolder();
        // While Works is false each save is refused, so the purchase of the first run never
        // reaches the disk.
        var disk = new Keeper { Works = false };

        Play(() =>
        {
            IapControl.Instance.BuyProductID(RemoveAds, null);
            Run.Current.Scenes.AllObjects.First(member => member.Name == "BUY").Get<Button>().Clicked!();
        });
        disk.Works = true;
        // Nothing is bought in this run. The flags can only come from the purchase that the store
        // still holds in the data folder.
        Play(() => { });
        Assert.Equal((1, 1), (disk.Kept.GetInt("No_ads"), disk.Kept.GetInt("BuyForNo_ads")));

        // With the flag wiped, a third run would set it again if the store still offered the
        // purchase. It stays unset, so the second run has completed the purchase.
        disk.Kept.Delete("No_ads");
        Play(() => { });
        Assert.False(Saved.NoAds.Value);

        // Too short for an autosave, and never ended, as if the process had been killed.
        void Play(Action act)
        {
            var run = new Run(new() { Store = new(disk.Kept.Values, disk) });
            // The services are built under an inactive object and switched on when they are
            // complete, so none of them starts while others are still missing.
            ServicesRoot.Build(run.Scenes.Active.AddChild("Boot").Inactive(), new() { DataFolder = folder.Path });
            run.Scenes.Active.Children[0].SetActive(true);
            // The store has to answer its initialisation before anything can be bought, and the
            // same wait afterwards lets the purchase go through.
            FramesFor(run, StoreAnswerSeconds);
            act();
            FramesFor(run, StoreAnswerSeconds);
            Assert.Empty(run.Log.Faults);
        }
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 1)]
    public void A_store_that_will_not_start_is_tried_five_times_and_only_while_online(bool isOnline, int attempts)
    {
        var store = new ClosedStore();
        var game = Playtest.OfServices(setup: new GameSetup().WithServices(local => local with { Store = store }));
        // Set only when the services are already up, so the one attempt of the offline case is the
        // one made at their start.
        game.Device.IsOnline = isOnline;

        // Seven requests are more than the five attempts allowed, so the limit shows, and the
        // player gets the failure panel each time.
        for (var request = 0; request < 7; request++)
        {
            IapControl.Instance.BuyProductID(RemoveAds, () => Assert.Fail("Nothing was bought."));
            game.Wait(0.5f);
            Assert.True(game.Sees("The purchase failed"));
        }

        Assert.Equal(attempts, store.Attempts);
    }

    /// <summary>
    /// Either step can fail: a review that cannot be prepared leads to the store page just as one
    /// that cannot be launched.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void Rating_opens_the_store_page_only_when_the_review_fails(bool prepares, bool launches, int links)
    {
        var game = Playtest.OfServices(
            setup: new GameSetup().WithServices(local => local with { Review = new Review(prepares, launches) })
        );
        var popup = RatePopup.Create();
        game.Run.Scenes.Active.AddCanvas("Rating", 0, popup);

        popup.Appear();
        game.Wait(1.2f);
        Assert.False(game.CanClick("RATE"));
        game.Click("NOT REALLY");
        game.Click("GOT IT");
        // Exists is checked and not the value, as a stored false would also mean that the answer
        // had been recorded.
        Assert.False(Saved.RateUs.Exists);

        popup.Appear();
        game.Click("RATE");
        Assert.True(Saved.RateUs.Value);
        Assert.Equal(Enumerable.Repeat("market://details?id=org.wexlund.game", links), game.Device.Links);
    }

    /// <summary>
    /// Runs whole frames until the time is reached, so it may go past it by part of a frame. Zero
    /// seconds run none.
    /// </summary>
    static void FramesFor(Run run, float seconds)
    {
        for (var time = 0f; time < seconds; time += Playtest.FrameSeconds)
        {
            run.Frame(Playtest.FrameSeconds);
        }
    }

    sealed class Keeper : IStoreKeeper
    {
        public bool Works { get; set; }
        public SettingsStore Kept { get; private set; } = new();

        /// <summary>
        /// A refused save leaves the earlier contents untouched, as a failed write should, and the
        /// returned value tells the run about it.
        /// </summary>
        public bool TrySave(IReadOnlyDictionary<string, object> values)
        {
            Kept = Works ? new(values) : Kept;
            return Works;
        }
    }

    /// <summary>
    /// Refuses each start within the call itself and counts it. A purchase or a completion fails
    /// the test, since a closed store must not be asked for one.
    /// </summary>
    sealed class ClosedStore : IStoreClient
    {
        public int Attempts { get; private set; }

        public void Initialise(IReadOnlyList<string> productIds, IStoreListener listener)
        {
            Attempts++;
            listener.OnInitialiseFailed("PurchasingUnavailable");
        }

        public StoreProduct? Find(string productId) => null;

        public void Purchase(string productId) => Assert.Fail("The store is closed.");

        public void Complete(string productId) => Assert.Fail("The store is closed.");
    }

    sealed class Review(bool prepares, bool launches) : IReviewClient
    {
        public void Prepare(Action<bool> completed) => completed(prepares);

        public void Launch(Action<bool> completed) => completed(launches);
    }
}
