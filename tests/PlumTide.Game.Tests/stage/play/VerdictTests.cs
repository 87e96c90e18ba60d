/*
 * Checks how a play ends and what the player is offered then: the clock, the move count, a board
 * without moves, continues, visitors and the back key. PlayAgainstTheClock sets up the timed
 * plays, while the rest begin Hopeless, whose goal is out of reach, so that the play fails when
 * its moves run out. PlayToVerdict brings a play to that point, and the tests go on from the offer
 * or result that follows. Tickets, lives and diamonds are shared save data, so their order of
 * change matters.
 */
using static PlumTide.Tests.Stage.Plays;

namespace PlumTide.Tests.Stage;

public sealed class VerdictTests
{
    [Fact]
    public void The_clock_starts_with_the_first_move_and_a_move_made_in_time_still_counts() =>
        PlayAgainstTheClock(
            seconds: 30,
            (game, clock) =>
            {
                // Pausing and resuming must not start the clock either, so it still shows the full
                // 30 seconds after the wait.
                game.Tap("Pause");
                game.Tap("stage.resume");
                game.Wait(2);
                Assert.Equal(30, clock.restTime);

                game.Move();
                // The clock runs out within two frames, while the move is still being worked out.
                // No score and no result exist yet, and the verdict must wait for the move, which
                // then wins.
                clock.restTime = 0.01f;
                game.Step(2);
                Assert.Equal((0, 0, false), (clock.restTime, game.Stage.score.currentValue, game.Stage.resultFlag));
                game.WaitUntil(() => game.Stage.resultFlag);
                Assert.True(game.Stage.IsCleared);
            }
        );

    [Fact]
    public void Added_time_stays_within_the_limit_and_a_block_adds_it_only_where_the_stage_allows() =>
        PlayAgainstTheClock(
            seconds: 60,
            (game, clock) =>
            {
                (clock.restTime, clock.addTimeFlag) = (50, false);

                // With the flag off, neither call may change the 50 seconds. No move has been
                // made, so the clock stands still and exact values can be compared.
                clock.AddTime(3, continueFlag: false);
                clock.AddTime(0.5f, continueFlag: true);
                game.Step();
                Assert.Equal(50, clock.restTime);

                clock.addTimeFlag = true;
                clock.AddTime(3, continueFlag: false);
                game.Step();
                Assert.Equal(53, clock.restTime);

                // 53 and 15 would make 68, so the clock stops at the stage's limit of 60.
                clock.AddTime(15, continueFlag: true);
                game.Step();
                Assert.Equal(60, clock.restTime);
            }
        );

    /// <summary>Plays a stage with no move limit and this many seconds on its clock.</summary>
    private static void PlayAgainstTheClock(int seconds, Action<GameRun, TimeGauge> play) =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            game.Begin(Easy with { Moves = 0, Seconds = seconds });
            play(game, game.Stage.timeGauge);
        });

    /// <summary>
    /// The ticket pays for the first continue, which gives 5 moves. The second failure of that play
    /// leads straight to Onward, and after that game over a continue in the next play gives 6.
    /// </summary>
    [Fact]
    public void One_continue_is_offered_and_grows_with_each_game_over() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            // One diamond short of the price, so the first continue can be paid for by the ticket
            // alone.
            int price = BuyDiamondButton.GetPrice(BuyDiamondButton.ItemType.ContinueTicket);
            (Data.continuePoint, Data.diamondPoint, Data.chancePoint) = (1, price - 1, 1);
            game.Begin(Hopeless);
            game.PlayToVerdict();
            game.Tap("Continue");
            Assert.Equal((5, 0), (game.Stage.restTouch, Data.continuePoint));
            game.WaitForTurn();
            game.PlayToVerdict();
            game.WaitFor("Onward");
            Assert.Equal("1", Assert.Single(game.Logged("insertUserAction2_2", 5)).Field("user_state04"));

            // Bought free play stands in for the missing life, but a ticked booster must still be affordable.
            game.WaitForResult();
            // Begin took the only life, so the next start depends on this free time.
            Data.stageFreeTimer = 600;
            Data.diamondPoint = 99;
            game.Tap("Booster CrossRelease");
            // The booster was ticked while it could be paid for. Without diamonds, Onward must
            // start nothing, and the game over stays until the booster is unticked by a second
            // tap.
            Data.diamondPoint = 0;
            game.Tap("Onward");
            game.Wait(2);
            Assert.Equal((0, true), (Data.diamondPoint, game.Stage.gameOver));
            game.Back();
            game.Tap("Booster CrossRelease");
            game.Tap("Onward");
            game.WaitForStage();
            Assert.Equal((0, StageNo), (Data.chancePoint, game.Stage.stageNo));

            game.PlayToVerdict();
            Data.diamondPoint = price - 1;
            game.Tap("Continue");
            // Declining the shop must leave the offer open, so that Continue can be tapped again
            // once the diamonds are there.
            game.Tap("buy.no");
            Data.diamondPoint = price;
            game.Tap("Continue");
            game.Tap("kit.yes");
            Assert.Equal((6, 0, 0), (game.Stage.restTouch, Data.continuePoint, Data.diamondPoint));
        });

    [Fact]
    public void A_visitor_brings_an_offer_at_every_failure_and_comes_home_after_the_clear() =>
        GameRun.Play(game =>
        {
            const int TuxedoCat = 46;
            game.ReachStage(TuxedoCat);
            // Two tickets for two failures: with a visitor, the second failure of the same play
            // offers a continue too.
            Data.continuePoint = 2;
            game.BeginWithVisitor(Hopeless, TuxedoCat);
            game.PlayToVerdict();
            game.Tap("kit.ok");
            game.Tap("Continue");
            game.WaitForTurn();
            game.PlayToVerdict();
            game.Tap("Continue");
            game.WaitForTurn();
            // Hopeless can't be won by a few moves, so the clear is forced to see the visitor come
            // home.
            game.Stage.ClearForcing();
            game.WaitForResult();
            Assert.True(SaveData.instance.CheckHaveCat(TuxedoCat));
            Assert.Empty(game.Logged("insertUserAction2_2", 4));
        });

    [Fact]
    public void Time_bombs_that_take_the_last_moves_end_the_play() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            game.Begin(Hopeless with { Moves = 2 });
            // Three moves are taken from two, and the count must stop at 0 and not fall to -1.
            game.Stage.RestTouchDamage("3");
            game.WaitFor("Continue");
            Assert.Equal(0, game.Stage.restTouch);
        });

    [Fact]
    public void A_board_without_a_move_ends_the_play_without_an_offer() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            // The open cells lie in the last row with a closed one between each pair, so no two
            // blocks are neighbours and none can be swapped.
            game.Begin(Hopeless with { Layout = [.. Enumerable.Repeat("ggggggggg", 10), "0g0g0g0g0"] });
            game.Tap("kit.ok");
            game.WaitFor("Onward");
            Assert.True(game.Stage.gameOver);
        });

    /// <summary>
    /// Each detour holds the board, and one press of back must return the turn without spending a
    /// piece. With nothing open, back brings up the pause menu instead.
    /// </summary>
    [Fact]
    public void The_back_key_undoes_the_last_thing() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            (Data.hammerPoint, Data.rainbowPoint, Data.shuffleNum, Data.colorhammerPoint, Data.diamondPoint) = (
                1,
                1,
                1,
                0,
                0
            );
            game.Begin(Hopeless);
            string[][] detours =
            [
                ["Pause"],
                ["Hammer"],
                ["Hammer", "stage.use"],
                ["ColorHammer", "stage.use"],
                ["Rainbow"],
                ["Shuffle"],
            ];
            foreach (string[] taps in detours)
            {
                Array.ForEach(taps, game.Tap);
                game.Wait(1);
                // Shows that the taps really held the board; otherwise the press of back would
                // have nothing to undo.
                Assert.True(game.Board.stopFlag || game.Board.swapEndFlag, string.Join(' ', taps));
                game.Back();
                game.WaitForTurn();
            }
            Assert.Equal((1, 1, 1), (Data.hammerPoint, Data.rainbowPoint, Data.shuffleNum));

            game.Back();
            game.Tap("stage.resume");
            game.WaitForTurn();
            game.PlayToVerdict();
            // After the verdict, back must lead on to the stage selection and not open the pause
            // menu. The limit of 1200 presses keeps a stuck result from looping for ever.
            for (int frame = 0; game.Scene == SceneName.Stage && frame < 1200; frame++)
            {
                game.Back();
                Assert.False(game.Sees("stage.resume"));
            }
            Assert.Equal(SceneName.StageSelect, game.Scene);
        });
}
