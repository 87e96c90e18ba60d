/*
 * Draws contact sheets of the sprites in ArtLibrary and of the stage layouts, filtered by atlas
 * and by name. Run registers the art families before it reads the library, gathers both kinds of
 * page, and makes the output folder only once it knows that there is something to draw. It then
 * saves the pages, prints their paths, and last reads the problems that the art pages carry, which
 * decide the exit code; layout pages have no part in that.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace PlumTide.Dev;

/// <summary>Writes labelled contact sheets of the art and of the stages' layouts.</summary>
internal sealed class SheetsCommand : IDevCommand
{
    public Command Build()
    {
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder to write ATLAS-NN.png into.",
            Required = true,
        };
        var only = new Option<string>("--only")
        {
            Description = "Show this atlas alone, or \"stages\".",
            HelpName = "atlas",
        };
        var match = new Option<string>("--match")
        {
            Description = "Show the sprites and stages whose names match.",
            HelpName = "regex",
        };
        var zoom = new Option<float>("--zoom") { Description = "Pixels to a unit.", DefaultValueFactory = _ => 1.5f };
        var command = new Command("sheets", "Draw labelled contact sheets of all art and all stages.")
        {
            output,
            only,
            match,
            zoom,
        };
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

    /// <summary>
    /// An absent --match becomes the empty pattern, which matches every name. Run also tells from
    /// that empty text that no filter was given. A malformed pattern ends the command with the
    /// parser's message.
    /// </summary>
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

    /// <summary>The first frame of every kind, which the atlas's own pages spread far apart.</summary>
    private static IEnumerable<string> StandingPets() =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(kind => CatManager.GetImageName(kind, 1))
            .TakeWhile(name => ArtLibrary.Has(PetArt.AtlasName, name));

    private static int Run(DirectoryInfo output, string? only, Regex match, float zoom)
    {
        // Written as a negation so that NaN is refused too, since NaN > 0 is false.
        if (!(zoom > 0))
            throw new DevException("The zoom must be more than 0.");
        Discover.RegisterArtFamilies();
        var pages = ArtLibrary
            .All()
            .Where(sprite => (only is null || sprite.Atlas == only) && match.IsMatch(sprite.Name))
            .GroupBy(sprite => sprite.Atlas, sprite => sprite.Name)
            .SelectMany(atlas => ContactSheet.Paginate(atlas.Key, atlas, zoom))
            .ToList();
        // This extra sheet comes only without --match, and only when --only is absent or names the
        // pets' atlas. With --match 1 it is left out, even if some of its names contain a 1.
        if (only is null or PetArt.AtlasName && match.ToString() == "")
            pages.AddRange(ContactSheet.Paginate(PetArt.AtlasName, StandingPets(), zoom: 1.2f, title: "pet-kinds"));
        // When --only names another atlas the list of stages is empty, so no layout page is made;
        // otherwise --match filters the stages by name.
        var layouts = LayoutSheet
            .Paginate(
                only is null or LayoutSheet.Atlas ? TableStage.All().Where(stage => match.IsMatch(stage.Name)) : []
            )
            .ToList();
        if (pages.Count + layouts.Count == 0)
            throw new DevException("No sprite or stage matches.");

        output.Create();
        ProgressBar.ForEach("Drawing", pages, page => page.Save(output.FullName), Environment.ProcessorCount / 2);
        ProgressBar.ForEach("Dealing", layouts, page => page.Save(output.FullName), Environment.ProcessorCount / 2);
        foreach (string name in pages.Select(page => page.FileName).Concat(layouts.Select(page => page.FileName)))
            Console.WriteLine(Path.Combine(output.FullName, name));
        var problems = pages.SelectMany(page => page.Problems).ToList();
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }
}
