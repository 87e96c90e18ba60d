/*
 * These tests measure what a Backend reads while it opens a 32 MB database, and what becomes of
 * the page check that goes on afterwards. The constructor fills the file through a first Backend
 * and closes it, so each test opens an existing database in a folder of its own.
 */
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

/// <summary>A large database, whose pages are read through only after the server has opened it.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class PageCheckTests : IDisposable
{
    private const int FillerMegabytes = 32;

    private readonly string folder = Directory.CreateTempSubdirectory("plumtide-pages-").FullName;
    private readonly ServerOptions options;

    public PageCheckTests()
    {
        options = new ServerOptions(folder, ContentFolder);
        using var backend = new Backend(options);
        backend.Db.Execute("CREATE TABLE Filler (Bytes BLOB)");
        // Counts from 1 to 32 * 1024 = 32,768 and stores 1,024 random bytes for each number, which
        // makes 32 MB.
        backend.Db.Execute(
            "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < ?) "
                + "INSERT INTO Filler SELECT randomblob(1024) FROM n",
            FillerMegabytes * 1024
        );
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task OpeningALargeDatabaseReadsOnlyAFewOfItsPagesAndTheCheckThenReadsThemAll()
    {
        // The counter belongs to one thread, so no await may come between the two readings, and
        // reads by other threads are left out.
        long before = BytesReadByThisThread();
        using var backend = new Backend(options);
        long read = BytesReadByThisThread() - before;

        // The limit is a tenth of the filler, about 3.3 million bytes.
        Assert.True(read < FillerMegabytes * 1024 * 1024 / 10, $"The start read {read:N0} bytes.");
        Assert.True(await backend.Checked);
        Assert.Null(backend.KeptAside);
    }

    [Fact]
    public async Task AServerClosedWhileItChecksItsPagesStopsTheCheckAndKeepsTheDatabase()
    {
        var backend = new Backend(options);
        backend.Dispose();

        Assert.False(await backend.Checked);
        // Checked is false here because the check was stopped, not because of damage, so nothing
        // may be set aside.
        Assert.Null(backend.KeptAside);
        Assert.Equal(["server.db"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    /// <summary>What the calling thread has read from files so far, from the page cache too.</summary>
    private static long BytesReadByThisThread() =>
        long.Parse(File.ReadLines("/proc/thread-self/io").First(line => line.StartsWith("rchar:"))["rchar:".Length..]);
}
