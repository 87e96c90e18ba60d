/*
 * Builds the diamond shop's window and places its tiles. Compose makes the dialog around a hidden
 * template tile and fills the fields that the other methods use, so it has to run first. Open
 * calls Create, which clones the template for the packs in diamondInfoList and makes the first
 * layout. While the window is open, OnUpdate refreshes the starter pack's countdown and calls
 * Arrange again when that pack must appear or go.
 */
using Luma.Android;

namespace PlumTide.Shop;

public partial class DiamondShop
{
    public const float DistanceX = 205;
    /// <summary>
    /// Negative, because y falls from one row to the next one below it.
    /// </summary>
    public const float DistanceY = -173;
    /// <summary>
    /// The starter tile's height of 124 and a gap of 8.
    /// </summary>
    public const float DistanceStarterY = -132;
    private const int Columns = 2;
    private const float WideTile = 401;

    public MessageWindow messageWindow = null!;
    private DiamondShopItem diamondShopItemBase = null!;
    private SceneObject itemPack = null!;
    private Label itemPackPrice = null!;
    private Readout itemPackTimer = null!;
    private SceneObject offerWallObject = null!;
    private SceneObject shopOfferWallObject = null!;
    private Label shopOfferWallLabel = null!;
    private SceneObject grid = null!;
    private bool createComplete;

    /// <summary>Builds the tiles, once.</summary>
    public void Create()
    {
        // An empty list leaves createComplete unset, so a later call can still build the tiles.
        // Once it is set, reopening the window adds no second set of clones.
        if (createComplete || diamondInfoList.Count == 0)
            return;
        createComplete = true;
        foreach (var (i, pack) in diamondInfoList.Index())
        {
            var tile = diamondShopItemBase.Object.Clone().Named($"DiamondShopItem_{i + 1}");
            // The clone starts at the template's place, so this is an offset from the first tile.
            // The fourth pack, i = 3, is in column 1 of row 1 and moves by (205, -173).
            tile.XY += new Vector2(i % Columns * DistanceX, i / Columns * DistanceY);
            tile.SetActive(true);
            tile.Require<DiamondShopItem>().ShowDiamondPack(pack);
        }
        itemPackPrice.Text = StoreKit.Price(ItemPackPriceJp, ItemPackPriceEn);
        offerWallObject.SetActive(OfferWall.IsOffered(OfferWallPlace.DiamondShop));
        shopOfferWallObject.SetActive(ShopOfferWall);
        // OnUpdate arranges only when the starter pack's visibility has to change. With no time
        // left the hidden pack already matches, so without this call the grid and the wall's tile
        // would not be placed.
        Arrange(SaveData.instance.data.firstPlayTimer > 0);
    }

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "diamonds.title",
                    Scroll(
                        Columns * DistanceX,
                        -3 * DistanceY,
                        Node(
                            "Packs",
                            StarterTile().Hidden().Keep(out itemPack),
                            OfferWallTile().Keep(out shopOfferWallObject),
                            grid = Node(
                                "Grid",
                                DiamondShopItem
                                    .DiamondTile()
                                    .At(-DistanceX / 2, DistanceY / 2)
                                    .Hidden()
                                    .Keep(out diamondShopItemBase)
                            )
                        )
                    )
                )
                .WithFootnote(OfferWall.Button(OfferWallPlace.DiamondShop).Keep(out offerWallObject))
                .Keep(out messageWindow)
        );

    protected override void OnUpdate()
    {
        if (!messageWindow.window.ActiveSelf)
            return;
        shopOfferWallLabel.Text = LocalizationCustom.Japanese(LocalizationCustom.LocalizeType.Button)
            ? ShopOfferWallJP
            : ShopOfferWallEN;
        float left = SaveData.instance.data.firstPlayTimer;
        // The cast drops the fraction: with 0.6 seconds left the timer is given 0, yet the pack
        // stays until the time is used up.
        itemPackTimer.Show(Readout.Hours, (long)left);
        if (itemPack.ActiveSelf != left > 0)
            Arrange(left > 0);
    }

    /// <summary>Stacks the starter pack, the offer wall's tile and the grid, leaving no gap for what is not shown.</summary>
    private void Arrange(bool starterPack)
    {
        itemPack.SetActive(starterPack);
        float top = starterPack ? DistanceStarterY : 0;
        bool wallFirst = ShopOfferWall && ShopOfferWallTop;
        // Rounds up, so a last row with one tile counts in full: 5 packs give 3 rows, 4 give 2.
        int rows = (diamondInfoList.Count + Columns - 1) / Columns;
        grid.Y = wallFirst ? top + DistanceY : top;
        // The tile hangs from its centre, hence the half row. With the starter pack, 5 packs and
        // the wall last, the grid is at -132 and the wall at -132 - 86.5 - 519 = -737.5. With the
        // wall first, they are at -305 and -218.5.
        shopOfferWallObject.Y = top + DistanceY / 2 + (wallFirst ? 0 : rows * DistanceY);
        messageWindow.window.Require<ScrollView>().ScrollToStart();
    }

    private SceneObject StarterTile() =>
        Plate(
                Tone.Title,
                WideTile,
                124,
                Icon("store_starter", 104).At(-140, 2),
                Text(size: 22, width: 270).Outlined(edge: Tone.Title.Shade()).With(new SetStarterLabel()).At(52, 36),
                Text(size: 18, width: 116)
                    .Outlined(Theme.Gold, Tone.Title.Shade())
                    .With(itemPackTimer = new Readout())
                    .At(-22, -20),
                StoreKit.PriceFace(out itemPackPrice, 140).At(116, -20)
            )
            .At(0, DistanceStarterY / 2)
            .Pressable("StarterPackItem")
            .Bills(BillingProductId.starterpack);

    private SceneObject OfferWallTile() =>
        Card(
                WideTile,
                164,
                Icon("store_offers", 124).At(-124, 2),
                Label("offers.pitch", 19, 240, 2).At(66, 34),
                StoreKit.PriceFace(out shopOfferWallLabel, 180, tone: Tone.Shop).At(66, -40)
            )
            .Pressable("OfferWallItem")
            .With(new OfferWallShowOfferButton { offerWallPlace = OfferWallPlace.DiamondShopBar });
}
