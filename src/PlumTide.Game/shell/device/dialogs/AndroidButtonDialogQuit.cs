/*
 * Builds the quit question in Compose, which also fills the window field that Show and Negative
 * use, so neither may be called before it has run. The buttons reach Positive, which ends the
 * game, and Negative, which only closes the window.
 */
namespace Luma.Android;

/// <summary>Asks whether to quit the game.</summary>
public class AndroidButtonDialogQuit : Component
{
    public MessageWindow window = null!;

    public void Show() => window.Open();

    public void Positive() => MainManager.instance.ApplicationQuit();

    public void Negative() => window.Close();

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "quit.title",
                    Column(
                        Icon("bird_1_18", 110),
                        Label("quit.question", lines: 2),
                        Row(
                            Button("kit.no", Tone.Quiet, Call(this, nameof(Negative))),
                            Button("kit.yes", Tone.Warn, Call(this, nameof(Positive)))
                        )
                    )
                )
                .Keep(out window)
        );
}
