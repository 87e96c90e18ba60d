namespace PlumTide.Board;

// Eating blocks take one neighbour for every move that breaks none of them.
public partial class BlockManager
{
    /// <summary>Keeps the eating blocks from spreading at the end of this cascade.</summary>
    public bool eatBlockBreakFlag;

    /// <summary>Lets one of the listed blocks spread. True when they had their turn, whether or not one found food.</summary>
    public bool EatBlockCheck(List<Block> eatBlockList, bool eatCreateFrag)
    {
        if (eatBlockBreakFlag || eatCreateFrag || !userSwapFlag)
            return false;
        while (eatBlockList.Count > 0)
        {
            var eater = TakeRandom(eatBlockList);
            if (eater.releasePossibleStop || FindFood(eater) is not { } food)
                continue;
            food.SetType(Type.EatBlock);
            ReleaseEffect.Create(food);
            MainManager.PlaySound(MainManager.SoundType.MouseCrush);
            break;
        }
        return true;
    }

    private static Block? FindFood(Block eater)
    {
        for (int attempt = 0; attempt < WanderTries; attempt++)
            if (
                eater.RandomNeighbor() is
                {
                    status: Block.Status.Wait,
                    IsSwappable: true,
                    Kind: { enemyFlag: false, clearBlockFlag: false, inedibleFlag: false }
                } food
            )
                return food;
        return null;
    }

    private void CheckEatBlockBreakFlag()
    {
        timeBlockBreakFlag = Math.Max(0, timeBlockBreakFlag - 1);
        eatBlockBreakFlag = timeBlockBreakFlag > 0;
    }
}
