/*
 * Drives the typed login client and the play history client through a running game. The first test
 * alters login replies on their way back with the network's `Mutate` hook and compares the final
 * status with the callback that ran. The second plays two stages through the timer component, lets
 * the game end, and only then reads what the server stored.
 */
using LM.Json;
using LM.User;
using Luma.WebService;
using PlumTide.Server;
using HistoryService = Luma.WebService.Service;

namespace PlumTide.Tests.Shell;

public class LibraryClientTests
{
    [Fact]
    public void TheTypedClientTakesOnlyAWholeReplyAndLogsNoLoginId() =>
        GameRun.Play(game =>
        {
            game.WaitForScene("Title");
            UserManager.Register();
            game.Step(3);
            string id = UserManager.GenerateId;
            Assert.NotEmpty(id);
            // Only the untouched reply, marked by null, may succeed. An object without `eof`
            // fails, and so does one with `eof` true and an error text.
            foreach (
                var (answer, status) in new[]
                {
                    (null, JsonConnectionStatus.Success),
                    ("<html>", JsonConnectionStatus.JsonLack),
                    ("{]}", JsonConnectionStatus.Failure),
                    ("""{"user":{}}""", JsonConnectionStatus.Failure),
                    ("""{"user":{},"eof":true,"error":"no"}""", JsonConnectionStatus.Failure),
                }
            )
            {
                game.Network.Mutate = (_, reply) => answer ?? reply;
                bool? succeeded = null;
                var login = UserManager.Login(_ => succeeded = true, () => succeeded = false);
                game.WaitUntil(() => login.IsComplete);
                Assert.Equal((status, answer is null), (login.CurrentStatus, succeeded));
            }
            Assert.DoesNotContain(game.LogLines, line => line.Contains(id));

            // The delay outlasts the two minutes away: the typed login has given up by then, while
            // the history request is still open.
            game.Network.Latency = 1000;
            var (typed, middle) = (UserManager.Login(), HistoryService.UserLogin());
            game.Leave(TimeSpan.FromMinutes(2));
            Assert.Equal((JsonConnectionStatus.TimeOut, false), (typed.CurrentStatus, middle!.IsComplete));
        });

    [Fact]
    public void PlaysAreRecordedOnceHoweverTheyEnd()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Utility.DeviceId = "history-id";
            var timer = new StagePlayStatusPuzzle();
            game.Show(Node("History", new CommonService()).With(timer));
            timer.Play(7, 1);
            game.Wait(2.7f);
            timer.Pause();
            game.Wait(2);
            timer.Finish(HistoryService.StageResultType.Failure, 900, 2, 20, null, retry: true);
            game.Step(2);
            timer.Play(8, 1);
            timer.Enabled = false;
            timer.Interruption();
            User? user = null;
            HistoryService.UpdateInt(10, 42, reply => user = reply);
            game.Step(3);

            Assert.Equal((true, 42), (CommonService.Registered, user?.int10));
            Assert.DoesNotContain(game.LogLines, line => line.Contains("history-id"));
        });
        // Sixteen fields are joined by spaces, so the trailing space is an empty int16. The single
        // row belongs to stage 7, with the 900 given to `Finish` in int10; stage 8, disabled and
        // then interrupted, adds none.
        Assert.Equal(["7 1 0 1 0 2 0 2 0 900 0 1 0 1 20 "], Sent("/history/insertCommonHistory", 16));
        Assert.Equal(["0 1 0  ", "0 0 0 0 0"], Sent("/history/addStageHistoryPlay", 5));
        Assert.Single(Sent("/InstallReferrer/Register", 0));

        // Joins int01 up to the given count for each stored request. With 0 a row becomes an empty
        // string, so the caller just counts rows.
        IEnumerable<string> Sent(string path, int numbers) =>
            world
                .Server.Backend.Db.Query<HistoryEntry>("SELECT * FROM HistoryEntry WHERE Path = ?", path)
                .Select(entry => string.Join(' ', Enumerable.Range(1, numbers).Select(n => entry.Field($"int{n:00}"))));
    }
}
