using System.CommandLine;

namespace PlumTide.Dev;

/// <summary>Kills the real game at random moments while it saves, and sees what the next launch finds.</summary>
internal sealed class KillsCommand : IDevCommand
{
    private const int LongestStartMs = 1500;
    private const int LongestPlayMs = 1200;

    public Command Build()
    {
        var runs = new Option<int>("--runs") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var here = new Option<string>("--here")
        {
            Description = "Play and save on this profile until killed.",
            Hidden = true,
        };
        var command = new Command(
            "kills",
            "Kill the game while it starts and saves, and check that nothing saved is lost."
        )
        {
            runs,
            here,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(here) is { } profile)
                Hoarder.Play(profile);
            else
                Kill(given.GetValue(runs));
        });
        return command;
    }

    private static void Kill(int runs)
    {
        using var screen = VirtualScreen.WhereNeeded();
        using var profile = new ScratchFolder();
        int saved = 0;
        // One kill in three comes during the start, the very first one included; the last launch only has to load.
        ProgressBar.ForEach(
            "Killing",
            [.. Enumerable.Range(0, runs + 1)],
            run => saved = Launch(screen, profile.Path, saved, duringStart: run % 3 == 0 && run < runs)
        );
        Console.WriteLine($"{runs} kills, {saved} saves, nothing lost");
    }

    /// <summary>Launches, kills, and returns the last count that the game said it had saved.</summary>
    private static int Launch(VirtualScreen screen, string profile, int saved, bool duringStart)
    {
        using var game = Child.Start(screen, Child.Dev("kills", "--here", profile));
        var errors = game.StandardError.ReadToEndAsync();
        var firstLine = game.StandardOutput.ReadLineAsync();
        bool reported = duringStart || firstLine.Wait(TimeSpan.FromMinutes(1));
        bool ended = game.WaitForExit(Random.Shared.Next(duringStart ? LongestStartMs : LongestPlayMs));
        game.Kill();
        game.WaitForExit();
        if (ended || !reported)
            throw new DevException($"The game did not run on after a kill. {errors.Result}");
        if (firstLine.Result is not { } loaded)
            return saved;

        if (
            loaded.Split(' ').Select(int.Parse).ToArray() is not [int inRecord, int inRow, int inPreferences]
            || inRecord != inRow
            || Math.Min(inRecord, inPreferences) < saved
        )
            throw new DevException($"{saved} had been saved, but record, row and preference loaded as {loaded}.");
        if (Directory.GetFiles(profile, "*.unreadable*", SearchOption.AllDirectories) is [var file, ..])
            throw new DevException($"A kill left {Path.GetFileName(file)}.");
        return game.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).Select(int.Parse).DefaultIfEmpty(saved).Last();
    }
}
