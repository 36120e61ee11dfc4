namespace Wexlund.Platform.Services;

/// <summary>Asks the player about a product, and tells whether they bought it.</summary>
public delegate void PurchaseQuestion(StoreProduct product, Action<bool> answered);

/// <summary>A store that asks before it sells, and charges nothing.</summary>
public sealed class LocalStore(IReadOnlyList<StoreProduct> catalogue, PurchaseQuestion ask, ServiceFiles files)
    : IStoreClient
{
    const string UnfinishedFile = "unfinished-purchase.txt";

    IStoreListener? listener;

    public void Initialise(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        this.listener = listener;
        listener.OnInitialised();
        if (files.Read(UnfinishedFile) is { } productId && productIds.Contains(productId))
        {
            listener.OnPurchased(productId);
        }
    }

    public StoreProduct? Find(string productId) => catalogue.FirstOrDefault(product => product.Id == productId);

    public void Purchase(string productId)
    {
        if (Find(productId) is { } product)
        {
            ask(product, isBought => Settle(productId, isBought));
        }
        else
        {
            listener?.OnPurchaseFailed(productId, "ProductUnavailable");
        }
    }

    public void Complete(string productId) => files.Delete(UnfinishedFile);

    void Settle(string productId, bool isBought)
    {
        if (isBought)
        {
            files.Write(UnfinishedFile, productId);
            listener?.OnPurchased(productId);
        }
        else
        {
            listener?.OnPurchaseFailed(productId, "UserCancelled");
        }
    }
}
