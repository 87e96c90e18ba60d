/*
 * Builds the editor screen: the board over its chart, the top bar with move limit and goal badges,
 * the palette, and the dialogs. Compose calls the builder methods, and Keep stores the parts that
 * change later in fields for the other half of the class. Buttons reach their handlers by method
 * name through Call, so a handler is renamed together with its nameof here. Since the fields are
 * filled while the tree is built, the logic that writes labels or opens windows has to run after
 * Compose.
 */
namespace PlumTide.Stage;

public sealed partial class CreateStageModeManager
{
    private const float TopY = 362;
    private const float BoardY = 106;
    /// <summary>
    /// The palette has 24 codes, so eight columns give three rows. At 56 a row they take 168 of the
    /// toolbox's height of 214, under the line that names the chosen piece.
    /// </summary>
    private const int PaletteColumns = 8;

    public CreateBlockManager blockManager = null!;
    private Counter restTouchLabel = null!;
    private TextInput inputRestTouchLabel = null!;
    private MessageWindow inputRestTouchWindow = null!;
    /// <summary>
    /// The badges as objects, kept apart from their counters so that ShowGoal can hide a whole
    /// badge, icon included, when its count is zero. The counts come from the static fields of the
    /// same names in CreateBlock.
    /// </summary>
    private SceneObject clearPanelNum = null!,
        clearBlockNum = null!,
        clearFlowerNum = null!;
    private Counter clearPanelNumLabel = null!,
        clearBlockNumLabel = null!,
        clearFlowerNumLabel = null!;
    private Label pieceLabel = null!;
    private Label errorLabel = null!;
    private MessageWindow errorWindow = null!;
    private MessageWindow tryMessageWindow = null!;
    private MessageWindow leaveWindow = null!;

    /// <summary>
    /// Nine cells of 52 at scale 0.9 come to about 421, which fits inside the chart of 444. The
    /// error notice hands over its own text label, because ExportStage replaces the starting text
    /// with the problem it found before it opens the window.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Picture("editor_desk"),
            Picture("editor_chart", 444, 444).At(0, BoardY),
            Node("Grid", blockManager = new CreateBlockManager()).Scaled(0.9f).At(0, BoardY),
            TopBar(),
            Toolbox(),
            Row(
                    8,
                    Button("editor.clear", Tone.Warn, Call(blockManager, nameof(CreateBlockManager.Clear)), 130, 54),
                    Button("editor.save", Tone.Quiet, Call(this, nameof(End)), 160, 54),
                    Button("editor.test", Tone.Go, Call(this, nameof(ExportStage)), 160, 54)
                )
                .At(0, -368),
            MovesDialog(),
            Notice("editor.not_yet").Keep(out errorWindow).Set<MessageWindow>(notice => errorLabel = notice.textMesh!),
            Question(
                    "editor.test",
                    "editor.try",
                    Button("editor.start", Tone.Go, Call(this, nameof(SendActionTestStage))).Loads(SceneName.Stage)
                )
                .Keep(out tryMessageWindow),
            Question(
                    "editor.leave_title",
                    "editor.leave_question",
                    Button("editor.leave", Tone.Warn, Call(this, nameof(StageBack)))
                )
                .Keep(out leaveWindow),
            Node("Back Key", new AndroidBackButtonCustom())
        );

    /// <summary>
    /// Cancel closes the dialog by itself, while the answer button brings its own action. Both
    /// answers passed in Compose lead to another scene, so they are not told to close the dialog.
    /// </summary>
    private static SceneObject Question(string title, string key, SceneObject answer) =>
        Dialog(title, Column(16, Label(key, lines: 3), Row(Button("kit.cancel", Tone.Quiet).ClosesDialog(), answer)));

    /// <summary>
    /// Starts hidden, and OnUpdate shows it once the board holds a goal of its kind.
    /// </summary>
    private static SceneObject GoalBadge(string picture, out Counter count) =>
        Box(76, 44, Icon(picture, 34).At(-21, 0), Text("", 18, 42).AlignedLeft().At(-2, -1).Counts("X{0}", out count))
            .Hidden();

    private SceneObject TopBar() =>
        Node(
                "Top Bar",
                IconButton("Back", "ui_left", Tone.Quiet, Call(this, nameof(AskToLeave))).At(-206, 0),
                Plate(
                        Tone.Warn,
                        124,
                        58,
                        Label("editor.moves", 14, 76).Outlined(edge: Tone.Warn.Shade()).At(-15, 16),
                        Text("", 26, 76)
                            .Outlined(edge: Tone.Warn.Shade())
                            .At(-15, -6)
                            .Counts("{0}", out restTouchLabel),
                        Icon("editor_pencil", 34).At(38, 3)
                    )
                    .Pressable("Moves", Call(this, nameof(RestTouchWindowOpen)))
                    .At(-110, 0),
                Card(
                        270,
                        58,
                        Picture("header_tag", 74, 22)
                            .At(-92, 24)
                            .Add(Label("editor.goals", 14, 64).Tinted(Color.White)),
                        Row(
                                6,
                                GoalBadge("stage_goal_ice", out clearPanelNumLabel).Keep(out clearPanelNum),
                                GoalBadge("block_8_1", out clearBlockNumLabel).Keep(out clearBlockNum),
                                GoalBadge("block_35_1", out clearFlowerNumLabel).Keep(out clearFlowerNum)
                            )
                            .At(0, -3)
                    )
                    .At(96, 0)
            )
            .At(0, TopY);

    /// <summary>
    /// The index of a character in ModeString is the code its button paints. A new character
    /// therefore gets a button here without further work, but it also needs an entry at the same
    /// index in SpriteName and FrontSpriteName, which Show reads by code.
    /// </summary>
    private SceneObject Toolbox() =>
        Card(
                468,
                214,
                Text("", 17, 440).At(0, 86).Keep(out pieceLabel),
                Grid(PaletteColumns, 56, 56, Enumerable.Range(0, CreateBlock.ModeString.Length).Select(Palette.Build))
                    .At(0, -13)
            )
            .At(0, -228);

    /// <summary>
    /// The OK button, the input's submit and the dialog itself are all given RestTouchWindowClose,
    /// so the typed number is read before the window goes away.
    /// </summary>
    private SceneObject MovesDialog()
    {
        // The length follows from the highest limit: 999 has three digits, so a fourth cannot be
        // typed.
        var input = Input("Move Limit", maxLength: $"{EditedStage.MostMoves}".Length, width: 110)
            .Keep(out inputRestTouchLabel);
        inputRestTouchLabel.DigitsOnly = true;
        // The submitted text is ignored, because TakeTypedLimit reads the input's Value itself.
        inputRestTouchLabel.Submitted = _ => RestTouchWindowClose();
        return Dialog(
                "editor.moves",
                Column(
                    16,
                    Label("editor.moves_question", lines: 2),
                    Row(
                        IconButton("Fewer", "ui_minus", Tone.Quiet, Call(this, nameof(RestTouchDecrement))),
                        input,
                        IconButton("More", "ui_plus", Tone.Quiet, Call(this, nameof(RestTouchIncrement)))
                    ),
                    Button("kit.ok", Tone.Go, Call(this, nameof(RestTouchWindowClose)))
                ),
                Call(this, nameof(RestTouchWindowClose))
            )
            .Keep(out inputRestTouchWindow);
    }
}
