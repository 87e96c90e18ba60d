using System.Diagnostics;
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>How many game seconds the bot plays in a real second, on one core and without a window.</summary>
internal sealed class BoardMeasure : IMeasure
{
    private const int Stages = 12;

    public IEnumerable<(string Name, double Value)> Take()
    {
        double speed = 0;
        BotPlay.Host(game =>
        {
            // The first play pays for compiling the code and reading the tables.
            new BotPlay(StageTable.Normal, Stages, Seed: 0).Run(game);
            float start = Clock.Time;
            var watch = Stopwatch.StartNew();
            for (int stage = 1; stage <= Stages; stage++)
                new BotPlay(StageTable.Normal, stage, Seed: stage).Run(game);
            speed = (Clock.Time - start) / watch.Elapsed.TotalSeconds;
        });
        yield return ("board_speed", speed);
    }
}
