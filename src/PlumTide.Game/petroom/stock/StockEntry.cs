namespace PlumTide.PetRoom;

/// <summary>A decoration or an effect as its shop lists it.</summary>
public sealed record StockEntry(int Id, string NameJp, string Name, string Icon, int PriceType, int Price)
{
    /// <summary>The master data names things in two languages; the texts, keyed by the English name, add the others.</summary>
    public string ShownName =>
        LocalizationCustom.Japanese() ? NameJp
        : LocalizationCustom.Exists(Name) ? LocalizationCustom.Get(Name)
        : Name;

    /// <summary>The master data counts coins as 0.</summary>
    public static BuyDiamondButton.CurrencyType Currency(int priceType) =>
        priceType == 0 ? BuyDiamondButton.CurrencyType.Coin : BuyDiamondButton.CurrencyType.Diamond;

    public static string CurrencyIcon(int priceType) => BuyDiamondButton.CurrencySpriteName(Currency(priceType));

    public static StockEntry Of(Mst_Decoration row) =>
        new(row.id, row.name_jp ?? "", row.name ?? "", $"shop_icon_decoration_{row.id}", row.price_type, row.price);

    public static StockEntry Of(Mst_Effect row) =>
        new(row.id, row.name_jp ?? "", row.name ?? "", $"shop_icon_birdef_{row.id}", row.price_type, row.price);
}
