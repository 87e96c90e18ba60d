/*
 * Builds the two windows that the events share, one for prizes and rules and one for the ranking,
 * and fills the fields through which the rest of the class changes them. Compose runs once per
 * manager and calls the dialog builders, which read Traits for whatever differs between events. A
 * subclass adds its own button through Extra. Buttons and tabs lead back to methods of the class
 * such as SetEventData, SetRankingWeek, SwitchTab and SetRanking.
 */
namespace PlumTide.Social;

public abstract partial class EventManager<TSelf>
{
    /// <summary>
    /// Both dialogs take their widths from this, so a change moves them together: the lists in the
    /// event window come to 388, and the how-to text to 352.
    /// </summary>
    private const float PageWidth = 392;
    private const float PageHeight = 330;
    private const float RankListHeight = 450;

    public Label selfRankLabel = null!;

    protected Sprite banner = null!;
    protected SceneObject playEventButton = null!;
    protected SceneObject rankingButton = null!;

    private Label nameLabel = null!;
    private TabBar tabs = null!;
    private ScrollView informationWindow = null!;
    private Label informationLabel = null!;
    private RecyclingList rewardIndexList = null!;
    /// <summary>
    /// Laid over the play button as separate children of its node, so they can be shown or hidden
    /// without touching the button itself.
    /// </summary>
    private SceneObject playEventButtonLock = null!;
    private SceneObject lockedLabel = null!;
    private ScaleTween playEventButtonBreathMove = null!;
    private SceneObject messageWindow = null!;
    private Label messageText = null!;
    private SceneObject touchFillter = null!;
    /// <summary>
    /// Stays null for an event whose Traits have no WeekButtons, so it needs a null check before
    /// use.
    /// </summary>
    private TabBar? weekTabs;
    private bool lastWeekShown;
    private RecyclingList indexList = null!;
    private SceneObject noRanksLabel = null!;
    private Label reloadLabel = null!;

    /// <summary>
    /// Set in Compose and null until then. Its openFlag tells whether the player has the window
    /// open.
    /// </summary>
    public MessageWindow eventWindow { get; private set; } = null!;
    public MessageWindow rankingWindow { get; private set; } = null!;

    /// <summary>What stands to the right of the play button.</summary>
    protected virtual SceneObject? Extra() => null;

    /// <summary>A small button beside the play button.</summary>
    protected static SceneObject SideButton(string key, string icon, Tone tone) =>
        HeaderKit.Medal(key, icon, tone).Scaled(1.1f);

    /// <summary>
    /// An override has to call this first if it uses the banner, the play button or anything made
    /// in Extra, since those fields are filled while the dialogs are built.
    /// </summary>
    protected override void Compose()
    {
        (eventWindow, rankingWindow) = (
            EventDialog().Require<MessageWindow>(),
            RankingDialog().Require<MessageWindow>()
        );
        // Needs eventWindow, so it follows the assignment above.
        eventWindow.window.Add(Message());
        Object.Add(eventWindow.Object, rankingWindow.Object);
    }

    /// <summary>
    /// The prize list and the how-to text lie in the same well, and the text starts hidden; tab 0
    /// stands for Gift and tab 1 for HowTo. The row height from Traits goes both to the list and to
    /// the row builder, because spacing and rows have to agree. Below, the ranking button sits at
    /// -152, play in the middle and Extra at 152; without an Extra that place stays empty.
    /// </summary>
    private SceneObject EventDialog() =>
        Dialog(
            Traits.Title,
            Column(
                8,
                Picture(Traits.Banner, PageWidth, 104)
                    .Keep(out banner)
                    .Add(PlayerText(26, 256, lines: 2).Outlined().At(56, 0).Keep(out nameLabel)),
                Tabs(
                        ["event.prizes", "event.howTo"],
                        tab => SwitchTab(tab == 0 ? nameof(TabMode.Gift) : nameof(TabMode.HowTo)),
                        PageWidth
                    )
                    .Keep(out tabs),
                Well(
                    PageWidth,
                    PageHeight,
                    List(
                            PageWidth - 4,
                            PageHeight - 12,
                            Traits.RewardIndexHeight,
                            RewardIndex.Build(Traits.RewardIndexHeight)
                        )
                        .Keep(out rewardIndexList),
                    Scroll(PageWidth - 4, PageHeight - 20, HowToText()).Hidden().Keep(out informationWindow)
                ),
                Box(
                    PageWidth,
                    84,
                    SideButton("event.ranking", "header_podium", Tone.Quiet)
                        .Calls(Call(this, nameof(SetRankingWeek)))
                        .At(-152, 0)
                        .Keep(out rankingButton),
                    PlayButton(),
                    Extra()?.At(152, 0)
                )
            ),
            Call(this, nameof(CloseEventWindow))
        );

    /// <summary>
    /// Hung from its top edge and aligned left, so the beginning of a long text stays in place and
    /// the scroll view reaches the rest.
    /// </summary>
    private SceneObject HowToText() =>
        Text(size: 17, width: PageWidth - 40, lines: 0)
            .Keep(out informationLabel)
            .Set<Label>(label => (label.Align, label.Pivot) = (TextAlign.Left, Pivot.Top));

    /// <summary>
    /// The button is 196 wide and so spans -98 to 98, which leaves 54 to the centre of the button
    /// on either side. The handler is found by name, and a subclass that overrides SetEventData, as
    /// the race does, changes what play does.
    /// </summary>
    private SceneObject PlayButton() =>
        Node(
            "Play",
            Button("event.play", Tone.Go, Call(this, nameof(SetEventData)), 196, 66)
                .Throbbing(1.05f, 0.7f)
                .Keep(out playEventButtonBreathMove)
                .Keep(out playEventButton),
            Icon("ui_lock", 38).At(-70, 4).Keep(out playEventButtonLock),
            Picture("header_tag", 216, 24)
                .Add(Label(Traits.LockedText, 14, 204).Tinted(Color.White))
                .At(0, -32)
                .Keep(out lockedLabel)
        );

    // It belongs to the event's window, so that a list which loads in the background disturbs nobody.
    private SceneObject Message() =>
        Layer(
                "Message",
                Layers.Popup,
                Blocker().Keep(out touchFillter),
                Card(280, 84, Text(size: 22, width: 252).At(0, 2).Keep(out messageText))
            )
            .Hidden()
            .Keep(out messageWindow);

    /// <summary>
    /// The week tabs appear if Traits name them: tab 0 asks for this week and tab 1 for the last.
    /// The label for an empty ranking shares the box with the list, so one of them should be
    /// visible at a time.
    /// </summary>
    private SceneObject RankingDialog() =>
        Dialog(
            "event.rankingTitle",
            Column(
                8,
                Traits.WeekButtons is { } weeks
                    ? Tabs([weeks.This, weeks.Last], tab => SetRanking(lastWeek: tab == 1), PageWidth)
                        .Set<TabBar>(bar => weekTabs = bar)
                    : null,
                Well(PageWidth, 44, Text(size: 21, width: PageWidth - 24).Keep(out selfRankLabel)),
                Box(
                    PageWidth,
                    RankListHeight,
                    List(RankingIndex.Width + 8, RankListHeight, RankingIndex.Step, RankingIndex.Build())
                        .Keep(out indexList),
                    Label("event.noRanks", lines: 2).Tinted(Theme.SoftInk).Keep(out noRanksLabel)
                ),
                Text(size: 14).Tinted(Theme.SoftInk).Keep(out reloadLabel)
            )
        );
}
