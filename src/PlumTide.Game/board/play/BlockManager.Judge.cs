namespace PlumTide.Board;

// Once the board has settled, finds the runs and decides where specials appear.
public partial class BlockManager
{
    /// <summary>How long the judge lets the player look at what a combination has made.</summary>
    private const float CombinationPause = 0.5f;
    private const float LongestFallWait = 20;

    /// <summary>Later waves make no specials. On an open board of three colours these would keep a cascade going for ever.</summary>
    private const int LastWaveWithSpecials = 50;

    /// <summary>
    /// Waves since the board last stood still. Unlike <see cref="comboCount"/>, this goes on counting when a cascade
    /// ends in the pause after a combination, whose specials then open the next cascade.
    /// </summary>
    private int wavesSinceRest;

    /// <summary>Seconds between the settle passes that nothing asked for.</summary>
    public float judgeSpan = 1;

    /// <summary>A combination has changed blocks that are yet to go off.</summary>
    public bool changeFlag;

    private float judgeTimer;
    private float changeTime;
    private float fallWaitTime;

    /// <summary>Something has changed: settle the board and then judge it.</summary>
    public bool judgeFlag { get; set; }

    public int fallTotal { get; set; }

    public void SetChangeFlagTrue() => changeFlag = eatBlockBreakFlag = true;

    private void InitJudge() => (judgeFlag, fallTotal) = (false, 0);

    private void UpdateJudge()
    {
        judgeTimer += Clock.DeltaTime;
        if (judgeTimer >= judgeSpan)
            judgeTimer = 0;
        else if (!judgeFlag)
            return;

        Settle();
        if (!judgeFlag)
            return;
        if (changeFlag)
            changeTime += Clock.DeltaTime;
        if (fallTotal > 0 || swapTotal > 0 || (changeFlag && changeTime <= CombinationPause))
        {
            WatchFalls();
            return;
        }

        if (fallTotal < 0)
            Log.Fault($"fallTotal = {fallTotal}");
        if (swapTotal < 0)
            Log.Fault($"swapTotal = {swapTotal}");
        changeTime = fallWaitTime = fallTotal = swapTotal = 0;
        changeFlag = judgeFlag = false;
        Judge();
        Send(judgeTimingCallMethodList);
    }

    private void WatchFalls()
    {
        fallWaitTime += Clock.DeltaTime;
        if (fallWaitTime <= LongestFallWait)
            return;
        Log.Fault($"fallWaitTime > {LongestFallWait}");
        fallTotal = swapTotal = 0;
        foreach (var cell in CellsByRow)
            cell.status = Block.Status.Wait;
    }

    private void Judge()
    {
        foreach (var cell in CellsByRow)
        {
            if (cell.changeTypeTemp != Type.Normal)
                cell.TypeChangeTweenStart(cell.changeTypeTemp);
            if (cell.Kind.autoRelease)
                cell.ReleaseTweenStart();
        }

        // Row runs are only marked at first, so that the column scan can see where runs cross.
        for (int y = 0; y < blockTotalY; y++)
            ScanRuns(blocks[y, 0], inRow: true);
        for (int x = 0; x < blockTotalX; x++)
            ScanRuns(blocks[0, x], inRow: false);
        foreach (var cell in CellsByRow)
            ReleaseRowMark(cell);

        foreach (var cell in CellsByRow)
            if (cell.Kind.clearBlockFlag)
                cell.ClearBlockTweenStart();
    }

    private void ScanRuns(Block first, bool inRow)
    {
        int same = 0,
            color = 0;
        for (int i = 0, end = inRow ? blockTotalX : blockTotalY; i <= end; i++)
        {
            var cell = inRow ? first.Neighbor(i, 0) : first.Neighbor(0, i);
            if (same > 0 && cell is { IsMatchable: true, status: Block.Status.Wait } && cell.blockColor == color)
            {
                same++;
                continue;
            }
            if (same >= blockReleaseCount && inRow)
                BlockReleaseStartX(i, first.indexY, same);
            else if (same >= blockReleaseCount)
                BlockReleaseStartY(first.indexX, i, same);
            (same, color) = cell is { IsMatchable: true } ? (1, cell.blockColor) : (0, 0);
        }
    }

    /// <summary>Marks the run of <paramref name="same"/> cells that ends just left of (x, y).</summary>
    private void BlockReleaseStartX(int x, int y, int same)
    {
        var special = FirstKind(same, static (kind, length) => kind.specialCreateSameX <= length);
        for (int back = 1; back <= same; back++)
        {
            var cell = blocks[y, x - back];
            cell.xReleaseFlag = true;
            if (special is null || !CanHostSpecial(cell, isRunEnd: back == same))
                continue;
            cell.specialCreateSameXType = special;
            special = null;
        }
    }

    /// <summary>Releases the run of <paramref name="same"/> cells that ends just above (x, y).</summary>
    private void BlockReleaseStartY(int x, int y, int same)
    {
        var runSpecial = FirstKind(same, static (kind, length) => kind.specialCreateSameY <= length);
        var crossSpecial = FirstKind(same, static (kind, _) => kind.specialCreateCross);
        for (int back = 1; back <= same; back++)
        {
            var cell = blocks[y - back, x];
            var byRun = CanHostSpecial(cell, isRunEnd: back == same) ? runSpecial : null;
            var byCross = cell is { xReleaseFlag: true, bombReleaseFlag: false } ? crossSpecial : null;
            if (byRun is null && byCross is null)
            {
                cell.ReleaseTweenStart();
                cell.specialCreateSameXType = null;
                continue;
            }

            // The kind that comes first in the table wins: a rainbow before a bomb, a bomb before a line.
            if (byCross is { } crossed && !(byRun < byCross))
            {
                cell.TypeChangeTweenStart(crossed);
                cell.xReleaseFlag = false;
            }
            else if (byRun is { } made)
                cell.TypeChangeTweenStart(made);
            runSpecial = null;
        }
    }

    private static void ReleaseRowMark(Block cell)
    {
        if (cell.specialCreateSameXType is { } special)
            cell.TypeChangeTweenStart(special);
        else if (cell.xReleaseFlag)
            cell.ReleaseTweenStart();
        cell.xReleaseFlag = false;
        cell.specialCreateSameXType = null;
    }

    private bool CanHostSpecial(Block cell, bool isRunEnd) =>
        catchBlockPrev is not null
        && swapBlockPrev is not null
        && !cell.bombReleaseFlag
        && (isRunEnd || cell == catchBlockPrev || cell == swapBlockPrev);

    private Type? FirstKind(int length, Func<Block.Attribute, int, bool> isMade)
    {
        if (wavesSinceRest >= LastWaveWithSpecials)
            return null;
        foreach (var kind in AttributeTable.Kinds)
            if (isMade(blockAttributeList[kind], length))
                return kind;
        return null;
    }
}
