namespace PlumTide.Shell;

/// <summary>The server's news, behind a button. It opens by itself once for each version of the game.</summary>
public sealed class InformationManager : Component
{
    public const string informationKey = "info_ver_";

    /// <summary>The preference that says the news has opened by itself in this version.</summary>
    public static readonly string SeenKey = informationKey + Post.AppVerCode;

    /// <summary>Where the news button stands, or the one that takes its place.</summary>
    public static readonly Vector2 ButtonPlace = new(-190, -280);

    public required SceneObject prButton;

    private MessageWindow window = null!;
    private SceneObject button = null!;
    private ScrollView scroll = null!;
    private Label title = null!;
    private Label message = null!;

    /// <summary>The window is opening by itself, and is to count as read once the player has seen it.</summary>
    private bool opensByItself;

    private static bool AppDialogIsOpen =>
        MainManager.instance
            is { informationDialog.openFlag: true }
                or { reviewWindow.openFlag: true }
                or { getWindow.openFlag: true };

    protected override void Compose()
    {
        var text = PlayerText(19, 320)
            .Set<Label>(label => (label.Height, label.MaxLines, label.Align) = (0, 0, TextAlign.Left))
            .Keep(out message);
        var body = Column(
            Row(Icon("header_news", 72), PlayerText(23, 268, lines: 2).Keep(out title)),
            Well(BodyWidth, 290, Scroll(BodyWidth - 8, 270, text).Keep(out scroll)),
            Button("kit.ok", Tone.Go).ClosesDialog()
        );
        Object.Add(
            Dialog("news.title", body)
                .OnOpened(Call(this, nameof(MarkSeen)))
                .OnClosed(Call(this, nameof(MarkSeen)))
                .Keep(out window),
            HeaderKit
                .Medal("news.title", "header_news", Tone.Quiet)
                .Calls(Call(window, nameof(MessageWindow.Open)))
                .At(ButtonPlace.X, ButtonPlace.Y)
                .Hidden()
                .Keep(out button)
        );
    }

    protected override void OnCreate() =>
        GameApi.Send(URL.LoadInfomation, LoadInfomationSuccess, null, (Post.AppVerStr, Post.AppVerCode));

    private void LoadInfomationSuccess(JsonOperation reply)
    {
        if (!this.Exists())
            return;
        if (reply.GetJson<Information>() is not { status: true } information)
        {
            prButton.XY = ButtonPlace;
            return;
        }
        bool japanese = LocalizationCustom.Japanese();
        title.Text = (japanese ? information.title_jp : information.title_en) ?? "";
        message.Text = (japanese ? information.message_jp : information.message_en) ?? "";
        scroll.ScrollToStart();
        button.SetActive(true);
        if (AppDialogIsOpen || Preferences.GetInt(SeenKey) != 0)
            return;
        opensByItself = true;
        window.Open();
    }

    /// <summary>
    /// The news counts as read once it stands open, or has been closed: not while it is still on its way in, where a
    /// crash would lose it before the player saw a word.
    /// </summary>
    private void MarkSeen()
    {
        if (!opensByItself)
            return;
        opensByItself = false;
        Preferences.SetInt(SeenKey, 1);
        Preferences.Save();
    }

    public sealed class Information
    {
        public string? title_jp;
        public string? title_en;
        public string? message_jp;
        public string? message_en;

        /// <summary>There is news to show.</summary>
        public bool status;
    }
}
