namespace PlumTide.Board;

public partial class BlockManager
{
    /// <summary>Cells in a swap, a slide or a black hole.</summary>
    public int swapTotal { get; set; }

    /// <summary>Whether the rules let the player swap two neighbours.</summary>
    public bool SwapSuccess(Block blockA, Block blockB)
    {
        if (!blockA.IsSwappable || !blockB.IsSwappable || !Block.Lock2SwapSuccessCheck(blockA, blockB))
            return false;
        var (kindA, kindB) = (blockA.Kind, blockB.Kind);
        bool paired =
            kindA.swapPossibleTypeList.Contains(blockB.type) || kindB.swapPossibleTypeList.Contains(blockA.type);
        if (paired || !kindA.swapSuccess || !kindB.swapSuccess)
            return paired;
        if (kindA.swapPossibleAllFlag || kindB.swapPossibleAllFlag)
            return true;

        BlockSwap(blockA, blockB, spriteChangeFlag: false);
        bool makesRun = SameCheck(blockA) || SameCheck(blockB);
        BlockSwap(blockA, blockB, spriteChangeFlag: false);
        return makesRun;
    }

    /// <summary>Exchanges two cells' contents. Plates, locks and the other layers stay where they are.</summary>
    /// <param name="spriteChangeFlag">False for a trial, which shows nothing and disturbs no motion.</param>
    public void BlockSwap(Block blockA, Block blockB, bool spriteChangeFlag = true)
    {
        blockA.ExchangeContents(blockB);
        if (!spriteChangeFlag)
            return;
        blockA.ShowNewContents();
        blockB.ShowNewContents();
    }

    /// <summary>The cell at (x, y) if it takes part in matching.</summary>
    public Block? CheckSameCheckBlock(int x, int y) => GetBlock(x, y) is { IsMatchable: true } cell ? cell : null;

    /// <summary>Whether a run of the cell's colour lies within a run's length of it, in its row or its column.</summary>
    public bool SameCheck(Block center) => RunNear(center, 1, 0) || RunNear(center, 0, 1);

    /// <summary>Whether the cell itself is part of a run.</summary>
    public bool InRun(Block cell) =>
        RunThrough(cell, 1, 0) >= blockReleaseCount || RunThrough(cell, 0, 1) >= blockReleaseCount;

    /// <summary>The length of the cell's own run along a row (1, 0) or a column (0, 1).</summary>
    public static int RunThrough(Block cell, int dx, int dy)
    {
        if (!cell.IsMatchable)
            return 0;
        int ahead = 1,
            behind = 1;
        while (Continues(cell.Neighbor(dx * ahead, dy * ahead), cell.blockColor))
            ahead++;
        while (Continues(cell.Neighbor(-dx * behind, -dy * behind), cell.blockColor))
            behind++;
        return ahead + behind - 1;
    }

    private static bool Continues(Block? cell, int color) =>
        cell is not null && cell.blockColor == color && cell is { IsMatchable: true, IsSettled: true };

    private bool RunNear(Block center, int dx, int dy)
    {
        int length = 0;
        for (int step = -blockReleaseCount; step <= blockReleaseCount && length < blockReleaseCount; step++)
            length = Continues(center.Neighbor(dx * step, dy * step), center.blockColor) ? length + 1 : 0;
        return length >= blockReleaseCount;
    }
}
