/*
 * Plays seeded random games in child processes, one seed each, and counts those that fail. PlayAll
 * starts this same command again with the hidden --here, which leads to PlayHere; the child prints
 * its Sights as JSON on standard output or its error on standard error, and its success decides
 * which of them the parent reads. The parent's workers share the bag of sights and the failure
 * count, which are reported once the seeds are done.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;

namespace PlumTide.Dev;

/// <summary>Lets a monkey play whole games, each in a process of its own.</summary>
internal sealed class MonkeyCommand : IDevCommand
{
    private const int ReportLines = 14;
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);

    public Command Build()
    {
        var runs = new Option<int>("--runs")
        {
            Description = "How many runs of ten game minutes.",
            DefaultValueFactory = _ => 8,
        };
        var firstSeed = new Option<int>("--first-seed")
        {
            Description = "The seed of the first run.",
            DefaultValueFactory = _ => 1,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Runs at a time.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var output = new Option<DirectoryInfo>("--out") { Description = "Keep a picture of each failure here." };
        var here = new Option<bool>("--here") { Description = "Play one run in this process.", Hidden = true };
        var command = new Command(
            "monkey",
            "Play at random, with restarts, clock jumps and a bad server, and watch for damage."
        )
        {
            runs,
            firstSeed,
            jobs,
            output,
            here,
        };
        command.SetAction(given =>
            given.GetValue(here)
                ? PlayHere(given.GetValue(firstSeed), given.GetValue(output))
                : PlayAll(given.GetValue(firstSeed), given.GetValue(runs), given.GetValue(jobs), given.GetValue(output))
        );
        return command;
    }

    private static int PlayHere(int seed, DirectoryInfo? pictures)
    {
        pictures?.Create();
        try
        {
            // Standard output must hold this JSON alone, because PlayAll deserialises the whole of
            // it.
            Console.WriteLine(JsonSerializer.Serialize(new MonkeyRun(seed, pictures?.FullName).Play()));
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
    }

    private static int PlayAll(int firstSeed, int runs, int jobs, DirectoryInfo? pictures)
    {
        if (runs < 1 || jobs < 1)
            throw new DevException("The numbers of runs and jobs must be 1 or more.");
        int failed = 0;
        var sights = new ConcurrentBag<Sights>();
        // Without --out nothing is added to the child's command line, so that its PlayHere gets
        // null for the folder too.
        string[] keepPictures = pictures is null ? [] : ["--out", pictures.FullName];
        // The seeds run from firstSeed to firstSeed + runs - 1: --first-seed 5 --runs 3 plays 5, 6
        // and 7.
        ProgressBar.ForEach(
            "Monkeying",
            [.. Enumerable.Range(firstSeed, runs)],
            seed =>
            {
                var outcome = Child.Run(
                    screen: null,
                    Limit,
                    Child.Dev(["monkey", "--here", "--first-seed", $"{seed}", .. keepPictures])
                );
                if (outcome.Succeeded)
                {
                    sights.Add(JsonSerializer.Deserialize<Sights>(outcome.Output)!);
                    return;
                }
                // Several workers can fail at the same moment, and a plain increment could then
                // lose a count.
                Interlocked.Increment(ref failed);
                // One run that starts at this seed plays just this seed, so the printed command
                // repeats the failed run.
                Console.WriteLine(
                    $"FAILED ./dev monkey --runs 1 --first-seed {seed}\n{string.Join('\n', outcome.Errors.Split('\n').Take(ReportLines))}\n"
                );
            },
            jobs
        );

        Sights.Report(sights);
        Console.WriteLine($"{runs} runs, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
