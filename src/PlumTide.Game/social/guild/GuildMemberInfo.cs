/*
 * Draws one member's row in a guild roster and offers what the player may do there: visit, leave
 * or expel. Show fills the row and picks the buttons by comparing the member, the guild's leader
 * and the player. Leaving and expelling go to the manager, which asks before it sends anything,
 * while a visit starts at once.
 */
namespace PlumTide.Social;

/// <summary>One member of a guild, with what the player may do about them.</summary>
public sealed class GuildMemberInfo : Component
{
    public required GuildManager guildManager;
    public Label nameLabel = null!;
    public SceneObject visitSprite = null!;
    public SceneObject leaveSprite = null!;
    public SceneObject expulsionSprite = null!;

    /// <summary>
    /// No member until Show has run; Visit and Expel act on the member shown last.
    /// </summary>
    private int id = -1;
    private Label rankLabel = null!;
    private Label levelLabel = null!;
    private Label pointLabel = null!;
    private SceneObject crown = null!;

    public void Show(GuildManager.MemberInfo.GuildMemberInfo member, int rank, int masterId)
    {
        id = member.userId;
        rankLabel.Text = rank + LocalizationCustom.Get("145");
        nameLabel.Text = RankingIndex.NameOrDefault(member.userName);
        levelLabel.Text = $"{member.ikusei}";
        pointLabel.Text = $"{member.tPoint:N0}";
        crown.SetActive(id == masterId);

        int me = SaveData.instance.data.user_id;
        // Visit and leave share one place, and exactly one of them is shown. With player 7 as
        // leader, row 7 has the crown and "leave", and row 9 has "visit" and "expel"; player 9
        // sees "visit" on row 7 and only "leave" on row 9.
        visitSprite.SetActive(id != me);
        leaveSprite.SetActive(id == me);
        expulsionSprite.SetActive(id != me && masterId == me);
    }

    public void Visit()
    {
        // The name travels through a static property and only the id is passed on, so the name is
        // set before the visit begins. It is the label's text, which has the default name where
        // the member has none.
        VisitManager.FriendName = nameLabel.Text;
        guildManager.visitManager.SetVisitCage(id);
    }

    protected override void Compose() =>
        Object.Add(
            Card(380, 78),
            Icon("rank_medal", 58).At(-154, -2),
            Icon("guild_crown", 34).At(-154, 24).Keep(out crown),
            Text(size: 17, width: 46).Outlined().At(-154, 1).Keep(out rankLabel),
            PlayerText(20, 164).AlignedLeft().At(-116, 17).Keep(out nameLabel),
            GuildInfo.Figure("cat_face", 34, out levelLabel).At(-104, -14),
            GuildInfo.Figure("ui_star", 80, out pointLabel).At(-40, -14),
            IconButton("Expel", "ui_minus", Tone.Warn, Call(this, nameof(Expel)), 40)
                .At(74, 2)
                .Keep(out expulsionSprite),
            Button("header.visit", Tone.Quiet, Call(this, nameof(Visit)), 84, 46)
                .Named("Visit Member")
                .At(140, 2)
                .Keep(out visitSprite),
            Button("guild.leave", Tone.Warn, Call(guildManager, nameof(GuildManager.AskToLeave)), 84, 46)
                .At(140, 2)
                .Keep(out leaveSprite)
        );

    /// <summary>
    /// Passes on the id and name as they are at the press, so the question keeps its member even if
    /// this row is filled again before the answer.
    /// </summary>
    private void Expel() => guildManager.AskToExpel(id, nameLabel.Text);
}
