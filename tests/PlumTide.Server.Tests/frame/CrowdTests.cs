/*
 * Fifty simulated players write to one server at the same time, and a restart then shows whether
 * their writes were kept. The test notes the counters of a stage that all players share, runs Play
 * for each player in parallel, restarts the server, and compares the counters, player rows and
 * logs with what was sent.
 */
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class CrowdTests : IDisposable
{
    private const int Crowd = 50;
    private const int Rounds = 8;
    private const string LogPath = "/history/insertUserAction";

    private readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task FiftyPlayersAtOnceLoseNoWrite()
    {
        // The stage may already have counts of its own, so the test checks how much they grow.
        var before = (await server.Ask("/user/losdPostingStageList", []))["stageList"]![0]!;
        string[] devices = await Task.WhenAll(
            Enumerable.Range(0, Crowd).Select(number => Task.Run(() => Play(number, $"{before["id"]}")))
        );
        server.Restart();

        var after = (await server.Ask("/user/losdPostingStageList", []))["stageList"]![0]!;
        // Plays grow by 50 * 8 = 400, but likes only by 50: a player sends good=1 in all eight
        // rounds and is counted once.
        Assert.Equal((int)before["play_count"]! + Crowd * Rounds, (int)after["play_count"]!);
        Assert.Equal((int)before["good"]! + Crowd, (int)after["good"]!);
        var backend = server.Server.Backend;
        // Task.WhenAll returns results in the order of its tasks, so the index is the number that
        // Play was given.
        foreach (var (number, device) in devices.Index())
        {
            var player = backend.Get<Players>().ByDevice(device)!;
            Assert.Equal(($"Player {number}", Rounds), (player.Name, player.Coins));
            Assert.Equal(Rounds, backend.Get<History>().Of(player, LogPath, category: 1).Count);
        }
    }

    // Each round writes a row of the player's own, adds a line to a log, and raises a count that all share.
    private async Task<string> Play(int number, string stage)
    {
        string device = await server.Join();
        // The three requests of a round overlap, but the rounds do not. The last coins sent are
        // therefore 8, which the test expects; overlapping rounds could leave any earlier value.
        for (int round = 1; round <= Rounds; round++)
            await Task.WhenAll(
                server.Ask(
                    "/user/updateUserStatus",
                    Status(device, ("user_name", $"Player {number}"), ("user_state11", $"{round}"))
                ),
                server.Ask(LogPath, Form(("device_id", device), ("action_category", "1"))),
                server.Ask(
                    "/user/updatePostingStage",
                    Form(("device_id", device), ("psId", stage), ("star", "3"), ("good", "1"))
                )
            );
        return device;
    }
}
