namespace PlumTide.Stage;

/// <summary>The one swap that a lesson allows. Cells are (row, column), and fit the colours of lesson-colors.json.</summary>
/// <param name="Text">The key of what the lesson says meanwhile.</param>
/// <param name="FingerFrom">With <paramref name="FingerTo"/>, the finger's slide, measured from the middle of the board.</param>
/// <param name="Partners">The other cells of the run that the swap makes.</param>
internal sealed record ForcedSwap(
    string Text,
    (int Row, int Column) A,
    (int Row, int Column) B,
    Vector2 FingerFrom,
    Vector2 FingerTo,
    params (int Row, int Column)[] Partners
)
{
    public static readonly ForcedSwap ThreeInARow = new(
        "422",
        (4, 5),
        (5, 5),
        new(84, 43),
        new(84, -13.5f),
        (5, 3),
        (5, 4)
    );
    public static readonly ForcedSwap FourInARow = new(
        "427",
        (5, 7),
        (6, 7),
        new(188, -10),
        new(188, -62),
        (6, 5),
        (6, 6),
        (6, 8)
    );
    public static readonly ForcedSwap UseColumnLine = new(
        "428",
        (7, 7),
        (7, 8),
        new(183, -113),
        new(235, -113),
        (6, 7),
        (8, 7)
    );
    public static readonly ForcedSwap FourInAColumn = new(
        "429",
        (6, 1),
        (6, 2),
        new(-129, -61),
        new(-77, -61),
        (5, 2),
        (7, 2),
        (8, 2)
    );
    public static readonly ForcedSwap UseRowLine = new(
        "428",
        (8, 2),
        (8, 3),
        new(-77, -165),
        new(-25, -165),
        (6, 3),
        (7, 3)
    );
    public static readonly ForcedSwap Corner = new(
        "431",
        (5, 3),
        (5, 4),
        new(-20, -13.5f),
        new(32, -13.5f),
        (3, 4),
        (4, 4),
        (5, 5),
        (5, 6)
    );
    public static readonly ForcedSwap UseBomb = new(
        "428",
        (5, 4),
        (6, 4),
        new(32, -13.5f),
        new(32, -65.5f),
        (7, 4),
        (8, 4)
    );
    public static readonly ForcedSwap FiveInARow = new(
        "430",
        (4, 4),
        (5, 4),
        new(32, 43),
        new(32, -13.5f),
        (5, 2),
        (5, 3),
        (5, 5),
        (5, 6)
    );
    public static readonly ForcedSwap UsePearl = new("428", (4, 4), (5, 4), new(32, 43), new(32, -13.5f));
    public static readonly ForcedSwap TwoSpecials = new("432", (6, 4), (5, 4), new(32, -13.5f), new(32, -65.5f));
    public static readonly ForcedSwap BesideCrates = new(
        "435",
        (4, 4),
        (5, 4),
        new(32, 38.5f),
        new(32, -14.5f),
        (5, 3),
        (5, 5)
    );
    public static readonly ForcedSwap IntoNets = new("437", (1, 7), (2, 7), new(188, 194.5f), new(188, 142.5f));
}
