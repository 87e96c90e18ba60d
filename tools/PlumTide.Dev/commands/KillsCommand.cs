using System.CommandLine;

namespace PlumTide.Dev;

/// <summary>
/// Kills the real game at random moments while it starts, saves, plays a stage, teaches the pet room, buys and pays a
/// result, and sees that the next launch finds all that was saved, and nothing that was spent.
/// </summary>
internal sealed class KillsCommand : IDevCommand
{
    private const int LongestStartMs = 1500;

    /// <summary>How long each act may run before its kill: long enough to reach what it is there for.</summary>
    private static readonly Dictionary<string, int> longestPlayMs = new()
    {
        ["saves"] = 1200,
        ["stage"] = 6000,
        ["lesson"] = 9000,
        ["purchase"] = 3000,
        ["result"] = 9000,
    };

    public Command Build()
    {
        var runs = new Option<int>("--runs") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var here = new Option<string>("--here") { Description = "Play on this profile until killed.", Hidden = true };
        var act = new Option<string>("--act")
        {
            Description = "What to play.",
            Hidden = true,
            DefaultValueFactory = _ => "saves",
        };
        var command = new Command(
            "kills",
            "Kill the game while it starts, saves, plays, teaches, buys and pays, and check that nothing saved is lost and nothing spent comes back."
        )
        {
            runs,
            here,
            act,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(here) is { } profile)
                KillAct.Play(profile, given.GetValue(act)!);
            else
                Kill(given.GetValue(runs));
        });
        return command;
    }

    private static void Kill(int runs)
    {
        using var screen = VirtualScreen.WhereNeeded();
        using var scratch = new ScratchFolder();
        var profiles = KillAct.All.Select(act => new Profile(act.Name, Path.Combine(scratch.Path, act.Name))).ToArray();
        int saves = 0;
        // One kill in three comes during the start, the very first one included; the last launches only have to load.
        ProgressBar.ForEach(
            "Killing",
            [.. Enumerable.Range(0, runs + profiles.Length)],
            run => saves += Launch(screen, profiles[run % profiles.Length], run >= runs, run % 3 == 0)
        );
        Console.WriteLine($"{runs} kills, {saves} saves, nothing lost, nothing spent came back");
    }

    /// <summary>Launches, kills, checks what the launch loaded, and returns how many changes it reported saved.</summary>
    private static int Launch(VirtualScreen screen, Profile profile, bool lastLoad, bool duringStart)
    {
        Directory.CreateDirectory(profile.Folder);
        using var game = Child.Start(screen, Child.Dev("kills", "--here", profile.Folder, "--act", profile.Act));
        var errors = game.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        var loaded = new TaskCompletionSource();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            lock (lines)
                lines.Add(text);
            if (text.StartsWith("loaded ", StringComparison.Ordinal))
                loaded.TrySetResult();
        };
        game.BeginOutputReadLine();
        bool reported = (duringStart && !lastLoad) || loaded.Task.Wait(TimeSpan.FromMinutes(1));
        int lifetime = lastLoad ? 0 : Random.Shared.Next(duringStart ? LongestStartMs : longestPlayMs[profile.Act]);
        bool ended = game.WaitForExit(lifetime);
        game.Kill();
        game.WaitForExit();
        if (ended || !reported)
            throw new DevException($"The game did not run on after a kill in {profile.Act}. {errors.Result}");
        if (Directory.GetFiles(profile.Folder, "*.unreadable*", SearchOption.AllDirectories) is [var file, ..])
            throw new DevException($"A kill in {profile.Act} left {Path.GetFileName(file)}.");
        return profile.Take([.. lines]);
    }

    /// <summary>A profile that one act plays on, with what it was last known to hold.</summary>
    private sealed class Profile(string act, string folder)
    {
        private readonly Baseline baseline = new();

        public string Act => act;
        public string Folder => folder;

        /// <summary>Checks a launch's lines against what the profile was known to hold, and counts its changes.</summary>
        public int Take(string[] lines)
        {
            int changes = baseline.Take(act, lines);
            // A lesson that is over is begun again on a new player.
            if (baseline.Last?.Entries.Any(entry => entry is { Name: "taught", Value: 1 }) == true)
            {
                Directory.Delete(folder, recursive: true);
                baseline.Forget();
            }
            return changes;
        }
    }
}
