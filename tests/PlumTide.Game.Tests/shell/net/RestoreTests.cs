/*
 * Plays whole game sessions against a server to prove that a backup comes back complete and that
 * trouble on either side loses nothing. Most tests begin with `PlayAndBackUp`, which builds a
 * varied save and returns its device id with a text from `Describe`. They then break the save, the
 * network, the reply or a database, start the game again and compare a new `Describe` with the
 * first. Each `Play` is one run from start to exit, and a later run on the same profile sees only
 * what was stored.
 */
using System.Net;
using System.Text.RegularExpressions;
using PlumTide.Server;
using PlumTide.Tests.Foundation;
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Tests.Shell;

public class RestoreTests
{
    /// <summary>
    /// Looked up at each use, because one test starts the game several times. Helpers that go
    /// through it belong inside a `Play` callback.
    /// </summary>
    private static SaveData Store => SaveData.instance;

    [Fact]
    public void AStatusRestoresWholeIntoAnEmptyDatabase()
    {
        using var world = new PlayWorld();
        var (id, expected) = PlayAndBackUp(world);
        AssertRestoresInto(world.Profile("fresh"), id, expected);
    }

    [Fact]
    public void ASaveSetAsideAsUnreadableComesBackFromTheServerAndABlankGameNeverReplacesIt()
    {
        using var world = new PlayWorld();
        var (id, expected) = PlayAndBackUp(world);
        // The save and any copies beside it are deleted before the scrambled one is written, so
        // the server is the only place left to restore from.
        string save = world.Profile().FileOf("user");
        foreach (string file in Directory.GetFiles(Path.GetDirectoryName(save)!, "user.bytes*"))
            File.Delete(file);
        File.WriteAllText(save, "scrambled");

        // The backup cannot be fetched this time, and the blank game that plays meanwhile sends nothing over it.
        world.Network.Fault = path => path == "/user/loadUserStatusJoin" ? HttpStatusCode.ServiceUnavailable : null;
        world.Play(game =>
        {
            game.WaitFor(Path.Combine("DB", "user.bytes.unreadable"));
            game.Tap("kit.ok");
            game.WaitForScene("Title");
            // The device id outlives the unreadable save, while the coins start from 0. The coin
            // set next, and the minute away, give the blank game both a change and a chance to
            // send it; the backup must stay as it was.
            Assert.Equal((id, 0), (Global.deviceId, Store.data.coinNum));
            Store.data.coinNum = 1;
            game.Leave(TimeSpan.FromMinutes(1));
        });
        world.Network.Fault = null;
        // This run fetches the backup. The comparison waits for another run, which shows that the
        // restored game was also stored on disk.
        world.Play(game => game.WaitForScene("Title"));
        world.Play(_ => Assert.Equal(expected, Describe()));
    }

    [Fact]
    public void ADamagedServerDatabaseIsSetAsideAndTheGameIsBackedUpWholeToTheNewOneTellingThePlayerOnce()
    {
        using var world = new PlayWorld();
        var (id, _) = PlayAndBackUp(world);
        // Bytes that are no database, written while the server is down. The copy set aside must
        // equal them exactly, so nothing of the damaged file is lost.
        byte[] junk = [.. Enumerable.Repeat((byte)0x5a, 8192)];
        world.RestartServer(folder => File.WriteAllBytes(Path.Combine(folder, Backend.DatabaseName), junk));
        Assert.Equal(junk, File.ReadAllBytes(world.Server.Backend.KeptAside!));

        string expected = "";
        // The player is told once and the game then sends its whole state to the new database.
        // `Describe` runs after those steps, so that `expected` matches what was sent. The second
        // run must stay silent, and the fresh profile proves that the upload was complete.
        world.Play(game =>
        {
            game.WaitFor("storage.damaged.server");
            game.Tap("kit.ok");
            game.WaitForSettledTitle();
            game.Step(10);
            Assert.Equal(id, Global.deviceId);
            expected = Describe();
        });
        world.Play(game =>
        {
            game.WaitForSettledTitle();
            Assert.False(game.Sees("storage.damaged.server"));
        });
        AssertRestoresInto(world.Profile("fresh"), id, expected);
    }

    [Fact]
    public void AnIdThatTheMachineCannotKeepIsKeptByTheRecordAndCopiedAtTheNextStart()
    {
        using var world = new PlayWorld();
        // A function and not a value, so that each run asks the store it has open at that moment.
        var copy = () => Store.oRMAccessDeviceId!;
        world.Play(game =>
        {
            // The trigger makes inserts into the id table fail as a full disk would. It is set
            // before the title settles, so it is in place when the new id is to be written.
            copy()
                .Database!.Execute(
                    "CREATE TRIGGER full BEFORE INSERT ON tbl_device_id BEGIN SELECT RAISE(FAIL, 'disk full'); END"
                );
            game.WaitForSettledTitle();
            // The id in use matches the one in the save record, while the separate copy is still
            // empty.
            Assert.Equal((Global.deviceId, ""), (Store.data.deviceId, copy().GetDeviceId()));
            copy().Database!.Execute("DROP TRIGGER full");
        });
        // The copy has been filled from the record. The second half rules out a match between two
        // empty ids.
        world.Play(_ => Assert.Equal((Store.data.deviceId, false), (copy().GetDeviceId(), Global.deviceId == "")));
    }

    [Fact]
    public void AForcedReloadCutOffByARestartStillReplacesTheOtherPlayer()
    {
        using var world = new PlayWorld();
        var (id, expected) = PlayAndBackUp(world);
        var other = world.Profile("other");
        other.Play(game =>
        {
            game.WaitForScene("Title");
            // Six stages with three stars and another cat put this player ahead of the backup in
            // places. A restore that kept the better of both would leave traces, so equality with
            // `expected` proves a full replacement.
            EarnStars(3, 3, 3, 3, 3, 3);
            SaveData.instance.Atomically(() => MainManager.instance.GetCatGift(CategoryType.Cat, 20, 0));
            game.Step(5);
            // With the network down the reload cannot finish in this run. The wish for it has to
            // be stored, or the next start would merge instead of replace.
            game.Network.Down = true;
            Store.data.deviceId = Global.deviceId = id;
            MainManager.instance.LoadDataForcing();
        });
        world.Network.Down = false;
        other.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal(expected, Describe());
        });
    }

    [Fact]
    public void AnOrdinaryRestoreKeepsWhateverIsFurtherAlong() =>
        GameRun.Play(game =>
        {
            game.WaitForScene("Title");
            EarnStars(3, 1);
            Store.collectionNumList[0] = 4;
            SaveData.instance.Atomically(() =>
                Store.oRMAccess.UpdateDataState(CategoryType.Cat, 1, 0, StateType.Stroke, 5)
            );
            SaveData.instance.Atomically(() =>
                Store.oRMAccess.UpdateDataState(CategoryType.Cat, 1, 0, StateType.Eat, 3)
            );
            // Restoring takes the higher value field by field. Local stars 3, 1 against "120" give
            // "320"; the cat's local 5 and 3 against 4 and 6 give 5 and 6. The collection count of
            // 4 stays, since the reply has none.
            game.Network.Mutate = (_, _) =>
                """{"status":true,"eof":true,"userAchieve":"120","userCats":[{"no":1,"st01":4,"st02":6,"st04":100}]}""";
            MainManager.instance.LoadUserStatusFirst = true;
            MainManager.instance.InitUserStatus();
            game.Step(5);
            Assert.Equal(("320", 4), (Store.JoinNormalStageStars(), Store.collectionNumList[0]));
            Assert.Equal((5, 6), (Store.tbl_user_catList[0].state01, Store.tbl_user_catList[0].state02));
        });

    /// <summary>
    /// Each pair damages one part of an otherwise good reply. The first text has to occur in the
    /// real reply for this to work: `userAchieve` begins with 3 because `PlayAndBackUp` earns three
    /// stars on its first stage.
    /// </summary>
    [Theory]
    [InlineData("\"userAchieve\":\"3", "\"userAchieve\":\"x")]
    [InlineData("\"userItems\":\"", "\"userItems\":\"x")]
    [InlineData("\"userItems\":", "\"lost\":")]
    [InlineData("\"house\":\"", "\"house\":\"x")]
    [InlineData("\"userCats\":[", "\"userCats\":[null,")]
    [InlineData("\"eof\":true", "\"eof\":false")]
    public void AForcedReloadWithABadReplyDeletesNothing(string good, string bad)
    {
        using var world = new PlayWorld();
        var (_, expected) = PlayAndBackUp(world);
        world.Play(game =>
        {
            game.WaitForScene("Title");
            game.Network.Mutate = (_, reply) => reply.Replace(good, bad);
            MainManager.instance.LoadDataForcing();
            game.Step(10);
            // The flag is still up, so the reload remains due, and the local game is unchanged.
            Assert.True(MainManager.instance.LoadUserStatusFirst);
            Assert.Equal(expected, Describe());
        });
    }

    /// <summary>
    /// Words name a condition of the network or the server; a text that starts with a sign is
    /// itself sent as the body of each reply.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("maintenance")]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("{]}")]
    [InlineData("""{"deviceId":null,"delete_flg":1,"othersList":[null],"incentive_list":[null]}""")]
    public void ABadServerLosesNothing(string trouble)
    {
        using var world = new PlayWorld();
        var (id, expected) = PlayAndBackUp(world);
        world.Network.Down = trouble == "down";
        // A delay of 100 is longer than the 61 seconds spent away, so a slow request gets no
        // answer in that time.
        world.Network.Latency = trouble == "slow" ? 100 : 0;
        world.Network.Mutate = char.IsLetter(trouble[0]) ? null : (_, _) => trouble;
        world.Server.Backend.Maintenance = trouble == "maintenance" ? "Closed" : null;
        world.Play(game =>
        {
            game.WaitForScene("Title");
            game.Leave(TimeSpan.FromSeconds(61));
            // Under maintenance the game is not required to leave the title; the saved state is
            // still compared below.
            if (trouble == "maintenance")
                return;
            SceneManager2.instance.LoadHome();
            game.WaitUntil(() => game.Scene != "Title", seconds: 5);
        });
        // The trouble is not lifted for this second start, so the save must survive two bad runs.
        world.Play(_ => Assert.Equal((id, expected), (Global.deviceId, Describe())));
    }

    [Fact]
    public void AReloadThatTheServerNeverHeardOfIsNotRepeated()
    {
        using var world = new PlayWorld();
        var (id, _) = PlayAndBackUp(world);
        world.Server.Backend.Db.Execute("UPDATE Player SET MustReload = 1");
        // Lets the backup through and cuts the network right after it. The game can reload, but
        // cannot tell the server that it did, so `MustReload` stays set there.
        world.Network.Mutate = (path, reply) =>
        {
            world.Network.Down |= path.EndsWith("loadUserStatusJoin");
            return reply;
        };
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.True(game.Network.Down && !MainManager.instance.LoadUserStatusFirst);
            EarnStars(3);
        });
        (world.Network.Down, world.Network.Mutate) = (false, null);

        // Stars 3, 1, 2 from the backup and the 3 earned offline give "3123". A repeated reload
        // would have gone back to "312". The server then knows four stages, so the offline
        // progress was uploaded too.
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal("3123", Store.JoinNormalStageStars());
        });
        Assert.Equal(4, world.Server.Backend.Get<Players>().ByDevice(id)!.Stage);
    }

    [Fact]
    public void ALateReloadLeavesTheSceneThatShowsTheOldGame()
    {
        using var world = new PlayWorld();
        PlayAndBackUp(world);
        world.Play(game =>
        {
            game.WaitForScene("Title");
            // The reply takes longer than the 6 seconds allowed for reaching the stage selection,
            // so it lands while that scene still shows the old game. The game must then go back to
            // the title by itself.
            game.Network.Latency = 8;
            MainManager.instance.LoadDataForcing();
            game.Tap("Start");
            game.WaitUntil(() => game.Scene == SceneName.StageSelect, seconds: 6);
            game.WaitUntil(() => game.Scene == SceneName.Title, seconds: 6);
        });
    }

    [Fact]
    public void ARestoreThatTheDatabaseRefusesHalfWayChangesNothing()
    {
        using var world = new PlayWorld();
        PlayAndBackUp(world);
        world.Play(game =>
        {
            game.WaitForScene("Title");
            // The coins and the extra stage set the local game apart from the backup, so even a
            // partly applied restore would show in `Describe`.
            Store.data.coinNum = 999;
            EarnStars(3);
            string expected = Describe();
            // Item rows are refused until the callback ends, so the restore fails after it has
            // begun. It must be undone whole, and `LoadUserStatusFirst` must stay set so that it
            // is still due.
            using var full = Foundation.Store.Refusing("INSERT ON Tbl_User_Item");

            MainManager.instance.LoadDataForcing();
            Foundation.Store.WaitUntilToldUnsaved(game);

            Assert.Equal((expected, true), (Describe(), MainManager.instance.LoadUserStatusFirst));
        });
    }

    /// <summary>
    /// The local count is 4. A 7 from the server replaces it; a -1 is ignored and the 4 stays.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(-1, 4)]
    public void AnUploadTakesTheServersBadgeCountUnlessItIsDamaged(int sent, int kept) =>
        GameRun.Play(game =>
        {
            game.WaitForScene("Title");
            Store.data.badgeNum = 4;
            // Only the upload's own reply is changed. The pattern accepts a minus sign, so
            // whatever number the server sent is replaced whole.
            game.Network.Mutate = (path, reply) =>
                path == "/user/updateUserStatus"
                    ? Regex.Replace(reply, "\"user_state09\":-?\\d+", $"\"user_state09\":{sent}")
                    : reply;
            MainManager.instance.SaveUserStatus();
            game.Step(10);
            Assert.Equal(kept, Store.data.badgeNum);
        });

    /// <summary>
    /// Plays one session that touches each part of the state that `Describe` prints, and returns
    /// the id and that text. Callers rely on the backup having reached the server when this
    /// returns. The values differ from one another and include a Japanese name and a negative
    /// position, so that mixed-up fields or lost characters show.
    /// </summary>
    private static (string DeviceId, string State) PlayAndBackUp(PlayWorld world)
    {
        string id = "",
            state = "";
        world.Play(game =>
        {
            game.WaitForScene("Title");
            var (data, items) = (Store.data, Store.oRMAccess);
            (data.userName, data.diamondPoint, data.coinNum, data.hammerPoint, data.muteFlag, data.cageStartFlag) = (
                "Plum",
                12,
                340,
                2,
                true,
                false
            );
            EarnStars(3, 1, 2);
            SaveData.instance.Atomically(() => MainManager.instance.GetCatGift(CategoryType.Cat, 1, 75));
            SaveData.instance.Atomically(() => MainManager.instance.GetCatGift(CategoryType.Bed, 3, 0));
            game.Step(5);
            SaveData.instance.Atomically(() => items.UpdateName(CategoryType.Cat, 1, 1, "ピヨ"));
            SaveData.instance.Atomically(() => items.UpdateDataState(CategoryType.Cat, 1, 0, StateType.Eat, 8));
            SaveData.instance.Atomically(() =>
                items.UpdateDataItem(CategoryType.Bed, 3, 0, UseFlagType.Cage1, 10, -20, 1)
            );
            SaveData.instance.Atomically(() =>
                items.InsertDataItem(CategoryType.Decoration, 2, 30, 40, 1, 0, 1, 0, 0, 0, 0, 0, UseFlagType.Cage1)
            );
            SaveData.instance.Atomically(() =>
                items.InsertDataItem(CategoryType.Effect, 4, 0, 0, 2, 0, 0, 0, 0, 0, 0, 0, UseFlagType.Get)
            );
            SaveData.instance.Atomically(() => Store.GetDressItem(1, 2));
            Store.collectionNumList[5] = 3;
            Store.StampGetList[2] = 1;
            Store.SaveStampGetList();
            (id, state) = (Global.deviceId, Describe());
        });
        return (id, state);
    }

    /// <summary>An empty profile given the account's device id takes the account's backup back whole.</summary>
    private static void AssertRestoresInto(PlayProfile fresh, string id, string expected)
    {
        // The first start is offline, so the empty profile cannot be given an id of its own before
        // the account's id is written. The second start restores, and the third reads back what
        // was stored.
        fresh.World.Network.Down = true;
        fresh.Play(_ => Store.data.deviceId = id);
        fresh.World.Network.Down = false;
        fresh.Play(game => game.WaitForScene("Title"));
        fresh.Play(_ => Assert.Equal(expected, Describe()));
    }

    /// <summary>
    /// Adds stages after those already played. The stars go into the list first, so its count is
    /// the new stage's number: after three stages, the next is saved as 4.
    /// </summary>
    private static void EarnStars(params int[] stages)
    {
        foreach (int stars in stages)
        {
            Store.data.stageStars.Add(stars);
            SaveData.instance.Atomically(() => Store.StageSave(0, Store.data.stageStars.Count, stars));
        }
    }

    /// <summary>All that a player would miss, but for the timers, which run on.</summary>
    private static string Describe()
    {
        var data = Store.data;
        // Rows follow the order of the categories and then of the table. The texts are compared as
        // they stand, so a restore must keep that order too.
        var rows = Enum.GetValues<CategoryType>()
            .SelectMany(category => Store.oRMAccess.GetDataItemList(category))
            .Select(row =>
                $"{(row.category_id, row.item_id, row.use_flag, row.name, row.state01, row.state02, row.state03, row.state04, row.state05)}"
            );
        return string.Join(
            '\n',
            [
                $"{(data.user_id, data.userName, data.diamondPoint, data.coinNum, data.hammerPoint, data.muteFlag, Store.JoinNormalStageStars())}",
                string.Join('_', [.. Store.collectionNumList, .. Store.StampGetList, .. Store.clothesDressList]),
                .. rows,
            ]
        );
    }
}
