/*
 * Checks what the game's advertisement services do when game code calls them: interstitials at
 * their placements, reward videos, and how the game behaves under a full-screen ad or without a
 * connection. Each test first starts a playtest, with saved values and a remote configuration
 * where it needs them, and only then uses AdsManager.instance or AdsControl.Instance. Time passes
 * through calls on the playtest such as Wait, and results are read from OpenAd, the visible texts,
 * the analytics events and the audio mix.
 */
using Wexlund.Art.Sounds;
using Wexlund.Content;
using static Wexlund.Game.Services.PositionAds;

namespace Wexlund.Tests.Game;

public class AdsManagerTests
{
    /// <summary>
    /// One key is spelled ISSHOW in capitals, and the clock test expects that placement to show, so
    /// keys have to be read without regard to case. The menu_settings placement is left out to
    /// cover one that has no entry at all.
    /// </summary>
    const string Placements = """
        { "ads_config_2": { "structAds": {
            "menu_back": { "isShow": true, "timeShow": 10 },
            "close_wheel": { "ISSHOW": true, "timeShow": 10 },
            "menu_button": { "isShow": false }
        } } }
        """;

    /// <summary>
    /// The first two rows sit on either side of timeShow: 10 seconds is enough, 9 is not. The
    /// others change one thing each: ads bought off, a placement switched off, and a placement with
    /// no entry.
    /// </summary>
    [Theory]
    [InlineData(menu_back, 10f, false, true)]
    [InlineData(menu_back, 9f, false, false)]
    [InlineData(menu_back, 10f, true, false)]
    [InlineData(menu_button, 10f, false, false)]
    [InlineData(menu_settings, 10f, false, false)]
    public void The_action_always_runs_and_an_interstitial_follows_only_where_it_is_due(
        PositionAds placement,
        float seconds,
        bool hasNoAds,
        bool isShown
    )
    {
        var game = Playtest.OfServices(() => Saved.NoAds.Value = hasNoAds, new GameSetup().WithRemote(Placements));
        game.Wait(seconds);
        var ranFirst = false;

        // The callback notes whether an ad is open at the moment it runs, so ranFirst becomes true
        // only if the action ran, and ran before the interstitial opened.
        AdsManager.instance.ShowInterstial(placement, () => ranFirst = game.OpenAd is null);

        Assert.True(ranFirst);
        Assert.Equal(isShown, game.OpenAd == AdFormat.Interstitial);
    }

    [Fact]
    public void All_placements_share_one_clock_that_runs_on_game_time()
    {
        var game = Playtest.OfServices(setup: new GameSetup().WithRemote(Placements));

        Assert.True(IsShownAfter(10f, menu_back));
        // The ad has to be closed here, or the checks below would still find it open.
        game.Press(Key.Escape);
        Assert.False(IsShownAfter(6f, close_wheel));
        // At scale 0 the wait adds nothing to the shared clock. It stands at about 6 seconds since
        // the last showing, and the later 4.1 at scale 1 bring it to 10.1, just past the 10 that
        // close_wheel asks for.
        game.Run.Time.Scale = 0f;
        Assert.False(IsShownAfter(6f, close_wheel));
        game.Run.Time.Scale = 1f;
        Assert.True(IsShownAfter(4.1f, close_wheel));

        bool IsShownAfter(float seconds, PositionAds placement)
        {
            game.Wait(seconds);
            AdsManager.instance.ShowInterstial(placement);
            return game.OpenAd is not null;
        }
    }

    [Fact]
    public void Videos_are_always_ready_and_only_one_that_is_watched_to_its_end_pays()
    {
        var game = Playtest.OfServices(() => Saved.NoAds.Value = true);
        var paid = new List<int>();

        // Even numbers are closed early and odd ones watched to the end, so 1, 3, 5 and 7 pay.
        // NoAds is set for all eight, which shows that it does not hold back reward videos.
        foreach (var video in Enumerable.Range(0, 8))
        {
            AdsManager.instance.ShowRewardVideo(() => paid.Add(video), AdsRwPos.claim);
            game.Wait(4.8f);
            (video % 2 == 0 ? game.CloseVideoEarly : (Action)game.WatchVideo)();
            game.Wait(0.15f);
        }

        Assert.Equal([1, 3, 5, 7], paid);
    }

    [Fact]
    public void With_no_video_a_notice_passes_and_the_request_is_reported_as_failed()
    {
        var game = Playtest.OfServices(setup: new GameSetup().WithoutVideos());
        FirebaseCtrl.Instance!.IsReady = true;

        AdsManager.instance.ShowRewardVideo(() => Assert.Fail("Nothing was earned."), AdsRwPos.wheel);

        // The parameter values are compared in order, so moving or adding a parameter of this
        // event breaks the check.
        Assert.Equal(["rewarded", "fail", "wheel", "True"], game.Analytics.Events[^1].Parameters.Values);
        game.Wait(0.5f);
        Assert.True(game.Sees("No video"));
        // The notice is visible at 0.5 seconds and has to be gone by 1.4.
        game.Wait(0.9f);
        Assert.False(game.Sees("No video"));
    }

    [Fact]
    public void Under_a_full_screen_ad_the_game_stands_still_and_is_silent_and_deaf()
    {
        var game = Playtest.OfServices();
        // Both the close button and the timer below add to calls, so a count of 0 proves that
        // neither has fired.
        var (run, calls) = (game.Run, 0);
        run.Audio.IsHeard = true;
        var source = run.Scenes.Active.Add(new AudioSource { Clip = CarSounds.NitroHiss, Loops = true });
        source.Clip!.Prepare();
        source.Play();
        run.Scenes.Active.AddCanvas("Menu", 0, Wexlund.Art.Kit.Ui.CloseButton(() => calls++));
        run.Time.Scale = 0.3f;
        game.Frame();
        Assert.True(IsHeard());
        // Taken just before the ad opens. Game time and real time must both read the same after
        // three seconds under it.
        var clocks = (run.Time.Elapsed, run.Time.RealElapsed);

        source.AfterReal(1f, () => calls++);
        AdsControl.Instance.ShowFAAds();
        game.Wait(3f);
        Assert.Equal(clocks, (run.Time.Elapsed, run.Time.RealElapsed));
        Assert.False(IsHeard());

        // Escape closes the ad, but the same key press must not reach the menu's close button,
        // even while it is held down.
        game.HoldFor(0.5f, Key.Escape);
        Assert.Equal((null, 0, 0.3f), (game.OpenAd, calls, run.Time.Scale));
        Assert.True(IsHeard());
        // The one-second timer gained nothing from the 3 seconds under the ad. The 0.5 of the held
        // key and these 0.6 carry it past its end, and the single call is the timer's.
        game.Wait(0.6f);
        Assert.Equal(1, calls);

        bool IsHeard()
        {
            // Mixes one block of 4096 frames; a single frame that is not zero counts as sound.
            var frames = new Vector2[4096];
            run.Audio.Mix(frames);
            return frames.Any(frame => frame != default);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Going_offline_matters_only_where_the_configuration_asks_for_the_internet(int check, bool isLockedOut)
    {
        // With two dollar signs the single braces stay JSON and only the doubled ones insert the
        // value.
        var game = Playtest.OfServices(setup: new GameSetup().WithRemote($$"""{ "checkForInternet": {{check}} }"""));

        game.Device.IsOnline = false;
        game.Wait(6f);
        Assert.Equal(isLockedOut, game.Sees("NO INTERNET"));

        game.Device.IsOnline = true;
        game.Wait(6f);
        Assert.False(game.Sees("NO INTERNET"));
    }
}
