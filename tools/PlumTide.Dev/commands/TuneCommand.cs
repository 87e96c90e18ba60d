/*
 * Replays stages with the bot under numbered seeds, then sets each stage's limits from those
 * replays and rewrites the stage files. Build turns the options into a list of stages that aren't
 * fixed; Run plays them through Try, tunes them, and prints one CSV row for each. Stages that
 * differ only in tuned values share one set of trials, filed under the key that Puzzle makes. The
 * exit code is 1 if a tuned stage is still too far from its aim, though the files have been
 * rewritten by then.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;

namespace PlumTide.Dev;

/// <summary>Sets the stages' limits and star thresholds from the bot's plays.</summary>
internal sealed class TuneCommand : IDevCommand
{
    /// <summary>
    /// Puzzles are dealt to batches by index modulo cores times this: 8 cores give 16 batches, and
    /// puzzles 0, 16 and 32 share the first.
    /// </summary>
    private const int BatchesPerCore = 2;

    /// <summary>A stage that stays further than this from its aim needs another layout or other goals.</summary>
    private const double Tolerance = 0.15;

    public Command Build()
    {
        var tables = new Option<string[]>("--table")
        {
            Description = "The tables to tune.",
            DefaultValueFactory = _ => TableStage.Tables,
            AllowMultipleArgumentsPerToken = true,
        };
        tables.AcceptOnlyFromAmong(TableStage.Tables);
        var stages = new Option<string>("--stages")
        {
            Description = "Stages and ranges; all if left out.",
            HelpName = "A,B-C",
        };
        var seeds = new Option<int>("--seeds") { Description = "Plays of each stage.", DefaultValueFactory = _ => 100 };
        var command = new Command("tune", "Fit limits and stars to the difficulty curve, and rewrite the stage files.")
        {
            tables,
            stages,
            seeds,
        };
        // Distinct keeps a table named twice from being tuned twice. The stage ranges apply to
        // each chosen table alike.
        command.SetAction(given =>
            Run(
                [
                    .. given
                        .GetRequiredValue(tables)
                        .Distinct()
                        .SelectMany(table => TableStage.Of(table, given.GetValue(stages)))
                        .Where(stage => !StageTuner.IsFixed(stage)),
                ],
                given.GetValue(seeds)
            )
        );
        return command;
    }

    private static int Run(List<TableStage> stages, int seeds)
    {
        // Trials use seeds 1 up to this number, so the upper bound keeps them below
        // CurveCommand.FirstSeed. At least one play is needed, as Average throws on an empty set.
        if (seeds is < 1 or >= CurveCommand.FirstSeed)
            throw new DevException($"The number of plays must be from 1 to {CurveCommand.FirstSeed - 1}.");
        var trials = Try(stages, [.. Enumerable.Range(1, seeds)]);
        var tuned = stages.ConvertAll(stage => stage with { Record = StageTuner.Tune(stage, trials[Puzzle(stage)]) });
        StageFiles.Rewrite(tuned);

        int missed = 0;
        Console.WriteLine("table,stage,moves,score_goal,aim,win_rate,ever_won");
        foreach (var stage in tuned)
        {
            // The tuned stage must still give the key its trials were filed under. Tune may
            // therefore change only what Puzzle blanks: moves, star thresholds and, on a timed
            // stage, the score goal. Any other change makes this lookup throw.
            var played = trials[Puzzle(stage)];
            double aim = DifficultyCurve.Aim(stage),
                rate = StageTuner.WinRate(stage.Record, played);
            // The share of trials that have a MovesNeeded at all, whatever the limit: 3 of 4 gives
            // 0.75.
            double everWon = played.Average(trial => trial.MovesNeeded is null ? 0 : 1);
            Console.WriteLine(
                $"{stage.Table},{stage.Number},{stage.Record.Moves},{stage.Record.ScoreGoal},{aim:0.00},{rate:0.00},{everWon:0.00}"
            );
            // With an aim of 0.60, a rate of 0.50 passes and 0.40 counts as missed. Misses go to
            // the error stream, so the CSV on standard output stays unbroken.
            if (Math.Abs(rate - aim) <= Tolerance)
                continue;
            missed++;
            Console.Error.WriteLine($"No limit brings {stage.Name} near its aim: change its layout or goals.");
        }
        return missed == 0 ? 0 : 1;
    }

    private static ConcurrentDictionary<string, Trial[]> Try(List<TableStage> stages, int[] seeds)
    {
        var puzzles = stages.DistinctBy(Puzzle).ToList();
        int cores = Environment.ProcessorCount;
        ConcurrentDictionary<string, Trial[]> trials = [];
        ProgressBar.ForEach(
            "Trying",
            [.. puzzles.Index().GroupBy(puzzle => puzzle.Index % (cores * BatchesPerCore), puzzle => puzzle.Item)],
            batch =>
            {
                // Zip pairs by position, so RunAll must return its results in the order of the
                // batch. Batches may finish side by side, hence the concurrent dictionary.
                foreach (
                    var (stage, played) in batch.Zip(
                        Trial.RunAll([.. batch.Select(stage => (stage.Table, stage.Number))], seeds)
                    )
                )
                    trials[Puzzle(stage)] = played;
            },
            cores
        );
        return trials;
    }

    /// <summary>A record less what is tuned. Stages that are alike in this share their trials.</summary>
    private static string Puzzle(TableStage stage) =>
        JsonSerializer.Serialize(
            stage.Record with
            {
                Stage = 0,
                Moves = 0,
                TwoStars = 0,
                ThreeStars = 0,
                ScoreGoal = stage.Record.Seconds > 0 ? 0 : stage.Record.ScoreGoal,
            }
        );
}
