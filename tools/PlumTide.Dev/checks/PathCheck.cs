/*
 * Sets the paths in the Answers attributes of the server's public methods against the URL
 * properties that the game's sources mention. The sources are searched as text, so an address
 * counts as used wherever its name is written, even in a comment.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using PlumTide.Server;

namespace PlumTide.Dev;

/// <summary>The server answers every address that the game's code takes from <see cref="URL"/>.</summary>
internal sealed partial class PathCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        Platform.Provide(new ServerAddress("http://server"));
        var answered = typeof(Feature)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods())
            .SelectMany(method => method.GetCustomAttributes<AnswersAttribute>())
            .Select(answers => answers.Path)
            .ToHashSet();
        var used = Directory
            .GetFiles(Content.PathOf("../src/PlumTide.Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Getter().Matches(File.ReadAllText(file)))
            .Select(getter => getter.Value)
            .Distinct()
            .Order(StringComparer.Ordinal);
        // A name is passed over if it is no public property of URL, if its value is not a string,
        // or if its path is only the root.
        foreach (string name in used)
            if (
                typeof(URL).GetProperty(name)?.GetValue(null) is string url
                && new Uri(url).AbsolutePath is var path and not "/"
                && !answered.Contains(path)
            )
                yield return $"URL.{name}: the server does not answer {path}.";
    }

    [GeneratedRegex(@"(?<=\bURL\.)\w+")]
    private static partial Regex Getter();
}
