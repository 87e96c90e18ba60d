/*
 * Shows a catalogue row's picture once at start, then polls the number owned on every update.
 */
namespace PlumTide.PetRoom;

/// <summary>A tile that shows how many of a catalogue row the player has.</summary>
public sealed class PossessionItem : Component
{
    public BuyDiamondButton.ItemType itemType;

    private Sprite itemSprite = null!;
    private Label possessionLabel = null!;
    /// <summary>
    /// Null until the first update, so a count of 0 is written too.
    /// </summary>
    private int? shownCount;

    protected override void Compose() =>
        Object.Add(
            Card(
                84,
                84,
                Icon("", 60).At(0, 6).Keep(out itemSprite),
                Text(size: 18, width: 76).Outlined().At(0, -24).Keep(out possessionLabel)
            )
        );

    /// <summary>
    /// Reads itemType only here, so it must be set before the tile starts, as ShopWindow.AddRow
    /// does.
    /// </summary>
    protected override void OnStart() => Object.Named(itemSprite.Name = BuyDiamondButton.Row(itemType).itemSpriteName);

    protected override void OnUpdate()
    {
        int count = BuyDiamondButton.GetItemPossession(itemType);
        if (count != shownCount)
            (shownCount, possessionLabel.Text) = (count, $"x{count}");
    }
}
