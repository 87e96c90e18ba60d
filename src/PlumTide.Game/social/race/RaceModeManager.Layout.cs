/*
 * Builds the race screen: the course, the heads-up display, the dialogs and the helper components.
 * Compose runs the builders in order, and each stores the labels, sprites and windows that the
 * race logic later changes. The windows also drive the race, since closing the start sign or the
 * pause dialog changes CurrentMode. Positions that depend on the chosen course are left to
 * OnStart.
 */
namespace PlumTide.Social;

public sealed partial class RaceModeManager
{
    private const float MarkerY = 26;

    /// <summary>
    /// Placed once by OnStart, since the course is drawn only then.
    /// </summary>
    private SceneObject hurdlePositionobj = null!,
        foodPositionobj = null!,
        newRecordLogo = null!,
        celebration = null!;
    private Sprite readyLabel = null!,
        rankSprite = null!;
    private Label timeLabel = null!,
        resultTimeLabel = null!,
        getPointLabel = null!;
    /// <summary>
    /// EndRace opens the result, CountDown the start sign and StopGame the pause dialog.
    /// </summary>
    private MessageWindow goWindow = null!,
        pauseWindow = null!,
        resultWindow = null!;
    /// <summary>
    /// Given the diamond balance by UpdateItems on every frame.
    /// </summary>
    private Counter diamondLabel = null!;
    private PushButton retryButton = null!;
    /// <summary>
    /// PlayRace and SetEventData both hand over to this component.
    /// </summary>
    private RaceEntry raceEntry = null!;
    private RaceTutorial raceTutorial = null!;

    /// <summary>
    /// Arguments are evaluated from left to right, so Course comes first: it creates the runners
    /// that CourseMap and Controls read, and moving it down would leave them an empty list and a
    /// null player.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Course(),
            Layer("Hud", Layers.Hud, TopBar(), CourseMap(), Controls(), StartSigns()),
            ItemDialog(),
            PauseDialog(),
            ResultDialog(),
            Node(nameof(RaceEntry), raceEntry = new RaceEntry()),
            Node("Help", raceTutorial = new RaceTutorial { raceModeManager = this }),
            ShopDialogs.Build(),
            Node("Back Key", new AndroidBackButtonCustom())
        );

    /// <summary>
    /// Keep assigns the bar before the argument of With reads it, so these two calls cannot change
    /// places. The bar also goes out to the caller, which ties it to the player.
    /// </summary>
    private static SceneObject Meter(
        string key,
        string icon,
        SpriteCollorChangeFill.ChangeColorList[] colors,
        out Sprite bar
    ) =>
        Node(
            key,
            Picture("ui_track", 190, 28)
                .Add(
                    Picture("race_bar", 182, 20)
                        .Keep(out bar)
                        .With(new SpriteCollorChangeFill { changeSprite = bar, changeColorList = colors })
                ),
            Label(key, 14, 140).Outlined(),
            Icon(icon, 38).At(-96, 1)
        );

    /// <summary>
    /// The pause button calls StopGame, which does nothing outside the run. The clock shows 0 until
    /// Race writes the first time.
    /// </summary>
    private SceneObject TopBar() =>
        Node(
                "Top Bar",
                IconButton("Pause", "ui_pause", Tone.Quiet, Call(this, nameof(StopGame)), 46).At(-210, 0),
                Picture("ui_track", 150, 38)
                    .Add(
                        Icon("race_watch", 44).At(-68, 2),
                        Text("0", 24, 108).Outlined().AlignedLeft().At(-40, 0).Keep(out timeLabel)
                    ),
                Picture("ui_track", 96, 30)
                    .Add(
                        Icon("ui_diamond", 36).At(-44, 1),
                        Text("", 17, 66).Outlined().At(8, 0).Counts("{0:N0}", out diamondLabel)
                    )
                    .At(184, 0)
            )
            .At(0, 372);

    /// <summary>
    /// Each pin starts at MapStart and is stored on its runner, and OnUpdate then moves it along
    /// with that runner. The lane number is taken before the reversal, so each pin keeps its own
    /// picture while the player's is added last.
    /// </summary>
    private SceneObject CourseMap() =>
        Picture("race_map")
            .Add(
                Icon("race_hurdle", 28).Keep(out hurdlePositionobj),
                Icon("food_1_1", 36).Keep(out foodPositionobj),
                Icon("header_race", 30).At(MapEnd + 9, 8)
            )
            .Add(
                runners
                    .Select(
                        (runner, lane) => Picture($"race_pin_{lane}").At(MapStart, MarkerY).Keep(out runner.mapMarker)
                    )
                    .Reverse()
            )
            .At(0, 300);

    /// <summary>
    /// Joins the player to the controls: the tap point receives the player's runspeed, and the two
    /// bars are handed to the player. It therefore needs playerHamster from Course.
    /// </summary>
    private SceneObject Controls()
    {
        var tapPoint = playerHamster.tapPoint = new TapPoint { runspeed = playerHamster.runspeed };
        var meters = Node(
            "Meters",
            Meter(
                    "dress.stamina",
                    "pet_fx_heart",
                    [new(0.2f, Theme.Coral), new(0.45f, Theme.Gold), new(0.7f, Theme.Grass)],
                    out var stamina
                )
                .At(-108, 0),
            Meter("dress.speed", "pet_fx_bolt", [new(0.2f, Theme.Sea), new(1, Theme.Gold)], out var speed).At(126, 0)
        );
        (playerHamster.staminaGauge, playerHamster.runspeed.speedSprite) = (stamina, speed);
        // Before the start the speed bar stands at its resting fill.
        speed.FillAmount = RunSpeed.RestingFill;
        return Node(
            "Controls",
            meters.At(0, -240),
            ItemButton(StaminaRefill, nameof(StaminaItemOpenWindow)).At(-186, -328),
            ItemButton(SpeedDoubling, nameof(SpeedUpItemOpenWindow)).At(186, -328),
            Node("Tap Area", tapPoint)
        );
    }

    /// <summary>
    /// Closing the Go sign is what starts the run: it closes by itself after its set time of 0.5
    /// and calls GoWindowClose, which sets the mode to Run. Without that callback the race would
    /// stay in Go. The count-down picture is hidden and nameless until CountDown fills it in.
    /// </summary>
    private SceneObject StartSigns() =>
        Node(
                "Start",
                Picture("").Hidden().Keep(out readyLabel),
                StageKit
                    .Sign("Go", StageKit.Logo("race.go", Theme.Gold, 88), MessageWindow.TweenType.Scale)
                    .OnClosed(Call(this, nameof(GoWindowClose)))
                    .Set<MessageWindow>(sign => (sign.autoCloseTime, sign.tweenTime) = (0.5f, 0.15f))
                    .Keep(out goWindow)
            )
            .At(0, 232);

    /// <summary>
    /// The resume button only closes the dialog; StopFinish, called on closing, turns Stop back
    /// into Run. Quitting goes through Leave while the mode is not Result, so the cup's window does
    /// not open on return.
    /// </summary>
    private SceneObject PauseDialog() =>
        Dialog(
                "race.paused",
                Column(
                    16,
                    Label("race.quit_note", 17, lines: 2),
                    Row(
                        Button("race.quit", Tone.Warn, Call(this, nameof(Leave))),
                        Button("race.resume", Tone.Go).ClosesDialog()
                    )
                )
            )
            .OnClosed(Call(this, nameof(StopFinish)))
            .Keep(out pauseWindow);

    /// <summary>
    /// Everything shown here is filled by EndRace just before it opens the window: the rank
    /// picture, time, points, the record sign and the celebration for first place. The dialog is
    /// not closable, so the player moves on through its buttons.
    /// </summary>
    private SceneObject ResultDialog()
    {
        // Kept in a variable because it is used twice, as a button in the row and as the target of
        // the back key.
        var back = Button("kit.back", Tone.Quiet, Call(this, nameof(Leave)));
        return Dialog(
                "race.result",
                Column(
                    14,
                    Box(
                        160,
                        160,
                        Node("Celebration", Radiance(260), Confetti()).Keep(out celebration),
                        Icon("", 150).Keep(out rankSprite)
                    ),
                    Well(
                        BodyWidth,
                        112,
                        Label("race.time", 20, 150).AlignedLeft().At(-156, 25),
                        Text("", 28, 150).AlignedRight().At(156, 25).Keep(out resultTimeLabel),
                        Label("race.points", 20, 150).AlignedLeft().At(-156, -25),
                        Text("", 34, 150).Outlined(Theme.Gold).AlignedRight().At(156, -25).Keep(out getPointLabel),
                        Picture(Tone.Warn.Sprite("dot"), 130, 28)
                            .Add(Label("race.record", 15, 116).Outlined(edge: Tone.Warn.Shade()))
                            .At(112, 60)
                            .Throbbing(1.08f, 0.5f)
                            .Keep(out newRecordLogo)
                    ),
                    Row(back, Button("race.again", Tone.Go, Call(this, nameof(SetEventData))).Keep(out retryButton))
                ),
                closable: false
            )
            .BackPresses(back)
            .Keep(out resultWindow);
    }
}
