/*
 * Builds the scene's tree of layers, windows and dialogs for a play, then connects the board to
 * it. Compose calls one builder method for each larger piece, and Keep(out ...) stores the parts
 * that change during play in fields. Those fields are empty until the builder that fills them has
 * run, so the order of the statements in Compose matters. Texts and visibility that depend on the
 * stage are mostly left blank here and set later by the Init methods that OnStart runs, while the
 * Update methods refresh the counters.
 */
namespace PlumTide.Stage;

// The screen during play, and the pause menu.
public partial class StageModeManager
{
    /// <summary>
    /// Shared by the goal panel and the score line below it, so that moving one moves both.
    /// </summary>
    private const float GoalPanelX = -40;
    private const float GoalPanelWidth = 272;

    public MissionWindow missionWindow = null!;

    /// <summary>
    /// DiamondCount adds each counter that it builds, and UpdateDiamond refreshes the whole list
    /// every frame.
    /// </summary>
    private readonly List<Readout> shopDiamondList = [];
    /// <summary>
    /// Made with an empty picture name; InitStageNumber names the real one once the stage number is
    /// known.
    /// </summary>
    private Sprite backdrop = null!;
    private SceneObject stageTitle = null!;
    private SceneObject movesDial = null!;
    /// <summary>
    /// Written by the restTouch setter, which shows "0" on a stage without a move limit.
    /// </summary>
    private Label restTouchLabel = null!;
    private Label damageLabel = null!;
    private Readout restLifeLabel = null!;
    private Label menuStageNumLabel = null!;
    /// <summary>
    /// The restart button, which InitMenu hides during the weekly event.
    /// </summary>
    private SceneObject weeklyHiddenButton = null!;
    private Label weeklyEndLabel = null!;
    private SceneObject debug = null!;
    private MessageWindow specialCatWindow = null!;
    private CatManager specialCatIcon = null!;

    protected override void Compose()
    {
        Object.Add(
            Layer("Backdrop", Layers.Backdrop, Picture("").Keep(out backdrop), ItemFilter()),
            Layer(
                "Hud",
                Layers.Hud,
                HiddenInBattle(GoalPanel().At(GoalPanelX, 346)),
                HiddenInBattle(Node("Score line", ScoreLine()).At(GoalPanelX, 290)),
                Dial().At(168, 346),
                PauseButton().At(-209, 368),
                DebugButtons()
            ),
            Footer(),
            Battle(),
            Layer("Combo", Layers.Hud + 2, Node("Combo", effect = new Effect()).At(0, 120)),
            Celebration(),
            Guides(),
            Layer(
                "Notices",
                Layers.Header,
                Node(nameof(MissionWindow), missionWindow = new MissionWindow { stageModeManager = this }),
                EndLogos()
            ),
            Result(),
            Menu(),
            SpecialCatDialog(),
            Notice("stage.stalemate", lines: 2)
                .OnClosed(Call(this, nameof(Stalemate)))
                .Keep(out MessageWindow stalemateWindow)
        );
        // TimedSale moves its button into menuWindow.window, and menuWindow is assigned only when
        // Menu() runs in the statement above. Building the sale earlier would meet a null window.
        Object
            .Add(TimedSale())
            .Add(ItemDialogs())
            .Add(ContinueDialogs())
            .Add(RewardDialogs())
            .Add(PlayerStageDialogs());

        // The wiring comes last because movesDial, missionWindow and stalemateWindow get their
        // values while the tree is built.
        blockManager.stageModeManager = this;
        blockManager.restTouch = movesDial;
        blockManager.missionWindowWindow = missionWindow.window.window;
        blockManager.stalemateTextWindow = stalemateWindow;
        // The board finds these three methods through the scene object and a name, so they have no
        // direct call here. A successful swap costs a move, starts the clock on a timed stage and,
        // the first time, may show a visiting pet.
        blockManager.swapSuccessCallMethodList.Add(new(Object, nameof(RestTouchDecrement)));
        blockManager.judgeTimingCallMethodList.Add(new(Object, nameof(AskForVerdict)));
        // The damage arrives as text, which RestTouchDamage parses to an int before it lowers the
        // moves, stopping at 0.
        blockManager.restTouchTimeBombCallMethodList.Add(new(Object, nameof(RestTouchDamage)));
    }

    /// <summary>The sale's button is in the pause menu, where reading an offer costs no time.</summary>
    private SceneObject TimedSale() =>
        Node(nameof(SaleManager), new SaleManager())
            .Set<SaleManager>(sale => sale.saleButton.At(-176, 136).SetParent(menuWindow.window));

    /// <summary>
    /// Goals, colour goals, the target score and the "done" row share one card, and the last two
    /// start hidden. CheckEvent() is read once, while the panel is built, so the mode flags must be
    /// set before the scene opens. The title plate is kept apart from its label because
    /// InitStageNumber hides the whole plate when the title is empty, as in a battle.
    /// </summary>
    private SceneObject GoalPanel() =>
        Card(
            GoalPanelWidth,
            88,
            Node("Goals").Keep(out missionRow),
            Node("Colour goals").Keep(out colorMission),
            Node(
                    "Target",
                    Label("stage.target", 16, 240).Tinted(Theme.SoftInk).At(0, 14),
                    Text(size: 30, width: 240).At(0, -14).Keep(out targetLabel)
                )
                .Hidden()
                .Keep(out targetScore),
            Row(6, Icon("ui_check", 44), Label(CheckEvent() ? "stage.scoreAttack" : "stage.goalsDone", 20, 180))
                .At(0, -2)
                .Hidden()
                .Keep(out goalsDone),
            Plate(
                    Tone.Title,
                    132,
                    26,
                    PlayerText(15, 116).Outlined(edge: Tone.Title.Shade()).At(0, 1).Keep(out stageNoLabel)
                )
                .At(0, 41)
                .Keep(out stageTitle)
        );

    private SceneObject ScoreLine()
    {
        // One text serves two owners: Score writes its number through plainScore, and
        // restScoreLabelBig holds the same text so that it can be handled apart from the hidden
        // "current/target" text beside it.
        var plain = Text("0", 21, 200).Outlined().Keep(out Label plainScore);
        return Picture("stage_pill", 216, 28)
            .Named("Score")
            .With(score = new Score { numberLabel = plainScore })
            .Add(
                plain.Keep(out restScoreLabelBig),
                Text(size: 19, width: 180)
                    .Outlined()
                    .Counts("{0:N0}/{1:N0}", out restScoreLabel)
                    .Hidden()
                    .Keep(out restScoreRoot),
                Icon("star_2", 30)
                    .At(-104, 1)
                    .With(
                        new ScaleTween
                        {
                            To = new(1.2f),
                            Duration = 0.6f,
                            Ease = Ease.InOutSine,
                            Repeat = Repeat.PingPong,
                        }
                    )
                    .Hidden()
                    .Keep(out scoreAppealParent)
            );
    }

    /// <summary>
    /// The clock and the moves share this spot, and InitRestTouch decides which are seen. With 60
    /// seconds and no move limit only the clock shows; with 20 moves and no time only the moves
    /// show; with both, the moves shrink to 0.55 and shift to (-62, -30). The damage text stays
    /// hidden until RestTouchDamage animates it.
    /// </summary>
    private SceneObject Dial() =>
        Node(
            "Dial",
            Node("Stars", starGauge = new StarGauge()),
            Node("Time", timeGauge = new TimeGauge { addTimeFlag = true }),
            Picture("stage_dial_moves")
                .Named("Moves")
                .Keep(out movesDial)
                .Add(
                    Label("stage.moves", 15, 66).Outlined(edge: Tone.Warn.Shade()).At(0, 23),
                    Text(size: 38, width: 78).Outlined(edge: Tone.Warn.Shade()).At(0, -7).Keep(out restTouchLabel)
                ),
            Text(size: 34, width: 120).Outlined(Theme.Gold).Hidden().Keep(out damageLabel)
        );

    private SceneObject PauseButton()
    {
        // The button is built first because SpeedUpButton needs a sprite from inside it. It takes
        // the last sprite found, so a change to the order of the button's children changes which
        // one it gets.
        var button = IconButton("Pause", "pause", Tone.Quiet, Call(this, nameof(OpenMenuWindow)));
        return button.With(
            new SpeedUpButton { stageModeManager = this, sprite = button.GetAllInChildren<Sprite>()[^1] }
        );
    }

    /// <summary>
    /// Built for everybody; InitDebug then leaves the row active only when WorldManager.DebugUser
    /// is true.
    /// </summary>
    private SceneObject DebugButtons() =>
        Row(
                Button("stage.forceClear", Tone.Go, Call(this, nameof(ClearForcing)), 110, 44),
                Button("stage.forceFail", Tone.Warn, Call(this, nameof(GameOverForcing)), 110, 44)
            )
            .At(-116, 250)
            .Keep(out debug);

    /// <summary>
    /// Registers its label on every call, so a further counter needs no field or update code of its
    /// own.
    /// </summary>
    private SceneObject DiamondCount()
    {
        var count = Purse(
            "ui_diamond",
            Text(size: 18, width: 90).Outlined().With(new Readout()).Keep(out Readout label)
        );
        shopDiamondList.Add(label);
        return count;
    }

    /// <summary>
    /// Hands its label to the caller instead of registering it, because UpdateLife writes to named
    /// labels.
    /// </summary>
    private static SceneObject LifeCount(out Readout label) =>
        Purse("ui_heart", Text(size: 18, width: 90).Outlined().With(new Readout()).Keep(out label));

    private static SceneObject Purse(string icon, SceneObject amount) =>
        Picture("stage_pill", 132, 32).Sized(140, 38).Add(Icon(icon, 36).At(-52, 1), amount.At(14, 0));

    /// <summary>
    /// Resume only closes the dialog; it is the OnClosed call that sets the board and clock going
    /// again, and it does nothing once the result is in. The quit button has no text here because
    /// InitMenu picks it, with one wording for the weekly event and another for other stages.
    /// </summary>
    private SceneObject Menu() =>
        Dialog(
                "stage.pause",
                Column(
                    12,
                    Text(size: 28).Keep(out menuStageNumLabel),
                    Row(LifeCount(out restLifeLabel), DiamondCount()),
                    Label("stage.quitWarning", 16, lines: 2).Tinted(Theme.SoftInk),
                    Button("stage.resume", Tone.Go, width: 260).ClosesDialog(),
                    Button("stage.restart", Tone.Quiet, Call(this, nameof(RetrySameStage)), 260)
                        .Keep(out weeklyHiddenButton),
                    Button("", Tone.Warn, width: 260)
                        .Named("stage.quit")
                        .Loads(SceneName.StageSelect)
                        .Keep(out weeklyEndLabel)
                )
            )
            .OnClosed(Call(this, nameof(StopFinishWindowClose)))
            .Keep(out menuWindow);

    /// <summary>
    /// Opened by OpenSpecialCatWindow, which stops the play, so closing it must resume the play
    /// just as the pause menu does. InitSpecialCat has by then given the icon the drawn pet's
    /// picture.
    /// </summary>
    private SceneObject SpecialCatDialog() =>
        Showcase("409", CatManager.PetIcon().Cheering().Scaled(1.4f).Keep(out specialCatIcon), Label("410", lines: 2))
            .OnClosed(Call(this, nameof(StopFinishWindowClose)))
            .Keep(out specialCatWindow);

    /// <summary>A dialog that shows off a thing above some words and an OK button.</summary>
    private static SceneObject Showcase(string title, SceneObject thing, SceneObject words) =>
        Dialog(
                title,
                Column(
                    8,
                    Box(BodyWidth, 170, Radiance(210), thing, Confetti()),
                    words,
                    Button("kit.ok", Tone.Go).ClosesDialog().Keep(out SceneObject ok)
                ),
                closable: false
            )
            .BackPresses(ok);
}
