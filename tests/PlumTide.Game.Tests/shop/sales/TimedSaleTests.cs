/*
 * Covers timed sales from reading a bundle and working out the saving to paying, granting and
 * running out. The played tests clear seven stages and open the room, where the sale button
 * appears. Purchases are checked in the save data and in the server's history, also when the disk
 * refuses to store them. Time is moved on both between runs and within one.
 */
using PlumTide.Server;
using static PlumTide.Tests.Shop.Shopper;

namespace PlumTide.Tests.Shop;

public sealed class TimedSaleTests
{
    /// <summary>
    /// From 30 to 20 saves 33.3 percent, shown as 33. A former price of 0 gives 0 and must not be
    /// divided by.
    /// </summary>
    [Theory]
    [InlineData(100, 65, 35)]
    [InlineData(30, 20, 33)]
    [InlineData(10, 8, 20)]
    [InlineData(0, 5, 0)]
    public void TheSavingIsRoundedDown(int before, int after, int percent) =>
        Assert.Equal(percent, SaleManager.PercentOff(before, after));

    /// <summary>
    /// The amount is the third number for kinds 21 and 0 but the second for 47 and 41. An
    /// unreadable kind counts as 0, so x_1_2 gives (0, 2), while the empty, the two-part and the
    /// all-letter entries are dropped.
    /// </summary>
    [Fact]
    public void ABundleSkipsWhatCannotBeRead() =>
        Assert.Equal(
            [(21, 50), (47, 3), (41, 16), (0, 2)],
            SaleManager
                .ItemInfo.Parse("21_1_50,,47_3_9,1_2,a_b_c,41_16_0,x_1_2")
                .Select(item => ((int)item.category, item.Amount))
        );

    [Fact]
    public void ASaleIsPaidGrantedAndSavedOnce()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.ClearStages(7);
            // The sale costs 30, so 29 is one short and nothing may be granted.
            game.OpenRoom();
            (Data.diamondPoint, Data.coinNum, Data.hammerPoint) = (29, 0, 0);
            game.Tap("sale.button");
            game.Tap("sale.buy");
            game.Tap("buy.no");
            Assert.Equal(0, Data.coinNum);

            Data.diamondPoint = 100;
            game.Tap("sale.buy");
            // A second Buy straight after the tap; the 70 diamonds left of 100 show that only one
            // was paid.
            game.Find<SaleManager>().Buy();
            game.Tap("kit.ok");
            game.WaitUntil(() => game.CanTap("header.shop"), 2);
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenRoom();
            game.Wait(1);
            Assert.Equal(
                (70, 2000, 3, false),
                (Data.diamondPoint, Data.coinNum, Data.hammerPoint, game.Sees("sale.button"))
            );

            // The order matters here: meeting the condition at 70 is remembered for id 50, so it
            // still holds with 500 diamonds. Id 51 never met it and fails.
            Assert.True(SaleManager.CheckConditions((int)SaleManager.ConditionsType.DiamondAndFewer, 70, id: 50));
            Data.diamondPoint = 500;
            Assert.True(SaleManager.CheckConditions((int)SaleManager.ConditionsType.DiamondAndFewer, 70, id: 50));
            Assert.False(SaleManager.CheckConditions((int)SaleManager.ConditionsType.DiamondAndFewer, 70, id: 51));
        });
    }

    [Fact]
    public void ASaleThatTheDiskRefusesIsUndoneUnreportedAndBoughtOnceThereIsRoom() =>
        GameRun.Play(game =>
        {
            game.ClearStages(7);
            game.OpenRoom();
            (Data.diamondPoint, Data.coinNum, Data.hammerPoint) = (100, 0, 0);
            // Stores the starting balances while the disk still accepts them, so only the purchase
            // is refused.
            SaveData.instance.Save();
            game.Tap("sale.button");
            // The refusal lasts just for this block; the same purchase goes through after it.
            using (Foundation.Store.Refusing("UPDATE ON Tbl_Data_Int"))
            {
                game.Tap("sale.buy");
                Foundation.Store.WaitUntilToldUnsaved(game);
                game.Tap("kit.ok");
            }
            Assert.Equal((100, 0), (Data.diamondPoint, Data.coinNum));
            // A sale that was undone must not reach the server's history either.
            Assert.Empty(Bought(game));

            game.Tap("sale.buy");
            game.Tap("kit.ok");
            Assert.Equal((70, 2000, 3), (Data.diamondPoint, Data.coinNum, Data.hammerPoint));
            Assert.Single(Bought(game));
        });

    private static List<HistoryEntry> Bought(GameRun game)
    {
        // Lets the game run on briefly first, so that what it has just sent is in the history.
        game.Step(2);
        var server = game.World.Server.Backend;
        return server
            .Get<History>()
            .Of(server.Get<Players>().ByDevice(Global.deviceId)!, "/history/insertUserAction2", 11);
    }

    [Fact]
    public void ThePlayersTimeRunsWhileTheGameIsClosed()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.ClearStages(7);
            game.OpenRoom();
            game.WaitFor("sale.button");
        });
        world.Pass(TimeSpan.FromHours(20));
        world.Play(game =>
        {
            game.OpenRoom();
            game.Tap("sale.button");
            // After 20 hours closed about 4 remain; the minute of slack covers the time spent
            // playing.
            Assert.InRange(SaveData.instance.GetSaleRestTime(1)!.restTime, 4 * 3600 - 60, 4 * 3600);
            game.Leave(TimeSpan.FromHours(4));
            game.Wait(1);
            // Checks the open sale window as well as the button, since the time ran out with the
            // window open.
            Assert.False(game.Sees("sale.button") || game.Sees("sale.buy"));
        });
        // Starting again must not begin the sale anew.
        world.Play(game =>
        {
            game.OpenRoom();
            game.Wait(1);
            Assert.False(game.Sees("sale.button"));
        });
    }
}
