/*
 * One guild is created, filled, refused to outsiders and finally removed, through requests to the
 * server. Try keeps only the status of a reply; Ask is used where its content matters. The steps
 * build on each other, so their order counts.
 */
using System.Net;
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class GuildHallTests : IDisposable
{
    private readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AGuildHoldsTwentyFiveAndOnlyItsLeaderRemovesAnyone()
    {
        string leader = await server.Join();
        Assert.Equal(HttpStatusCode.BadRequest, await Try(leader, "gen", ("name", " "), ("nade_needed", "0")));
        Assert.Equal(HttpStatusCode.OK, await Try(leader, "gen", ("name", "Reef"), ("nade_needed", "0")));
        var guild = (await server.Ask("/guild_2/my", Form(("device_id", leader))))["guild"]!;
        var id = ("guild_id", $"{guild["id"]}");
        var members = new List<string>();
        // The count is the guild's size if the request succeeds, and starts at 2 because the
        // leader is the first. The 25th is let in and the 26th is not.
        for (int count = 2; count <= 26; count++)
        {
            members.Add(await server.Join());
            Assert.Equal(count <= 25 ? HttpStatusCode.OK : HttpStatusCode.Conflict, await Try(members[^1], "inj", id));
        }

        // This player already belongs to a guild, so asking for another one conflicts.
        Assert.Equal(HttpStatusCode.Conflict, await Try(members[0], "inj", ("guild_id", "1")));
        Assert.Equal(HttpStatusCode.Forbidden, await Try(members[0], "del"));
        // For this path guild_id carries the number of a player, not of a guild: here the leader's
        // own.
        Assert.Equal(HttpStatusCode.Forbidden, await Try(members[0], "ing", ("guild_id", $"{guild["master"]}")));
        Assert.Equal(HttpStatusCode.NotFound, await Try(leader, "ing", ("guild_id", "1")));
        // Players are numbered as they join, so the leader's number + 1 is members[0] and + 2 is
        // members[1], whose guild is then gone.
        Assert.Equal(HttpStatusCode.OK, await Try(leader, "ing", ("guild_id", $"{(int)guild["master"]! + 2}")));
        Assert.Null((await server.Ask("/guild_2/my", Form(("device_id", members[1]))))["guild"]);

        server.Restart();
        Assert.Equal(HttpStatusCode.OK, await Try(leader, "wtd"));
        // The same request from this player was forbidden above. It succeeds once the leader has
        // sent wtd, so the leader's rights have passed on.
        Assert.Equal(HttpStatusCode.OK, await Try(members[0], "del"));
        var offer = await server.Ask("/guild_2/my", Form(("device_id", members[2])));
        Assert.Equal((8, 10), (offer["guild_list"]!.AsArray().Count, (int)offer["ch_needed"]!));
    }

    private async Task<HttpStatusCode> Try(string device, string path, params (string, string)[] fields) =>
        (await server.Send($"/guild_2/{path}", Form([("device_id", device), .. fields]))).StatusCode;
}
