/*
 * Builds the windows that MainManager shows over whatever scene is running: information, news,
 * review, diamond rewards, maintenance and purchase, with the video host and the touch blocker.
 * Compose adds them all to this object, and each layout method stores the parts that other code
 * fills or opens through Keep or an assignment. Buttons and close events lead back to methods of
 * MainManager through Call. Texts are either keys fixed here or empty labels to be filled later,
 * such as those for the server's words.
 */
using static PlumTide.Foundation.Kit;

namespace PlumTide.Shell;

// The dialogs that can come up over any scene.
public partial class MainManager
{
    /// <summary>
    /// The two diamond windows come from one method but share no parts, since each call builds its
    /// own label and button. Only the offer wall's runs FinishOfferWallMessage on closing. The
    /// video host starts hidden and is switched on by UpdateRewardAdManager once a video is
    /// offered; the blocker starts hidden until DisplayFillter raises it.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            InformationLayout(),
            NewsLayout(),
            ReviewLayout(),
            DiamondsLayout("app.review.thanks").Keep(out getWindow),
            offerWallMessageObject = DiamondsLayout("")
                .Keep(out offerWallMessageWindow)
                .OnClosed(Call(this, nameof(FinishOfferWallMessage)))
                .Hidden(),
            MaintenanceLayout(),
            PurchaseLayout(),
            _video = Node("Videos", new MobileAdsVideoMediationManager()).Hidden(),
            displayFillter = Layer("Input blocker", Layers.Blocker, Blocker()).Hidden()
        );

    /// <summary>
    /// Title and button texts start empty. The dialog cannot be closed without an answer, so the
    /// back key presses the negative button. That button is kept while the column is being built,
    /// which is before BackPresses reads the field; building the content after the chain would hand
    /// over an unset one.
    /// </summary>
    private SceneObject InformationLayout() =>
        Dialog(
                "",
                Column(
                    16,
                    Icon("bird_1_1", 96).Keep(out informationPicture),
                    ServerText(lines: 5).Keep<Label>(out var text),
                    Row(
                        Button("", Tone.Quiet, Call(this, nameof(InformationDialogNegative)))
                            .Named("Decline")
                            .Keep(out informationDialogNegativeObject),
                        Button("", Tone.Go, Call(this, nameof(InformationDialogPositive)))
                            .Named("Accept")
                            .Keep(out informationDialogPositiveObject)
                    )
                ),
                closable: false,
                layer: Layers.SystemDialog
            )
            .Named("Information")
            .BackPresses(informationDialogNegativeObject)
            .Keep(out informationDialog)
            .Set<MessageWindow>(window => Fill(window, text));

    /// <summary>
    /// Unlike the information dialog this one can be closed directly, and closing runs the same
    /// InformationDialogNegative as declining there. The checkbox discards its new state, so
    /// CheckNewsLater is called without it on a tick and on an untick alike.
    /// </summary>
    private SceneObject NewsLayout() =>
        Dialog(
                "",
                Column(
                    16,
                    Well(BodyWidth, 250, ServerText(lines: 8, BodyWidth - 24).Keep<Label>(out var text)),
                    Row(
                        Checkbox("Hide news", _ => CheckNewsLater()).Keep(out informationCheck),
                        Text(size: 17, width: 280).AlignedLeft().Keep(out informationCheckLabel)
                    )
                ),
                close: Call(this, nameof(InformationDialogNegative)),
                layer: Layers.SystemDialog
            )
            .Named("News")
            .Keep(out newsDialog)
            .Set<MessageWindow>(window => Fill(window, text));

    /// <summary>
    /// Both buttons close the dialog, so OpenReviewReward runs after either answer, and not only
    /// after a yes. Resume calls it too, when the player comes back to the game.
    /// </summary>
    private SceneObject ReviewLayout() =>
        Dialog(
                "app.review.title",
                Column(
                    16,
                    Row(
                        4,
                        Icon("ui_star", 44),
                        Icon("ui_star", 54),
                        Icon("bird_3_1", 104),
                        Icon("ui_star", 54),
                        Icon("ui_star", 44)
                    ),
                    Label("app.review.text", lines: 3),
                    Row(
                        Button("app.review.no", Tone.Quiet, Call(this, nameof(ReviewDialogNegative)))
                            .ClosesDialog()
                            .Keep(out var decline),
                        Button("app.review.yes", Tone.Go, Call(this, nameof(ReviewDialogPositive))).ClosesDialog()
                    )
                ),
                closable: false,
                layer: Layers.SystemDialog
            )
            .BackPresses(decline)
            .OnClosed(Call(this, nameof(OpenReviewReward)))
            .Keep(out reviewWindow);

    /// <summary>
    /// The amount label becomes the window's textMesh, which lets a caller set the number through
    /// MessageWindow. OK is the only way out, and the back key presses it.
    /// </summary>
    private static SceneObject DiamondsLayout(string title) =>
        Dialog(
                title,
                Column(
                    8,
                    Box(200, 150, Radiance(200), Icon("ui_diamond", 104)),
                    Text(size: 36).Outlined(Theme.Gold).Keep<Label>(out var amount),
                    Button("kit.ok", Tone.Go).ClosesDialog().Keep(out var ok)
                ),
                closable: false,
                layer: Layers.SystemDialog
            )
            .BackPresses(ok)
            .Set<MessageWindow>(window => window.textMesh = amount);

    /// <summary>
    /// Put together as a plain layer, because its place in the stack is one below Layers.Dialog. It
    /// therefore brings its own dimmer, paper and ribbon, and has no close button or back-key
    /// handling here: the reload button is the only control it offers.
    /// </summary>
    private SceneObject MaintenanceLayout() =>
        maintenanceDialog = Layer(
                "Maintenance",
                // Behind dialogs, so that the title's question about quitting can still be answered.
                Layers.Dialog - 1,
                Dimmer(),
                Paper(400, 520),
                Ribbon("850").At(0, 256),
                Column(
                        10,
                        Box(200, 104, Icon("loading_helm", 100).At(-36, 0), Icon("bird_1_1", 96).At(44, -6)),
                        Label("851", lines: 2),
                        Well(BodyWidth, 110, ServerText(lines: 3, BodyWidth - 24).Keep(out maintenanceText)),
                        Label("852", 18, lines: 2),
                        Button("app.reload", Tone.Go, Call(this, nameof(OnClickReload)), width: 200)
                            .Keep(out reloadButton)
                    )
                    .At(0, -8)
            )
            .Hidden();

    /// <summary>The server's words may be of any length, and are shown as they are.</summary>
    private static SceneObject ServerText(int lines, float width = BodyWidth) => PlayerText(20, width, lines);

    /// <summary>
    /// Shared by the information and news dialogs, whose text label is created inside the content
    /// and so has to be handed to the window afterwards.
    /// </summary>
    private static void Fill(MessageWindow window, Label text)
    {
        window.textMesh = text;
        // A long title is cut with an ellipsis; a window without a title label skips this.
        window.titleLabel?.Ellipsis = true;
    }
}
