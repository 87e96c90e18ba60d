/*
 * Turns the options into a list of plays, runs them in batches across the cores, then writes a
 * summary for each stage and the faults. The BotPlay objects carry both the task and its outcome:
 * RunAll is given them in batches, and the summary and the fault report read Stars and Fault from
 * the same objects, so these steps must follow the playing. The summary goes to the file or
 * standard output and the faults to standard error, which keeps the table free of them.
 */
using System.CommandLine;
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>Lets the bot play stages, or random layouts, on all cores.</summary>
internal sealed class BotCommand : IDevCommand
{
    /// <summary>Each batch starts a game of its own, which must be worth its start-up.</summary>
    private const int BatchesPerCore = 3;
    private const int SmallestBatch = 10;

    public Command Build()
    {
        var table = new Option<string>("--table")
        {
            Description = "The stage table.",
            DefaultValueFactory = _ => StageTable.Normal,
        };
        table.AcceptOnlyFromAmong(TableStage.Tables);
        var stages = new Option<string>("--stages")
        {
            Description = "Stages and ranges; all if left out.",
            HelpName = "A,B-C",
        };
        var seeds = new Option<int>("--seeds") { Description = "Plays of each stage.", DefaultValueFactory = _ => 10 };
        var firstSeed = new Option<int>("--first-seed")
        {
            Description = "The seed of the first play.",
            DefaultValueFactory = _ => 1,
        };
        var layouts = new Option<int?>("--random-layouts")
        {
            Description = "Play this many random layouts instead of a table.",
            HelpName = "N",
        };
        var csv = new Option<FileInfo>("--csv") { Description = "Write the results here instead of printing them." };
        var command = new Command("bot", "Play stages as a casual player would, and audit the board after every move.")
        {
            table,
            stages,
            seeds,
            firstSeed,
            layouts,
            csv,
        };
        // A number of random layouts takes precedence, and the table, stages and seeds options are
        // then not used. Each layout is one play with a seed of its own: first seed 5 and 3
        // layouts give seeds 5, 6 and 7.
        command.SetAction(given =>
            Run(
                given.GetValue(layouts) is int count
                    ?
                    [
                        .. Seeds(given.GetValue(firstSeed), count)
                            .Select(seed => new BotPlay(BotPlay.RandomTable, 1, seed)),
                    ]
                    : TablePlays(
                        given.GetRequiredValue(table),
                        given.GetValue(stages),
                        Seeds(given.GetValue(firstSeed), given.GetValue(seeds))
                    ),
                given.GetValue(csv)
            )
        );
        return command;
    }

    /// <summary>
    /// This is no iterator, so a count of 0 or less throws at the call, before any play is made.
    /// </summary>
    private static IEnumerable<int> Seeds(int first, int count) =>
        count > 0 ? Enumerable.Range(first, count) : throw new DevException("The number of plays must be 1 or more.");

    /// <summary>
    /// Pairs each stage with each seed, so 2 stages and 3 seeds make 6 plays, those of one stage
    /// side by side.
    /// </summary>
    private static BotPlay[] TablePlays(string table, string? range, IEnumerable<int> seeds) =>
        [.. from stage in TableStage.Of(table, range) from seed in seeds select new BotPlay(table, stage.Number, seed)];

    private static int Run(BotPlay[] plays, FileInfo? csv)
    {
        int cores = Environment.ProcessorCount;
        // With 8 cores, 5000 plays give batches of 5000 / 24 = 208, while 100 plays would give 4
        // and are raised to 10.
        int batchSize = Math.Max(SmallestBatch, plays.Length / (cores * BatchesPerCore));
        // The file is opened before the playing, so a path that cannot be written fails at once
        // and not after a long run. Without a file this is null, and the summary goes to the
        // console.
        using var output = csv?.CreateText();
        ProgressBar.ForEach("Playing", [.. plays.Chunk(batchSize)], BotPlay.RunAll, cores);

        WriteSummary(output ?? Console.Out, plays);
        var faulty = Array.FindAll(plays, play => play.Fault is not null);
        foreach (var play in faulty)
            Console.Error.WriteLine(
                $"{play.Fault}\nReplay: ./dev bot {Replay(play)}\n{string.Join('\n', play.Record().Layout)}\n"
            );
        return faulty.Length == 0 ? 0 : 1;
    }

    /// <summary>
    /// Gives the options that repeat just this play: a count of 1 with its own seed as the first.
    /// </summary>
    private static string Replay(BotPlay play) =>
        (
            play.Table == BotPlay.RandomTable
                ? "--random-layouts 1"
                : $"--table {play.Table} --stages {play.Stage} --seeds 1"
        ) + $" --first-seed {play.Seed}";

    // Wins and stars stay blank for plays that nothing judged.
    private static void WriteSummary(TextWriter output, BotPlay[] plays)
    {
        output.WriteLine("table,stage,plays,wins,mean_stars,faults");
        foreach (var stage in plays.GroupBy(play => (play.Table, play.Stage)))
        {
            // Stars that are null or 0 do not count as a win, and the mean is taken over wins
            // alone: 3, 0 and 2 stars make 2 wins with a mean of 2.50.
            var won = stage.Where(play => play.Stars > 0).ToList();
            // A stage that was judged but never won shows 0 wins, and its mean is blank because
            // the average of no plays is null.
            int? wins = stage.Any(play => play.Stars is not null) ? won.Count : null;
            output.WriteLine(
                $"{stage.Key.Table},{stage.Key.Stage},{stage.Count()},{wins},{won.Average(play => play.Stars):0.00},{stage.Count(play => play.Fault is not null)}"
            );
        }
    }
}
