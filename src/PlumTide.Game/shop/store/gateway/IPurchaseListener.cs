namespace LM.Purchase;

/// <summary>Is told every outcome of the store. The error texts are for developers.</summary>
public interface IPurchaseListener
{
    void OnInitializeSeccess(ProductJson json);

    void OnInitializeFailed(string error);

    /// <summary>Grants a paid purchase. False means that nothing could be granted, and leaves the transaction open.</summary>
    bool OnPurchaseSeccess(PurchaseJson purchaseJson);

    void OnPurchaseFailed(string error);

    // Only the iOS store reports these, and a listener need not care.
    void OnRegisterPurchaseDeferred(StoreProduct product) { }

    void OnRestoreTransactionsSuccess(bool result) { }

    void OnRestoreTransactionsFailed(string error) { }
}
