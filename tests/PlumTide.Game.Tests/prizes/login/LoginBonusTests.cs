/*
 * Checks what the daily greeting pays when the player comes home, how days are counted, and what
 * survives lost or late replies, a killed game and a full disk. The bonus comes in the reply to
 * /user/checkUtil, which the Mutate hook spoils where a test needs it. CoinsOnComingHome measures
 * one visit; within a run, a day's first visit brings the week's cell and the campaign's reward,
 * and the second brings the pets' bonus. Tests that load SceneName.Cage themselves stop at the
 * open dialog instead, and those with two Play calls check what the first run left on disk.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace PlumTide.Tests.Prizes;

public sealed class LoginBonusTests
{
    private static SaveData.Data Data => SaveData.instance.data;

    [Fact]
    public void EachDayPaysOnceAndAMissedDayRestartsTheRun()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        world.Play(game =>
        {
            // The days that pass first, the run that they make, and the coins of the week's cell and the campaign.
            (int Days, int Run, int Coins)[] visits =
            [
                (0, 1, 100 + 200),
                (1, 2, 100),
                (2, 1, 100),
                (1, 2, 100),
                (1, 3, 100),
                (1, 4, 100 + 300),
                (1, 5, 100),
                (1, 6, 100),
                (1, 7, 300),
                (1, 8, 100),
            ];
            // Days counts from the visit before: 1 carries the run on, while 2 leaves a day out
            // and starts it at 1 again, as on the third visit. The two totals go by days visited,
            // so they reach i + 1 whatever the gap. The campaign adds 200 on its first day and 300
            // on its sixth, which here is the fourth of a run.
            foreach (var (i, (days, run, coins)) in visits.Index())
            {
                game.World.Pass(TimeSpan.FromDays(days));
                Assert.Equal(coins, CoinsOnComingHome(game));
                Assert.Equal(
                    (run, i + 1, i + 1, 4),
                    (
                        Data.continueLoginTotal,
                        Data.totalLoginDay,
                        Data.specialLoginDay,
                        RouletteManager.RouletteBonusCount
                    )
                );
                // The second visit of the day pays the pets' bonus, 300 on the seventh day of a
                // run and 100 on the others here, and brings continueLoginTotalCat up to the same
                // run.
                Assert.Equal(run == 7 ? 300 : 100, CoinsOnComingHome(game));
                Assert.Equal(run, Data.continueLoginTotalCat);
            }
            // Turning the clock back leads to days already behind the last paid one, so nothing
            // comes.
            game.World.Pass(TimeSpan.FromDays(-3));
            Assert.Equal(0, CoinsOnComingHome(game));
            // No timer has aged, so the second offer came while the first still ran.
            Assert.Equal("coinset1", PackageManager.SaleProductId);
        });
    }

    [Fact]
    public void AReplyStillGrantsAndSavesWhenItsSceneHasGone()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        // Adds a sale to the reply of the day's check and leaves other replies alone. Its time of
        // 2 counts hours: packageTimer starts at 2 × 3,600 = 7,200 seconds, and the check allows
        // 100 of them to have run off.
        world.Network.Mutate = (path, body) =>
        {
            if (path != "/user/checkUtil")
                return body;
            var reply = JsonNode.Parse(body)!;
            reply["salepackage"] = new JsonObject { ["product_id"] = "sale1", ["time"] = 2 };
            return reply.ToJsonString();
        };
        world.Play(game =>
        {
            game.SettleIn();
            // The reply takes 4 seconds, so the room is left before it lands, which the 0 read on
            // the map confirms. The crash right after the count rises leaves only what the reply
            // itself caused to be saved.
            game.Network.Latency = 4;
            game.OpenRoom();
            game.OpenMap();
            Assert.Equal(0, Data.totalLoginDay);
            game.WaitUntil(() => Data.totalLoginDay == 1, 5);
            game.Crash();
        });
        world.Network.Latency = 0;
        world.Play(game =>
        {
            Assert.Equal((300, 1, 0), (Data.coinNum, Data.specialLoginDay, Data.packageFirst));
            Assert.InRange(Data.packageTimer, 7100, 7200);
            // The roulette's boards come in the same reply, so they must have been saved with the
            // coins.
            Assert.True(RouletteManager.HasTicketBoard);
        });
    }

    [Fact]
    public void TheFirstBonusWhoseAnswerWasLostComesOnTheNextVisitHome()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        // Mutate receives the finished body, so the request was answered and only the answer is
        // lost.
        world.Network.Mutate = (path, body) => path == "/user/checkUtil" ? "" : body;
        world.Play(game =>
        {
            Assert.Equal(0, CoinsOnComingHome(game));
            game.Network.Mutate = null;
            // The whole first bonus is still owed, then the pets' 100, then nothing. A
            // totalLoginDay of 1 shows that the lost answer did not count as a day.
            Assert.Equal(100 + 200, CoinsOnComingHome(game));
            Assert.Equal(100, CoinsOnComingHome(game));
            Assert.Equal(0, CoinsOnComingHome(game));
            Assert.Equal((1, 1, 0), (Data.totalLoginDay, Data.specialLoginDay, Data.packageFirst));
        });
    }

    [Fact]
    public void OnlyTheFirstDaysBonusIsAnsweredAgainForAGameThatSaysItHadNone()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        world.Play(game =>
        {
            // Both bonuses of two days are taken, so any coins after the claim below would be a
            // bonus paid twice.
            foreach (int day in new[] { 0, 1 })
            {
                game.World.Pass(TimeSpan.FromDays(day));
                // The day's bonus, then the pets'.
                Assert.NotEqual(0, CoinsOnComingHome(game));
                Assert.NotEqual(0, CoinsOnComingHome(game));
            }
            // As a status uploaded before the first bonus says, when it is restored.
            Data.packageFirst = 1;
            Assert.Equal(0, CoinsOnComingHome(game));
            Assert.Equal(2, Data.totalLoginDay);
        });
    }

    [Fact]
    public void VisitsHomeWhileTheFirstCheckIsUnderWayPayItOnce()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        world.Play(game =>
        {
            game.SettleIn();
            game.Network.Latency = 4;
            // Home is visited twice within the 4 seconds that the first reply takes. Once a day is
            // counted another 5 seconds pass, longer than the delay, so a second payment would
            // have shown by then.
            game.OpenRoom();
            game.OpenMap();
            game.OpenRoom();
            game.WaitUntil(() => Data.totalLoginDay > 0, 5);
            game.Wait(5);
            Assert.Equal((1, 300), (Data.totalLoginDay, Data.coinNum));
        });
    }

    [Fact]
    public void AGameKilledUnderTheDailyDialogKeepsTheCampaignsDayToo()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        world.Play(game =>
        {
            game.SettleIn();
            // Loads the room directly and waits until the bonus can be taken, without taking it.
            // What the next start finds was therefore saved before the tap.
            SceneManager2.instance.Load(SceneName.Cage);
            game.WaitUntil(() => game.CanTap("Take Bonus"), 10);
            game.Crash();
        });
        world.Play(game =>
        {
            Assert.Equal((300, 1, 1), (Data.coinNum, Data.totalLoginDay, Data.specialLoginDay));
            // The next visit that day brings no second campaign day.
            Assert.Equal(0, CoinsOnComingHome(game));
            Assert.Equal(1, Data.specialLoginDay);
        });
    }

    [Fact]
    public void ADayRefusedByAFullDiskWaitsWholeAndIsPaidOnceThereIsRoom()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        world.Play(game =>
        {
            game.SettleIn();
            game.FillDisk();
            SceneManager2.instance.Load(SceneName.Cage);
            game.WaitUntil(() => SaveAgainNotice.Waits && game.Sees(LocalizationCustom.Get("saving.prizeWaits")), 10);
            // Neither the day's cell nor the campaign's day is counted while it waits, nor shown as paid.
            Assert.Equal((0, 0, 0), (Data.coinNum, Data.totalLoginDay, Data.specialLoginDay));
            Assert.False(game.CanTap("Take Bonus"));

            // With room again, the first tap answers the message and the second repeats the save.
            // The daily dialog comes only after that, and the kill under it shows that the day was
            // already on disk.
            game.FreeDisk();
            game.Tap("kit.ok");
            game.Tap("saving.tryAgain");
            game.WaitUntil(() => game.CanTap("Take Bonus"), 10);
            Assert.Equal((300, 1, 1), (Data.coinNum, Data.totalLoginDay, Data.specialLoginDay));
            game.Crash();
        });
        world.Play(game =>
        {
            Assert.Equal((300, 1, 1), (Data.coinNum, Data.totalLoginDay, Data.specialLoginDay));
            Assert.Equal(0, CoinsOnComingHome(game));
        });
    }

    [Fact]
    public void ADayThatWaitsForRoomWhenTheGameIsKilledComesAtTheNextStart()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        world.Play(game =>
        {
            Assert.Equal(100 + 200, CoinsOnComingHome(game));
            game.World.Pass(TimeSpan.FromDays(1));
            game.SettleIn();
            // The first day is kept before the disk fills, so the kill loses just the second. The
            // next start pays that one in full, 100 coins, and brings the three counts to 2.
            game.FillDisk();
            SceneManager2.instance.Load(SceneName.Cage);
            game.WaitUntil(() => SaveAgainNotice.Waits, 10);
            game.Crash();
        });
        world.Play(game =>
        {
            Assert.Equal(100, CoinsOnComingHome(game));
            Assert.Equal((2, 2, 2), (Data.continueLoginTotal, Data.totalLoginDay, Data.specialLoginDay));
            // Once kept, the day is not told again.
            Assert.Equal(100, CoinsOnComingHome(game));
            Assert.Equal(0, CoinsOnComingHome(game));
            Assert.Equal(2, Data.totalLoginDay);
        });
    }

    [Fact]
    public void AnEmptyWeekCountsTheDayAndPaysNothing()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        // Spoils the week's cells of 100 and 300 wherever a reply holds them. The first day then
        // pays 200, the campaign's part of the usual 100 + 200, and still counts.
        world.Network.Mutate = (_, body) => body.Replace("1_100_", "x_x_").Replace("1_300_", "x_x_");
        world.Play(game =>
        {
            Assert.Equal(200, CoinsOnComingHome(game));
            Assert.Equal(1, Data.totalLoginDay);
        });
    }

    [Fact]
    public void GapsAmongTheCampaignsRewardsAndTheRoulettesPrizesAreSkipped()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        // The nulls go in front, which moves the campaign's first reward to second place in its
        // list. The usual 300 coins show that it is still the one paid on the first day.
        world.Network.Mutate = (path, body) =>
            path == "/user/checkUtil"
                ? body.Replace("\"slogin_reward\":[", "\"slogin_reward\":[null,")
                    .Replace("\"roulette_list\":[", "\"roulette_list\":[null,")
                : body;
        world.Play(game =>
        {
            Assert.Equal(100 + 200, CoinsOnComingHome(game));
            Assert.NotEmpty(RouletteManager.roulette_list);
            Assert.DoesNotContain(RouletteManager.roulette_list, row => row is null);
        });
    }

    [Fact]
    public void ACampaignRewardWithANegativeAmountTakesNothing()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        // Sets each item_num in the check's reply to -500. The week's cell is written in another
        // form and still pays its 100; a reward taken at its word would bring the visit to -400.
        world.Network.Mutate = (path, body) =>
            path == "/user/checkUtil" ? Regex.Replace(body, "\"item_num\":\\d+", "\"item_num\":-500") : body;
        world.Play(game => Assert.Equal(100, CoinsOnComingHome(game)));
    }

    private static int CoinsOnComingHome(GameRun game)
    {
        // Settling comes before the count is read, so coins that it may bring are left out. Each
        // call is a visit of its own, so the order of calls in a test decides which bonus it sees.
        game.SettleIn();
        int before = Data.coinNum;
        game.OpenRoom();
        return Data.coinNum - before;
    }
}
