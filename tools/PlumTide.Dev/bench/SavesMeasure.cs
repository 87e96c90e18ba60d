using System.Diagnostics;
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>
/// How much longer a player with a full save waits for the title than a new one: 500 stages cleared and 200 pets.
/// Both start without a window, after a first launch has paid for compiling the code.
/// </summary>
internal sealed class SavesMeasure : IMeasure
{
    private const int Stages = 500;
    private const int Pets = 200;
    private const int KindsOfPet = 55;

    /// <summary>Each save's start is the best of this many launches.</summary>
    private const int Rounds = 8;

    public int Order => 4;

    public IEnumerable<(string Name, double Value)> Take()
    {
        using var world = new PlayWorld();
        TimeToTitle(world.Profile("warm-up"));
        var full = world.Profile("full");
        full.Play(game =>
        {
            game.WaitForSettledTitle();
            game.ClearStages(Stages);
            for (int pet = 0; pet < Pets; pet++)
                game.GivePet(1 + pet % KindsOfPet);
            SaveData.instance.Save();
        });
        // The two are launched in turns, so that a change in the machine's load falls on both alike.
        var player = world.Profile("player");
        double newMs = double.MaxValue;
        double fullMs = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            fullMs = Math.Min(fullMs, TimeToTitle(full));
            newMs = Math.Min(newMs, TimeToTitle(player));
        }
        return [("new_save_start_ms", newMs), ("full_save_start_ms", fullMs), ("full_save_ratio", fullMs / newMs)];
    }

    /// <summary>From the launch to a title that has settled.</summary>
    private static double TimeToTitle(PlayProfile profile)
    {
        var watch = Stopwatch.StartNew();
        double elapsed = 0;
        profile.Play(game =>
        {
            game.WaitForSettledTitle();
            elapsed = watch.Elapsed.TotalMilliseconds;
        });
        return elapsed;
    }
}
