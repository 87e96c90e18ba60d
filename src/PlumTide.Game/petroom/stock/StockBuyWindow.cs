/*
 * Presents one offer at a time and leaves the purchase to the tile it came from. Open fills the
 * dialog from the tile's entry, and Buy calls the tile's own Buy and then refreshes the count.
 * Subclasses say how many copies are owned and what the preview looks like.
 */
namespace PlumTide.PetRoom;

/// <summary>Shows a decoration or an effect as it will look, before it is bought.</summary>
public abstract class StockBuyWindow : Component
{
    public MessageWindow window = null!;

    /// <summary>
    /// The tile of the latest Open, null until then. Buy does nothing while it is null.
    /// </summary>
    private StockTile? targetItem;
    private SceneObject objParent = null!;
    private Label itemName = null!;
    private Label itemNumber = null!;
    private PriceTag itemPrice = null!;

    public void Open(StockTile tile)
    {
        targetItem = tile;
        var entry = tile.Entry;
        itemName.Text = entry.ShownName;
        itemPrice.Show(StockEntry.CurrencyIcon(entry.PriceType), $"x{entry.Price}");
        itemNumber.Text = $"{CountOwned(entry.Id)}";
        // The previous preview goes first, or the pictures of successive offers would pile up in
        // the same frame.
        objParent.DestroyChildren();
        objParent.Add(Preview(entry.Id));
        window.Open();
    }

    /// <summary>Buys one copy. The offer stays open with the new count, so that another can be bought.</summary>
    public void Buy()
    {
        // When the tile reports that nothing was bought, the shown count stays as it was.
        if (targetItem is null || !targetItem.Buy())
            return;
        itemNumber.Text = $"{CountOwned(targetItem.itemNo)}";
    }

    protected abstract int CountOwned(int itemNo);

    protected abstract SceneObject Preview(int itemNo);

    protected override void Compose()
    {
        Object.Add(
            Dialog(
                    "",
                    Column(
                        10,
                        Picture("stock_showcase").Add(Node("Preview").Keep(out objParent)),
                        Row(
                            8,
                            Well(
                                140,
                                54,
                                Label("stock.owned", 16, 80).At(-24, 0),
                                Text(size: 22, width: 44).At(42, 0).Keep(out itemNumber)
                            ),
                            Well(204, 54, PriceTag(size: 24).Keep(out itemPrice))
                        ),
                        Row(
                            Button("buy.no", Tone.Quiet).ClosesDialog(),
                            Button("buy.yes", Tone.Go, Call(this, nameof(Buy)))
                        )
                    )
                )
                .Keep(out window)
        );
        // Can be taken only after the dialog has been built, because Keep sets window there. Open
        // writes the item's name into it as the title.
        itemName = window.titleLabel!;
    }
}
