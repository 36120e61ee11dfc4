/*
 * Drives the mediation between AdMob and Max with two scripted networks, so that fills, prices and
 * failures are chosen by the test. A test sets up ads.Admob and ads.Max, calls ads.Start to run
 * the services, and asks AdsControl or AdsManager for an ad. It then plays the network's part by
 * calling the listener kept in Showing. What was requested, when, and what was shown is read back
 * from the scripted networks.
 */
using static Wexlund.Game.Services.MediationMode;
using static Wexlund.Platform.Services.AdFormat;

namespace Wexlund.Tests.Game;

public class MediationTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so requests and showings do
    /// not carry over from one case to the next.
    /// </summary>
    readonly ScriptedAds ads = new();

    /// <summary>
    /// Floors compare with the Max price times 1000. In the AdmobVsMax rows the lowest floor that
    /// reaches it wins: 0.002 gives unit 3, 0.005 gives 5, and 0.006 is above them all, so Max
    /// shows. In the ManualList rows floor 5 beats 0.004 but loses the tie at 0.005. The AutoFloor
    /// rows prefer a filled AdMob unit even against 0.9.
    /// </summary>
    [Theory]
    [InlineData(AdmobVsMax, 0.002, true, "3")]
    [InlineData(AdmobVsMax, 0.003, true, "3")]
    [InlineData(AdmobVsMax, 0.005, true, "5")]
    [InlineData(AdmobVsMax, 0.006, true, "max")]
    [InlineData(AdmobVsMax, 0.002, false, "max")]
    [InlineData(ManualList, 0.004, true, "5")]
    [InlineData(ManualList, 0.005, true, "max")]
    [InlineData(ManualList, 0.001, false, "max")]
    [InlineData(AutoFloor, 0.9, true, "5")]
    [InlineData(AutoFloor, 0.001, false, "max")]
    public void Each_mode_chooses_its_network_and_unit(
        MediationMode mode,
        double maxPays,
        bool admobFills,
        string shown
    )
    {
        (ads.Max.Dollars, ads.Admob.Fills) = (maxPays, _ => admobFills);
        // Prices and fills are read while ads load, so they must be set before the services start.
        ads.Start(ScriptedAds.In(mode));

        AdsControl.Instance.ShowFAAds();
        (shown == "max" ? ads.Max : ads.Admob).Showing.OnClosed();
        // The reward video follows the same choice as the interstitial, hence the same name twice
        // in the expected list.
        AdsControl.Instance.ShowReward(() => { });

        Assert.Equal([shown, shown], ads.Shown);
    }

    /// <summary>
    /// Three showings give four requests, one at the start and one after each close. A benchmark of
    /// 4 takes the place of unit 3 in the second request. Once at 5, the highest floor, the request
    /// stays there.
    /// </summary>
    [Theory]
    [InlineData(-1f, "1 3 5 5")]
    [InlineData(4f, "1 benchmark 5 5")]
    public void Side_by_side_each_admob_showing_asks_for_more_than_the_last(float benchmark, string requests)
    {
        // Far below the lowest floor, so that AdMob wins all three showings.
        ads.Max.Dollars = 0.0001;
        var game = ads.Start(ScriptedAds.Config with { ValueAdd = 0.5f, BenchmarkFA = new("benchmark", benchmark) });

        for (var showing = 0; showing < 3; showing++)
        {
            AdsControl.Instance.ShowFAAds();
            ads.Admob.Showing.OnClosed();
            game.Wait(0.5f);
        }

        Assert.Equal(requests.Split(), ads.Admob.Units(Interstitial));
    }

    /// <summary>
    /// With a step each second, 5 seconds hold six requests. After its three floors AutoFloor tries
    /// hi and me, then pauses for 11 seconds, which is TimeDelayReload of 10 plus TimeDelayLoad of
    /// 1, before it begins again at 5.
    /// </summary>
    [Theory]
    [InlineData(ManualList, 5f, "5 3 1 5 3 1", new[] { 1, 1, 1, 1, 1 })]
    [InlineData(AutoFloor, 16f, "5 3 1 hi me 5 3", new[] { 1, 1, 1, 1, 11, 1 })]
    public void Units_that_fail_are_walked_from_the_highest_floor_down(
        MediationMode mode,
        float seconds,
        string units,
        int[] gaps
    )
    {
        ads.Admob.Fills = _ => false;

        ads.Start(ScriptedAds.In(mode)).Wait(seconds);

        Assert.Equal(units.Split(), ads.Admob.Units(Rewarded));
        Assert.Equal(gaps, ads.Admob.Gaps(Rewarded));
    }

    [Theory]
    [InlineData(ManualList)]
    [InlineData(AutoFloor)]
    public void A_walk_with_no_delay_takes_a_step_a_frame_and_starts_at_the_top_after_a_showing(MediationMode mode)
    {
        (ads.Admob.Fills, ads.Max.Fills) = (unit => unit == "1", _ => false);
        var game = ads.Start(ScriptedAds.In(mode) with { TimeDelayLoad = 0f });

        AdsControl.Instance.ShowFAAds();
        ads.Admob.Showing.OnFailedToOpen("Expired");
        // The first three requests are the walk at the start, which ended when unit 1 filled. The
        // failed showing asks for unit 5 again within the same call, before a frame has passed.
        Assert.Equal(["5", "3", "1", "5"], ads.Admob.Units(Interstitial));
        game.Frame();
        Assert.Equal(["5", "3", "1", "5", "3"], ads.Admob.Units(Interstitial));
    }

    /// <summary>
    /// The number is the wait after the next failure: 2 when the success has reset the back-off, 64
    /// when it has not.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, 2)]
    [InlineData(AppOpen, 64)]
    public void Failed_loads_back_off_and_a_success_forgives_all_but_app_open(AdFormat format, int delayAfterSuccess)
    {
        ads.Max.Fills = _ => false;
        // Without a manual list for interstitials, Max is the network that serves them here.
        var game = ads.Start(ScriptedAds.In(ManualList) with { ListManualIDFA = null });
        // Requests fall at 0, 2, 6, 14, 30, 62 and 126 seconds and fail. The eighth, at 190, comes
        // after Fills has changed and succeeds within the 191 seconds waited.
        game.Wait(130f);
        ads.Max.Fills = _ => true;
        game.Wait(61f);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], ads.Max.Gaps(format));

        ads.Max.Fills = _ => false;
        (format == AppOpen ? AdsControl.Instance.ShowOpenAds : (Action)(() => AdsControl.Instance.ShowFAAds()))();
        ads.Max.Showing.OnClosed();
        game.Wait(delayAfterSuccess + 0.5f);
        // Eight requests make gaps 0 to 6. Gap 7 runs from the successful load to the reload after
        // closing, so gap 8 is the first that shows the new back-off.
        Assert.Equal([delayAfterSuccess], ads.Max.Gaps(format)[8..]);
    }

    [Fact]
    public void A_max_that_failed_to_start_is_started_once_more_when_the_window_gets_the_focus()
    {
        var consentForms = 0;
        (ads.Max.Initialises, ads.Max.ConsentForm) = (false, () => consentForms++);
        var game = ads.Start();
        Assert.False(AdsControl.Instance.CheckRW());

        ads.Max.Initialises = true;
        // The focus arrives twice, but only the first may start Max again. The expected total of 2
        // is the failed start plus one retry.
        for (var time = 0; time < 2; time++)
        {
            game.Run.SetFocus(true);
            game.Wait(0.2f);
        }

        Assert.True(AdsControl.Instance.CheckRW());
        Assert.Equal((2, 2), (ads.Max.Initialisations, consentForms));
        // A single request proves that the retry did not load the video twice.
        Assert.Equal(["max"], ads.Max.Units(Rewarded));
    }

    [Fact]
    public void A_request_under_an_app_open_ad_is_refused_and_leaves_no_blocker()
    {
        ads.Start();
        var mediation = AdsControl.Instance;

        // Max serves the app-open ad, while the interstitial further down comes from AdMob, which
        // is why the two are ended through different listeners.
        mediation.ShowOpenAds();
        mediation.ShowFAAds();
        ads.Max.Showing.OnClosed();
        Assert.Single(ads.Shown);
        Assert.False(mediation.objBlockShowAds!.IsActive);

        mediation.ShowFAAds();
        // The blocker belongs to a showing that was accepted, and a failure to open must lower it
        // as well, or it would stay up with no ad over it.
        Assert.True(mediation.objBlockShowAds.IsActive);
        ads.Admob.Showing.OnFailedToOpen("Expired");
        Assert.False(mediation.objBlockShowAds.IsActive);
    }

    [Fact]
    public void A_reward_that_is_announced_twice_is_paid_once_on_the_next_frame()
    {
        var game = ads.Start();
        var paid = 0;

        AdsManager.instance.ShowRewardVideo(() => paid++, AdsRwPos.wheel);
        ads.Admob.Showing.OnRewardEarned();
        ads.Admob.Showing.OnRewardEarned();
        // The reward waits for the next frame, so the second announcement arrives before anything
        // is paid. The third comes after payment and must not pay again either.
        Assert.Equal(0, paid);
        game.Frame();
        ads.Admob.Showing.OnRewardEarned();
        game.Frame();

        Assert.Equal(1, paid);
    }

    /// <summary>
    /// Type 0 selects the Max banner and type 1 the AdMob one. Type 2 in the AutoFloor row shows
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(AdmobVsMax, 0, true, false)]
    [InlineData(AdmobVsMax, 1, false, true)]
    [InlineData(ManualList, 0, true, false)]
    [InlineData(AutoFloor, 1, false, true)]
    [InlineData(AutoFloor, 2, false, false)]
    public void The_banner_comes_from_the_network_that_is_chosen(MediationMode mode, int type, bool max, bool admob)
    {
        ads.Start(
            ScriptedAds.In(mode),
            $$"""{ "banner_type": {{type}}, "ads_config_2": { "configBanner": { "isShow": true } } }"""
        );
        Assert.Equal((max, admob), Banners());

        // The banner is hidden before NoAds is set, so a banner that is visible afterwards could
        // only come from ShowBanner.
        AdsManager.instance.HideBanner();
        Saved.NoAds.Value = true;
        AdsManager.instance.ShowBanner();
        Assert.Equal((false, false), Banners());

        (bool, bool) Banners() => (ads.Max.Banner is { IsShown: true }, ads.Admob.Banner is { IsShown: true });
    }

    [Fact]
    public void The_admob_banner_backs_off_and_asks_to_be_collapsible_only_the_first_time()
    {
        ads.Admob.Fills = _ => false;

        // Loads fall at 0, 2 and 6 seconds, which makes two gaps and three entries in
        // BannerExtras. The null entries are loads that carried no extra.
        ads.Start(remote: """{ "banner_type": 1, "banner_collab": 0 }""").Wait(7f);

        Assert.Equal([2, 4], ads.Admob.Gaps(Banner));
        Assert.Equal([("collapsible", "bottom"), null, null], ads.Admob.BannerExtras);
    }

    [Fact]
    public void A_paid_showing_is_reported_with_the_remote_multipliers()
    {
        // Above the highest AdMob floor, so Max shows the ad. The reported values are 0.008 × 2 =
        // 0.016 and 0.008 × 0 = 0.
        ads.Max.Dollars = 0.008;
        var game = ads.Start(remote: """{ "value_impress_ads": 2, "value_super_impression_ads": 0 }""");

        AdsControl.Instance.ShowFAAds();

        // No frame has to pass, because the scripted ad reports its payment from within Show.
        Assert.Equal(
            [("ad_impression", "applovin_max_sdk", 0.016), ("super_impression_ads", "applovin_max_sdk", 0.0)],
            game.Analytics.Events.TakeLast(2)
                .Select(report =>
                    (report.Name, (string)report.Parameters["ad_platform"], (double)report.Parameters["value"])
                )
        );
    }
}
