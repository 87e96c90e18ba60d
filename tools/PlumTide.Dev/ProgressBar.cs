/*
 * Applies an action to every item, with a bar only when output isn't redirected; both ways share
 * one runner, which picks a plain loop or parallel workers.
 */
using System.Collections.Concurrent;
using Spectre.Console;

namespace PlumTide.Dev;

/// <summary>Shows long work as a bar on a terminal, and stays silent in a log.</summary>
internal static class ProgressBar
{
    public static void ForEach<T>(string title, IReadOnlyCollection<T> items, Action<T> work, int workers = 1)
    {
        if (Console.IsOutputRedirected)
        {
            Run(items, work, workers);
            return;
        }
        AnsiConsole
            .Progress()
            .AutoClear(true)
            .Start(context =>
            {
                // Square brackets in a title would otherwise be read as markup.
                var bar = context.AddTask(Markup.Escape(title), maxValue: items.Count);
                Run(
                    items,
                    item =>
                    {
                        work(item);
                        bar.Increment(1);
                    },
                    workers
                );
            });
    }

    private static void Run<T>(IReadOnlyCollection<T> items, Action<T> work, int workers)
    {
        if (workers > 1)
        {
            // Workers take one item at a time, so none waits behind a slow one in a batch.
            // Exceptions from here arrive inside an AggregateException, while the plain loop
            // throws them as they are.
            var oneByOne = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = workers }, work);
            return;
        }
        foreach (var item in items)
            work(item);
    }
}
