/*
 * Reads shop/shelves.csv once into a dictionary by category, from which Of hands out the row.
 */
using CsvHelper;
using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Shop;

/// <summary>One tab of the furniture shop: its catalogue rows, pictures and captions.</summary>
[CsvRecord]
internal sealed partial class Shelf
{
    /// <summary>
    /// Shared by the categories without a row, so callers need no null check: the count is 0, the
    /// texts are empty and firstRow is Max instead of the enum's zero value.
    /// </summary>
    private static readonly Shelf none = new() { firstRow = BuyDiamondButton.ItemType.Max };
    /// <summary>
    /// ToDictionary throws on a repeated key, so a category may have only one row in the table.
    /// </summary>
    private static readonly Dictionary<Category, Shelf> all = Content
        .ReadTable<Shelf>("shop/shelves.csv")
        .ToDictionary(shelf => shelf.category);

    public Category category { get; set; }
    public BuyDiamondButton.ItemType firstRow { get; set; }
    public int count { get; set; }
    public string postKey { get; set; } = "";
    public string spriteName { get; set; } = "";
    public string tabSprite { get; set; } = "";
    public string tabLabel { get; set; } = "";
    public string itemName { get; set; } = "";

    public static Shelf Of(Category category) => all.GetValueOrDefault(category, none);
}
