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

    /// <summary>
    /// Whether a stranger's text is one that this editor would have let through to a test play: written as it writes,
    /// with a move limit, only the palette's pieces and at least one goal, and a way down for every treasure.
    /// </summary>
    public static bool IsSound(string? text)
    {
        if (text is null)
            return false;
        string[] fields = StageData.FieldsOf(text);
        if (!StageData.IsPlayable(fields))
            return false;
        int moves = int.Parse(fields[(int)StageData.DataOffset.TouchTotal]);
        string[] rows =
        [
            .. fields[(int)StageData.DataOffset.Blocks].Chunk(Side).Select(row => new string(row)).Skip(1).SkipLast(1),
        ];
        return moves is > 0 and <= MostMoves
            && StageData.FieldsOf(Write(moves, rows)).SequenceEqual(fields)
            && rows.All(row => row.All(CreateBlock.ModeString.Contains))
            && rows.Any(row => row.Any(piece => CreateBlock.IsGoal(CreateBlock.CodeOf(piece))))
            && !TreasureCannotFall(rows);
    }

    /// <summary>True when some treasure has nothing but walls under it, down to the bottom.</summary>
    public static bool TreasureCannotFall(IReadOnlyList<string> innerRows) =>
        Enumerable
            .Range(0, Side)
            .Any(column =>
                innerRows
                    .Select(row => CreateBlock.CodeOf(row[column]))
                    .LastOrDefault(code => code != CreateBlock.Wall, CreateBlock.Wall) == CreateBlock.ClearBlock
            );

    private static string Zeros(int count) => string.Concat(Enumerable.Repeat("\"0\",", count));
}
