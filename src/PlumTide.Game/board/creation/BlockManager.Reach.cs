namespace PlumTide.Board;

// The move guarantee. Colours are tried out on the bare numbers, and shown only once a move is confirmed.
public partial class BlockManager
{
    private static readonly ReachPattern[] bentPatterns =
    [
        new((-1, -1), (1, 0), (-1, 0)),
        new((-1, 1), (1, 0), (-1, 0)),
        new((1, -1), (-1, 0), (1, 0)),
        new((1, 1), (-1, 0), (1, 0)),
        new((-1, -1), (0, 1), (0, -1)),
        new((-1, 1), (0, -1), (0, 1)),
        new((1, -1), (0, 1), (0, -1)),
        new((1, 1), (0, -1), (0, 1)),
        new((1, 1), (-1, 1), (0, 1)),
        new((1, -1), (-1, -1), (0, -1)),
        new((1, 1), (1, -1), (1, 0)),
        new((-1, 1), (-1, -1), (-1, 0)),
    ];

    private static readonly ReachPattern[] straightPatterns =
    [
        new((2, 0), (3, 0), (1, 0)),
        new((-2, 0), (-3, 0), (-1, 0)),
        new((0, 2), (0, 3), (0, 1)),
        new((0, -2), (0, -3), (0, -1)),
    ];

    /// <summary>No deal could make a move. The board takes no more touches.</summary>
    public bool stalemateFlag;

    /// <summary>Makes sure of a move by recolouring as little as it can, or announces the stalemate.</summary>
    public bool SetReach()
    {
        if (SameCheckAll() || SetReachFromCandidates() || SetReachAbsolute())
            return true;
        if (!stalemateFlag && stalemateTextWindow.Exists())
        {
            stalemateTextWindow.text = LocalizationCustom.Get("288");
            stalemateTextWindow.Open();
        }
        stalemateFlag = true;
        return false;
    }

    private static bool CanTake(Block cell, int color) => cell.TakesAnyColor || cell.blockColor == color;

    private bool SetReachFromCandidates()
    {
        var candidates = reachBlockList.Zip(reachColorList).ToList();
        while (candidates.Count > 0)
        {
            var (cell, color) = TakeRandom(candidates);
            if (!CanTake(cell, color))
                continue;
            int previous = cell.blockColor;
            cell.blockColor = color;
            if (!SameCheck(cell) && SameCheckAll())
            {
                cell.ChangeBlockColor(color);
                return true;
            }
            cell.blockColor = previous;
        }
        return false;
    }

    private bool SetReachAbsolute()
    {
        var cells = Cells(cell => cell is { IsMatchable: true, IsSwappable: true });
        while (cells.Count > 0)
            if (SetReachImmediate(TakeRandom(cells)))
                return true;
        return false;
    }

    private bool SetReachImmediate(Block main) =>
        TryInRandomOrder(main, [.. bentPatterns]) || TryInRandomOrder(main, [.. straightPatterns]);

    private bool TryInRandomOrder(Block main, List<ReachPattern> patterns)
    {
        while (patterns.Count > 0)
            if (CheckSlantingAndSide(main, TakeRandom(patterns)))
                return true;
        return false;
    }

    /// <summary>Gives two cells the main cell's colour. Changes nothing unless that makes a move and no run.</summary>
    private bool CheckSlantingAndSide(Block main, ReachPattern pattern)
    {
        int color = main.blockColor;
        if (
            main.Neighbor(pattern.Slant.X, pattern.Slant.Y) is not { IsMatchable: true } slant
            || main.Neighbor(pattern.Change.X, pattern.Change.Y) is not { IsMatchable: true } change
            || main.Neighbor(pattern.Swap.X, pattern.Swap.Y) is not { IsSwappable: true }
            || !CanTake(slant, color)
            || !CanTake(change, color)
        )
            return false;

        int[] before = [.. CellsByRow.Select(cell => cell.blockColor)];
        slant.blockColor = change.blockColor = color;
        bool works =
            !CheckNotExplosionColorAll(slant, main, change)
            && !CheckNotExplosionColorAll(change, main, slant)
            && SameCheckAll();
        foreach (var (cell, oldColor) in CellsByRow.Zip(before))
            if (cell.blockColor != oldColor)
                cell.ChangeBlockColor(works ? cell.blockColor : oldColor);
        return works;
    }

    /// <summary>Recolours the neighbours that would put the centre in a run, sparing the pattern's own cells. True if a run remains.</summary>
    private bool CheckNotExplosionColorAll(Block center, Block main, Block spared)
    {
        if (!InRun(center))
            return false;
        foreach (var (dx, dy) in Block.Directions)
        {
            var neighbor = center.Neighbor(dx, dy);
            if (neighbor == main)
                neighbor = main.Neighbor(dx, dy);
            if (
                neighbor is { IsMatchable: true, TakesAnyColor: true }
                && neighbor != spared
                && neighbor.blockColor == center.blockColor
            )
                CheckNotExplosionColor(neighbor, main.blockColor);
        }
        return InRun(center);
    }

    /// <summary>Finds the cell a colour, other than the one to avoid, that leaves it out of every run.</summary>
    private bool CheckNotExplosionColor(Block cell, int avoided)
    {
        int previous = cell.blockColor;
        foreach (int color in ShuffledColors())
        {
            cell.blockColor = color;
            if (color != avoided && !InRun(cell))
                return true;
        }
        cell.blockColor = previous;
        return false;
    }

    /// <summary>Offsets from a cell: the two cells that take its colour, and the one whose swap then completes the run.</summary>
    private readonly record struct ReachPattern((int X, int Y) Slant, (int X, int Y) Change, (int X, int Y) Swap);
}
