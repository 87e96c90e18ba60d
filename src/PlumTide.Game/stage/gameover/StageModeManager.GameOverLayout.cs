/*
 * Builds the logos, dialogs and result face that the continue and game over logic drives. Parts
 * whose text or visibility changes are stored in fields through Keep and start hidden, empty or
 * with a default picture. ContinueDialogs supplies the offer and its diamond confirmation, and
 * GameOverFace supplies the boosters or sad pet shown in the result window. Button handlers are
 * named through Call, and the boosters register themselves in a shared list while they are
 * composed.
 */
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Stage;

public partial class StageModeManager
{
    public MessageWindow continueWindow = null!;

    private MessageWindow checkContinueWindow = null!;
    /// <summary>
    /// Comes from the price in ContinueOffer, and Continue passes it to Spend, CanBuy's counterpart
    /// that does the paying. The confirmation dialog has a price of its own that is for display.
    /// </summary>
    private BuyDiamondButton buyContinuButton = null!;
    private SceneObject continueFillter = null!;
    private Label turnEndSprite = null!;
    private SceneObject gameOverSprite = null!;
    private Sprite ticketPlusNumSprite = null!;
    private SceneObject bonus = null!;
    private Label bonusLabel = null!;
    private SceneObject onceLabel = null!;
    private Label continueYesLabel = null!;
    private SceneObject ticketValueObject = null!;
    private Counter restContinueLabel = null!;
    private SceneObject diamondValueObject = null!;
    private SceneObject continueSaleAnime = null!;
    /// <summary>
    /// Shares its place with sadPet. ShowGameOverFace shows one of the two: the boosters when a
    /// retry starts from this window, the pet otherwise.
    /// </summary>
    private SceneObject boosterChoice = null!;
    private Label itemHelpLabel = null!;
    private CatManager sadPet = null!;
    private Readout resultLifeLabel = null!;

    /// <summary>A row's currency and price, kept up to date.</summary>
    private static SceneObject LivePrice(ItemType row, float size = 22)
    {
        // The tag must be built first, because that is what assigns price, whose icon and amount
        // label the button component then takes over. With onClickFlag off, the component is
        // attached as a display and not as something to press.
        var tag = PriceTag(size: size).Keep(out PriceTag price);
        return tag.With(
            new BuyDiamondButton
            {
                itemType = row,
                onClickFlag = false,
                currencySprite = price.Icon,
                priceLabel = price.Amount,
            }
        );
    }

    /// <summary>
    /// One dimmer serves both logos. The first has no text yet, since SetTimeUp picks it by whether
    /// time or moves ran out; the second keeps its text.
    /// </summary>
    private SceneObject EndLogos() =>
        Node(
            "End",
            Dimmer().Hidden().Keep(out continueFillter),
            StageKit.Logo("", Color.White).At(0, 40).Hidden().Keep(out turnEndSprite),
            StageKit.Logo("Sprite60", Color.Hex(0x9FD8F5)).At(0, 40).Hidden().Keep(out gameOverSprite)
        );

    private SceneObject[] ContinueDialogs() => [ContinueOffer(), ContinueCheck()];

    /// <summary>
    /// The window cannot be closed without an answer, and the back key counts as pressing No. The
    /// main button has no caption here because OfferContinue writes it with the current number of
    /// moves or seconds.
    /// </summary>
    private SceneObject ContinueOffer()
    {
        // Held in a local because the label is both placed in the column and given to the window
        // as its textMesh.
        var words = Text(lines: 2);
        // The order of the two calls matters. OpenGameOver raises gameOverStartFalg, without which
        // GameOverAnimation returns at once. In an event OpenGameOver opens the clear result
        // instead and leaves the flag alone, so the second call then does nothing if the flag was
        // down.
        var no = Button("402", Tone.Quiet, Call(this, nameof(OpenGameOver)), 200, 52)
            .Calls(Call(this, nameof(GameOverAnimation)));
        return Dialog(
                "stage.continue",
                Column(
                    10,
                    words,
                    ContinueGift(),
                    ContinueCost(),
                    Button("", Tone.Go, Call(this, nameof(OpenCheckContinueWindow)), 300, 64)
                        .Named("Continue")
                        .Keep(out continueYesLabel),
                    no
                ),
                closable: false
            )
            .BackPresses(no)
            .Set<MessageWindow>(window => window.textMesh = words.Require<Label>())
            .Keep(out continueWindow);
    }

    /// <summary>
    /// OfferContinue sets the picture, the bonus text and which labels are visible before it opens
    /// the window, so the picture given here is just a starting value.
    /// </summary>
    private SceneObject ContinueGift() =>
        Well(
            BodyWidth,
            150,
            Radiance(170).At(0, 8),
            Picture("tx_plus5").At(0, 8).Keep(out ticketPlusNumSprite),
            Plate(
                    Tone.Shop,
                    84,
                    56,
                    Label("stage.bonus", 14, 72).Outlined(edge: Tone.Shop.Shade()).At(0, 14),
                    Text(size: 22, width: 72).Outlined(edge: Tone.Shop.Shade()).At(0, -6).Keep(out bonusLabel)
                )
                .At(128, 40)
                .Turned(-8)
                .Keep(out bonus),
            Label("403", 16).At(0, -58).Keep(out onceLabel)
        );

    /// <summary>
    /// The ticket and the price sit in the same spot, and UpdateContinue shows one of them by the
    /// number of tickets owned. Hiding the price does not put buyContinuButton out of use: Continue
    /// passes it to Spend for a ticket too.
    /// </summary>
    private SceneObject ContinueCost() =>
        Box(
            BodyWidth,
            68,
            Node(
                    "Tickets",
                    Label("stage.tickets", 15, 140).Tinted(Theme.SoftInk).At(-84, 22),
                    Icon("continue", 52).At(-112, -10),
                    Text(size: 22, width: 70).AlignedLeft().At(-80, -10).Counts("x{0}", out restContinueLabel)
                )
                .Keep(out ticketValueObject),
            Node(
                    "Price",
                    Label("stage.cost", 15, 140).Tinted(Theme.SoftInk).At(-84, 22),
                    LivePrice(ItemType.ContinueTicket, 26).At(-84, -10).Keep(out buyContinuButton)
                )
                .Keep(out diamondValueObject),
            ShopKit.SaleMark().At(-130, 58).Keep(out continueSaleAnime),
            Label("stage.owned", 15, 140).Tinted(Theme.SoftInk).At(90, 22),
            DiamondCount().At(90, -10)
        );

    /// <summary>
    /// Opened when no ticket is left and the diamonds suffice. Yes goes to Continue, the same
    /// method that a ticket reaches without being asked.
    /// </summary>
    private SceneObject ContinueCheck() =>
        Question(
                "stage.confirm",
                Label("stage.payToContinue", lines: 2),
                LivePrice(ItemType.ContinueTicket, 30),
                nameof(Continue)
            )
            .Keep(out checkContinueWindow);

    /// <summary>A dialog that asks before something is spent. Yes calls the named method.</summary>
    private SceneObject Question(string title, SceneObject words, SceneObject exhibit, string yes) =>
        Dialog(
            title,
            Column(
                12,
                Well(BodyWidth, 120, exhibit),
                words,
                Kit.Row(
                    Button("kit.no", Tone.Quiet).ClosesDialog(),
                    Button("kit.yes", Tone.Go, Call(this, yes)).ClosesDialog()
                )
            )
        );

    /// <summary>What the result window shows after a game over.</summary>
    private SceneObject GameOverFace() =>
        Node(
            "Game over",
            Kit.Row(
                    20,
                    Booster(ItemType.BombOne, BlockManager.Type.Bomb, StageSelectManager.UNLOCK_BOMB_BLOCK),
                    Booster(ItemType.CrossOne, BlockManager.Type.CrossRelease, StageSelectManager.UNLOCK_CROSS_BLOCK),
                    Booster(
                        ItemType.RainbowOne,
                        BlockManager.Type.SameColorRelease,
                        StageSelectManager.UNLOCK_RAINBOW_BLOCK
                    )
                )
                .At(0, -34)
                .Keep(out boosterChoice),
            CatManager.PetIcon().Posed(CatManager.MotionType.GiveUp).At(0, -34).Keep(out sadPet),
            Text(size: 17, lines: 2).At(0, -110).Keep(out itemHelpLabel),
            Kit.Row(LifeCount(out resultLifeLabel), DiamondCount()).At(0, 46)
        );

    /// <summary>
    /// Has a side effect besides building the object: the toggle joins the boosters list, which
    /// ShowGameOverFace walks to lock them. Calling it twice for one booster would list that
    /// booster twice.
    /// </summary>
    private SceneObject Booster(ItemType row, BlockManager.Type block, int unlockStage)
    {
        var toggle = new StageItem
        {
            itemType = row,
            blockType = block,
            unlockStage = unlockStage,
        };
        boosters.Add(toggle);
        // The block type travels to UseItem as the text of its enum name, which also names the
        // pressable object, so renaming an enum member changes both.
        return Node("Booster", toggle)
            .Pressable($"Booster {block}", Call(this, nameof(UseItem), block.ToString()))
            .ActsInPlace();
    }
}
