/*
 * Draws one row of a guild list and passes its presses on to the manager. Compose builds the parts
 * and keeps them in fields; Show then fills them for one guild and remembers it, and both press
 * methods act on the guild that was shown last. A row can be given another guild later, so Show
 * sets each changing part anew instead of relying on what was there.
 */
namespace PlumTide.Social;

/// <summary>One guild in a list. A tap shows its members.</summary>
public sealed class GuildInfo : Component
{
    private const int Badges = 12;

    public required GuildManager guildManager;
    public Label nameLabel = null!;

    private GuildManager.GuildInfoData guild = new();
    private Sprite badge = null!;
    private Label rankLabel = null!;
    private Label pointLabel = null!;
    private Label membersLabel = null!;
    private Label nadeNeededLabel = null!;
    private SceneObject joinButton = null!;

    public static SceneObject Build(GuildManager owner) =>
        Node(nameof(GuildInfo), new GuildInfo { guildManager = owner });

    /// <summary>
    /// The badge follows from the id alone, so a guild keeps its picture in each list: ids 1 to 12
    /// give badges 1 to 12, and 13 starts again at 1. The cast to uint keeps the remainder from
    /// going negative for an id below 1.
    /// </summary>
    public static string BadgeOf(int guildId) => $"guild_badge_{(uint)(guildId - 1) % Badges + 1}";

    /// <summary>A small picture with a figure to its right.</summary>
    public static SceneObject Figure(string icon, float width, out Label label) =>
        Node(
            "Figure",
            Icon(icon, 24),
            Text(size: 15, width: width).Tinted(Theme.SoftInk).AlignedLeft().At(15, 0).Keep(out label)
        );

    public void Show(GuildManager.GuildInfoData shown, int rank)
    {
        guild = shown;
        badge.Name = BadgeOf(guild.id);
        rankLabel.Text = rank + LocalizationCustom.Get("145");
        nameLabel.Text = guild.name ?? "";
        pointLabel.Text = $"{guild.point:N0}";
        membersLabel.Text = $"{guild.members}";
        nadeNeededLabel.Text = $"{guild.nadeNeeded}";
        // Read only while the row is being filled, so HasGuild must be up to date before the list
        // is shown.
        joinButton.SetActive(!guildManager.HasGuild);
    }

    public void GuildMList() => guildManager.GuildMemberList(guild.id);

    public void GuildInj() => guildManager.GuildInj(guild);

    protected override void Compose() =>
        Object.Add(
            Card(
                    380,
                    78,
                    Icon("", 62).At(-152, 3).Keep(out badge),
                    Text(size: 17, width: 48).Outlined(Theme.Gold).At(-168, 24).Keep(out rankLabel),
                    PlayerText(20, 210).AlignedLeft().At(-114, 17).Keep(out nameLabel),
                    Figure("header_friends", 26, out membersLabel).At(-102, -14),
                    Figure("pet", 38, out nadeNeededLabel).At(-54, -14),
                    Figure("ui_star", 78, out pointLabel).At(10, -14),
                    Icon("ui_right", 26).At(160, 2)
                )
                .Pressable("Guild Row", Call(this, nameof(GuildMList))),
            Button("guild.join", Tone.Go, Call(this, nameof(GuildInj)), 78, 46).At(143, 2, -1).Keep(out joinButton)
        );
}
