using Lumaris.Web.Json;
using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

// The prize table, which the server may replace once in a run, and the prices in it.
public partial class GachaTest
{
    public const int GachaIDCollection = 1;
    public const int GachaIDDressUp = 3;
    public const int DefaultRoulettePrice = 300;
    public const int DefaultDressRoulettePrice = 15;

    /// <summary>The dress-up draw takes its price from this gacha's rows, not from its own.</summary>
    private const int GachaIDDressUpPrice = 2;
    private const string RoulettePriceKey = "RoulettePriceKey";
    private const string CollectionPayItemKey = "CollectionPayItemKey";
    private const string DressRoulettePriceKey = "DressRoulettePrice";
    private const string DressPayItemKey = "DressPayItemKey";

    public static List<RouletteList> roulette_list
    {
        get => field ??= Content.ReadTable<RouletteList>("prizes/gacha.csv");
        set;
    }

    public static int RoulettePrice
    {
        get => Preferences.GetInt(RoulettePriceKey, DefaultRoulettePrice);
        set => Preferences.SetInt(RoulettePriceKey, value);
    }

    /// <summary>The collection draw costs diamonds, not coins. It is stored inverted.</summary>
    public static bool CollectionPayItem
    {
        get => Preferences.GetInt(CollectionPayItemKey, 1) == 0;
        set => Preferences.SetInt(CollectionPayItemKey, value ? 0 : 1);
    }

    public static int DressRoulettePrice
    {
        get => Preferences.GetInt(DressRoulettePriceKey, DefaultDressRoulettePrice);
        set => Preferences.SetInt(DressRoulettePriceKey, value);
    }

    /// <summary>The dress-up draw costs diamonds, not coins. It is stored inverted.</summary>
    public static bool DressPayItem
    {
        get => Preferences.GetInt(DressPayItemKey) == 0;
        set => Preferences.SetInt(DressPayItemKey, value ? 0 : 1);
    }

    public static void LoadCollectionRoulette()
    {
        WheelGame.PriceFlag = false;
        GameApi.Send(URL.LoadGaccaList, LoadCollectionRouletteSuccess, LoadCollectionRouletteFailure);
    }

    public static void UpdateGachaPrice()
    {
        foreach (var row in roulette_list.Where(row => row.IsPrice))
        {
            if (row.gacca_id == GachaIDCollection)
                (RoulettePrice, CollectionPayItem) = (row.weight, row.Kind == Kind.Diamond);
            else if (row.gacca_id == GachaIDDressUpPrice)
                (DressRoulettePrice, DressPayItem) = (row.weight, row.Kind == Kind.Diamond);
        }
    }

    private static void LoadCollectionRouletteSuccess(JsonOperation request)
    {
        // A damaged row is left out, and the rest of the table is kept.
        if (request.GetJson<LoadRouletteList>()?.gacca_list?.FindAll(row => row is not null) is not { } rows)
            LoadCollectionRouletteFailure(request);
        else if (rows.Count > 0)
            WheelGame.LoadGameInformarionPrizeAndPrize(roulette_list = rows);
    }

    private static void LoadCollectionRouletteFailure(JsonOperation request) =>
        WheelGame.LoadGameInformarionPrizeAndPrize(roulette_list);

    /// <summary>One row of a prize table.</summary>
    [CsvHelper.CsvRecord]
    public sealed partial class RouletteList
    {
        public int id { get; set; }
        public int gacca_id { get; set; }

        /// <summary>The draw group; 0 for a price, and -N for what stands in when group N is empty.</summary>
        public int piece_id { get; set; }

        /// <summary>The weight within the group.</summary>
        public int piece_weight { get; set; }
        public string name { get; set; } = "";

        /// <summary>The weight of the group, or the price.</summary>
        public int weight { get; set; }
        public int e_cat { get; set; }
        public int e_id { get; set; }
        public int e_vol { get; set; }
        public int rare { get; set; }

        internal Kind Kind => (Kind)e_cat;

        internal bool IsPrice => piece_id == 0;
    }

    public sealed class LoadRouletteList
    {
        public List<RouletteList>? gacca_list;
    }
}
