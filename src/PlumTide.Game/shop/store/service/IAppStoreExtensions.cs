namespace PlumTide.Shop;

/// <summary>Purchases that wait for a parent's approval, and the restoring of earlier ones.</summary>
public interface IAppStoreExtensions
{
    void RegisterPurchaseDeferredListener(Action<StoreProduct> deferred);

    void RestoreTransactions(Action<bool> answer);
}
