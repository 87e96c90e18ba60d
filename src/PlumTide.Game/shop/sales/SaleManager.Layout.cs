/*
 * Builds the sale's button, dialog and success window and fills them with an offer. Compose
 * creates the controls once and keeps them in the fields; ShowOffer then writes prices, picture,
 * title and goods into them, and ShowTime refreshes both countdowns. ShowOffer takes the goods
 * from itemInfoList, so that list has to be parsed from the same offer first, as Check does.
 */
using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Shop;

public partial class SaleManager
{
    private const int SecondsPerDay = 86400;
    private const int MostEntries = 4;
    private const string PlainButton = "bt_sale";

    /// <summary>Hidden until there is an offer. The scene puts it where it has room.</summary>
    public SceneObject saleButton = null!;
    public MessageWindow messageWindow = null!;
    private MessageWindow successWindow = null!;
    /// <summary>
    /// Stands in the scene only so that Grant can call its AddItem for goods other than coins,
    /// diamonds and cats.
    /// </summary>
    private BuyDiamondButton buyDiamondButtonDummy = null!;
    private Sprite saleImage = null!;
    private SceneObject bundle = null!;
    private SceneObject effect = null!;
    private Label beforeLabel = null!;
    private Label afterLabel = null!;
    private Label offLabel = null!;
    private Readout restTimeLabel = null!;
    private Readout restTimeButtonLabel = null!;

    /// <summary>The saving in whole percent, rounded down.</summary>
    public static int PercentOff(int before, int after) =>
        before > 0 ? (int)Math.Max(0, (before - (long)after) * 100 / before) : 0;

    protected override void Compose()
    {
        Object.Add(
            Dialog(
                    "",
                    Column(
                        10,
                        Well(BodyWidth, 210, effect = Radiance(210), bundle = Node("Bundle")),
                        Prices(),
                        StoreKit.Countdown(out restTimeLabel),
                        Button("sale.buy", Tone.Go, Call(this, nameof(Buy)), 200)
                    )
                )
                .Keep(out messageWindow),
            ShopKit.SuccessDialog(PlainButton).OnClosed(Call(this, nameof(CloseSale))).Keep(out successWindow),
            Node("Grants", buyDiamondButtonDummy = new BuyDiamondButton { onClickFlag = false }),
            saleButton = HeaderKit
                .TimedMedal("sale.button", PlainButton, Tone.Title, out restTimeButtonLabel)
                .Calls(Call(this, nameof(OpenSale)))
        );
        // The picture is found by its name, so this has to happen before ShowOffer renames it.
        // First throws if the button has no sprite of that name.
        saleImage = saleButton.GetAllInChildren<Sprite>().First(sprite => sprite.Name == PlainButton);
        messageWindow.titleLabel?.Ellipsis = true;
    }

    /// <summary>
    /// Whole days, rounded down, from one day up: 172799 seconds show as 1 day, 86399 in hours. The
    /// second parameter is unused and only fits the shape that Readout.Show calls.
    /// </summary>
    private static string TimeText(long seconds, long _) =>
        seconds >= SecondsPerDay ? seconds / SecondsPerDay + Get("143") : Readout.Hours(seconds, 0);

    private static SceneObject Entry(ItemInfo item, string name, int entries)
    {
        float width = (BodyWidth - 12) / entries;
        // Keeps 9 free on each side of the picture in a narrow entry and stops at 128 when few
        // entries share the row.
        float size = Math.Min(128, width - 18);
        return Box(
            width,
            200,
            Icon("", size)
                .At(0, 32)
                .Set<Sprite>(sprite => BuyDiamondWindow.SetSpriteName(sprite, item.category, item.itemNo, hide: false)),
            PlayerText(entries > 2 ? 15 : 18, width - 6, lines: 2).Set<Label>(label => label.Text = name).At(0, -44),
            Text(item.itemNum > 0 ? Readout.Times(item.itemNum) : "", 22, width).Tinted(Theme.Violet).At(0, -82)
        );
    }

    /// <summary>
    /// The strike bar and the old price share the position -28, 0, which is what crosses the price
    /// out; move them together.
    /// </summary>
    private SceneObject Prices() =>
        Box(
            BodyWidth,
            56,
            Plate(
                    Tone.Warn,
                    108,
                    42,
                    Text(size: 19, width: 98).Outlined(edge: Tone.Warn.Shade()).At(0, 2).Keep(out offLabel)
                )
                .Turned(6)
                .At(-122, 0),
            Text(size: 20, width: 64).Tinted(Theme.SoftInk).At(-28, 0).Keep(out beforeLabel),
            Node("Strike", new Solid { Size = new(56, 3), Color = Theme.Coral }).Turned(12).At(-28, 0),
            Text("→", 24, 30).Tinted(Theme.Violet).At(20, 0),
            Icon("diamond", 42).At(60, 0),
            Text(size: 32, width: 90).Outlined(Theme.Gold).AlignedLeft().At(84, 0).Keep(out afterLabel)
        );

    private void ShowOffer(Mst_Sale offer)
    {
        (beforeLabel.Text, afterLabel.Text) = ($"x{offer.before}", $"x{offer.after}");
        // From 200 to 150 is 50 * 100 / 200, shown as 25%OFF.
        offLabel.Text = $"{PercentOff(offer.before, offer.after)}%OFF";
        string picture = $"{PlainButton}_{offer.sales_img}";
        // Falls back to the plain picture when the art library lacks the offer's own. The name is
        // set either way, so an earlier offer's picture does not stay.
        saleImage.Name = ArtLibrary.Has(null, picture) ? picture : PlainButton;
        messageWindow
            .titleLabel
            ?.Text = (Japanese() ? offer.title_jp : offer.title_en) is { Length: > 0 } title ? title : Get("737");

        // Nameless goods are dropped before the four are taken, so they use up no place. This
        // limits the display only: Buy grants the whole itemInfoList.
        var named = itemInfoList
            .Select(item => (item, name: BuyDiamondWindow.GetItemNameSale(item.category, item.itemNo)))
            .Where(entry => entry.name != "")
            .Take(MostEntries)
            .ToList();
        // Counts the whole bundle, not the entries shown: two goods of which one has a name still
        // get no radiance.
        effect.SetActive(itemInfoList.Count == 1);
        // Check can run again with another offer, and without this the new row would be added to
        // the old one.
        bundle.DestroyChildren();
        bundle.Add(Row(0, [.. named.Select(entry => Entry(entry.item, entry.name, named.Count))]));
    }

    /// <summary>
    /// Called from OnUpdate while time is left. TimeText ignores its second argument, so the 0
    /// passed to it has no effect.
    /// </summary>
    private void ShowTime(long seconds)
    {
        restTimeButtonLabel.Show(TimeText, seconds);
        restTimeLabel.Show(static (left, _) => StoreKit.EndsIn(TimeText(left, 0)), seconds);
    }
}
