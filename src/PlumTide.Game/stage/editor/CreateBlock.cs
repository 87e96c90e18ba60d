namespace PlumTide.Stage;

/// <summary>One cell of the editor, of its palette or of a posted stage's preview.</summary>
public sealed class CreateBlock : Component
{
    public const int Plain = 0;
    public const int Wall = 12;
    public const int Seed = 19;
    public const int ClearBlock = 23;
    public const string PlainPicture = "block_1_1";
    public const float Size = 52;

    /// <summary>The layout character of each palette code.</summary>
    public const string ModeString = "012345678defghxyz&%種!#$a";

    private const int TurnedRails = 15;

    /// <summary>The codes below <see cref="Wall"/> come in threes: on no, thin and thick ice.</summary>
    private const int PlateKinds = 3;

    public static readonly string[] SpriteName =
    [
        .. Thrice(PlainPicture),
        .. Thrice("block_11_1"),
        .. Thrice(PlainPicture),
        .. Thrice("block_20_1"),
        "",
        "block_19_1",
        PlainPicture,
        PlainPicture,
        "block_23_1",
        "block_30_1",
        "block_31_1",
        "block_35_1",
        .. Thrice("block_29_1"),
        "block_8_1",
    ];

    public static readonly string[] FrontSpriteName =
    [
        .. Thrice(""),
        .. Thrice(""),
        .. Thrice("block_12_1"),
        .. Thrice(""),
        "",
        "block_22_1",
        "block_27_1",
        "block_27_1",
        "",
        "",
        "",
        "",
        "num_3",
        "num_5",
        "num_7",
        "",
    ];

    // The goals painted on the editor's board.
    public static int clearPanelNum;
    public static int clearBlockNum;
    public static int clearFlowerNum;

    public int blockmode;
    public int indexX;
    public int indexY;
    public int plateLife;
    public Sprite sprite = null!;
    public Sprite flontSprite = null!;
    public Sprite plateSprite = null!;
    public Sprite backGround = null!;

    /// <summary>A plain cell that takes no touches.</summary>
    public static SceneObject Build() => Node("Cell", new CreateBlock()).Sized(Size, Size);

    /// <summary>The palette code of a layout character; one that the palette lacks is a plain cell.</summary>
    public static int CodeOf(char character) => Math.Max(Plain, ModeString.IndexOf(character));

    /// <summary>Whether a piece is one of the goals that the editor counts: ice, a treasure or a seed.</summary>
    public static bool IsGoal(int code) => code == ClearBlock || code == Seed || code < Wall && code % PlateKinds > 0;

    public static void ResetCounters() => clearPanelNum = clearBlockNum = clearFlowerNum = 0;

    /// <summary>Paints the chosen piece, or takes it away again.</summary>
    public void OnClick()
    {
        int chosen = Math.Max(Plain, Palette.SelectMode);
        if (chosen == Plain && blockmode == Plain)
            return;
        ChangeBubbleColor(blockmode == chosen ? Plain : chosen);
        MainManager.PlaySound(blockmode == Plain ? MainManager.SoundType.BlockSwap : MainManager.SoundType.FallFinish);
    }

    /// <summary>Shows a piece, and counts it among the goals in place of the old one.</summary>
    public void ChangeBubbleColor(int code)
    {
        CountGoals(-1);
        Show(code);
        CountGoals(1);
    }

    public void Show(int code)
    {
        (blockmode, plateLife) = (code, code < Wall ? code % PlateKinds : 0);
        backGround.Name = (indexX + indexY) % 2 == 0 ? "bg_block" : "bg_block_2";
        backGround.Alpha = code == Wall ? 0 : 1;
        plateSprite.Name = plateLife > 0 ? $"block_6_{plateLife}" : "";
        sprite.Name = SpriteName[code];
        flontSprite.Name = FrontSpriteName[code];
        flontSprite.Object.LocalAngle = code == TurnedRails ? 90 : 0;
    }

    /// <summary>A copy of this template at a column and an inner row, counted from 1.</summary>
    public CreateBlock CopyTo(int row, int column, Vector2 spacing)
    {
        var cell = Object.Clone().Named($"Bubble{row}_{column}").Require<CreateBlock>();
        (cell.indexX, cell.indexY) = (column, row);
        cell.Object.XY = Object.XY + spacing * new Vector2(column, 1 - row);
        cell.Object.SetActive(true);
        return cell;
    }

    protected override void Compose() =>
        Object.Add(
            Picture("bg_block").Keep(out backGround),
            Picture("").Keep(out plateSprite),
            Picture(PlainPicture).Keep(out sprite),
            Picture("").Keep(out flontSprite)
        );

    private static string[] Thrice(string picture) => [picture, picture, picture];

    private void CountGoals(int by)
    {
        clearPanelNum += plateLife > 0 ? by : 0;
        clearBlockNum += blockmode == ClearBlock ? by : 0;
        clearFlowerNum += blockmode == Seed ? by : 0;
    }
}
