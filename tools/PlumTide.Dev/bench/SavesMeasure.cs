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

    public int Order => 4;

    public IEnumerable<(string Name, double Value)> Take()
    {
        using var world = new PlayWorld();
        TimeToTitle(world.Profile("warm-up"));
        var player = world.Profile("player");
        double newMs = TimeToTitle(player);
        player.Play(game =>
        {
            game.WaitForSettledTitle();
            game.ClearStages(Stages);
            for (int pet = 0; pet < Pets; pet++)
                game.GivePet(1 + pet % KindsOfPet);
            SaveData.instance.Save();
        });
        double fullMs = TimeToTitle(player);
        return [("new_save_start_ms", newMs), ("full_save_start_ms", fullMs), ("full_save_ratio", fullMs / newMs)];
    }

    /// <summary>From the launch to a title that has settled, on the best of three launches.</summary>
    private static double TimeToTitle(PlayProfile profile)
    {
        double best = double.MaxValue;
        for (int launch = 0; launch < 3; launch++)
        {
            var watch = Stopwatch.StartNew();
            double elapsed = 0;
            profile.Play(game =>
            {
                game.WaitForSettledTitle();
                elapsed = watch.Elapsed.TotalMilliseconds;
            });
            best = Math.Min(best, elapsed);
        }
        return best;
    }
}
