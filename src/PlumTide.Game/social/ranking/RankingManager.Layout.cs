/*
 * Lays out the leaderboard window and its message popup, and keeps references to the parts whose
 * text or visibility changes later. From top to bottom the window holds the main tabs, a strip of
 * list choices, the recycled rows, the player's own result and a strip for dates. Nothing is
 * loaded here: tabs and buttons only pass the choice on to methods such as SwitchTab, LoadRanking
 * and SetRankingNext.
 */
namespace PlumTide.Social;

public partial class RankingManager
{
    /// <summary>
    /// Slightly wider than a row, at 388. The button strips below have to fit into it.
    /// </summary>
    private const float Width = RankingIndex.Width + 8;

    /// <summary>
    /// The leaderboard dialog itself; messageWindow, despite its similar name, is the popup layer
    /// with the short text.
    /// </summary>
    public MessageWindow messageWindowPanel = null!;
    public Label selfRankLabel = null!;
    public Label selfScoreLabel = null!;

    private RecyclingList rows = null!;
    private TabBar mainTabs = null!;
    private TabBar kindTabs = null!;
    private TabBar periodTabs = null!;
    private SceneObject kindButtons = null!;
    /// <summary>
    /// Holds the whole row with both date buttons, so hiding it hides the pair.
    /// </summary>
    private SceneObject strokeRankingButton = null!;
    private Label strokeTypeLabel = null!;
    private Label prevLabel = null!;
    private Label nextLabel = null!;
    private Label reloadLabel = null!;
    private SceneObject messageWindow = null!;
    private SceneObject touchFillter = null!;
    private Label messageText = null!;

    /// <summary>Closing the window leaves the scene, which holds nothing else.</summary>
    public bool FillsScene { get; init; }

    protected override void Compose() =>
        Object.Add(
            Dialog("", Body(), FillsScene ? Call(this, nameof(TouchBackButton)) : null)
                .Named("Leaderboards")
                .Keep(out messageWindowPanel),
            Layer(
                    "Message",
                    Layers.Popup,
                    Card(280, 76, Text(size: 22, width: 250).At(0, 2).Keep(out messageText))
                        .Pressable("Ranking Message", Call(this, nameof(CloseMessageWindow))),
                    Blocker().At(0, 0, -1).Keep(out touchFillter)
                )
                .Hidden()
                .Keep(out messageWindow)
        );

    /// <summary>
    /// The kind buttons and the period tabs are placed in the same box, as are reloadLabel and the
    /// date buttons, so two shown together would overlap. The main tabs go by position: index 0 is
    /// "Star" and the other is "World", so captions and test must change together.
    /// </summary>
    private SceneObject Body() =>
        Column(
            6,
            Tabs(["rank.star", "rank.world"], tab => SwitchTab(tab == 0 ? "Star" : "World"), Width).Keep(out mainTabs),
            Box(Width, 50, KindButtons(), Tabs(["rank.all", "280", "281"], ChoosePeriod, Width).Keep(out periodTabs)),
            List(Width, 400, RankingIndex.Step, RankingIndex.Build()).Keep(out rows),
            Well(
                Width,
                52,
                Text(size: 19, width: 250).AlignedLeft().At(-178, 0).Keep(out selfRankLabel),
                Text(size: 24, width: 104).Outlined(Theme.Gold).AlignedRight().At(178, 0).Keep(out selfScoreLabel)
            ),
            Box(Width, 46, Text(size: 15).Tinted(Theme.SoftInk).Keep(out reloadLabel), DateButtons())
        );

    /// <summary>
    /// The tab's index is cast straight to Kind, so the icons must stand in the order of that
    /// enum's values. The widths add up to 220 + 8 + 158 = 386, just inside the 388 available.
    /// </summary>
    private SceneObject KindButtons() =>
        Row(
                8,
                IconTabs(["ui_star", "event_badge", "cat_face"], tab => LoadRanking((Kind)tab), 220).Keep(out kindTabs),
                Button("", Tone.Shop, Call(this, nameof(ChangeStrokeType)), 158, 48, "ui_right")
                    .Named("Next List")
                    .Keep(out strokeTypeLabel)
            )
            .Keep(out kindButtons);

    /// <summary>
    /// Both buttons start without a caption, and their labels are kept so that one can be set
    /// later.
    /// </summary>
    private SceneObject DateButtons() =>
        Row(
                24,
                Button("", Tone.Quiet, Call(this, nameof(SetRankingPrev)), 170, 46, "ui_left")
                    .Named("Previous Date")
                    .Keep(out prevLabel),
                Button("", Tone.Quiet, Call(this, nameof(SetRankingNext)), 170, 46, "ui_right")
                    .Named("Next Date")
                    .Keep(out nextLabel)
            )
            .Keep(out strokeRankingButton);
}
