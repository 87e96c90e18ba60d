namespace PlumTide.Harness;

/// <summary>Plays the board of the loaded scene by touches, and audits it in every frame and after every move.</summary>
public sealed class Bot : IDisposable
{
    /// <summary>The least that a move takes on the clock, the falls after the one before included.</summary>
    private const float SecondsPerMove = 2;
    private const float SecondsToReact = 0.4f;

    private readonly GameRun game;
    private readonly BlockManager board;
    private readonly MoveChooser chooser;
    private readonly Func<int> score;
    private readonly Random random;
    private int lastScore;
    private float lastMoveAt = Clock.Time;

    public Bot(GameRun game, int seed, Func<int> score)
    {
        (this.game, this.score, board) = (game, score, game.Board);
        chooser = new MoveChooser(board, seed);
        random = new Random(seed);
        game.Stepped += AuditFrame;
    }

    /// <summary>Also tries swaps that make nothing, and swaps while blocks are still falling.</summary>
    public bool Restless { get; init; }

    /// <summary>Takes no time to think, where no clock is running.</summary>
    public bool Hurried { get; init; }

    /// <summary>Looks at the board, makes a move and lets it come to rest. False when it found none to make.</summary>
    public bool PlayMove()
    {
        if (!Hurried)
            game.Wait(Math.Max(SecondsToReact, lastMoveAt + SecondsPerMove - Clock.Time));
        if (board.stopFlag)
            return false;
        game.WaitUntilBoardRests();
        if (Restless && random.Next(4) == 0)
            TryRefusedSwap();
        if (board.stalemateFlag || board.stopFlag || board.swapEndFlag || chooser.Choose() is not var (a, b))
            return false;

        lastMoveAt = Clock.Time;
        game.Swap(a, b);
        BoardAudit.Require(!board.IsAtRest || board.swapEndFlag, "a possible swap was ignored");
        if (board.stopFlag)
            return true;
        while (Restless && random.Next(3) == 0)
            SwapDuringFalls();
        game.WaitUntilBoardRests();
        if (board.IsAtRest)
            BoardAudit.CheckRest(board);
        return true;
    }

    public void Dispose() => game.Stepped -= AuditFrame;

    private void AuditFrame()
    {
        if (!board.Exists())
            return;
        BoardAudit.CheckMotion(board);
        BoardAudit.Require(score() >= lastScore, "the score fell");
        lastScore = score();
    }

    private (Block A, Block? B) RandomPair()
    {
        var cell = board.CellsByRow[random.Next(board.CellsByRow.Length)];
        var (dx, dy) = Block.Directions[random.Next(Block.Directions.Length)];
        return (cell, cell.Neighbor(dx, dy));
    }

    // A board's very first judge may find what the layout itself lined up, so this waits for a move to have been made.
    private void TryRefusedSwap()
    {
        if (
            board.catchBlockPrev is null
            || RandomPair() is not (var a, { } b)
            || board.SwapSuccess(a, b)
            || board.catchBlock is not null
        )
            return;
        var before = (BoardAudit.Fingerprint(board), score());
        game.Swap(a, b);
        board.catchBlock = null;
        game.WaitUntilBoardRests();
        BoardAudit.Require(
            (BoardAudit.Fingerprint(board), score()) == before,
            $"the refused swap of {a.Object.Name} and {b.Object.Name} changed something"
        );
    }

    private void SwapDuringFalls()
    {
        game.Step(random.Next(1, 30));
        if ((random.Next(2) == 0 ? chooser.Choose() ?? RandomPair() : RandomPair()) is (var a, { } b))
            game.Swap(a, b);

        // A drag that began on a cell that cannot be caught, or while the board was held, may leave a cell picked up.
        board.catchBlock = null;
    }
}
