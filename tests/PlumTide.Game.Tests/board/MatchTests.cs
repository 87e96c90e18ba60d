/*
 * Plays small sketched boards through the whole course of a move: picking, swapping, matching,
 * scoring, falling, hinting and dealing anew. Most tests open a sketch, act through GameRun and
 * then compare the cells with the waves and swaps that the BareBoard has noted. Sketches that must
 * not be dealt again carry BoardPlay.SpareMove in the bottom row. The last two tests hand whole
 * games to BotPlay and look only for faults.
 */
using static PlumTide.Board.BlockManager.Type;

namespace PlumTide.Tests.Board;

public class MatchTests
{
    /// <summary>
    /// The longest run decides before the shape does: three across and three down make a bomb, but
    /// five down with three across make a SameColorRelease. A row of four completed from below
    /// leaves a LineYRelease, and a column of four completed from the side a LineXRelease.
    /// </summary>
    [Theory]
    [InlineData("RR.R", 3, 0, 2, 0, Normal, 60)]
    [InlineData("RR.R/..R", 2, 1, 2, 0, LineYRelease, 120)]
    [InlineData("..R/..R/...R/..R", 3, 2, 2, 2, LineXRelease, 80)]
    [InlineData("RR.RR/..R", 2, 1, 2, 0, SameColorRelease, 200)]
    [InlineData("RR.R/..R/..R", 3, 0, 2, 0, Bomb, 100)]
    [InlineData("..R/..R/RR.R/..R/..R", 3, 2, 2, 2, SameColorRelease, 140)]
    public void A_run_scores_and_leaves_its_special_where_the_block_landed(
        string sketch,
        int fromX,
        int fromY,
        int x,
        int y,
        BlockManager.Type made,
        int score
    ) =>
        GameRun.PlayBare(game =>
        {
            var scene = game.Sketch(sketch);
            game.SwapUntilFirstWave((fromX, fromY), (x, y));

            // Blocks released below it have already let it drop.
            var specials = game
                .Board.CellsByRow.Where(cell => cell.type != Normal)
                .Select(cell => (cell.type, cell.indexX));
            // Normal here means that no special is expected, since normal cells have been filtered
            // out.
            Assert.Equal(made == Normal ? [] : [(made, x)], specials);
            // The wait ends at the first wave, before a chance cascade can add a second score.
            Assert.Equal([score], scene.Waves);
            Assert.Equal(1, scene.Swaps);
        });

    [Fact]
    public void Two_taps_swap_and_a_tap_elsewhere_picks_anew() =>
        GameRun.PlayBare(game =>
        {
            var scene = game.Sketch("RR.R");
            game.SwapByTaps((6, 6), (3, 0));
            // The two taps are too far apart to swap, so the second one becomes the new pick. The
            // next tap is on its neighbour and makes the swap.
            Assert.Same(game.Cell(3, 0), game.Board.catchBlock);
            game.TapCell((2, 0));
            game.WaitUntilBoardRests();
            Assert.Equal(1, scene.Swaps);
            // Only a lower bound, because blocks that fall in later may release more reds.
            Assert.InRange(game.Board.colorReleaseCounts[0], 3, int.MaxValue);
            Assert.Superset(new HashSet<string> { "BlockSwap", "BlockClash", "FallFinish" }, Audio.Heard.ToHashSet());
        });

    [Fact]
    public void A_swap_that_makes_nothing_or_goes_against_rails_costs_nothing() =>
        GameRun.PlayBare(game =>
        {
            foreach (string sketch in new[] { "..Y.", "RR.x", "RRxR", "RR6R", "RR=R", "..扉k" })
            {
                var scene = game.Sketch(sketch + BoardPlay.SpareMove);
                // A red that came up here by chance would already make a run of three. With
                // another colour, only the rails stand between the swap and a match.
                if (sketch[2] is 'x' or '6' or '=')
                    game.Cell(2, 0).ChangeBlockColor(3);
                // The spare move matters here: without a move the board would be dealt again and
                // the fingerprint would change for another reason.
                string before = BoardAudit.Fingerprint(scene.Board);
                game.Swap((3, 0), (2, 0));
                game.WaitUntilBoardRests();
                Assert.Equal((sketch, 0, before), (sketch, scene.Swaps, BoardAudit.Fingerprint(scene.Board)));
            }
        });

    [Fact]
    public void Later_waves_of_a_cascade_count_several_times() =>
        GameRun.PlayBare(game =>
        {
            // The swap puts the third red into the left column. When the three reds are gone, the
            // P above them drops onto the two below and makes the second wave. The walls on the
            // right keep other blocks out of it.
            var scene = game.Sketch("Pg/Rg/Rg/YR/Pg/Pg/3g");
            game.Swap((1, 3), (0, 3));
            game.WaitUntil(() => scene.Waves.Count == 2);
            Assert.Equal(60, scene.Waves[0]);
            // Waves holds the plain score of each wave; the total counts the second one twice.
            Assert.Equal(60 + 2 * scene.Waves[1], scene.Score);
        });

    [Fact]
    public void Blocks_fall_through_walls_and_slide_in_under_crates() =>
        GameRun.PlayBare(game =>
        {
            // The sketch already has four slashes, so four are cut from the spare move to keep it
            // in row 10.
            game.Sketch("H/g/*/.3/" + BoardPlay.SpareMove[4..]);
            game.Smash(0, 3);
            Assert.Equal(LineXRelease, game.Cell(0, 3).type);

            game.Sketch("V石/.." + BoardPlay.SpareMove[1..]);
            game.Smash(1, 1);
            // The stone above cannot fall, so the cell stays empty for one step until the block at
            // the upper left slides in.
            Assert.Equal(Empty, game.Cell(1, 1).type);
            game.Step();
            Assert.Equal((LineYRelease, Block.Status.Swap), (game.Cell(1, 1).type, game.Cell(1, 1).status));
        });

    [Fact]
    public void The_hint_shows_after_three_seconds_of_rest() =>
        GameRun.PlayBare(game =>
        {
            var board = game.Sketch("RR.R").Board;
            game.Wait(2.9f);
            Assert.False(board.hintMark.Object.ActiveSelf);
            game.Wait(0.2f);
            Assert.True(board.hintMark.Object.ActiveSelf);
            // The first hint block is the one to move and the second is the one it changes places
            // with.
            Assert.Equal((game.Cell(3, 0), game.Cell(2, 0)), (board.hintBlockA, board.hintBlockB));
        });

    [Fact]
    public void A_dead_board_is_dealt_again_until_it_has_a_real_move() =>
        GameRun.PlayBare(game =>
        {
            // The only move here is barred by the rails on the upper or left cell; and the boss must stay its own colour.
            foreach (string sketch in new[] { "s", "s/RRxR" })
            {
                var board = game.Sketch(sketch).Board;
                game.Cell(2, 1).ChangeBlockColor(1);
                string dead = BoardAudit.Fingerprint(board);
                game.WaitUntilBoardRests();
                Assert.NotEqual(dead, BoardAudit.Fingerprint(board));
                // A new deal may change the colour of ordinary blocks, but the boss must keep
                // colour 1.
                Assert.Equal(1, game.Cell(0, 0).blockColor);
                BoardAudit.CheckRest(board);
            }
        });

    /// <summary>
    /// Four free cells in a row can hold a move, such as two alike, another, and one more alike.
    /// Three cannot, because three alike would already be a run. Four pieces of fixed colour leave
    /// nothing to arrange, while one among free cells can be dealt around.
    /// </summary>
    [Theory]
    [InlineData("0000", false)]
    [InlineData("0s00", false)]
    [InlineData("000", true)]
    [InlineData("xxxx", true)]
    [InlineData("stuv", true)]
    public void A_cramped_board_gets_a_move_or_admits_a_stalemate(string cells, bool stalemate) =>
        GameRun.PlayBare(game =>
        {
            var board = BareBoard
                .Open(
                    game,
                    new StageRecord
                    {
                        Stage = 1,
                        Colors = 5,
                        Layout = [cells.PadRight(99, 'g')],
                    }
                )
                .Board;
            // Deals are random, so each layout is dealt several times. A deal must also leave no
            // finished run, and no piece out of its fixed colour; -1 means that a piece has none.
            for (int deal = 0; deal < 20; deal++)
            {
                board.CreateBlocks();
                Assert.Equal((stalemate, !stalemate), (board.stalemateFlag, board.SameCheckAll()));
                Assert.DoesNotContain(
                    board.CellsByRow,
                    cell => board.InRun(cell) || (cell.Kind.onlyColor != -1 && cell.Kind.onlyColor != cell.blockColor)
                );
            }
        });

    [Fact]
    public void The_spinning_reset_ends_in_a_new_deal_and_a_slow_motion_in_normal_time() =>
        GameRun.PlayBare(game =>
        {
            var board = game.Sketch(BoardPlay.SpareMove).Board;
            string before = BoardAudit.Fingerprint(board);
            (Clock.TimeScale, board.slowTime, board.slowTimer, board.showSlowGauge) = (0.5f, 0.2f, 0.2f, true);
            // The count is set before the cells start to spin, so that it agrees with the number
            // of resets under way.
            board.resetBlockCount = board.CellsByRow.Length;
            Array.ForEach(board.CellsByRow, cell => cell.ResetTweenStart());
            game.Wait(3);
            Assert.Equal(1, Clock.TimeScale);
            Assert.NotEqual(before, BoardAudit.Fingerprint(board));
            BoardAudit.CheckRest(board);
        });

    [Fact]
    public void A_stalemate_is_announced_once() =>
        GameRun.PlayBare(game =>
        {
            var board = game.Sketch(BoardPlay.SpareMove).Board;
            game.Show(Notice(null).Keep(out MessageWindow window));
            board.stalemateTextWindow = window;
            // With stone in every cell no deal can bring a move.
            foreach (var cell in board.CellsByRow)
                cell.SetType(Stone);
            board.InitHint();
            game.Wait(1);
            Assert.Equal((true, LocalizationCustom.Get("288")), (window.openFlag, window.text));

            window.Close();
            game.Wait(1);
            // The stalemate still holds here, so only the fact that it was already announced keeps
            // the window shut.
            Assert.False(board.SetReach());
            Assert.False(window.openFlag);
        });

    [Fact]
    public void Random_layouts_play_without_a_fault()
    {
        // The seed goes into the play, so a seed that fails can be run again alone, as the next
        // test does.
        BotPlay[] plays = [.. Enumerable.Range(1, 25).Select(seed => new BotPlay(BotPlay.RandomTable, 1, seed))];
        BotPlay.RunAll(plays);
        Assert.All(plays, play => Assert.Null(play.Fault));
    }

    // Layouts of three colours on which bombs that slid together kept starting new cascades, each of which made specials anew.
    [Theory]
    [InlineData(2423)]
    [InlineData(4055)]
    public void Combinations_within_a_long_cascade_do_not_keep_it_going_for_ever(int seed)
    {
        BotPlay[] plays = [new(BotPlay.RandomTable, 1, seed)];
        BotPlay.RunAll(plays);
        Assert.Null(plays[0].Fault);
    }
}
