/*
 * Builds the four dialogs of account removal and ties their buttons to the controller's methods.
 * The offer leads through OpenConfirm to the confirmation, whose delete button calls
 * RemoveAccount; the server's reply then opens the farewell or the failure notice.
 */
namespace PlumTide.Shell;

public partial class AccountRemovalController
{
    public MessageWindow applyWindow = null!;
    public MessageWindow confirmWindow = null!;
    public MessageWindow removedWindow = null!;
    public MessageWindow failWindow = null!;

    protected override void Compose() =>
        Object.Add(
            Offer().Keep(out applyWindow),
            Confirmation().Keep(out confirmWindow),
            Farewell().Keep(out removedWindow),
            Notice("removal.title", "removal.failed").Keep(out failWindow)
        );

    private SceneObject Offer() =>
        Dialog(
            "removal.title",
            Column(
                16,
                Well(
                    BodyWidth,
                    88,
                    Row(14, Icon("ui_star", 52), Icon("bird_1_1", 72), Icon("ui_diamond", 52), Icon("ui_coin", 52))
                ),
                Label("removal.offer", 19, lines: 4),
                Row(
                    Button("kit.cancel", Tone.Quiet).ClosesDialog(),
                    Button("kit.next", Tone.Warn, Call(this, nameof(OpenConfirm)))
                )
            )
        );

    /// <summary>
    /// Should be opened through OpenConfirm, which restarts the time that RemoveAccount checks
    /// before it accepts a tap.
    /// </summary>
    private SceneObject Confirmation() =>
        Dialog(
            "removal.sure",
            Column(
                16,
                Icon("account_warning", 96),
                Label("removal.confirm", lines: 3),
                Row(
                    Button("removal.delete", Tone.Warn, Call(this, nameof(RemoveAccount))).Named("Remove Account"),
                    Button("kit.cancel", Tone.Quiet).ClosesDialog()
                )
            )
        );

    /// <summary>
    /// By the time the player reads this the device has been wiped and saving is off, so there is
    /// no way back into the game: the dialog cannot be closed, and the back key presses the quit
    /// button.
    /// </summary>
    private SceneObject Farewell()
    {
        var quit = Button("removal.quit", Tone.Go, Call(this, nameof(Quit)), 220);
        return Dialog(
                "removal.goodbye",
                Column(16, Icon("bird_1_18", 110), Label("removal.done", lines: 3), quit),
                closable: false,
                layer: Layers.SystemDialog
            )
            .BackPresses(quit);
    }
}
