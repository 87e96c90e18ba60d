/*
 * Copies the text to the clipboard, with any link on a line of its own, then opens the dialog that
 * Compose built. Compose has to run first, as it sets the window and the label for the details.
 */
namespace PlumTide.Shop;

/// <summary>The desktop's sharing: the text goes to the clipboard, and a dialog says so and where the picture is.</summary>
public sealed class ClipboardSharing : Component, IShareService
{
    private MessageWindow window = null!;

    public void Share(string text, string url, string picture)
    {
        Platform.Get<IDevice>().Copy(url.Length > 0 ? $"{text}\n{url}" : text);
        // The picture is not copied, so its path is shown in place of the text. Without one, blank
        // lines are squeezed out of the text, as the label has five lines.
        window.text =
            picture.Length > 0 ? $"{LocalizationCustom.Get("share.picture")}\n{picture}" : text.Replace("\n\n", "\n");
        window.Open();
    }

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "share.title",
                    Column(
                        12,
                        Icon("header_letter", 84),
                        Label("share.copied", lines: 2),
                        Well(BodyWidth, 126, PlayerText(15, BodyWidth - 24, lines: 5).Keep(out Label details)),
                        Button("kit.ok", Tone.Go).ClosesDialog().Keep(out SceneObject ok)
                    ),
                    closable: false,
                    layer: Layers.SystemDialog
                )
                .BackPresses(ok)
                .Keep(out window)
                .Set<MessageWindow>(dialog => dialog.textMesh = details)
        );
}
