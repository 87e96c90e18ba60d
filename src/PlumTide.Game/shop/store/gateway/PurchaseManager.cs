namespace LM.Purchase;

/// <summary>The one gateway to the store: one purchase at a time, granted first and confirmed afterwards.</summary>
public sealed partial class PurchaseManager : IStoreListener
{
    private const string NoConnection = "通信ができません";
    private const string Busy = "他の課金処理が実行中です";

    /// <summary>Paid purchases that wait for the player to ask for the same product again.</summary>
    private static readonly List<StoreProduct> _purchasedProductList = [];
    private static IPurchaseListener? _purchaseListener;
    private static ProductJson? _productJson;

    /// <summary>A paid purchase waits that may be grantable now.</summary>
    private static bool pendingToGrant;

    public enum InitializeStatus
    {
        Idle,
        Loading,
        Complete,
    }

    public static PurchaseManager Instance { get; } = new();
    public static IStore? StoreController { get; private set; }
    public static InitializeStatus IsInitialized { get; private set; }
    public static bool IsLoading { get; private set; }
    public static string GenerateId { get; private set; } = "";
    public static ProductDto? CurrenrtProductDto { get; private set; }
    public static string? ProductId => CurrenrtProductDto?.productId;
    public static IAppStoreExtensions? ExtensionProvider => Platform.Find<IStore>()?.Extensions;
    public static bool HasNetworkConnection => Platform.Find<IStore>() is { IsReachable: true };

    public static void Purchase(int position)
    {
        if (!HasNetworkConnection)
            Fail(NoConnection);
        else if (IsInitialized != InitializeStatus.Complete || StoreController is null)
            Fail("初期化処理が終わっていません");
        else if (IsLoading)
            Fail(Busy);
        else
            Begin(StoreController, _productJson?.productList?.ElementAtOrDefault(position - 1));
    }

    public static void AddPurchasedProduct(StoreProduct product)
    {
        if (!_purchasedProductList.Exists(other => other.TransactionId == product.TransactionId))
            _purchasedProductList.Add(product);
    }

    public static void RemovePurchasedProduct(StoreProduct product) =>
        _purchasedProductList.RemoveAll(other => other.TransactionId == product.TransactionId);

    public static StoreProduct? GetPurchasedProduct(StoreProduct product) =>
        _purchasedProductList.Find(other => other.StoreId == product.StoreId);

    public void ProcessPurchase(StoreProduct product)
    {
        // The game may have ended between the grant and its confirmation.
        if (SaveData.instance.oRMAccess.WasGranted(product.TransactionId))
            StoreController?.ConfirmPendingPurchase(product);
        else if (product.Id == ProductId)
            Finish(product);
        else
        {
            // Paid in an earlier run, or after its purchase was given up: it is granted as soon as it can be.
            AddPurchasedProduct(product);
            pendingToGrant = true;
        }
    }

    /// <summary>A purchase whose grant waited for the disk has been granted: the store is told, and it waits no more.</summary>
    public static void ConfirmGranted(string transactionId)
    {
        if (_purchasedProductList.Find(product => product.TransactionId == transactionId) is not { } granted)
            return;
        StoreController?.ConfirmPendingPurchase(granted);
        RemovePurchasedProduct(granted);
    }

    /// <summary>Tries the waiting purchases again, now that more of what they name has arrived.</summary>
    public static void RetryPending() => pendingToGrant |= _purchasedProductList.Count > 0;

    /// <summary>Grants each paid purchase that waits, once, while the store is ready and no purchase runs.</summary>
    public static void GrantPending()
    {
        if (!pendingToGrant || IsInitialized != InitializeStatus.Complete || IsLoading)
            return;
        pendingToGrant = false;
        foreach (var product in _purchasedProductList.ToArray())
            Finish(product);
    }

    public void OnPurchaseFailed(StoreProduct? product, StoreFailure reason)
    {
        EndPurchase();
        _purchaseListener?.OnPurchaseFailed("課金処理が失敗しました");
        Fail($"Product:{product?.Id ?? "null"}, PurchaseFailureReason:{reason}");
    }

    private static void Begin(IStore store, ProductDto? row)
    {
        if (row is null || store.Find(row.productId) is not { } product)
        {
            Fail("商品が存在しません");
            return;
        }
        var pending = GetPurchasedProduct(product);
        if (pending is null && !product.Available)
        {
            Fail("商品が課金できる状態ではありません");
            return;
        }

        MainManager.instance.purchaseFillter.SetActive(true);
        (IsLoading, CurrenrtProductDto) = (true, row);
        if (pending is null)
            store.InitiatePurchase(row.productId);
        else
            Finish(pending);
    }

    private static void Finish(StoreProduct product)
    {
        var record = new PurchaseJson
        {
            id =
                _productJson?.productList?.FirstOrDefault(row => row?.productId == product.Id)?.id
                ?? CurrenrtProductDto?.id
                ?? 0,
            status = PurchaseStatus.Purchased,
            transactionId = product.TransactionId,
            productId = product.Id,
        };
        EndPurchase();
        if (product.Receipt.Length == 0)
        {
            Fail("有効な商品ではありません");
            return;
        }

        // Listed first, so that a grant that fails is tried again without a second payment.
        AddPurchasedProduct(product);
        if (_purchaseListener?.OnPurchaseSeccess(record) != true)
            return;
        StoreController?.ConfirmPendingPurchase(product);
        RemovePurchasedProduct(product);
    }

    private static void EndPurchase() => (IsLoading, CurrenrtProductDto) = (false, null);

    private static void Fail(string error)
    {
        Log.Error($"PurchaseManager.OnPurchaseFailed(error:{(error.Length > 0 ? error : "null")})");
        _purchaseListener?.OnPurchaseFailed(error);
    }
}
