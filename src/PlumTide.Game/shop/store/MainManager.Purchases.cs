using LM.Purchase;

namespace PlumTide.Shell;

// The store's listener: the only place where a real-money purchase is granted.
public partial class MainManager : IPurchaseListener
{
    private const string Yen = "JPY";

    public ProductJson? productJson;
    public SceneObject purchaseFillter = null!;
    public MessageWindow buySuccsesWindow = null!;
    private Sprite boughtPicture = null!;
    private Action? purchaseAction;
    private string productIdWork = "";

    /// <summary>Sets the store up, and runs the action once it is ready.</summary>
    public void InitPurchase(Action? action)
    {
        purchaseAction = action;
        PurchaseManager.Initialize(this, Global.deviceId);
    }

    /// <param name="init">Sets the store up first if there is no product list yet.</param>
    public void Purchase(string productId, bool init)
    {
        if (productJson is { productList.Length: > 0 })
        {
            if (productJson.PositionOf(productId) is > 0 and int position)
            {
                RememberPackageGroup(productId);
                PurchaseManager.Purchase(position);
            }
        }
        else if (init)
        {
            productIdWork = productId;
            InitPurchase(Purchase);
        }
    }

    public void Purchase() => Purchase(productIdWork, init: false);

    /// <summary>Each frame: hands over what was paid for and not yet granted, once the game has started.</summary>
    private static void UpdatePurchases()
    {
        if (Scenes.ActiveName != SceneName.Start)
            PurchaseManager.GrantPending();
    }

    public void OnInitializeSeccess(ProductJson json)
    {
        productJson = json;
        var waiting = purchaseAction;
        purchaseAction = null;
        waiting?.Invoke();
    }

    public void OnInitializeFailed(string error) => purchaseFillter.SetActive(false);

    public void OnPurchaseFailed(string error) => purchaseFillter.SetActive(false);

    /// <summary>
    /// A grant that the disk refuses waits under a notice until there is room, the payment still open with the store,
    /// and is confirmed once it is kept; the answer here is then false, for now.
    /// </summary>
    public bool OnPurchaseSeccess(PurchaseJson purchaseJson)
    {
        purchaseFillter.SetActive(false);
        bool answered = false,
            granted = false;
        SaveAgainNotice.Try(
            () => granted = GrantOnce(purchaseJson),
            () =>
            {
                // Told as not granted when it began to wait, the store hears of it now.
                if (answered && granted)
                    PurchaseManager.ConfirmGranted(purchaseJson.transactionId);
            },
            "saving.purchaseWaits"
        );
        answered = true;
        return granted;
    }

    /// <summary>True once the purchase is granted, by now or before; false when nothing is on offer as it.</summary>
    private bool GrantOnce(PurchaseJson purchaseJson)
    {
        // A grant that waited may have been kept meanwhile, by the store handing the same payment over again.
        if (Store.oRMAccess.WasGranted(purchaseJson.transactionId))
            return true;
        string product = purchaseJson.productId;
        if (GrantAndCount(purchaseJson) is not int price)
        {
            Log.Error($"Nothing is on offer as {product}, so its purchase stays open.");
            return false;
        }

        Preferences.Save();
        boughtPicture.Name = ProductLook.Of(product).icon;
        buySuccsesWindow.text = LocalizationCustom.Get("638");
        buySuccsesWindow.Open();
        PlaySound(SoundType.GetDiamond);
        ReportPurchase(purchaseJson, price);
        return true;
    }

    /// <summary>Goods, the count of payments and the transaction's mark reach the disk together.</summary>
    private static int? GrantAndCount(PurchaseJson purchase)
    {
        int? price = null;
        Store.Atomically(() =>
        {
            price = Grant(purchase.productId);
            if (price is null)
                return;
            Data.isPurchase++;
            Store.oRMAccess.MarkGranted(purchase.transactionId);
            Store.Save();
        });
        return price;
    }

    private static void ReportPurchase(PurchaseJson purchase, int price)
    {
        try
        {
            LM.GoogleAnalytics.LogPurchase(
                purchase.id,
                purchase.productId,
                purchase.productId,
                sku: "",
                $"{price}",
                itemNum: "1",
                purchase.transactionId,
                Yen
            );
            OfferWall.TrackPurchase(purchase.productId, price);
        }
        catch (Exception error)
        {
            // The goods are the player's, whatever becomes of the statistics; but the statistics are ours to mend.
            Log.Fault($"The purchase was not reported: {error}");
        }
    }

    private SceneObject PurchaseLayout() =>
        Node(
            "Purchase",
            purchaseFillter = Layer("Purchase blocker", Layers.SystemDialog - 1, Blocker()).Hidden(),
            ShopKit.SuccessDialog("diamond", out boughtPicture).Keep(out buySuccsesWindow)
        );
}
