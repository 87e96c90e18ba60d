namespace PlumTide.Harness;

/// <summary>
/// Sets up an exact position from a few rows, which fill the board from its top left corner.
/// A layout character means what it does in a stage, and is red if it has a colour. Beyond those:
/// R Y G B P are plain blocks of the five colours; H V X O U are a red row line, column line, cross, bomb and plus;
/// S is a rainbow pearl; and a dot, like bare ice and every cell not given, is part of a pattern without red and without a move.
/// </summary>
public static class BoardSketch
{
    private const string Colors = "RYGBP";

    private static readonly Dictionary<char, BlockManager.Type> specials = new()
    {
        ['H'] = BlockManager.Type.LineXRelease,
        ['V'] = BlockManager.Type.LineYRelease,
        ['X'] = BlockManager.Type.CrossRelease,
        ['O'] = BlockManager.Type.Bomb,
        ['U'] = BlockManager.Type.PlusRelease,
        ['S'] = BlockManager.Type.SameColorRelease,
    };

    /// <param name="sketch">The rows, parted by slashes.</param>
    public static BareBoard Open(GameRun game, string sketch)
    {
        var record = Record(sketch);
        var scene = BareBoard.Open(game, record);
        Paint(scene.Board, record);
        return scene;
    }

    /// <summary>The stage that builds a sketch's obstacles. Its board is still to be painted.</summary>
    public static StageRecord Record(string sketch)
    {
        string[] given = sketch.Split('/');
        string[] rows =
        [
            .. Enumerable
                .Range(0, StageData.Rows)
                .Select(y => (given.ElementAtOrDefault(y) ?? "").PadRight(StageData.Columns, '.')),
        ];
        return new StageRecord
        {
            Stage = 1,
            Colors = Colors.Length,
            Layout = rows,
        };
    }

    /// <summary>Gives a board that was built from a sketch its colours and specials.</summary>
    public static void Paint(BlockManager board, StageRecord sketch)
    {
        foreach (var cell in board.CellsByRow)
            Paint(cell, sketch.Layout[cell.indexY][cell.indexX]);
        board.InitHint();
    }

    private static bool IsFloorOnly(char character) =>
        character == '.'
        || LayoutSymbol.Alphabet.GetValueOrDefault(character) is { Kind: null, RebornLock: false, RailsX: null };

    private static void Paint(Block cell, char character)
    {
        if (cell.TakesAnyColor)
            cell.ChangeBlockColor(
                IsFloorOnly(character)
                    ? 1 + (cell.indexX + 2 * cell.indexY) % 4
                    : Math.Max(0, Colors.IndexOf(character))
            );
        if (specials.TryGetValue(character, out var special))
            cell.SetType(special);
    }
}
