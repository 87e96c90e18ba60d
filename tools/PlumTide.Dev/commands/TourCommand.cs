/*
 * Plays journeys in child processes and reports which of them failed. PlayAll starts this same
 * command with --here for each journey, which leads to PlayHere; the child is given the parent's
 * folder, so its sights file lands where ReadSights looks for it. The child's printed output and
 * errors come back through its outcome and are shown under its verdict. The sights are read only
 * after the workers are done, and one failed journey makes the exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace PlumTide.Dev;

/// <summary>Plays journeys in the window, each in a process of its own, and keeps their pictures.</summary>
internal sealed class TourCommand : IDevCommand
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);

    public Command Build()
    {
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder to write JOURNEY/NN-screen.png into.",
            Required = true,
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Play these journeys alone.",
            HelpName = "journey",
            AllowMultipleArgumentsPerToken = true,
        };
        var language = new Option<string>("--lang")
        {
            Description = "The player's language.",
            DefaultValueFactory = _ => LocalizeEnum.English,
        };
        var zoom = new Option<float>("--zoom") { Description = "Pixels to a unit.", DefaultValueFactory = _ => 1 };
        var here = new Option<bool>("--here") { Description = "Play in this process.", Hidden = true };
        language.AcceptOnlyFromAmong([.. Tour.Countries.Keys]);

        var command = new Command("tour", "Play journeys by taps and save a picture of each screen.")
        {
            output,
            only,
            language,
            zoom,
            here,
        };
        command.SetAction(given =>
        {
            var tour = new Tour(
                given.GetRequiredValue(output).FullName,
                given.GetRequiredValue(language),
                given.GetValue(zoom)
            );
            // Both comparisons are false for NaN, so the negated range refuses it too.
            if (!(tour.Zoom is >= 0.5f and <= 4))
                throw new DevException("The zoom must be from 0.5 to 4.");
            var journeys = Choose(given.GetValue(only) ?? []);
            // PlayAll names exactly one journey for each child, which Single relies on: it throws
            // if Choose returns more than one.
            return given.GetValue(here) ? PlayHere(tour, journeys.Single()) : PlayAll(tour, journeys);
        });
        return command;
    }

    /// <summary>
    /// Names must match exactly, and one unknown name stops the command before anything is played.
    /// The result keeps the order of discovery, not that of the arguments, and a name given twice
    /// is played once.
    /// </summary>
    private static List<Journey> Choose(string[] names)
    {
        var all = Discover.All<Journey>();
        if (names.Except(all.Select(journey => journey.Name)).FirstOrDefault() is { } unknown)
            throw new DevException(
                $"There is no journey \"{unknown}\". There are: {string.Join(", ", all.Select(journey => journey.Name))}"
            );
        return names.Length == 0 ? all : all.FindAll(journey => names.Contains(journey.Name));
    }

    private static int PlayHere(Tour tour, Journey journey)
    {
        try
        {
            // Whatever the journey throws becomes exit code 1 with its text on standard error,
            // which PlayAll prints under the verdict.
            tour.Play(journey);
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
    }

    /// <summary>
    /// A journey that has no sights file, as when its child ended before writing one, is left out
    /// instead of stopping the report.
    /// </summary>
    private static List<Sights> ReadSights(Tour tour, List<Journey> journeys) =>
        [
            .. journeys
                .Select(journey => Path.Combine(tour.Folder, journey.Name, Tour.SightsFile))
                .Where(File.Exists)
                .Select(file => JsonSerializer.Deserialize<Sights>(File.ReadAllText(file))!),
        ];

    private static int PlayAll(Tour tour, List<Journey> journeys)
    {
        using var screen = VirtualScreen.WhereNeeded();
        int failed = 0;
        ProgressBar.ForEach(
            "Touring",
            journeys,
            journey =>
            {
                var watch = Stopwatch.StartNew();
                // The language and the zoom have to be passed on, because a child without them
                // would fall back to English and a zoom of 1.
                string[] commandLine = Child.Dev(
                    "tour",
                    "--here",
                    "--only",
                    journey.Name,
                    "--out",
                    tour.Folder,
                    "--lang",
                    tour.Language,
                    "--zoom",
                    $"{tour.Zoom}"
                );
                var outcome = Child.Run(screen, Limit, commandLine);
                if (!outcome.Succeeded)
                    Interlocked.Increment(ref failed);
                string verdict =
                    $"{(outcome.Succeeded ? "ok" : "FAILED")} {journey.Name} ({watch.Elapsed.TotalSeconds:0.0} s)";
                // Verdict and output go out in one call, so that journeys that end together do not
                // mix their lines.
                Console.WriteLine($"{verdict}\n{outcome.Output}{outcome.Errors}".TrimEnd());
            },
            workers: Environment.ProcessorCount / 2
        );

        Sights.Report(ReadSights(tour, journeys));
        Console.WriteLine($"{journeys.Count} journeys, {failed} failed. The pictures are in {tour.Folder}");
        return failed == 0 ? 0 : 1;
    }
}
