/*
 * Runs the weekly contests on a real server with a clock that the tests move, from posted scores
 * to ranks and prizes. Players join and post over HTTP, while guilds and the calendar are also
 * reached directly through the server's backend. Prizes are read from the present list, and only
 * once the clock has passed the end of the week.
 */
using System.Net;
using System.Text.Json.Nodes;
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class EventTests : IDisposable
{
    /// <summary>The week of Wednesday, 3 February 2027, which has no map event.</summary>
    private const string Week = "161";

    private readonly SetClock clock = new();
    private readonly ServerFixture server;

    /// <summary>
    /// Built here because a field initializer cannot use another field, and the server must start
    /// on the test's clock.
    /// </summary>
    public EventTests() => server = new(clock);

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The first two contests keep the best score, so 400, 900, 500 gives 900. The other two add
    /// up, so 15 and 45 give 60.
    /// </summary>
    [Theory]
    [InlineData("/battle/insertEventUserScore", "/battle/LoadEventUserRank", "900 400", 900)]
    [InlineData("/battle_w/insertUserScore", "/battle_w/loadEventUserRank", "400 900 500", 900)]
    [InlineData("/battle_3/insertUserScore", "/battle_3/loadEventUserRank", "1 0 1", 2)]
    [InlineData("/battle_r/insertUserScore", "/battle_r/loadEventUserRank", "15 45", 60)]
    public async Task EachEventCountsInItsOwnWay(string post, string list, string values, int expected)
    {
        string device = await server.Join();
        foreach (string value in values.Split(' '))
            await server.Ask(post, Score(device, value));
        // Sent between the scores and the ranking, so a negative value that was counted would show
        // in the total.
        using var refused = await server.Send(post, Score(device, "-5"));
        var ranks = await server.Ask(list, Form(("device_id", device), ("event_id", Week), ("type_id", "0")));

        Assert.Equal(HttpStatusCode.BadRequest, refused.StatusCode);
        // The contests name the player's own entry in two ways, so whichever is present is taken.
        Assert.Equal(expected, (int)(ranks["selfRankDto"] ?? ranks["SelfUserRankDto"])!["userValue"]!);
        // Requests identify a player by the device id alone, so a ranking must not give it out.
        Assert.DoesNotContain(device, ranks.ToJsonString());
    }

    [Fact]
    public async Task PrizesComeOnceWhenTheWeekIsOverAndSuitTheRank()
    {
        var (winner, last, idler) = (await server.Join(), await server.Join(), await server.Join());
        await server.Ask("/battle_w/insertUserScore", Score(winner, "999999"));
        await server.Ask("/battle_w/insertUserScore", Score(last, "10"));
        await server.Ask("/battle_w/insertUserScore", Score(idler, "0"));
        // While the week still runs there are no prizes, even for the leader.
        Assert.Empty(await EventPresents(winner));

        // Five days after Wednesday is Monday, in the following week.
        clock.Now += TimeSpan.FromDays(5);
        // Asked once before the restart and again after it: the prizes must be the same and not
        // doubled.
        await EventPresents(winner);
        server.Restart();
        Assert.Equal([(21, 20), (34, 3), (92, 30)], await EventPresents(winner));
        Assert.Equal([(92, 5)], await EventPresents(last));
        // A score of 0 earns no prize.
        Assert.Empty(await EventPresents(idler));
        // Asks from week 162 with type 1 and gets the ranking of the week that has just ended.
        var lastWeek = await server.Ask(
            "/battle_w/loadEventUserRank",
            Form(("device_id", winner), ("event_id", "162"), ("type_id", "1"))
        );
        Assert.Equal(1, (int)lastWeek["selfRankDto"]!["userRank"]!);
    }

    [Fact]
    public async Task AGuildRanksByItsMembersPointsAndAChangeOfGuildEarnsNoSecondPrize()
    {
        var (first, second) = (await server.Join(), await server.Join());
        // Points for a guild are refused to a player who has none.
        using var refused = await server.Send("/guild_2/sendScore", Form(("device_id", first), ("point01", "5")));
        Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);

        var (guilds, players) = (server.Server.Backend.Get<Guilds>(), server.Server.Backend.Get<Players>());
        guilds.Admit(players.ByDevice(second)!, guilds.Found(players.ByDevice(first)!, "Crew", 0));
        // The second player posts twice, so three posts of 10,000,000 make the guild's 30,000,000.
        foreach (string device in new[] { first, second, second })
            await server.Ask("/guild_2/sendScore", Form(("device_id", device), ("point01", "10000000")));
        var own = (
            await server.Ask(
                "/guild_2/loadEventUserRank",
                Form(("device_id", first), ("event_id", Week), ("type_id", "0"))
            )
        )["selfRankDto"]!;
        Assert.Equal(
            ("Crew", 1, 30_000_000),
            ((string)own["userName"]!, (int)own["userRank"]!, (int)own["userValue"]!)
        );

        // Leaves and founds another guild within the same week, then scores for it too, so two
        // guilds could each claim a prize for this player.
        guilds.Release(players.ByDevice(second)!);
        guilds.Found(players.ByDevice(second)!, "Mutiny", 0);
        await server.Ask("/guild_2/sendScore", Form(("device_id", second), ("point01", "20000000")));
        clock.Now += TimeSpan.FromDays(7);
        // One set of prizes, although the player scored for both guilds.
        Assert.Equal([(21, 20), (34, 3)], await EventPresents(second));
    }

    [Fact]
    public void EveryEventComesRoundEachYearAndKeepsItsIdWhileItRuns()
    {
        var calendar = server.Server.Backend.Get<EventCalendar>();
        HashSet<EventRow> seen = [];
        foreach (var series in Enum.GetValues<Series>())
        foreach (int week in Enumerable.Range(calendar.ThisWeek, 52))
        {
            var contest = calendar.InWeek(series, week);
            // Looking up the week that an event has as its id must lead back to the same event,
            // also from a later week of its run.
            Assert.Equal(contest, calendar.InWeek(series, contest.Id));
            Assert.NotEmpty(calendar.PrizesOf(contest));
            seen.Add(contest.Row);
        }
        // Equal sets mean that no row of the table is left out over the 52 weeks, and that none
        // comes from elsewhere.
        Assert.True(seen.SetEquals(server.Server.Backend.Table<EventRow>("events.csv")));
    }

    private static Dictionary<string, string> Score(string device, string value) =>
        Form(("device_id", device), ("user_value01", value), ("user_value02", "0"));

    /// <summary>
    /// Keeps only presents whose message speaks of an event, so other gifts do not disturb the
    /// counts, and sorts them by category and then amount, so the server's order does not matter.
    /// </summary>
    private async Task<List<(int Category, int Amount)>> EventPresents(string device) =>
        [
            .. (await server.Ask("/user/requestPresentList", Form(("device_id", device))))["present_list"]!
                .AsArray()
                .OfType<JsonNode>()
                .Where(present => ((string)present["userMessage"]!).Contains("event"))
                .Select(present => ((int)present["presentType"]!, (int)present["elementVolume"]!))
                .Order(),
        ];
}
