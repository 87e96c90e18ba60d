using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Prizes;

/// <summary>One machine in the capsule window, with the button that shows what its next draw costs.</summary>
public sealed class CapsuleCounter(ItemType item) : Component
{
    public const float MachineY = 74;
    public const float FootY = -186;

    private const float LockedOpacity = 0.45f;

    private BuyDiamondButton seller = null!;
    private Label description = null!;
    private PriceTag price = null!;
    private PushButton priceButton = null!;
    private SceneObject machine = null!;

    private bool IsDress => item == ItemType.DressUpGacha;

    /// <summary>Writes the next draw's price into the catalogue row, and shows it; a locked machine shows its lock instead.</summary>
    public void Offer(int fullPrice, bool diamonds, bool free, int tickets, bool locked = false)
    {
        bool unpaid = free || tickets > 0;
        UpdatePrice(item, unpaid ? 0 : fullPrice, diamonds);
        // Only a real price is worth a question.
        seller.immediateFlag = unpaid;
        description.Text = GetDescriptionText(item);
        priceButton.SetTone(locked ? Tone.Off : Tone.Go);
        machine.Opacity = locked ? LockedOpacity : 1;
        if (locked)
            price.Show("ui_lock", LocalizationCustom.Get("gacha.locked"));
        else if (free)
            price.Show("", LocalizationCustom.Get("gacha.free"));
        else if (unpaid)
            price.Show(IsDress ? "ticket_dress" : "ticket_collection", $"1/{tickets}");
        else
            price.Show(GetCurrencyTypeSpriteName(item), $"x{GetPrice(item)}");
    }

    public void Sell() => seller.OpenBuyWindow();

    /// <summary>Takes a draw's price, which the window has checked, and logs the purchase, inside the draw's change.</summary>
    public void TakePrice(CurrencyType currency, int price)
    {
        Wallet.Pay(currency, price);
        seller.BuySccessItem(item);
    }

    protected override void Compose() =>
        Object
            .With(
                seller = new BuyDiamondButton
                {
                    itemType = item,
                    onClickFlag = false,
                    paidInItsStep = true,
                }
            )
            .Add(
                Well(194, 410),
                Label(IsDress ? "gacha.dress" : "gacha.collection", 20, 180).At(0, 180),
                CapsuleMachine.Build(IsDress).Scaled(0.56f).At(0, MachineY).Keep(out machine),
                Text(size: 15, width: 176, lines: 3).At(0, -62).Keep(out description),
                PriceButton(item.ToString(), width: 166).At(0, -138).Keep(out price).Keep(out priceButton)
            );
}
