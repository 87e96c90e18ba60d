using CsvHelper;
using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Shop;

/// <summary>The picture and the text keys of one kind of reward.</summary>
[CsvRecord]
internal sealed partial class RewardLook
{
    private static readonly RewardLook blank = new();
    private static readonly Dictionary<Category, RewardLook> all = Content
        .ReadTable<RewardLook>("shop/rewards.csv")
        .ToDictionary(look => look.category);

    public Category category { get; set; }
    public string icon { get; set; } = "";

    /// <summary>The picture of a kind that has no <see cref="icon"/> in the prize lists.</summary>
    public string spareIcon { get; set; } = "";
    public string name { get; set; } = "";
    public string text { get; set; } = "";

    public string AnyIcon => icon != "" ? icon : spareIcon;

    public static RewardLook Of(Category category) => all.GetValueOrDefault(category, blank);
}
