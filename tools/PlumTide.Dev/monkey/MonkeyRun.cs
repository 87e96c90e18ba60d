namespace PlumTide.Dev;

/// <summary>Ten game minutes of one player, over as many launches as the monkey makes of them.</summary>
internal sealed class MonkeyRun(int seed, string? pictureFolder)
{
    private const int Frames = 10 * 60 * Clock.FramesPerSecond;

    private static readonly string[] countries = ["US", "JP", "US", "CN", "TW"];

    /// <summary>Plays the run and names the scenes that it reached.</summary>
    public IEnumerable<string> Play()
    {
        var random = new Random(seed);
        var scenes = new HashSet<string>();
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
        StartingProfile.Prepare(world, (Wealth)(seed % 3), random);
        while (played < Frames)
        {
            world.Play(game =>
            {
                var monkey = new Monkey(game, random, tapCounts);
                try
                {
                    do
                    {
                        kept = Belongings.Audit(game, kept);
                        scenes.Add(game.Scene);
                    } while (played + Clock.Frame < Frames && monkey.Act());
                }
                catch (Exception error)
                {
                    if (pictureFolder is not null)
                        File.WriteAllBytes(Path.Combine(pictureFolder, $"seed-{seed}.png"), ScreenCapture.Png());
                    throw new PlayException(
                        $"After: {monkey.LastDeeds}\n{(error is PlayException ? error.Message : error)}"
                    );
                }
                played += Clock.Frame;
            });
            world.Pass(Weather.Jump(random));
        }

        Weather.Clear(world);
        world.Play(game => Belongings.Audit(game, kept));
        return scenes;
    }
}
