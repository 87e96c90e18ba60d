/*
 * Writes and checks the text form of a stage. Check takes the move limit and the rows out with a
 * pattern, has Write build the whole text again from them, and accepts only an exact match. A
 * change to Write's template must therefore still fit the pattern, or its stages are refused.
 */
using System.Text.RegularExpressions;

namespace PlumTide.Server;

/// <summary>The text that the game's editor writes. Only the move limit and the nine inner rows may vary.</summary>
internal static partial class StageText
{
    public const int MaxLength = 512;

    private const string Goals = "124578ef種a";
    private const char Treasure = 'a';
    private const char Wall = 'g';

    /// <summary>
    /// The lazy middle part lets anything through; the comparison with Write catches differences
    /// there.
    /// </summary>
    [GeneratedRegex(
        """\A"5",\n"(?<moves>[1-9][0-9]{0,2})",\n.*?"g{9}"\+\n(?:"(?<row>[0-8adefghxyz&%種!#$]{9})"\+\n){9}"g{9}",\z""",
        RegexOptions.Singleline
    )]
    private static partial Regex Shape { get; }

    public static string Write(int moves, IEnumerable<string> rows) =>
        $"""
            "5",
            "{moves}",
            "0",
            "1000",
            "2000",
            "0",
            "0",
            "0","0","0",
            "0","0","0","0","0","0",
            "ggggggggg"+
            {string.Join('\n', rows.Select(row => $"\"{row}\"+"))}
            "ggggggggg",
            """.ReplaceLineEndings("\n");

    /// <summary>Refuses whatever the editor would not have let through to a test play.</summary>
    public static void Check(string text)
    {
        var match = Shape.Match(text);
        string[] rows = [.. match.Groups["row"].Captures.Select(row => row.Value)];
        if (!match.Success || text != Write(Request.ParseInt("moves", match.Groups["moves"].Value), rows))
            throw new Refusal("This is not a stage from the editor.");
        if (!rows.Any(row => row.Any(Goals.Contains)))
            throw new Refusal("The stage has no goal.");
        // Takes the lowest cell of each column that is no wall. From the top, 0, a, g is refused
        // because that cell is a, while a, 0, g passes. A column of walls alone yields the null
        // character and passes.
        if (
            Enumerable
                .Range(0, rows.Length)
                .Any(x => rows.Select(row => row[x]).LastOrDefault(cell => cell != Wall) == Treasure)
        )
            throw new Refusal("A treasure of the stage cannot fall.");
    }
}
