/*
 * Takes the scores that players send for the events and answers with rank lists. Each path finds
 * its contest through EventCalendar, checks the numbers sent against their bounds, and leaves
 * storing and ranking to EventScores, so no state is held here. Backend finds the methods by their
 * Answers attributes and runs each request as one transaction, so a Refusal undoes whatever that
 * request had written.
 */
using System.Globalization;
using System.Net;

namespace PlumTide.Server;

/// <summary>The paths that take the events' scores and list their ranks.</summary>
public sealed class EventRanks(Backend backend) : Feature(backend)
{
    private const int ListLength = 100;
    private const int LastWeek = 1;
    private const int MostMapStages = 50;
    private const int MostRacePoints = 1000;

    /// <summary>
    /// Looked up at each use rather than in the constructor, because Backend fills its table of
    /// features only once all of them are made.
    /// </summary>
    private EventCalendar Calendar => Backend.Get<EventCalendar>();

    private EventScores Scores => Backend.Get<EventScores>();

    /// <summary>The kind of event that a request is about, by the first part of its path.</summary>
    public static Series SeriesOf(Request request) =>
        request.Path.Split('/')[1] switch
        {
            "battle_w" => Series.Weekly,
            "battle_3" => Series.Battle,
            "guild_2" => Series.Guild,
            "battle_r" => Series.Race,
            _ => Series.Stage,
        };

    /// <summary>A best score, a running total, or a map's stars and stages.</summary>
    [Answers("/battle/insertEventUserScore")]
    [Answers("/battle_w/insertUserScore")]
    public object TakeRecord(Request request)
    {
        var contest = Calendar.Current(SeriesOf(request));
        // The stages are read first because they bound the stars: 7 stages allow at most 21.
        // Outside a map they are 0, and the value is bounded only by the size of an int.
        int stages = contest.IsMap ? request.Int("user_value02", min: 0, max: MostMapStages) : 0;
        int value = request.Int(
            "user_value01",
            min: 0,
            max: contest.IsMap ? stages * EventScores.StarsPerStage : int.MaxValue
        );
        Scores.Raise(request.Player, contest, value, stages);
        return Done;
    }

    [Answers("/battle_3/insertUserScore")]
    public object TakeBattle(Request request)
    {
        // Adds 0 or 1 to the running total, while user_value02 replaces the kept best only when it
        // is higher.
        Scores.Add(
            request.Player,
            Calendar.Current(Series.Battle),
            request.Int("user_value01", min: 0, max: 1),
            request.Int("user_value02", min: 0)
        );
        return Done;
    }

    [Answers("/guild_2/sendScore")]
    public object TakeGuildPoints(Request request)
    {
        var (guilds, points) = (Backend.Get<Guilds>(), request.Int("point01", min: 0));
        // Must come before both writes below. The points go to the guild and also to the player's
        // own entry, whose best keeps the largest amount sent at once.
        if (guilds.Of(request.Player) is null)
            throw new Refusal("Only the members of a guild earn points.", HttpStatusCode.Forbidden);
        guilds.AddPoints(request.Player, points);
        Scores.Add(request.Player, Calendar.Current(Series.Guild), points, best: points);
        return Done;
    }

    [Answers("/battle_r/insertUserScore")]
    public object TakeRacePoints(Request request)
    {
        Scores.Add(
            request.Player,
            Calendar.Current(Series.Race),
            request.Int("user_value01", min: 0, max: MostRacePoints)
        );
        return Done;
    }

    /// <summary>The stage event has a single list, whichever type is asked for.</summary>
    [Answers("/battle/LoadEventUserRank")]
    public object StageRanks(Request request)
    {
        var (own, list) = Ranks(request, weeksBack: 0);
        return new { SelfUserRankDto = own, EventUserRankDtoList = list };
    }

    [Answers("/battle_w/loadEventUserRank")]
    [Answers("/battle_3/loadEventUserRank")]
    [Answers("/guild_2/loadEventUserRank")]
    [Answers("/battle_r/loadEventUserRank")]
    public object WeekRanks(Request request)
    {
        // Counts back from event_id: 12 with a type_id of 1 lists week 11.
        var (own, list) = Ranks(request, weeksBack: request.Int("type_id", min: 0, max: LastWeek));
        return new { selfRankDto = own, eventRankList = list };
    }

    // A device id opens its account, so the field that is meant for it stays empty.
    private static object Line(Standing standing, int index) =>
        new
        {
            deviceId = "",
            userRank = index + 1,
            userName = standing.Name,
            countryCode = standing.Country,
            updateDatetime = standing.At.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture),
            userValue = standing.Value,
            userValue2 = standing.Best,
        };

    private (object? Own, List<object> List) Ranks(Request request, int weeksBack)
    {
        var contest = Calendar.InWeek(
            SeriesOf(request),
            request.Int("event_id", min: 0, max: Calendar.ThisWeek) - weeksBack
        );
        var standings = Scores.Standings(contest);
        // Also 0 for a player without a guild when the guild event is asked for.
        int ownId = request.KnownPlayer is { } player ? Scores.StandingIdOf(player, contest) : 0;
        int own = standings.FindIndex(standing => standing.Id == ownId);
        // The player's own line is found in the whole list before it is cut, so someone at rank
        // 250 still sees 250 while the list ends at 100. Without a score above 0 there is no own
        // line.
        return (own < 0 ? null : Line(standings[own], own), [.. standings.Take(ListLength).Select(Line)]);
    }
}
