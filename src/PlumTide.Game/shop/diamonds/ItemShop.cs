/*
 * Builds the map shop's window, a scrolling column with two buttons to the diamond and coin shops,
 * a grid of goods and a panel for sharing. The grid joins two lists: goods go through GoodsTile,
 * which takes its texts and amounts from BuyDiamondButton, and products go through ProductTile,
 * which ties a button to a billing product. Both end in Tile, so the two kinds share one look. The
 * buying itself is left to the buttons.
 */
using Luma.Android;
using ItemType = PlumTide.Shop.BuyDiamondButton.ItemType;

namespace PlumTide.Shop;

/// <summary>The map's shop: what helps in a puzzle, for diamonds or for real money, and the ways to a free life.</summary>
public sealed class ItemShop : Component
{
    /// <summary>
    /// Used for the grid and for the scroll area's width, 3 * 134 + 8 = 410, so both follow a
    /// change here.
    /// </summary>
    private const int Columns = 3;
    private const float CellWidth = 134;
    private const float CellHeight = 170;

    /// <summary>
    /// The order here is the order on screen, with the products after the goods. 8 goods and 4
    /// products fill 4 rows of 3, and one more entry would start a fifth row.
    /// </summary>
    private static readonly ItemType[] goods =
    [
        ItemType.LifeUp,
        ItemType.Hammer,
        ItemType.Rainbow,
        ItemType.Bomb,
        ItemType.Cross,
        ItemType.Shuffle,
        ItemType.ContinueTicket,
        ItemType.LifeLimitPlus,
    ];

    private static readonly BillingProductId[] products =
    [
        BillingProductId.lifepoint,
        BillingProductId.continueticket,
        BillingProductId.eventcontinueticket,
        BillingProductId.cat22,
    ];

    public MessageWindow window = null!;
    /// <summary>
    /// Starts hidden, as OfferWall.Button returns it so; it has to be activated before the player
    /// can see it.
    /// </summary>
    public SceneObject offerWallObject = null!;

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "header.shop",
                    Scroll(
                        Columns * CellWidth + 8,
                        519,
                        Column(
                            8,
                            Row(
                                Button("49", Tone.Quiet, width: 194, icon: "diamond")
                                    .OnClick(() => DiamondShop.instance.OpenOrConnect()),
                                Button("85", Tone.Shop, width: 194, icon: "coin")
                                    .OnClick(() => ShopDialogs.Current.coinShop.Open())
                            ),
                            Grid(
                                Columns,
                                CellWidth,
                                CellHeight,
                                goods.Select(GoodsTile).Concat(products.Select(ProductTile))
                            ),
                            Well(
                                394,
                                120,
                                Label("share.forLife", 18, 370).At(0, 34),
                                ShareKit.PostButtons("Shop").At(0, -18)
                            )
                        )
                    )
                )
                .WithFootnote(OfferWall.Button(DiamondShop.OfferWallPlace.NormalShop).Keep(out offerWallObject))
                .Keep(out window)
        );

    private static SceneObject GoodsTile(ItemType row) =>
        Tile(
                BuyDiamondButton.GetIconName(row),
                Caption(BuyDiamondButton.Row(row).title),
                ShopKit.BuyButton(row, 112, 46)
            )
            .Add(Text(Readout.Times(BuyDiamondButton.Row(row).addNum), 18, 48).Outlined().At(36, 20));

    private static SceneObject ProductTile(BillingProductId product)
    {
        // The enum member's name is the key for the look and also the button's name, so renaming a
        // member changes both.
        var look = ProductLook.Of(product.ToString());
        var button = StoreKit.PriceFace(out var price, 112, 46, Tone.Shop).Pressable(product.ToString()).Bills(product);
        // The products here share one price text, whichever product the button bills.
        price.Text = StoreKit.SmallPrice;
        return Tile(look.icon, Caption(look.name), button);
    }

    private static SceneObject Caption(string key) => Label(key, 14, 118, lines: 2);

    /// <summary>
    /// The card is 6 smaller than its cell each way, 128 by 164, which leaves the gap between
    /// neighbours. A caption 118 wide still fits inside.
    /// </summary>
    private static SceneObject Tile(string icon, SceneObject caption, SceneObject button) =>
        Card(CellWidth - 6, CellHeight - 6, Icon(icon, 64).At(0, 44), caption.At(0, -7), button.At(0, -50));
}
