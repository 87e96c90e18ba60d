namespace PlumTide.Foundation;

public static partial class Kit
{
    private const float DialogMargin = 24;
    private const float RibbonRoom = 28;
    private const float DialogTweenTime = 0.25f;

    /// <summary>
    /// A closed dialog: a cream panel round the body, with a ribbon and a close button. Its root stays active and carries
    /// the <see cref="MessageWindow"/>.
    /// </summary>
    /// <param name="title">A text key; empty leaves the title to code, and none leaves out the ribbon.</param>
    /// <param name="close">What the close button calls instead of just closing.</param>
    /// <param name="closable">False leaves out the close button.</param>
    public static SceneObject Dialog(
        string? title,
        SceneObject body,
        Luma.CallMethod? close = null,
        bool closable = true,
        int layer = Layers.Dialog
    )
    {
        var area = body.Bounds(includeHidden: true).Transform(body.LocalMatrix);
        float headRoom = title is null ? 0 : RibbonRoom;
        var size =
            new Vector2(Math.Max(area.Width, BodyWidth), area.Height + headRoom + 8) + new Vector2(2 * DialogMargin);
        body.XY += new Vector2(0, 3 - headRoom / 2) - area.Center;

        var ribbon = title is null ? null : Ribbon(title, Math.Min(size.X - 64, 350)).At(0, size.Y / 2 - 4);
        var closeButton = !closable
            ? null
            : (close is null ? CloseButton().ClosesDialog() : CloseButton(close)).At(
                Math.Min(size.X / 2 - 14, 212),
                size.Y / 2 - 10
            );
        var dialog = Overlay(
            title is { Length: > 0 } ? $"Dialog {title}" : "Dialog",
            Node("Window", Paper(size.X, size.Y), body, ribbon, closeButton).At(0, -headRoom / 2),
            layer
        );
        dialog.Require<MessageWindow>().titleLabel = ribbon?.Require<Label>();
        dialog.Require<DialogLayer>().BackButton = closeButton;
        return dialog;
    }

    /// <summary>A dialog that shows a text, by key or from <see cref="MessageWindow.text"/>, above an OK button.</summary>
    public static SceneObject Notice(string? title, string key = "", int lines = 4, int layer = Layers.Dialog)
    {
        var text = key.Length > 0 ? Label(key, lines: lines) : Text(lines: lines);
        var ok = Button("kit.ok", Tone.Go).ClosesDialog();
        return Dialog(title, Column(16, text, ok), closable: false, layer: layer)
            .BackPresses(ok)
            .Set<MessageWindow>(window => window.textMesh = text.Require<Label>());
    }

    /// <summary>Any tree as a closed dialog that pops up over the dimmed scene.</summary>
    public static SceneObject Overlay(string name, SceneObject window, int layer = Layers.Dialog)
    {
        var dialog = new MessageWindow
        {
            window = window.Hidden(),
            fillter = Dimmer().Hidden(),
            endMyFillter = Blocker().At(0, 0, -1000).Hidden(),
            openTweenType = MessageWindow.TweenType.Scale,
            closeTweenType = MessageWindow.TweenType.Scale,
            tweenTime = DialogTweenTime,
        };
        dialog.fillter.Z = 1000;
        dialog.fillter.Require<Solid>().Depth = int.MinValue;
        window.With(new DialogLayer { Dialog = dialog, BaseDepth = layer });
        return Layer(name, layer, dialog.fillter, window, dialog.endMyFillter).Sized(0, 0).With(dialog);
    }

    /// <summary>The stitched cream panel of a dialog.</summary>
    public static SceneObject Paper(float width, float height) =>
        Picture("ui_panel", width, height)
            .Named("Paper")
            .Sized(width, height)
            .Add(Node("Stitches", new Stitches { Size = new(width - 22, height - 27) }).At(0, 2.5f));

    /// <summary>Names the button of a dialog that the back key presses.</summary>
    public static SceneObject BackPresses(this SceneObject dialog, SceneObject button) =>
        dialog.Set<DialogLayer>(layer => layer.BackButton = button);

    public static SceneObject OnOpened(this SceneObject dialog, Luma.CallMethod call) =>
        dialog.Set<MessageWindow>(window => window.openFinishMethodList.Add(call));

    public static SceneObject OnClosed(this SceneObject dialog, Luma.CallMethod call) =>
        dialog.Set<MessageWindow>(window => window.closeFinishMethodList.Add(call));
}
