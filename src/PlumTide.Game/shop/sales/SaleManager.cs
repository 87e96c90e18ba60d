/*
 * Runs a timed offer from loading to purchase. OnStart asks for the list; the reply stores it with
 * the server's clock and calls Check, which picks an offer, starts its time, fills the dialog and
 * notes the sight in the offer's row. OnUpdate counts down and closes the offer at the end. Buy
 * pays, grants and marks the row in one atomic step, then opens the success window, whose closing
 * calls CloseSale. A sale that is not null means an offer is running; OpenSale, Buy and OnUpdate
 * do nothing without one.
 */
using static PlumTide.Foundation.ORMAccess;
using Category = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Shop;

/// <summary>Picks the first timed sale that the player may see, shows it, and sells it once for diamonds.</summary>
public sealed partial class SaleManager : Component
{
    private const int InCage = 1;
    private const int InStage = 2;
    private const int OpenedLog = 10;
    private const int BoughtLog = 11;

    public Mst_Sale? sale;
    private List<ItemInfo> itemInfoList = [];

    /// <summary>The seconds that were left when the offers arrived.</summary>
    private double restTime;
    /// <summary>
    /// Set at the first opening and left set when the dialog closes, so reopening it adds no
    /// further count or log entry.
    /// </summary>
    private bool dialogOpen;

    private static SaveData Store => SaveData.instance;
    private static SaveData.Data Data => Store.data;

    public static int GetSceneNo() => Scenes.ActiveName == SceneName.Cage ? InCage : InStage;

    public void LoadMstSaleList() => GameApi.Send(URL.LoadMstSale, LoadMstSaleListSuccess, null);

    public void Check()
    {
        // There are no offers during a visit. Find stops at the first match, so the conditions of
        // later offers are not evaluated and set no latch.
        sale = VisitManager.VisitMode ? null : Store.mstSaleList.Find(IsOffered);
        saleButton.SetActive(sale is not null);
        if (sale is null)
            return;

        // Has to come before SecondsLeft, which would otherwise find no time for a new offer and
        // let end_time decide.
        if (sale.sale_time > 0)
            Store.CheckAndAddSaleRestTime(sale.id, sale.sale_time);
        int seconds = SecondsLeft(sale);
        // The player's own time goes first. Without it, an end at 12:00 and a server clock of
        // 11:30 give 1800 seconds.
        restTime = seconds > 0 ? seconds : (sale.end_time - Store.serverNowTime).TotalSeconds;
        itemInfoList = ItemInfo.Parse(sale.item_info);
        ShowOffer(sale);

        // Read before Record, which inserts the missing row and would make a new offer look like
        // one already seen.
        bool firstSight = RowOf(sale) is null or { use_flag: 0 };
        // Price and scene are overwritten, so the row holds those of the latest check, while
        // state09 counts the checks.
        Record(
            sale,
            seconds,
            row => (row.state06, row.state07, row.state09) = (sale.after, GetSceneNo(), row.state09 + 1)
        );
        if (sale.forcing == 1 && firstSight)
            OpenSale();
    }

    public void OpenSale()
    {
        if (sale is null)
            return;
        // Opens before the guard, so that the dialog appears each time and only the counting is
        // skipped.
        messageWindow.Open();
        if (dialogOpen)
            return;
        dialogOpen = true;
        Record(sale, 0, row => row.state10++);
        LogStep(sale, OpenedLog);
    }

    public void Buy()
    {
        if (
            sale is not { } offer
            || !ShopDialogs.Current.buyWindow.CheckCurrency(true, BuyDiamondButton.CurrencyType.Diamond, offer.after)
        )
            return;
        // Taken before the payment, because the item log wants both balances: 500 before and 380
        // after a price of 120.
        int before = Data.diamondPoint;
        // A purchase that the disk refuses is undone and not reported, and the offer stands for another try.
        Store.Atomically(() =>
        {
            // Comes before RemoveSaleRestTime, because LogStep sends the seconds that are left.
            LogStep(offer, BoughtLog);
            Wallet.Pay(BuyDiamondButton.CurrencyType.Diamond, offer.after);
            itemInfoList.ForEach(Grant);
            // IsOffered turns away a row with state08 at 1, which is what makes the offer sell
            // only once.
            Record(offer, 0, row => row.state08 = 1);
            Store.RemoveSaleRestTime(offer.id);
            Store.Save();
        });
        // Stops a second Buy and the countdown while the success window is still open.
        // itemInfoList stays, as the log below reads it.
        sale = null;
        // For a sale the three item columns carry the categories of the first three goods, not
        // amounts; a missing one is sent as 0.
        BuyDiamondWindow.SendUserItemsData(
            Category.Sale,
            BuyDiamondWindow.ItemId.Buy,
            coinType: 0,
            CategoryAt(0),
            CategoryAt(1),
            CategoryAt(2),
            offer.after,
            before,
            Data.diamondPoint
        );
        successWindow.text = LocalizationCustom.Get("638");
        successWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.BuyItem);

        int CategoryAt(int i) => (int?)itemInfoList.ElementAtOrDefault(i)?.category ?? 0;
    }

    public void CloseSale()
    {
        sale = null;
        messageWindow.Withdraw();
        successWindow.Withdraw();
        saleButton.SetActive(false);
    }

    protected override void OnStart() => LoadMstSaleList();

    protected override void OnUpdate()
    {
        if (sale is null)
            return;
        // restTime is a snapshot, and minusTime starts from 0 with each reply. A snapshot of 1800
        // less 12.5 leaves 1787.5, shown as 1787.
        double left = restTime - Store.minusTime;
        // When time runs out during the window's animation, closing waits for a later frame.
        if (left > 0)
            ShowTime((long)left);
        else if (!Tween.IsRunning(messageWindow.window))
            CloseSale();
    }

    private static Tbl_User_Item? RowOf(Mst_Sale offer) =>
        Store.oRMAccess.GetDataItemList(CategoryType.Sale).Find(row => row.item_id == offer.id);

    /// <summary>Of the player's own time; 0 for an offer that ends at the same moment for everybody.</summary>
    private static int SecondsLeft(Mst_Sale offer) => (int)(Store.GetSaleRestTime(offer.id)?.restTime ?? 0);

    /// <summary>
    /// Counts a sight of the offer in its row. The offer goes on whether or not the disk keeps the count; inside the
    /// purchase the count goes with it.
    /// </summary>
    private static void Record(Mst_Sale offer, int seconds, Action<Tbl_User_Item> change) =>
        Store.TryAtomically(() => RecordInRow(offer, seconds, change));

    /// <summary>
    /// Inserts the row at the first sight, then applies the change to new and old rows alike, so a
    /// first sight is counted too.
    /// </summary>
    private static void RecordInRow(Mst_Sale offer, int seconds, Action<Tbl_User_Item> change)
    {
        if (RowOf(offer) is null)
            Store.oRMAccess.InsertDataItem(
                CategoryType.Sale,
                offer.id,
                state01: seconds,
                state02: seconds,
                state06: offer.after,
                state07: GetSceneNo()
            );
        // Looked up again because a row just inserted has to be fetched before it can be changed.
        if (RowOf(offer) is not { } row)
            return;
        change(row);
        Store.oRMAccess.UpdateDataItemOrder(row);
    }

    private static void LogStep(Mst_Sale offer, int category) =>
        GameApi.LogAction(
            URL.InsertUserAction2,
            category,
            (Post.ActionState01, offer.id),
            (Post.ActionState02, SecondsLeft(offer)),
            (Post.ActionState03, offer.after),
            (Post.UserState1, GetSceneNo())
        );

    /// <summary>
    /// Amount serves as a count or as an item number, depending on the goods, so GetItem receives
    /// it in both places.
    /// </summary>
    private void Grant(ItemInfo item)
    {
        if (item.category is Category.Coin or Category.Diamond or Category.Cat)
            BuyDiamondWindow.GetItem(item.category, item.Amount, item.Amount, scale: 0, reloadScene: false);
        else
            buyDiamondButtonDummy.AddItem(item.category, item.Amount);
    }

    /// <summary>
    /// The reply may come after this component is gone, so that is checked before any control is
    /// touched.
    /// </summary>
    private void LoadMstSaleListSuccess(JsonOperation reply)
    {
        if (!this.Exists() || reply.GetJson<MstSaleList>() is not { } list)
            return;
        // An empty or missing list keeps the offers stored earlier, though the clock below is
        // still updated. OfType drops null entries.
        if (list.mstSaleList is { Count: > 0 } offers)
            Store.mstSaleList = [.. offers.OfType<Mst_Sale>()];
        (Store.userInsertTime, Store.serverNowTime, Store.minusTime) = (list.insertTime, list.nowTime, 0);
        // Has to follow the times, because IsOffered compares end_time with serverNowTime.
        Check();
    }

    /// <summary>The server's offers, in its order of preference.</summary>
    public sealed class MstSaleList
    {
        public List<Mst_Sale?>? mstSaleList;
        public DateTime insertTime;
        public DateTime nowTime;
    }

    /// <summary>One entry of a bundle.</summary>
    public sealed record ItemInfo(Category category, int itemNo, int itemNum)
    {
        /// <summary>How many, or for a pet or a piece of furniture which one.</summary>
        public int Amount => itemNum >= 1 && category != Category.Food ? itemNum : itemNo;

        /// <summary>Reads "category_number_amount,...". A piece that is no number counts as 0, unless none is one.</summary>
        public static List<ItemInfo> Parse(string? bundle) =>
            [
                .. (bundle ?? "")
                    .Split(',')
                    .Select(entry =>
                        entry.Split('_', StringSplitOptions.RemoveEmptyEntries).Take(3).Select(Number).ToArray()
                    )
                    .Where(numbers => numbers.Length == 3 && numbers.Any(number => number is not null))
                    .Select(numbers => new ItemInfo((Category)(numbers[0] ?? 0), numbers[1] ?? 0, numbers[2] ?? 0)),
            ];

        /// <summary>
        /// Null tells a piece that is no number from a real 0: "5_x_2" is read as 5, 0, 2, while
        /// "a_b_c" is dropped. "5__2" is dropped too, since its empty piece is removed and only two
        /// remain.
        /// </summary>
        private static int? Number(string piece) => int.TryParse(piece, out int number) ? number : null;
    }
}
