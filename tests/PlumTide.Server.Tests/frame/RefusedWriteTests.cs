using System.Net;
using System.Text.Json.Nodes;
using SQLitePCL;
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class RefusedWriteTests : IDisposable
{
    private readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ACommitThatFailsKeepsNothingAndTheNextRequestIsKeptWhole()
    {
        string owner = await server.Join();
        var backend = server.Server.Backend;
        var player = backend.Get<Players>().ByDevice(owner)!;
        int first = backend.Get<Presents>().Give(player, 21, 1, 77).Id,
            second = backend.Get<Presents>().Give(player, 21, 2, 77).Id;
        int refusals = 1;
        raw.sqlite3_commit_hook(backend.Db.Handle, _ => refusals-- > 0 ? 1 : 0, null);

        Assert.False((await Take(owner, first)).IsSuccessStatusCode);
        Assert.True((await Take(owner, second)).IsSuccessStatusCode);
        server.Restart();

        var presents = server.Server.Backend.Db.Table<Present>().ToDictionary(present => present.Id);
        Assert.Null(presents[first].TakenAt);
        Assert.NotNull(presents[second].TakenAt);
    }

    [Fact]
    public async Task AFullDiskIsAnsweredAsAWriteKeptNowhereAndTheNextWriteWithRoomIsKept()
    {
        string owner = await server.Join();
        var db = server.Server.Backend.Db;
        // A backup bigger than the room left in the file, which may not grow.
        var backup = Status(
            owner,
            ("user_state11", "500"),
            ("user_items", string.Join('_', Enumerable.Repeat(7, 50_000)))
        );
        db.ExecuteScalar<int>($"PRAGMA max_page_count = {db.ExecuteScalar<int>("PRAGMA page_count")}");

        using var refused = await server.Send("/user/updateUserStatus", backup);
        var reply = JsonNode.Parse(await refused.Content.ReadAsStringAsync())!;
        Assert.Equal(HttpStatusCode.InsufficientStorage, refused.StatusCode);
        Assert.Equal(("database or disk is full", 13), ((string)reply["error"]!, (int)reply["sqlite"]!));
        Assert.Contains(server.Trouble, line => line.Contains("kept nothing: database or disk is full"));
        Assert.Equal(1, server.Server.Backend.Get<Players>().ByDevice(owner)!.Coins);

        db.ExecuteScalar<int>("PRAGMA max_page_count = 4294967294");
        await server.Ask("/user/updateUserStatus", backup);
        server.Restart();
        Assert.Equal(500, server.Server.Backend.Get<Players>().ByDevice(owner)!.Coins);
    }

    /// <param name="damage">What is done to the file while the server is stopped.</param>
    /// <param name="inTheWay">What stands where the damaged file would be kept aside, so that it takes the next name.</param>
    /// <param name="seenAtOnce">
    /// Whether the start sees the damage as it opens the file, rather than the check of every page that follows.
    /// </param>
    [Theory]
    [InlineData(Damaged.Header, null, true)]
    [InlineData(Damaged.Pages, null, false)]
    [InlineData(Damaged.CutToNothing, null, true)]
    [InlineData(Damaged.CutShort, null, true)]
    [InlineData(Damaged.PlayersTable, null, true)]
    [InlineData(Damaged.Pages, ".unreadable", false)]
    [InlineData(Damaged.CutToNothing, ".unreadable-wal", true)]
    public async Task ADamagedDatabaseIsKeptAsideAndItsPlayersAreTakenBackByTheirNextBackupWithNothingGivenTwice(
        Damaged damage,
        string? inTheWay,
        bool seenAtOnce
    )
    {
        string owner = await server.Join();
        if (inTheWay is not null)
            Directory.CreateDirectory(server.DatabaseFile + inTheWay);
        server.Restart(() => Damage(damage));

        // A database that was new is sound; one found damaged by the page check has been set aside once it ended.
        Assert.Equal(seenAtOnce, await server.Server.Backend.Checked);
        string aside = inTheWay is null ? "server.db.unreadable" : "server.db.unreadable2";
        Assert.Equal(Path.Combine(Path.GetDirectoryName(server.DatabaseFile)!, aside), server.Server.Backend.KeptAside);
        Assert.Contains(server.Trouble, line => line.Contains($"It is kept as {server.Server.Backend.KeptAside}"));
        // The new database has the made-up players of its own, whatever the start read of the damaged one.
        var residents = server.Server.Backend.Get<Residents>().All;
        Assert.NotEmpty(residents);
        Assert.All(residents, resident => Assert.NotNull(server.Server.Backend.Db.Find<Player>(resident.Id)));
        // The game sends its belongings before its status, and the new database takes them from a device it lost too.
        await server.Ask("/user/updateJoinStatus", Form(("device_id", owner), ("stamp", "1_0")));
        var taken = await server.Ask("/user/updateUserStatus", Status(owner, ("user_state11", "321")));
        Assert.Equal(
            (owner, 0, aside),
            ((string)taken["deviceId"]!, (int)taken["isFirst"]!, (string?)taken["unreadable_file"])
        );
        var again = await server.Ask("/user/updateUserStatus", Status(owner));
        Assert.Null((string?)again["unreadable_file"]);
        // What the old account may have had already is not given twice.
        var device = Form(("device_id", owner));
        Assert.Empty((await server.Ask("/user/requestPresentList", device))["present_list"]!.AsArray());
        Assert.Equal(0, (int)(await server.Ask("/user/checkUtil", device))["bonus_flg"]!);
        Assert.Equal(
            HttpStatusCode.Forbidden,
            (await server.Send("/user/updateUserStatus", Status("not-one-of-ours"))).StatusCode
        );

        server.Restart(() => Damage(damage));
        await server.Server.Backend.Checked;
        Assert.Equal(
            server.DatabaseFile + (inTheWay is null ? ".unreadable2" : ".unreadable3"),
            server.Server.Backend.KeptAside
        );
        Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(server.DatabaseFile)!, aside)));
    }

    public enum Damaged
    {
        /// <summary>The first bytes are junk, so that it is not a database.</summary>
        Header,

        /// <summary>Pages after the first are junk.</summary>
        Pages,
        CutToNothing,

        /// <summary>Cut off after its first page, as a copy that stopped on its way.</summary>
        CutShort,

        /// <summary>The first page of the players' table is junk, which the start itself reads.</summary>
        PlayersTable,
    }

    [Fact]
    public async Task ABackupSentWhileTheServerReadsItsPagesIsTakenByTheDatabaseThatTakesTheDamagedOnesPlace()
    {
        string owner = await server.Join();
        server.Restart(() =>
        {
            // A big table that neither the start nor the backup reads, with a damaged page amid it.
            using (var db = new SQLite.SQLiteConnection(server.DatabaseFile))
            {
                db.Execute("CREATE TABLE Filler (Bytes BLOB)");
                db.Execute(
                    "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 65536) "
                        + "INSERT INTO Filler SELECT randomblob(1024) FROM n"
                );
            }
            using var file = File.OpenWrite(server.DatabaseFile);
            file.Position = file.Length / 2 / 4096 * 4096;
            file.Write(Enumerable.Repeat((byte)0x5a, 4096).ToArray());
        });

        var taken = await server.Ask("/user/updateUserStatus", Status(owner, ("user_state11", "321")));
        Assert.Equal((owner, "server.db.unreadable"), ((string)taken["deviceId"]!, (string?)taken["unreadable_file"]));
        Assert.False(await server.Server.Backend.Checked);
    }

    [Fact]
    public async Task AStartKilledAfterKeepingADamagedDatabaseAsideStillTakesItsPlayersBack()
    {
        string owner = await server.Join();
        // What a start killed just before it put its new database in place leaves behind.
        server.Restart(() => Damage(Damaged.CutToNothing));
        server.Restart(() => File.Move(server.DatabaseFile, server.DatabaseFile + ".new"));

        var taken = await server.Ask("/user/updateUserStatus", Status(owner, ("user_state11", "321")));
        Assert.Equal((owner, "server.db.unreadable"), ((string)taken["deviceId"]!, (string?)taken["unreadable_file"]));
        Assert.False(Path.Exists(server.DatabaseFile + ".new"));
    }

    private void Damage(Damaged damage)
    {
        long players = 0;
        if (damage is Damaged.PlayersTable)
        {
            using var db = new SQLite.SQLiteConnection(server.DatabaseFile);
            players = db.ExecuteScalar<long>("SELECT rootpage FROM sqlite_schema WHERE name = 'Player'");
        }
        using var file = File.OpenWrite(server.DatabaseFile);
        if (damage is Damaged.CutToNothing or Damaged.CutShort)
        {
            file.SetLength(damage is Damaged.CutShort ? 4096 : 0);
            return;
        }
        file.Position = damage switch
        {
            Damaged.Header => 0,
            Damaged.PlayersTable => (players - 1) * 4096,
            _ => 4096,
        };
        file.Write(Enumerable.Repeat((byte)0x5a, 8192).ToArray());
    }

    private Task<HttpResponseMessage> Take(string device, int id) =>
        server.Send("/user/requestPresentItem", Form(("device_id", device), ("present_id", $"{id}")));
}
