/*
 * Checks how the timers in the save, and a few static ones, run down during play and catch up
 * after time away. Tests of time between launches set the timers in one Play, move the clock with
 * Pass and read the result in the next Play, offline so that no server takes part. The others stay
 * within a single GameRun and use Wait for time in play or Leave for time in the background.
 */
namespace PlumTide.Tests.Shell;

public class TimerTests
{
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>
    /// A life takes 1800 seconds, and the first one here is 600 away. After 20 minutes (1200 s) one
    /// life has come and 600 s count towards the next, which leaves 1200. Four hours would bring
    /// more than five, so lives stop at 5 with a full timer. Eighty years is more seconds than an
    /// int holds. A clock set back changes nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 1200)]
    [InlineData(4 * 60, 5, 1800)]
    [InlineData(80 * 365 * 24 * 60, 5, 1800)]
    [InlineData(-600, 0, 600)]
    public void LivesRefillOverTimeAway(int minutes, int lives, float nextLife)
    {
        using var world = new PlayWorld(online: false);
        world.Play(_ => (Data.chancePoint, Data.addChanceTimer) = (0, 600));
        world.Pass(TimeSpan.FromMinutes(minutes));
        world.Play(_ =>
        {
            Assert.Equal(lives, Data.chancePoint);
            Assert.Equal(nextLife, Data.addChanceTimer, tolerance: 0.1);
        });
    }

    /// <param name="wasAhead">
    /// The clock was a year ahead when the lives were spent, and is then put right and forward again. Otherwise it is put
    /// back a year and then right.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockPutBackAndThenForwardAgainCountsOnlyTheTimeReallyAway(bool wasAhead)
    {
        using var world = new PlayWorld(online: false);
        if (wasAhead)
        {
            world.Play(_ => { });
            world.Pass(Year);
        }
        world.Play(_ => (Data.chancePoint, Data.addChanceTimer, Data.dustTimer) = (0, 1700, 5000));
        var left = world.Time.GetUtcNow();
        // The clock moves by about 700 seconds in all: five minutes on each Pass and the 100
        // seconds played. That is less than 1700, so no life may arrive; counting the year on the
        // way back would fill them up.
        world.Pass(-Year + TimeSpan.FromMinutes(5));
        world.Play(game => game.Wait(100));
        world.Pass(Year + TimeSpan.FromMinutes(5));
        world.Play(_ =>
        {
            // The clock went back and forth by the same year, so it has moved by the time that really passed.
            float passed = (float)(world.Time.GetUtcNow() - left).TotalSeconds;
            Assert.Equal(0, Data.chancePoint);
            Assert.Equal(1700 - passed, Data.addChanceTimer, tolerance: 2);
            Assert.Equal(5000 - passed, Data.dustTimer, tolerance: 2);
        });
    }

    [Fact]
    public void QuittingWhileMinimisedKeepsTheWaitsAndCountsTheTimeOnce()
    {
        using var world = new PlayWorld(online: false);
        world.Play(game =>
        {
            game.Wait(10);
            (RewardAdButton.VideoPlayTimer, RouletteManager.RouletteTimer, RouletteManager.RouletteBonusCount) = (
                1000,
                2000,
                2
            );
            Data.stageFreeTimer = 3000;
            game.Minimise();
            // The run ends while still minimised. These 100 seconds and the 50 after quitting come
            // off each timer once, so 1000 becomes 850, while playTime keeps only the 10 seconds
            // in front.
            game.World.Pass(TimeSpan.FromSeconds(100));
        });
        world.Pass(TimeSpan.FromSeconds(50));
        world.Play(_ =>
            Assert.Equal(
                (850f, 1850f, 2850f, 10.0),
                (RewardAdButton.VideoPlayTimer, RouletteManager.RouletteTimer, Data.stageFreeTimer, Data.playTime)
            )
        );
    }

    [Fact]
    public void TimersThatLandExactlyOnZeroEnd() =>
        GameRun.Play(game =>
        {
            (Data.itemPack, Data.firstPlayTimer, Data.saleTimer, Data.playLockTimer) = (
                StarterPack.Running,
                60,
                60,
                60
            );
            // The time away equals the timers, so they reach 0 without passing it and must still
            // trigger what follows their end.
            game.Leave(TimeSpan.FromSeconds(60));
            Assert.Equal((StarterPack.RanOut, 1, 0f), (Data.itemPack, Data.saleid, Data.playLockTimer));
        });

    [Fact]
    public void ATimerOfDaysKeepsPaceWithTheFrames() =>
        GameRun.Play(game =>
        {
            // Near 600,000 a float moves in steps of 0.0625, so a sixtieth of a second taken off
            // in each frame would be rounded away.
            Data.packageTimer = 600_000;
            game.Wait(30);
            Assert.Equal(599_970, Data.packageTimer, tolerance: 0.2);
            // A timer that is not running stays at -1 and is not counted down.
            Assert.Equal(-1, Data.playLockTimer);
        });

    [Fact]
    public void SalesAndPausesTakeTurnsAfterTheStarterPack() =>
        GameRun.Play(game =>
        {
            game.WaitForScene("Title");
            DiamondShop.saleList =
            [
                new()
                {
                    groupId = 1,
                    productId = "coinpack1",
                    brankTime = 2,
                    saleTime = 3,
                },
                new()
                {
                    groupId = 2,
                    productId = "unknown",
                    brankTime = 2,
                    saleTime = 3,
                },
            ];
            game.Wait(3);
            Assert.Equal((0f, 0f), (Data.saleBrankTimer, Data.saleTimer));
            // Until now neither timer has started. The purchase begins a pause of 2 seconds and
            // then a sale of 3, so after 3 seconds 2 are left of the sale. Three seconds later the
            // turn has passed to the second group, whose product is "unknown", and neither its
            // pause nor its sale starts.
            Data.itemPack = StarterPack.Bought;
            game.Wait(3);
            Assert.Equal(2, Data.saleTimer, tolerance: 0.2);
            game.Wait(3);
            Assert.Equal((1, 0f, 0f), (Data.saleid, Data.saleBrankTimer, Data.saleTimer));
        });
}
