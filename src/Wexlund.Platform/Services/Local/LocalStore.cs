namespace Wexlund.Platform.Services;

/// <summary>Asks the player about a product, and tells whether they bought it.</summary>
public delegate void PurchaseQuestion(StoreProduct product, Action<bool> answered);

/// <summary>A store that asks before it sells, and charges nothing.</summary>
/// <param name="host">Carries the answer to the initialisation, which comes a moment later, as a real store's does.</param>
/// <param name="failures">Whether it is unavailable, or how a purchase that the player agrees to goes wrong.</param>
public sealed class LocalStore(
    IReadOnlyList<StoreProduct> catalogue,
    PurchaseQuestion ask,
    ServiceFiles files,
    Component host,
    StandInFailures failures
) : IStoreClient
{
    const string UnfinishedFile = "unfinished-purchase.txt";
    const float InitialiseSeconds = 0.2f;

    IStoreListener? listener;

    public void Initialise(IReadOnlyList<string> productIds, IStoreListener listener) =>
        host.AfterReal(InitialiseSeconds, () => Answer(productIds, listener));

    public StoreProduct? Find(string productId) => catalogue.FirstOrDefault(product => product.Id == productId);

    public void Purchase(string productId)
    {
        if (Find(productId) is not { } product)
        {
            listener?.OnPurchaseFailed(productId, "ProductUnavailable");
        }
        else if (failures.Store == StoreFailure.PurchaseCancelled)
        {
            listener?.OnPurchaseFailed(productId, "UserCancelled");
        }
        else
        {
            ask(product, isBought => Settle(productId, isBought));
        }
    }

    public void Complete(string productId) => files.Delete(UnfinishedFile);

    // A purchase that was bought, or is pending, is delivered at each initialisation until it is completed.
    void Answer(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        if (failures.Store == StoreFailure.Unavailable)
        {
            listener.OnInitialiseFailed("PurchasingUnavailable");
            return;
        }

        this.listener = listener;
        listener.OnInitialised();
        if (files.Read(UnfinishedFile) is { } productId && productIds.Contains(productId))
        {
            listener.OnPurchased(productId);
        }
    }

    void Settle(string productId, bool isBought)
    {
        switch (isBought ? failures.Store : StoreFailure.PurchaseCancelled)
        {
            case StoreFailure.PurchaseCancelled:
                listener?.OnPurchaseFailed(productId, "UserCancelled");
                break;
            case StoreFailure.PurchaseFails:
                listener?.OnPurchaseFailed(productId, "PaymentDeclined");
                break;
            case StoreFailure.PurchasePending:
                files.Write(UnfinishedFile, productId);
                listener?.OnPurchaseFailed(productId, "PaymentPending");
                break;
            default:
                files.Write(UnfinishedFile, productId);
                listener?.OnPurchased(productId);
                break;
        }
    }
}
