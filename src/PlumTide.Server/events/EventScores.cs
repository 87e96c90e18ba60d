/*
 * Stores one entry for each player, contest and guild, and builds the rank lists from them. Raise
 * and Add both write through Record, which also keeps the time that decides ties. Standings joins
 * the stored entries with scores worked out for residents, or sums them by guild, and sorts the
 * result. Settle ranks by that same list once a contest is over, hands out the prizes and marks
 * the entry, so that later calls pass it by.
 */
namespace PlumTide.Server;

/// <summary>Keeps the scores of the events, ranks them, and sends the prizes of those that have ended.</summary>
public sealed class EventScores(Backend backend) : Feature(backend)
{
    /// <summary>
    /// Bounds the stars that EventRanks accepts as well as the stages worked out for residents, so
    /// the two stay in step.
    /// </summary>
    public const int StarsPerStage = 3;

    private const int ScoreStep = 10;
    private const int MinutesInDay = 24 * 60;

    private EventCalendar Calendar => Backend.Get<EventCalendar>();

    /// <summary>
    /// The guild is part of the key: a player who changes guild during a guild contest starts a
    /// second entry, and the points earned before stay with the old guild.
    /// </summary>
    public EventEntry? EntryOf(Player player, Contest contest)
    {
        int guildId = GuildIdOf(player, contest);
        return EntriesOf(contest).FirstOrDefault(entry => entry.PlayerId == player.Id && entry.GuildId == guildId);
    }

    /// <summary>Keeps the higher of the old and the new value.</summary>
    public void Raise(Player player, Contest contest, int value, int best = 0) =>
        Record(player, contest, old => Math.Max(old, value), best);

    /// <summary>
    /// The sum is made as a long, so a total near the top of an int stops there instead of wrapping
    /// to a negative number.
    /// </summary>
    public void Add(Player player, Contest contest, int points, int best = 0) =>
        Record(player, contest, old => Capped((long)old + points), best);

    /// <summary>Best first. Of two with the same value, the one who had it first leads.</summary>
    public List<Standing> Standings(Contest contest) =>
        [
            .. (contest.Series == Series.Guild ? GuildStandings(contest) : PlayerStandings(contest))
                .Where(standing => standing.Value > 0)
                .OrderByDescending(standing => standing.Value)
                .ThenBy(standing => standing.At)
                .ThenBy(standing => standing.Id),
        ];

    /// <summary>The id by which <see cref="Standings"/> knows a player.</summary>
    public int StandingIdOf(Player player, Contest contest) =>
        contest.Series == Series.Guild ? GuildIdOf(player, contest) : player.Id;

    /// <summary>Sends the rank prizes of every contest that the player took part in and that is over.</summary>
    public void Settle(Player player)
    {
        foreach (
            var entry in Db.Table<EventEntry>().Where(entry => entry.PlayerId == player.Id && !entry.Settled).ToList()
        )
        {
            var contest = Calendar.InWeek(entry.Series, entry.EventId);
            // Stays unsettled, so a later call takes it up once the contest has ended.
            if (contest.End > Now)
                continue;
            // Maps give no rank prizes. A guild contest is ranked by the guild the points were
            // earned for, not the one the player is in now.
            if (!contest.IsMap)
                SendPrizes(player, contest, contest.Series == Series.Guild ? entry.GuildId : player.Id);
            // Set even when no prize was due, or the entry would be ranked again on every call.
            entry.Settled = true;
            Db.Update(entry);
        }
    }

    protected internal override void CreateTables() => Db.CreateTable<EventEntry>();

    /// <summary>
    /// Guild standings are summed from these rows, so the player's points leave the guild's
    /// standing too.
    /// </summary>
    protected internal override void Forget(Player player) =>
        Db.Execute("DELETE FROM EventEntry WHERE PlayerId = ?", player.Id);

    private static int Capped(long value) => (int)Math.Min(int.MaxValue, value);

    private SQLite.TableQuery<EventEntry> EntriesOf(Contest contest)
    {
        var (series, id) = (contest.Series, contest.Id);
        return Db.Table<EventEntry>().Where(entry => entry.Series == series && entry.EventId == id);
    }

    /// <summary>
    /// 0 stands both for a player without a guild and for a contest that is not between guilds.
    /// </summary>
    private int GuildIdOf(Player player, Contest contest) =>
        contest.Series == Series.Guild ? Backend.Get<Guilds>().Of(player)?.Id ?? 0 : 0;

    private void Record(Player player, Contest contest, Func<int, int> change, int best)
    {
        var entry =
            EntryOf(player, contest)
            ?? new EventEntry
            {
                PlayerId = player.Id,
                Series = contest.Series,
                EventId = contest.Id,
                GuildId = GuildIdOf(player, contest),
                UpdatedAt = Now,
            };
        // A new entry starts from 0. The time moves only when the value does: raising 40 with 30
        // leaves both alone, so the player keeps their place among equals, though the best may
        // still rise.
        int value = change(entry.Value);
        if (value != entry.Value)
            (entry.Value, entry.UpdatedAt) = (value, Now);
        entry.Best = Math.Max(entry.Best, best);
        // An update that touches no row means the entry is new and has to be inserted.
        if (Db.Update(entry) == 0)
            Db.Insert(entry);
    }

    // A change of guild earns no second set.
    private void SendPrizes(Player player, Contest contest, int standingId)
    {
        // An id that is not in the list gives -1 + 1 = 0, which lies below any band that starts at
        // rank 1.
        int rank = Standings(contest).FindIndex(standing => standing.Id == standingId) + 1;
        // Prizes are numbered within the matching band, so each band's keys start at 0. An entry
        // for a second guild therefore meets the same first key, and a refusal there ends the
        // whole set.
        var (presents, occasion) = (Backend.Get<Presents>(), $"{contest.Occasion}-rank");
        foreach (
            var (index, prize) in Calendar
                .PrizesOf(contest)
                .Where(prize => rank >= prize.From && rank <= prize.To)
                .Index()
        )
            if (!presents.GiveOnce(player, $"{occasion}-{index}", prize.Category, prize.ItemId, prize.Amount, "event"))
                return;
    }

    private IEnumerable<Standing> PlayerStandings(Contest contest)
    {
        // An entry whose player is no longer found is left out of the list.
        foreach (var entry in EntriesOf(contest).ToList())
            if (Db.Find<Player>(entry.PlayerId) is { } player)
                yield return new(player.Id, player.Name, player.Country, entry.Value, entry.Best, entry.UpdatedAt);

        var residents = Backend.Get<Residents>();
        foreach (var resident in residents.All)
        {
            // Residents have no stored entries here; their score is worked out anew for each list
            // from the progress of the contest.
            int value = residents.Score(resident, contest.Occasion, contest.Row.Par, contest.Progress(Now));
            // Rounds down to a multiple of ten, so 1237 becomes 1230.
            if (contest is { Series: Series.Weekly } or { Series: Series.Stage, IsMap: false })
                value -= value % ScoreStep;
            // Rounds up to the fewest stages that can hold the stars: 7 stars give (7 + 2) / 3 = 3
            // stages, and 6 give 2.
            int stages = contest.IsMap ? (value + StarsPerStage - 1) / StarsPerStage : 0;
            yield return new(resident.Id, resident.Name, resident.Country, value, stages, LastSeen(resident, contest));
        }
    }

    private IEnumerable<Standing> GuildStandings(Contest contest)
    {
        var guilds = Backend.Get<Guilds>();
        var entries = EntriesOf(contest).ToLookup(entry => entry.GuildId);
        foreach (var guild in guilds.All)
        {
            var members = guilds.Members(guild);
            // Players count through the entries made for this guild, even if they have left it
            // since; residents count through ResidentPoints. A guild without entries gets an empty
            // group, which sums to 0.
            long points =
                entries[guild.Id].Sum(entry => (long)entry.Value)
                + members
                    .Where(member => member.IsResident)
                    .Sum(member => (long)guilds.ResidentPoints(member, contest.Start));
            // A guild without members is not listed. The first member lends the country, and also
            // the time when there are no entries, where the nullable Max gives null instead of
            // throwing.
            if (members is [var eldest, ..])
                yield return new(
                    guild.Id,
                    guild.Name,
                    eldest.Country,
                    Capped(points),
                    0,
                    entries[guild.Id].Max(entry => (DateTime?)entry.UpdatedAt) ?? LastSeen(eldest, contest)
                );
        }
    }

    /// <summary>
    /// Counts back from now, or from the end once the contest is over, but never to before the
    /// start: at 05:00 on the first day, 400 minutes back would be 22:20 the day before, so a
    /// midnight start is given instead.
    /// </summary>
    private DateTime LastSeen(Player resident, Contest contest)
    {
        var seen = (Now < contest.End ? Now : contest.End).AddMinutes(
            -Residents.Pick(resident, contest.Occasion + "-seen", MinutesInDay)
        );
        return seen < contest.Start ? contest.Start : seen;
    }
}
