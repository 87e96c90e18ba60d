/*
 * Draws one pack as a card and starts its purchase when pressed. CoinTile makes the template that
 * CoinShop clones, and ShowCoinPack then gives each clone its pack. A press runs CheckBuy, which
 * hands the tile to the confirmation window; on a yes that window calls BuyCoin here, which passes
 * the pack on to the shop.
 */
namespace PlumTide.Shop;

/// <summary>One product's tile in a shop.</summary>
public partial class DiamondShopItem : Component
{
    public Sprite itemSprite = null!;
    public SceneObject saleSprite = null!;
    public Label velueLabel = null!;
    public Label addNumLabel = null!;
    public Label descriptionLabel = null!;
    public SceneObject description = null!;
    /// <summary>
    /// Copied from the pack. The built-in coin packs all carry 0, so it does not tell them apart.
    /// </summary>
    public int index;
    public CoinShop? coinShop;
    /// <summary>
    /// Null until a pack is shown; BuyCoin does nothing before that.
    /// </summary>
    public DiamondShop.DiamondInfo? diamondInfo;
    public BuyCoinCheckWindow? buyCheckWindow;

    /// <summary>The template of the coin shop's tiles.</summary>
    public static SceneObject CoinTile(CoinShop shop, BuyCoinCheckWindow confirmation)
    {
        // Made before its nodes, because building them fills this object's fields and the press
        // has to call it.
        var tile = new DiamondShopItem { coinShop = shop, buyCheckWindow = confirmation };
        // The price button is only a picture here; the whole card takes the press.
        return tile.Face(
                Picture(Tone.Go.Sprite("button"), 160, 52)
                    .Add(
                        Icon("diamond", 32).At(-44, 3),
                        Text(size: 22, width: 92).Outlined(edge: Tone.Go.Shade()).At(18, 3).Keep(out tile.velueLabel)
                    )
            )
            .Pressable("CoinShopItem")
            .With(tile)
            .Calls(Call(tile, nameof(CheckBuy)));
    }

    /// <summary>
    /// For a coin pack valueJP is a price in diamonds, so the 50-diamond pack shows "x50".
    /// </summary>
    public void ShowCoinPack(DiamondShop.DiamondInfo pack) => ShowPack(pack, spareIcon: "coin", $"x{pack.valueJP}");

    public void CheckBuy() => buyCheckWindow?.SetTarget(this);

    public void BuyCoin()
    {
        if (diamondInfo is not null)
            coinShop?.BuyCoin(diamondInfo);
    }

    private SceneObject Face(SceneObject priceButton) =>
        Card(
            196,
            164,
            Icon("coin", 82).At(-50, 30).Keep(out itemSprite),
            Text(size: 22, width: 96).At(42, 44).Keep(out addNumLabel),
            Plate(
                    Tone.Title,
                    80,
                    32,
                    Text(size: 16, width: 70).Outlined(edge: Tone.Title.Shade()).At(0, 2).Keep(out descriptionLabel)
                )
                .At(42, 10)
                .Keep(out description),
            priceButton.At(0, -44),
            ShopKit.SaleMark().At(-56, 62).Keep(out saleSprite)
        );

    private void ShowPack(DiamondShop.DiamondInfo pack, string spareIcon, string price)
    {
        diamondInfo = pack;
        index = pack.index;
        // The server may name a picture that this version does not have.
        itemSprite.Name = ArtLibrary.Has(null, pack.itemSpriteName) ? pack.itemSpriteName : spareIcon;
        saleSprite.SetActive(pack.saleFlag);
        (addNumLabel.Text, velueLabel.Text) = (Readout.Times(pack.num), price);
        descriptionLabel.Text = Global.country == "JP" ? pack.descriptionJP : pack.descriptionEN;
        // A pack without a description hides the whole plate, not just its text. The "+0%" of the
        // smallest built-in pack counts as text and is shown.
        description.SetActive(descriptionLabel.Text != "");
    }
}
