namespace PlumTide.Board;

// Time bombs count the player's moves down, and at zero each costs one more.
public partial class BlockManager
{
    public const string spriteNameCountDown = "bom_num_";

    /// <summary>The moves lost to the latest explosions.</summary>
    public int damageCount;

    /// <summary>Cascade ends left to skip, so that an explosion's own cascade is not taken for a move.</summary>
    private int timeBlockBreakFlag;

    public static string GetTimeBombSprite(int timeBombCount) => spriteNameCountDown + timeBombCount;

    private void CountTimeBombsDown()
    {
        if (timeBlockBreakFlag > 0)
            return;
        List<Block> exploded = [];
        foreach (var cell in CellsByColumn)
        {
            if (cell.releasePossibleStop || cell.timeBombCount <= 0)
                continue;
            if (--cell.timeBombCount == 0)
            {
                exploded.Add(cell);
                Explode(cell);
            }
            cell.ShowOverlay();
        }
        if (exploded.Count > 0)
            RandomReleaseAnimation(exploded);
    }

    private void Explode(Block cell)
    {
        if (cell.Kind.restTouchTimeBombFlag)
        {
            timeBombBlockEffect.Create(cell, cell);
            timeBombBlockEffect.CreateRestTouch(cell);
            cell.ReleaseTweenStart();
            timeBlockBreakFlag = 2;
        }
        else
            cell.timeBombCount = cell.Kind.timeBombCount;
        MainManager.PlaySound(MainManager.SoundType.TimeBomb);
    }

    private void RandomReleaseAnimation(List<Block> exploded)
    {
        damageCount = exploded.Count;
        fireEffect.Volley(exploded.Select(cell => (cell.Object, restTouch ?? cell.Object)), BombReleaseAnimationEnd);
    }

    private void BombReleaseAnimationEnd()
    {
        for (int i = 0; i < restTouchTimeBombCallMethodList.Count; i++)
            restTouchTimeBombCallMethodList[i].Send(damageCount.ToString());
    }
}
