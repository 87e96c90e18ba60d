/*
 * Compares the counters that a board keeps with a fresh count of its cells, and throws an
 * InvalidOperationException at the first difference. CheckMotion fits any frame; CheckRest
 * includes it and adds rules that a board may break while a move is still running, so it must wait
 * until the board has settled. Their checks end in Require, which words the exception. Busy and
 * Fingerprint judge nothing and only put the board's state into text.
 */
namespace PlumTide.Harness;

/// <summary>What must hold on any board, whatever its layout. Each check throws on the first thing that does not.</summary>
public static class BoardAudit
{
    /// <summary>Holds in every frame.</summary>
    public static void CheckMotion(BlockManager board)
    {
        int falling = 0,
            swapping = 0;
        foreach (var cell in board.CellsByRow)
        {
            falling += cell.status == Block.Status.Fall ? 1 : 0;
            swapping += cell.status == Block.Status.Swap ? 1 : 0;
        }
        Recount(nameof(board.fallTotal), board.fallTotal, falling);
        Recount(nameof(board.swapTotal), board.swapTotal, swapping);
    }

    /// <summary>Holds once a move has come to rest.</summary>
    public static void CheckRest(BlockManager board)
    {
        // The motion counters go first, so a miscount there is reported before any rule that
        // concerns the board at rest.
        CheckMotion(board);
        CheckGoals(board);
        foreach (var cell in board.CellsByRow)
        {
            Require(!cell.releaseFlag, $"{cell.Object.Name} is still being released");
            Require(!board.InRun(cell), $"{cell.Object.Name} stands in a run");
        }
        // SameCheckAll is asked only when no stalemate is flagged.
        Require(board.stalemateFlag || board.SameCheckAll(), "there is no move and no stalemate");
        // A hint is checked only if both its blocks are set and there is no stalemate. The swap
        // must be accepted from either side.
        if (board is { stalemateFlag: false, hintBlockA: { } a, hintBlockB: { } b })
            Require(board.SwapSuccess(a, b) && board.SwapSuccess(b, a), "the hinted swap would be refused");
    }

    /// <summary>What keeps the board from resting, to tell a stuck cascade from a slow one.</summary>
    public static string Busy(BlockManager board)
    {
        List<string> busy = [];
        if (board.comboCount > 0)
            busy.Add($"wave {board.comboCount} of the cascade");
        if (board.releaseFlag || board.releaseTotal > 0)
            busy.Add($"{board.releaseFinish} of {board.releaseTotal} releases finished");
        if (board.fallTotal > 0 || board.swapTotal > 0)
            busy.Add($"{board.fallTotal} falling and {board.swapTotal} swapping");
        if (board.changeFlag)
            busy.Add("a combination pending");
        if (board.judgeFlag)
            busy.Add("a judge asked for");
        if (board.cantSameCheckFlag)
            busy.Add("the move guarantee not yet run");
        if (board.stopFlag)
            busy.Add("the board held");
        // Six cells at most are named, which keeps the message short when a whole board is moving.
        var moving = board.CellsByRow.Where(cell => cell.status != Block.Status.Wait).Take(6);
        busy.AddRange(moving.Select(cell => $"{cell.Object.Name} {cell.type} {cell.status}"));
        // The last answer is reached by elimination: no flag, counter or cell explained the wait,
        // and sparks themselves are not looked at.
        return busy.Count > 0 ? string.Join(", ", busy) : "sparks in flight";
    }

    /// <summary>Every cell's content and plate, to tell whether anything has changed.</summary>
    public static string Fingerprint(BlockManager board) =>
        string.Join(
            ' ',
            board.CellsByRow.Select(cell =>
                (cell.type, cell.blockColor, cell.lifePoint, cell.timeBombCount, cell.plateLife, cell.RebornCount)
            )
        );

    /// <summary>
    /// The caller's message is built before the call, even when the check holds, so everything it
    /// reads must be there on a sound board too.
    /// </summary>
    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException($"The board is wrong: {otherwise}.");
    }

    /// <summary>
    /// Plates are split by loopPlateFlag, so each one counts towards exactly one of the two totals.
    /// </summary>
    private static void CheckGoals(BlockManager board)
    {
        Recount(
            nameof(board.plateTotal),
            board.plateTotal,
            Count(cell => cell is { plateLife: > 0, loopPlateFlag: false })
        );
        Recount(
            nameof(board.loopPlateTotal),
            board.loopPlateTotal,
            Count(cell => cell is { plateLife: > 0, loopPlateFlag: true })
        );
        Recount(nameof(board.enemyTotal), board.enemyTotal, Count(cell => cell.Kind.enemyFlag));
        Recount(
            nameof(board.ribbonTotal),
            board.ribbonTotal,
            Count(cell => cell.type is BlockManager.Type.Ribbon1 or BlockManager.Type.Ribbon2)
        );
        // Only flowers whose colorFlower is 0 count here; the coloured ones are compared next,
        // through GetFlowerBlock.
        Recount(
            nameof(board.flowerCurrent),
            board.flowerCurrent,
            Count(cell => cell is { type: BlockManager.Type.Flower, colorFlower: 0 })
        );
        Recount(nameof(board.colorflowerCurrent), board.colorflowerCurrent, board.GetFlowerBlock().Count);
        // The two needs are checked as one sum against the cells. The range relies on the order of
        // the Type enum: a type inserted between Seed and Flower would be counted as well.
        Recount(
            "flowers needed",
            board.flowerNeed + board.colorflowerNeed,
            Count(cell => cell.type is >= BlockManager.Type.Seed and <= BlockManager.Type.Flower)
        );
        // The cells show what is left, not what is done: with 5 needed and 2 collected, 3 clover
        // cells must remain.
        Recount(
            "clovers left",
            board.cloverNeed - board.cloverCurrent,
            Count(cell => cell.type == BlockManager.Type.Clover)
        );
        Recount(nameof(board.clearBlockAExist), board.clearBlockAExist, Count(cell => cell.Kind.clearBlockFlag));

        int Count(Func<Block, bool> test) => board.CellsByRow.Count(test);
    }

    /// <summary>
    /// Tests before calling Require, so the message is built only on a mismatch.
    /// </summary>
    private static void Recount(string counter, int value, int recount)
    {
        if (value != recount)
            Require(false, $"{counter} is {value}, but a recount gives {recount}");
    }
}
