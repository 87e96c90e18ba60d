/*
 * Turns the game's guild requests into calls on Guilds, which holds the rows and the rules of
 * leaving. Lists and rosters start from Table, which scores and sorts all guilds anew on each
 * call; Listed filters it, Roster looks one guild up in it, and Describe shapes the rows of both.
 * Requests that change something first pass guards such as Named, LedBy and Guildless, which throw
 * a Refusal before any row is written, and then answer Done.
 */
using System.Globalization;
using System.Net;

namespace PlumTide.Server;

/// <summary>The paths of the guild window. The game takes any object for a success, so whatever fails is refused.</summary>
public sealed class GuildHall(Backend backend) : Feature(backend)
{
    private const int FoundingDiamonds = 10;
    private const int MaxName = 32;
    private const int MaxCondition = 1000;
    private const int ListLength = 50;

    private Guilds Guilds => Backend.Get<Guilds>();

    [Answers("/guild_2/top")]
    [Answers("/guild_2/rank")]
    public object Top(Request request) => new { guild_list = Listed(_ => true) };

    [Answers("/guild_2/pic")]
    public object Search(Request request)
    {
        string part = request.Text("guild_name", MaxName);
        return new { guild_list = Listed(guild => guild.Name.Contains(part, StringComparison.OrdinalIgnoreCase)) };
    }

    [Answers("/guild_2/guild")]
    public object Members(Request request) => Roster(Named(request));

    [Answers("/guild_2/my")]
    public object Own(Request request)
    {
        if (Guilds.Of(request.Player) is { } own)
            return Roster(own);
        // The game shows the founding form only beside at least one guild, so full ones are better than none.
        var open = Listed(HasRoom);
        return new
        {
            guild_list = open.Count > 0 ? open : Listed(_ => true),
            ch_needed = FoundingDiamonds,
            co_needed = 0,
        };
    }

    [Answers("/guild_2/gen")]
    public object Found(Request request)
    {
        // The limit counts the text as sent, before Trim, so 30 letters with 5 spaces around them
        // are refused as too long.
        string name = request.Text("name", MaxName).Trim();
        if (name == "" || name.Any(char.IsControl))
            throw new Refusal("A guild needs a name of one line.");
        // All arguments are evaluated before the call, so a player with a guild or a condition
        // outside 0 to 1000 is refused before a guild is stored.
        Guilds.Found(Guildless(request), name, request.Int("nade_needed", 0, MaxCondition));
        return Done;
    }

    /// <summary>The condition is the device's to check: the strokes known here are those of its last backup.</summary>
    [Answers("/guild_2/inj")]
    public object Join(Request request)
    {
        var guild = Named(request);
        if (!HasRoom(guild))
            throw new Refusal("This guild is full.", HttpStatusCode.Conflict);
        Guilds.Admit(Guildless(request), guild);
        return Done;
    }

    [Answers("/guild_2/wtd")]
    public object Leave(Request request)
    {
        Guilds.Release(request.Player);
        return Done;
    }

    [Answers("/guild_2/del")]
    public object Disband(Request request)
    {
        Guilds.Disband(LedBy(request.Player));
        return Done;
    }

    /// <summary>Here "guild_id" holds the user id of the member who is sent away.</summary>
    [Answers("/guild_2/ing")]
    public object Expel(Request request)
    {
        int id = request.Int("guild_id");
        // The search covers just the leader's own guild, so an id from another guild is not found.
        // The leader is in that list too: sending oneself away works like leaving, with the
        // handover in Release.
        Guilds.Release(
            Guilds.Members(LedBy(request.Player)).Find(member => member.Id == id)
                ?? throw new Refusal("There is no such member.", HttpStatusCode.NotFound)
        );
        return Done;
    }

    /// <summary>
    /// Asked before the newcomer is added: 24 members leave room for one more, 25 do not.
    /// </summary>
    private bool HasRoom(Guild guild) => Guilds.Members(guild).Count < Guilds.MaxMembers;

    private Guild Named(Request request) =>
        Guilds.ById(request.Int("guild_id")) ?? throw new Refusal("There is no such guild.", HttpStatusCode.NotFound);

    private Guild LedBy(Player player) =>
        Guilds.Of(player) is { } guild && guild.LeaderId == player.Id
            ? guild
            : throw new Refusal("Only the leader may do that.", HttpStatusCode.Forbidden);

    private Player Guildless(Request request) =>
        Guilds.Of(request.Player) is null
            ? request.Player
            : throw new Refusal("A player has one guild.", HttpStatusCode.Conflict);

    /// <summary>
    /// The sort is stable, so guilds with equal points keep the order in which All gave them.
    /// PointsOf queries the members of each guild, so a call costs at least one query per guild.
    /// </summary>
    private List<(Guild Guild, int Points)> Table() =>
        [
            .. Guilds
                .All.Select(guild => (Guild: guild, Points: Guilds.PointsOf(guild)))
                .OrderByDescending(row => row.Points),
        ];

    /// <summary>
    /// Index numbers the rows before Where drops any, so a rank is the place among all guilds, not
    /// among those listed: a search that matches the first and the seventh reports ranks 1 and 7.
    /// </summary>
    private List<object> Listed(Func<Guild, bool> wanted) =>
        [
            .. Table()
                .Index()
                .Where(row => wanted(row.Item.Guild))
                .Take(ListLength)
                .Select(row => Describe(row.Item.Guild, row.Item.Points, row.Index)),
        ];

    private object Describe(Guild guild, int points, int index) =>
        new
        {
            id = guild.Id,
            rank = index + 1,
            name = guild.Name,
            point = points,
            master = guild.LeaderId,
            members = Guilds.Members(guild).Count,
            nadeNeeded = guild.StrokesNeeded,
            insertDatetime = guild.CreatedAt.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture),
        };

    /// <summary>A guild's rival is the one just above it, and the best one's is the second.</summary>
    private object Roster(Guild guild)
    {
        var table = Table();
        int index = table.FindIndex(row => row.Guild.Id == guild.Id);
        // Index 3 has its rival at 2, and index 0 at 1. With a single guild there is no row 1, and
        // the default tuple has a null Guild and 0 points, hence the null check on the name below.
        var rival = table.ElementAtOrDefault(index == 0 ? 1 : index - 1);
        return new
        {
            guild = Describe(guild, table[index].Points, index),
            guild_user_List = Guilds
                .Members(guild)
                .ConvertAll(member => new
                {
                    userId = member.Id,
                    userName = member.Name,
                    catId = member.IconId,
                    ikusei = Backend.Get<Leaderboards>().TrainingLevelOf(member),
                    tPoint = Guilds.PointsOf(member),
                }),
            rival_name = rival.Guild?.Name,
            rival_point = rival.Points,
        };
    }
}
