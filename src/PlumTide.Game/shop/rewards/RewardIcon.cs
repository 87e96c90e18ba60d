using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Shop;

/// <summary>Shows a reward of any kind: its picture, with the amount at its foot.</summary>
public sealed class RewardIcon(float size) : Component
{
    private const int SecondsPerMinute = 60;

    /// <summary>The size down to which a long amount shrinks, smaller than words may: a figure cut short would mislead.</summary>
    private const float SmallestAmount = 8;

    public Sprite sprite = null!;
    public Label amountLabel = null!;

    public void Show(Category category, int itemId, int itemNum, bool hide = false)
    {
        if (SetSpriteName(sprite, category, itemId, hide) == "")
            sprite.Name = RewardLook.Of(category).spareIcon;
        amountLabel.Text = AmountText(category, itemNum);
    }

    protected override void Compose() =>
        Object.Add(
            Icon("", size).Keep(out sprite),
            // As wide as the picture and a little over its right edge; a long amount shrinks to stay there.
            Text(size: Math.Max(14, size * 0.28f), width: size * 1.1f)
                .Outlined()
                .AlignedRight()
                .At(size * 0.55f, -size * 0.4f)
                .Keep(out amountLabel)
                .Set<Label>(label => (label.Depth, label.MinFontSize) = (1, SmallestAmount))
        );

    private static string AmountText(Category category, int itemNum) =>
        category switch
        {
            Category.StageFree or Category.StrokeFree => itemNum / SecondsPerMinute + LocalizationCustom.Get("269"),
            // These come one at a time, whatever the number says.
            (>= Category.Cat and <= Category.Swing)
            or Category.Collection
            or Category.DressUpGacha
            or Category.CageSize => "",
            _ => itemNum > 0 ? Readout.Times(itemNum) : "",
        };
}
