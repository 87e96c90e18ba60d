using System.Runtime.Loader;

namespace PlumTide.Harness;

/// <summary>One player's saves in a world.</summary>
public sealed record PlayProfile(PlayWorld World, string Folder)
{
    private static int playedInPlace;

    /// <summary>
    /// Launches the game with fresh statics, plays the script and quits. The script runs on copies of what it captured;
    /// what it assigns to captured variables comes back.
    /// </summary>
    /// <param name="firstScene">None leaves the stage empty, for a script that builds its own objects.</param>
    public void Play(Action<GameRun> script, string? firstScene = GameRun.StartScene)
    {
        int seed = World.NextRunSeed();
        Action run = () => GameRun.Host(this, seed, firstScene, script);
        if (World.PlaysInPlace)
        {
            if (Interlocked.Exchange(ref playedInPlace, 1) != 0)
                throw new InvalidOperationException(
                    "A process plays in place only once: a second run would find the statics of the first."
                );
            run();
            return;
        }

        var ferry = new Ferry(new RunContext());
        ((Action)ferry.Carry(run)!)();
        ferry.ReturnCaptured(AssemblyLoadContext.GetLoadContext(typeof(PlayProfile).Assembly)!);
    }
}
