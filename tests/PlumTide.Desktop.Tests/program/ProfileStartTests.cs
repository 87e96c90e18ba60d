/*
 * Starts the built program as a child process on a temporary profile, and judges each start by its
 * error text and by the files it leaves. The tests first let one start fill the profile, then
 * spoil something in it, take a Snapshot, start again and expect an equal Snapshot. Start returns
 * only after the program has exited, so the files are read when it no longer writes. The profile
 * folder is shared by the steps of a test, which makes their order matter, and Dispose deletes it.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using PlumTide.Harness;

namespace PlumTide.Desktop.Tests;

/// <summary>
/// The program on a profile, started where there is no display: it checks the profile, starts the game and its server
/// in full, and then quits for want of a window. Enough to see what a start writes.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ProfileStartTests : IDisposable
{
    private readonly string profile = Directory.CreateTempSubdirectory("plumtide-start-").FullName;

    private string PathOf(string name) => Path.Combine(profile, name);

    [Fact]
    public void ARefusedStartMovesNoLogAndMakesNoServerDatabase()
    {
        // The first start makes the files that the rest of the test removes, replaces or locks.
        Start();
        Assert.True(File.Exists(PathOf("server/server.db")));
        // With no server folder and a log of known text, a start that went too far shows in the
        // Snapshot: the folder would be back, or game.log would have moved to game.previous.log.
        Directory.Delete(PathOf("server"), recursive: true);
        File.WriteAllText(PathOf("game.log"), "the last play\n");
        var before = Snapshot();

        // The disk is read-only for this one statement alone; the start after it must be able to
        // write again.
        using (HostileDisk.ReadOnly(PathOf("DB")))
            Assert.Contains("The save in", Start());
        Assert.Equal(before, Snapshot());

        // The same profile now starts in full, which shows that the log and the database were held
        // back by the refusal and by nothing else.
        Start();
        Assert.Equal("the last play\n", File.ReadAllText(PathOf("game.previous.log")));
        Assert.True(File.Exists(PathOf("server/server.db")));
    }

    [Theory]
    [InlineData("lock", true, "folder, where a file belongs")]
    [InlineData("game.log", true, "folder, where a file belongs")]
    [InlineData("game.previous.log", true, "folder, where a file belongs")]
    [InlineData("server", false, "file, where a folder belongs")]
    [InlineData("server/server.db", true, "folder, where a file belongs")]
    [InlineData("server/server.db-wal", true, "folder, where a file belongs")]
    [InlineData("server/server.db-shm", true, "folder, where a file belongs")]
    [InlineData("server/server.db-journal", true, "folder, where a file belongs")]
    [InlineData("server/server.db.new", true, "folder, where a file belongs")]
    [InlineData("server/server.db.new-wal", true, "folder, where a file belongs")]
    [InlineData("server/server.db.new-shm", true, "folder, where a file belongs")]
    [InlineData("server/server.db.new-journal", true, "folder, where a file belongs")]
    public void AFileOrFolderInTheWrongPlaceIsToldAndNothingIsChanged(string place, bool folder, string told)
    {
        // A played profile has its other files in place, so the one spoiled below is all that the
        // program can complain of.
        Start();
        string path = PathOf(place);
        // The place may hold a folder, a file or nothing yet; File.Delete passes over a file that
        // does not exist.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
        // The folder gets a child, so it is not empty, and the child's loss would show in the
        // Snapshot too.
        if (folder)
            Directory.CreateDirectory(Path.Combine(path, "something"));
        else
            File.WriteAllText(path, "something");
        var before = Snapshot();

        Assert.Contains($"in {path} cannot be written: it is a {told}", Start());
        Assert.Equal(before, Snapshot());
    }

    public void Dispose() => Directory.Delete(profile, recursive: true);

    /// <summary>Runs the program on the profile, and returns what it said.</summary>
    private string Start()
    {
        // The program runs on the frameworks and libraries of this test, which has all of its own.
        string tests = Path.ChangeExtension(typeof(ProfileStartTests).Assembly.Location, null);
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "exec",
                "--runtimeconfig",
                tests + ".runtimeconfig.json",
                "--depsfile",
                tests + ".deps.json",
                typeof(ProfileLock).Assembly.Location,
                "--profile",
                profile,
            },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // Without these two variables the program finds no display even on a desktop, and so ends
        // by itself; with a window open, WaitForExit below would go on waiting.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var program = Process.Start(start)!;
        // Both pipes are drained at once: were they read one after the other, the program could
        // block on a full pipe while this thread waited for the other to end.
        var output = program.StandardOutput.ReadToEndAsync();
        string errors = program.StandardError.ReadToEnd();
        program.WaitForExit();
        _ = output.Result;
        // This holds for refused starts as well, so a caller's expected text is looked for in the
        // same output as this one.
        Assert.Contains("needs a display", errors);
        return errors;
    }

    /// <summary>
    /// Maps each path below the profile to the SHA-256 of its bytes, or to "folder". A file added,
    /// removed or altered makes two snapshots differ; a new timestamp on the same bytes does not.
    /// </summary>
    private Dictionary<string, string> Snapshot() =>
        Directory
            .EnumerateFileSystemEntries(profile, "*", SearchOption.AllDirectories)
            .ToDictionary(
                entry => Path.GetRelativePath(profile, entry),
                entry => File.Exists(entry) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry))) : "folder"
            );
}
