/*
 * Checks what a finished play pays and stores: stars, coins, lives, treasure, level, pets and
 * event scores. Most tests begin Easy, which the first move wins, so the moves left at the clear
 * are known in advance. Where the outcome must survive a quit or a crash, one PlayWorld runs two
 * games in turn and the second reads what the first stored. Others let the disk refuse the save,
 * or set the flags for test plays, events and battles, which must be in place before Begin.
 */
using static PlumTide.Tests.Stage.Plays;

namespace PlumTide.Tests.Stage;

public sealed class ResultTests
{
    /// <summary>
    /// The first clear gives back the life that Begin took and hands out the treasure. The second
    /// pays its coins again but returns no life and adds no treasure.
    /// </summary>
    [Fact]
    public void A_first_clear_on_the_last_move_is_paid_once_and_kept()
    {
        using var world = new PlayWorld();
        // Kept outside the first run so that the second run can compare its stored coins with it.
        int coins = 0;
        world.Play(game =>
        {
            game.ReachStage();
            (Data.chancePoint, Data.coinNum, Data.hammerPoint) = (3, 0, 0);
            StageModeManager.stageTreasureItem = new(BuyDiamondWindow.Category.Hammer, 1, 2);
            game.Begin(Easy);
            // Begin takes a life, from 3 to 2, and the clear below brings it back to 3.
            Assert.Equal(2, Data.chancePoint);
            Assert.True(game.PlayStageToEnd());
            coins = SaveData.instance.GetStageCoin(StageNo)!.star1;
            Assert.Equal((3, coins, 2), (Data.chancePoint, Data.coinNum, Data.hammerPoint));
            Assert.Single(game.LogLines, "AllEnd");
            Assert.Equal(StageNo + 1, WorldManager.GetStageNumber());
            Assert.Equal("1", Assert.Single(game.Logged("insertUserAction2_2", 4)).Field("action_state02"));

            game.Tap("stage.again");
            game.WaitForStage();
            Assert.True(game.PlayStageToEnd());
            Assert.Equal((2, 2), (Data.chancePoint, Data.hammerPoint));
            // The crash ends the run without an orderly exit, so the next one finds just what had
            // been stored by then.
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Assert.Equal((1, 2 * coins), (WorldManager.StarsOf(StageNo), Data.coinNum));
        });
    }

    /// <summary>
    /// The run stops as soon as clearFlag is set, before the result has played out. By then the
    /// coins and the treasure must already be stored, whether the game is killed or the run simply
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_or_dying_during_the_result_loses_neither_coins_nor_treasure(bool killed)
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.ReachStage();
            (Data.coinNum, Data.hammerPoint) = (0, 0);
            StageModeManager.stageTreasureItem = new(BuyDiamondWindow.Category.Hammer, 1, 2);
            game.Begin(Easy);
            game.PlayToVerdict();
            game.WaitUntil(() => game.Stage.clearFlag);
            if (killed)
                game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Assert.Equal((SaveData.instance.GetStageCoin(StageNo)!.star1, 2), (Data.coinNum, Data.hammerPoint));
        });
    }

    [Fact]
    public void New_stars_raise_the_level_and_a_weaker_clear_lowers_nothing() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            int level = Data.level;
            Data.chancePoint = 2;
            // The first move wins, so 11 of the 12 moves are left at the clear. They are used up
            // during the result and must lift the score over eight times PlusPoint for the third
            // star.
            game.Begin(Easy with { Moves = 12, TwoStars = 20_000, ThreeStars = 8 * StageModeManager.PlusPoint });
            Assert.True(game.PlayStageToEnd());
            // The lives end at 5, more than the 2 that the return of the spent life would give.
            Assert.Equal((3, level + 1, 5), (WorldManager.StarsOf(StageNo), Data.level, Data.chancePoint));
            Assert.Equal((11, 0), (game.Stage.restTouchClear, game.Stage.restTouch));
            Assert.Single(game.LogLines, "AllEnd");

            // This clear earns one star, and the stored three stars and the level must stay as
            // they are.
            game.Begin(Easy);
            Assert.True(game.PlayStageToEnd());
            Assert.Equal((3, level + 1), (WorldManager.StarsOf(StageNo), Data.level));

            // A bonus that is tuned below 100 % must not take coins away.
            foreach (var (percent, gain) in ((int, int)[])[(10, 0), (200, game.Stage.coinNum)])
            {
                // At 200 percent the gain equals the coins of the stage, which doubles them. At 10
                // percent it must be zero and not a loss.
                int before = Data.coinNum;
                DiamondShop.VideoRewardBonusInterest = percent;
                game.Stage.GetCoinReward();
                Assert.Equal(before + gain, Data.coinNum);
            }
        });

    /// <summary>
    /// The first move wins, so 3 moves leave 2 and 4 moves leave 3, and the pet asks for 3. The
    /// failing case comes first because a pet once won would stay in the save data.
    /// </summary>
    [Fact]
    public void A_pet_that_asks_for_spare_moves_counts_those_left_at_the_clear() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            foreach (var (moves, won) in ((int, bool)[])[(3, false), (4, true)])
            {
                game.Begin(Easy with { Moves = moves });
                // The pet is put on the stage after Begin and before the first move, so its
                // condition is in place when the clear is judged.
                var pet = game.Stage.mst_cat = SaveData.instance.oRMAccessMst.GetMstCat(6)!;
                (pet.condition_patterns1, pet.condition_patterns1_value) = (2, 3);
                game.PlayStageToEnd();
                Assert.Equal(won, SaveData.instance.CheckHaveCat(pet.image_id));
            }
        });

    /// <param name="refused">The one write that the disk refuses; none refuses them all.</param>
    /// <param name="triesWhileFull">How often the player asks again before there is room.</param>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(null, 2)]
    [InlineData("UPDATE ON Tbl_Data_Int", 1)]
    public void A_clear_that_the_disk_refuses_waits_and_its_result_comes_with_room(string? refused, int triesWhileFull)
    {
        using var world = new PlayWorld();
        // Carries the coins, stars, level and hammers of the first run over to the check after the
        // crash.
        var (coins, kept) = (0, (0, 0, 0));
        world.Play(game =>
        {
            game.ReachStage();
            int level = Data.level;
            (Data.chancePoint, Data.coinNum, Data.hammerPoint) = (3, 0, 0);
            SaveData.instance.Save();
            StageModeManager.stageTreasureItem = new(BuyDiamondWindow.Category.Hammer, 1, 2);
            game.Begin(Easy with { Moves = 12, TwoStars = 20_000, ThreeStars = 8 * StageModeManager.PlusPoint });
            var database = SaveData.instance.oRMAccess.Database!;
            // The disk refuses writes until this block ends, so the tap on try again below it is
            // the first that can succeed.
            using (refused is null ? FullDisk.Everything(database) : FullDisk.Refusing(database, refused))
            {
                game.PlayToVerdict();
                Foundation.Store.WaitUntilItWaits(game, seconds: 60);
                // Every retry without room must bring the same question back, and the notice must
                // still have been told just once.
                for (int tries = 0; tries < triesWhileFull; tries++)
                {
                    game.Wait(0.5f);
                    game.Tap("saving.tryAgain");
                    Foundation.Store.AnsweredAgain(game, "Dialog saving.title");
                }
                game.Step(10);
                Assert.True(game.Sees("saving.tryAgain"));
                // While the save waits, clearFlag stays false and the stage has no star, so no
                // result is shown that could still be lost.
                Assert.Equal((1, false, 0), (UnsavedNotice.Told, game.Stage.clearFlag, WorldManager.StarsOf(StageNo)));
            }

            game.Tap("saving.tryAgain");
            game.WaitForResult();
            (coins, kept) = (Data.coinNum, (WorldManager.StarsOf(StageNo), level + 1, 2));
            Assert.True(game.Stage.clearFlag);
            // Spare moves can earn coins beyond the amount for three stars, so that amount is a
            // lower bound.
            Assert.InRange(coins, SaveData.instance.GetStageCoin(StageNo)!.star3, int.MaxValue);
            Assert.Equal((3, level + 1, 2), (WorldManager.StarsOf(StageNo), Data.level, Data.hammerPoint));
            // One AllEnd line and one logged clear show that the retries did not run the result
            // again.
            Assert.Single(game.LogLines, "AllEnd");
            Assert.Single(game.Logged("insertUserAction2_2", 4));
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Assert.Equal(kept, (WorldManager.StarsOf(StageNo), Data.level, Data.hammerPoint));
            Assert.Equal(coins, Data.coinNum);
        });
    }

    /// <summary>
    /// With no capacity left, a pet that is won would go to the present box. As the clear itself
    /// can't be stored, the pet must not get there ahead of it.
    /// </summary>
    [Fact]
    public void A_clear_that_cannot_be_stored_sends_no_pet_to_the_present_box() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            Data.catTypecapacityCurrent = 0;
            game.Begin(Easy);
            var pet = game.Stage.mst_cat = SaveData.instance.oRMAccessMst.GetMstCat(6)!;
            (pet.condition_patterns1, pet.condition_patterns1_value, pet.condition_patterns2) = (1, 1, -1);
            // Lasts to the end of the test, so the checks below run while the write is still
            // refused.
            using var full = Foundation.Store.Refusing("UPDATE ON Tbl_Data_Int");
            game.PlayToVerdict();
            Foundation.Store.WaitUntilToldUnsaved(game, seconds: 60);
            // The second value falls back to -1 when nothing is stored under the key, which here
            // means that no pet was sent.
            Assert.Equal((0, -1), (WorldManager.StarsOf(StageNo), Preferences.GetInt(MainManager.EventGetKey, -1)));
        });

    [Fact]
    public void Each_pass_of_the_pet_sets_off_its_own_picks_and_a_held_button_hurries_it() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            game.Begin(Easy with { Moves = 13 });
            game.PlayToVerdict();
            // The press is not released in this test. Holding it speeds time up to 3, and the
            // speed must return to 1 by itself at the clear.
            Pointer.Press(game.ScreenPosition(game.Find("Pause")));
            game.Step(2);
            Assert.Equal(3, Clock.TimeScale);
            // The winning move leaves 12 of 13, and each pass of the pet takes one more, so the
            // first three passes end at 11, 10 and 9.
            foreach (int movesLeft in (int[])[11, 10, 9])
            {
                // The list is fetched anew for each pass and read while it fills, before the move
                // count drops.
                var picks = game.Stage.targetBlock;
                game.WaitUntil(() => picks.Count > 0, seconds: 60);
                Assert.InRange(picks.Count, 1, 2);
                Assert.Subset(game.Board.GetNotExplosionSpecialBlock().ToHashSet(), picks.ToHashSet());
                game.WaitUntil(() => game.Stage.restTouch == movesLeft);
            }
            game.WaitUntil(() => game.Stage.clearFlag, seconds: 60);
            Assert.Equal(1, Clock.TimeScale);
        });

    /// <summary>
    /// Lives, coins, stars and the log must be the same after a won and a lost test play. The
    /// sharing flag is on, so its button has to be held back by the test play.
    /// </summary>
    [Fact]
    public void A_test_play_ends_its_result_and_leaves_no_record() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            var (lives, coins) = (Data.chancePoint, Data.coinNum);
            (StageModeManager.TryFlag, DiamondShop.ResultSocialFlag) = (true, true);
            foreach (var (record, cleared) in ((StageRecord, bool)[])[(Easy, true), (Hopeless, false)])
            {
                StageData.TryStageData = record.ToFields();
                game.Begin(record);
                Assert.Equal(cleared, game.PlayStageToEnd());
                Assert.False(game.Sees("Share"));
            }
            Assert.Equal((lives, coins, StageNo - 1), (Data.chancePoint, Data.coinNum, Data.stageStars.Count));
            Assert.Empty(game.Logged("insertUserAction2_2", 4));
        });

    [Fact]
    public void An_endless_event_offers_one_continue_and_keeps_its_best_score() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            (Data.continuePoint, Data.weeklyEventScore, Data.eventScore) = (0, 5, 7);
            // There is no ticket, so the continue has to be bought with diamonds.
            Data.diamondPoint = 99;
            StageData.SetEventStageData(colors: 5, seconds: 4, height: 7, width: 7);
            StageModeManager.WeeklyEvent = StageData.EndlessEventFlag = true;
            game.Begin(Easy);
            game.PlayToVerdict();
            game.Tap("Continue");
            game.Tap("kit.yes");
            game.WaitForTurn();
            Assert.True(game.PlayStageToEnd());
            // The weekly score rises from 5 to the score of the play, while the other event score
            // keeps its 7.
            Assert.Equal(
                (game.Stage.score.currentValue, 7, 0),
                (Data.weeklyEventScore, Data.eventScore, Data.continuePoint)
            );
            Assert.Equal(StageNo - 1, Data.stageStars.Count);
        });

    [Fact]
    public void A_battle_ends_in_its_verdict_and_sets_no_record() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            StageData.SetEventStageData(colors: 5, seconds: 4, height: 7, width: 7);
            // Both flags must be set before Begin. An enemy score of 1 makes nearly any scoring
            // play a win.
            StageModeManager.BattleFlag = StageData.EndlessEventFlag = true;
            (StageModeManager.EnemyScore, BattleEventRankingManager.CurrentScore) = (1, 0);
            game.Begin(Easy);
            // Play starts once the count object is gone; the four seconds are then played out to
            // the verdict.
            game.WaitUntil(() => !game.Stage.countObject.ActiveSelf);
            game.PlayToVerdict();
            game.WaitUntil(() => game.Stage.winWindow.openFlag, seconds: 30);
            Assert.True(game.Stage.battleWin);
            Assert.Equal(0, BattleEventRankingManager.CurrentScore);
        });
}
