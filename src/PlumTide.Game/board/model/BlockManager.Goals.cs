namespace PlumTide.Board;

// The counters that a stage's goals are read from.
public partial class BlockManager
{
    public int plateTotal;
    public int enemyTotal;
    public int ribbonTotal;
    public int flowerCurrent;
    public int flowerNeed;
    public int colorflowerCurrent;
    public int colorflowerNeed;
    public int cloverCurrent;
    public int cloverNeed;

    /// <summary>The loop plates that are on.</summary>
    public int loopPlateTotal;
    public bool loopPlateExist;

    /// <summary>One of the two big enemies was in the layout.</summary>
    public bool bossFlag;

    /// <summary>Clear blocks that may stand on the board at one time.</summary>
    public int clearBlockExistMax;

    /// <summary>The places under <see cref="clearBlockExistMax"/> that are taken.</summary>
    public int clearBlockExist;

    /// <summary>Plates can be damaged; false once the result is decided.</summary>
    public bool plateChangeFlag = true;

    /// <summary>How many blocks of each colour have left the board.</summary>
    public readonly int[] colorReleaseCountsValue = new int[spriteNamesValue.Length];

    // Clear blocks by colour: those still to collect, and those of them that stand on the board.
    private readonly int[] clearBlocksLeft = new int[3];
    private readonly int[] clearBlocksStanding = new int[3];

    public IReadOnlyList<int> colorReleaseCounts => colorReleaseCountsValue;

    public int clearBlockATotal => clearBlocksLeft[0];
    public int clearBlockBTotal => clearBlocksLeft[1];
    public int clearBlockCTotal => clearBlocksLeft[2];
    public int clearBlockAExist => clearBlocksStanding[0];

    /// <summary>Freezes the goals that could still be undone while the result plays, or frees them for a continue.</summary>
    public void ResultAction(bool resultFlag)
    {
        var flower = blockAttributeList[Type.Flower];
        flower.releasePossible = flower.sideReleaseFlag = plateChangeFlag = !resultFlag;
    }

    internal void CountClearBlockOut(int color)
    {
        clearBlocksLeft[color]--;
        clearBlocksStanding[color]--;
        clearBlockExist--;
    }

    private void CountGoalsOut(Block cell)
    {
        if (cell.Kind.enemyFlag)
            enemyTotal--;

        // A double ribbon that becomes a special never gets to be a single one.
        if (cell.type == Type.Ribbon1 || (cell.type == Type.Ribbon2 && cell.changeType != Type.Normal))
            ribbonTotal--;

        int bloom = cell.type switch
        {
            Type.Sprout => 1,
            Type.Flower => -1,
            _ => 0,
        };
        if (cell.colorFlower > 0)
            colorflowerCurrent += bloom;
        else
            flowerCurrent += bloom;
    }

    private void CountGoalsIn(Block cell)
    {
        if (cell.Kind.enemyFlag)
            enemyTotal++;
        switch (cell.type)
        {
            case Type.Clear:
                clearBlocksLeft[cell.blockColor]++;
                clearBlocksStanding[cell.blockColor]++;
                clearBlockExist++;
                break;
            case Type.Ribbon1 or Type.Ribbon2:
                ribbonTotal++;
                break;
            case Type.Seed when cell.colorFlower > 0:
                colorflowerNeed++;
                break;
            case Type.Seed or Type.Sprout:
                flowerNeed++;
                break;
            case Type.Flower:
                flowerNeed++;
                flowerCurrent++;
                break;
            case Type.Enemy1_Boss or Type.Enemy2_Boss:
                bossFlag = true;
                break;
        }
    }
}
