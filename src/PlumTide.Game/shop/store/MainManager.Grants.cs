/*
 * Turns a paid product id into goods in the save data and a price in yen. Grant is the way in: it
 * tries the diamond packs first, then picks a method by the parsed id, and a null price tells
 * GrantAndCount neither to count the payment nor to mark it as granted. GrantAndCount runs all of
 * this inside Store.Atomically. RememberPackageGroup has to run before the payment starts, so that
 * BuySuccessPackage can still find the package once its sale has closed.
 */
using static Luma.Android.BillingProductId;

namespace PlumTide.Shell;

// What each store product gives.
public partial class MainManager
{
    /// <summary>In yen, for lives, tickets and the pet.</summary>
    public const int SmallPrice = 99;
    public const int LivesPerPurchase = 5;
    public const int StarterDiamonds = 25;
    private const int StarterPrice = 240;
    public const int StorePet = 22;
    private const int StarterBoughtLog = 700;
    private const int PackageBoughtLog = 11;

    /// <summary>Followed by a sale package's product id: the sale group whose tile was last bought.</summary>
    private const string PackageGroupKey = "PackageGroupKey_";

    /// <summary>
    /// More than a check: when the id is a diamond pack, its diamonds are added and saved before
    /// this returns true, so a second call gives them again. For other ids nothing changes, and
    /// price is 0.
    /// </summary>
    public static bool BuyCheckDiamond(string productId, out int price)
    {
        var pack = DiamondShop.GetDiamondInfo(productId);
        price = pack?.valueJP ?? 0;
        if (pack is not null)
            AddAndSave(ref Data.diamondPoint, pack.num);
        return pack is not null;
    }

    public static void BuySuccessLifePoint() => AddAndSave(ref Data.chancePoint, LivesPerPurchase);

    public static void BuySuccessStageUnlock() => Store.AddPlayLockStage(SaveData.PlayUnlockType.Ticket);

    public static void BuySccessContinueTicket() => AddAndSave(ref Data.continuePoint, 1);

    public static void BuySccessEventContinueTicket() => AddAndSave(ref Data.eventContinueTicket, 1);

    public static void BuySuccessCat(int catNo) =>
        BuyDiamondWindow.GetItem(BuyDiamondWindow.Category.Cat, catNo, 1, 0, reloadScene: true);

    public static void BuySuccessItemPack()
    {
        Amounts.Add(ref Data.diamondPoint, StarterDiamonds);
        Amounts.Add(ref Data.hammerPoint, DiamondShop.ItemPackNum);
        Amounts.Add(ref Data.rainbowPoint, DiamondShop.ItemPackNum);
        Amounts.Add(ref Data.bombPoint, DiamondShop.ItemPackNum);
        Amounts.Add(ref Data.crossPoint, DiamondShop.ItemPackNum);
        Data.firstPlayTimer = 0;
        // Only a running offer becomes bought; in any other state the goods are still given and
        // the state stays as it is.
        if (Data.itemPack == StarterPack.Running)
            Data.itemPack = StarterPack.Bought;
        StarterPack.LogStep(StarterBoughtLog);
        Store.Save();
    }

    /// <summary>Returns the price in yen, or nothing when the present sale has no such package.</summary>
    public static int? BuySuccessPackage(string productId)
    {
        // The group remembered when the tile was bought comes before the present sale, so a
        // payment that completes after the sale has changed gives what was on the tile. Only
        // without such a row does the present sale decide.
        if ((PaidPackage(productId) ?? DiamondShop.CurrentPackage(productId)) is not { } package)
            return null;
        Amounts.Add(ref Data.diamondPoint, package.diamond);
        Amounts.Add(ref Data.coinNum, package.coin);
        Amounts.Add(ref Data.crossPoint, package.cross);
        Amounts.Add(ref Data.rainbowPoint, package.rainbow);
        Amounts.Add(ref Data.hammerPoint, package.hammer);
        Amounts.Add(ref Data.bombPoint, package.bomb);
        Amounts.Add(ref Data.colorhammerPoint, package.colorhammer);
        Amounts.Add(ref Data.continuePoint, package.continueticket);
        // Set only after a package was found; GrantOnce writes the preferences out once the grant
        // is through.
        Preferences.SetInt(PackageWindow.PackageBuyKey + package.id, 1);
        // A waiting payment can be granted in any scene but the start scene, so the window may not
        // be there.
        if (PackageWindow.instance.Exists())
            PackageWindow.instance.UpdatePackage();
        Store.Save();
        return package.priceJp;
    }

    /// <summary>
    /// The goods come from what PackageManager has on sale now, not from a product id, so Grant
    /// checks HasGoods before it calls this.
    /// </summary>
    public static void BuySuccessNewPackage(int logCategory = PackageBoughtLog)
    {
        Amounts.Add(ref Data.diamondPoint, PackageManager.Salediamond);
        Amounts.Add(ref Data.coinNum, PackageManager.Salecoin);
        Data.packageTimer = 0;
        Store.Save();
        PackageManager.LogStep(logCategory);
    }

    /// <summary>Returns the price in yen, or nothing when the product gives nothing at present.</summary>
    private static int? Grant(string productId)
    {
        // Diamond packs have no arm in the switch below, so an id that DiamondShop does not know
        // ends there as null.
        if (BuyCheckDiamond(productId, out int price))
            return price;
        // The ranges follow the order of BillingProductId: sale1 to coinset3 takes in the five
        // sales and the three coin sets, and a member inserted between them would be granted the
        // same way. Without goods on sale that arm is passed over and the result is null, which
        // leaves the payment open.
        return Luma.Android.BillingController.Parse(productId) switch
        {
            lifepoint => Give(BuySuccessLifePoint, SmallPrice),
            stageunlock => Give(BuySuccessStageUnlock, SmallPrice),
            continueticket => Give(BuySccessContinueTicket, SmallPrice),
            eventcontinueticket => Give(BuySccessEventContinueTicket, SmallPrice),
            starterpack => Give(BuySuccessItemPack, StarterPrice),
            cat22 => Give(() => BuySuccessCat(StorePet), SmallPrice),
            >= coinpack1 and <= coinpack3 => BuySuccessPackage(productId),
            >= sale1 and <= coinset3 when PackageManager.HasGoods => Give(
                () => BuySuccessNewPackage(),
                PackageManager.SalePrice
            ),
            _ => null,
        };

        // The price is an argument, so SalePrice is read before the goods are given and
        // packageTimer is set to 0.
        static int Give(Action goods, int yen)
        {
            goods();
            return yen;
        }
    }

    /// <summary>Keeps the group of a sale package being bought, for a payment that outlasts its sale.</summary>
    private static void RememberPackageGroup(string productId)
    {
        if (Luma.Android.BillingController.Parse(productId) is >= coinpack1 and <= coinpack3)
        {
            // Stored one higher than saleid, because PaidPackage takes 0 as nothing remembered:
            // saleid 0 is kept as 1 and finds the rows whose groupId is 1.
            Preferences.SetInt(PackageGroupKey + productId, Data.saleid + 1);
            // Written out at once, as the game may end before the payment completes.
            Preferences.Save();
        }
    }

    /// <summary>The package whose tile was bought, even when its sale has closed since.</summary>
    private static DiamondShop.SaleProductInfo.SaleProductData? PaidPackage(string productId) =>
        Preferences.GetInt(PackageGroupKey + productId) is > 0 and int group
            ? DiamondShop.saleList?.Find(row => row.groupId == group && row.productId == productId)
            : null;

    /// <summary>
    /// For grants of a single count; those that change several add them all and then save once.
    /// </summary>
    private static void AddAndSave(ref int count, int amount)
    {
        Amounts.Add(ref count, amount);
        Store.Save();
    }
}
