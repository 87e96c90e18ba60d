/*
 * Builds the one announcement dialog that all unlock messages reuse. Compose keeps references to
 * its changing parts, and the methods that announce something fill in the title, text and picture
 * before the dialog opens.
 */
namespace PlumTide.Stage;

public partial class UnlockManager
{
    private const float TextWidth = 372;

    /// <summary>In front of the ready window, which opens at the same moment.</summary>
    private const int Depth = (Layers.Dialog + Layers.Popup) / 2;

    public MessageWindow unlockWindow = null!;

    private Label unlockTitleText = null!;
    private Label unlockPowerText = null!;
    /// <summary>
    /// Shares a box with unlockPowerText. OpenUnlockWindow shows it only when the power text is
    /// empty, so the two do not overlap.
    /// </summary>
    private SceneObject giftLine = null!;
    private SceneObject showcase = null!;
    private Sprite unlockItemSprite = null!;
    /// <summary>
    /// Starts hidden at the right of the picture; OfferVisit shows it and moves the showcase left
    /// to make room.
    /// </summary>
    private SceneObject strokeButton = null!;

    protected override void Compose()
    {
        // Made ahead of the dialog because it is used twice: as the last item of the column and as
        // the target of the back press.
        var okButton = Button("kit.ok", Tone.Go).ClosesDialog();
        Object.Add(
            Dialog(
                    "",
                    Column(
                        8,
                        Box(
                            TextWidth,
                            60,
                            Text(width: TextWidth, lines: 2).Keep(out unlockPowerText),
                            Label("map.freePiece", width: TextWidth, lines: 2).Keep(out giftLine)
                        ),
                        Box(
                            TextWidth,
                            180,
                            Node("Showcase", Radiance(210), Icon("", 110).Keep(out unlockItemSprite), Confetti())
                                .Keep(out showcase),
                            Button("map.stroke", Tone.Shop, Call(this, nameof(GoCage)))
                                .At(92, 0)
                                .Hidden()
                                .Keep(out strokeButton)
                        ),
                        okButton
                    ),
                    closable: false,
                    layer: Depth
                )
                .Named("Announcement")
                .BackPresses(okButton)
                .Keep(out unlockWindow)
        );
        // The title label belongs to the dialog, so it can only be picked up once the dialog has
        // been built.
        unlockTitleText = unlockWindow.titleLabel!;
    }
}
