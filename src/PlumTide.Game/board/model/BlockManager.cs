namespace PlumTide.Board;

/// <summary>
/// The board of one play. Cells never move: a swap or a fall exchanges the contents of two of them. The board has no
/// single state; its phase is read off the flags and counters that each step of <see cref="OnUpdate"/> polls.
/// </summary>
public partial class BlockManager : Component
{
    public const float swapTime = 0.175f;
    public const float gravity = -3000;

    /// <summary>The pictures of the five colours.</summary>
    public static readonly string[] spriteNamesValue =
    [
        "block_1_1",
        "block_2_1",
        "block_3_1",
        "block_4_1",
        "block_5_1",
    ];

    /// <summary>The particles of the five colours.</summary>
    public static readonly string[] particleMaterials =
    [
        "board_juice_1",
        "board_juice_2",
        "board_juice_3",
        "board_juice_4",
        "board_juice_5",
    ];
    public const string slowBlockExplosionMaterial = "board_sparkle";
    public const string plateExplosionMaterial = "board_shard";

    public int blockTotalX = StageData.Columns;
    public int blockTotalY = StageData.Rows;
    public int blockColorTotal = 5;
    public float blockOffsetX = 52;
    public float blockOffsetY = 52;

    /// <summary>How far above the row over its cell a new block starts.</summary>
    public float blockCreateHeight = 20;

    /// <summary>The shortest run that is released.</summary>
    public int blockReleaseCount = 3;

    /// <summary>One new block in this many adds time; 0 for none. Read when the board is first built.</summary>
    public int addTimeBlockProbability;
    public float addTimeBlockBonus = 20;
    public Vector3 specialBlockScale2 = new(1.4f, 1.4f, 1);

    /// <summary>Whoever runs the play. The board also runs alone.</summary>
    public IBoardOwner? stageModeManager;

    /// <summary>Touches wait while this is shown.</summary>
    public SceneObject? missionWindowWindow;

    /// <summary>The moves counter, which time bombs send their fire to.</summary>
    public SceneObject? restTouch;
    public MessageWindow? stalemateTextWindow;

    /// <summary>Sent for each accepted player swap, once the two contents are exchanged.</summary>
    public readonly List<CallMethod> swapSuccessCallMethodList = [];

    /// <summary>Sent after every judge, and at the end of every cascade.</summary>
    public readonly List<CallMethod> judgeTimingCallMethodList = [];

    /// <summary>Sent at the end of every cascade, before <see cref="judgeTimingCallMethodList"/>.</summary>
    public readonly List<CallMethod> comboFinishCallMethodList = [];

    /// <summary>Sent with the number of moves that time bombs have just cost.</summary>
    public readonly List<CallMethod> restTouchTimeBombCallMethodList = [];

    /// <summary>Run at the end of every wave, while <see cref="releaseScore"/> still holds its score.</summary>
    public readonly List<Action> blockReleaseFuncs = [];

    /// <summary>Holds the board's own steps. Blocks already in motion finish it.</summary>
    public bool stopFlag;

    /// <summary>The player may not swap any more.</summary>
    public bool swapEndFlag;

    public AttributeTable blockAttributeList { get; } = new();

    /// <summary>The cells by [row, column], row 0 at the top. Operations take (x, y).</summary>
    public Block[,] blocks { get; private set; } = new Block[0, 0];

    /// <summary>The cells row by row from the top, each row from the left.</summary>
    public Block[] CellsByRow { get; private set; } = [];

    /// <summary>The cells column by column from the left, each column from the top.</summary>
    public Block[] CellsByColumn { get; private set; } = [];

    public string[] spriteNames => spriteNamesValue;

    /// <summary>Builds the board, or deals its colours again, and makes it ready for play.</summary>
    public void Init()
    {
        CreateBlocks();
        InitStop();
        InitSwap();
        InitJudge();
        InitBlockRelease();
        InitCombo();
        InitHint();
    }

    /// <summary>The cell at (x, y), or null off the board.</summary>
    public Block? GetBlock(int x, int y) =>
        x >= 0 && x < blockTotalX && y >= 0 && y < blockTotalY ? blocks[y, x] : null;

    /// <summary>Whether nothing is falling, swapping or being released, nor, if asked, changing its kind.</summary>
    public bool CheckFree(bool typeChangeCheck) =>
        !releaseFlag && !IsMoving && !(typeChangeCheck && typeChangeEffect.CheckActive());

    /// <summary>Whether the last move has run its whole course, so that nothing more happens until the next.</summary>
    public bool IsAtRest =>
        CheckFree(false) && !judgeFlag && !changeFlag && comboCount == 0 && volleysInFlight == 0 && !cantSameCheckFlag;

    private bool IsMoving => fallTotal != 0 || releaseTotal != 0 || swapTotal != 0;

    protected override void OnStart()
    {
        // Any piece, special or splash of the atlas, and much of the board's code, may be wanted by the first cascade.
        ArtLibrary.ReadAhead(BoardArt.Atlas);
        SpareCores.Compile(typeof(BlockManager).Assembly, typeof(BlockManager).Namespace!);
        Init();
    }

    protected override void OnUpdate()
    {
        if (stopFlag)
            return;
        UpdateSwap();
        UpdateJudge();
        UpdateBlockRelease();
        UpdateCombo();
        UpdateHint();
        UpdateSlow();
        UpdateBlackHole();
    }

    private void InitStop() => stopFlag = swapEndFlag = false;

    // By index, because a handler may add to its own list or remove from it.
    private static void Send(List<CallMethod> hooks)
    {
        for (int i = 0; i < hooks.Count; i++)
            hooks[i].Send();
    }
}
