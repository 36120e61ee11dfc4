/*
 * Builds the services' object and the canvas for their sheets and notices. Build adds purchasing,
 * the store and review sheets, advertising and the ad screen to one root, then registers the
 * services that the setup chooses. The order matters: the local clients take the sheets and the
 * screen, and the last step looks up components that AddAdvertising has put on the root. The root
 * is kept across scenes by a small component of its own.
 */
using Wexlund.Content.Core;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Services;

/// <summary>The object that outlives every scene, with the advertisements, the analytics and the store.</summary>
public static class ServicesRoot
{
    public static void Build(SceneObject scene, GameSetup setup)
    {
        var root = scene.AddChild("Services").With(new KeptAcrossScenes());
        var canvas = root.AddCanvas("Services", CanvasOrders.Services);
        AddPurchasing(root, canvas);
        var store = root.Add(new StoreSheet(canvas));
        var review = root.Add(new ReviewSheet(canvas));
        AddAdvertising(root, canvas);
        var screen = root.Add(new AdScreen(root));
        // The local clients are created in every case and handed to the setup, whose choice is
        // what the registry gets.
        root.Run.Registry.Set(setup.ChooseServices(LocalClients.Create(setup, screen, store, review)));

        root.With(new FirebaseCtrl())
            .With(new FacebookManager())
            .With(new RateCtrl { StoreId = BuiltInConfig.App.StoreId })
            .With(Reminders.Control(BuiltInConfig.App.ProductName));
        if (root.Run.Options.IsDeveloperMode)
        {
            root.Add(new StandInFailureKeys());
        }

        // This component goes on the scene passed in, not on the kept root. Both lookups need
        // AddAdvertising to have run.
        scene.Add(
            new InitRemoteTuvoAds
            {
                remoteConfigController = root.Get<RemoteConfigController>(),
                adsControl = root.Get<AdsControl>(),
            }
        );
    }

    static void AddAdvertising(SceneObject root, CanvasRoot canvas)
    {
        // The retry looks up AdsManager.instance only when it is used, so this notice can be built
        // before the manager that takes it.
        canvas.Holding(
            ServiceNotices.NoVideo().As(out var noVideo),
            ServiceNotices.NoInternet(onRetry: () => AdsManager.instance.CheckInternet()).As(out var noInternet),
            Cover(Color.Clear).Named("Ad blocker").Inactive().As(out var blocker)
        );
        root.With(new RemoteConfigController { DefaultValues = BuiltInConfig.Remote })
            .With(new AdsManager { noAds = noVideo, noInternet = noInternet })
            .With(new AdmobManager())
            .With(
                new AdsControl
                {
                    defaultData = BuiltInConfig.Remote["dataNetwork_2"],
                    nativeAdmobManager = root.Add(
                        new NativeAdmobManager { TestUnitId = BuiltInConfig.App.TestNativeUnit }
                    ),
                    objBlockShowAds = blocker.Owner,
                }
            );
    }

    static void AddPurchasing(SceneObject root, CanvasRoot canvas)
    {
        var purchasing = root.Add(
            new IapControl
            {
                objLoadingIAP = ServiceNotices.PurchaseUnderWay(),
                objSuccessPurchase = ServiceNotices.PurchaseSucceeded(),
                objFailPurchase = ServiceNotices.PurchaseFailed(),
            }
        );
        canvas.Holding(purchasing.objLoadingIAP, purchasing.objSuccessPurchase, purchasing.objFailPurchase);
    }

    sealed class KeptAcrossScenes : Component
    {
        protected override void OnCreate() => Run.Scenes.KeepAcrossScenes(Owner);
    }
}
