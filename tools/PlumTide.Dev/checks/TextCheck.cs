/*
 * Reads the text tables row by row and judges each row by the position of its columns. The map of
 * keys to the file that first held them is shared by the tables, so a key repeated in another file
 * is found too. ProblemsOf gives only the end of a sentence, to which Problems adds the file and
 * the key.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace PlumTide.Dev;

/// <summary>Every text is defined once, in all four languages, with the same blanks, in characters that a font has.</summary>
internal sealed partial class TextCheck : ICheck
{
    private static readonly string[] Header = ["Key", "Japanese", "English", "Chinese", "Taiwan"];
    /// <summary>
    /// One script for each column after Key, in the order of Header; English is looked up under the
    /// Japanese script.
    /// </summary>
    private static readonly TextScript[] Scripts =
    [
        TextScript.Japanese,
        TextScript.Japanese,
        TextScript.SimplifiedChinese,
        TextScript.TraditionalChinese,
    ];

    public IEnumerable<string> Problems()
    {
        var homes = new Dictionary<string, string>();
        foreach (string path in Content.Files("text", "*.csv"))
        {
            string file = Path.GetRelativePath(Content.Root, path);
            using var csv = Content.OpenTable(file);
            // A wrong header is reported, but the rows are still read.
            if (!csv.Headers.SequenceEqual(Header))
                yield return $"{file}: the header must be {string.Join(',', Header)}.";
            while (csv.Read())
            {
                string key = csv.GetString(0);
                // Takes as many fields as the row has, so that ProblemsOf can report a wrong
                // number.
                string[] texts = [.. Enumerable.Range(1, csv.FieldCount - 1).Select(field => csv.GetString(field))];
                if (!homes.TryAdd(key, file))
                    yield return $"{file}: \"{key}\" is already in {homes[key]}.";
                foreach (string problem in ProblemsOf(texts))
                    yield return $"{file}: \"{key}\" {problem}.";
            }
        }
    }

    /// <summary>
    /// Matches just the number of a blank, so {0}, {0:N0} and {0,5} each give 0.
    /// </summary>
    [GeneratedRegex(@"(?<=\{)\d+(?=[:,}])")]
    private static partial Regex Blank();

    private static IEnumerable<string> ProblemsOf(string[] texts)
    {
        if (texts.Length != Scripts.Length)
        {
            yield return $"has {texts.Length} texts for {Scripts.Length} languages";
            yield break;
        }
        foreach (var (column, text) in texts.Index())
        {
            string language = Header[column + 1];
            if (text == "")
                yield return $"is missing in {language}";
            // The first text, Japanese, is the standard. Sets are compared, so a translation may
            // reorder or repeat blanks: "{1} {0} {1}" agrees with "{0} {1}".
            if (!BlanksOf(text).SetEquals(BlanksOf(texts[0])))
                yield return $"has other {{blanks}} in {language} than in {Header[1]}";
            // Runes keep a surrogate pair together as one character. Control characters such as
            // line breaks need no glyph and are skipped.
            foreach (
                var character in text.EnumerateRunes()
                    .Where(rune => !Rune.IsControl(rune) && !Fonts.Has(rune.Value, Scripts[column]))
            )
                yield return $"has U+{character.Value:X4} in {language}, which no font draws";
        }
    }

    private static HashSet<string> BlanksOf(string text) => [.. Blank().Matches(text).Select(match => match.Value)];
}
