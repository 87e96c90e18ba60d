/*
 * Checks that the player's save survives damage and interruption, and that the master database is
 * renewed. A PlayWorld keeps its files between plays, so the tests run PlayStore to write a state,
 * alter the files on disk, and run PlayStore again as the next start of the game. Coins and name
 * are saved together with the same number, so a save applied only in part shows up as a pair that
 * does not match.
 */
using static PlumTide.Tests.Foundation.Store;

namespace PlumTide.Tests.Foundation;

public sealed class DatabaseFileTests
{
    [Fact]
    public void ASaveCutOffAnywhereLeavesTheOldStateOrTheNew()
    {
        using var world = new PlayWorld(online: false);
        string file = world.Profile().FileOf("user");
        byte[] database = [],
            log = [];
        world.PlayStore(_ =>
        {
            SaveCoinsAndName(1);
            // Closing moves the log's content into the main file, so the copy taken next holds
            // state 1 whole. The second save then goes to a fresh log, which is read while the
            // database is still open, before a close could empty it.
            Owned.Database!.Close();
            database = File.ReadAllBytes(file);
            SaveCoinsAndName(2);
            using var open = new BinaryReader(
                File.Open(file + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            log = open.ReadBytes((int)open.BaseStream.Length);
        });

        // What a killed process leaves on the disk: the database, and as much of the log as it had written.
        foreach (int written in new[] { 40, log.Length / 2 + 100, log.Length - 1, log.Length })
        {
            // The play before may have changed the database file, so both files are put back for
            // each length.
            File.WriteAllBytes(file, database);
            File.WriteAllBytes(file + "-wal", log[..written]);
            int state = written == log.Length ? 2 : 1;
            world.PlayStore(_ => Assert.Equal((state, $"{state}"), (Saved.data.coinNum, Saved.data.userName)));
        }
    }

    /// <summary>
    /// An empty file, pure garbage, and a sound first 4096 bytes with garbage behind them. The
    /// empty one matters because SQLite would open it as a new database without complaint, and the
    /// loss would go unnoticed.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 9000)]
    [InlineData(4096, 9000)]
    public void AnUnreadableSaveIsKeptAsideAndReported(int soundBytes, int garbageBytes)
    {
        using var world = new PlayWorld(online: false);
        string file = world.Profile().FileOf("user");
        world.PlayStore(_ => SaveCoinsAndName(1));
        byte[] damaged = [.. File.ReadAllBytes(file)[..soundBytes], .. Enumerable.Repeat((byte)7, garbageBytes)];
        File.WriteAllBytes(file, damaged);

        world.PlayStore(game =>
        {
            game.WaitFor(Path.Combine("DB", "user.bytes.unreadable"));
            game.Tap("kit.ok");
            SaveCoinsAndName(2);
        });
        Assert.Equal(damaged, File.ReadAllBytes(file + ".unreadable"));
        // The replacement is an ordinary save: the next start reads it and has nothing more to
        // report.
        world.PlayStore(game => Assert.Equal((2, false), (Saved.data.coinNum, game.Sees("kit.ok"))));
    }

    [Fact]
    public void AnOlderMasterIsRenewedAndAFailedCopyIsTriedAgain()
    {
        using var world = new PlayWorld(online: false);
        string obstacle = world.Profile().FileOf("master") + ".new";
        world.PlayStore(_ => Saved.oRMAccessMst.Database!.Execute("DELETE FROM mst_effect"));
        world.PlayStore(_ =>
        {
            // The emptied table is still empty after a restart, as the stored version is current.
            // Lowering DBVer is what makes the next start copy the master again.
            Assert.Null(Saved.oRMAccessMst.GetEffectList());
            Preferences.SetInt("DBVer", ORMAccessMst.DBver - 1);
        });

        // Put in the way once the start's checks have passed, as a disk that fails during the copy.
        world.OnLaunch = _ => Directory.CreateDirectory(obstacle);
        // A directory at the path of the new file makes the copy fail. The old master stays in
        // use, and the version must not be marked as renewed, or the last start would not try
        // again.
        world.PlayStore(_ => Assert.Null(Saved.oRMAccessMst.GetEffectList()));
        world.OnLaunch = null;
        Directory.Delete(obstacle);
        world.PlayStore(_ => Assert.Equal(25, Saved.oRMAccessMst.GetEffectList()?.Count));
    }

    [Fact]
    public void ASaveInTheOldPlaceIsMovedIn()
    {
        using var world = new PlayWorld(online: false);
        string old = Path.Combine(world.Profile().Folder, "files", "user.bytes");
        world.PlayStore(_ => SaveCoinsAndName(1));
        File.Copy(world.Profile().FileOf("user"), old);
        world.PlayStore(_ => Assert.Equal(1, Saved.data.coinNum));
        // One start must clear the old place, and the start after it has to find the coins without
        // that file.
        Assert.False(File.Exists(old));
        world.PlayStore(_ => Assert.Equal(1, Saved.data.coinNum));
    }

    [Fact]
    public void DeletingAllLeavesAnEmptyDatabaseThatWorks() =>
        Play(_ =>
        {
            AddPet(1);
            Owned.DeleteAll();
            Assert.Empty(Owned.GetDataInt());
            Assert.Empty(Owned.GetCatList()!);
            SaveCoinsAndName(3);
            // Loading again makes the 3 come from the database and not from the object still in
            // memory.
            Saved.Load();
            Assert.Equal(3, Saved.data.coinNum);
        });

    [Fact]
    public void ASecondSetOfStorageObjectsGivesWayToTheFirst() =>
        Play(game =>
        {
            var first = Saved;
            game.Show(new SceneObject().Add(SaveData.Storage(null)));
            Assert.Same(first, Assert.Single(Scenes.FindAll<SaveData>()));
            Assert.Equal(4, Scenes.FindAll<DatabaseManager>().Count);
            SaveCoinsAndName(4);
            // Row 58 holds the coins. Reading it through Owned shows that the surviving objects
            // still write to a working database.
            Assert.Equal(4, Owned.GetDataInt(58).Data);
        });

    private static void SaveCoinsAndName(int state)
    {
        (Saved.data.coinNum, Saved.data.userName) = (state, $"{state}");
        Saved.Save();
    }
}
