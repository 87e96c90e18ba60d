/*
 * Lays out a warehouse row and remembers which copy it shows. Show may be called repeatedly,
 * replacing the copy's numbers, name and icon, and Use in the subclass acts on the numbers set
 * last.
 */
namespace PlumTide.PetRoom;

/// <summary>One stored copy on a <see cref="StockShop"/>'s warehouse page.</summary>
public abstract class StockRow : Component
{
    public required StockShop shopManager;
    public int itemId;
    public int identityNo;

    protected Label name = null!;
    private Sprite sprite = null!;

    public void Show(StockEntry entry, int copy)
    {
        (itemId, identityNo, name.Text) = (entry.Id, copy, entry.ShownName);
        // One assignment serves twice: the entry's icon name becomes both the picture and the
        // object's name.
        Object.Named(sprite.Name = entry.Icon);
    }

    public abstract void Use();

    protected virtual SceneObject? SecondButton() => null;

    protected override void Compose()
    {
        // Asked for before the layout, because it decides the text's width: 116 beside a second
        // button, 204 without one.
        var second = SecondButton();
        Object.Add(
            Card(
                404,
                94,
                Icon("", 74).At(-156, 2).Keep(out sprite),
                Text(size: 17, width: second is null ? 204 : 116, lines: 2).AlignedLeft().At(-112, 2).Keep(out name),
                second?.At(52, 0),
                // The list fills the row again with the next copy.
                Button("stock.use", Tone.Go, Call(this, nameof(Use)), 92, 48).ActsInPlace().At(146, 0)
            )
        );
    }
}
