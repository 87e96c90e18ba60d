/*
 * Builds the help dialog and the ready-made sets of topics. The static methods only create a
 * HelpManager with its topics and flag key; Compose then makes the widgets and fills the fields
 * that the paging methods write to. The buttons reach those methods by name through Call, so
 * OpenHelp, which uses these fields, must come after Compose.
 */
namespace PlumTide.Shell;

public partial class HelpManager
{
    private const float PageWidth = 380;
    private const float PageHeight = 260;
    private const int PuzzlePages = 6;
    /// <summary>
    /// InitPaper lowers this to 9 in the tutorial help while the room is not extended, and the
    /// ninth page then shows picture 10.
    /// </summary>
    private const int PetRoomPages = 10;
    private const int FriendPages = 4;

    public MessageWindow window = null!;

    private string title = "header.help";
    private ResourcesBytesLoader resourcesBytesLoader = null!;
    private Label caption = null!;
    private Label pageIndexLabel = null!;
    private SceneObject prevPaperButton = null!;
    private SceneObject nextPaperButton = null!;
    private SceneObject endObject = null!;

    /// <summary>The close button, which the pet room's help lacks until it has been read through.</summary>
    private SceneObject flagEndObject = null!;

    /// <summary>Lets a new player leave the reading for later, since the finger teaches the first steps anyway.</summary>
    private SceneObject skipButton = null!;

    /// <summary>
    /// Read this only after Compose has set the window.
    /// </summary>
    public SceneObject helpPaper => window.window;

    /// <summary>A closed help dialog, with tabs when it has several topics.</summary>
    /// <param name="flagKey">The preference that remembers it as read.</param>
    public static SceneObject Build(string flagKey, params IEnumerable<HelpStatus> topics) =>
        Node("Help Pages", new HelpManager { HelpFlagKey = flagKey, helpStatusList = [.. topics] });

    /// <summary>The help for the whole game.</summary>
    public static SceneObject General() =>
        Build(
            nameof(HelpFlagKey),
            new HelpStatus("help_jp_", PuzzlePages, "help.puzzle"),
            new HelpStatus("help_cage_jp_", PetRoomPages, "help.pets"),
            new HelpStatus("help_friends_jp_", FriendPages, "help.friends")
        );

    /// <summary>The help with which the pet room greets a new player.</summary>
    public static SceneObject PetRoom() =>
        Node(
            "Pet Help Pages",
            new HelpManager
            {
                HelpFlagKey = "CatHelpFlagKey",
                title = "header.pet_care",
                tutorialFlag = true,
                helpStatusList = [new("help_cage_jp_", PetRoomPages)],
            }
        );

    protected override void Compose()
    {
        // The tab row is left out for a single topic. The next button and the end button overlap
        // on the right, which works because SetPageIndex shows the first before the last page and
        // the second on it.
        var body = Column(
            10,
            helpStatusList.Count > 1 ? Row(4, helpStatusList.Select(Tab)) : null,
            Box(PageWidth, PageHeight, Node("Page", resourcesBytesLoader = new ResourcesBytesLoader())),
            Text(size: 19, width: PageWidth, lines: 4).Named("Page Text").Keep(out caption),
            Box(
                PageWidth,
                58,
                IconButton("Previous Page", "ui_left", Tone.Quiet, Call(this, nameof(PrevPaper)), 58)
                    .At(-150, 0)
                    .Keep(out prevPaperButton),
                Text(size: 22, width: 100).Tinted(Theme.SoftInk).Keep(out pageIndexLabel),
                IconButton("Next Page", "ui_right", Tone.Go, Call(this, nameof(NextPaper)), 58)
                    .At(150, 0)
                    .Keep(out nextPaperButton),
                Button("15", Tone.Go, Call(this, nameof(EndPaper)), 128).At(122, 0).Keep(out endObject)
            )
        );
        skipButton = Button("help.skip", Tone.Quiet, Call(this, nameof(EndPaper)), 240);
        // The dialog's own close action, the skip button and the end button all lead to EndPaper,
        // so leaving early also marks the help as read.
        Object.Add(Dialog(title, body, Call(this, nameof(EndPaper))).WithFootnote(skipButton).Keep(out window));
        // The close button is made by Dialog, so it can be looked up only now. OpenHelp decides
        // whether it shows.
        flagEndObject = helpPaper.Find("Close")!;
    }

    private SceneObject Tab(HelpStatus topic, int index)
    {
        // Taking 4 off each share leaves room for the row's gaps: three topics give tabs of about
        // 122.7, which with two gaps of 4 fill 376 of the 380.
        float width = PageWidth / helpStatusList.Count - 4;
        var label = Label(topic.tabText, 18, width - 14).InButtonLanguage().Outlined(edge: Tone.Title.Shade()).At(0, 2);
        var plate = Plate(Tone.Title, width, 48, label);
        // SetTabColor recolours the tabs through these two lists, so a tab missing from them would
        // not show whether it is selected.
        topic.tabLabelList.Add(label.Require<Label>());
        topic.tabSpriteList.Add(plate.Require<Sprite>());
        // The index travels as text because ChangeHelp parses it, and it must match the topic's
        // place in helpStatusList.
        return plate.Pressable(topic.tabText, Call(this, nameof(ChangeHelp), index.ToString()));
    }
}
