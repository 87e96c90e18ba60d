using LM.Purchase;

namespace PlumTide.Shop;

/// <summary>The app store. It reports a paid purchase again at every start until the game has confirmed it.</summary>
public interface IStore
{
    bool IsReachable { get; }

    /// <summary>What only the iOS store can do; none on any other.</summary>
    IAppStoreExtensions? Extensions { get; }

    void Initialize(IStoreListener listener, IReadOnlyList<ProductParameter> products);

    StoreProduct? Find(string productId);

    void InitiatePurchase(string productId);

    void ConfirmPendingPurchase(StoreProduct product);
}
