namespace PlumTide.Stage;

/// <summary>The editor's grid. Its top and bottom rows are walls, and hold no cells.</summary>
public sealed class CreateBlockManager : Component
{
    public float bubbleOffsetX = CreateBlock.Size;
    public float bubbleOffsetY = CreateBlock.Size;
    public int numX;
    public int numY;
    public CreateBlock?[,] blocks = new CreateBlock?[0, 0];
    public CreateBlock blockBase = null!;

    /// <summary>The inner rows as layout characters.</summary>
    public IEnumerable<string> Rows =>
        Cells.Select(cell => CreateBlock.ModeString[cell.blockmode]).Chunk(numX).Select(row => new string(row));

    private IEnumerable<CreateBlock> Cells => blocks.OfType<CreateBlock>();

    /// <summary>Builds the grid from the test record.</summary>
    public void StartCreate()
    {
        (StageModeManager.TryFlag, StageModeManager.CreateFlag) = (true, false);
        blocks = new CreateBlock?[numY, numX];
        CreateBlock.ResetCounters();
        string layout = StageData.TryStageData[(int)StageData.DataOffset.Blocks];
        for (int row = 1; row < numY - 1; row++)
        for (int column = 0; column < numX; column++)
            BlocksInstantiate(row, column).ChangeBubbleColor(CreateBlock.CodeOf(layout[row * numX + column]));
        blockBase.Object.SetActive(false);
    }

    public CreateBlock BlocksInstantiate(int row, int column) =>
        blocks[row, column] ??= blockBase.CopyTo(row, column, new(bubbleOffsetX, bubbleOffsetY));

    /// <summary>True when some treasure has nothing but walls under it, and so cannot fall.</summary>
    public bool CheckClearBlock() => EditedStage.TreasureCannotFall([.. Rows]);

    public void Clear()
    {
        foreach (var cell in Cells)
            cell.ChangeBubbleColor(CreateBlock.Plain);
    }

    protected override void Compose()
    {
        const float corner = (EditedStage.Side - 1) * CreateBlock.Size / 2;
        Object.Add(
            CreateBlock
                .Build()
                .With(new Collider { Size = new(CreateBlock.Size), ShowsHand = true })
                .At(-corner, corner)
                .Keep(out blockBase)
        );
    }
}
