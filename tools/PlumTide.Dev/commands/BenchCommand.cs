/*
 * Runs each launch of a measure in a child process, merges the figures that the children print,
 * and prints them followed by the ratios. Parent and child are the same command: TakeAll starts it
 * again with the hidden option, and TakeOne then takes one measure by its class name. The two are
 * joined only by the "name value" lines, so what Print writes must stay readable to the parsing in
 * TakeAll.
 */
using System.CommandLine;

namespace PlumTide.Dev;

/// <summary>Measures the game beside a bare window, so that the ratios mean the same on any machine.</summary>
internal sealed class BenchCommand : IDevCommand
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Each ratio is Figure divided by Floor, and is printed only if both were measured.
    /// </summary>
    private static readonly (string Name, string Figure, string Floor)[] Ratios =
    [
        ("frame_ratio", "frame_p99_ms", "floor_frame_ms"),
        ("start_ratio", "start_ms", "floor_start_ms"),
        ("rss_ratio", "rss_mb", "floor_rss_mb"),
        ("sprites_ratio", "sprites_frame_ms", "floor_frame_ms"),
    ];

    public Command Build()
    {
        var here = new Option<string>("--here") { Description = "Take one measure in this process.", Hidden = true };
        var command = new Command("bench", "Measure speed and memory, and print one \"name value\" a line.") { here };
        command.SetAction(given => given.GetValue(here) is { } name ? TakeOne(name) : TakeAll());
        return command;
    }

    private static int TakeOne(string name)
    {
        Log.Strict = true;
        foreach (var figure in Discover.All<IMeasure>().Single(measure => measure.GetType().Name == name).Take())
            Print(figure.Name, figure.Value);
        // The figures are already printed when a logged fault ends the run with an exception, so
        // the parent may receive both figures and a failure.
        return Log.Faults is [var first, ..] ? throw new DevException(first) : 0;
    }

    private static int TakeAll()
    {
        using var screen = VirtualScreen.WhereNeeded();
        var figures = new OrderedDictionary<string, double>();
        var failures = new List<string>();
        // Order holds within each round: A with 1 launch and B with 3 give A, B, B, B.
        var measures = Discover.All<IMeasure>().OrderBy(measure => measure.Order).ToList();
        // A measure taken more than once is taken in rounds, so that its launches fall among the others'.
        var names = Enumerable
            .Range(0, measures.Max(measure => measure.Launches))
            .SelectMany(round => measures.Where(measure => measure.Launches > round))
            .Select(measure => measure.GetType().Name)
            .ToList();
        ProgressBar.ForEach(
            "Measuring",
            names,
            name =>
            {
                var outcome = Child.Run(screen, Limit, Child.Dev("bench", "--here", name));
                // A failure is noted without stopping the run, and what the child printed before
                // it is still read below.
                if (!outcome.Succeeded)
                    failures.Add($"{name} failed: {outcome.Errors}");
                foreach (string line in outcome.Output.Split('\n'))
                {
                    // Lines that are not a name and a number are passed over. A repeated figure is
                    // merged by Best: of 4.2 and 3.9 for sprites_frame_ms the smaller stays, while
                    // figures that do not end in _ms, or that start with longest_, keep the
                    // larger.
                    if (line.Split(' ') is [var figure, var text] && double.TryParse(text, out double value))
                        figures[figure] = figures.TryGetValue(figure, out double earlier)
                            ? Best(figure, earlier, value)
                            : value;
                }
            }
        );

        foreach (var (name, value) in figures)
            Print(name, value);
        foreach (
            var ratio in Ratios.Where(ratio => figures.ContainsKey(ratio.Figure) && figures.ContainsKey(ratio.Floor))
        )
            Print(ratio.Name, figures[ratio.Figure] / figures[ratio.Floor]);
        failures.ForEach(Console.Error.WriteLine);
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>Of two launches' values of a figure, the one kept, as <see cref="IMeasure.Launches"/> says.</summary>
    private static double Best(string figure, double one, double other) =>
        figure.EndsWith("_ms", StringComparison.Ordinal) && !figure.StartsWith("longest_", StringComparison.Ordinal)
            ? Math.Min(one, other)
            : Math.Max(one, other);

    /// <summary>
    /// Two decimals are kept, also between child and parent, so the ratios are worked out from
    /// rounded figures.
    /// </summary>
    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
