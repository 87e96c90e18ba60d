namespace PlumTide.Shell;

/// <summary>Draws one of the plug-in's dialogs with the kit. It outlives scenes, and is destroyed once it has closed.</summary>
public sealed class PluginDialog : Component
{
    private const float ButtonWidth = 300;

    private MessageWindow window = null!;
    private bool dismissed;

    public static PluginDialog Show(string title, string message, SceneObject? picture, params Answer[] answers)
    {
        var dialog = LastingObject.With(new PluginDialog(), nameof(PluginDialog));
        var body = Column([
            picture,
            Words(title, 24, lines: 2),
            Words(message, 18, lines: 5),
            .. answers.Where(answer => answer.Text != "").Select(dialog.AnswerButton),
        ]);
        // One that offers nothing is for waiting, and only its owner closes it.
        dialog.Object.Add(
            Dialog(null, body, Call(dialog, nameof(Dismiss)), closable: answers.Length > 0, Layers.SystemDialog)
                .Keep(out dialog.window)
        );
        dialog.window.Open();
        return dialog;
    }

    /// <summary>The game has one picture for all of the system's icons but none.</summary>
    public static SceneObject? IconOf(int id) => id == 0 ? null : Icon("account_warning", 72);

    public void Dismiss() => dismissed = true;

    // Asked until it is done, because a window drops a request that comes while it moves.
    protected override void OnUpdate()
    {
        if (!dismissed)
            return;
        if (window.window.ActiveSelf)
            window.Close();
        else
            Object.Destroy();
    }

    private static SceneObject? Words(string text, float size, int lines) =>
        text == "" ? null : PlayerText(size, lines: lines).Set<Label>(label => (label.Text, label.Height) = (text, 0));

    private SceneObject AnswerButton(Answer answer, int index) =>
        Button("", index == 0 ? Tone.Go : Tone.Quiet, Call(this, nameof(Dismiss)), ButtonWidth, 52)
            .Named(answer.Text)
            .Set<Label>(label => (label.Text, label.Ellipsis) = (answer.Text, true))
            .OnClick(answer.Chosen);

    /// <summary>One button. Without a text it is left out.</summary>
    public sealed record Answer(string Text, Action Chosen)
    {
        public Answer(string text, string objectName, string methodName, string value)
            : this(text, () => PluginMessages.Post(objectName, methodName, value)) { }
    }
}
