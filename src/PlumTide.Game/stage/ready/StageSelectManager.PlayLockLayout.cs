/*
 * Builds the dialogs of the play lock and keeps hold of the parts that change later.
 * PlayLockDialogs makes the main window and two notices; LockWays fills the main one with two
 * small tiles above three wide rows. Way, SmallWay and WayButton give these their common shape.
 * The fields are null until PlayLockDialogs has run, so it must come before InitPlayLock,
 * SetPlayLock's callers that open the window, and UpdatePlayLock.
 */
namespace PlumTide.Stage;

public partial class StageSelectManager
{
    private MessageWindow playLockWindow = null!;
    private MessageWindow playLockTextWindow = null!;
    private MessageWindow unlocksuccseccWindow = null!;
    private SceneObject unlockDiamondObject = null!;
    private SceneObject unlockStarObject = null!;
    private SceneObject unlockStrokeObject = null!;
    private SceneObject unlockDiamondSaleAnime = null!;
    private Label unlockTimeLabel = null!;
    private Label unlockTicketLabel = null!;
    private Label unlockDiamondLabel = null!;
    private Label unlockStarTitleLabel = null!;
    private Label unlockStarLabel = null!;
    private Label unlockStrokeLabel = null!;

    private static SceneObject WayTitle(string key) => Label(key, 17, 140, 3);

    /// <summary>
    /// The first notice is built without a body, because ShowNotice writes the reason for the
    /// refusal before each opening. The second has a fixed text.
    /// </summary>
    private SceneObject PlayLockDialogs() =>
        Node(
            "Play Lock",
            Dialog("415", LockWays()).Keep(out playLockWindow),
            Notice("map.lockedTitle", lines: 3).Keep(out playLockTextWindow),
            Notice("map.unlockedTitle", "map.unlocked", lines: 2).Keep(out unlocksuccseccWindow)
        );

    /// <summary>
    /// The tiles are 170 wide at -91 and 91, which leaves a gap of 12 between them. The star and
    /// stroke rows stand where they belong when the diamond row is shown; InitPlayLock moves them
    /// when it is not.
    /// </summary>
    private SceneObject LockWays() =>
        Node(
            "Ways",
            SmallWay(
                    "map_clock",
                    "635",
                    WayButton(
                        "Unlock By Time",
                        Tone.Quiet,
                        nameof(StageUnlockTimeButton),
                        148,
                        48,
                        1,
                        out unlockTimeLabel
                    )
                )
                .At(-91, 208),
            SmallWay(
                    "map_ticket",
                    "map.unlockNow",
                    WayButton("Unlock By Ticket", Tone.Shop, null, 148, 48, 1, out unlockTicketLabel)
                        .Bills(Luma.Android.BillingProductId.stageunlock)
                )
                .At(91, 208),
            Way(
                    "ui_diamond",
                    WayTitle("416"),
                    WayButton(
                        "Unlock By Diamonds",
                        Tone.Shop,
                        nameof(StageUnlockDiamondButton),
                        116,
                        68,
                        1,
                        out unlockDiamondLabel
                    )
                )
                .Add(SaleMark().Keep(out unlockDiamondSaleAnime))
                .At(0, 80)
                .Keep(out unlockDiamondObject),
            Way(
                    "result_star_1",
                    Text("", 17, 140, 3).Keep(out unlockStarTitleLabel),
                    WayButton(
                        "Unlock By Stars",
                        Tone.Go,
                        nameof(StageUnlockStarButton),
                        116,
                        68,
                        2,
                        out unlockStarLabel
                    )
                )
                .At(0, -45)
                .Keep(out unlockStarObject),
            Way(
                    "cat_face",
                    WayTitle("419"),
                    WayButton(
                        "Unlock By Strokes",
                        Tone.Go,
                        nameof(StageUnlockStrokeButton),
                        116,
                        68,
                        2,
                        out unlockStrokeLabel
                    )
                )
                .At(0, -180)
                .Keep(out unlockStrokeObject)
        );

    /// <summary>
    /// The columns are tight: the icon ends at -102, a title 140 wide runs from -94 to 46, and a
    /// button 116 wide begins at 52. A wider title or button would overlap its neighbour.
    /// </summary>
    private static SceneObject Way(string icon, SceneObject title, SceneObject button) =>
        Well(BodyWidth, 114, Icon(icon, 64).At(-134, 0), title.At(-24, 0), button.At(110, 0));

    /// <summary>
    /// The button takes the lower half, from -48 to 0 when it is 48 high, so the icon and the title
    /// share the upper half.
    /// </summary>
    private static SceneObject SmallWay(string icon, string titleKey, SceneObject button) =>
        Well(170, 114, Icon(icon, 42).At(-54, 27), Label(titleKey, 15, 108, 2).At(24, 27), button.At(0, -24));

    /// <summary>
    /// The caption starts empty and is handed out for the code that opens or updates the window to
    /// fill. One line gets size 22 and more get 17, since the star and stroke captions put a
    /// heading above the number. The handler is given by name and called on this object; the ticket
    /// button passes null and gets its action from Bills.
    /// </summary>
    private SceneObject WayButton(
        string name,
        Tone tone,
        string? method,
        float width,
        float height,
        int lines,
        out Label caption
    ) =>
        Plate(
                tone,
                width,
                height,
                Text("", lines == 1 ? 22 : 17, width - 12, lines)
                    .Outlined(edge: tone.Shade())
                    .At(0, 2)
                    .Keep(out caption)
            )
            .Pressable(name, method is null ? null : Call(this, method));

    /// <summary>
    /// Sits over the upper right corner of the diamond button and swells to 1.12 and back, half a
    /// second each way. As a child of the diamond row it vanishes with it, and OpenPlayLockWindow
    /// shows it during a sale.
    /// </summary>
    private static SceneObject SaleMark() =>
        Picture(Tone.Warn.Sprite("dot"), 68, 26)
            .Add(Label("map.sale", 14, 60).Outlined(edge: Tone.Warn.Shade()))
            .At(136, 40)
            .With(
                new ScaleTween
                {
                    To = new(1.12f),
                    Duration = 0.5f,
                    Repeat = Repeat.PingPong,
                }
            );
}
