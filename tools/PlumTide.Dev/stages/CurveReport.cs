/*
 * Turns the results into a Markdown summary, a CSV table and a list of misses. Stages are grouped
 * into stretches, and a stretch's rate and aim are means over its stages, so each stage weighs the
 * same however often it was played. Summary ends with the lines of Misses, so a new check there
 * shows up in the report too. Misses and Table read the results only as they are enumerated,
 * Summary as soon as it is called.
 */
namespace PlumTide.Dev;

/// <summary>The results of all stages in words and tables, and where they miss the curve.</summary>
internal sealed class CurveReport(List<StageResult> results)
{
    /// <summary>How far a stretch of stages may be from its aim.</summary>
    private const double Tolerance = 0.05;

    /// <summary>
    /// Each end belongs to its own stretch, and the ends must ascend for the lookups in StretchOf.
    /// A normal stage beyond the last end makes First throw.
    /// </summary>
    private static readonly int[] stretchEnds = [DifficultyCurve.LastLesson, 100, 200, 300, 400, 450, 500];

    public IEnumerable<string> Misses()
    {
        foreach (var play in results.SelectMany(result => result.Plays).Where(play => play.Fault is not null))
            yield return $"{play.Table} {play.Stage}, seed {play.Seed}: {play.Fault}";
        foreach (var result in results.Where(result => result.WinRate < result.LeastRate))
            yield return $"{result.Stage.Name} is won {result.Wins} times in {result.Plays.Count}, less than {result.LeastRate:0%}.";
        // Groups come in order of first appearance, so Skip(1) leaves out the stretch that the
        // results open with: the lessons, when normal stage 1 comes first.
        foreach (
            var stretch in Stretches().Skip(1).Where(stretch => Math.Abs(WinRate(stretch) - Aim(stretch)) > Tolerance)
        )
            yield return $"{stretch.Key} is won {WinRate(stretch):0%} of the time, where the aim is {Aim(stretch):0%}.";
    }

    /// <summary>
    /// MeanStars is null for a stage without a win, and Average passes over nulls, so such stages
    /// do not pull the stars down.
    /// </summary>
    public IEnumerable<string> Summary() =>
        [
            "# How the bot fares",
            "",
            "Written by `./dev curve`; [stages.csv](stages.csv) has every stage, and [the guide](../features/stages.md) explains the curve.",
            "",
            $"{results.Count} stages, {results.Sum(result => result.Plays.Count):N0} plays without boosters or continues, {results.Sum(result => result.Faults)} faults.",
            $"An average win has {results.Average(result => result.MeanStars):0.00} stars.",
            "",
            "![Wins by stage](curve.png)",
            "",
            "| stages | aim | won | hardest stage | stars of a win |",
            "|---|---|---|---|---|",
            .. Stretches().Select(Row),
            "",
            .. Misses().Select(miss => $"- {miss}").DefaultIfEmpty("Nothing misses the curve."),
        ];

    /// <summary>
    /// The heading and the row must list their columns in the same order. A stage without a win
    /// leaves mean_stars empty.
    /// </summary>
    public IEnumerable<string> Table() =>
        results
            .Select(result =>
                $"{result.Stage.Table},{result.Stage.Number},{DifficultyCurve.Aim(result.Stage):0.00},{result.Plays.Count},{result.Wins},{result.MeanStars:0.00},{result.Faults}"
            )
            .Prepend("table,stage,aim,plays,wins,mean_stars,faults");

    private static double Aim(IEnumerable<StageResult> stretch) =>
        stretch.Average(result => DifficultyCurve.Aim(result.Stage));

    private static double WinRate(IEnumerable<StageResult> stretch) => stretch.Average(result => result.WinRate);

    private static string Row(IGrouping<string, StageResult> stretch)
    {
        // A group has at least one stage, so there is a minimum; of equals, the first is named.
        var hardest = stretch.MinBy(result => result.WinRate)!;
        return $"| {stretch.Key} | {Aim(stretch):0%} | {WinRate(stretch):0%} | {hardest.WinRate:0%} (stage {hardest.Stage.Number}) | {stretch.Average(result => result.MeanStars):0.00} |";
    }

    /// <summary>
    /// Stage 100 gives 16-100: the last end below it is 15, the first at or above it is 100. Up to
    /// stage 15 no end is lower, so the default 0 makes the stretch start at 1.
    /// </summary>
    private static string StretchOf(TableStage stage) =>
        stage.IsNormal
            ? $"{stage.Table} {stretchEnds.LastOrDefault(end => end < stage.Number) + 1}-{stretchEnds.First(end => end >= stage.Number)}"
            : stage.Table;

    private IEnumerable<IGrouping<string, StageResult>> Stretches() =>
        results.GroupBy(result => StretchOf(result.Stage));
}
