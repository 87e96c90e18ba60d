/*
 * Builds the screens of the wheel game: the choice of mode with its prices and prizes, the court
 * where balls are shot, the result and the questions of the two helps. Compose does it all at
 * once, and the helper methods fill the fields as they build, so those fields are usable only
 * after it has run with DispFlag on. The mode cards lead to the Play methods, a touch on the court
 * to Shoot, and the result either to CloseResult or to taking back a ball.
 */
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Prizes;

public sealed partial class WheelGame
{
    /// <summary>
    /// Indexed by GameMode, like modeButtons, but with a fixed length: a further mode needs another
    /// list here and another ModeCard in Compose.
    /// </summary>
    private readonly PrizeList[] prizeLists = [new(), new(), new()];
    private readonly SceneObject[] modeButtons = new SceneObject[(int)GameMode.Max];
    private MessageWindow messageWindow = null!;
    /// <summary>
    /// The overlay that holds the whole court, whatever its name suggests.
    /// </summary>
    private MessageWindow activeFalse = null!;
    private MessageWindow resultWindow = null!;
    private SceneObject court = null!;
    private SceneObject wheelPlace = null!;
    private SceneObject targetRotate = null!;
    private SceneObject success = null!;
    private SceneObject failure = null!;
    private WheelManager wheelManager = null!;
    private CatManager catManager = null!;
    private CatManager resultCat = null!;
    private RewardIcon itemSprite = null!;
    private WheelHelp reStartOneButton = null!;
    private WheelHelp slowButton = null!;
    private Gauge slowTimerBar = null!;
    private Readout coinNumLabel = null!;

    /// <summary>While the game is switched off, the room does not pay for its screens.</summary>
    private bool IsBuilt => Object.Children.Count > 0;

    protected override void Compose()
    {
        // With the game switched off nothing is added, so IsBuilt stays false, the fields set
        // below stay null and wheelGameButton is not tied to this game.
        if (!DispFlag)
            return;
        // Both helps must exist before Object.Add, whose arguments place them in the court and ask
        // them for their dialogs.
        reStartOneButton = new(
            ItemType.WheelGameReStartOne,
            "wheelgame_back",
            Call(this, nameof(ClickReStartOne)),
            Call(this, nameof(ClickYesReStartOne))
        );
        slowButton = new(
            ItemType.WheelGameSlow,
            "wheelgame_slow",
            Call(this, nameof(ClickSlow)),
            Call(this, nameof(ClickYesSlow))
        );
        Object.Add(
            Dialog(
                    "goods.wheelGame",
                    Column(
                        8,
                        Label("wheel.rules", 17, 390, lines: 2),
                        ModeCard(GameMode.Easy, nameof(PlayEasy)),
                        ModeCard(GameMode.Normal, nameof(PlayNormal)),
                        ModeCard(GameMode.Hard, nameof(PlayHard))
                    )
                )
                .Keep(out messageWindow),
            Overlay("Game", Court()).Keep(out activeFalse),
            ResultDialog().Keep(out resultWindow),
            reStartOneButton.CheckDialog(),
            slowButton.CheckDialog()
        );
        wheelGameButton.Calls(Call(this, nameof(OpenMessageWindow)));
    }

    /// <summary>
    /// Besides returning the card, it stores the buy button in modeButtons. The price comes from
    /// RowOf(mode), and the method named by play is handed to OnBought, not to a plain click.
    /// </summary>
    private SceneObject ModeCard(GameMode mode, string play) =>
        Card(
            396,
            140,
            Label($"wheel.{mode}", 24, 190).AlignedLeft().At(-176, 34),
            modeButtons[(int)mode] = ShopKit.BuyButton(RowOf(mode), 150, 50).OnBought(Call(this, play)).At(110, 34),
            Node("Prizes", prizeLists[(int)mode]).At(0, -26)
        );

    /// <summary>
    /// Disc stands beside Runner and not inside it, so targetRotate can be turned without turning
    /// the pet or its wheel, and Runner's scale of 1.6 leaves the ring alone. The Shoot collider
    /// spans 480 by 800 and makes no touch sound.
    /// </summary>
    private SceneObject Court() =>
        court = Node(
            "Court",
            Picture("prize_tent"),
            Node("Shoot", new Collider { Size = new(480, 800), ShowsHand = true })
                .With(new TouchMessage { playSound = false })
                .Calls(Call(this, nameof(Shoot)))
                .At(0, 0, 1),
            wheelPlace = Node(
                "Wheel",
                Runner().Scaled(1.6f),
                targetRotate = Node("Disc", Picture("wheelgame_ring").At(0, 0, -0.5f))
            ),
            PrizeKit.Purse(out coinNumLabel).At(150, 366),
            Gauge(150, Tone.Quiet).Keep(out slowTimerBar).At(150, -236),
            Node("Take Back", reStartOneButton).At(-150, -304),
            Node("Slow", slowButton).At(150, -304)
        );

    /// <summary>The wheel's picture hangs so that its hub is the origin, and the pet's feet are on its floor.</summary>
    private SceneObject Runner()
    {
        // Made before the nodes, because Keep writes the picture straight into
        // wheelManager.itemSprite. The picture ends up 14 below Runner's origin, from -30 and +16,
        // before scaling.
        wheelManager = new WheelManager { gameFlag = true, itemType = ORMAccess.CategoryType.Wheel };
        return Node(
            "Runner",
            Node("Running Wheel", wheelManager, Picture("wheel_1_1").At(0, -30).Keep(out wheelManager.itemSprite))
                .At(0, 16),
            Pet(out catManager)
        );
    }

    /// <summary>
    /// success and failure share one box and are kept as fields, so that one can be shown for the
    /// outcome; the pet below them serves both. The dialog cannot be dismissed by itself, so the
    /// back key is passed to the close button and leaving goes through CloseResult. The button on a
    /// loss only asks for the help: ClickYesReStartOne closes this window once the help is spent.
    /// </summary>
    private SceneObject ResultDialog() =>
        Dialog(
                "",
                Column(
                    Box(
                        BodyWidth,
                        250,
                        success = PrizeKit.Showcase(out itemSprite).At(0, 40),
                        failure = Column(
                                Label("wheel.lost.text", lines: 2),
                                Button(
                                    "wheel.back",
                                    Tone.Shop,
                                    Call(this, nameof(ClickReStartOne)),
                                    280,
                                    icon: "wheelgame_back"
                                )
                            )
                            .At(0, 54),
                        Pet(out resultCat).At(0, -80)
                    ),
                    Button("kit.close", Tone.Quiet, Call(this, nameof(CloseResult))).Keep(out SceneObject close)
                ),
                closable: false
            )
            .BackPresses(close);

    /// <summary>
    /// Used for both the runner and the pet in the result, so a change here reaches both.
    /// </summary>
    private static SceneObject Pet(out CatManager pet) =>
        CatManager.PetIcon().Keep(out pet).Set<CatManager>(icon => icon.moveIconFlag = true);
}
