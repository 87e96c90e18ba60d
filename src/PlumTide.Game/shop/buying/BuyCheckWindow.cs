/*
 * Tells the player which currency is short and offers the way to its shop. Compose builds the
 * dialog and fills the sprite, label and messageWindow fields, so it has to run before Open. Open
 * stores the currency and refreshes icon and text before showing the dialog, and the shop button
 * later reads that stored currency to choose its target.
 */
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Shop;

/// <summary>Says that diamonds or coins are short, and leads to the shop that has them.</summary>
public partial class BuyCheckWindow : Component
{
    public CurrencyType currencyType;
    public MessageWindow messageWindow = null!;
    public DiamondShop? diamondShopWindow;
    public MessageWindow? coinShopWindow;
    public Sprite sprite = null!;
    public Label label = null!;

    public void Open(CurrencyType lacking)
    {
        SetCurrencyType(lacking);
        messageWindow.Open();
    }

    public void SetCurrencyType(CurrencyType type)
    {
        currencyType = type;
        sprite.Name = CurrencySpriteName(type);
        label.Text =
            LocalizationCustom.Get("645")
            + LocalizationCustom.Get(type == CurrencyType.Diamond ? "49" : "85")
            + LocalizationCustom.Get("646");
    }

    /// <summary>
    /// Any currency but Diamond leads to the coin shop. A shop that is not set is skipped, so the
    /// tap then opens nothing.
    /// </summary>
    public void ClickCheckWindow()
    {
        if (currencyType == CurrencyType.Diamond)
            diamondShopWindow?.OpenOrConnect();
        else
            coinShopWindow?.Open();
    }

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "buy.short",
                    Column(
                        14,
                        Well(BodyWidth, 120, Icon("diamond", 92).Keep(out sprite)),
                        Text(lines: 2, width: 290).Keep(out label),
                        Kit.Row(
                            Button("buy.no", Tone.Quiet).ClosesDialog(),
                            Button("buy.toShop", Tone.Shop, Call(this, nameof(ClickCheckWindow))).ClosesDialog()
                        )
                    )
                )
                .Keep(out messageWindow)
        );
}
