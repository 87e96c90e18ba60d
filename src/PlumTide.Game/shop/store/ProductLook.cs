/*
 * Reads the product table once into a dictionary, from which Of takes a row, or a general look for
 * an id that has none.
 */
using CsvHelper;

namespace PlumTide.Shop;

/// <summary>The picture and the name of a store product.</summary>
[CsvRecord]
internal sealed partial class ProductLook
{
    private static readonly ProductLook unknown = new() { icon = "header_present", name = "store.package" };
    /// <summary>
    /// ToDictionary throws on a repeated key, so a productId may stand in only one row.
    /// </summary>
    private static readonly Dictionary<string, ProductLook> all = Content
        .ReadTable<ProductLook>("shop/products.csv")
        .ToDictionary(look => look.productId);

    public string productId { get; set; } = "";
    public string icon { get; set; } = "";
    public string name { get; set; } = "";

    public static ProductLook Of(string productId) => all.GetValueOrDefault(productId, unknown);
}
