/*
 * Builds a card that sells free time and copies the current terms from DiamondShop into the shared
 * catalogue row on each update. The buy button on the card reads that same row, so price, currency
 * and seconds have to be written there and not only shown. The label is rewritten only when the
 * whole minutes change.
 */
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Shop;

/// <summary>Offers free play or free stroking under the buy window. While shown, it keeps its row to the server's terms.</summary>
internal sealed class FreeTimeOffer(ItemType row, Label label) : Component
{
    private const int SecondsPerMinute = 60;

    private int? shownMinutes;

    private bool IsPlay => row == ItemType.StageFree;

    public static SceneObject Build(ItemType row, BuyDiamondWindow window) =>
        Card(
                400,
                84,
                Icon(BuyDiamondButton.Row(row).itemSpriteName, 54).At(-158, 2),
                Text(size: 18, width: 180, lines: 2).At(-36, 2).Keep(out Label label),
                ShopKit
                    .BuyButton(row, width: 126, height: 52, Tone.Shop)
                    .At(124, 2)
                    .Set<BuyDiamondButton>(button => button.buyDiamondWindow = window)
            )
            .Named($"{row}Offer")
            .With(new FreeTimeOffer(row, label));

    /// <summary>
    /// Null equals no number, so the next update writes the label even if the minutes are the same
    /// as before.
    /// </summary>
    protected override void OnEnable() => shownMinutes = null;

    protected override void OnUpdate()
    {
        var (seconds, price, diamond) = IsPlay
            ? (DiamondShop.FreeStageTime, DiamondShop.FreeStagePrice, DiamondShop.FreeStagePriceTypeDiamond)
            : (DiamondShop.FreeStrokeTime, DiamondShop.FreeStrokePrice, DiamondShop.FreeStrokePriceTypeDiamond);
        // UpdatePrice logs an error for a negative price, which would otherwise repeat on each
        // update; the row keeps its last price instead.
        if (price >= 0)
            UpdatePrice(row, price, diamond);
        // Set before the early return below, since 1800 and 1830 seconds both show as 30 minutes
        // but give different amounts.
        BuyDiamondButton.Row(row).addNum = seconds;

        if (shownMinutes == seconds / SecondsPerMinute)
            return;
        shownMinutes = seconds / SecondsPerMinute;
        label.Text = LocalizationCustom.Get(IsPlay ? "267" : "268") + shownMinutes + LocalizationCustom.Get("269");
    }
}
