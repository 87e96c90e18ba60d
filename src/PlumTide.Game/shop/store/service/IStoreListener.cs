namespace PlumTide.Shop;

/// <summary>Receives the store's reports, on the main loop.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>The transaction stays open until it is confirmed.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct? product, StoreFailure reason);
}

/// <summary>Why the store refused.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    ProductUnavailable,
    UserCancelled,
}
