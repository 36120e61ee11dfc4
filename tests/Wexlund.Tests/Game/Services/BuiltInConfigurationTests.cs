/*
 * Runs the game on the two configuration files that ServiceSetups names and checks which
 * advertisements result. The release file is first parsed directly, to check its placement table,
 * and then played from boot to see that table take effect. The quiet file is only played: banner,
 * app-open and native ads must stay away while reward videos remain available.
 */
using Wexlund.Content;

namespace Wexlund.Tests.Game;

public class BuiltInConfigurationTests
{
    const float Minute = 60f;

    [Fact]
    public void The_release_shows_every_format_and_every_placement_but_never_two_interstitials_within_a_minute()
    {
        var values = LocalRemoteConfig.Parse(File.ReadAllText(ServiceSetups.ReleaseConfiguration));
        var table = RemoteJson.Read<StructAdsConfig>(values["ads_config_2"])!;
        // Walks the enum rather than the table, so a placement that is added without an entry in
        // the file fails here, with its name as the message.
        Assert.All(
            Enum.GetNames<PositionAds>(),
            name => Assert.True(table.StructAds?.GetValueOrDefault(name) is { IsShow: true, TimeShow: >= Minute }, name)
        );

        var game = Playtest.Boot(setup: new() { RemoteConfigFile = ServiceSetups.ReleaseConfiguration });
        game.WaitUntil(() => game.OpenAd == AdFormat.AppOpen, withinSeconds: 10f);
        // The app-open ad must be gone before the banner and interstitials are checked.
        game.DismissAd();
        game.Wait(1f);
        Assert.True(game.Find<AdsControl>().Owner.FindNamed("Banner ad")!.IsActive);
        Assert.True(AdsControl.Instance.nativeAdmobManager.CheckNative());

        var shown = new List<PositionAds>();
        // Each round waits 61 seconds and then tries all placements in turn. The first showing
        // restarts the shared clock, so the others in that round are refused, and three rounds
        // give exactly three showings.
        for (var minute = 0; minute < 3; minute++)
        {
            game.Wait(Minute + 1f);
            foreach (var placement in Enum.GetValues<PositionAds>())
            {
                AdsManager.instance.ShowInterstial(placement);
                if (game.OpenAd == AdFormat.Interstitial)
                {
                    shown.Add(placement);
                    // An ad left open would be counted again for the placements that follow.
                    game.DismissAd();
                }
            }
        }

        Assert.Equal(3, shown.Count);
    }

    [Fact]
    public void The_quiet_configuration_shows_no_banner_app_open_or_native_advertisement()
    {
        var game = Playtest.Boot(setup: new() { RemoteConfigFile = ServiceSetups.QuietConfiguration });
        game.Wait(10f);

        Assert.Null(game.OpenAd);
        Assert.False(game.Find<AdsControl>().Owner.FindNamed("Banner ad")!.IsActive);
        Assert.False(AdsControl.Instance.nativeAdmobManager.CheckNative());
        Assert.True(AdsControl.Instance.CheckRW());
    }
}
