/*
 * Draws one posted stage as a card and lets the player start it. Compose builds the card with a
 * hidden block as template; the owner then sets id, data and userName and calls Init, which splits
 * the data and paints the board. The blocks are copied at the first Init and repainted at later
 * ones, so one card can show several stages in turn.
 */
namespace PlumTide.Stage;

/// <summary>One card of the list of posted stages: a small picture of the board, and its maker's name.</summary>
public sealed class UserStage : Component
{
    private const int Colors = 5;

    /// <summary>The stage as the editor writes it.</summary>
    public string data = "";

    /// <summary>The player who made it.</summary>
    public string userName = "";

    public int id;
    public string[] stagedata = [];
    public float blockOffsetX = 17;
    public float blockOffsetY = 17;
    public StageSelectManager stageSelectManager = null!;

    private readonly List<CreateBlock> cells = [];
    private Label producerNameLabel = null!;
    private CreateBlock blockBase = null!;

    /// <summary>Shows <see cref="data"/>, which must be sound.</summary>
    public void Init()
    {
        stagedata = StageData.FieldsOf(data);
        producerNameLabel.Text = userName;
        Object.Name = $"Posted {id}";
        blockArrangement();
    }

    /// <summary>
    /// Needs Init to have run: until then the array is empty and the index throws.
    /// </summary>
    public string Get(StageData.DataOffset field) => stagedata[(int)field];

    public void Play() => stageSelectManager.OpenReadyWindow(null, this);

    protected override void Compose()
    {
        // Centres the grid: the first cell lies (Side - 1) / 2 steps left of and above the middle.
        // Were Side 9, steps of 17 would put it at -68, 68.
        var corner = new Vector2(-blockOffsetX, blockOffsetY) * (EditedStage.Side - 1) / 2;
        Object.Add(
            Card(
                190,
                252,
                PlayerText(17, 170).At(0, 106).Keep(out producerNameLabel),
                Picture("editor_preview", 164, 164)
                    .At(0, 10)
                    .Add(
                        CreateBlock
                            .Build()
                            .Scaled(blockOffsetX / CreateBlock.Size)
                            .At(corner.X, corner.Y)
                            .Hidden()
                            .Keep(out blockBase)
                    ),
                Button("map.play", Tone.Go, Call(this, nameof(Play)), 140, 44).Named("Play Posted").At(0, -96)
            )
        );
    }

    private void blockArrangement()
    {
        if (cells.Count == 0)
            BlocksInstantiate();
        string layout = Get(StageData.DataOffset.Blocks);
        foreach (var cell in cells)
        {
            cell.Show(CreateBlock.CodeOf(layout[cell.indexY * EditedStage.Side + cell.indexX]));
            // A plain block has no colour of its own here, so one is drawn at random at each Init,
            // and the same stage may look different the next time.
            if (cell.sprite.Name == CreateBlock.PlainPicture)
                cell.sprite.Name = $"block_{Dice.Range(1, Colors + 1)}_1";
        }
    }

    private void BlocksInstantiate()
    {
        for (int row = 1; row <= EditedStage.Side; row++)
        for (int column = 0; column < EditedStage.Side; column++)
            cells.Add(blockBase.CopyTo(row, column, new(blockOffsetX, blockOffsetY)));
    }
}
