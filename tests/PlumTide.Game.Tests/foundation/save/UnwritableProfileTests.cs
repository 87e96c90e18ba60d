using PlumTide.Tests.Harness;
using static PlumTide.Tests.Foundation.Store;

namespace PlumTide.Tests.Foundation;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class UnwritableProfileTests
{
    [Theory]
    [InlineData("DB", "Save")]
    [InlineData("preferences.json", "Preferences")]
    public void AReadOnlySaveOpensOnANoticeThatQuitsAndChangesNothing(string refusing, string what)
    {
        using var world = WorldWithCoins(120);
        world.Play(game => game.WaitForSettledTitle());
        string profile = world.Profile().Folder;
        var before = Snapshot(profile);

        using (HostileDisk.ReadOnly(Path.Combine(profile, refusing)))
            world.Play(game => ExpectNoticeThatQuits(game, what, "ReadOnly"));
        Assert.Equal(before, Snapshot(profile));
        world.Play(game =>
        {
            game.WaitForSettledTitle();
            Assert.Equal(120, Saved.data.coinNum);
        });
    }

    // A disk with a little room left takes the check's small file, and then refuses the copies of the databases.
    [SuperuserTheory]
    [InlineData(0)]
    [InlineData(16 * 1024)]
    public void AFullDiskAtTheFirstStartOpensOnANoticeAndWritesNothing(int roomLeft)
    {
        using var world = new PlayWorld();
        string profile = world.Profile().Folder;
        using (HostileDisk.Full(profile, roomLeft))
        {
            var before = Snapshot(profile);
            world.Play(game => ExpectNoticeThatQuits(game, "Save", "DiskFull"));
            Assert.Equal(before, Snapshot(profile));
        }
        world.Play(game => game.WaitForScene(SceneName.Title));
    }

    [SuperuserFact]
    public void ASaveOnADiskMountedReadOnlyIsToldAsReadOnly()
    {
        using var world = new PlayWorld();
        string profile = world.Profile().Folder;
        using var disk = HostileDisk.Mount(profile, "16m");
        world.Play(game => game.WaitForSettledTitle());
        disk.MakeReadOnly();
        var before = Snapshot(profile);
        world.Play(game => ExpectNoticeThatQuits(game, "Save", "ReadOnly"));
        Assert.Equal(before, Snapshot(profile));
    }

    private static void ExpectNoticeThatQuits(GameRun game, string what, string why)
    {
        game.WaitFor($"unwritable.why.{why}");
        Assert.True(game.Sees($"unwritable.what.{what}"));
        game.Wait(5);
        Assert.Equal(GameRun.StartScene, game.Scene);
        game.Tap("unwritable.quit");
        game.Step();
        Assert.True(Loop.HasQuit);
    }

    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(
                file => Path.GetRelativePath(folder, file),
                file => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file)))
            );
}
