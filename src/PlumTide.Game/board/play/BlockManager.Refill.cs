/*
 * Fills the board after releases. BlockReleaseAndCreate, called from the bottom of each column
 * upward, either turns a cell into another type or hands it to RaiseHole, which pulls the column
 * down and has DropNewBlock fill the top. Settle does this for standing holes, then lets Nadare
 * slide resting blocks into those that remain. Row 0 is the top, and row numbers grow downward.
 */
namespace PlumTide.Board;

// Holes rise to the top, where new blocks drop in. A hole under something fixed is filled by a slide from the side.
public partial class BlockManager
{
    public void AddTimeBlockBonus() => stageModeManager?.AddBonusTime(addTimeBlockBonus);

    /// <summary>Turns a released cell into what it becomes, or else lets the column fall into it.</summary>
    public void BlockReleaseAndCreate(int idxX, int idxY)
    {
        var cell = blocks[idxY, idxX];
        foreach (var call in cell.Kind.releaseFinishMethodList)
            call.Send();

        // A set changeType wins over the kind's random list. Only a cell that neither of them
        // changes is counted by colour and emptied.
        if (cell.changeType != Type.Normal)
            cell.Become(cell.changeType);
        else if (cell.Kind.releaseChangeType.Length > 0)
        {
            // Kind is read again after Become, so enemyTotal depends on what the cell has turned
            // into.
            cell.Become(Dice.Pick(cell.Kind.releaseChangeType));
            if (cell.Kind.enemyFlag)
                enemyTotal++;
        }
        else
        {
            if (cell.IsMatchable && cell.blockColor < colorReleaseCountsValue.Length)
                colorReleaseCountsValue[cell.blockColor]++;
            RaiseHole(cell);
        }
    }

    private void Settle()
    {
        for (int x = 0; x < blockTotalX; x++)
        for (int y = blockTotalY - 1; y >= 0; y--)
            if (blocks[y, x].IsHole)
                BlockReleaseAndCreate(x, y);

        // The bottom row has nowhere to slide. Working upward lets a lower block leave its cell
        // before the one above looks for a hole.
        for (int y = blockTotalY - 2; y >= 0; y--)
        for (int x = 0; x < blockTotalX; x++)
            Nadare(blocks[y, x]);
    }

    private void RaiseHole(Block hole)
    {
        Block? lastFilled = null;
        for (int y = hole.indexY - 1; y >= 0; y--)
        {
            var above = blocks[y, hole.indexX];
            if (above.Kind.throughFlag)
                continue;
            if (!above.CanFall || above.status == Block.Status.Swap)
            {
                hole.Become(Type.Empty);
                return;
            }
            BlockSwap(hole, above);
            // The start height includes the rows crossed: a block taken from row 2 into row 5
            // starts 3 * blockOffsetY higher than its own offset.
            hole.StartFall(hole.blockPos.Y + blockOffsetY * (hole.indexY - y));
            (lastFilled, hole) = (hole, above);
        }

        // New blocks queue above one another instead of starting from one spot.
        float queued = lastFilled is null
            ? 0
            : lastFilled.blockPos.Y - blockOffsetY * (lastFilled.indexY - hole.indexY - 1);
        // If the last block entered row 1 at 3 * blockOffsetY, a new one for row 0 also gets 3 *
        // blockOffsetY, which is one cell further up. The minimum applies when the queue is
        // shorter.
        DropNewBlock(hole, Math.Max(queued, blockOffsetY + blockCreateHeight));
    }

    private void DropNewBlock(Block cell, float height)
    {
        cell.blockColor = TakeLessonColor(cell.indexX) ?? Dice.Range(0, blockColorTotal);
        cell.releaseFlag = false;
        cell.TypeRandom();
        if (clearBlockExist < clearBlockExistMax)
            OfferClearBlock(cell);

        // A key that landed at the bottom at once would only be owed again, for ever.
        if (keyCreateNum > 0 && !cell.Kind.clearBlockFlag && !cell.IsAtBottom)
        {
            keyCreateNum--;
            cell.SetType(Type.LockDoorKey);
        }
        cell.StartFall(height);
    }

    private int? TakeLessonColor(int column)
    {
        const int none = StageData.TutorialStageData.NoColor;
        if (tutorialNextColor is not { } queue || column >= queue.Length || queue[column] == none)
            return null;
        int color = queue[column];
        // The array is used up in place: with nine columns, column 2 takes entry 2, then entry 11
        // moves to 2, 20 to 11, and the last row gets none.
        for (int i = column; i < queue.Length; i += blockTotalX)
            queue[i] = i + blockTotalX < queue.Length ? queue[i + blockTotalX] : none;
        return color;
    }

    private void OfferClearBlock(Block cell)
    {
        clearBlockExist++;
        // A colour is lacking while fewer of its clear blocks stand than are left to clear: 1
        // standing of 2 left qualifies, 2 of 2 does not.
        int[] lacking =
        [
            .. Enumerable
                .Range(0, clearBlocksLeft.Length)
                .Where(color => clearBlocksStanding[color] < clearBlocksLeft[color]),
        ];
        if (lacking.Length == 0)
            return;
        cell.blockColor = Dice.Pick(lacking);
        cell.SetType(Type.Clear);
        clearBlocksStanding[cell.blockColor]++;
    }

    /// <summary>Slides a resting block down through the holes below it, as far as they lead.</summary>
    private void Nadare(Block changeBlock)
    {
        if (changeBlock.status != Block.Status.Wait || !changeBlock.CanFall || SlideTarget(changeBlock) is not { } end)
            return;
        List<Block> nadareMoveList = [end];
        // Each step goes one row down, so the search ends at the bottom row at the latest.
        while (SlideTarget(end) is { } next)
            nadareMoveList.Add(end = next);
        BlockSwap(changeBlock, end);
        end.SlideStart(changeBlock, nadareMoveList);
    }

    private Block? SlideTarget(Block from)
    {
        for (int dx = -1; dx <= 1; dx++)
            if (
                from.Neighbor(dx, 1) is { IsHole: true } hole
                && blocks[from.indexY, hole.indexX].status != Block.Status.Fall
            )
                return hole;
        return null;
    }
}
