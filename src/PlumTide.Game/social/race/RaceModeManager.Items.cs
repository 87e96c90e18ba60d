/*
 * Sells a stamina refill or a speed doubling for diamonds during the run. A button calls Offer,
 * which remembers the item and opens the dialog, and the dialog's buy button calls ItemUse, which
 * checks, charges and applies it. UpdateItems runs every frame to refresh the diamond count and to
 * close a stale offer. SellsItems guards each step, because the race can end while the dialog is
 * open.
 */
namespace PlumTide.Social;

// The two helps that can be bought while running.
public sealed partial class RaceModeManager
{
    private const int ItemPrice = 3;
    /// <summary>
    /// The two item numbers also form the picture names, such as race_item_1, so changing one means
    /// renaming its picture.
    /// </summary>
    private const int StaminaRefill = 1;
    private const int SpeedDoubling = 2;

    /// <summary>
    /// Set by Offer and read by ItemUse, so a purchase concerns the item offered last.
    /// </summary>
    private int itemType;
    /// <summary>
    /// This and SpeedUpItem count the purchases in this race; SendAction posts them with the
    /// result.
    /// </summary>
    private int staminaItem;
    private int SpeedUpItem;
    private Label itemLabel = null!;
    private Sprite itemSprite = null!;
    private MessageWindow itemWindow = null!;

    private bool SellsItems => CurrentMode == Mode.Run && !playerHamster.goleFlag;

    public void StaminaItemOpenWindow() => Offer(StaminaRefill, "284", "285");

    public void SpeedUpItemOpenWindow() => Offer(SpeedDoubling, "286", "287");

    public void ItemUse()
    {
        if (!SellsItems)
            return;
        // Too few diamonds open the shop and leave the offer standing, so the player can press buy
        // again afterwards.
        if (!Wallet.CanPay(BuyDiamondButton.CurrencyType.Diamond, ItemPrice))
        {
            DiamondShop.instance.OpenOrConnect();
            return;
        }
        // The help lasts only for this race, so it is given once its price is kept: a disk that refuses the price
        // undoes it and throws, and the runner goes on without the help.
        SaveData.instance.Atomically(() => Wallet.Pay(BuyDiamondButton.CurrencyType.Diamond, ItemPrice));
        if (itemType == StaminaRefill)
        {
            playerHamster.staminaCurrent = playerHamster.staminaMAX;
            staminaItem++;
        }
        else
        {
            // Doubles the base speed and sets the current speed to it: a base of 3 makes both 6,
            // and a second purchase makes both 12.
            playerHamster.runspeed.speed = playerHamster.runspeed.foundationspeed *= 2;
            SpeedUpItem++;
        }
        MainManager.PlaySound(MainManager.SoundType.BuyItem);
        itemWindow.Close();
        // The shop may still be open from an attempt without enough diamonds.
        DiamondShop.instance.Close();
    }

    private void Offer(int item, string titleKey, string textKey)
    {
        if (!SellsItems)
            return;
        itemType = item;
        itemWindow.titleLabel!.Text = LocalizationCustom.Get(titleKey);
        itemLabel.Text = LocalizationCustom.Get(textKey);
        itemSprite.Name = $"race_item_{item}";
        itemWindow.Open();
    }

    /// <summary>The race goes on behind an offer, which is withdrawn at the line.</summary>
    private void UpdateItems()
    {
        // Read from the save each frame, so spending and buying diamonds both show without a
        // separate notice.
        diamondLabel.Show(SaveData.instance.data.diamondPoint);
        // Waits until the window's own tween is over; the test is repeated each frame, so the
        // close is only put off.
        if (!SellsItems && itemWindow.openFlag && !Tween.IsRunning(itemWindow.window))
            itemWindow.Close();
    }

    private SceneObject ItemButton(int item, string method) =>
        Card(
                88,
                108,
                Icon($"race_item_{item}", 62).At(0, 17),
                PriceTag(amount: ItemPrice, size: 18).Sized(0, 0).At(0, -31)
            )
            .Pressable($"Race Item {item}", Call(this, method));

    private SceneObject ItemDialog() =>
        Dialog(
                "",
                Column(
                    12,
                    Box(110, 110, Radiance(160), Icon("", 100).Keep(out itemSprite)),
                    Text(lines: 2).Keep(out itemLabel),
                    PriceButton("Buy", Call(this, nameof(ItemUse)))
                        .Set<PriceTag>(tag => tag.Show("ui_diamond", ItemPrice))
                )
            )
            .Keep(out itemWindow);
}
