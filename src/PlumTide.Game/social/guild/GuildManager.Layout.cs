/*
 * Builds the guild window, its five pages and the two smaller dialogs for questions and notices,
 * and keeps the parts that the rest of the class fills in. Compose makes the pages first, because
 * later steps use the controls that they keep. The pages start hidden, and setting dispState shows
 * one of them. Buttons lead to the manager's own methods, most of which send a request, so the
 * page changes with the reply and not with the press.
 */
namespace PlumTide.Social;

public partial class GuildManager
{
    public const float Width = 388;
    /// <summary>
    /// The step from one row to the next: a card is 78 high, which leaves a gap of 5.5.
    /// </summary>
    public const float InfoDistanceY = 83.5f;
    /// <summary>
    /// The pages share this height, so a change to one part has to be made up for in another: the
    /// member page takes 496 + 8 + 54 = 558, and the player's own page 458 + 8 + 92 = 558.
    /// </summary>
    private const float PageHeight = 560;
    private const int LongestName = 16;

    public MessageWindow mainWindow = null!;
    public MessageWindow messageWindow = null!;
    public MessageWindow checkMessageWindow = null!;

    /// <summary>The pages, in the order of <see cref="DispState"/>.</summary>
    private List<SceneObject> dispObject = [];
    private TabBar tabs = null!;
    private RecyclingList guildInfoList = null!;
    private RecyclingList choiceGuildInfoList = null!;
    private GuildRoster memberRoster = null!;
    private GuildRoster myRoster = null!;
    private GuildRivalry rivalry = null!;
    private TextInput guildNameInput = null!;
    private TextInput guildGenNameInput = null!;
    private Label conditionNumLabel = null!;
    private Label checkMessageGuildName = null!;
    private PriceTag formPrice = null!;
    private PriceTag checkPrice = null!;
    private SceneObject joinButton = null!;
    private SceneObject deleteButton = null!;
    /// <summary>
    /// GuildGen asks this component whether the player can afford the founding, and SuccessGuildGen
    /// charges through it when no price is marked as owed.
    /// </summary>
    private BuyDiamondButton myGuildCreateButton = null!;

    protected override void Compose()
    {
        dispObject = [SearchPage(), MemberPage(), FoundingPage(), OwnPage(), Node("League", new GuildLeague())];
        var body = Column(
            8,
            Tabs(["guild.mine", "guild.find"], tab => (tab == 0 ? (Action)GuildMy : GuildList)(), Width).Keep(out tabs),
            Box(Width, PageHeight, dispObject.Select(page => page.Hidden()))
        );
        Object.Add(
            Dialog("header.guild", body).Keep(out mainWindow),
            Question().Keep(out checkMessageWindow),
            Notice(null, lines: 3).Keep(out messageWindow),
            Node(
                "Founding Fee",
                myGuildCreateButton = new BuyDiamondButton { itemType = BuyDiamondButton.ItemType.GuildCreate }
            )
        );
        // Every message shares this window, and Welcome adds steps to its lists that close the
        // main window and reload the guild. Those steps belong to one notice and must not run
        // again after the next.
        messageWindow.finishMethodClearFlag = true;
        guildNameInput.Submitted = _ => GuildPic();
        // Writes to the label that FoundingPage keeps, so it can only follow the building of the
        // pages.
        UpdateCondition();
    }

    /// <summary>
    /// CreateGuildList looks for a GuildInfo on each row, so both lists of guilds have to be made
    /// of these.
    /// </summary>
    private SceneObject GuildRows(float height) => List(Width, height, InfoDistanceY, GuildInfo.Build(this));

    private SceneObject SearchPage() =>
        Column(
            8,
            Row(
                8,
                Input("Guild Search", "guild.name", LongestName, 258).Keep(out guildNameInput),
                Button("guild.search", Tone.Quiet, width: 114, height: 50).OnClick(GuildPic)
            ),
            GuildRows(496).Keep(out guildInfoList)
        );

    /// <summary>
    /// The join button has no guild of its own: it joins listedGuild, which SuccessGuildMemberList
    /// sets along with the members shown here.
    /// </summary>
    private SceneObject MemberPage() =>
        Column(
            8,
            GuildRoster.Build(this, 496).Keep(out memberRoster),
            Box(
                Width,
                54,
                Button("kit.back", Tone.Quiet, Call(this, nameof(LeaveMemberList)), height: 54).At(-100, 0),
                Button("guild.join", Tone.Go, Call(this, nameof(GuildInj)), height: 54).At(100, 0).Keep(out joinButton)
            )
        );

    /// <summary>
    /// The arrows pass their step as text, which ChangeConditionIndex parses and wraps at both
    /// ends: a step left from 0 strokes gives index -1 and so 1000, and a step right from 1000
    /// gives 0. The price stays as it was until SetCreatePrice fills it from a reply.
    /// </summary>
    private SceneObject FoundingPage() =>
        Column(
            6,
            Well(
                Width,
                196,
                Input("Guild Name", "guild.name", LongestName, 360).At(0, 60).Keep(out guildGenNameInput),
                Label("guild.condition", 17, 170).AlignedLeft().At(-176, 2),
                IconButton("Fewer Strokes", "ui_left", Tone.Quiet, Call(this, nameof(ChangeConditionIndex), "-1"), 44)
                    .At(30, 2),
                Text(size: 24, width: 80).At(94, 2).Keep(out conditionNumLabel),
                IconButton("More Strokes", "ui_right", Tone.Quiet, Call(this, nameof(ChangeConditionIndex), "1"), 44)
                    .At(158, 2),
                PriceTag(size: 26).At(-110, -58).Keep(out formPrice),
                Button("guild.create", Tone.Go, Call(this, nameof(OpenCheckMessageGen)), 200, 54).At(80, -58)
            ),
            Label("guild.suggested", 18).Tinted(Theme.SoftInk),
            GuildRows(324).Keep(out choiceGuildInfoList)
        );

    /// <summary>
    /// The button to disband lies over the roster, and ShowMyGuild shows it only to the guild's
    /// leader.
    /// </summary>
    private SceneObject OwnPage() =>
        Column(
            8,
            GuildRoster
                .Build(this, 458)
                .Keep(out myRoster)
                .Add(
                    IconButton("Disband", "guild_bin", Tone.Warn, Call(this, nameof(AskToDelete)), 44)
                        .At(162, 187)
                        .Keep(out deleteButton)
                ),
            Node("Rivalry", rivalry = new GuildRivalry())
        );

    /// <summary>
    /// One dialog serves founding, disbanding, leaving and expelling: OpenCheckMessageWindow sets
    /// the text, the subject and the action that Confirm runs. Confirm itself does not close it;
    /// the handlers of a successful reply do. The back key counts as a press on "no".
    /// </summary>
    private SceneObject Question()
    {
        var no = Button("kit.no", Tone.Quiet).ClosesDialog();
        var body = Column(
            Text(lines: 2).Keep(out Label text),
            Well(BodyWidth, 64, PlayerText(24, 320).Keep(out checkMessageGuildName)),
            PriceTag(size: 26).Keep(out checkPrice),
            Row(no, Button("kit.yes", Tone.Go, Call(this, nameof(Confirm))))
        );
        return Dialog(null, body, closable: false).BackPresses(no).Set<MessageWindow>(window => window.textMesh = text);
    }
}
