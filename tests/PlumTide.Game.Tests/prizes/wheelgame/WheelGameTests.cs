/*
 * Plays the wheel game end to end through scripted runs, from the header button to the prize and
 * what is saved. The first test walks the switches that make the button appear, then a missed
 * round, a slowed and won round, and the parsing of tuning text. The second wins while the disk is
 * full and checks that the prize is neither shown nor counted until it can be stored. Begin pays
 * for each round, so the coins set beforehand limit how many rounds a script can play.
 */
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Tests.Prizes;

public sealed class WheelGameTests
{
    private static SaveData.Data Data => SaveData.instance.data;

    [Fact]
    public void ItIsOffUntilSwitchedOnAndThenPaysOnlyForAWholeRow() =>
        GameRun.Play(game =>
        {
            game.OpenRoom();
            Assert.False(game.Cage.header.wheelGameButton.ActiveSelf || WheelGame.PriceFlag || WheelGame.WheelGameFlag);

            WheelGame.DispFlag = true;
            // The flag alone is not enough: with row 103 missing from the prize list, the button
            // must stay hidden even after the room is opened again.
            WheelGame.LoadGameInformarionPrizeAndPrize(GachaTest.roulette_list.FindAll(row => row.id != 103));
            game.OpenRoom();
            Assert.False(game.Cage.header.wheelGameButton.ActiveSelf);
            WheelGame.LoadGameInformarionPrizeAndPrize(
                GachaTest.roulette_list.FindAll(row => row.piece_id == 0 || row.e_cat == 21)
            );

            (Data.coinNum, Data.wheelGameSlow) = (200, 1);
            var wheel = game.Find<WheelGame>();
            game.OpenFromMenu("header.wheel");
            Begin(game);
            // A miss costs the round's 100 coins (200 to 100) and pays no diamonds.
            game.ShootBall(wheel, miss: true);
            game.Tap("kit.close");
            Assert.Equal((100, 0), (Data.coinNum, Data.diamondPoint));

            Begin(game);
            game.Tap(nameof(ItemType.WheelGameSlow));
            game.Tap("kit.yes");
            float angle = wheel.targetList[0].Object.SceneAngle;
            game.Wait(1);
            // The remainder brings the difference between the angles into -180 to 180, so a wheel
            // passing from 350 to 15 degrees counts as 25 and not 335.
            Assert.InRange(Math.Abs(MathF.IEEERemainder(wheel.targetList[0].Object.SceneAngle - angle, 360)), 20, 31);
            while (wheel.targetPlayerList.Count > 0 && !wheel.gameOver)
                game.ShootBall(wheel);
            Assert.Equal((0, 3, 0), (Data.coinNum, Data.diamondPoint, Data.wheelGameSlow));

            // Fields that are empty or not numbers do not stop the parsing. In the time text,
            // "5&x&1" becomes (5, 0, 1), while "1&&1" and "a&b&c" give no entry.
            WheelGame.Tune(new() { data = "700___3_x", time = "40&2&-2_1&&1_a&b&c_5&x&1" });
            Assert.Equal((700, 3, 5), (WheelGame.PlayerSpeed, WheelGame.TargetNum, WheelGame.TargetPlayerNum));
            Assert.Equal([new(40, 2, -2), new(5, 0, 1)], WheelGame.wheelTimeList);
        });

    [Fact]
    public void A_won_prize_that_the_disk_refuses_waits_for_room_and_then_shows()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.OpenRoom();
            WheelGame.DispFlag = true;
            WheelGame.LoadGameInformarionPrizeAndPrize(
                GachaTest.roulette_list.FindAll(row => row.piece_id == 0 || row.e_cat == 21)
            );
            (Data.coinNum, Data.diamondPoint) = (100, 0);
            game.OpenRoom();
            var wheel = game.Find<WheelGame>();
            game.OpenFromMenu("header.wheel");
            Begin(game);
            // The disk has to fill up after the round is paid for and before the last hit, so that
            // the prize is the write that fails.
            game.FillDisk();
            while (wheel.targetPlayerList.Count > 0)
                game.ShootBall(wheel);
            Foundation.Store.WaitUntilItWaits(game);
            Assert.Equal((0, false), (Data.diamondPoint, game.Sees("kit.close")));

            game.FreeDisk();
            game.Tap("saving.tryAgain");
            game.Tap("kit.close");
            Assert.Equal(3, Data.diamondPoint);
            // Crashing straight after the prize is shown proves that it was already on disk; the
            // next run must read back 0 coins and 3 diamonds.
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Assert.Equal((0, 3), (Data.coinNum, Data.diamondPoint));
        });
    }

    private static void Begin(GameRun game)
    {
        game.Tap(nameof(ItemType.WheelGameEasy));
        game.Tap("buy.yes");
        game.Wait(1.5f);
    }
}
