using static PlumTide.Board.StageData.DataOffset;

namespace PlumTide.Board;

public partial class BlockManager
{
    /// <summary>An endless board is scaled so that its longer side takes the room of this many cells.</summary>
    public const int EventBlockTotal = 9;

    private const int BoosterDraws = 1000;

    /// <summary>The boosters chosen for the next play. The board places them and empties the list.</summary>
    public static readonly List<Type> startCreateBlocks = [];

    // The columns and rows of an endless event board.
    public static int EventStageWidth = 9;
    public static int EventStageHeight = 9;

    /// <summary>The lesson whose fixed colours are dealt, or -1.</summary>
    public int tutorialIndex = -1;
    public int[]? tutorialNextColor;
    public bool firstCreate = true;

    /// <summary>
    /// The first call builds the board from the current stage. Later calls keep kinds, obstacles and goals and deal
    /// only the colours again. Either way the board is left with a move, or in a stalemate.
    /// </summary>
    public void CreateBlocks()
    {
        reachBlockList.Clear();
        reachColorList.Clear();
        if (firstCreate)
            BuildStage();
        else
            DealAgain();
        PlaceBoosters();
        BreakDealtRuns();
        SetReach();
    }

    /// <summary>Where the middle of a cell lies on the board.</summary>
    public Vector2 CellPosition(int x, int y) =>
        new(blockOffsetX * (x - (blockTotalX - 1) / 2f), -blockOffsetY * (y - (blockTotalY - 1) / 2f));

    private void BuildStage()
    {
        if (StageData.endlessEventFlag)
        {
            (blockTotalX, blockTotalY) = (EventStageWidth, EventStageHeight);
            blockScale.LocalScale *= (float)EventBlockTotal / Math.Max(blockTotalX, blockTotalY);
        }
        string layout = ReadRecord(WorldManager.GetStageNumber());
        CompleteAttributes();

        blocks = new Block[blockTotalY, blockTotalX];
        for (int y = 0; y < blockTotalY; y++)
        for (int x = 0; x < blockTotalX; x++)
        {
            var cell = blocks[y, x] = CreateCell(x, y);
            DealColor(cell);
            if (LayoutSymbol.Alphabet.TryGetValue(layout.ElementAtOrDefault(x + y * blockTotalX), out var symbol))
                Decode(cell, symbol);
        }
        CellsByRow = [.. blocks.Cast<Block>()];
        CellsByColumn = [.. CellsByRow.OrderBy(cell => cell.indexX)];

        SetLineSprite();
        SetLockDoorFinish();
        DrawFrame();
        PaintEffectsAhead();
        firstCreate = false;
    }

    /// <summary>The kinds that a long or crossing run leaves behind.</summary>
    private static readonly Type[] MadeByMatches =
    [
        Type.LineXRelease,
        Type.LineYRelease,
        Type.Bomb,
        Type.CrossRelease,
        Type.SameColorRelease,
    ];

    /// <summary>
    /// Has the pictures of the pieces, of those that matches make, and of what blasts swell and beams stretch painted
    /// ahead at the sizes they pass through, while the stage opens, so that the first blasts of a play need not paint them.
    /// </summary>
    private void PaintEffectsAhead()
    {
        // First what flies out of the pieces, which is drawn among them and so is best kept in the pages that they are in.
        foreach (
            string material in CellsByRow
                .Select(cell => cell.ParticleMaterial)
                .Append(RainbowBlockEffect.Star)
                .Distinct()
        )
            ArtLibrary.PaintAhead(null, material);
        var swollen = new Vector2(NineReleaseEffect.Swell);
        var made = MadeByMatches.SelectMany(kind =>
            Enumerable.Range(0, blockColorTotal).Select(color => blockAttributeList[kind].Picture(color))
        );
        foreach (string picture in CellsByRow.Select(cell => cell.sprite.Name).Concat(made).Distinct())
            ArtLibrary.PaintAhead(BoardArt.Atlas, picture, swollen);
        ArtLibrary.PaintAhead(BoardArt.Atlas, NineReleaseEffect.Blast, swollen);
        ArtLibrary.PaintAhead(BoardArt.Atlas, LineReleaseEffect.Beam, new Vector2(LineReleaseEffect.FullStretch, 1));
    }

    private void DealAgain()
    {
        foreach (var cell in CellsByRow)
        {
            cell.PutToRest();
            DealColor(cell);
        }
    }

    /// <summary>Takes the colours and clear-block goals from a stage's record, and returns its layout.</summary>
    private string ReadRecord(int stageNumber)
    {
        if (stageNumber == -1)
            return "";
        blockColorTotal = Number(BlockColorTotal);
        clearBlocksLeft[0] = Number(ClearBlockA) + Number(ClearBlockB) + Number(ClearBlockC);
        clearBlockExistMax = Math.Max(Number(ClearBlockExistTotal), clearBlockATotal > 0 ? 1 : 0);
        if (!StageModeManager.TryFlag && !StageModeManager.CreateFlag)
        {
            tutorialIndex = StageData.InitTutorialStageData(stageNumber);
            tutorialNextColor = StageData.GetTutorialStageData(tutorialIndex);
        }
        return WorldManager.GetStageData(stageNumber - 1, Blocks);

        int Number(StageData.DataOffset field) => int.Parse(WorldManager.GetStageData(stageNumber - 1, field));
    }

    /// <summary>Fills in what the rows take from this board and not from the packaged table.</summary>
    private void CompleteAttributes()
    {
        var addTime = blockAttributeList[Type.AddTime];
        addTime.autoCreateProbability = addTimeBlockProbability;
        addTime.releaseFinishMethodList = [new CallMethod(Object, nameof(AddTimeBlockBonus), "")];
        blockAttributeList[Type.Enemy1_Boss].spriteScale = blockAttributeList[Type.Enemy2_Boss].spriteScale =
            specialBlockScale2;
        foreach (var kind in (Type[])[Type.Seed, Type.Sprout, Type.Flower])
        {
            blockAttributeList[kind].releaseTweenStartMethodListBlock = FlowerReleaseStart;
            blockAttributeList[kind].releaseTweenFinishMethodListBlock = FlowerReleaseFinish;
        }
    }

    private Block CreateCell(int x, int y)
    {
        var cell = blockBase.Object.Clone().Named($"Block{y}_{x}").Require<Block>();
        cell.Object.XY = CellPosition(x, y);
        cell.Object.SetActive(true);
        cell.PlaceAt(this, x, y);
        return cell;
    }

    private void Decode(Block cell, LayoutSymbol symbol)
    {
        if (symbol.ColorSeed)
            cell.colorFlower = 1 + Dice.Range(0, blockColorTotal);
        if (symbol.Kind == Type.Clear)
            cell.blockColor = 0;
        if (symbol.Kind is { } kind)
            cell.SetType(kind);
        CountGoalsIn(cell);
        DecodeLayers(cell, symbol);

        if (symbol.CloverLeaves > 0)
            SetClover(cell, symbol.CloverLeaves);
        if (symbol.Line is { } line)
            AddLineBlock(cell, line.MoveX, line.Move);
        if (symbol.Square is { } square)
            AddSquareBlock(cell, square.MoveX, square.Move);
        if (symbol.BlackHoles is { } holes)
            SetBlackHole(holes.Count, holes.Leaves, holes.Picture);
        if (symbol.Door is { } door)
            SetLockDoor(cell, door.Score, door.Score > 0 ? LockDoor.LockType.Score : LockDoor.LockType.Key, door.Field);
    }

    private void DecodeLayers(Block cell, LayoutSymbol symbol)
    {
        if (symbol.Plate > 0)
        {
            cell.SetPlateLife(symbol.Plate);
            plateTotal++;
        }
        if (symbol.LoopPlate)
        {
            cell.loopPlateFlag = loopPlateExist = true;
            cell.SetPlateLife(1);
            loopPlateTotal++;
        }
        if (symbol.RebornLock)
        {
            cell.rebornLockFlag = true;
            cell.RebornCount = (int)RebornLockType.Normal;
        }
        if (symbol.RailsX is { } isX)
        {
            cell.lock2Flag = true;
            cell.lock2IsXFlag = isX;
        }
    }

    /// <summary>The boosters placed are saved as spent at once, so that a crash in the play does not give them back.</summary>
    private void PlaceBoosters()
    {
        if (startCreateBlocks.Count == 0)
            return;
        foreach (var booster in startCreateBlocks)
        {
            if (booster == Type.AddTime)
                stageModeManager?.AddBoosterMoves();
            else if (DrawNormalCell() is { } cell)
                cell.SetType(booster);
            else
                continue;
            SpendBooster(booster);
        }
        startCreateBlocks.Clear();
        SaveData.instance.Save();
    }

    private Block? DrawNormalCell()
    {
        for (int draw = 0; draw < BoosterDraws; draw++)
            if (Dice.Pick(CellsByRow) is { type: Type.Normal } cell)
                return cell;
        return null;
    }

    private static void SpendBooster(Type booster)
    {
        var saved = SaveData.instance.data;
        saved.itemUseTotal++;
        switch (booster)
        {
            case Type.AddTime:
                saved.movePlus--;
                break;
            case Type.Slow:
                saved.slowPoint--;
                break;
            case Type.SameColorRelease:
                saved.rainbowPoint--;
                break;
            case Type.Bomb:
                saved.bombPoint--;
                break;
            case Type.CrossRelease:
                saved.crossPoint--;
                break;
        }
    }
}
