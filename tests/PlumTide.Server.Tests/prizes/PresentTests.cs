/*
 * One present is followed from being given to being listed in the history, with a restart on the
 * way. It is given directly through the backend but taken by request, as a player would. Ids reads
 * either list, so the test can see where the present stands.
 */
using System.Net;
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class PresentTests : IDisposable
{
    private readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task APresentIsGivenOnceAndTakenByItsOwnerAloneAndAskingAgainChangesNothing()
    {
        string owner = await server.Join(),
            stranger = await server.Join();
        var backend = server.Server.Backend;
        var player = backend.Get<Players>().ByDevice(owner)!;
        Assert.True(backend.Get<Presents>().GiveOnce(player, "weekly-1", 21, 1, 77, "event"));
        // The same key returns false and adds nothing, which the single id below confirms.
        Assert.False(backend.Get<Presents>().GiveOnce(player, "weekly-1", 21, 1, 77, "event"));
        string id = Assert.Single(await Ids("/user/requestPresentList", owner));

        // The stranger tries while the present is still untaken, so the refusal comes from whose
        // it is and not from its state.
        Assert.Equal(HttpStatusCode.NotFound, await Take(stranger, id));
        Assert.Equal(HttpStatusCode.OK, await Take(owner, id));
        server.Restart();
        // Taking it again still succeeds, so a client that lost the first reply can repeat its
        // request.
        Assert.Equal(HttpStatusCode.OK, await Take(owner, id));
        Assert.Empty(await Ids("/user/requestPresentList", owner));
        Assert.Equal([id], await Ids("/user/requestPresentHistory", owner));
    }

    private async Task<HttpStatusCode> Take(string device, string id) =>
        (await server.Send("/user/requestPresentItem", Form(("device_id", device), ("present_id", id)))).StatusCode;

    /// <summary>
    /// The amount of 77 marks the present given by this test and leaves out others the player may
    /// have.
    /// </summary>
    private async Task<List<string>> Ids(string path, string device) =>
        [
            .. (await server.Ask(path, Form(("device_id", device))))["present_list"]!
                .AsArray()
                .Where(row => (int)row!["elementVolume"]! == 77)
                .Select(row => row!["id"]!.ToString()),
        ];
}
