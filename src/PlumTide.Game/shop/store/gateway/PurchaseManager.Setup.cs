/*
 * Readies the store in steps: Initialize requests the product list, SetUpStore registers its rows
 * with the platform's store, and the store answers through OnInitialized, where BecomeReady opens
 * the way for purchases. The listener, the list and the state are static and shared with the
 * purchasing half of the class, which refuses to sell or grant until IsInitialized is Complete.
 * Restoring on iOS and posting failed purchases to the server are handled here too.
 */
using LM.Json;

namespace LM.Purchase;

// Fetching the product list and handing it to the store.
public partial class PurchaseManager
{
    public static void Initialize(IPurchaseListener listener) => Initialize(listener, User.UserManager.GenerateId);

    public static void Initialize(IPurchaseListener listener, string generateId)
    {
        // A running purchase blocks this as well, since the list in which Finish looks up the
        // product is dropped below until a new one arrives.
        if (!HasNetworkConnection || IsLoading)
        {
            _purchaseListener?.OnInitializeFailed(IsLoading ? Busy : NoConnection);
            return;
        }
        (_purchaseListener, GenerateId, _productJson) = (listener, generateId, null);
        _ = new JsonController<ProductJson>(Url.Purchase("GetProductList"), SetUpStore, ReportNoList);
    }

    public static void RestoreNonConsumableIOS()
    {
        if (ExtensionProvider is not { } appStore)
            FailRestore("iOS環境ではありません");
        else if (IsInitialized != InitializeStatus.Complete)
            FailRestore("初期化が終わっていません");
        else if (!HasNetworkConnection)
            FailRestore(NoConnection);
        else
            appStore.RestoreTransactions(result =>
            {
                Log.Info($"OnRestoreTransactionsSuccess(bool {result})");
                _purchaseListener?.OnRestoreTransactionsSuccess(result);
            });
    }

    public static JsonController<JsonBase> InsertHistoryPurchaseFailed(string error) => PostFailure(("error", error));

    public static JsonController<JsonBase> InsertHistoryPurchaseFailed(
        int status,
        int userId,
        string productId,
        string language,
        string store,
        string transactionId,
        string payload,
        string receipt,
        int appVer,
        string model,
        string error
    ) =>
        PostFailure(
            ("status", status),
            ("userId", userId),
            ("productId", productId),
            ("language", language),
            ("store", store),
            ("transactionId", transactionId),
            ("payload", payload),
            ("receipt", receipt),
            ("appVer", appVer),
            ("model", model),
            ("error", error)
        );

    public void OnInitialized(IStore store)
    {
        // The connection may have gone since the list was requested. A null list means that a
        // newer Initialize has cleared it; nothing is done then, as SetUpStore goes to the store
        // again when the new list comes.
        if (!HasNetworkConnection)
            OnInitializeFailed(StoreFailure.PurchasingUnavailable);
        else if (_productJson is { } list)
            BecomeReady(store, list);
    }

    /// <summary>
    /// The listener is called twice for one failure, first with a general text and then with the
    /// reason, so its handler must bear repetition.
    /// </summary>
    public void OnInitializeFailed(StoreFailure reason)
    {
        _purchaseListener?.OnInitializeFailed("初期化処理に失敗しました");
        _purchaseListener?.OnInitializeFailed(reason.ToString());
    }

    private static void BecomeReady(IStore store, ProductJson list)
    {
        StoreController = store;
        store.Extensions?.RegisterPurchaseDeferredListener(product =>
        {
            Log.Info($"OnRegisterPurchaseDeferred(Product product : {product})");
            _purchaseListener?.OnRegisterPurchaseDeferred(product);
        });
        // Set before the listener is told, because MainManager may start its waiting purchase from
        // that very call, and Purchase fails unless the state is Complete.
        IsInitialized = InitializeStatus.Complete;
        try
        {
            _purchaseListener?.OnInitializeSeccess(list);
        }
        catch (Exception error)
        {
            // A listener that throws takes the store back to Idle, so purchases and waiting grants
            // are held until a later Initialize succeeds.
            IsInitialized = InitializeStatus.Idle;
            Log.Fault(error);
        }
        // Only raises a flag; GrantPending does the granting from the frame update, and only while
        // the state is Complete.
        RetryPending();
    }

    private static void SetUpStore(ProductJson list)
    {
        _productJson = list;
        string store = ExtensionProvider is null ? ProductParameter.GooglePlay : ProductParameter.AppleAppStore;
        // Null rows and rows without an id are left out of the registration but stay in
        // _productJson, since purchases go by position in the full list: with a null row first,
        // the next product is still position 2.
        var rows = (_productJson.productList ?? [])
            .OfType<ProductDto>()
            .Where(row => !string.IsNullOrEmpty(row.productId));
        Platform
            .Get<IStore>()
            .Initialize(
                Instance,
                [.. rows.Select(row => new ProductParameter(row.productId, row.productType, store, row.productId))]
            );
    }

    private static void ReportNoList() => _purchaseListener?.OnInitializeFailed("商品リストの取得に失敗しまいした");

    private static void FailRestore(string error)
    {
        EndPurchase();
        Log.Error($"OnRestoreTransactionsFailed(string error : {error})");
        _purchaseListener?.OnRestoreTransactionsFailed(error);
    }

    /// <summary>
    /// Without callbacks, neither success nor failure of the report reaches the listener.
    /// </summary>
    private static JsonController<JsonBase> PostFailure(params IEnumerable<(string, object?)> fields) =>
        new(Url.Purchase("InsertHistoryPurchaseFailed"), success: null, failure: null, GameApi.Pairs(fields));
}
