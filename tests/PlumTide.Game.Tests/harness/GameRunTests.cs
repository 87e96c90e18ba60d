/*
 * Checks the test harness itself: that parallel runs are kept apart, that a covered button refuses
 * a tap, that preferences survive a crash, and that files are closed however a run ends. Tests
 * that need a single run use GameRun.PlayBare. Those that look at what a run leaves behind create
 * a PlayWorld, whose folder outlasts each Play and can be played in again.
 */
namespace PlumTide.Tests.Harness;

public sealed class GameRunTests
{
    [Fact]
    public async Task ParallelRunsShareNoStatics()
    {
        // Holds each run inside its game until both have stepped. A frame counter shared between
        // them would then show in the results, since neither could read its own 3 or 50.
        using var together = new Barrier(2);
        long[] frames = await Task.WhenAll(Run(3), Run(50));
        Assert.Equal([3, 50], frames);

        // Each run blocks its thread at the barrier, so it asks for a long-running task and does
        // not depend on a free pool thread for the other run to start.
        Task<long> Run(int steps) =>
            Task.Factory.StartNew(
                () =>
                {
                    long seen = 0;
                    GameRun.PlayBare(game =>
                    {
                        game.Step(steps);
                        together.SignalAndWait(TimeSpan.FromMinutes(2));
                        seen = Clock.Frame;
                    });
                    return seen;
                },
                TaskCreationOptions.LongRunning
            );
    }

    [Fact]
    public void ACoveredButtonCannotBeTapped() =>
        GameRun.PlayBare(game =>
        {
            game.Show(Node("Screen", Button("kit.yes", Tone.Go), Blocker("Lid")));
            Assert.Contains("Lid", Assert.Throws<PlayException>(() => game.Tap("Yes")).Message);
        });

    [Fact]
    public void PreferencesAreOnDiskInTheFrameTheyChange()
    {
        using var world = new PlayWorld(online: false);
        world.Play(
            game =>
            {
                Preferences.SetString("key", "first");
                // The second write to the same key replaces the text with a number, so the next
                // run must find 0.5 and an empty string. Only one frame passes before the crash,
                // with no orderly end to save in.
                Preferences.SetFloat("key", 0.5f);
                game.Step();
                game.Crash();
            },
            firstScene: null
        );
        world.Play(
            _ => Assert.Equal((0.5f, ""), (Preferences.GetFloat("key"), Preferences.GetString("key"))),
            firstScene: null
        );
    }

    public enum Ending
    {
        Quits,
        Crashes,
        Fails,
    }

    [Theory]
    [InlineData(Ending.Quits)]
    [InlineData(Ending.Crashes)]
    [InlineData(Ending.Fails)]
    public void ARunAndItsWorldThatEndLeaveNoFileOpen(Ending ending)
    {
        string folder;
        using (var world = new PlayWorld())
        {
            folder = world.Folder;
            var played = () =>
                world.Play(game =>
                {
                    game.WaitForSettledTitle();
                    if (ending == Ending.Crashes)
                        game.Crash();
                    if (ending == Ending.Fails)
                        throw new PlayException("The script gave up.");
                });
            // The script's exception is the run's own copy of the type.
            if (ending == Ending.Fails)
                Assert.Equal("The script gave up.", Assert.ThrowsAny<Exception>(played).Message);
            else
                played();
            // The world is still in use here, so only the profile's folder must be free of open
            // files; the whole folder is checked after the world is disposed.
            Assert.Empty(OpenFilesUnder(world.Profile().Folder));
        }
        Assert.Empty(OpenFilesUnder(folder));
    }

    /// <summary>
    /// Reads the links that Linux keeps for the process's open descriptors, so it sees files opened
    /// by any code in this process. The added slash keeps a sibling such as "/a/b1" from matching
    /// "/a/b".
    /// </summary>
    private static List<string> OpenFilesUnder(string folder) =>
        [
            .. new DirectoryInfo("/proc/self/fd")
                .EnumerateFileSystemInfos()
                .Select(entry =>
                {
                    try
                    {
                        return entry.LinkTarget ?? "";
                    }
                    catch (IOException)
                    {
                        // A descriptor can be closed between being listed and being read; the
                        // empty text never matches the folder, so such an entry drops out.
                        return "";
                    }
                })
                .Where(target => target.StartsWith(folder + "/", StringComparison.Ordinal)),
        ];
}
