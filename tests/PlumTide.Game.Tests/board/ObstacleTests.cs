/*
 * Checks how each kind of obstacle answers to releases beside it, to finished moves and to keys or
 * score. Smash stands for a release that is not a move, and TakeTurn for a full move with all that
 * follows, so the difference between the two decides what counting pieces do. SketchApart puts the
 * obstacle in a walled corner, where moves and falling blocks on the rest of the board do not
 * reach it. The tests then read cell types and the goal counters of the board.
 */
using static PlumTide.Board.BlockManager.Type;

namespace PlumTide.Tests.Board;

public class ObstacleTests
{
    /// <summary>
    /// Both neighbours are released before the one step, so the obstacle is hit from two sides in
    /// the same wave and must still lose only one layer. The two-layer crate 'd' therefore ends as
    /// Hinder and not as Normal.
    /// </summary>
    [Fact]
    public void A_release_beside_an_obstacle_takes_one_layer_off_it() =>
        GameRun.PlayBare(game =>
        {
            (char Obstacle, BlockManager.Type Becomes)[] cases =
            [
                ('3', Normal),
                ('d', Hinder),
                ('h', SameColorRelease),
                ('種', Sprout),
                ('芽', Flower),
                ('花', Seed),
                ('z', Normal),
                ('石', Stone),
                ('%', EatCreateBlock),
                ('6', BlockManager.Type.Lock),
                ('i', Normal),
                ('n', Enemy2),
            ];
            foreach (var (obstacle, becomes) in cases)
            {
                game.Sketch($".{obstacle}" + BoardPlay.SpareMove);
                game.Cell(2, 0).ReleaseTweenStart();
                game.Smash(0, 0);
                Assert.Equal((obstacle, becomes), (obstacle, game.Cell(1, 0).type));
            }
        });

    [Fact]
    public void Plates_wear_away_or_turn_over_but_not_under_a_net() =>
        GameRun.PlayBare(game =>
        {
            var board = game.SketchApart("2g7g回").Board;
            // In the first round the thick plate loses a layer, the net takes the hit for the
            // plate under it, and the loop plate turns over and stops counting: (2, 0). The second
            // round clears both plates and turns the loop plate back: (0, 1). The third turns it
            // over again.
            foreach (var left in new[] { (2, 0), (0, 1), (0, 0) })
            {
                game.Cell(0, 0).ReleaseTweenStart();
                game.Cell(2, 0).ReleaseTweenStart();
                game.Smash(4, 0);
                game.WaitUntilBoardRests();
                Assert.Equal(left, (board.plateTotal, board.loopPlateTotal));
            }
        });

    [Fact]
    public void Flowers_and_plates_are_frozen_for_the_result() =>
        GameRun.PlayBare(game =>
        {
            var board = game.SketchApart("花1").Board;
            board.ResultAction(true);
            // The plate lies under the smashed cell and the flower stands beside it, so one
            // release would normally change both counters.
            game.Smash(1, 0);
            Assert.Equal((1, 1), (board.flowerCurrent, board.plateTotal));
            game.WaitUntilBoardRests();
            board.ResultAction(false);
            game.Smash(1, 0);
            Assert.Equal((0, 0), (board.flowerCurrent, board.plateTotal));
        });

    [Fact]
    public void Colour_seeds_and_clover_leaves_answer_only_to_their_colour() =>
        GameRun.PlayBare(game =>
        {
            foreach (char plant in "色一")
            foreach (bool matching in new[] { false, true })
            {
                var board = game.SketchApart($"{plant}.").Board;
                int wanted = game.Cell(0, 0).clover?.leafList[0].color ?? game.Cell(0, 0).colorFlower;
                // Plant colours count from 1 and block colours from 0, so the match is wanted - 1.
                // The remainder gives the next colour round: for 5 the match is 4 and the other
                // colour is 0.
                game.Cell(1, 0).ChangeBlockColor(matching ? wanted - 1 : wanted % 5);
                game.Smash(1, 0);
                game.Step();
                // A colour seed shows success by sprouting, a clover by one more leaf counted.
                Assert.Equal(matching, game.Cell(0, 0).type == Sprout || board.cloverCurrent == 1);
            }
        });

    [Fact]
    public void A_boss_loses_a_life_to_each_hit_and_then_its_gauge() =>
        GameRun.PlayBare(game =>
        {
            var board = game.SketchApart("rgs").Board;
            for (int hit = 1; hit <= 5; hit++)
            {
                // Read before each hit, so the boss must still stand after four and fall to the
                // fifth.
                Assert.Equal(2, board.enemyTotal);
                game.Smash(0, 0);
                game.WaitUntilBoardRests();
            }
            game.Wait(2);
            Assert.Equal(1, board.enemyTotal);
            // The gauge left is that of the other boss, and it has moved to X 0.
            Assert.Equal(("chara_1", 0), (Assert.Single(board.bossGauges).face.Name, board.bossGauges[0].Object.X));
        });

    [Fact]
    public void Goals_stay_countable_when_a_ribbon_becomes_a_special_or_a_box_hides_an_enemy() =>
        GameRun.PlayBare(game =>
        {
            var board = game.Sketch("Rリ.R/..リ").Board;
            // The swap makes a run of four. The ribbon in the landing cell gives way to the
            // special and must leave the total, while the one beside it only loses a layer.
            game.SwapUntilFirstWave((2, 1), (2, 0));
            Assert.Equal((LineYRelease, Ribbon1, 1), (game.Cell(2, 0).type, game.Cell(1, 0).type, board.ribbonTotal));

            board = game.Sketch("jjjjjjjjj/H/jjjjjjjjj/H/jjjjjjjjj").Board;
            // The rows of boxes lie beside both lines, and the middle row beside each of them, so
            // one wave may strike a box twice. The enemies it lets out must still be counted once.
            game.Cell(0, 1).ReleaseTweenStart();
            game.Smash(0, 3);
            // Without this the next check would pass with no enemy found.
            Assert.NotEqual(0, board.enemyTotal);
            Assert.Equal(board.CellsByRow.Count(cell => cell.type == Enemy1), board.enemyTotal);
        });

    [Fact]
    public void A_treasure_is_collected_at_the_bottom_and_never_replaced_by_an_owed_key() =>
        GameRun.PlayBare(game =>
        {
            // The two open cells at the top left are closed in by walls, so the treasure needs to
            // fall only one cell to reach its bottom.
            string[] rows = ["ag0000000", "0g0000000", .. Enumerable.Repeat("gg0000000", 9)];
            var board = BareBoard
                .Open(
                    game,
                    new StageRecord
                    {
                        Stage = 1,
                        Colors = 5,
                        TreasuresAtOnce = 2,
                        TreasuresA = 1,
                        TreasuresB = 1,
                        Layout = rows,
                    }
                )
                .Board;
            Assert.Equal(3, board.clearBlockATotal);
            board.keyCreateNum = 1;
            game.Smash(0, 1);
            // The top cell must hold a treasure and the key must still be owed.
            Assert.Equal((Clear, 1), (game.Cell(0, 0).type, board.keyCreateNum));
            game.WaitUntil(() => board.clearBlockATotal == 2, seconds: 1);
        });

    [Fact]
    public void Time_bombs_count_moves_and_not_hammers_and_then_cost_one_each() =>
        GameRun.PlayBare(game =>
        {
            var scene = game.SketchApart("!g!");
            // If this hammer blow counted as a move, the first turn would show 1 instead of 2.
            game.Smash(8, 0);
            foreach (string shown in new[] { "bom_num_2", "bom_num_1" })
            {
                game.TakeTurn();
                Assert.Equal(shown, game.Cell(0, 0).hideSprite.Name);
            }
            game.TakeTurn();
            game.Wait(0.3f);
            // Both bombs go off on the third move, each taking one move.
            Assert.Equal((Normal, -2), (game.Cell(0, 0).type, scene.ExtraMoves));
        });

    [Fact]
    public void A_counting_enemy_costs_every_third_move_and_stays() =>
        GameRun.PlayBare(game =>
        {
            var scene = game.SketchApart("i");
            game.Cell(0, 0).SetType(RestTouchEnemy);
            for (int turn = 0; turn < 3; turn++)
                game.TakeTurn();
            game.Wait(0.4f);
            // The counter is back at 3 and the enemy is still there, ready to count again.
            Assert.Equal(
                (RestTouchEnemy, "bom_num_3", -1),
                (game.Cell(0, 0).type, game.Cell(0, 0).hideSprite.Name, scene.ExtraMoves)
            );
        });

    [Fact]
    public void Crabs_spread_once_a_move_but_spare_ribbons() =>
        GameRun.PlayBare(game =>
        {
            game.SketchApart("%.り");
            for (int turn = 0; turn < 5; turn++)
                game.TakeTurn();
            Assert.Equal((EatBlock, Ribbon1), (game.Cell(1, 0).type, game.Cell(2, 0).type));

            // The match takes away the crab below it, which leaves one of the two. More than one
            // afterwards would mean that the crabs had also spread in that same move.
            game.Sketch("RR.R/z///z");
            game.Swap((3, 0), (2, 0));
            game.WaitUntil(() => game.Board is { userSwapFlag: false });
            Assert.InRange(game.Board.CellsByRow.Count(cell => cell.type == EatBlock), 0, 1);
        });

    [Fact]
    public void Seaweed_grows_shut_three_moves_after_it_was_cut() =>
        GameRun.PlayBare(game =>
        {
            // The smash cuts the seaweed. The cell can be swapped after the first and second moves
            // and is shut again after the third.
            game.SketchApart("=");
            game.Smash(0, 0);
            foreach (bool free in new[] { true, true, false })
            {
                game.TakeTurn();
                Assert.Equal(free, game.Cell(0, 0).IsSwappable);
            }
        });

    [Fact]
    public void Lines_rings_and_crabs_move_what_can_move_and_leave_doors() =>
        GameRun.PlayBare(game =>
        {
            // The crab's one way out is the door cell.
            game.SketchApart("i扉");
            for (int turn = 0; turn < 3; turn++)
                game.TakeTurn();
            Assert.Equal((Enemy1, BlockManager.Type.LockDoor), (game.Cell(0, 0).type, game.Cell(1, 0).type));

            game.Sketch("←dg扉63ggg/石石石石石石石石石" + BoardPlay.SpareMove[1..]);
            game.TakeTurn();
            // The row shifts one place to the left but steps over the wall and the door: 'd' goes
            // from 1 to 0, '6' from 4 to 1 and '3' from 5 to 4. The block from cell 0 comes round
            // to 5.
            Assert.Equal(
                [Hinder2, BlockManager.Type.Lock, Wall, BlockManager.Type.LockDoor, Hinder, Normal],
                Enumerable.Range(0, 6).Select(x => game.Cell(x, 0).type)
            );

            // The crate starts in the upper left corner of the ring. One ring turns clockwise and
            // takes it to the right, the other turns the opposite way and takes it down.
            foreach (var (ring, moved) in new[] { ('■', ".#"), ('□', "/#") })
            {
                game.SketchApart($"d33/3{ring}3/333");
                game.TakeTurn();
                Assert.Equal(moved, game.Map(cell => cell.type == Hinder2));
            }
        });

    [Fact]
    public void A_whirlpool_leaves_its_kind_behind_after_each_move() =>
        GameRun.PlayBare(game =>
        {
            var board = game.Sketch("⑦" + BoardPlay.SpareMove).Board;
            game.TakeTurn();
            // The sketch has no other crate, so the whirlpool must account for both.
            Assert.Equal(2, board.CellsByRow.Count(cell => cell.type == Hinder));
        });

    [Fact]
    public void A_key_opens_doors_that_have_merged_over_one_keyhole() =>
        GameRun.PlayBare(game =>
        {
            var board = game.Sketch("しし/.扉/.鍵").Board;
            Assert.Single(board.lockDoorList);
            // The two fields overlap in the middle column and make one door three cells wide and
            // two high. Only the keyhole can be picked, so that a key can be swapped into it.
            Assert.Equal("###/#.#", game.Map(cell => !cell.catchForgive));
            game.SwapUntilFirstWave((1, 2), (1, 1));
            Assert.Empty(board.lockDoorList);
            // An empty map means that no cell anywhere is still held, changed or plated.
            Assert.Equal("", game.Map(cell => !cell.CanFall || cell.type != Normal || cell.plateSprite.Name != ""));
        });

    [Fact]
    public void A_score_door_opens_and_clears_its_keyhole_without_a_further_move() =>
        GameRun.PlayBare(game =>
        {
            var board = game.SketchApart("す扉/..").Board;
            // Just short of what the door asks: the first smash leaves it shut and the second
            // opens it.
            board.releaseScore = 2960;
            game.Smash(8, 0);
            Assert.Single(board.lockDoorList);
            game.Smash(7, 0);
            game.Step();
            Assert.Empty(board.lockDoorList);
            Assert.Equal(Normal, game.Cell(1, 0).type);
        });

    [Fact]
    public void A_key_that_falls_off_the_bottom_comes_back_at_the_top() =>
        GameRun.PlayBare(game =>
        {
            game.SketchApart("鍵/.");
            game.Smash(0, 1);
            // The key is owed for a while after it drops out, and a refill of the closed shaft
            // then brings it back in the top cell.
            game.WaitUntil(() => game.Board.keyCreateNum == 1, seconds: 1);
            game.WaitUntilBoardRests();
            Assert.Equal("#", game.Map(cell => cell.type == LockDoorKey));
        });

    [Fact]
    public void An_urchin_turns_the_specials_into_crates() =>
        GameRun.PlayBare(game =>
        {
            game.Sketch(".l//H.S" + BoardPlay.SpareMove[2..]);
            game.Smash(0, 0);
            game.Step();
            // Only the two specials turn into crates; the ordinary block between them stays as it
            // is.
            Assert.Equal("//#.#", game.Map(cell => cell.type == Hinder));
        });
}
