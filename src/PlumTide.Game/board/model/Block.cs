namespace PlumTide.Board;

/// <summary>
/// One cell of the board. Its content (kind, colour, life, motion) is exchanged with other cells; its layers (plate, locks,
/// line marks) and its place never change.
/// </summary>
public partial class Block : Component
{
    public enum Status
    {
        Wait,
        Swap,
        Fall,
    }

    /// <summary>Up, down, left and right.</summary>
    public static readonly (int Dx, int Dy)[] Directions = [(0, -1), (0, 1), (-1, 0), (1, 0)];

    public BlockManager blockManager = null!;
    public int blockColor;
    public int lifePoint = 1;

    /// <summary>The moves left on a time bomb, or -1.</summary>
    public int timeBombCount = -1;

    /// <summary>A colour seed's colour plus 1; 0 on any other cell.</summary>
    public int colorFlower;

    /// <summary>The player may touch the cell. Lessons and doors take this away.</summary>
    public bool catchForgive = true;

    // The cell's own vetoes on what its kind allows.
    public bool fallFlagCustom = true;
    public bool swapPossibleCustom = true;
    public bool releasePossibleStop;
    public bool sideReleaseFlagStop;
    public bool sameCheckFlagStop;

    public int indexX { get; private set; }
    public int indexY { get; private set; }

    /// <summary>The kind. Writing it changes the rules and nothing that is shown; see <see cref="SetType"/>.</summary>
    public BlockManager.Type type
    {
        get;
        set => (field, Kind) = (value, blockManager.blockAttributeList[value]);
    }

    /// <summary>The row of <see cref="type"/> in the board's table.</summary>
    public Attribute Kind { get; private set; } = null!;

    public bool IsMatchable => Kind.sameCheckFlag && !sameCheckFlagStop;
    public bool IsSwappable => Kind.swapPossible && swapPossibleCustom;
    public bool CanFall => Kind.fallFlag && fallFlagCustom;
    public bool TakesSideHits => Kind.sideReleaseFlag && !sideReleaseFlagStop;
    public bool TakesAnyColor => Kind is { IsColored: true, onlyColor: -1 };
    public bool IsSettled => status == Status.Wait && !releaseFlag;
    public bool IsHole => Kind.emptyFlag && status == Status.Wait;

    /// <summary>Nothing below would stop a block from dropping off the board.</summary>
    public bool IsAtBottom => Neighbor(0, 1) is not { } below || (below.Kind.throughFlag && below.IsAtBottom);

    public Block? GetBlock(int x, int y) => blockManager.GetBlock(x, y);

    public Block? Neighbor(int dx, int dy) => GetBlock(indexX + dx, indexY + dy);

    /// <summary>The steps to another cell, where a diagonal counts as one.</summary>
    public int DistanceTo(Block other) => Math.Max(Math.Abs(indexX - other.indexX), Math.Abs(indexY - other.indexY));

    /// <summary>Gives the cell a kind, and with it a colour that the kind has.</summary>
    public void SetType(BlockManager.Type kind, bool spriteChangeFlag = true, bool initLifeFlag = true)
    {
        type = kind;
        if (blockColor >= Kind.spriteNames.Length)
            blockColor = 0;
        if (Kind.onlyColor != -1)
            blockColor = Kind.onlyColor;
        if (initLifeFlag)
            (lifePoint, timeBombCount) = (Kind.lifePoint, Kind.timeBombCount);
        if (spriteChangeFlag)
            ShowKind();
        SetLife(lifePoint);
        SetLineSprite();
    }

    /// <summary>Makes the cell a new block: a plain one, unless it draws a kind that turns up by chance.</summary>
    public void TypeRandom()
    {
        var drawn = BlockManager.Type.Normal;
        foreach (var kind in AttributeTable.Kinds)
            if (
                blockManager.blockAttributeList[kind].autoCreateProbability is > 0 and int odds
                && Dice.Range(0, odds) == 0
            )
                drawn = kind;
        SetType(drawn);
    }

    /// <summary>Makes the block's release take its whole colour along. Its picture stays.</summary>
    public void SetSameCorlorType() => type = BlockManager.Type.ColorHammer;

    public void AddLife(int point) => SetLife(lifePoint + point);

    public void SetLife(int point)
    {
        lifePoint = point;
        float share = (float)point / Kind.lifePoint;
        life.SetActive(Kind is { lifePoint: > 1, bossFlag: false });
        if (Kind.bossFlag)
            blockManager.ShowBossLife(this, share);
        else
            lifeValue.FillAmount = share;
    }

    internal Block? RandomNeighbor()
    {
        var (dx, dy) = Dice.Pick(Directions);
        return Neighbor(dx, dy);
    }

    internal void PlaceAt(BlockManager board, int x, int y)
    {
        (blockManager, indexX, indexY) = (board, x, y);
        background.Name = (x + y) % 2 == 0 ? "bg_block" : "bg_block_2";
        SetType(BlockManager.Type.Normal);
    }

    internal void ExchangeContents(Block other)
    {
        (type, other.type) = (other.type, type);
        (blockColor, other.blockColor) = (other.blockColor, blockColor);
        (statusValue, other.statusValue) = (other.statusValue, statusValue);
        (releaseFlag, other.releaseFlag) = (other.releaseFlag, releaseFlag);
        (changeType, other.changeType) = (other.changeType, changeType);
        (blockPosValue, other.blockPosValue) = (other.blockPosValue, blockPosValue);
        (lifePoint, other.lifePoint) = (other.lifePoint, lifePoint);
        (timeBombCount, other.timeBombCount) = (other.timeBombCount, timeBombCount);
    }

    /// <summary>Brings the pictures and the motion in line with contents that have just been exchanged.</summary>
    internal void ShowNewContents()
    {
        status = statusValue;
        blockPos = blockPosValue;
        SetType(type, spriteChangeFlag: true, initLifeFlag: false);
    }

    protected override void OnUpdate()
    {
        UpdateMove();
        if (loopPlateFlag)
            UpdateLoopPlateAnimation();
        if (lineDispFlag)
            UpdateArrows();
        UpdateBomb();
    }
}
