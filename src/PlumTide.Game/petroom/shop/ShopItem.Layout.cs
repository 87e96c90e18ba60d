/*
 * Builds the card of a shop row and keeps the parts that Init fills in. The buy button, the use
 * button and the lock reason all stand at ButtonX, and Init decides which of them is seen. Buying
 * reports to the shop window, while using runs the row's own Click.
 */
namespace PlumTide.PetRoom;

public partial class ShopItem
{
    private const float TextX = -96,
        ButtonX = 138;

    public BuyDiamondButton buyDiamondButton = null!;
    public SceneObject useButton = null!;
    private SceneObject lockSprite = null!;
    private Sprite frame = null!;
    private Sprite itemSprite = null!;
    private Sprite useButtonSprite = null!;
    private Label useButtonLabel = null!;
    private Label descriptionLabel = null!;
    private Label gradeLabel = null!;
    private Label gradeDesLabel = null!;

    /// <summary>
    /// Bowl1 only gets the button built; Init gives it the row's own itemType. A purchase calls
    /// three methods of the shop: one rebuilds the rows so that the item counts as owned and the
    /// next unlocks, one opens the success dialog, and CheckBuyCat, registered last, reloads the
    /// scene after a pet is bought.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Card(
                    404,
                    104,
                    Icon("", 84).At(-148, 2).Keep(out itemSprite),
                    Icon("ui_lock", 38).At(-122, -22).Keep(out lockSprite),
                    Text(size: 16, width: 166)
                        .AlignedLeft()
                        .Tinted(Tone.Title.Shade())
                        .At(TextX, 30)
                        .Keep(out gradeLabel),
                    Text(size: 18, width: 170, lines: 2).AlignedLeft().At(TextX, -8).Keep(out descriptionLabel),
                    Text(size: 15, width: 116, lines: 3)
                        .Tinted(Tone.Warn.Shade())
                        .At(ButtonX, 2)
                        .Keep(out gradeDesLabel)
                )
                .Keep(out frame),
            ShopKit
                .BuyButton(BuyDiamondButton.ItemType.Bowl1, 116, 52, Tone.Shop)
                .Named("Buy")
                .At(ButtonX, 0)
                .OnBought(Call(shopWindow, nameof(ShopWindow.CreateShopitemList)))
                .OnBought(Call(shopWindow, nameof(ShopWindow.OpenBuySuccessWindow)))
                .OnBought(Call(shopWindow, nameof(ShopWindow.CheckBuyCat)))
                .Keep(out buyDiamondButton),
            Button("", Tone.Go, Call(this, nameof(Click)), 116, 52)
                .Named("Use")
                .ActsInPlace()
                .At(ButtonX, 0)
                .Outlined()
                .Keep(out useButton)
                .Keep(out useButtonSprite)
                .Keep(out useButtonLabel)
        );
}
