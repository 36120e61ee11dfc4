/*
 * Follows the kept copies of the remote configuration across restarts, with a temporary file in
 * the place of the remote answer. A test writes the file, boots, then spoils, deletes or replaces
 * it and reboots, or spoils the kept texts themselves before the boot. The outcome is read from
 * the saved settings, the log line that names the mediation mode, and the ads that open. A further
 * test covers mode and network numbers that are unknown.
 */
using Wexlund.Content;

namespace Wexlund.Tests.Game;

/// <summary>What the next run starts from when an answer of the remote configuration is bad or missing.</summary>
public class RemoteCacheTests
{
    /// <summary>
    /// Mediation type 1 is ManualList, which differs from the built-in AdmobVsMax, so the log shows
    /// whether these values were used.
    /// </summary>
    const string Good = """
        {
          "dataNetwork_2": { "typeMediation": 1, "idFA": "max", "idRW": "max", "idBN": "max" },
          "ads_config_2": {
            "configBanner": { "isShow": true },
            "structAds": { "gameplay_finish": { "isShow": true, "timeShow": 0 } }
          },
          "ads_config_native_2": { "isEnable": true, "listId": ["native"] },
          "tryNoAdsConfig": { "type": 1, "time": 60 },
          "tryNoAdsConfig2": { "type": 2, "time": 90 }
        }
        """;

    /// <summary>
    /// One setting for each of the five keys of the answer above.
    /// </summary>
    static readonly TextSetting[] JsonCaches =
    [
        Saved.Remote.Network,
        Saved.Remote.Placements,
        Saved.Remote.NativeAds,
        Saved.Remote.TryNoAds,
        Saved.Remote.TryNoAds2,
    ];

    /// <summary>
    /// Each value is valid JSON where it is inserted, so the file as a whole still parses and only
    /// the single entries are bad: a string holding broken text, an array, and a string holding
    /// null.
    /// </summary>
    [Theory]
    [InlineData("\"{ broken\"")]
    [InlineData("[1, 2]")]
    [InlineData("\"null\"")]
    public void An_answer_that_does_not_parse_is_not_kept_and_later_runs_start_on_the_last_good_one(string bad)
    {
        using var folder = new TemporaryFolder();
        var file = folder["remote.json"];
        File.WriteAllText(file, Good);
        var game = Playtest.Boot(setup: new() { RemoteConfigFile = file });
        // The snapshot is copied to an array at once. A lazy query would read the settings again
        // later and compare them with themselves.
        var kept = JsonCaches.Select(cache => cache.Value).ToArray();

        var keys = new[]
        {
            "dataNetwork_2",
            "ads_config_2",
            "ads_config_native_2",
            "tryNoAdsConfig",
            "tryNoAdsConfig2",
        };
        // The second run gets a bad value under all five keys, and none may overwrite its kept
        // text.
        File.WriteAllText(file, "{" + string.Join(",", keys.Select(key => $"\"{key}\": {bad}")) + "}");
        game.Reboot();
        Assert.Equal(kept, JsonCaches.Select(cache => cache.Value));

        // The third run gets no answer at all and has nothing but the kept texts to start from.
        File.Delete(file);
        game.Reboot();
        game.Wait(0.5f);

        Assert.Equal(kept, JsonCaches.Select(cache => cache.Value));
        Assert.True(AdsControl.Instance.CheckRW());
        Assert.Contains("The advertisements run in the mode ManualList.", game.Log.Lines);
    }

    /// <summary>
    /// The rows go down the fallbacks: a readable last good configuration gives its own mode 2,
    /// AutoFloor, while an unreadable or missing one leads to the built-in mode.
    /// </summary>
    [Theory]
    [InlineData("""{ "typeMediation": 2, "idRW": "max" }""", "AutoFloor")]
    [InlineData("{ broken", "AdmobVsMax")]
    [InlineData(null, "AdmobVsMax")]
    public void A_kept_text_that_does_not_parse_falls_back_on_the_last_good_mediation_and_then_the_built_in_one(
        string? lastGood,
        string mode
    )
    {
        using var folder = new TemporaryFolder();
        var file = folder["remote.json"];
        // An empty object is a readable answer that brings none of the five keys, so the broken
        // kept texts are not simply overwritten by it.
        File.WriteAllText(file, "{}");
        var game = Playtest.Boot(
            () =>
            {
                Array.ForEach(JsonCaches, cache => cache.Value = "{ broken");
                if (lastGood is not null)
                {
                    Saved.MediationConfig.Value = lastGood;
                }
            },
            new() { RemoteConfigFile = file }
        );
        game.Wait(0.5f);

        Assert.Contains($"The advertisements run in the mode {mode}.", game.Log.Lines);
        Assert.True(AdsControl.Instance.CheckRW());
        // Starting up must also replace the broken texts, or the next run would meet them again.
        Assert.All(JsonCaches, cache => Assert.NotEqual("{ broken", cache.Value));
        Assert.NotNull(RemoteJson.Read<StructAdsConfig>(Saved.Remote.Placements.Value));
    }

    [Fact]
    public void A_failed_first_fetch_starts_from_the_kept_placements_and_takes_a_later_answer()
    {
        using var folder = new TemporaryFolder();
        var file = folder["remote.json"];
        File.WriteAllText(file, Good);
        var game = Playtest.Boot(setup: new() { RemoteConfigFile = file });

        File.Delete(file);
        // The file is gone, so this run's fetch fails and the banner and interstitial below can
        // only come from the placements kept by the first run.
        game.Reboot();
        game.Wait(2f);
        Assert.Contains(game.Log.Lines, line => line == "Fetch failed");
        Assert.True(game.Find<AdsControl>().Owner.FindNamed("Banner ad")!.IsActive);
        // With a timeShow of 0 the placement is due at once, so no long wait is needed.
        AdsManager.instance.ShowInterstial(PositionAds.gameplay_finish);
        Assert.Equal(AdFormat.Interstitial, game.OpenAd);
        game.DismissAd();

        // The new answer lists menu_back alone. It replaces the old table rather than adding to
        // it, so gameplay_finish must stop showing.
        File.WriteAllText(
            file,
            """{ "ads_config_2": { "structAds": { "menu_back": { "isShow": true, "timeShow": 0 } } } }"""
        );
        // The focus and a second of waiting have to be enough for the new answer to take effect,
        // without a reboot.
        game.Run.SetFocus(true);
        game.Wait(1f);
        AdsManager.instance.ShowInterstial(PositionAds.gameplay_finish);
        Assert.Null(game.OpenAd);
        AdsManager.instance.ShowInterstial(PositionAds.menu_back);
        Assert.Equal(AdFormat.Interstitial, game.OpenAd);
    }

    /// <summary>
    /// The second row gives a known mode, 0, so that the app-open network is the only unknown
    /// value.
    /// </summary>
    [Theory]
    [InlineData("""{ "typeMediation": 7 }""", "The mediation mode 7 is unknown, so no advertisement will show.")]
    [InlineData(
        """{ "typeMediation": 0, "typeOpenAds": 7 }""",
        "The app-open network 7 is unknown, so no app-open advertisement will show."
    )]
    public void An_unknown_mode_or_network_says_in_the_log_why_no_advertisement_shows(string network, string line)
    {
        var game = Playtest.Boot(setup: new GameSetup().WithRemote($$"""{ "dataNetwork_2": {{network}} }"""));

        Assert.Contains(line, game.Log.Lines);
    }
}
