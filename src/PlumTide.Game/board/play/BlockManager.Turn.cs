/*
 * Runs once the board has come to rest after at least one wave. UpdateCombo first lets waiting
 * blocks wander or change colour, then counts the player's swap against bombs and eaters, moves
 * the remaining obstacles and finally sends the two lists of calls.
 */
namespace PlumTide.Board;

// The end of a cascade: blocks that act by themselves do so, and the obstacles that count the player's moves take their turn.
public partial class BlockManager
{
    private const int WanderTries = 10;

    /// <summary>A player's swap has not been counted as a turn yet.</summary>
    public bool userSwapFlag;

    private void InitCombo() => comboCount = wavesSinceRest = 0;

    private void UpdateCombo()
    {
        if (comboCount <= 0 || IsMoving)
            return;
        // Cleared before anything below can start a new wave, so one cascade gets one ending.
        comboCount = 0;
        foreach (var cell in CellsByColumn)
            if (cell.status == Block.Status.Wait)
                ActByItself(cell);

        List<Block> eaters = [];
        // Cascades without an uncounted player swap leave bombs and RebornCount alone; the eater
        // check still runs, with an empty list.
        if (userSwapFlag && !changeFlag)
        {
            CountTimeBombsDown();
            eaters.AddRange(CellsByColumn.Where(cell => cell.Kind.eatFlag));
            foreach (var cell in CellsByColumn)
                cell.RebornCount++;
        }
        if (EatBlockCheck(eaters, eatCreateFrag: false))
            userSwapFlag = false;
        CheckEatBlockBreakFlag();
        LineMove();
        BlackHoleMove();
        Send(comboFinishCallMethodList);
        Send(judgeTimingCallMethodList);
    }

    private void ActByItself(Block cell)
    {
        var kind = cell.Kind;
        if (kind.autoMoveFlag || kind.autoLongSwapFlag)
            Wander(cell, leaps: kind.autoLongSwapFlag);
        if (kind.autoColorChangeFlag)
        {
            // The range is the kind's own sprite count, not the board's number of colours.
            cell.ChangeBlockColor(Dice.Range(0, kind.spriteNames.Length));
            cell.Puff();
            judgeFlag = true;
        }
    }

    private void Wander(Block mover, bool leaps)
    {
        for (int attempt = 0; attempt < WanderTries; attempt++)
        {
            // An unsuitable pick, or no neighbour at all, uses up a try; after ten the block stays
            // put. A bomb at 2 may be moved, one at 1 may not. SwapSuccess is not asked, so the
            // move needs no run.
            var place = leaps ? Dice.Pick(CellsByRow) : mover.RandomNeighbor();
            if (
                place
                is not { status: Block.Status.Wait, IsSwappable: true, timeBombCount: not 1, type: not Type.LockDoor }
            )
                continue;
            if (leaps)
                mover.Puff();
            BlockSwap(mover, place);
            mover.SwapStart(place, swapSuccess: true);
            place.SwapStart(mover, swapSuccess: true);
            return;
        }
    }
}
