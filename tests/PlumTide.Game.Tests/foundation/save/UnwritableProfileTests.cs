/*
 * Checks that the game, started on a profile it cannot write, stops at a notice saying what is
 * refused and why, and leaves the profile's files as they were. The usual path is to launch once
 * so that a profile exists, put an obstacle in the way, launch again through ExpectNoticeThatQuits
 * and compare two Snapshots. Several tests then lift the obstacle and start once more, to show
 * that the game recovers. Where the obstacle itself changes files, the first Snapshot must come
 * after it, or the comparison would blame the game for the test's own edits.
 */
using PlumTide.Tests.Harness;
using static PlumTide.Tests.Foundation.Store;

namespace PlumTide.Tests.Foundation;

/// <summary>
/// Lets the tests call members that are themselves marked as unsupported on Windows without an
/// analyzer warning; the attribute does not by itself skip a test.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class UnwritableProfileTests
{
    [Theory]
    [InlineData("DB", "Save")]
    [InlineData("preferences.json", "Preferences")]
    public void AReadOnlySaveOpensOnANoticeThatQuitsAndChangesNothing(string refusing, string what)
    {
        using var world = WorldWithCoins(120);
        // Runs to the settled title so that the profile already holds a save and settings when one
        // of them is made read-only.
        world.Play(game => game.WaitForSettledTitle());
        string profile = world.Profile().Folder;
        var before = Snapshot(profile);

        // Disposal at the end of this block ends the refusal, which the last launch below needs in
        // order to reach the title.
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
        // No launch comes first, so the game meets the full disk before it has made a save.
        using var world = new PlayWorld();
        string profile = world.Profile().Folder;
        using (HostileDisk.Full(profile, roomLeft))
        {
            // Taken with the full disk already in place, so that whatever the disk holds counts on
            // both sides of the comparison.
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
        // Declared after the world and so disposed before it: the disk is released while the
        // world's folder still stands.
        using var disk = HostileDisk.Mount(profile, "16m");
        world.Play(game => game.WaitForSettledTitle());
        // Comes after a complete launch, because the save must first be written to this disk while
        // it still takes writes.
        disk.MakeReadOnly();
        var before = Snapshot(profile);
        world.Play(game => ExpectNoticeThatQuits(game, "Save", "ReadOnly"));
        Assert.Equal(before, Snapshot(profile));
    }

    // What a player may have put in the wrong place by hand: each is told where it is, and the start changes nothing.
    [Theory]
    [InlineData("DB", "file", "Save", "NotAFolder")]
    [InlineData("files", "file", "Profile", "NotAFolder")]
    [InlineData("preferences.json", "folder", "Preferences", "NotAFile")]
    [InlineData("DB/device_id.bytes", "folder", "Save", "NotAFile")]
    [InlineData("DB/user.bytes-wal", "folder", "Save", "NotAFile")]
    [InlineData("preferences.json.new", "folder", "Preferences", "NotAFile")]
    [InlineData("DB/user.bytes.new", "folder", "Save", "NotAFile")]
    [InlineData("files/notifications.json", "folder", "Save", "NotAFile")]
    [InlineData("files/objects.json.new", "folder", "Save", "NotAFile")]
    [InlineData("DB/user.bytes", "link", "Save", "BrokenLink")]
    [InlineData("preferences.json", "link", "Preferences", "BrokenLink")]
    [InlineData("DB", "link", "Save", "BrokenLink")]
    public void AFileOrFolderInTheWrongPlaceIsToldWhereItIs(string place, string standing, string what, string why)
    {
        using var world = WorldWithCoins(120);
        world.Play(game => game.WaitForSettledTitle());
        string path = Path.Combine(world.Profile().Folder, place);
        // File.Exists is false both for a folder and for nothing at all, so a DirectoryInfo here
        // may stand for a place that was empty.
        var mine = File.Exists(path) ? new FileInfo(path) : (FileSystemInfo)new DirectoryInfo(path);
        // Read before anything is moved or created, since afterwards the path is taken by the
        // obstacle. It tells a real folder from an empty place when things are put back.
        bool existed = mine.Exists;
        if (mine is FileInfo file)
            file.MoveTo(path + ".mine");
        else if (mine is DirectoryInfo { Exists: true } directory)
            directory.MoveTo(path + ".mine");
        // The folder gets a child so that it is not empty, and the link points at a name inside
        // the world's folder that this test never creates.
        if (standing == "folder")
            Directory.CreateDirectory(Path.Combine(path, "something"));
        else if (standing == "link")
            File.CreateSymbolicLink(path, Path.Combine(world.Folder, "nowhere"));
        else
            File.WriteAllText(path, "something");
        // Taken after the swap, so the obstacle and the player's own things under the .mine name
        // are part of the expected state.
        var before = Snapshot(world.Profile().Folder);

        world.Play(game =>
        {
            ExpectNoticeThatQuits(game, what, why);
            // Folder carries the full path of the offending place itself, even where that place is
            // a file or a link.
            Assert.Equal(Path.GetFullPath(path), Unwritable.Found!.Folder);
        });
        Assert.Equal(before, Snapshot(world.Profile().Folder));

        // A filled folder needs the recursive delete. File.Delete on a link removes the link and
        // does not follow it.
        if (standing == "folder")
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
        // MoveTo repointed the object at the .mine path, so a second MoveTo brings the same thing
        // back. A FileInfo was chosen only for an existing file, so just the folder case has to
        // ask whether there was anything to restore.
        if (mine is FileInfo kept)
            kept.MoveTo(path);
        else if (existed)
            ((DirectoryInfo)mine).MoveTo(path);
        world.Play(game =>
        {
            game.WaitForSettledTitle();
            Assert.Equal(120, Saved.data.coinNum);
        });
    }

    [Fact]
    public void ARefusedStartLeavesADamagedSettingsFileWhereItIs()
    {
        using var world = WorldWithCoins(120);
        world.Play(game => game.WaitForSettledTitle());
        string profile = world.Profile().Folder;
        string settings = Path.Combine(profile, "preferences.json");
        File.WriteAllText(settings, "{ damaged");
        // Taken after the damage, so an equal snapshot means the refused start neither repaired
        // the settings nor moved them aside.
        var before = Snapshot(profile);

        using (HostileDisk.ReadOnly(Path.Combine(profile, "DB")))
            world.Play(game => ExpectNoticeThatQuits(game, "Save", "ReadOnly"));
        Assert.Equal(before, Snapshot(profile));

        world.Play(game =>
        {
            game.WaitForSettledTitle();
            // With the save writable again the start goes ahead, and now the damaged file is moved
            // aside under the .unreadable name with its text intact.
            Assert.Equal(settings + ".unreadable", Preferences.KeptAside);
        });
        Assert.Equal("{ damaged", File.ReadAllText(settings + ".unreadable"));
    }

    // The server's folder is checked before the save, as the program's own server may be; the save is still the one told.
    [Fact]
    public void WhenTheSaveAndTheServersFolderAreBothReadOnlyTheSaveIsTold()
    {
        using var world = WorldWithCoins(120);
        world.Play(game => game.WaitForSettledTitle());
        string profile = world.Profile().Folder;
        string server = Directory.CreateDirectory(Path.Combine(profile, "server")).FullName;
        // Adds a probe of the server's folder to the launch. It stays set for both launches below.
        world.CheckAtLaunch = folder => Unwritable.Probe(Unwritable.Part.Server, Path.Combine(folder, "server"));

        using (HostileDisk.ReadOnly(Path.Combine(profile, "DB"), server))
            world.Play(game => ExpectNoticeThatQuits(game, "Save", "ReadOnly"));
        // With the save writable, the same probe now decides the notice. This shows that it was
        // active in the launch above, where the save took precedence.
        using (HostileDisk.ReadOnly(server))
            world.Play(game => ExpectNoticeThatQuits(game, "Server", "ReadOnly"));
    }

    // A stand-in for the disk, as a player's full or read-only disk would answer, for a user who may not mount one.
    [Theory]
    [InlineData(0)]
    [InlineData(16 * 1024)]
    public void ANearlyFullDiskAtTheFirstStartIsToldWithoutMountingOne(int roomLeft)
    {
        using var world = new PlayWorld();
        string profile = world.Profile().Folder;
        // Covers the world's whole folder and not just the profile, which need not exist before
        // the first start.
        world.Disk = StandInDisk.Full(world.Folder, roomLeft);
        world.Play(game => ExpectNoticeThatQuits(game, "Save", "DiskFull"));
        // Accepts a profile that was never created as well as an empty one. Subfolders count as
        // entries here, so even an empty one left behind would fail.
        Assert.False(Directory.Exists(profile) && Directory.EnumerateFileSystemEntries(profile).Any());

        world.Disk = null;
        world.Play(game => game.WaitForScene(SceneName.Title));
    }

    [Fact]
    public void ADiskMountedReadOnlyIsToldAsReadOnlyWithoutMountingOne()
    {
        using var world = WorldWithCoins(120);
        world.Play(game => game.WaitForSettledTitle());
        string profile = world.Profile().Folder;
        var before = Snapshot(profile);
        // Set after the first launch, which had to write the save that is now refused.
        world.Disk = StandInDisk.MountedReadOnly(profile);
        world.Play(game => ExpectNoticeThatQuits(game, "Save", "ReadOnly"));
        Assert.Equal(before, Snapshot(profile));
    }

    /// <summary>
    /// Passes if the notice gives both the reason and the part concerned, stays up, and quits on
    /// its button. It must run inside a Play callback, as it drives the running game.
    /// </summary>
    private static void ExpectNoticeThatQuits(GameRun game, string what, string why)
    {
        game.WaitFor($"unwritable.why.{why}");
        Assert.True(game.Sees($"unwritable.what.{what}"));
        // Gives the game time to move on by itself; still being in the start scene afterwards
        // shows that the notice holds the launch back.
        game.Wait(5);
        Assert.Equal(GameRun.StartScene, game.Scene);
        game.Tap("unwritable.quit");
        game.Step();
        Assert.True(Loop.HasQuit);
    }

    /// <summary>
    /// Maps each file's relative path to the SHA-256 of its bytes, or to the target if it is a
    /// link. The link is asked first because reading through a broken one would throw. Equal
    /// snapshots therefore mean the same names with the same contents, whatever the timestamps say.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(
                file => Path.GetRelativePath(folder, file),
                file =>
                    new FileInfo(file).LinkTarget
                    ?? Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file)))
            );
}
