using System.Runtime;
using PlumTide.Tests.Harness;

namespace PlumTide.Tests.Shell;

/// <summary>Collections are held off for the whole process, so nothing else runs beside these tests.</summary>
[CollectionDefinition(nameof(StartMemoryTests), DisableParallelization = true)]
public sealed class StartMemoryCollection;

/// <summary>
/// The desktop holds collections off from the first moment of a start; each script here holds them from its own first
/// frame instead, which is still before the start is over.
/// </summary>
[Collection(nameof(StartMemoryTests))]
public sealed class StartMemoryTests
{
    private static bool IsHeld => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    [Fact]
    public void CollectionsHeldForTheStartResumeOnceTheCoverOverTheFirstSceneBeginsToLift()
    {
        try
        {
            GameRun.Play(game =>
            {
                StartMemory.Hold();
                bool heldUnderTheTitle = false;
                while (!(game.Scene == SceneName.Title && !SceneManager2.instance.IsChanging))
                {
                    heldUnderTheTitle |= game.Scene == SceneName.Title && IsHeld;
                    game.Step();
                }
                Assert.True(heldUnderTheTitle);
                Assert.False(IsHeld);
            });
        }
        finally
        {
            EndAnyHold();
        }
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AStartThatOnlyTellsOfAnUnwritableProfileHoldsNothingBack()
    {
        using var world = new PlayWorld();
        world.Play(game => game.WaitForSettledTitle());
        try
        {
            using (HostileDisk.ReadOnly(Path.Combine(world.Profile().Folder, "DB")))
                world.Play(game =>
                {
                    StartMemory.Hold();
                    Assert.True(IsHeld);
                    game.WaitFor("unwritable.why.ReadOnly");
                    game.Step();
                    Assert.False(IsHeld);
                });
        }
        finally
        {
            EndAnyHold();
        }
    }

    /// <summary>A failed test must not leave the process without collections.</summary>
    private static void EndAnyHold()
    {
        if (IsHeld)
            GC.EndNoGCRegion();
    }
}
