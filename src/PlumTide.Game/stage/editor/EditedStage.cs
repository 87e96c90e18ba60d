namespace PlumTide.Stage;

/// <summary>The text in which a player's stage is stored and posted. <see cref="StageData.FieldsOf"/> reads it.</summary>
public static class EditedStage
{
    /// <summary>The cells along each side of the part that can be painted. A row of walls lies above and below it.</summary>
    public const int Side = 9;

    public const int MostMoves = 999;

    private const int Colors = 5;
    private const int TwoStars = 1000;
    private const int ThreeStars = 2000;
    private const string WallRow = "ggggggggg";

    public static string Write(int moves, IEnumerable<string> innerRows) =>
        string.Join(
            '\n',
            [
                .. new[] { Colors, moves, 0, TwoStars, ThreeStars, 0, 0 }.Select(field => $"\"{field}\","),
                Zeros(3),
                Zeros(6),
                string.Join("+\n", innerRows.Prepend(WallRow).Append(WallRow).Select(row => $"\"{row}\"")) + ",",
            ]
        );

    /// <summary>Whether a stranger's text is a whole record, with a move limit and only cells that the board knows.</summary>
    public static bool IsSound(string? text) =>
        text is not null
        && StageData.FieldsOf(text) is var fields
        && StageData.IsPlayable(fields)
        && int.Parse(fields[(int)StageData.DataOffset.TouchTotal]) > 0
        && fields[(int)StageData.DataOffset.Blocks].All(LayoutSymbol.Alphabet.ContainsKey);

    private static string Zeros(int count) => string.Concat(Enumerable.Repeat("\"0\",", count));
}
