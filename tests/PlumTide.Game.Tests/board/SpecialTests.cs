/*
 * Checks what special blocks release, how pairs of them combine and how the board picks and pays
 * for them. Each test draws a board with game.Sketch, acts through Smash, Swap or a direct call on
 * a cell or the board, and compares the result with a second drawing from game.Map, which puts #
 * where a condition holds. In both drawings a slash starts the next row and the position in the
 * row is x, so "/.H" puts H at (1, 1). The scene that Sketch returns collects one score per wave
 * in Waves, and those scores show how many cells went at 20 points apiece.
 */
using static PlumTide.Board.BlockManager.Type;

namespace PlumTide.Tests.Board;

public class SpecialTests
{
    /// <summary>
    /// The first 石 in a line's path is released too and ends that arm: in the first case x 0 to 6
    /// go and the second 石 at x 7 stays. 一 is passed over without being flagged, and so are the two
    /// cells below し, while the line runs on behind them. In the seventh case H reaches V at (3,
    /// 1), which then releases its own column, so chains are covered as well.
    /// </summary>
    [Fact]
    public void Each_special_takes_its_own_cells_along() =>
        GameRun.PlayBare(game =>
        {
            (string Sketch, string Released)[] cases =
            [
                ("/.H....石石", "/#######"),
                ("/.V/.石", ".#/.#/.#"),
                ("/.X石/.石", ".#/###/.#"),
                ("/.O", "###/###/###"),
                ("/.U", ".#/###/.#"),
                ("/.U石", "/.##"),
                ("/.H.V石/...石", "...#/#####/...#"),
                ("/.H一石", "/##.#"),
                ("...し/.H", "/###..####"),
            ];
            foreach (var (sketch, released) in cases)
            {
                game.Sketch(sketch);
                game.Cell(1, 1).ReleaseTweenStart();
                // The sketch stands on both sides of the comparison only so that a failure names
                // the case that broke.
                Assert.Equal((sketch, released), (sketch, game.Map(cell => cell.releaseFlag)));
            }
        });

    [Fact]
    public void A_bomb_bursts_a_second_time() =>
        GameRun.PlayBare(game =>
        {
            // In the corner the bomb's three by three area is cut to four cells. The bomb itself
            // stays for its second burst, so three neighbours score: 150 + 3 * 20 = 210.
            var scene = game.Sketch("O");
            game.Smash(0, 0);
            Assert.Equal(150 + 3 * 20, scene.Waves[0]);
            // The cell under the bomb went too, so the bomb has dropped from (0, 0) to (0, 1).
            Assert.Equal("/#", game.Map(cell => cell.type == AutoReleaseBomb));
            game.WaitUntil(() => scene.Waves.Count == 2);
            // At the left edge in row 1 the area covers six cells, five besides the bomb, hence at
            // least 150 + 5 * 20 = 250. There is no upper limit because blocks that fell in
            // between may add to the wave.
            Assert.InRange(scene.Waves[1], 150 + 5 * 20, int.MaxValue);
        });

    /// <summary>
    /// The last argument marks where the made kind must appear. H with O gives a ring of eight
    /// cells around the drop cell (2, 1), O with O covers the areas of both bombs, and S with O
    /// turns the cells of O's colour into bombs, the one drawn as 6 included.
    /// </summary>
    [Theory]
    [InlineData("/.HV", AutoReleaseCrossRelease, "/.##")]
    [InlineData("/.HO", AutoReleaseCrossRelease, ".###/.#.#/.###")]
    [InlineData("/.OO", AutoReleaseBomb, "####/####/####")]
    [InlineData("6/.SO.R", AutoReleaseBomb, "#/.#..#")]
    public void Two_specials_make_others_that_go_off_after_a_pause(
        string sketch,
        BlockManager.Type made,
        string where
    ) =>
        GameRun.PlayBare(game =>
        {
            var scene = game.Sketch(sketch);
            game.SwapUntilFirstWave((1, 1), (2, 1));
            game.Wait(0.4f);
            // A cell counts as soon as the new kind is in changeTypeTemp, since it may not have
            // reached type yet.
            Assert.Equal(where, game.Map(cell => cell.type == made || cell.changeTypeTemp == made));
            // Still one wave after 0.4 seconds and a second within 0.3 more: the made specials
            // must go off roughly 0.4 to 0.7 seconds after the first wave.
            Assert.Single(scene.Waves);
            game.WaitUntil(() => scene.Waves.Count > 1, seconds: 0.3f);
        });

    [Fact]
    public void A_pearl_takes_a_colour_or_arms_it_or_takes_everything() =>
        GameRun.PlayBare(game =>
        {
            var scene = game.Sketch("SR..R//R.6");
            game.SwapUntilFirstWave((0, 0), (1, 0));
            // The three R cells are counted under the first colour. The 6 at (2, 2) is not: it
            // only turns into a Normal block.
            Assert.Equal([3, 0, 0, 0, 0], scene.Board.colorReleaseCounts);
            Assert.Equal(Normal, game.Cell(2, 2).type);

            game.Sketch("SX..R//R");
            game.SwapUntilFirstWave((0, 0), (1, 0));
            Assert.Equal("....#//#", game.Map(cell => cell.type is AutoReleaseLineXRelease or AutoReleaseLineYRelease));

            scene = game.Sketch("SS石");
            game.SwapUntilFirstWave((0, 0), (1, 0));
            // The board has 9 * 11 = 99 cells, and all but the 石 score.
            Assert.Equal(98 * 20, scene.Waves[0]);
        });

    [Fact]
    public void A_pearl_takes_its_partner_whichever_of_the_two_is_dragged() =>
        GameRun.PlayBare(game =>
        {
            // Either direction exchanges the same two cells, so the partner ends at (0, 0) both
            // times and the expectations need not differ.
            foreach (var (from, to) in new[] { ((0, 0), (0, 1)), ((0, 1), (0, 0)) })
            {
                var scene = game.Sketch("S/R..R");
                game.SwapUntilFirstWave(from, to);
                Assert.Equal(2, scene.Board.colorReleaseCounts[0]);

                game.Sketch("S/H");
                game.SwapUntilFirstWave(from, to);
                Assert.Equal("#", game.Map(cell => cell.type == AutoReleaseLineXRelease));

                game.Sketch("S/O");
                game.SwapUntilFirstWave(from, to);
                Assert.Equal("#", game.Map(cell => cell is { type: AutoReleaseBomb, changeTypeTemp: AutoReleaseBomb }));
            }
        });

    [Fact]
    public void A_bomb_meets_a_line_even_when_the_last_drag_left_no_target() =>
        GameRun.PlayBare(game =>
        {
            game.Sketch("/OH");
            game.Swap((0, 1), (1, 1));
            // Has to come after the swap has set off and before the two blocks combine. The cross
            // at (2, 2) belongs to the ring around the drop cell (1, 1), so its arrival proves
            // that the combination went ahead without swapBlockPrev.
            game.Board.swapBlockPrev = null;
            game.WaitUntil(() => game.Cell(2, 2).type == AutoReleaseCrossRelease, seconds: 1);
        });

    [Fact]
    public void Fireworks_hold_the_board_until_their_sparks_have_landed() =>
        GameRun.PlayBare(game =>
        {
            var scene = game.Sketch("&.&" + BoardPlay.SpareMove);
            game.Smash(1, 0);
            Assert.True(scene.Board.stopFlag);
            game.WaitUntil(() => scene.Waves.Count == 2, seconds: 0.5f);
            Assert.False(scene.Board.stopFlag);
            // Between seven and fourteen cells at 20 points, that is 140 to 280.
            Assert.InRange(scene.Waves[1], 7 * 20, 14 * 20);
        });

    [Fact]
    public void Skills_and_the_clear_bonus_pick_only_plain_blocks_that_are_free() =>
        GameRun.PlayBare(game =>
        {
            // Nine closed rows, which with the two rows drawn before them fill the board's eleven.
            string walls = string.Concat(Enumerable.Repeat("/ggggggggg", 9));
            var board = game.Sketch(string.Join('/', Enumerable.Repeat("..ggggggg", 11))).Board;
            // Five blocks in different columns are asked for, but only columns 0 and 1 are free,
            // so two come back instead of a failure.
            Assert.Equal(
                [0, 1],
                board.GetNormalBlock(5, xCheck: true, yCheck: false)!.Select(cell => cell.indexX).Order()
            );
            var rows = board.GetNormalBlock(5, xCheck: false, yCheck: true)!;
            Assert.Equal(5, rows.Select(cell => cell.indexY).Distinct().Count());
            Assert.Equal(3, board.GetNormalBlock(3, xCheck: false, yCheck: false)!.Distinct().Count());

            // The square of し takes up the four cells that are not g. GetNormalBlock without
            // arguments still finds blocks here, but SetSpecialBlock must refuse and release
            // nothing.
            board = game.Sketch("し.ggggggg/..ggggggg" + walls).Board;
            Assert.NotEmpty(board.GetNormalBlock());
            Assert.False(board.SetSpecialBlock());
            Assert.Equal("", game.Map(cell => cell.releaseFlag));

            board = game.Sketch("ggggggggg/ggggggggg" + walls).Board;
            Assert.Null(board.GetNormalBlock(1, xCheck: false, yCheck: false));

            // With a single free cell the random choice can only fall on (0, 0); the kind it
            // becomes stays open among four.
            board = game.Sketch(".gggggggg/ggggggggg" + walls).Board;
            Assert.True(board.SetSpecialBlock());
            Assert.Contains(
                game.Cell(0, 0).changeType,
                (BlockManager.Type[])[Bomb, LineXRelease, LineYRelease, SameColorRelease]
            );
        });

    [Fact]
    public void Boosters_are_placed_once_and_paid_for_from_stock() =>
        GameRun.PlayBare(game =>
        {
            // The save data must exist before the stock is set and before Init draws on it.
            Scenes.Persistent.Add(SaveData.Storage(null));
            var saved = SaveData.instance.data;
            (saved.bombPoint, saved.rainbowPoint, saved.movePlus, saved.itemUseTotal) = (2, 2, 2, 0);
            BlockManager.startCreateBlocks.AddRange([Bomb, SameColorRelease, AddTime]);
            var scene = game.Sketch("");
            scene.Board.Init();

            Assert.Equal(
                [SameColorRelease, Bomb],
                scene.Board.GetNotExplosionSpecialBlock().Select(cell => cell.type).Order()
            );
            // Each stock falls from 2 to 1 and three uses are counted. AddTime leaves no special
            // block behind: it is paid from movePlus and shows up as three extra moves.
            Assert.Equal(
                (1, 1, 1, 3, 3),
                (saved.bombPoint, saved.rainbowPoint, saved.movePlus, saved.itemUseTotal, scene.ExtraMoves)
            );
        });

    [Fact]
    public void A_time_block_pays_when_it_leaves_and_a_change_of_kind_keeps_the_board_busy() =>
        GameRun.PlayBare(game =>
        {
            var scene = game.Sketch(BoardPlay.SpareMove);
            game.Cell(0, 0).SetType(AddTime);
            game.Smash(0, 0);
            Assert.Equal(20, scene.BonusTime);

            game.WaitUntilBoardRests();
            game.Wait(1.1f);
            game.Cell(4, 4).TypeChangeTweenStart(PlusRelease);
            game.Wait(0.9f);
            // CheckFree(true) also minds a running change of kind, CheckFree(false) does not. The
            // change therefore has to last between 0.9 and 1.1 seconds.
            Assert.Equal((true, false), (scene.Board.CheckFree(false), scene.Board.CheckFree(true)));
            game.Wait(0.2f);
            Assert.True(scene.Board.CheckFree(true));
        });
}
