/*
 * Lets the player pick how many stored copies of a decoration to sell, then pays for them. Init
 * loads one decoration and opens the dialog, and the plus and minus buttons go through UpdateSale,
 * which keeps the number and the price shown in step. Sale stores the change, opens the success
 * dialog and has the shop build its warehouse again. The fields set by Init serve until the next
 * Init, so it must run before the other public methods.
 */
namespace PlumTide.PetRoom;

/// <summary>Sells any number of the stored copies of one decoration.</summary>
public sealed class DecorationSaleWindow : Component
{
    public required StockShop shopManager;

    private MessageWindow messageWindow = null!;
    private MessageWindow saleWindow = null!;
    private Sprite sprite = null!;
    private Sprite getTypeSprite = null!;
    private Label saleNo = null!;
    private Label maxDecorationLable = null!;
    private PriceTag salePriceLable = null!;
    /// <summary>
    /// How many copies to sell. The buttons stop it at 1 and at maxDecoration: with 3 stored, plus
    /// at 3 leaves it at 3.
    /// </summary>
    private int saleNum = 1;
    private int saleItemId;
    private int maxDecoration;
    /// <summary>
    /// The currency paid: 0 for coins, any other value for diamonds.
    /// </summary>
    private int saleType;
    private int salePrice;

    public void Init(int saleItemId, int maxDecoration, int saleType, int salePrice, string name)
    {
        (this.saleItemId, this.maxDecoration, this.saleType, this.salePrice) = (
            saleItemId,
            maxDecoration,
            saleType,
            salePrice
        );
        messageWindow.titleLabel?.Text = name;
        sprite.Name = $"shop_icon_decoration_{saleItemId}";
        // Comes after the fields are set, since it reads the maximum, the price and the currency.
        // It also drops the number left from the last decoration.
        UpdateSale(1);
        messageWindow.Open();
    }

    public void SalePlus() => UpdateSale(Math.Min(saleNum + 1, maxDecoration));

    public void SaleMinus() => UpdateSale(Math.Max(saleNum - 1, 1));

    public void Sale()
    {
        var save = SaveData.instance;
        // The list is made before anything is written, so the updates below cannot change which
        // copies are picked. No result counts as no copies.
        var sold = save.oRMAccess.GetDecorationSaleTarget(saleItemId)?.Take(saleNum).ToList() ?? [];
        // Pays for the copies found, not the number asked for: at a price of 50, with 3 asked and
        // 2 found, the total is 100.
        int total = salePrice * sold.Count;
        // The copies and the money change in one step, so that neither is kept without the other.
        save.Atomically(() =>
        {
            foreach (var copy in sold)
                save.oRMAccess.UpdateDecorationSale(saleItemId, copy.state03);
            if (saleType == 0)
                Amounts.Add(ref save.data.coinNum, total);
            else
                Amounts.Add(ref save.data.diamondPoint, total);
        });
        (getTypeSprite.Name, saleWindow.text) = (
            StockEntry.CurrencyIcon(saleType),
            $"{LocalizationCustom.Get("stock.sold")} +{total}"
        );
        saleWindow.Open();
        messageWindow.Close();
        MainManager.PlaySound(MainManager.SoundType.CashExchange);
        // The rows and counts on show date from before the sale, so they are built again.
        shopManager.InitWarehouse();
    }

    protected override void Compose()
    {
        Object.Add(
            Dialog(
                    "",
                    Column(
                        10,
                        Well(
                            BodyWidth,
                            124,
                            Icon("", 104).At(-90, 0).Keep(out sprite),
                            Label("stock.stored", 18, 170).At(70, 22),
                            Text(size: 30, width: 170).At(70, -16).Keep(out maxDecorationLable)
                        ),
                        Label("stock.howMany"),
                        Row(
                            IconButton("Fewer", "ui_minus", Tone.Quiet, Call(this, nameof(SaleMinus))),
                            Card(110, 54, Text(size: 28, width: 90).At(0, 2).Keep(out saleNo)),
                            IconButton("More", "ui_plus", Tone.Quiet, Call(this, nameof(SalePlus)))
                        ),
                        Well(BodyWidth, 54, PriceTag(size: 26).Keep(out salePriceLable)),
                        Row(
                            Button("kit.cancel", Tone.Quiet).ClosesDialog(),
                            Button("stock.sell", Tone.Shop, Call(this, nameof(Sale))).Named("Sell Copies")
                        )
                    )
                )
                .Keep(out messageWindow),
            ShopKit.SuccessDialog("coin", out getTypeSprite).Keep(out saleWindow)
        );
    }

    /// <summary>
    /// Changes of the number go through here, so that the label and the total follow it. It does no
    /// clamping; callers pass a number already limited.
    /// </summary>
    private void UpdateSale(int count)
    {
        saleNum = count;
        (saleNo.Text, maxDecorationLable.Text) = ($"{saleNum}", $"{maxDecoration}");
        salePriceLable.Show(StockEntry.CurrencyIcon(saleType), salePrice * saleNum);
    }
}
