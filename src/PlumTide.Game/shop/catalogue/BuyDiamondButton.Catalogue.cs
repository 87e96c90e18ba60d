namespace PlumTide.Shop;

// The table of everything that diamonds or coins can buy.
public partial class BuyDiamondButton
{
    /// <summary>Indexed by <see cref="ItemType"/>. Prices changed while playing are never saved.</summary>
    public static readonly List<Item> itemList = ReadCatalogue();

    public static Item Row(ItemType itemType) => itemList[(int)itemType];

    public static int GetPrice(ItemType itemType) => Row(itemType).itemPrice;

    public static int GetPriceButton(ItemType itemType) => GetPrice(itemType);

    public static string GetPriceButtonText(ItemType itemType, CurrencyType currency) => $"×{GetPrice(itemType)}";

    public static CurrencyType GetCurrencyType(ItemType itemType) => Row(itemType).currency;

    public static string GetCurrencyTypeSpriteName(ItemType itemType) => CurrencySpriteName(GetCurrencyType(itemType));

    public static string CurrencySpriteName(CurrencyType currency) =>
        currency == CurrencyType.Diamond ? "diamond" : "coin";

    /// <summary>Changes a row's price and currency. A negative price would pay the player, so it is refused.</summary>
    public static void UpdatePrice(ItemType itemType, int price, bool diamond)
    {
        if (itemList.ElementAtOrDefault((int)itemType) is not { } row)
            return;
        if (price < 0)
        {
            Log.Error($"{itemType} keeps its price: {price} is negative.");
            return;
        }
        row.itemPrice = price;
        row.currency = diamond ? CurrencyType.Diamond : CurrencyType.Coin;
    }

    private static List<Item> ReadCatalogue()
    {
        var rows = Content.ReadTable<Item>("shop/catalogue.csv");
        rows[(int)ItemType.CollectionGacha].itemPrice = CollectionRoulette.RoulettePrice;
        return rows;
    }
}
