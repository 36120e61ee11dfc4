/*
 * Checks how native ads are loaded, laid out and renewed, using the scripted AdMob network. One
 * test refuses all units and counts the requests over time; the other puts a panel on a canvas,
 * fills it with known pictures and ages it past timeDestroy. Both read the result from the units
 * that the network was asked for.
 */
using Wexlund.Content.Services;

namespace Wexlund.Tests.Game;

public class NativeAdTests
{
    const string Remote = """
        { "ads_config_native_2": { "isEnable": true, "timeDestroy": 30, "listId": ["a", "b", "c"] } }
        """;

    readonly ScriptedAds ads = new();

    [Fact]
    public void After_four_failed_passes_every_pass_is_followed_by_a_pause()
    {
        ads.Admob.Fills = _ => false;
        var game = ads.Start(remote: Remote);

        Assert.False(AdsControl.Instance.nativeAdmobManager.CheckNative());
        // Four passes over a, b and c make 12 requests. The next 20 seconds may add one pass of
        // three, not more.
        game.Wait(179f);
        Assert.Equal("abcabcabcabc", string.Concat(ads.Admob.Units(AdFormat.Native)));
        game.Wait(20f);
        Assert.Equal(15, ads.Admob.Units(AdFormat.Native).Length);
    }

    [Fact]
    public void A_panel_keeps_the_proportions_of_its_pictures_and_replaces_only_an_old_advertisement()
    {
        // The null and the empty text must not appear; GET IT! is not part of this content and
        // comes from the panel.
        ads.Admob.NativeContent = new("Diner", null, "", Logo: OfSize(20f, 40f), Image: OfSize(2000f, 800f));
        var game = ads.Start(remote: Remote);
        var panel = NativeAdPanel.Create();
        game.Run.Scenes.Active.AddCanvas("Panel", 0, panel);

        game.WaitUntil(panel.ShowIfLoaded);
        Assert.Equal(["DINER", "GET IT!"], game.VisibleTexts().Select(text => text.ToUpperInvariant()).Except(["AD"]));
        // The logo keeps its 20 by 40. The picture is scaled by 730 / 2000 = 0.365, and 800 ×
        // 0.365 = 292.
        Assert.Equal((new(20f, 40f), new(730f, 292f)), (panel.adChoice.Rect.Size, panel.img.Rect.Size));

        // At about 10 seconds the ad is younger than timeDestroy, 30, so closing the panel
        // requests nothing. At about 31 it is replaced, starting from unit a again.
        game.Wait(10f);
        panel.Deactive();
        Assert.Single(ads.Admob.Units(AdFormat.Native));
        game.Wait(21f);
        panel.Deactive();
        Assert.Equal(["a", "a"], ads.Admob.Units(AdFormat.Native));

        static Sprite OfSize(float width, float height) => new Shape { NativeSize = new(width, height) };
    }
}
