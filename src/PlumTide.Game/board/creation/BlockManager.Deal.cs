namespace PlumTide.Board;

// Deals colours that form no run, and notes on the way where one changed colour would give the player a move.
public partial class BlockManager
{
    // The codes of a lesson's first colours that stand for a special.
    private const int LessonLineY = 7;
    private const int LessonLineX = 8;
    private const int LessonRainbow = 10;
    private const int LessonBomb = 11;

    private readonly List<Block> reachBlockList = [];
    private readonly List<int> reachColorList = [];

    /// <summary>The cell at (x, y) if it can be swapped.</summary>
    public Block? CheckswapPossible(int x, int y) => GetBlock(x, y) is { IsSwappable: true } cell ? cell : null;

    private int[] ShuffledColors()
    {
        int[] colors = [.. Enumerable.Range(0, blockColorTotal)];
        Dice.Shuffle(colors.AsSpan());
        return colors;
    }

    private void DealColor(Block cell)
    {
        if (!cell.TakesAnyColor)
            return;
        if (tutorialIndex != -1)
        {
            DealLessonCode(
                cell,
                StageData.tutorialStageData[tutorialIndex].FirstColor[cell.indexX + cell.indexY * blockTotalX]
            );
            AcceptDeal(cell);
            return;
        }
        foreach (int color in ShuffledColors())
        {
            cell.ChangeBlockColor(color);
            if (AcceptDeal(cell))
                return;
        }
    }

    private static void DealLessonCode(Block cell, int code)
    {
        var (color, special) = code switch
        {
            LessonLineY => (0, Type.LineYRelease),
            LessonLineX => (1, Type.LineXRelease),
            LessonRainbow => (cell.blockColor, Type.SameColorRelease),
            LessonBomb => (2, Type.Bomb),
            _ => (code, (Type?)null),
        };
        cell.ChangeBlockColor(color);
        if (special is { } kind)
            cell.SetType(kind);
    }

    /// <summary>False when the cell completes a run with the cells dealt before it.</summary>
    private bool AcceptDeal(Block cell)
    {
        int inRow = DealtRun(cell, 1, 0);
        if (inRow >= blockReleaseCount)
            return false;
        int inColumn = DealtRun(cell, 0, 1);
        if (inColumn >= blockReleaseCount)
            return false;
        NoteReaches(cell, inRow, 1, 0);
        NoteReaches(cell, inColumn, 0, 1);
        return true;
    }

    private int DealtRun(Block cell, int dx, int dy)
    {
        int length = 1;
        while (SharesColor(cell.Neighbor(-dx * length, -dy * length), cell))
            length++;
        return length;
    }

    private static bool SharesColor(Block? other, Block cell) =>
        other is { Kind.IsColored: true } && other.blockColor == cell.blockColor;

    private void NoteReaches(Block cell, int length, int dx, int dy)
    {
        var before = cell.Neighbor(-dx * length, -dy * length);
        if (length == blockReleaseCount - 1)
        {
            NoteFillers(before, cell.blockColor, -dx, -dy, alsoFromBeyond: true);
            NoteFillers(cell.Neighbor(dx, dy), cell.blockColor, dx, dy, alsoFromBeyond: true);
        }
        else if (length == blockReleaseCount - 2 && SharesColor(before?.Neighbor(-dx, -dy), cell))
            NoteFillers(before, cell.blockColor, dx, dy, alsoFromBeyond: false);
    }

    /// <summary>Notes the cells from which a block could be swapped into a gap of a run that lies along (dx, dy).</summary>
    private void NoteFillers(Block? gap, int color, int dx, int dy, bool alsoFromBeyond)
    {
        if (gap is not { IsSwappable: true })
            return;
        if (alsoFromBeyond)
            CheckSameCheckAndSwapPossibleBlockAdd(color, gap.indexX + dx, gap.indexY + dy);
        CheckSameCheckAndSwapPossibleBlockAdd(color, gap.indexX + dy, gap.indexY + dx);
        CheckSameCheckAndSwapPossibleBlockAdd(color, gap.indexX - dy, gap.indexY - dx);
    }

    private void CheckSameCheckAndSwapPossibleBlockAdd(int color, int x, int y)
    {
        if (CheckSameCheckBlock(x, y) is not { IsSwappable: true } cell || reachBlockList.Contains(cell))
            return;
        reachBlockList.Add(cell);
        reachColorList.Add(color);
    }

    // The deal looks only left and up, so a boss of fixed colour can still end up in a run.
    private void BreakDealtRuns()
    {
        if (tutorialIndex != -1)
            return;
        foreach (var cell in CellsByRow)
            if (cell.TakesAnyColor && InRun(cell) && CheckNotExplosionColor(cell, cell.blockColor))
                cell.ChangeBlockColor(cell.blockColor);
    }
}
