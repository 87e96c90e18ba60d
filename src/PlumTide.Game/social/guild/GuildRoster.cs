/*
 * Shows one guild and its members from a single MemberInfo reply. Build wraps the component in a
 * node of the given height, Compose creates the header labels and the list, and Show later writes
 * into them, so Show and GuildName need Compose to have run. The owning GuildManager passes
 * through to the member row that the list is built from.
 */
namespace PlumTide.Social;

/// <summary>A guild's badge, name and figures above the list of its members.</summary>
public sealed class GuildRoster(GuildManager owner, float height) : Component
{
    private const float HeadHeight = 84;

    private Sprite badge = null!;
    private Label nameLabel = null!;
    private Label pointLabel = null!;
    private Label memberNumLabel = null!;
    private Label needLabel = null!;
    private RecyclingList rows = null!;

    public string GuildName => nameLabel.Text;

    public static SceneObject Build(GuildManager owner, float height) =>
        Node("Roster", new GuildRoster(owner, height)).Sized(GuildManager.Width, height);

    /// <summary>False, and nothing changes, when the reply lists nobody.</summary>
    public bool Show(GuildManager.MemberInfo info)
    {
        // Tested before anything is written, so a null or empty list leaves the previous guild on
        // screen.
        if (info.BestFirst() is not { Count: > 0 } members)
            return false;
        var guild = info.guild;
        badge.Name = guild is null ? "" : GuildInfo.BadgeOf(guild.id);
        nameLabel.Text = guild?.name ?? "";
        // Without a guild the interpolated value is null and formats to an empty text, so the old
        // figure is wiped.
        pointLabel.Text = $"{guild?.point:N0}";
        memberNumLabel.Text = guild is null ? "" : $"{guild.members}/{GuildManager.MaxMember}";
        needLabel.Text = $"{guild?.nadeNeeded}";
        // A row's rank is its index in the BestFirst order plus one, so sorting the list
        // differently would change the ranks too.
        rows.Show(
            members.Count,
            (row, i) => row.Require<GuildMemberInfo>().Show(members[i], i + 1, guild?.master ?? -1)
        );
        return true;
    }

    /// <summary>
    /// The list gets what the header and the gap of 4 leave: a height of 500 gives it 500 - 84 - 4
    /// = 412.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Column(
                4,
                Well(
                    GuildManager.Width,
                    HeadHeight,
                    Icon("", 74).At(-150, 0).Keep(out badge),
                    PlayerText(24, 240).AlignedLeft().At(-106, 17).Keep(out nameLabel),
                    GuildInfo.Figure("header_friends", 52, out memberNumLabel).At(-94, -18),
                    GuildInfo.Figure("pet", 42, out needLabel).At(-16, -18),
                    GuildInfo.Figure("ui_star", 100, out pointLabel).At(54, -18)
                ),
                List(
                        GuildManager.Width,
                        height - HeadHeight - 4,
                        GuildManager.InfoDistanceY,
                        Node("Member", new GuildMemberInfo { guildManager = owner })
                    )
                    .Keep(out rows)
            )
        );
}
