/*
 * Shows the price and contents of one coin pack and passes the player's consent back to the tile
 * that asked. A tile calls SetTarget, which copies its face into the dialog and opens it. The
 * exchange button then runs BuyCoin, which goes through the tile to CoinShop, where the balance is
 * checked and the diamonds are taken.
 */
namespace PlumTide.Shop;

/// <summary>Asks before diamonds are exchanged for a pack of coins.</summary>
public sealed class BuyCoinCheckWindow : Component
{
    public MessageWindow checkWindow = null!;
    public DiamondShopItem? target;

    private Label price = null!;
    private Label coins = null!;
    private Sprite pack = null!;

    /// <summary>
    /// Copies what the tile shows at this moment, so the tile has to be filled by ShowCoinPack
    /// first. Later changes to the tile do not reach an open dialog.
    /// </summary>
    public void SetTarget(DiamondShopItem tile)
    {
        target = tile;
        (price.Text, coins.Text, pack.Name) = (tile.velueLabel.Text, tile.addNumLabel.Text, tile.itemSprite.Name);
        checkWindow.Open();
    }

    /// <summary>
    /// Does nothing until a tile has been set. The target stays set after the dialog closes.
    /// </summary>
    public void BuyCoin() => target?.BuyCoin();

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "coins.exchange",
                    Column(
                        14,
                        Well(
                            BodyWidth,
                            150,
                            Icon("diamond", 72).At(-104, 18),
                            Text(size: 24, width: 120).At(-104, -46).Keep(out price),
                            Text("→", 40, 60).Tinted(Theme.Violet).At(0, 14),
                            Icon("coin", 88).At(104, 20).Keep(out pack),
                            Text(size: 24, width: 120).At(104, -46).Keep(out coins)
                        ),
                        Label("coins.confirm"),
                        Row(
                            Button("buy.no", Tone.Quiet).ClosesDialog(),
                            Button("coins.exchange", Tone.Go, Call(this, nameof(BuyCoin))).ClosesDialog()
                        )
                    )
                )
                .Keep(out checkWindow)
        );
}
