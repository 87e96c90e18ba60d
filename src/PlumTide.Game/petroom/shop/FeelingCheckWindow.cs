/*
 * Asks the player whether to go to the shop for a category that a pet wishes for.
 * ShopWindow.SetTabOpen puts itself in furnitureShopWindow and then calls OpenWindow, so the
 * answer returns to the shop that asked. This window keeps only the picture of the wish; the
 * category itself stays in the shop.
 */
namespace PlumTide.PetRoom;

/// <summary>Says that a pet wishes for furniture that the room lacks, and offers the way to it.</summary>
public sealed class FeelingCheckWindow : Component
{
    public MessageWindow messageWindow = null!;
    public ShopWindow? furnitureShopWindow;

    private Sprite wishSprite = null!;

    public void OpenWindow(BuyDiamondWindow.Category wish)
    {
        BuyDiamondWindow.SetTabSprite(wishSprite, wish);
        messageWindow.Open();
    }

    /// <summary>A player who declines is not asked again until the game is next started.</summary>
    public void CloseWindow()
    {
        CatManager.CheckHaveItemCount = 0;
        messageWindow.Close();
    }

    /// <summary>
    /// The shop needs no argument here because it stored the category in tabOpenCategory before it
    /// opened this dialog.
    /// </summary>
    public void SetTabOpen()
    {
        messageWindow.Close();
        furnitureShopWindow?.SetTabOpen();
    }

    /// <summary>
    /// The dialog's own close action and the "no" button both run CloseWindow, so dismissing the
    /// dialog counts as declining.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "furnish.wish",
                    Column(
                        14,
                        Well(
                            BodyWidth,
                            130,
                            Picture(CatManager.GetImageName(1, 18)).At(-34, -10),
                            Picture("pet_bubble")
                                .Scaled(1.3f)
                                .At(48, 18)
                                .Add(Icon("", 36).At(1, 5).Keep(out wishSprite))
                        ),
                        Label("483", lines: 3),
                        Row(
                            Button("buy.no", Tone.Quiet, Call(this, nameof(CloseWindow))),
                            Button("buy.toShop", Tone.Shop, Call(this, nameof(SetTabOpen)))
                        )
                    ),
                    Call(this, nameof(CloseWindow))
                )
                .Keep(out messageWindow)
        );
}
