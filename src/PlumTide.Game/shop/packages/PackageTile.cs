/*
 * Shows one package of a sale as a card. Build lays out the template that PackageWindow clones,
 * and Show binds a clone to a sale row and its product. UpdateSoldOut reads the purchase mark from
 * the preferences, both at the end of Show and whenever PackageWindow asks for it. The change to
 * the sold look goes one way, so a tile is not reused for another package.
 */
using Luma.Android;

namespace PlumTide.Shop;

/// <summary>One package of a sale group.</summary>
public sealed class PackageTile : Component
{
    private int packageId;
    private Sprite packageBackGroundSprite = null!;
    private Label packageItem1Label = null!;
    private Label packageItem2Label = null!;
    private Label packageOffLabel = null!;
    private Label packagePriceLabel = null!;
    private Readout packageTimeLabel = null!;
    private Sprite packageButtonSprite = null!;

    /// <summary>
    /// PackageWindow cuts the sale short once this is true for its whole list.
    /// </summary>
    public bool SoldOut { get; private set; }

    public static SceneObject Build()
    {
        var tile = new PackageTile();
        return Card(
                380,
                124,
                Icon("package_frame_1", 104).At(-130, 0).Keep(out tile.packageBackGroundSprite),
                Plate(
                        Tone.Warn,
                        72,
                        30,
                        Text(size: 16, width: 64)
                            .Outlined(edge: Tone.Warn.Shade())
                            .At(0, 2)
                            .Keep(out tile.packageOffLabel)
                    )
                    .Turned(10)
                    .At(-148, 42),
                Amount("diamond", out tile.packageItem2Label).At(-52, 24),
                Amount("coin", out tile.packageItem1Label).At(-52, -20),
                Text(size: 15, width: 110).Tinted(Theme.Coral).With(tile.packageTimeLabel = new Readout()).At(118, 36),
                StoreKit.PriceFace(out tile.packagePriceLabel, 124).At(118, -10).Keep(out tile.packageButtonSprite)
            )
            .Pressable("Package")
            .Bills()
            .With(tile);
    }

    /// <summary>
    /// The caller has already parsed the product, so rows with an unknown product id do not get
    /// this far.
    /// </summary>
    public void Show(DiamondShop.SaleProductInfo.SaleProductData row, BillingProductId product)
    {
        // Set first, because UpdateSoldOut builds its preference key from it: id 7 is looked up as
        // PackageBuyKey_7.
        packageId = row.id;
        Object.Require<BillingControllerCustom>().BillingProductId = product;
        (packageItem1Label.Text, packageItem2Label.Text) = ($"{row.coin:#,0}", $"{row.diamond:#,0}");
        // The server may name a design that this version does not have.
        if (ArtLibrary.Has(null, "package_frame_" + row.spriteName))
            packageBackGroundSprite.Name = "package_frame_" + row.spriteName;
        // A design without a caption of its own gets the general sale text.
        packageOffLabel.Text = Caption("package_off_" + row.spriteName) ?? LocalizationCustom.Get("buy.sale");
        // The dollar price comes from the texts, not from the row. Without one for this design,
        // the yen price is shown in any language.
        packagePriceLabel.Text = Caption("package_price_" + row.spriteName) is { } dollars
            ? StoreKit.Price(row.priceJp, dollars)
            : $"￥{row.priceJp}";
        UpdateSoldOut();
    }

    public void UpdateSoldOut()
    {
        // Any value but 0 means bought.
        SoldOut = Preferences.GetInt(PackageWindow.PackageBuyKey + packageId) != 0;
        if (!SoldOut)
            return;
        (packagePriceLabel.Text, packagePriceLabel.OutlineColor) = (
            LocalizationCustom.Get("sold_out_stamp"),
            Tone.Off.Shade()
        );
        packageButtonSprite.Name = Tone.Off.Sprite("button");
        // Keeps a sold card from taking taps, so that it cannot start a second purchase.
        Object.Require<Collider>().Enabled = false;
    }

    /// <summary>
    /// The tiles share one sale timer; a sold one passes 0 in its place.
    /// </summary>
    protected override void OnUpdate() =>
        packageTimeLabel.Show(Readout.Hours, SoldOut ? 0 : (long)SaveData.instance.data.saleTimer);

    /// <summary>
    /// Returns null for a missing text, so that each caller can pick its own fallback.
    /// </summary>
    private static string? Caption(string key) => LocalizationCustom.Exists(key) ? LocalizationCustom.Get(key) : null;

    private static SceneObject Amount(string icon, out Label amount) =>
        Node("Amount", Icon(icon, 34), Text(size: 21, width: 84).AlignedLeft().At(21, 0).Keep(out amount));
}
