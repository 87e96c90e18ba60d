using System.Text.RegularExpressions;

namespace PlumTide.Dev;

/// <summary>
/// The text keys and pictures that the game's code names outright exist. This reaches what no scene holds until it is
/// played: the words of an error, or a row that is built on demand.
/// </summary>
internal sealed partial class SourceCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        string sources = Path.GetFullPath(Content.PathOf("../src/PlumTide.Game"));
        foreach (
            string path in Directory
                .GetFiles(sources, "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
        )
        {
            string code = File.ReadAllText(path);
            foreach (
                var key in TextKey().Matches(code).Where(key => !LocalizationCustom.dictionary.ContainsKey(key.Value))
            )
                yield return $"{PlaceOf(key)}: there is no text \"{key}\".";
            foreach (var name in PictureName().Matches(code).Where(name => !ArtLibrary.Has(null, name.Value)))
                yield return $"{PlaceOf(name)}: there is no picture \"{name}\".";

            string PlaceOf(Match match) =>
                $"{Path.GetRelativePath(sources, path)}:{code.AsSpan(0, match.Index).Count('\n') + 1}";
        }
    }

    [GeneratedRegex(
        """(?<=(LocalizationCustom\.(Get|Format|Localize)|(?<![\w.])(Label|Button|Dialog))\(\s*")[\w.]+(?="\s*[,)])"""
    )]
    private static partial Regex TextKey();

    [GeneratedRegex("""(?<=(?<![\w.])(Picture|Icon)\(\s*")\w+(?="\s*[,)])""")]
    private static partial Regex PictureName();
}
