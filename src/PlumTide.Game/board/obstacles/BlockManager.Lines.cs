namespace PlumTide.Board;

// Moving lines shift a row or a column by one cell after every move; moving squares turn a ring.
public partial class BlockManager
{
    public readonly List<LineBlock> lineBlockList = [];
    public readonly List<LineBlock> squareBlockList = [];

    /// <summary>The lines owe a step for the player's last swap.</summary>
    public bool lineFlag;

    /// <summary>Whether lines pass over this block instead of carrying it.</summary>
    public static bool CheckNotLineMoveType(Block block) =>
        block.IsRebornLocked
        || block.type == Type.LockDoor
        || !(block.Kind.swapPossible || block.type is Type.Hinder or Type.Hinder2 or Type.Lock or Type.EatBlock);

    /// <summary>Whether a line runs through a square.</summary>
    private static bool CheckSquareAndLine(LineBlock line, LineBlock square) =>
        Math.Abs(line.moveX ? line.block.indexY - square.block.indexY : line.block.indexX - square.block.indexX)
        <= square.move;

    private void AddLineBlock(Block cell, bool moveX, int move)
    {
        var line = new LineBlock(cell, moveX, move);
        bool taken = lineBlockList.Exists(other =>
            other.moveX == moveX && (moveX ? other.block.indexY == cell.indexY : other.block.indexX == cell.indexX)
        );
        if (!taken && !squareBlockList.Exists(square => CheckSquareAndLine(line, square)))
            lineBlockList.Add(line);
    }

    private void AddSquareBlock(Block center, bool moveX, int move)
    {
        var square = new LineBlock(center, moveX, move);
        bool overlaps = squareBlockList.Exists(other => center.DistanceTo(other.block) <= move + other.move);
        if (!overlaps && !lineBlockList.Exists(line => CheckSquareAndLine(line, square)))
            squareBlockList.Add(square);
    }

    /// <summary>A line's cells, each of which takes the content of the next.</summary>
    private IEnumerable<Block> LineCells(LineBlock line)
    {
        var cells = CellsByRow.Where(cell =>
            line.moveX ? cell.indexY == line.block.indexY : cell.indexX == line.block.indexX
        );
        return line.move > 0 ? cells : cells.Reverse();
    }

    /// <summary>A ring's cells on the board, each of which takes the content of the next, with the way its own content leaves.</summary>
    private static IEnumerable<(Block Cell, int Dx, int Dy)> RingCells(LineBlock square)
    {
        (int Dx, int Dy)[] sides = square.moveX
            ? [(0, 1), (1, 0), (0, -1), (-1, 0)]
            : [(1, 0), (0, 1), (-1, 0), (0, -1)];
        var (x, y) = (-square.move, -square.move);
        var arrival = sides[^1];
        foreach (var side in sides)
            for (int step = 0; step < 2 * square.move; step++)
            {
                if (square.block.Neighbor(x, y) is { } cell)
                    yield return (cell, -arrival.Dx, -arrival.Dy);
                (x, y, arrival) = (x + side.Dx, y + side.Dy, side);
            }
    }

    private void SetLineSprite()
    {
        foreach (var line in lineBlockList)
        foreach (var cell in LineCells(line))
            cell.MarkLine(line.moveX ? -line.move : 0, line.moveX ? 0 : -line.move, isRing: false);
        squareBlockList.ForEach(SetSquareSprite);
    }

    private static void SetSquareSprite(LineBlock square)
    {
        foreach (var (cell, dx, dy) in RingCells(square))
            cell.MarkLine(dx, dy, isRing: true);
    }

    private void LineMove()
    {
        if (!lineFlag || changeFlag)
            return;
        lineFlag = userSwapFlag = false;
        lineBlockList.ForEach(LineMove);
        squareBlockList.ForEach(SquareMove);
    }

    private void LineMove(LineBlock line) => MoveStart(LineCells(line));

    private void SquareMove(LineBlock square) => MoveStart(RingCells(square).Select(place => place.Cell));

    /// <summary>Hands the first content down the whole chain, which moves every other one back a cell.</summary>
    private void MoveStart(IEnumerable<Block> cells)
    {
        var chain = cells.Where(cell => !CheckNotLineMoveType(cell)).ToList();
        for (int i = 0; i + 1 < chain.Count; i++)
            LineSwap(chain[i], chain[i + 1], lastFlag: i + 2 == chain.Count, chain[0]);
        judgeFlag = true;
    }

    private void LineSwap(Block cell, Block next, bool lastFlag, Block first)
    {
        BlockSwap(cell, next);
        cell.LineSwapStart(next, from: next, passesUnder: false);
        next.LineSwapStart(cell, from: lastFlag ? first : cell, passesUnder: lastFlag);
    }

    /// <summary>A moving line or square.</summary>
    /// <param name="block">A cell of the line, or the middle of the square.</param>
    /// <param name="moveX">The line is a row, or the square turns clockwise.</param>
    /// <param name="move">1 for a line that moves left or up and -1 for the other way; a square's distance from its middle.</param>
    public sealed record LineBlock(Block block, bool moveX, int move);
}
