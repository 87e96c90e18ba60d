using LM.Purchase;
using Luma.Android;

namespace PlumTide.Shop;

/// <summary>The window that sells diamonds for real money, and the home of the server's settings.</summary>
public partial class DiamondShop : Component
{
    private const string DiamondCategory = "1";

    /// <summary>Empty until the purchase server has answered; then kept for the run.</summary>
    public static readonly List<DiamondInfo> diamondInfoList = [];

    private bool connect;

    public static DiamondShop instance => ShopDialogs.Current.diamondShop;

    public static DiamondInfo? GetDiamondInfo(string productId) =>
        diamondInfoList.Find(pack => pack.productId == productId);

    /// <summary>The present sale group's package of this product.</summary>
    public static SaleProductInfo.SaleProductData? CurrentPackage(string productId) =>
        saleList?.Find(row => row.groupId == SaveData.instance.data.saleid + 1 && row.productId == productId);

    public void OpenOrConnect()
    {
        if (diamondInfoList.Count > 0)
            Open();
        else if (PurchaseManager.IsInitialized == PurchaseManager.InitializeStatus.Complete)
            Connect();
        else
            MainManager.instance.InitPurchase(Connect);
    }

    public void Connect()
    {
        if (connect)
            return;
        connect = true;
        JsonManager
            .Create(
                LM.Url.Purchase("GetMstProduct"),
                ConnectSuccess,
                _ => connect = false,
                null,
                "deviceId",
                Global.deviceId,
                "categoryId",
                DiamondCategory
            )
            ?.Start();
    }

    public void Close() => messageWindow.Close();

    private void ConnectSuccess(JsonOperation request)
    {
        connect = false;
        if (request.GetJson<MstProductJson>() is not { mstProduct: { } rows })
            return;
        diamondInfoList.Clear();
        foreach (var (index, row) in rows.Index())
            if (
                row is { needVer: <= Post.AppVerCode, volume: > 0 }
                && BillingController.Parse(row.productId) is not null
            )
                diamondInfoList.Add(row.Describe(index, nameof(BillingControllerCustom.BuySuccessDiamond), row.id));
        SaleFlag |= diamondInfoList.Exists(pack => pack.saleFlag);
        PurchaseManager.RetryPending();
        // The scene may have changed while the reply was on its way.
        if (this.Exists())
            Open();
    }

    private void Open()
    {
        Create();
        messageWindow.Open();
    }

    /// <summary>The purchase server's diamond packs.</summary>
    public sealed class MstProductJson
    {
        public List<MstProductDto?>? mstProduct;
    }

    /// <summary>A store product: the columns of a settings row, and the lowest version that may sell it.</summary>
    public sealed class MstProductDto : ProductInfo.ProductData
    {
        public int needVer;
    }
}
