/*
 * Checks what a freshly built board holds: its goal totals, its lines, rings and doors, and the
 * images it asks to have painted ahead. Build turns a sketch and the treasure settings into a
 * BareBoard and hands back its BlockManager, whose counters and lists the tests read before any
 * move is made. Map and Cell read the board through the game instead, so they see the one built
 * last.
 */
namespace PlumTide.Tests.Board;

public class CreationTests
{
    /// <summary>
    /// The record is made from the sketch first and the treasure settings are laid over it, so
    /// treasures can come from letters in the rows, from the two counts, or from both. For "abc"
    /// with counts of 2 and 1, three lie on the board and three are still to come, which makes 6/3.
    /// </summary>
    private static BlockManager Build(
        GameRun game,
        string rows,
        int treasuresA = 0,
        int treasuresB = 0,
        int atOnce = 0
    ) =>
        BareBoard
            .Open(
                game,
                BoardSketch.Record(rows) with
                {
                    TreasuresA = treasuresA,
                    TreasuresB = treasuresB,
                    TreasuresAtOnce = atOnce,
                }
            )
            .Board;

    [Fact]
    public void A_layout_counts_each_goal_once() =>
        GameRun.PlayBare(game =>
        {
            (string Rows, int A, int B, int AtOnce, string Counts)[] cases =
            [
                // Bare ice adds nothing, a thick plate counts once, and loop plates count apart.
                ("036d([岩12回障", 0, 0, 0, "plates 5, loops 2, treasures 0/0 of 0, enemies 0"),
                ("abc", 2, 1, 0, "plates 0, loops 0, treasures 6/3 of 1, enemies 0"),
                ("", 1, 0, 0, "plates 0, loops 0, treasures 1/0 of 1, enemies 0"),
                ("", 0, 0, 0, "plates 0, loops 0, treasures 0/0 of 0, enemies 0"),
                ("a", 0, 0, 3, "plates 0, loops 0, treasures 1/1 of 3, enemies 0"),
                ("iqsnr/o", 0, 0, 0, "plates 0, loops 0, treasures 0/0 of 0, enemies 6"),
            ];
            // With atOnce at 0 the limit is 1 if there is a treasure to collect and 0 if there is
            // none; a limit that is given stands, as the 3 does.
            foreach (var (rows, a, b, atOnce, counts) in cases)
            {
                var board = Build(game, rows, a, b, atOnce);
                // The rows stand on both sides of the comparison only so that a failure names its
                // case.
                Assert.Equal(
                    (rows, counts),
                    (
                        rows,
                        $"plates {board.plateTotal}, loops {board.loopPlateTotal}, "
                            + $"treasures {board.clearBlockATotal}/{board.clearBlockExist} of {board.clearBlockExistMax}, "
                            + $"enemies {board.enemyTotal}"
                    )
                );
            }

            // The seed, the sprout and the flower all count towards the need of 3, but only the
            // one in flower counts as current.
            var growing = Build(game, "りリ種芽花色一二o");
            Assert.Equal(
                (2, 3, 1, 1, 0, 2, true),
                (
                    growing.ribbonTotal,
                    growing.flowerNeed,
                    growing.flowerCurrent,
                    growing.colorflowerNeed,
                    growing.colorflowerCurrent,
                    growing.cloverNeed,
                    growing.bossFlag
                )
            );
            // Cell 5 is the colour seed. Its colour is counted from 1, unlike blockColor, which
            // starts at 0.
            Assert.InRange(game.Cell(5, 0).colorFlower, 1, 5);
            Assert.All(Enumerable.Range(0, 3), x => Assert.Equal(0, Build(game, "abc").blocks[0, x].blockColor));
        });

    /// <summary>
    /// In the cases where a line and a ring clash, the one nearer the top stays. A ring covers the
    /// cells around its middle, so middles at columns 1 and 3 would share column 2 and only one
    /// ring is made, while 1 and 5 leave column 3 free between them.
    /// </summary>
    [Fact]
    public void Lines_rings_and_doors_that_would_overlap_are_joined_or_left_out() =>
        GameRun.PlayBare(game =>
        {
            (string Rows, string Made)[] cases =
            [
                ("←←/↑/↓", "lines 2, rings 0, doors 0"),
                // A row one step from a ring's middle crosses it; two steps away is clear of it.
                ("/.■/←/←", "lines 1, rings 1, doors 0"),
                ("/.↑/.■", "lines 1, rings 0, doors 0"),
                ("/.■.■", "lines 0, rings 1, doors 0"),
                ("/.■...■", "lines 0, rings 2, doors 0"),
                // Fields that touch only at a corner become one door; one a cell further stays apart.
                ("し/./..し/", "lines 0, rings 0, doors 1"),
                ("し/./...し", "lines 0, rings 0, doors 2"),
            ];
            foreach (var (rows, made) in cases)
            {
                var board = Build(game, rows);
                Assert.Equal(
                    (rows, made),
                    (
                        rows,
                        $"lines {board.lineBlockList.Count}, rings {board.squareBlockList.Count}, doors {board.lockDoorList.Count}"
                    )
                );
            }
            // Built again because the loop has left another case on the board. Each field is two
            // cells square, so the joined door covers two squares that meet at a corner and none
            // of the cells beside them.
            Build(game, "し/./..し/");
            Assert.Equal("##/##/..##/..##", game.Map(cell => cell.releasePossibleStop));
        });

    [Fact]
    public void A_new_board_has_its_pieces_particles_blast_and_beam_painted_ahead_as_far_as_they_grow() =>
        GameRun.PlayBare(game =>
        {
            BlockManager board = null!;
            // The board is assigned inside the call that is being listened to, so it can be used
            // only once the list has been made.
            var asked = PaintingAhead
                .AskedDuring(() => board = Build(game, ""))
                .Select(ahead => (Name(ahead.Image), ahead.Growth))
                .ToList();

            // Pieces and the blast swell alike in both directions, the beam stretches only along
            // its length, and particles keep their size.
            var swollen = new Vector2(NineReleaseEffect.Swell);
            Assert.Contains(("block_1_1", swollen), asked);
            // A bomb that a match may make is not on the board yet.
            Assert.Contains((board.blockAttributeList[BlockManager.Type.Bomb].Picture(0), swollen), asked);
            Assert.Contains(("board_juice_1", Vector2.One), asked);
            Assert.Contains(("board_star", Vector2.One), asked);
            Assert.Contains(("board_blast", swollen), asked);
            Assert.Contains(("board_beam", new Vector2(LineReleaseEffect.FullStretch, 1)), asked);
            // The particles come first, so that they find room in the pages of the pieces they fly from.
            Assert.True(
                asked.FindIndex(ahead => ahead.Growth == Vector2.One)
                    < asked.FindIndex(ahead => ahead.Growth != Vector2.One)
            );

            // Finds the library name of an image by looking through all entries. First throws if
            // an image is in none of them, so an image from elsewhere fails the test as well.
            static string Name(Image image) =>
                ArtLibrary.All().First(entry => ArtLibrary.Find(entry.Atlas, entry.Name) == image).Name;
        });
}
