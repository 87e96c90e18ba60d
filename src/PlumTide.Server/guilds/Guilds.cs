/*
 * Stores guilds and one Membership row per player, whose primary key keeps a player to a single
 * guild. Points live on that row together with their week and are added up on reading, while those
 * of residents are computed through Residents. Found stores a guild and then admits its leader;
 * Release takes a member out and, with the last one, calls Disband. Populate fills an empty
 * register from guilds.csv.
 */
namespace PlumTide.Server;

/// <summary>The register of guilds, their members, and the points that these have earned this week.</summary>
public sealed class Guilds(Backend backend) : Feature(backend)
{
    public const int MaxMembers = 25;
    private const int BestResidentPoints = 300_000;
    private const int DaysInWeek = 7;

    public List<Guild> All => [.. Db.Table<Guild>()];

    /// <summary>
    /// DayOfWeek counts from Sunday as 0, so the days to step back are 0 on a Monday, (3 + 6) % 7 =
    /// 2 on a Wednesday and 6 on a Sunday.
    /// </summary>
    private DateTime Monday => Now.Date.AddDays(-(((int)Now.DayOfWeek + DaysInWeek - 1) % DaysInWeek));

    public Guild? ById(int id) => Db.Find<Guild>(id);

    public Guild? Of(Player player) => Db.Find<Membership>(player.Id) is { } place ? ById(place.GuildId) : null;

    /// <summary>Longest-serving first.</summary>
    public List<Player> Members(Guild guild) =>
        Db.Query<Player>(
            "SELECT Player.* FROM Player JOIN Membership ON PlayerId = Id WHERE GuildId = ? ORDER BY JoinedAt, Id",
            guild.Id
        );

    public int PointsOf(Guild guild) =>
        (int)Math.Min(int.MaxValue, Members(guild).Sum(member => (long)PointsOf(member)));

    public int PointsOf(Player member) =>
        member.IsResident ? ResidentPoints(member, Monday)
        : Db.Find<Membership>(member.Id) is { } place && place.Week == Monday ? place.Points
        : 0;

    /// <summary>What a resident has earned so far in the week that begins on this Monday.</summary>
    public int ResidentPoints(Player resident, DateTime monday) =>
        Backend
            .Get<Residents>()
            .Score(resident, $"guild-{monday.Ticks}", BestResidentPoints, (Now - monday).TotalDays / DaysInWeek);

    /// <summary>Does nothing for a player without a guild.</summary>
    public void AddPoints(Player member, int points)
    {
        // PointsOf yields 0 for a player's row of an earlier week, so 30 points on top of last
        // week's 500 store 30, and on top of this week's 500 they store 530. The sum is made as a
        // long and capped, so it cannot wrap round.
        if (Db.Find<Membership>(member.Id) is not { } place)
            return;
        (place.Points, place.Week) = ((int)Math.Min(int.MaxValue, (long)PointsOf(member) + points), Monday);
        Db.Update(place);
    }

    public Guild Found(Player leader, string name, int strokesNeeded)
    {
        var guild = new Guild
        {
            Name = name,
            LeaderId = leader.Id,
            StrokesNeeded = strokesNeeded,
            CreatedAt = Now,
        };
        // Insert writes the new key into guild.Id, which Admit needs, so this must come first.
        Db.Insert(guild);
        Admit(leader, guild);
        return guild;
    }

    public void Admit(Player player, Guild guild) =>
        Db.Insert(
            new Membership
            {
                PlayerId = player.Id,
                GuildId = guild.Id,
                JoinedAt = Now,
            }
        );

    /// <summary>A leader who goes hands over to the longest-serving member, and the last one takes the guild along.</summary>
    public void Release(Player player)
    {
        if (Of(player) is not { } guild)
            return;
        // Of finds the guild through this row, so the row goes only after that; Members then lists
        // those who remain.
        Db.Delete<Membership>(player.Id);
        if (Members(guild) is not [var eldest, ..])
            Disband(guild);
        else if (guild.LeaderId == player.Id)
        {
            guild.LeaderId = eldest.Id;
            Db.Update(guild);
        }
    }

    public void Disband(Guild guild)
    {
        Db.Execute("DELETE FROM Membership WHERE GuildId = ?", guild.Id);
        Db.Delete(guild);
    }

    protected internal override void CreateTables() => Db.CreateTables<Guild, Membership>();

    protected internal override void Populate()
    {
        // Any guild at all stops the seeding, so it is not repeated at each start; a register that
        // has become empty is filled again.
        if (All.Count > 0)
            return;
        var residents = Backend.Get<Residents>();
        foreach (var row in Backend.Table<GuildRow>("guilds.csv"))
        {
            // The first matching resident founds the guild and leads it, and the rest join; a row
            // that no resident names makes no guild.
            Guild? guild = null;
            foreach (var member in residents.All.Where(resident => residents.RowOf(resident)?.Guild == row.Number))
                if (guild is null)
                    guild = Found(member, row.Name, row.Strokes);
                else
                    Admit(member, guild);
        }
    }

    protected internal override void Forget(Player player) => Release(player);
}
