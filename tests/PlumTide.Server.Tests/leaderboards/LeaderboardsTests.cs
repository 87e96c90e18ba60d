/*
 * One player's scores, logs and badges feed several leaderboards, and each is read back through
 * the player's own selfScore. Posted scores keep the highest, while logged values are added up by
 * category and day. The local Ask puts the device id into each form.
 */
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class LeaderboardsTests
{
    [Fact]
    public async Task PostedScoresKeepTheirBestAndTheLogsAddUpByDay()
    {
        using var server = new ServerFixture();
        string device = await server.Join();
        Task<System.Text.Json.Nodes.JsonNode> Ask(string path, params (string, string)[] fields) =>
            server.Ask(path, Form([("device_id", device), .. fields]));

        // The lower score comes second, so a server that kept the latest would show 20 instead of
        // 1500.
        foreach (string stars in new[] { "1500", "20" })
            await Ask("/battle/updateUserScore2", ("category_id", "2"), ("user_score", stars), ("user_score2", "500"));
        var list = await Ask("/battle/loadUserRank2", ("category_id", "2"));
        Assert.Equal(
            (1, 1500, 61),
            ((int)list["selfRank"]!, (int)list["selfScore"]!, list["rankList"]!.AsArray().Count)
        );
        // The device id is what names the account in these requests, so a ranking must not reveal
        // it.
        Assert.DoesNotContain(device, list.ToJsonString());

        Task Care(string strokes) =>
            Ask("/history/insertUserLogin", ("total_playtime", "9"), ("user_value01", strokes), ("user_value02", "1"));
        await Care("100");
        // Moves what is logged so far back by one day: the 100 becomes yesterday's, and the 3 and
        // 4 that follow are today's.
        server.Server.Backend.Db.Execute("UPDATE HistoryEntry SET At = At - ?", TimeSpan.TicksPerDay);
        await Care("3");
        await Care("4");
        // Category 1 adds up user_value01: 3 + 4 = 7 today, 100 yesterday and 107 over both.
        // Category 2 adds up user_value02, which is 1 in each of three entries.
        foreach (
            var (category, date, total) in new[] { ("1", "0", 7), ("1", "1", 100), ("1", "2", 107), ("2", "2", 3) }
        )
            Assert.Equal(
                total,
                (int)
                    (await Ask("/battle/loadNadeEsaRank", ("category_id", category), ("date_type", date)))["selfScore"]!
            );

        await Ask("/history/insertUserAction2_2", ("action_category", "4"));
        Assert.Equal(1, (int)(await Ask("/battle/loadRankingList", ("period", "1")))["selfScore"]!);
        var backend = server.Server.Backend;
        // The two badges arrive as a present that the player then takes, after which both the
        // badge list and user_state09 must show 2.
        var badges = backend
            .Get<Presents>()
            .Give(backend.Get<Players>().ByDevice(device)!, category: 34, itemId: 1, amount: 2);
        await Ask("/user/requestPresentItem", ("present_id", $"{badges.Id}"));
        Assert.Equal(2, (int)(await Ask("/battle/loadBadgeRankingList"))["selfScore"]!);
        Assert.Equal(2, (int)(await server.Ask("/user/updateUserStatus", Status(device)))["user_state09"]!);
    }
}
