/*
 * Plays each stage on seeds from FirstSeed upwards, gives the doubtful ones more plays, and writes
 * README.md, stages.csv and curve.png into the output folder. The StageResult objects carry the
 * state: Play takes plays from them and has BotPlay.RunAll run these, and only then does Run read
 * their win rates and hand them to the report. The exit code is 1 when the report names a miss.
 */
using System.CommandLine;

namespace PlumTide.Dev;

/// <summary>Plays every stage through the real game, and writes down how the bot fared against the difficulty curve.</summary>
internal sealed class CurveCommand : IDevCommand
{
    /// <summary>Tuning uses the seeds below this one.</summary>
    public const int FirstSeed = 10_001;

    private const int PlaysPerBatch = 400;

    /// <summary>A stage that is won this rarely at first is played again, so that chance does not judge it.</summary>
    private const double Doubtful = 0.25;
    private const int RoundsOfDoubt = 4;

    public Command Build()
    {
        var seeds = new Option<int>("--seeds") { Description = "Plays of each stage.", DefaultValueFactory = _ => 20 };
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder for the summary, the table and the plot.",
            Required = true,
        };
        var command = new Command("curve", "Play all stages on seeds that tuning never uses, and plot the wins.")
        {
            seeds,
            output,
        };
        command.SetAction(given => Run(given.GetValue(seeds), given.GetRequiredValue(output)));
        return command;
    }

    private static int Run(int seeds, DirectoryInfo output)
    {
        if (seeds < 1)
            throw new DevException("The number of plays must be 1 or more.");
        output.Create();
        var results = TableStage.All().ConvertAll(stage => new StageResult(stage));
        Play(results, seeds);
        // With --seeds 20 this passes 80 to AddPlays, from the same first seed. A stage is
        // doubtful at a win rate of 0.25 or less, or below its own LeastRate.
        Play(
            results.FindAll(result => result.WinRate <= Doubtful || result.WinRate < result.LeastRate),
            seeds * RoundsOfDoubt
        );

        var report = new CurveReport(results);
        File.WriteAllLines(Path.Combine(output.FullName, "README.md"), report.Summary());
        File.WriteAllLines(Path.Combine(output.FullName, "stages.csv"), report.Table());
        File.WriteAllBytes(
            Path.Combine(output.FullName, "curve.png"),
            CurvePlot.Png(results.FindAll(result => result.Stage.IsNormal))
        );
        var misses = report.Misses().ToList();
        misses.ForEach(Console.Error.WriteLine);
        return misses.Count == 0 ? 0 : 1;
    }

    private static void Play(List<StageResult> results, int seeds)
    {
        var plays = results.SelectMany(result => result.AddPlays(FirstSeed, seeds)).ToList();
        // On 8 processors, 1000 plays go in batches of 125 and 8000 in batches of 400 instead of
        // 1000. For 5 plays the division gives 0, which Chunk refuses, so the batch is raised to
        // 1.
        int batchSize = Math.Clamp(plays.Count / Environment.ProcessorCount, 1, PlaysPerBatch);
        ProgressBar.ForEach("Playing", [.. plays.Chunk(batchSize)], BotPlay.RunAll, Environment.ProcessorCount);
    }
}
