using System.CommandLine;
using System.Text.RegularExpressions;

namespace PlumTide.Dev;

/// <summary>Writes labelled contact sheets of the art.</summary>
internal sealed class SheetsCommand : IDevCommand
{
    public Command Build()
    {
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder to write ATLAS-NN.png into.",
            Required = true,
        };
        var only = new Option<string>("--only") { Description = "Show this atlas alone.", HelpName = "atlas" };
        var match = new Option<string>("--match")
        {
            Description = "Show the sprites whose names match.",
            HelpName = "regex",
        };
        var zoom = new Option<float>("--zoom") { Description = "Pixels to a unit.", DefaultValueFactory = _ => 1.5f };
        var command = new Command("sheets", "Draw labelled contact sheets of all art.") { output, only, match, zoom };
        command.SetAction(given =>
            Run(
                given.GetRequiredValue(output),
                given.GetValue(only),
                Pattern(given.GetValue(match)),
                given.GetValue(zoom)
            )
        );
        return command;
    }

    private static Regex Pattern(string? text)
    {
        try
        {
            return new Regex(text ?? "");
        }
        catch (RegexParseException error)
        {
            throw new DevException(error.Message);
        }
    }

    private static int Run(DirectoryInfo output, string? only, Regex match, float zoom)
    {
        if (!(zoom > 0))
            throw new DevException("The zoom must be more than 0.");
        Discover.RegisterArtFamilies();
        var pages = ArtLibrary
            .All()
            .Where(sprite => (only is null || sprite.Atlas == only) && match.IsMatch(sprite.Name))
            .GroupBy(sprite => sprite.Atlas, sprite => sprite.Name)
            .SelectMany(atlas => ContactSheet.Paginate(atlas.Key, atlas, zoom))
            .ToList();
        if (pages.Count == 0)
            throw new DevException("No sprite matches.");

        output.Create();
        ProgressBar.ForEach("Drawing", pages, page => page.Save(output.FullName), Environment.ProcessorCount / 2);
        foreach (var page in pages)
            Console.WriteLine(Path.Combine(output.FullName, page.FileName));
        var problems = pages.SelectMany(page => page.Problems).ToList();
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }
}
