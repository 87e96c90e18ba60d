/*
 * Builds the heads-up gauges and dialogs of pet training and keeps the references through which
 * the manager's other methods drive them. Compose must have run before those methods touch a
 * field, since the fields start out null. Control passes through callbacks: a bought refill calls
 * OpenSuccessWindow, the plus button calls OpenRecoveryWindow, and closing the level-up dialog
 * calls OpenUnlockWindow.
 */
namespace PlumTide.PetRoom;

public partial class TrainingLevelManager
{
    /// <summary>
    /// The level meter uses the same width, and UpdateStamina turns the gauge's share into a
    /// sparkle position with it, so the gauges and the sparkles stay in step.
    /// </summary>
    public const float GaugeWidth = 128;

    /// <summary>The column below the gauges in which totals show for a moment.</summary>
    public const float CountersX = -100;

    /// <summary>
    /// The rows run downwards from level to stamina to coins. Only the coin row stands at CountersX
    /// instead of GaugesX.
    /// </summary>
    private const float GaugesX = -138,
        LevelY = 320,
        StaminaY = 286,
        CoinsY = 250;

    public MessageWindow trainingLevelUpWindow = null!;
    public BuyDiamondButton recoveryButton = null!;

    private TrainingLevelMeter trainingLevelMeter = null!;
    private SceneObject staminaMeterParent = null!;
    private Gauge trainingLife = null!;
    private Readout staminaNumLabel = null!;
    private Readout staminaTimeLabel = null!;
    private SceneObject staminaFreeSprite = null!;
    private SceneObject staminaPlusButton = null!;
    private ParticleEffect staminaParticle = null!;
    private SceneObject coinNumSprite = null!;
    private Readout coinNumLabel = null!;
    private Label levelLabel = null!;
    private Label starLabel = null!;
    private PriceTag itemSprite = null!;
    private MessageWindow recoverySuccess = null!;
    private MessageWindow unlockWindow = null!;
    private Sprite unlockWindowSprite = null!;

    /// <summary>
    /// The callbacks are bound by method name through nameof, so the named methods have to stay
    /// callable in that way.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Layer(
                "Gauges",
                Layers.Hud,
                StaminaMeter().At(GaugesX, StaminaY),
                Node("Level", trainingLevelMeter = new TrainingLevelMeter()).At(GaugesX, LevelY),
                CoinCounter().At(CountersX, CoinsY)
            ),
            Node(
                    "Refill",
                    recoveryButton = new BuyDiamondButton
                    {
                        itemType = BuyDiamondButton.ItemType.TrainingStamina,
                        strokeFreeFlag = true,
                    }
                )
                .OnBought(Call(this, nameof(OpenSuccessWindow))),
            LevelUpDialog(),
            UnlockDialog(),
            ShopKit.SuccessDialog("pet").Keep(out recoverySuccess)
        );

    /// <summary>
    /// The stamina number and the endless icon share one spot, and UpdateStamina shows just one of
    /// them at a time. The plus button starts hidden and appears while StaminaWindowFlag is set.
    /// Since everything hangs under one node, OnStart can hide the whole meter on a visit.
    /// </summary>
    private SceneObject StaminaMeter() =>
        staminaMeterParent = Node(
            "Stamina",
            Gauge(GaugeWidth, Tone.Shop).Keep(out trainingLife),
            Icon("pet", 34).At(-70, 0),
            Text(size: 15, width: 40).Outlined().With(staminaNumLabel = new Readout()).At(-32, 0),
            Icon("header_endless", 26).At(-32, 0).Keep(out staminaFreeSprite),
            Text(size: 14, width: 62).Outlined().With(staminaTimeLabel = new Readout()).At(22, 0),
            Node(
                "Sparkles",
                staminaParticle = new ParticleEffect
                {
                    Sprites = ["ui_sparkle"],
                    Colors = [Color.White, Theme.Gold],
                    Rate = 40,
                    Loop = true,
                }
            ),
            IconButton("Buy Stamina", "ui_plus", Tone.Go, Call(this, nameof(OpenRecoveryWindow)), 32)
                .At(72, 0)
                .Hidden()
                .Keep(out staminaPlusButton)
        );

    private SceneObject CoinCounter() =>
        coinNumSprite = Picture("header_tag", 96, 26)
            .Add(
                Icon("coin", 30).At(-42, 0),
                Text(size: 15, width: 72).Tinted(Color.White).With(coinNumLabel = new Readout()).At(9, 0)
            );

    /// <summary>
    /// The star, level line and reward are left blank here; OpenTrainingLevelUpWindow fills them
    /// before each opening. The unlock news hangs on the closing of this dialog, so the two never
    /// compete for the screen.
    /// </summary>
    private SceneObject LevelUpDialog() =>
        Celebration(
                "training.levelUp",
                Node(
                    "Star",
                    Icon("ham_level_star", 150),
                    Text(size: 44, width: 90).Outlined().At(0, -8).Keep(out starLabel)
                ),
                Text(size: 22).Keep(out levelLabel),
                Well(
                    BodyWidth,
                    92,
                    Label("630", 16, 330).Tinted(Theme.SoftInk).At(0, 26),
                    PriceTag(size: 30).At(0, -14).Keep(out itemSprite)
                )
            )
            .OnClosed(Call(this, nameof(OpenUnlockWindow)))
            .Keep(out trainingLevelUpWindow);

    /// <summary>
    /// The label is handed to the window as its text mesh, so that OpenUnlockWindow can set the
    /// words through the window's text alone.
    /// </summary>
    private SceneObject UnlockDialog() =>
        Celebration(
                "training.unlocked",
                Icon("ribbon", 130).Keep(out unlockWindowSprite),
                Text(lines: 3).Keep(out Label words)
            )
            .Set<MessageWindow>(window => window.textMesh = words)
            .Keep(out unlockWindow);

    /// <summary>
    /// Both celebrations share this frame. The dialog is not closable in the usual way, so the back
    /// control is routed to the OK button and leaving takes the same path either way.
    /// </summary>
    private static SceneObject Celebration(string title, SceneObject picture, params SceneObject[] lines)
    {
        var ok = Button("kit.ok", Tone.Go).ClosesDialog();
        return Dialog(
                title,
                Column(12, [Box(BodyWidth, 170, Radiance(220), picture, Confetti()), .. lines, ok]),
                closable: false
            )
            .BackPresses(ok);
    }
}
