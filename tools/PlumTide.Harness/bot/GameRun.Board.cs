namespace PlumTide.Harness;

// Playing the board, by real touches on its cells. A cell is (x, y) with row 0 at the top.
public sealed partial class GameRun
{
    /// <summary>A long cascade on a board of three colours can take minutes.</summary>
    private const float LongestCascade = 600;

    private BlockManager? board;

    /// <summary>The board of the loaded scene.</summary>
    public BlockManager Board => board.Exists() ? board : board = Find<BlockManager>();

    /// <summary>Drags one cell onto its neighbour.</summary>
    public void Swap((int X, int Y) from, (int X, int Y) to) => Drag(CellOnScreen(from), CellOnScreen(to), frames: 1);

    public void Swap(Block from, Block to) => Swap((from.indexX, from.indexY), (to.indexX, to.indexY));

    /// <summary>Taps one cell and then its neighbour.</summary>
    public void SwapByTaps((int X, int Y) from, (int X, int Y) to)
    {
        TapCell(from);
        TapCell(to);
    }

    public void TapCell((int X, int Y) cell) => TapAt(CellOnScreen(cell));

    /// <summary>Steps until the last move has run its course, or until the play has ended and holds the board still.</summary>
    public void WaitUntilBoardRests()
    {
        if (
            !TryWaitUntil(
                () => Board.IsAtRest || Board is { stopFlag: true, stageModeManager.IsOver: true },
                LongestCascade
            )
        )
            throw Failure(
                $"Waited {LongestCascade} s in vain for the board to come to rest: {BoardAudit.Busy(Board)}."
            );
    }

    /// <summary>Where a cell is seen, or would be if the board reached that far.</summary>
    public Vector2 CellOnScreen((int X, int Y) cell) => CellOnScreen(Board, cell);

    public static Vector2 CellOnScreen(BlockManager board, (int X, int Y) cell) =>
        board.eyeCamera.SceneToScreen(board.blockScale.ToScene(new Vector3(board.CellPosition(cell.X, cell.Y), 0)));
}
