/*
 * Checks the trial periods without ads: how an offer is claimed, how long it runs and what ends
 * it. Time is moved through the playtest's clock, and the state is read from Saved, the log and
 * the analytics names. StartedPeriod writes the saved state of a period that is already running,
 * so a test can boot into the middle of one instead of claiming it first. It must run inside the
 * setup of a game, because it reads the time from the current run.
 */
using System.Globalization;
using Wexlund.Content;
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class TryNoAdsTests
{
    /// <summary>
    /// The line logged when a period ends. It is compared as a whole, so it must match the game's
    /// text to the letter.
    /// </summary>
    const string Ended = "Timer completed! Variable set to true.";
    const string FirstOffer = "NoAds1";
    const string SecondOffer = "NoAds2";

    static readonly TimeSpan Period = TimeSpan.FromMinutes(TryNoAdsPeriod.Minutes);

    [Fact]
    public void A_free_offer_gives_five_minutes_without_ads_which_end_once_across_scene_changes()
    {
        // Ten seconds past the 600 at which the first offer is due when the remote sets nothing
        // else, so the offer is ready almost at once.
        var game = Playtest.Driving(() => Saved.FreeCarTime.Value = 610f);
        game.WaitUntil(() => game.Menu.freeCarGift.isTutorial, withinSeconds: 2f);
        game.Click("Free car");
        game.Click("Claim " + FirstOffer);
        game.Wait(0.5f);
        Assert.True(game.Sees("NO ADS FOR 5 MINUTES"));
        Assert.Equal(
            (true, true, "1"),
            (Saved.NoAds.Value, Saved.TryNoAds.Value, Saved.FreeCarTaken(FirstOffer).Value)
        );
        Assert.NotEmpty(Saved.TimeStartTryNoAds.Value);
        Assert.Equal(1f, game.Run.Time.Scale);
        Assert.Single(game.Analytics.Names, name => name == "ClaimNoAds");

        // Goes to the garage and back, so the period has to outlive the scene in which it was
        // claimed.
        game.Menu.GoBackGaraNoPhone();
        game.WaitForScene(SceneNames.Garage);
        game.StartDriving();
        game.Clock.Advance(Period);
        game.Frames(2);

        Assert.False(Saved.NoAds.Value);
        Assert.True(game.Sees("AD-FREE TIME IS OVER"));
        Assert.False(game.CanClick("Try again"));
        // Exactly one such line may appear. A timer started again by each scene would log the end
        // more than once.
        Assert.Single(game.Log.Lines, line => line == Ended);
    }

    [Fact]
    public void The_stop_for_a_ready_offer_says_that_it_offers_time_without_ads_and_not_a_car()
    {
        var game = Playtest.Driving(() =>
        {
            Saved.FreeCarTime.Value = 610f;
            // With this car marked as taken and the tutorial as seen, the stop has to speak for
            // the offer without ads.
            Saved.FreeCarTaken("095").Value = "1";
            Saved.HasFreeCarTutor.Value = true;
        });
        game.WaitUntil(() => game.Menu.freeCarGift.isTutorial, withinSeconds: 2f);

        Assert.True(game.Sees("5 MINUTES WITHOUT ADS"));
        Assert.False(game.Sees("YOUR FREE CAR IS READY"));
    }

    /// <summary>
    /// The time left is rounded up to whole minutes: 5 - 2.5 = 2.5 becomes 3, and 5 - 4.9 = 0.1
    /// becomes 1. A restart can therefore lengthen a period a little.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(4.9f, 1)]
    public void A_restart_within_the_period_lets_it_run_for_the_whole_minutes_it_had_left(float minutesAgo, int left)
    {
        var game = Playtest.Boot(() => StartedPeriod(minutesAgo));
        Assert.True(Saved.NoAds.Value);
        Assert.Contains($"miniremain {left}", game.Log.Lines);

        // Stops 20 seconds short of the end to show that the ads are still off, then goes the rest
        // of the way.
        game.Clock.Advance(TimeSpan.FromMinutes(left) - TimeSpan.FromSeconds(20));
        game.Frame();
        Assert.True(Saved.NoAds.Value);
        game.Clock.Advance(TimeSpan.FromSeconds(20));
        game.Frame();
        Assert.False(Saved.NoAds.Value);
    }

    [Theory]
    [InlineData("7 minutes ago")]
    [InlineData("unreadable")]
    public void A_period_that_ran_out_while_the_game_was_closed_or_cannot_be_read_is_ended_at_the_next_start(
        string start
    )
    {
        Playtest.Boot(() =>
        {
            // Seven minutes is more than the period of five. The unreadable case overwrites only
            // the start time, so the flags still say that a period is running.
            StartedPeriod(minutesAgo: 7f);
            if (start == "unreadable")
            {
                Saved.TimeStartTryNoAds.Value = "not a time";
            }
        });

        Assert.False(Saved.NoAds.Value);
    }

    [Fact]
    public void The_end_of_a_period_leaves_the_ads_off_for_a_player_who_bought_their_removal_meanwhile()
    {
        var game = Playtest.Boot(() => StartedPeriod(minutesAgo: 0f));
        IapControl.Instance.BuyProductID(PackName.remove_ads_wexlund_3, action: null);
        game.ConfirmPurchase();

        game.Clock.Advance(Period);
        game.Frames(2);

        Assert.True(Saved.NoAds.Value);
        // The logged line proves that the period did end. Without it, ads that stay off could just
        // mean that the timer never ran out.
        Assert.Contains(Ended, game.Log.Lines);
    }

    // The second offer is ready while the first period runs: claiming it then, or without a video, used it up.
    [Fact]
    public void An_offer_is_used_up_only_when_its_period_begins()
    {
        // The first offer is taken and its period has four minutes to go, while the saved time is
        // far enough on for the second offer. No video can be shown, so a claim cannot be
        // completed.
        var game = Playtest.Boot(
            () =>
            {
                StartedPeriod(minutesAgo: 1f);
                Saved.FreeCarTaken(FirstOffer).Value = "1";
                Saved.FreeCarTime.Value = 2450f;
            },
            new GameSetup().WithoutVideos()
        );
        game.StartDriving();
        var offer = game.Menu.freeCarGift.freeNoAds2!;
        Assert.Equal((FreeItem.Running, false), (offer.sliderText.Text, offer.CanClaim));

        game.Clock.Advance(Period);
        game.Frames(2);
        game.Click("Try again");
        game.Wait(1.5f);

        Assert.Equal((false, false, true), (offer.isClaimed, Saved.TryNoAds2.Value, offer.CanClaim));
        // The record must not exist at all, since a value of any kind would mean that the failed
        // claim had been written down.
        Assert.False(Saved.FreeCarTaken(SecondOffer).Exists);
        Assert.DoesNotContain("ClaimNoAds", game.Analytics.Names);
    }

    /// <summary>
    /// The second record is a valid JSON string with unreadable text inside, so the config around
    /// it still parses and only the offer fails. It then gets 600 seconds and type 3.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": 2, "time": 120 }""", 120f, 2)]
    [InlineData("\"{ not json\"", 600f, 3)]
    public void The_remote_sets_the_first_offer_and_one_that_cannot_be_read_asks_for_nothing(
        string record,
        float seconds,
        int kind
    )
    {
        var game = Playtest.Driving(setup: new GameSetup().WithRemote($$"""{ "tryNoAdsConfig": {{record}} }"""));
        var offer = game.Menu.freeCarGift.freeNoAds!;
        Assert.Equal((seconds, kind), (offer.timeRemaining, offer.noAdsType));
    }

    static void StartedPeriod(float minutesAgo)
    {
        // The start is saved as ticks in the invariant culture, the form in which the tests expect
        // it to be read back. Both flags are set too, as they are after a real claim.
        var start = Run.Current.Time.Now.AddMinutes(-minutesAgo).DateTime.Ticks;
        (Saved.TryNoAds.Value, Saved.NoAds.Value) = (true, true);
        Saved.TimeStartTryNoAds.Value = start.ToString(CultureInfo.InvariantCulture);
    }
}
