/*
 * Works out what a shop shows for a product and passes on calls that grant one. The SetData
 * methods fill ItemCount, Before, After and Yen from the save without changing it, so the figures
 * describe the last product set. The BuySuccess methods leave the granting to MainManager, and
 * some then report the price to OfferWall. A press takes neither path: the inherited OnClick goes
 * on to Purchase with billingProductId. As methods are called by name, their names must stay
 * exactly as spelt.
 */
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
    /// <summary>
    /// Hides the member of this name inherited through Component, so code that holds the button as
    /// its base type does not see this figure.
    /// </summary>
    public new int After { get; private set; }
    public int Yen { get; private set; }

    /// <summary>
    /// Wraps the inherited field that Purchase reads, so setting it changes what the next press
    /// buys.
    /// </summary>
    public BillingProductId BillingProductId
    {
        get => billingProductId;
        set => billingProductId = value;
    }

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>
    /// Skips the onClick flag that OnClick checks, so it starts the purchase even when presses are
    /// switched off.
    /// </summary>
    public void OnClickExecuteOnCode() => OnClickExecute();

    public bool SetDataDiamond(string productId)
    {
        // An unknown product returns false and leaves the figures of the one set before.
        if (DiamondShop.GetDiamondInfo(productId) is not { } pack)
            return false;
        SetData(pack.num, Data.diamondPoint, pack.valueJP);
        return true;
    }

    public void SetDataLifePoint() => SetData(MainManager.LivesPerPurchase, Data.chancePoint);

    /// <summary>
    /// The first unlock reaches from the starting lock to the second, and later ones add a fixed
    /// span. At the start, After is start + (second - start), which is exactly the second lock.
    /// </summary>
    public void SetDataStageUnlock() =>
        SetData(
            Data.playLockStage == SaveData.playLockStageStart
                ? SaveData.playLockStageSecond - SaveData.playLockStageStart
                : SaveData.playLockStageSpan,
            Data.playLockStage
        );

    public void SetDataContinueTicket() => SetData(ContinueTicketNum, Data.continuePoint);

    public void SetDataEventContinueTicket() => SetData(EventContinueTicketNum, Data.eventContinueTicket);

    /// <summary>
    /// Before and After count hammers here. The step is logged at every call, but LogStep drops it
    /// unless the starter test's flag is 0.
    /// </summary>
    public void SetDataItemPack()
    {
        SetData(DiamondShop.ItemPackNum, Data.hammerPoint, DiamondShop.ItemPackPriceJp);
        StarterPack.LogStep(StarterShownLog);
    }

    public void SetDataPackage(string productId)
    {
        // With no current package of this id the old figures stay, and unlike SetDataDiamond the
        // caller is not told.
        if (DiamondShop.CurrentPackage(productId) is { } package)
            SetData(package.diamond, Data.diamondPoint, package.priceJp);
    }

    public void SetDataNewPackage()
    {
        SetData(PackageManager.Salediamond, Data.diamondPoint, PackageManager.SalePrice);
        PackageManager.LogStep(PackageShownLog);
    }

    /// <summary>
    /// ItemCount carries the cat's number here, not an amount, and Before and After keep their
    /// earlier values.
    /// </summary>
    public void SetDataCat(int catNo) => (ItemCount, Yen) = (catNo, MainManager.SmallPrice);

    public void BuySuccessDiamond(string productId)
    {
        // The price comes from the check itself, so a purchase that it turns down is not tracked.
        if (MainManager.BuyCheckDiamond(productId, out int price))
            OfferWall.TrackPurchase(productId, price);
    }

    public void BuySuccessLifePoint() => MainManager.BuySuccessLifePoint();

    public void BuySuccessStageUnlock() => MainManager.BuySuccessStageUnlock();

    public void BuySccessContinueTicket() => MainManager.BuySccessContinueTicket();

    public void BuySccessEventContinueTicket() => MainManager.BuySccessEventContinueTicket();

    /// <summary>
    /// Nothing is returned to test here, so the pack is tracked after each call, under the enum
    /// member's name.
    /// </summary>
    public void BuySuccessItemPack()
    {
        MainManager.BuySuccessItemPack();
        OfferWall.TrackPurchase(nameof(BillingProductId.starterpack), DiamondShop.ItemPackPriceJp);
    }

    public void BuySuccessPackage(string productId)
    {
        // No price means that nothing is tracked.
        if (MainManager.BuySuccessPackage(productId) is int price)
            OfferWall.TrackPurchase(productId, price);
    }

    public void BuySuccessNewPackage() => MainManager.BuySuccessNewPackage(PackageGrantedLog);

    public void BuySuccessCat(int catNo) => MainManager.BuySuccessCat(catNo);

    /// <summary>
    /// The id is static in the base class, so one button's start sets it for all billing buttons.
    /// </summary>
    protected override void OnStart() => Initialize(Data.user_id);

    /// <summary>
    /// A count of 3 with 5 held gives Before 5 and After 8. Products called without a price take
    /// SmallPrice.
    /// </summary>
    private void SetData(int count, int held, int yen = MainManager.SmallPrice) =>
        (ItemCount, Before, After, Yen) = (count, held, held + count, yen);

    /// <summary>The products' ids in the iOS store, and what they cost there. The live list comes from the purchase server.</summary>
    public static class ProductList
    {
        /// <summary>
        /// Joined to each id at compile time, so the ids stay constants and a change here changes
        /// them all.
        /// </summary>
        private const string Prefix = "com.plumtide.game.";

        public const string UNLOCK = Prefix + "unlock";
        public const string CONTINUE_TICKET = Prefix + "continueticket";
        public const string DIAMOND_1 = Prefix + "diamond1";
        public const string DIAMOND_2 = Prefix + "diamond2";
        public const string DIAMOND_3 = Prefix + "diamond3";
        public const string DIAMOND_4 = Prefix + "diamond4";
        public const string DIAMOND_5 = Prefix + "diamond5";
        public const string DIAMOND_6 = Prefix + "diamond6";
        public const string STARTER_PACK = Prefix + "starterpack";
        public const string COIN_PACK_1 = Prefix + "coinpack1";
        public const string COIN_PACK_2 = Prefix + "coinpack2";
        public const string COIN_PACK_3 = Prefix + "coinpack3";

        public const int COST_UNLOCK = 100;
        public const int COST_DIAMOND_1 = 120;
        public const int COST_DIAMOND_2 = 480;
        public const int COST_DIAMOND_3 = 960;
        public const int COST_DIAMOND_4 = 2000;
        public const int COST_DIAMOND_5 = 4800;
        public const int COST_DIAMOND_6 = 9800;
        public const int COST_STARTER_PACK = 240;
        public const int COST_CONTINUE_TICKET = 240;

        public static readonly IReadOnlyList<string> PackageList = [COIN_PACK_1, COIN_PACK_2, COIN_PACK_3];
    }
}
