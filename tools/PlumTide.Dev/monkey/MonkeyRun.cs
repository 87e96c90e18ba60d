/*
 * Plays one seeded random session over several launches and gathers what they showed. Play
 * prepares a world, then repeats launches until the frame budget is spent, with a jump in time
 * after each. PlayLaunch lets a monkey act and hands back its last count of belongings, which the
 * next launch passes to Belongings.Loaded. One Random feeds world, monkey and weather, so adding
 * or moving a draw changes what a seed plays.
 */
namespace PlumTide.Dev;

/// <summary>Ten game minutes of one player, over as many launches as the monkey makes of them.</summary>
internal sealed class MonkeyRun(int seed, string? pictureFolder)
{
    private const int Frames = 10 * 60 * Clock.FramesPerSecond;
    private const int DeedsBetweenCounts = 10;

    private static readonly string[] countries = ["US", "JP", "US", "CN", "TW"];

    /// <summary>Plays the run and tells what it saw.</summary>
    public Sights Play()
    {
        var random = new Random(seed);
        var sights = new Sights();
        var tapCounts = new Dictionary<string, int>();
        var kept = default(Belongings);
        long played = 0;

        using var world = new PlayWorld(seed)
        {
            GreetsWithPrizes = true,
            Country = countries[random.Next(countries.Length)],
        };
        // Any day of eight weeks, so that every event comes round.
        world.Pass(TimeSpan.FromDays(random.Next(56)));
        // For a seed from zero up, the remainder picks the wealth: seed 7 gives 1, which is
        // Middling.
        StartingProfile.Prepare(world, (Wealth)(seed % 3), random);
        world.NewsIsUnread = true;
        while (played < Frames)
        {
            world.Play(game =>
            {
                sights.Follow(game);
                kept = PlayLaunch(game, new Monkey(game, random, tapCounts), kept, Frames - played);
                played += Clock.Frame;
            });
            world.Pass(Weather.Jump(random));
        }

        Weather.Clear(world);
        // One more launch in clear weather, so that the last count also goes through Loaded.
        world.Play(game => Belongings.Loaded(game, kept));
        return sights;
    }

    private Belongings PlayLaunch(GameRun game, Monkey monkey, Belongings kept, long frames)
    {
        try
        {
            kept = Belongings.Loaded(game, kept);
            // A spent budget does not stop a monkey that is still searching, so a launch may
            // overrun its frames.
            for (int deed = 1; (Clock.Frame < frames || monkey.IsSearching) && monkey.Act(); deed++)
            {
                Belongings.CheckStocks();
                if (deed % DeedsBetweenCounts == 0)
                    kept = Belongings.Count(kept);
            }
            // After a quit no new count is taken, and the last one made stands.
            return Loop.HasQuit ? kept : Belongings.Count(kept);
        }
        catch (Exception error)
        {
            if (pictureFolder is not null)
                File.WriteAllBytes(Path.Combine(pictureFolder, $"seed-{seed}.png"), ScreenCapture.Png());
            throw new PlayException($"After: {monkey.LastDeeds}\n{(error is PlayException ? error.Message : error)}");
        }
    }
}
