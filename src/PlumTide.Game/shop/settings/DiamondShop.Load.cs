/*
 * Fetches the server's settings and timed sale groups and applies them to the shop's static state.
 * LoadProductInfo starts from the stored settings on the first call of a run. Its success handler
 * resets the flags, replaces the coin packs and passes the rows one at a time to ApplyRow.
 * LoadSaleProductInfo fills saleList, which the sale time lookups read, and may then start the
 * pause before the next group.
 */
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Shop;

// Fetching the settings and the sale groups.
public partial class DiamondShop
{
    private static readonly HashSet<string> StoreProducts = [.. Enum.GetNames<Luma.Android.BillingProductId>()];
    private static bool firstLoad = true;

    /// <summary>Null until the sale groups have been loaded.</summary>
    public static List<SaleProductInfo.SaleProductData>? saleList;

    /// <summary>The first request of the run has ended, well or badly.</summary>
    public static bool SettingsAnswered { get; private set; }

    public static void LoadProductInfo()
    {
        // Only the first call resets before sending. A later call leaves the features of the last
        // reply on until the new reply arrives.
        if (firstLoad)
        {
            InitFlag();
            foreach (var heart in HeartTypes)
                SetRewardAdStart(heart, true);
            firstLoad = false;
        }
        GameApi.Send(URL.LoadProductInfo, SuccessLoadProductInfo, FailureLoadProductInfo);
    }

    /// <summary>Switches off what only a reply may switch on, and prices the catalogue from the stored settings.</summary>
    public static void InitFlag()
    {
        ResetFlags();
        AdUserNo = -1;
        UpdatePrice(ItemType.LifeUp, HeartPrice, HeartPriceTypeDiamond);
        UpdatePrice(ItemType.HammerOne, HammerPrice, HammerPriceTypeDiamond);
        UpdatePrice(ItemType.Shuffle, ShufflePrice, ShufflePriceTypeDiamond);
        UpdatePrice(ItemType.ContinueTicket, ContinuePrice, ContinuePriceTypeDiamond);
        UpdatePrice(ItemType.EventContinueTicket, ContinuePrice, ContinuePriceTypeDiamond);
        UpdatePrice(ItemType.StagePlayUnlock, StageUnlockDiamondNum, true);
        UpdatePrice(ItemType.TrainingStamina, RecoveryStaminaPrice, RecoveryStaminaPriceTypeDiamond);
    }

    public static bool CheckSale(ItemType itemType) => itemType == ItemType.TrainingStamina && RecoveryStaminaSale;

    public static void LoadSaleProductInfo() => GameApi.Send(URL.loadSaleProductInfo, SuccessLoadSaleProductInfo, null);

    /// <summary>Seconds that a sale group runs; 0 for an unknown group.</summary>
    public static int GetNextSaleTime(int groupId) => saleList?.Find(row => row.groupId == groupId)?.saleTime ?? 0;

    /// <summary>Seconds of pause before the next group; 0 when there is none, or the store lacks one of its products.</summary>
    public static int GetNextSaleBrankTime()
    {
        if (saleList is null)
            return 0;
        int pause = 0;
        foreach (var row in saleList)
        {
            // Groups follow each other by number: with saleid 4, only rows of group 5 count. If
            // several match, the last row's pause is used.
            if (row.groupId != SaveData.instance.data.saleid + 1)
                continue;
            if (!StoreProducts.Contains(row.productId))
                return 0;
            pause = row.brankTime;
        }
        return pause;
    }

    private static void SuccessLoadProductInfo(JsonOperation request)
    {
        SettingsAnswered = true;
        // The reset must come before the rows, since some of them only ever turn a flag on. It
        // also comes before the JSON is read, so an unreadable reply leaves these features off.
        InitFlag();
        if (request.GetJson<ProductInfo>() is not { } info)
            return;
        ReplaceCoinPacks(info.coinList ?? []);
        foreach (var row in info.othersList ?? [])
        {
            // The catch sits inside the loop, so a malformed number costs one row and the rest are
            // still applied.
            try
            {
                if (row is not null)
                    ApplyRow(row);
            }
            catch (FormatException error)
            {
                Log.Error($"Setting {row?.id} is skipped: {error.Message}");
            }
        }
    }

    private static void FailureLoadProductInfo(JsonOperation request) => SettingsAnswered = true;

    private static void ReplaceCoinPacks(List<ProductInfo.ProductData?> rows)
    {
        CoinSaleFlag = rows.Exists(row => row is { OnSale: true });
        if (rows.Count == 0)
            return;
        // An empty list has already returned above, so the present packs are cleared only when
        // there are rows to replace them. The index counts null rows too: pack, null, pack gives
        // places 0 and 2.
        CoinShop.coinInfoList.Clear();
        foreach (var (index, row) in rows.Index())
            if (row is not null)
                CoinShop.coinInfoList.Add(row.Describe(index));
    }

    private static void SuccessLoadSaleProductInfo(JsonOperation request)
    {
        if (request.GetJson<SaleProductInfo>() is not { } info)
            return;
        saleList = info.saleList?.FindAll(row => row is not null);
        LM.Purchase.PurchaseManager.RetryPending();
        // A pause starts only when neither sale timer is running, so reloading the groups does not
        // restart one in progress.
        if (
            SaveData.instance.data is { saleBrankTimer: <= 0, saleTimer: <= 0 } data
            && StarterPack.IsOver(data)
            && GetNextSaleBrankTime() is > 0 and int pause
        )
            data.saleBrankTimer = pause;
    }
}
