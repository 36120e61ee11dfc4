namespace Wexlund.Platform.Services;

/// <summary>A consumable product: the store keeps no record of who owns it.</summary>
public sealed record StoreProduct(string Id, string Title, string Description, string PriceText)
{
    public bool IsAvailable { get; init; } = true;
}

public interface IStoreClient
{
    void Initialise(IReadOnlyList<string> productIds, IStoreListener listener);

    StoreProduct? Find(string productId);

    void Purchase(string productId);

    /// <summary>Until a purchase has been completed, every initialisation delivers it again.</summary>
    void Complete(string productId);
}

public interface IStoreListener
{
    void OnInitialised();

    void OnInitialiseFailed(string reason);

    void OnPurchased(string productId);

    void OnPurchaseFailed(string productId, string reason);
}

/// <summary>The store's own review flow. Each step tells whether it succeeded.</summary>
public interface IReviewClient
{
    void Prepare(Action<bool> completed);

    /// <summary>Uses up the preparation.</summary>
    void Launch(Action<bool> completed);
}
