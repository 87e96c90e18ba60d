/*
 * Answers the requests that describe the running events and list their prizes, and writes nothing
 * itself. Each information path takes this week's contest of its series from EventCalendar, has
 * Described turn it into dates and texts, and adds the caller's own entry, or zeros without one.
 * The weekly and battle paths extend the dictionary that Information returns. The prize paths
 * instead take a week number from the request, so that past contests can be looked up too.
 */
using System.Globalization;

namespace PlumTide.Server;

/// <summary>The paths that tell of the running events and their prizes.</summary>
public sealed class EventNews(Backend backend) : Feature(backend)
{
    // A resident scores the least in a battle, and up to the spread more.
    private const int LeastRivalScore = 5_000;
    /// <summary>
    /// Kept a multiple of ScoreStep, since DrawRival divides the two as integers: 32,000 / 10 gives
    /// 3,200 steps with no remainder lost.
    /// </summary>
    private const int RivalSpread = 32_000;
    private const int ScoreStep = 10;

    private EventCalendar Calendar => Backend.Get<EventCalendar>();

    /// <summary>
    /// Weeks begin on Monday, so this marks the last day of a contest's week.
    /// </summary>
    private bool IsSunday => Now.DayOfWeek == DayOfWeek.Sunday;

    [Answers("/battle/LoadCurrentEvent")]
    public object StageEvent(Request request)
    {
        var contest = Calendar.Current(Series.Stage);
        return new
        {
            EventInfoBean = Described(contest),
            eventUserValue01 = EntryOf(request, contest)?.Value ?? 0,
            isTtlStart = 1,
            marketURL = "",
        };
    }

    [Answers("/battle_w/loadEventInfo")]
    public object WeeklyEvent(Request request)
    {
        var reply = Information(request, Series.Weekly);
        reply["eventBirdList"] = Backend
            .Table<TicketPet>("event-pets.csv")
            .Select(pet => new { bird_id = pet.Kind, price = pet.Price });
        return reply;
    }

    [Answers("/battle_3/loadEventInfo")]
    public object BattleEvent(Request request)
    {
        var reply = Information(request, Series.Battle);
        // The rival is drawn afresh for each request, so asking twice may name two different ones.
        // KnownPlayer may be null here.
        var (rival, score) = DrawRival(request.KnownPlayer);
        (reply["rivalId"], reply["rivalName"], reply["rivalScore"]) = (rival.Id, rival.Name, score);
        (reply["rivalCatId"], reply["rivalBedId"]) = (rival.IconId, rival.FenceId);
        return reply;
    }

    /// <summary>Only the members of a guild may play.</summary>
    [Answers("/guild_2/evInfo")]
    public object GuildEvent(Request request) =>
        Information(
            request,
            Series.Guild,
            open: request.KnownPlayer is { } player && Backend.Get<Guilds>().Of(player) is not null
        );

    [Answers("/battle_r/loadEventInfo")]
    public object RaceEvent(Request request) => Information(request, Series.Race);

    [Answers("/battle/LoadEventRewards")]
    public object StageRewards(Request request) => new { EventRewardBeanList = Rewards(request, Series.Stage) };

    /// <summary>
    /// One method serves four paths, and SeriesOf tells from the request which series is meant. The
    /// stage event has its own method because its reply names the list differently.
    /// </summary>
    [Answers("/battle_w/loadEventRewards")]
    [Answers("/battle_3/loadEventRewards")]
    [Answers("/guild_2/loadEventRewards")]
    [Answers("/battle_r/loadEventRewards")]
    public object Rewards(Request request) => new { eventRewardList = Rewards(request, EventRanks.SeriesOf(request)) };

    /// <summary>
    /// In a custom format, "/" and ":" stand for the culture's separators and "MMM" for its month
    /// names, so the machine's culture must not decide them.
    /// </summary>
    private static string Print(DateTime time, string format) => time.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null for a caller who is not a known player; the replies then show 0.
    /// </summary>
    private EventEntry? EntryOf(Request request, Contest contest) =>
        request.KnownPlayer is { } player ? Backend.Get<EventScores>().EntryOf(player, contest) : null;

    /// <summary>
    /// Returns a dictionary, not an anonymous object, so that callers can add keys of their own. A
    /// closed event is still described in full; only isTtlStart turns 0.
    /// </summary>
    private Dictionary<string, object> Information(Request request, Series series, bool open = true)
    {
        var contest = Calendar.Current(series);
        var entry = EntryOf(request, contest);
        return new()
        {
            ["eventInfoBean"] = Described(contest),
            ["maxScore"] = entry?.Value ?? 0,
            ["maxScore2"] = entry?.Best ?? 0,
            ["isTtlStart"] = open ? 1 : 0,
            ["isSunday"] = IsSunday ? 1 : 0,
        };
    }

    private object Described(Contest contest)
    {
        const string Figures = "yyyy/MM/dd HH:mm";
        const string Words = "MMM d, HH:mm";
        // End is the first moment of the following week, so a minute is taken off for display: a
        // contest that ends on Monday at 00:00 is shown as ending on Sunday at 23:59.
        var (row, last) = (contest.Row, contest.End.AddMinutes(-1));
        // ToDictionary throws if a text key has two rows for one language, and the lookups below
        // throw if Japanese or English is missing, so every event's text needs exactly one row of
        // each.
        var texts = Backend
            .Table<EventText>("event-texts.csv")
            .Where(text => text.Key == row.Text)
            .ToDictionary(text => text.Language);
        var (japanese, english) = (texts["Japanese"], texts["English"]);
        // eventState01 and eventState02 change meaning with the contest: table and design on a
        // map, height and width otherwise.
        return new
        {
            eventId = contest.Id,
            eventName = row.NameJp,
            eventNameEn = row.Name,
            rankingType02 = row.Type,
            rankingType03 = row.Table,
            eventState01 = contest.IsMap ? row.Table : row.Height,
            eventState02 = contest.IsMap ? row.Design : row.Width,
            eventState03 = row.Seconds,
            eventState04 = row.Colors,
            ttlStartDatetime = Print(contest.Start, Figures),
            ttlEndDatetime = Print(last, Figures),
            ttlStartDatetimeEn = Print(contest.Start, Words),
            ttlEndDatetimeEn = Print(last, Words),
            description01 = japanese.Information,
            description02 = japanese.Rule,
            description03 = japanese.Notes,
            description01En = english.Information,
            description02En = english.Rule,
            description03En = english.Notes,
            activeFlag = 1,
        };
    }

    private List<object> Rewards(Request request, Series series)
    {
        // Any week of a season leads to the same contest. With a three-week season from week 10 of
        // the year, week 63 falls in week 12, so InWeek steps back two weeks and gives contest 61,
        // just as asking for 61 does.
        var contest = Calendar.InWeek(series, request.Int("event_id", min: 0, max: Calendar.ThisWeek));
        // The ids are only positions in this list, counted from 1 in the order of From.
        return
        [
            .. Calendar
                .PrizesOf(contest)
                .Select(
                    (prize, index) =>
                        new
                        {
                            id = index + 1,
                            eventId = $"{contest.Id}",
                            ptNeededStart = prize.From,
                            ptNeededEnd = prize.To,
                            presentCatId = prize.Category,
                            presentId = prize.ItemId,
                            presentVolume = prize.Amount,
                            description = prize.NameJp,
                            descriptionEn = prize.Name,
                        }
                ),
        ];
    }

    /// <summary>Half the time another person who has won this week, with their best score, and otherwise a resident.</summary>
    private (Player Rival, int Score) DrawRival(Player? player)
    {
        var (contest, residents) = (Calendar.Current(Series.Battle), Backend.Get<Residents>());
        // For an unknown caller player?.Id is null, which equals no id, so nobody is left out.
        var people = Backend
            .Get<EventScores>()
            .Standings(contest)
            .FindAll(standing => standing.Best > 0 && standing.Id != player?.Id);
        // With nobody to choose from, the coin is not tossed and a resident always plays.
        if (people.Count > 0 && Backend.Random.Next(2) == 0)
        {
            var person = people[Backend.Random.Next(people.Count)];
            return (Db.Get<Player>(person.Id), person.Best);
        }
        var resident = residents.All[Backend.Random.Next(residents.All.Count)];
        // The score is built in steps of ten: a result of 1,234 gives 5,000 + 12,340 = 17,340.
        // Progress is fixed at 1, whatever the day of the week.
        return (
            resident,
            LeastRivalScore
                + residents.Score(resident, contest.Occasion + "-rival", RivalSpread / ScoreStep, progress: 1)
                    * ScoreStep
        );
    }
}
