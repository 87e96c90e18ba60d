/*
 * Offers one package whose content is kept in static stored settings and whose remaining time is
 * packageTimer in the save data. Compose builds the dialog and the header medal once. OnUpdate
 * then reads the timer, and calls ShowOffer when the product or the language differs from what the
 * labels were filled for. ShowOffer settles whether the product can be sold, and on that depends
 * whether the medal shows and the dialog may stay open.
 */
using Luma.Android;
using static PlumTide.Shop.StoredSetting;

namespace PlumTide.Shop;

/// <summary>The package that comes with a login bonus and is on offer while <c>packageTimer</c> runs.</summary>
public sealed partial class PackageManager : Component
{
    private const float PrizeX = 84;

    public MessageWindow window = null!;
    public SceneObject newpackagebutton = null!;
    private Label priceLabel = null!;
    private Label percentLabel = null!;
    private Label coinLabel = null!;
    private Label diamondLabel = null!;
    private Readout timerLabel = null!;
    private Readout timerLabel2 = null!;
    private SceneObject coin = null!;
    private SceneObject diamond = null!;
    private BillingControllerCustom billingControllerCustom = null!;
    /// <summary>
    /// The product and language that the labels were last filled for. It goes back to null when the
    /// time is up, so the next offer is filled in afresh even under the same product id.
    /// </summary>
    private (string Product, bool Japanese)? shown;
    /// <summary>
    /// True only while time is left and SaleProductId parses to a product.
    /// </summary>
    private bool sellable;

    // csharpier-ignore-start
    public static int SaleId { get => Int(0); set => Store(value); }
    public static string SaleProductId { get => Words(); set => Store(value); }
    public static string SaleTitleJp { get => Words(); set => Store(value); }
    public static string SaleTitleEn { get => Words(); set => Store(value); }
    public static int Salecoin { get => Int(0); set => Store(value); }
    public static int Salediamond { get => Int(0); set => Store(value); }
    public static int SalePrice { get => Int(0); set => Store(value); }
    public static string SalePriceJp { get => Words(); set => Store(value); }
    public static string SalePriceEn { get => Words(); set => Store(value); }
    public static string SalePercentext { get => Words(); set => Store(value); }
    // csharpier-ignore-end

    public static bool HasGoods => Salediamond > 0 || Salecoin > 0;

    /// <summary>Logs that the package was shown or bought.</summary>
    public static void LogStep(int category) =>
        GameApi.LogAction(URL.InsertUserAction_2, category, (Post.ActionState01, SaleId));

    protected override void Compose()
    {
        // The dialog has to come first: arguments are evaluated in order, and window is set by its
        // Keep before the medal binds window.Open.
        Object.Add(
            Dialog(
                    "",
                    Column(
                        10,
                        Box(
                            BodyWidth,
                            190,
                            Radiance(240),
                            Prize("store_diamonds_3", out diamondLabel).Keep(out diamond),
                            Prize("goods_coins_4", out coinLabel).At(PrizeX, 0).Keep(out coin)
                        ),
                        Plate(
                            Tone.Warn,
                            280,
                            76,
                            PlayerText(22, 260, 2).Outlined(edge: Tone.Warn.Shade()).At(0, 2).Keep(out percentLabel)
                        ),
                        StoreKit.Countdown(out timerLabel),
                        StoreKit
                            .PriceFace(out priceLabel, 200, 60)
                            .Pressable("Buy Package")
                            .Bills()
                            .Keep(out billingControllerCustom)
                    )
                )
                .Keep(out window),
            newpackagebutton = HeaderKit
                .TimedMedal("package.today", "store_diamonds_3", Tone.Quiet, out timerLabel2)
                .OnClick(window.Open)
        );
        // The right side of a null-conditional assignment runs only if titleLabel exists, so the
        // price label gets its ellipsis along with the title.
        window.titleLabel?.Ellipsis = priceLabel.Ellipsis = true;
    }

    protected override void OnUpdate()
    {
        float left = SaveData.instance.data.packageTimer;
        // A null shown differs from any pair, so the first update with time left fills the labels.
        if (left <= 0)
            (shown, sellable) = (null, false);
        else if (shown != (SaleProductId, LocalizationCustom.Japanese()))
            ShowOffer(LocalizationCustom.Japanese());

        newpackagebutton.SetActive(sellable);
        if (!sellable)
        {
            // Repeated in each update without an offer, so a dialog that is open when the time
            // runs out goes away too.
            window.Withdraw();
            return;
        }
        // The cast cuts off the fraction: 59.9 is shown as 59.
        timerLabel.Show(StoreKit.EndsIn, (long)left);
        timerLabel2.Show(Readout.Hours, (long)left);
    }

    private static SceneObject Prize(string icon, out Label amount) =>
        Node(
            "Prize",
            Icon(icon, 136).At(0, 18),
            Text(size: 30, width: 160).Outlined(Theme.Gold).At(0, -68).Keep(out amount)
        );

    private void ShowOffer(bool japanese)
    {
        // Noted before the id is parsed, so an unknown product is tried once and not again in each
        // update.
        shown = (SaleProductId, japanese);
        var product = BillingController.Parse(SaleProductId);
        sellable = product is not null;
        // An unknown id leaves the type's default value here. It is not offered, because OnUpdate
        // hides the medal and withdraws the dialog right after this method returns.
        billingControllerCustom.BillingProductId = product.GetValueOrDefault();
        window.titleLabel?.Text = japanese ? SaleTitleJp : SaleTitleEn;
        priceLabel.Text = japanese ? SalePriceJp : SalePriceEn;
        // The stored text marks a line break with the two characters backslash and n, which become
        // a real break here.
        percentLabel.Text = SalePercentext.Replace("\\n", "\n");
        (diamondLabel.Text, coinLabel.Text) = ($"×{Salediamond}", $"×{Salecoin}");
        coin.SetActive(Salecoin > 0);
        // With coins the prizes stand side by side at -84 and 84; without them the diamonds move
        // to the middle.
        diamond.X = Salecoin > 0 ? -PrizeX : 0;
    }
}
