/*
 * Posts stages to a test server and reads them back from the front of its list. The stage already
 * listed first supplies a valid text, and small edits to it make the rejected ones. xUnit builds
 * the class anew for each test, so no server is shared.
 */
using System.Text.Json.Nodes;
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class PostedStageTests : IDisposable
{
    private readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task OnlyTheEditorsOwnFormIsStoredAndEachLikeCountsOnce()
    {
        string device = await server.Join();
        string heart = (string)(await List())[0]!["stage_data"]!;
        // Each Replace must find its target: otherwise the valid text goes out unchanged, is
        // accepted, and fails the loop below.
        string[] bad =
        [
            "",
            heart + "\n",
            heart.Replace("\"18\"", "\"0\""),
            heart.Replace("\"1000\"", "\"1\""),
            heart.Replace("g00ggg00g", "g00gig00g"),
            heart.Replace("ggg000ggg", "ggg0a0ggg"),
            heart[..heart.IndexOf('g')] + heart[heart.IndexOf('g')..].Replace('1', '0').Replace('2', '0'),
        ];
        foreach (string text in bad)
            Assert.False(await Post(text), text);
        Assert.True(await Post(heart) && await Post(heart));

        string id = $"{(await List())[0]!["id"]}";
        foreach (string star in (string[])["3", "1", "4"])
            await server.Send(
                "/user/updatePostingStage",
                Form(("device_id", device), ("psId", id), ("star", star), ("good", "1"))
            );
        server.Restart();
        var list = await List();
        Assert.Equal(13, list.Count);
        // Stars 3 and 1 make two plays, the 4 adds neither a play nor a star, and likes from one
        // device leave good at 1. Reading after the restart shows that the counts were stored.
        Assert.Equal(
            [2, 1, 0, 1, 1],
            ((string[])["play_count", "star1", "star2", "star3", "good"]).Select(key => (int)list[0]![key]!)
        );

        async Task<bool> Post(string text) =>
            (
                await server.Send("/user/insertPostingStage", Form(("device_id", device), ("stage_data", text)))
            ).IsSuccessStatusCode;
    }

    private async Task<JsonArray> List() =>
        (await server.Ask("/user/losdPostingStageList", []))["stageList"]!.AsArray();
}
