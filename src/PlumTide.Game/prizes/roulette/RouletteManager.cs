using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

/// <summary>The bonus roulette: four spins a day with waits between them, and the spin that the ticket exchange sells.</summary>
public sealed partial class RouletteManager : PrizeWheel
{
    public const string RouletteBonusCountKey = "RouletteBonusCountKey";
    public const string RouletteTimerKey = "RouletteTimerKey";
    public const int DailySpins = 4;

    private const string FirstRouletTimerKey = "FirstRouletTimerKey";
    private const int FirstBoard = 1;
    private const int ShareBoard = 2;
    private const int TicketBoard = 10;
    private static readonly Color oddTint = Color.Hex(0xBCF4FF);

    /// <summary>Today's prizes of every board.</summary>
    public static List<RouletteList> roulette_list = [];

    /// <summary>All cells are drawn the same size, whatever their chances.</summary>
    public static bool DispPercentageEqualFlag = true;

    /// <summary>Seconds until the next of the day's spins.</summary>
    public static float RouletteTimer;

    public static bool board3DFlag = true;

    public List<RouletteList> categoryList = [];

    private bool ticketRouletFlag;

    /// <summary>The spins left today.</summary>
    public static int RouletteBonusCount
    {
        get => Preferences.GetInt(RouletteBonusCountKey);
        set => Preferences.SetInt(RouletteBonusCountKey, value);
    }

    /// <summary>The button carries a mark while it waits. It is stored inverted.</summary>
    public static bool FirstRouletTimer
    {
        get => Preferences.GetInt(FirstRouletTimerKey) == 0;
        set => Preferences.SetInt(FirstRouletTimerKey, value ? 0 : 1);
    }

    /// <summary>There is something to spin for. Ask before taking the price of a ticket spin.</summary>
    public static bool HasTicketBoard => Board(TicketBoard).Count > 0;

    protected override bool Tilted
    {
        get => board3DFlag;
        set => board3DFlag = value;
    }

    protected override bool MayShare => categoryList[targetNo].r_id == FirstBoard;

    protected override Face Won => FaceOf(categoryList[targetNo]);

    private static bool IsWaiting => RouletteBonusCount is > 0 and < DailySpins && RouletteTimer > 0;

    public void TouchStart()
    {
        int left = RouletteBonusCount;
        if (IsWaiting)
            loginWindow.Open();
        else if (left > 0)
        {
            ticketRouletFlag = false;
            CreateTarget(FirstBoard + DailySpins - left);
            lastObj.SetActive(left == 1);
        }
    }

    /// <summary>Lays out the ticket board, which uses none of the day's spins. False if there is none.</summary>
    public bool TicketRouletStart()
    {
        ticketRouletFlag = true;
        return AndroidBackButtonCustom.noBackKeyFlag = CreateTarget(TicketBoard);
    }

    public void RewardAdResult()
    {
        StoreWait(0);
        loginWindow.Close();
        rewardsuccessWindow.Open();
    }

    protected override bool ShowShareBoard() => CreateTarget(ShareBoard);

    protected override void EnterItem()
    {
        try
        {
            base.EnterItem();
        }
        finally
        {
            AndroidBackButtonCustom.noBackKeyFlag = false;
        }
    }

    protected override void GetItem()
    {
        var (kind, itemId, itemNum, percentage) = Won;
        int count = 0;
        // A spin is paid for with its prize, the day's spin and its wait as much as a ticket's price, so that a game
        // closed before the wheel stops costs nothing, and a prize that the disk refuses leaves the spin unspent.
        SaveData.instance.Atomically(() =>
        {
            if (ticketRouletFlag)
                PayTicketSpin();
            else
                SpendSpin();
            count = BuyDiamondWindow.GetItem(kind, itemId, itemNum, scale: 0, reloadScene: false);
        });
        BuyDiamondWindow.SendUserItemsData(
            kind,
            BuyDiamondWindow.ItemId.Roulette,
            coinType: itemId,
            itemNum,
            itemBefore: count - itemNum,
            itemAfter: count,
            diamondValue: categoryList[targetNo].id,
            diamondBefore: (int)percentage,
            diamondAfter: Data.diamondPoint
        );
    }

    protected override void OnDestroy()
    {
        if (ticketRouletFlag)
            AndroidBackButtonCustom.noBackKeyFlag = false;
    }

    // Logged with the price, so that a spin whose prize the disk refuses is not logged as bought.
    private static void PayTicketSpin()
    {
        int diamonds = Data.diamondPoint;
        BuyDiamondWindow.SendUserItemsData(
            Kind.TicketRoulet,
            BuyDiamondWindow.ItemId.Buy,
            (int)BuyDiamondButton.CurrencyType.Diamond,
            1,
            Data.collectionTicket,
            Data.collectionTicket,
            TicketExchangeWindow.SpinPrice,
            diamonds,
            diamonds - TicketExchangeWindow.SpinPrice
        );
        Wallet.Pay(BuyDiamondButton.CurrencyType.Diamond, TicketExchangeWindow.SpinPrice);
    }

    private static void SpendSpin()
    {
        float wait = RouletteTimer;
        SaveData.instance.OnUndo(() => RouletteTimer = wait);
        RouletteBonusCount = Math.Max(0, RouletteBonusCount - 1);
        StoreWait(
            RouletteBonusCount switch
            {
                3 => DiamondShop.RouletTimer1,
                2 => DiamondShop.RouletTimer2,
                1 => DiamondShop.RouletTimer3,
                _ => RouletteTimer,
            }
        );
    }

    private static void StoreWait(float seconds) => Preferences.SetFloat(RouletteTimerKey, RouletteTimer = seconds);

    private static Face FaceOf(RouletteList row) => new((Kind)row.e_cat, row.e_id, row.e_vol, row.weight);

    private static List<RouletteList> Board(int number)
    {
        if (roulette_list.Count == 0)
            roulette_list = LoginBonus.DeserializeRouletteList();
        return roulette_list.FindAll(row => row.r_id == number);
    }

    private bool CreateTarget(int boardNo)
    {
        var rows = Board(boardNo);
        if (!ShowBoard(rows.ConvertAll(FaceOf), DispPercentageEqualFlag, oddTint))
            return false;
        categoryList = rows;
        lastObj.SetActive(false);
        return true;
    }

    /// <summary>One prize of one board, as the server sends it.</summary>
    public sealed class RouletteList
    {
        public int id;

        /// <summary>The board.</summary>
        public int r_id;
        public string name = "";

        /// <summary>The chance in per cent.</summary>
        public int weight;
        public int e_cat;
        public int e_id;
        public int e_vol;
    }
}
