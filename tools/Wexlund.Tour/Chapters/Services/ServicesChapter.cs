/*
 * Photographs the adverts, connection notices, store sheets and rating popup by starting games
 * with different settings and calling the game's own service classes. Start boots a game from a
 * setup and plays it on for a moment; the methods then trigger a service, wait for its window and
 * take the picture. The service singletons are reached through static instances, so each call has
 * to come after the game it is meant for has started. What a game is told by its remote settings
 * is fixed at boot, which is why several methods start more than one.
 */
using Wexlund.Art.Posters;
using Wexlund.Content;
using Wexlund.Content.Services;

namespace Wexlund.Tour.Chapters;

sealed class ServicesChapter : Chapter
{
    const int OverTheGarage = 500;
    const float PopupSeconds = 0.5f;

    public override string Name => "services";

    public override void Play(Photographer photographer)
    {
        FullScreenFormats(photographer);
        BannerAndNative(photographer);
        Notices(photographer);
        Store(photographer);
        Rating(photographer);
    }

    static Playtest Start(GameSetup setup)
    {
        var game = Playtest.Boot(setup: setup);
        game.Wait(PopupSeconds);
        return game;
    }

    static void FullScreenFormats(Photographer photographer)
    {
        var game = Start(new GameSetup().WithRemote("""{ "isShowOpenAds": 1 }"""));
        // With isShowOpenAds at 1, resuming the run is the one step between start-up and the
        // picture of the app-open advert.
        game.Run.SetPaused(false);
        photographer.Take(game, "ad-app-open");
        game.DismissAd();

        AdsManager.instance.ShowRewardVideo(() => { }, AdsRwPos.bonus_gara);
        game.Wait(seconds: 1.5f);
        photographer.Take(game, "ad-rewarded");
        // Together with the wait above, this puts the second picture about 5.5 seconds into the
        // video, when the reward has been earned.
        game.Wait(seconds: 4f);
        photographer.Take(game, "ad-rewarded-earned");
        game.WatchVideo();

        // Index counts from 0 over the whole list, so after skipping two the first entry has index
        // 2 and gives ad-interstitial-1, the next ad-interstitial-2. The entry only numbers the
        // picture; ShowFAAds is not told about it.
        foreach (var business in Businesses.All.Index().Skip(2))
        {
            // The next advert is asked for only once CheckFA allows it, as another one was
            // dismissed just before.
            game.WaitUntil(AdsControl.Instance.CheckFA);
            AdsControl.Instance.ShowFAAds();
            photographer.Take(game, $"ad-interstitial-{business.Index - 1}");
            game.DismissAd();
        }
    }

    static void BannerAndNative(Photographer photographer)
    {
        var setup = new GameSetup().WithNativeAds();
        // The native advert is photographed on the splash screen, so this game stops there and the
        // banner needs a second one, booted past it.
        var splash = Playtest.Splash(setup: setup);
        splash.WaitUntil(() => splash.Find<NativeUI>().Owner.IsActive);
        photographer.Take(splash, "ad-native");

        var game = Start(new GameSetup().WithRemote("""{ "ads_config_2": { "configBanner": { "isShow": true } } }"""));
        photographer.Take(game, "ad-banner");
    }

    static void Notices(Photographer photographer)
    {
        var game = Start(new GameSetup().WithoutVideos().WithRemote("""{ "checkForInternet": 1 }"""));
        AdsManager.instance.ShowRewardVideo(() => { }, AdsRwPos.bonus_gara);
        game.Wait(PopupSeconds);
        photographer.Take(game, "no-video");

        // The connection is cut only after the no-video picture, because losing it brings up the
        // TRY AGAIN notice.
        game.Device.IsOnline = false;
        game.WaitUntil(() => game.CanClick("TRY AGAIN"));
        game.Wait(PopupSeconds);
        photographer.Take(game, "no-internet");
    }

    static void Store(Photographer photographer)
    {
        var game = Start(new());
        IapControl.Instance.BuyProductID(PackName.remove_ads_wexlund_3, null);
        game.Wait(PopupSeconds);
        photographer.Take(game, "store-sheet");
        game.ConfirmPurchase();
        photographer.Take(game, "store-success");

        // The store's failure is part of the setup, so it takes a new game to show it.
        game = Start(new GameSetup().WithStandInFailures(failures => failures.Store = StoreFailure.Unavailable));
        IapControl.Instance.BuyProductID(PackName.remove_ads_wexlund_3, null);
        game.Wait(PopupSeconds);
        photographer.Take(game, "store-failure");
    }

    static void Rating(Photographer photographer)
    {
        var game = Start(new());
        var popup = RatePopup.Create();
        game.Run.Scenes.Active.AddCanvas("Rating", OverTheGarage, popup);
        popup.Appear();
        game.Wait(seconds: 1.5f);
        photographer.Take(game, "rating");
        game.Click("NOT REALLY");
        photographer.Take(game, "rating-thanks");

        // The same popup object serves both answers. NOT REALLY has ended its first showing, so it
        // has to appear again before RATE can be clicked.
        popup.Appear();
        game.Click("RATE");
        game.Wait(PopupSeconds);
        game.Click("Star 4");
        photographer.Take(game, "review-sheet");
    }
}
