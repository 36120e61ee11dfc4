/*
 * Runs the whole game against outside services that are told to fail, and checks what the player
 * then sees, owns and has saved. Except where keys choose the failure, a test first puts a
 * configuration into a temporary data folder with WriteRemote and only then boots the game on that
 * folder, because the boot reads it. From there the test acts as a player would, through clicks,
 * waits and changes of focus. Results are read from the screen, the log and the saved settings,
 * and sometimes from static instances that belong to the running game.
 */
using Wexlund.Content;

namespace Wexlund.Tests.Game;

/// <summary>The failures of the outside services, as the remote configuration of the data folder chooses them.</summary>
public class StandInFailureTests
{
    /// <summary>
    /// The exact log line of a grant. Whole lines are compared, so their count is the number of
    /// times the purchase was granted.
    /// </summary>
    const string Bought = "remove_ads_wexlund_3..succeed";

    [Fact]
    public void An_ad_network_that_fails_to_start_is_started_again_when_the_window_gets_the_focus()
    {
        using var folder = new TemporaryFolder();
        WriteRemote(
            folder,
            """{ "adNetworkFailedStarts": 1 }""",
            """{ "typeMediation": 0, "idFA": "max", "idRW": "max", "idBN": "max", "idOpenAds": "max" }"""
        );
        var game = Playtest.Boot(setup: new() { DataFolder = folder.Path });
        game.Wait(1f);

        game.Open("BONUS");
        // The one failed start is used up by now, so there is no video and no diamond. Only
        // another start can change that.
        Assert.True(game.Sees("No video right now"));
        Assert.Equal(0, TheManager.diamond);

        // Getting the focus is what sets off the second start, and the wait gives it time to
        // finish before the video is asked for.
        game.Run.SetFocus(true);
        game.Wait(1f);
        game.Open("BONUS");
        game.WatchVideo();

        Assert.Contains("ReInitMediation", game.Log.Lines);
        Assert.Equal(5, TheManager.diamond);
        Assert.Single(game.Analytics.Names, name => name == "RewardDiamondMain");
    }

    [Theory]
    [InlineData("unavailable", "The purchase failed", 0)]
    [InlineData("purchaseFails", null, 0)]
    [InlineData("purchaseCancelled", null, 0)]
    [InlineData("purchasePending", null, 1)]
    public void A_failed_purchase_shows_its_panel_grants_nothing_and_a_pending_one_is_granted_once_after_a_restart(
        string failure,
        string? panel,
        int grantsAfterRestart
    )
    {
        using var folder = new TemporaryFolder();
        WriteRemote(folder, $$"""{ "store": "{{failure}}" }""");
        var game = Playtest.Boot(setup: new() { DataFolder = folder.Path });
        game.Wait(1f);

        game.Click("NO ADS");
        game.Wait(0.5f);
        // Not every failure lets the purchase get as far as the store's question, so it is
        // confirmed only where BUY can be clicked.
        if (game.CanClick("BUY"))
        {
            game.ConfirmPurchase();
        }

        // With a panel named, both sides must be true. With null both are false, and the check for
        // null keeps Sees from being called without a text.
        Assert.Equal(panel is not null, panel is not null && game.Sees(panel));
        Assert.False(game.Sees("The ads are gone") || game.Sees("Waiting for the store"));
        Assert.False(Saved.NoAds.Value);

        // The first restart gives a pending purchase its chance to be granted. The second would
        // raise the count to two if the grant were repeated at each start.
        game.Reboot();
        game.Wait(1f);
        game.Reboot();
        game.Wait(1f);

        Assert.Equal(grantsAfterRestart, game.Log.Lines.Count(line => line == Bought));
        Assert.Equal(grantsAfterRestart == 1, Saved.NoAds.Value && Saved.BoughtNoAds.Value);
    }

    [Fact]
    public void A_review_flow_that_is_unavailable_sends_the_player_to_the_store_page()
    {
        using var folder = new TemporaryFolder();
        WriteRemote(folder, """{ "review": "unavailable" }""");
        var game = Playtest.Boot(setup: new() { DataFolder = folder.Path });

        game.Click("Rate us");
        game.Wait(3f);
        game.Click("RATE");

        // The list is compared whole, so one link and no other may have been opened.
        Assert.Equal(["market://details?id=org.wexlund.game"], game.Device.Links);
        Assert.True(Saved.RateUs.Value);
        Assert.False(File.Exists(folder[LocalReview.FileName]));
    }

    /// <summary>The boot waits for the configuration with no limit of its own: only the fetch's limit ends it.</summary>
    [Theory]
    [InlineData("timesOut", "It gave up after 2 s.", 2f)]
    [InlineData("neverAnswers", "It gave no answer within 5 s.", 5f)]
    [InlineData("answersLate", "It gave no answer within 5 s.", 5f)]
    public void A_new_player_reaches_the_garage_whatever_the_configuration_does(
        string failure,
        string complaint,
        float fetchSeconds
    )
    {
        using var folder = new TemporaryFolder();
        using var errors = new StringWriter();
        // The file says 0 for hasNoThankButton while the built-in value is 1, so the value shows
        // later whether the file's answer has been taken.
        WriteRemote(folder, $$"""{ "remoteConfig": "{{failure}}" }""", extra: """ "hasNoThankButton": 0, """);
        var game = Playtest.Splash(
            setup: new() { DataFolder = folder.Path, Errors = errors },
            options: new() { IsFirstRun = true }
        );

        var seconds = game.WaitUntil(() => game.Run.Scenes.Active.Name == SceneNames.Garage);

        // The lower bound proves that the boot waited for the fetch to end, and the 1.5 s on top
        // leave room for the rest of the boot. For timesOut the range is 2 to 3.5 s.
        Assert.InRange(seconds, fetchSeconds, fetchSeconds + 1.5f);
        Assert.Contains(complaint, errors.ToString(), StringComparison.Ordinal);
        Assert.Equal(1, RemoteConfigController.instance.hasNoThankButton);
        Assert.True(AdsControl.Instance.CheckRW());
        // WriteRemote sets isShowOpenAds and showFirstOpenAds to 0, yet this ad comes, as the game
        // still runs on its built-in values.
        game.WaitUntil(() => game.OpenAd == AdFormat.AppOpen, withinSeconds: 10f);
        game.DismissAd();

        // The late answer comes 30 s after it was asked for, and the next fetch takes it.
        game.Wait(30f);
        game.Run.SetFocus(true);
        if (failure == "answersLate")
        {
            game.WaitUntil(() => RemoteConfigController.instance.hasNoThankButton == 0, withinSeconds: 4f);
        }
        else
        {
            // The same 4 s in which the late answer is taken in the other case, so a value that
            // changed here would be noticed.
            game.Wait(4f);
            Assert.Equal(1, RemoteConfigController.instance.hasNoThankButton);
        }
    }

    [Fact]
    public void The_developers_keys_choose_a_failure_while_the_game_runs()
    {
        var game = Playtest.Boot(options: new() { IsDeveloperMode = true });
        game.Wait(1f);

        game.Hold(Key.Control);
        // Each press of S with Control held moves on by one failure: the first chooses
        // Unavailable, the second PurchaseFails. The first message is still on the screen when the
        // second is already in the log.
        game.Press(Key.S);
        game.Press(Key.S);
        game.Release(Key.Control);
        game.Wait(0.5f);
        Assert.True(game.Sees("The store fails: Unavailable."));
        Assert.Contains("The store fails: PurchaseFails.", game.Log.Lines);

        game.Click("NO ADS");
        game.Wait(0.5f);
        // PurchaseFails lets the store ask its question first, so the refusal comes only after the
        // confirmation.
        game.ConfirmPurchase();
        game.Wait(1f);

        Assert.False(game.Sees("The ads are gone") || Saved.NoAds.Value);
        Assert.Contains(
            "OnPurchaseFailed: FAIL. Product: 'remove_ads_wexlund_3', PurchaseFailureReason: PaymentDeclined",
            game.Log.Lines
        );
    }

    /// <summary>
    /// Must run before the boot. The extra text goes in front of another member, so it has to end
    /// with a comma unless it is empty. The failures and the network are pasted in as raw JSON, and
    /// a null network gives Max for rewarded videos and interstitials only.
    /// </summary>
    static void WriteRemote(TemporaryFolder folder, string failures, string? network = null, string extra = "") =>
        File.WriteAllText(
            folder[LocalRemoteConfig.FileName],
            $$"""
            {
              {{extra}}
              "dataNetwork_2": {{network ?? "{ \"typeMediation\": 0, \"idRW\": \"max\", \"idFA\": \"max\" }"}},
              "isShowOpenAds": 0,
              "showFirstOpenAds": 0,
              "standInFailures": {{failures}}
            }
            """
        );
}
