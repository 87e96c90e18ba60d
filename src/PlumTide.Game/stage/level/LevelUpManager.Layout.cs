/*
 * Builds the two dialogs of a level-up and the blocker behind them, and keeps the labels and
 * sprites that Create and CheckUnlock fill in later. The OK button of the first dialog runs
 * CheckUnlock and Close, which may put the unlock dialog in its place. Both dialogs are given the
 * same `finished` call, so the flow goes on from whichever closes last.
 */
namespace PlumTide.Stage;

public sealed partial class LevelUpManager
{
    public MessageWindow levelUpWindow = null!;

    private MessageWindow levelUpUnlockWindow = null!;
    /// <summary>
    /// Sits one layer below the dialogs and starts hidden. Open shows it and Finish hides it; Close
    /// leaves it up.
    /// </summary>
    private SceneObject activeFalsePanel = null!;
    private Label levelText = null!;
    private Label itemNumText = null!;
    private Sprite itemSprite = null!;
    private Sprite unlockItemSprite = null!;

    protected override void Compose() =>
        Object.Add(
            Layer("Level-up filter", Layers.Dialog - 1, Blocker()).Hidden().Keep(out activeFalsePanel),
            LevelUpDialog(),
            UnlockDialog()
        );

    private SceneObject LevelUpDialog()
    {
        // CheckUnlock has to run before Close: when it opens the announcement it clears this
        // window's close calls, and closing first would let the result go on behind the
        // announcement.
        var dialog = Dialog(
                "stage.levelUp",
                Column(
                    10,
                    Box(
                        BodyWidth,
                        170,
                        Radiance(220).At(0, 16),
                        Icon("ham_level_star", 130).At(0, 22),
                        Text(size: 36).Outlined().At(0, -62).Keep(out levelText),
                        Confetti()
                    ),
                    Row(
                        Well(
                            170,
                            104,
                            Icon("", 58).At(0, 16).Keep(out itemSprite),
                            Text(size: 20, width: 150).At(0, -32).Keep(out itemNumText)
                        ),
                        Well(170, 104, Icon("life5", 58).At(0, 16), Label("stage.livesFull", 18, 156).At(0, -32))
                    ),
                    Button("kit.ok", Tone.Go, Call(this, nameof(CheckUnlock)))
                        .Calls(Call(this, nameof(Close)))
                        .Keep(out SceneObject ok)
                ),
                closable: false
            )
            .BackPresses(ok)
            .OnClosed(finished)
            .Keep(out levelUpWindow);

        // It opens over a result: its ribbon covers the result's, which would otherwise peek out just above it.
        var window = levelUpWindow.window;
        // Puts the ribbon's top-level height, window.Y + ribbon.Y, at ResultWindow.Top. With a
        // window at 0, a ribbon at 150 and a Top of 180, the window moves up by 30.
        if (window.Find("Ribbon") is { } ribbon)
            window.Y += ResultWindow.Top - (window.Y + ribbon.Y);
        return dialog;
    }

    /// <summary>
    /// The label kept as `words` becomes the window's textMesh, so that CheckUnlock can set the
    /// announcement through the window's text.
    /// </summary>
    private SceneObject UnlockDialog() =>
        Dialog(
                "stage.unlocked",
                Column(
                    10,
                    Box(BodyWidth, 160, Radiance(200), Icon("", 116).Keep(out unlockItemSprite)),
                    Text(lines: 3).Keep(out Label words),
                    Button("kit.ok", Tone.Go).ClosesDialog().Keep(out SceneObject ok)
                ),
                closable: false
            )
            .BackPresses(ok)
            .OnClosed(finished)
            .Set<MessageWindow>(window => window.textMesh = words)
            .Keep(out levelUpUnlockWindow);
}
