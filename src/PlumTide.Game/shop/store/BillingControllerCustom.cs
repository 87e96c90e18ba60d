namespace Luma.Android;

/// <summary>The shops' billing button. Its figures and grants are for calls by name: a purchase is granted by the app manager alone.</summary>
public sealed class BillingControllerCustom : BillingController
{
    public const int ContinueTicketNum = 1;
    public const int EventContinueTicketNum = 1;
    private const int StarterShownLog = 600;
    private const int PackageShownLog = 12;
    private const int PackageGrantedLog = 13;

    public int ItemCount { get; private set; }
    public int Before { get; private set; }
    public new int After { get; private set; }
    public int Yen { get; private set; }

    public BillingProductId BillingProductId
    {
        get => billingProductId;
        set => billingProductId = value;
    }

    private static SaveData.Data Data => SaveData.instance.data;

    public void OnClickExecuteOnCode() => OnClickExecute();

    public bool SetDataDiamond(string productId)
    {
        if (DiamondShop.GetDiamondInfo(productId) is not { } pack)
            return false;
        SetData(pack.num, Data.diamondPoint, pack.valueJP);
        return true;
    }

    public void SetDataLifePoint() => SetData(MainManager.LivesPerPurchase, Data.chancePoint);

    public void SetDataStageUnlock() =>
        SetData(
            Data.playLockStage == SaveData.playLockStageStart
                ? SaveData.playLockStageSecond - SaveData.playLockStageStart
                : SaveData.playLockStageSpan,
            Data.playLockStage
        );

    public void SetDataContinueTicket() => SetData(ContinueTicketNum, Data.continuePoint);

    public void SetDataEventContinueTicket() => SetData(EventContinueTicketNum, Data.eventContinueTicket);

    public void SetDataItemPack()
    {
        SetData(DiamondShop.ItemPackNum, Data.hammerPoint, DiamondShop.ItemPackPriceJp);
        StarterPack.LogStep(StarterShownLog);
    }

    public void SetDataPackage(string productId)
    {
        if (DiamondShop.CurrentPackage(productId) is { } package)
            SetData(package.diamond, Data.diamondPoint, package.priceJp);
    }

    public void SetDataNewPackage()
    {
        SetData(PackageManager.Salediamond, Data.diamondPoint, PackageManager.SalePrice);
        PackageManager.LogStep(PackageShownLog);
    }

    public void SetDataCat(int catNo) => (ItemCount, Yen) = (catNo, MainManager.SmallPrice);

    public void BuySuccessDiamond(string productId)
    {
        if (MainManager.BuyCheckDiamond(productId, out int price))
            OfferWall.TrackPurchase(productId, price);
    }

    public void BuySuccessLifePoint() => MainManager.BuySuccessLifePoint();

    public void BuySuccessStageUnlock() => MainManager.BuySuccessStageUnlock();

    public void BuySccessContinueTicket() => MainManager.BuySccessContinueTicket();

    public void BuySccessEventContinueTicket() => MainManager.BuySccessEventContinueTicket();

    public void BuySuccessItemPack()
    {
        MainManager.BuySuccessItemPack();
        OfferWall.TrackPurchase(nameof(BillingProductId.starterpack), DiamondShop.ItemPackPriceJp);
    }

    public void BuySuccessPackage(string productId)
    {
        if (MainManager.BuySuccessPackage(productId) is int price)
            OfferWall.TrackPurchase(productId, price);
    }

    public void BuySuccessNewPackage() => MainManager.BuySuccessNewPackage(PackageGrantedLog);

    public void BuySuccessCat(int catNo) => MainManager.BuySuccessCat(catNo);

    protected override void OnStart() => Initialize(Data.user_id);

    private void SetData(int count, int held, int yen = MainManager.SmallPrice) =>
        (ItemCount, Before, After, Yen) = (count, held, held + count, yen);
}
