/*
 * Sells the removal of advertisements through the store client and shows how each attempt goes.
 * BuyProductID and the store's purchase callbacks only add work to actionUpdate, which OnFrame
 * carries out in order. The store is initialised at the start, and a later call to buy or restore
 * tries again if it is not ready and the device is online. A purchase is completed with the store
 * only once its grant has been saved.
 */
using System.Runtime.InteropServices;

namespace Wexlund.Game.Services;

/// <summary>The products. A member's name is its id in the store.</summary>
public enum PackName
{
    remove_ads_wexlund_3,
}

/// <summary>Sells the removal of advertisements. What the store answers is queued, and done on the next frame.</summary>
public sealed class IapControl : Component, IStoreListener
{
    /// <summary>
    /// Counts all attempts of this component. A failure clears isInitializing but not the count, so
    /// after the fifth attempt InitializePurchasing does nothing.
    /// </summary>
    const int MostInitializations = 5;
    const float VerdictSeconds = 1.8f;

    readonly Queue<Action> actionUpdate = [];
    /// <summary>
    /// Set only by BuyProductID, so it is null when the store delivers an earlier run's purchase
    /// before anything is bought in this one.
    /// </summary>
    Action? action;
    bool isInitializing;
    int initializationCount;

    public static IapControl Instance => Run.Current.Registry.Get<IapControl>();

    public required Popup objLoadingIAP { get; init; }
    public required Popup objSuccessPurchase { get; init; }
    public required Popup objFailPurchase { get; init; }

    public bool IsInitialized { get; private set; }

    static IStoreClient Store => OutsideServices.Current.Store;

    /// <param name="productId">What to buy.</param>
    /// <param name="action">What the screen does about it. The advertisements are already off when it runs.</param>
    public void BuyProductID(PackName productId, Action? action)
    {
        // This attempt fails at once even if initialisation now begins; only a later call can
        // profit from it.
        if (!IsInitialized)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            InitializeIfOnline();
            actionUpdate.Enqueue(ActivePurchaseFaill);
            return;
        }

        this.action = action;
        if (Store.Find(productId.ToString()) is { IsAvailable: true } product)
        {
            Log.Info($"Purchasing product asychronously: '{product.Id}'");
            // Queued before the store is asked, so that even an immediate answer closes the
            // loading popup after it has opened.
            actionUpdate.Enqueue(ActiveLoadingPurchase);
            Store.Purchase(product.Id);
        }
        else
        {
            Log.Info(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            actionUpdate.Enqueue(ActivePurchaseFaill);
        }
    }

    /// <summary>
    /// Null until the store is ready, and also for a product that it does not know.
    /// </summary>
    public string? getPrice(PackName packName) => IsInitialized ? Store.Find(packName.ToString())?.PriceText : null;

    /// <summary>Only some phones' stores restore purchases, so all that this can do is wake the store.</summary>
    public void RestorePurchases()
    {
        Log.Info(
            IsInitialized
                ? $"RestorePurchases FAIL. Not supported on this platform. Current = {RuntimeInformation.OSDescription}"
                : "RestorePurchases FAIL. Not initialized."
        );
        InitializeIfOnline();
    }

    void IStoreListener.OnInitialised()
    {
        (isInitializing, IsInitialized) = (false, true);
        Log.Info("OnInitialized: PASS");
    }

    void IStoreListener.OnInitialiseFailed(string reason)
    {
        (isInitializing, IsInitialized) = (false, false);
        Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");
    }

    void IStoreListener.OnPurchased(string productId)
    {
        Log.Info($"{productId}..succeed");
        // Three entries, so that each runs under its own Log.Guard. The grant comes first, so the
        // advertisements are off before the success popup shows.
        actionUpdate.Enqueue(() => Grant(productId));
        actionUpdate.Enqueue(ActivePurchaseSuccess);
        actionUpdate.Enqueue(DeactiveLoadingPurchase);
    }

    void IStoreListener.OnPurchaseFailed(string productId, string reason)
    {
        actionUpdate.Enqueue(DeactiveLoadingPurchase);
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");
    }

    protected override void OnCreate() => Run.Registry.Set(this);

    protected override void OnStart() => InitializePurchasing();

    protected override void OnFrame()
    {
        // Runs until the queue is empty, so work added by a running entry is done in the same
        // frame.
        while (actionUpdate.TryDequeue(out var work))
        {
            Log.Guard(work);
        }
    }

    void InitializePurchasing()
    {
        if (!IsInitialized && !isInitializing && initializationCount < MostInitializations)
        {
            isInitializing = true;
            initializationCount++;
            Store.Initialise(Enum.GetNames<PackName>(), this);
        }
    }

    void InitializeIfOnline()
    {
        // Checked first, so that being offline does not use up one of the limited attempts.
        if (NetworkCheck.IsConnectedToInternet())
        {
            InitializePurchasing();
        }
    }

    // A purchase that cannot be saved stays open with the store, which delivers it again in the next run.
    void Grant(string productId)
    {
        Saved.NoAds.Value = Saved.BoughtNoAds.Value = true;
        AdsManager.instance.HideBanner();
        Log.Guard(() => action?.Invoke());
        // Completing before a successful save could lose a paid purchase, as the store would
        // regard it as delivered.
        if (Run.Store.Flush())
        {
            Store.Complete(productId);
        }
    }

    void ActiveLoadingPurchase() => objLoadingIAP.Open();

    void DeactiveLoadingPurchase() => objLoadingIAP.Close();

    void ActivePurchaseSuccess() => objSuccessPurchase.Flash(VerdictSeconds);

    void ActivePurchaseFaill() => objFailPurchase.Flash(VerdictSeconds);
}
