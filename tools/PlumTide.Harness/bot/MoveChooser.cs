/*
 * Choose takes the swaps the board offers, drops some at random, and returns the one whose worth,
 * shaken by chance, is highest. Worth gives doors and combinations a fixed value; any other swap
 * is made on the live board, scored through RunsWorth, and undone. RunsWorth adds up the cells
 * that would be released and the neighbours they would strike. Goal amounts are read once at
 * construction, while progress is read from the board at each call.
 */
namespace PlumTide.Harness;

/// <summary>
/// Picks moves as a fair casual player does. It sees the board and the goals but not what will fall, overlooks some
/// moves, and among the rest prefers those that serve a goal or make a special.
/// </summary>
public sealed class MoveChooser(BlockManager board, int seed)
{
    private const double ChanceToNotice = 0.8;
    /// <summary>
    /// Scales a worth by 0.7 to 1.3, so a door (at least 28) still beats a combination (at most
    /// 23.4).
    /// </summary>
    private const double Whim = 0.3;

    // What a move is worth, in plain blocks.
    private const double GoalWorth = 4;
    private const double ObstacleWorth = 2;
    private const double SpecialWorth = 5;
    private const double CombinationWorth = 18;
    private const double DoorWorth = 40;

    // Its own source, so that thinking does not change what the board deals.
    private readonly Random random = new(seed);

    private readonly int[] colorGoals =
    [
        .. Enumerable
            .Range(0, board.blockColorTotal)
            .Select(color =>
                int.Parse(
                    WorldManager.GetStageData(
                        WorldManager.GetStageNumber() - 1,
                        StageData.DataOffset.ReleaseColor1 + color
                    )
                )
            ),
    ];

    /// <summary>A swap that the board will accept, or none.</summary>
    public (Block A, Block B)? Choose()
    {
        var swaps = board.PossibleSwaps().Where(swap => swap.A.catchForgive && swap.B.catchForgive).ToList();
        if (swaps.Count == 0)
            return null;
        // Each swap is noticed or missed on its own draw. If all are missed, the full list is
        // used, so a lone possible move is still played.
        var noticed = swaps.FindAll(_ => random.NextDouble() < ChanceToNotice);
        return (noticed.Count > 0 ? noticed : swaps).MaxBy(swap =>
            Worth(swap.A, swap.B) * (1 + Whim * (2 * random.NextDouble() - 1))
        );
    }

    private static bool GoesOff(Block cell) =>
        cell.Kind is { lineXReleaseFlag: true } or { lineYReleaseFlag: true } or { nineReleaseFlag: true };

    /// <summary>
    /// Walks both ways from the cell until a neighbour is missing, unmatchable or of another
    /// colour. The cell itself is counted once: two matches on one side and one on the other give
    /// 4.
    /// </summary>
    private static List<Block> Run(Block cell, int dx, int dy)
    {
        List<Block> run = [cell];
        foreach (int way in (int[])[1, -1])
            for (
                int step = way;
                cell.Neighbor(dx * step, dy * step) is { IsMatchable: true } next && next.blockColor == cell.blockColor;
                step += way
            )
                run.Add(next);
        return run;
    }

    private double Worth(Block a, Block b)
    {
        if (a.type == BlockManager.Type.LockDoor || b.type == BlockManager.Type.LockDoor)
            return DoorWorth;
        if (a.Kind.swapPossibleTypeList.Contains(b.type) || b.Kind.swapPossibleTypeList.Contains(a.type))
            return CombinationWorth;

        // This changes the real board, so the second, identical call must always follow to put it
        // back. Both cells are scored, as either may complete a run.
        board.BlockSwap(a, b, spriteChangeFlag: false);
        double worth = RunsWorth(a) + RunsWorth(b);
        board.BlockSwap(a, b, spriteChangeFlag: false);
        return worth;
    }

    private double RunsWorth(Block moved)
    {
        if (!board.InRun(moved))
            return 0;
        // Distinct counts the crossing cell once: with a release count of 3, two crossing runs of
        // three give 5 cells and a special bonus of 10.
        Block[] cells =
        [
            .. new[] { Run(moved, 1, 0), Run(moved, 0, 1) }
                .Where(run => run.Count >= board.blockReleaseCount)
                .SelectMany(run => run)
                .Distinct(),
        ];
        double specialMade = SpecialWorth * (cells.Length - board.blockReleaseCount);
        return specialMade + cells.Sum(ReleaseWorth) + cells.SelectMany(SideHits).Distinct().Sum(SideHitWorth);
    }

    private double ReleaseWorth(Block cell)
    {
        bool wantedColor =
            cell.blockColor < colorGoals.Length
            && board.colorReleaseCounts[cell.blockColor] < colorGoals[cell.blockColor];
        bool[] goals =
        [
            wantedColor,
            cell.plateLife > 0,
            cell.Kind.enemyFlag,
            cell.type is BlockManager.Type.Ribbon1 or BlockManager.Type.Ribbon2,
            HoldsUpTreasure(cell),
        ];
        // Cancels one goal's worth: a plain cell that serves no goal drops from 1 to -3.
        bool turnsPlateBackOn = cell is { loopPlateFlag: true, plateLife: 0 };
        bool obstacle = cell.type == BlockManager.Type.Lock || cell.IsRebornLocked || cell.timeBombCount > 0;
        return 1
            + GoalWorth * (goals.Count(served => served) - (turnsPlateBackOn ? 1 : 0))
            + (obstacle ? ObstacleWorth : 0)
            + (GoesOff(cell) ? SpecialWorth : 0);
    }

    /// <summary>
    /// Row 0 is the top, so smaller y values are the cells above.
    /// </summary>
    private bool HoldsUpTreasure(Block cell) =>
        Enumerable.Range(0, cell.indexY).Any(y => board.blocks[y, cell.indexX].Kind.clearBlockFlag);

    /// <summary>
    /// Flower and leaf colours are one higher than blockColor, and a colorFlower of 0 accepts any
    /// colour.
    /// </summary>
    private static IEnumerable<Block> SideHits(Block cell) =>
        Block
            .Directions.Select(way => cell.Neighbor(way.Dx, way.Dy))
            .OfType<Block>()
            .Where(side =>
                side.TakesSideHits
                && (side.colorFlower == 0 || side.colorFlower == cell.blockColor + 1)
                && (side.clover?.leafList.Exists(leaf => !leaf.broken && leaf.color == cell.blockColor + 1) ?? true)
            );

    /// <summary>
    /// The negative value steers away from flowers: three plain blocks beside one score 3 - 8 = -5.
    /// </summary>
    private static double SideHitWorth(Block side) =>
        side.type switch
        {
            BlockManager.Type.Flower => -2 * GoalWorth,
            BlockManager.Type.Seed or BlockManager.Type.Sprout or BlockManager.Type.Clover => 2 * GoalWorth,
            _ => side.Kind.enemyFlag ? 2 * GoalWorth : ObstacleWorth,
        };
}
