/*
 * Fills the list of holes from a template, moves the idle ones, and pays the bite owed in
 * blackHoleFlag by matching holes with waiting blocks. Each chosen block then runs the animation
 * itself and keeps blackHoleAnimeNum, which tells UpdateBlackHole how many holes to leave alone.
 */
namespace PlumTide.Board;

// Black holes drift over the board, and after every move each swallows a block and leaves another.
public partial class BlockManager
{
    public readonly List<BlackHole> blackHoleList = [];

    /// <summary>The holes owe a bite for the player's last swap.</summary>
    public bool blackHoleFlag;

    /// <summary>The holes at the head of the list that are busy swallowing.</summary>
    public int blackHoleAnimeNum;

    public int blackHoleNum => blackHoleList.Count;

    private void SetBlackHole(int num, Type changeType, string picture)
    {
        // The template block's position serves as one corner and its mirror image as the other, so
        // the holes are scattered over a field centred on the origin.
        var corner = blockBase.Object.XY;
        for (int i = 0; i < num; i++)
        {
            var hole = blackHoleSpriteBase.Object.Clone().Require<BlackHole>();
            hole.Object.XY = new(Dice.Range(corner.X, -corner.X), Dice.Range(corner.Y, -corner.Y));
            hole.Object.SetActive(true);
            hole.changeType = changeType;
            hole.sprite.Name = picture;
            blackHoleList.Add(hole);
        }
    }

    private void UpdateBlackHole()
    {
        for (int i = blackHoleAnimeNum; i < blackHoleList.Count; i++)
            blackHoleList[i].Drift();
    }

    private void BlackHoleMove()
    {
        // While changeFlag is set the bite stays owed, because blackHoleFlag is cleared only past
        // this check.
        if (blackHoleNum == 0 || !blackHoleFlag || changeFlag)
            return;
        blackHoleFlag = false;
        blackHoleAnimeNum = 0;
        var candidates = Cells(cell =>
            cell
                is {
                    status: Block.Status.Wait,
                    Kind.inBlackHoleFlag: true,
                    IsRebornLocked: false,
                    releasePossibleStop: false
                }
        );
        // Holes that found nothing drop out, which packs the prey against the head of the list,
        // where UpdateBlackHole expects the busy holes. With three holes and two blocks, holes 0
        // and 1 swallow and hole 2 drifts on.
        List<Block> chosen = [.. blackHoleList.Select(hole => TakePrey(hole, candidates)).OfType<Block>()];
        foreach (var (cell, hole) in chosen.Zip(blackHoleList))
            cell.StartBlackHoleTween(hole.Object, hole.changeType);
    }

    private static Block? TakePrey(BlackHole hole, List<Block> candidates)
    {
        // A taken block leaves the candidates, so no two holes share one. A refused lock stays in
        // the draw, and the cap on tries keeps a board of nothing but locks from looping forever.
        for (int draw = 0; draw < candidates.Count; draw++)
        {
            var cell = Dice.Pick(candidates);
            if (cell.type == Type.Lock && hole.changeType != Type.Normal)
                continue;
            candidates.Remove(cell);
            return cell;
        }
        return null;
    }
}
