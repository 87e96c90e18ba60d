/*
 * Draws one footer item and holds whether it is raised, but decides nothing about its use. Compose
 * builds the pictures and a BuyDiamondButton that serves as the seller for the same row. The stage
 * manager sets Armed and passes stock, usability and sale to Show, which must run every frame
 * because it also drives the wobble.
 */
namespace PlumTide.Stage;

/// <summary>An item in the footer: its picture, its stock or else its price, and a mark once it is used up.</summary>
public sealed class ItemButton : Component
{
    private const float WobbleDegrees = 20;

    /// <summary>The catalogue row that sells it.</summary>
    public required BuyDiamondButton.ItemType row;
    public BuyDiamondButton seller = null!;
    public Sprite icon = null!;
    private Label stockLabel = null!;
    /// <summary>
    /// Null until the first Show, so that a first stock of 0 is still written to the label.
    /// </summary>
    private int? shownStock;

    private SceneObject stockTag = null!;
    private SceneObject price = null!;
    private SceneObject limitSprite = null!;
    private SceneObject saleSprite = null!;
    private SceneObject glow = null!;

    /// <summary>The item is raised, and waits for a tap on the board.</summary>
    public bool Armed
    {
        // The glow itself is the record, so picture and state cannot disagree, but neither can be
        // used before Compose.
        get => glow.ActiveSelf;
        set => glow.SetActive(value);
    }

    private string StockText(int stock) =>
        row == BuyDiamondButton.ItemType.Rainbow ? Readout.Times(stock) : Readout.Short(stock);

    public void Show(int stock, bool usable, bool onSale)
    {
        limitSprite.SetActive(!usable);
        icon.Alpha = usable ? 1 : 0.35f;
        // Stock and price exclude each other, and an item that is used up shows neither: with
        // usable false, only the mark and the faded picture remain.
        stockTag.SetActive(usable && stock > 0);
        price.SetActive(usable && stock <= 0);
        saleSprite.SetActive(usable && onSale);
        if (shownStock != stock)
            (stockLabel.Text, shownStock) = (StockText(stock), stock);
        // The sine swings the picture 20 degrees either way, about every 0.7 seconds, and the
        // first call after lowering sets it upright.
        icon.Object.LocalAngle = Armed ? WobbleDegrees * MathF.Sin(Clock.Time * 9) : 0;
    }

    /// <summary>
    /// Arguments are evaluated in order, so the seller has to come after the price tag, which
    /// declares the currency and amount that it takes.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Card(68, 68),
            Picture("ui_card_glow", 76, 76).Hidden().Keep(out glow),
            Icon(BuyDiamondButton.GetIconName(row), 50).At(0, 4).Keep(out icon),
            Picture(Tone.Title.Sprite("dot"), 38, 26)
                .At(17, -24)
                .Keep(out stockTag)
                .Add(
                    Text(size: 15, width: 36)
                        .Outlined(edge: Tone.Title.Shade())
                        .Keep(out stockLabel)
                        .Set<Label>(Readout.ShrinksAsAFigure)
                ),
            Picture("map_tag", 62, 24)
                .At(0, -27)
                .Keep(out price)
                .Add(
                    Icon("", 20).At(-17, 0).Keep(out Sprite currency),
                    Text(size: 14, width: 38).Outlined().At(9, 0).Keep(out Label amount)
                ),
            Icon("stage_used", 34).At(16, -16).Hidden().Keep(out limitSprite),
            ShopKit.SaleMark().Hidden().Keep(out saleSprite).At(0, 30),
            Node(
                "Seller",
                seller = new BuyDiamondButton
                {
                    itemType = row,
                    currencySprite = currency,
                    priceLabel = amount,
                }
            )
        );
}
