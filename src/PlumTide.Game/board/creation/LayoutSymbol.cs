namespace PlumTide.Board;

/// <summary>What one character of a layout puts on its cell: a row of content/board/alphabet.json.</summary>
/// <param name="RailsX">Set for a direction lock: true allows swaps in the column, false in the row.</param>
public sealed record LayoutSymbol(
    BlockManager.Type? Kind = null,
    int Plate = 0,
    bool LoopPlate = false,
    bool RebornLock = false,
    bool ColorSeed = false,
    bool? RailsX = null,
    int CloverLeaves = 0,
    LayoutSymbol.Motion? Line = null,
    LayoutSymbol.Motion? Square = null,
    LayoutSymbol.Holes? BlackHoles = null,
    LayoutSymbol.Gate? Door = null
)
{
    /// <summary>Every character that means something. Any other is a plain block.</summary>
    public static IReadOnlyDictionary<char, LayoutSymbol> Alphabet { get; } =
        BoardData.Read<Dictionary<char, LayoutSymbol>>("alphabet.json");

    public sealed record Motion(bool MoveX, int Move);

    public sealed record Holes(int Count, BlockManager.Type Leaves, string Picture);

    /// <param name="Score">The score that opens the door, or 0 for one that takes a key.</param>
    public sealed record Gate(LockDoor.FieldType Field, int Score = 0);
}
