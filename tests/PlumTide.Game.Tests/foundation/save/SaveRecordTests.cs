/*
 * Checks how the player's record moves between memory (Saved) and the database rows (Owned), and
 * what is left when a write or a load fails. Most tests run in one game through Play; those about
 * restarts call PlayStore several times on the same world, so that later runs see only what was
 * stored. Refusing makes the named kind of write fail until it is disposed, so saves meant to
 * succeed must come after its block. Row ids, row counts and list positions are spelled out
 * because stored saves depend on them.
 */
using System.Globalization;
using System.Text.Json;
using static PlumTide.Foundation.ORMAccess;
using static PlumTide.Tests.Foundation.Store;

namespace PlumTide.Tests.Foundation;

public class SaveRecordTests
{
    [Fact]
    public void EverythingSurvivesRestartsInAnAwkwardFolderAndLocale()
    {
        using var world = new PlayWorld(online: false);
        var profile = world.Profile("my files/セーブ files");
        string before = "";
        profile.PlayStore(_ =>
        {
            // With a comma as the decimal mark, a fraction written in one culture and read in
            // another would come back changed.
            CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
            ChangeEveryField(Saved.data);
            Saved.collectionNumList[43] = 2;
            Saved.StampGetList[6] = 1;
            Saved.Atomically(() => Saved.GetDressItem(2, 15));
            Saved.SaveStampGetList();
            Saved.data.logoutTime = Clock.Now.Ticks;
            AddPet(3);
            // The quote and the question mark would break a statement that pasted the name into
            // its SQL.
            Saved.Atomically(() => Owned.UpdateName(CategoryType.Cat, 3, 0, "ピー'ちゃん?"));
            // The name was changed in the row alone, so the pets are read again before the
            // snapshot is taken.
            Saved.LoadUserCat();
            before = Snapshot();
        });

        // The second restart catches a value that loads correctly once but is altered by the save
        // that follows.
        for (int restart = 0; restart < 2; restart++)
            profile.PlayStore(_ => Assert.Equal(before, Snapshot()));
    }

    [Fact]
    public void RowsKeepTheirStoredForms() =>
        Play(_ =>
        {
            Saved.data.playLockTimer = 12.7f;
            Saved.data.muteSEFlag = Saved.data.muteChirpFlag = true;
            Saved.Save();
            // A row added to either table changes these counts. The timer of 12.7 is stored as 12,
            // cut and not rounded.
            Assert.Equal((104, 20), (Owned.GetDataInt().Count, Owned.GetDataStr().Count));
            Assert.Equal([5, 1, 12, 0, 1], new[] { 2, 9, 19, 43, 91 }.Select(id => Owned.GetDataInt(id).Data));
            // Holds only while the game's clock stands still between the save and this line.
            Assert.Equal($"{Clock.Now.Ticks}", Owned.GetDataStr(4).Data);
        });

    [Fact]
    public void OldOrOddRowsLoadWithDefaults() =>
        Play(_ =>
        {
            // Takes away the later number rows, as in a save that lacks them; loading has to fill
            // in defaults and put the rows back.
            Owned.Database!.Execute("DELETE FROM Tbl_Data_Int WHERE Id > 60");
            // The rows alone, as an older game left them, without a save of the record over them.
            Owned.Database!.Atomically(() =>
            {
                Owned.InsertDataInt2(93, 2);
                // Id 104 lies just past the 104 known rows, which start at 0. It must survive the
                // load, making 105 rows with its 77 unchanged.
                Owned.InsertDataInt2(104, 77);
                Owned.UpdateDataStr2(2, "soon");
                Owned.UpdateDataStr2(8, "3_x_1");
                Owned.UpdateDataStr2(19, "1_2");
            });
            Saved.Load();

            Assert.Equal(
                (8, 1, 1, 0d),
                (Saved.data.couplingTime, Saved.data.cagesize, Saved.data.cageExtension, Saved.data.playTime)
            );
            // "3_x_1" gives 3, then 0 for the part that is no number, then 1, and zeros up to 44
            // entries. The short "1_2" is likewise filled up to seven, in the row itself.
            Assert.Equal([3, 0, 1, .. new int[41]], Saved.collectionNumList);
            Assert.Equal("1_2_0_0_0_0_0", Owned.GetDataStr(19).Data);
            Assert.Equal((105, 77), (Owned.GetDataInt().Count, Owned.GetDataInt(104).Data));
        });

    [Fact]
    public void AFailedSaveWritesNothingKeepsItsChangesAndTheNextOneWorks() =>
        Play(_ =>
        {
            var database = Owned.Database!;
            // Only the text table refuses, yet the coins in the number table must stay at 0 as
            // well: the save is one transaction. Save does not throw here; the player is told
            // once, and the 500 coins stay in memory for the next try.
            using (Refusing("UPDATE ON Tbl_Data_Str"))
            {
                (Saved.data.coinNum, Saved.data.userName) = (500, "Ann");
                Saved.Save();
                Assert.Equal((1, 0, 500), (UnsavedNotice.Told, Owned.GetDataInt(58).Data, Saved.data.coinNum));
            }
            Saved.Save();
            // Closing the connection first means that the 500 must be read from the file, not from
            // work still pending on it.
            database.Close();
            Assert.Equal(500, Owned.GetDataInt(58).Data);
        });

    [Fact]
    public void APurchaseThatCouldNotBeSavedIsUndoneInMemoryToo()
    {
        using var world = WorldWithCoins(100);
        world.PlayStore(_ =>
        {
            // Unlike a plain Save, a failed Atomically passes its error to the caller and takes
            // the memory back to where it was before the outermost call, including what the nested
            // calls did.
            using (Refusing("UPDATE ON Tbl_Data_Int"))
            {
                // The price, the pet and a star come inside the purchase, and the record fails.
                Assert.ThrowsAny<Exception>(() =>
                    Saved.Atomically(() =>
                    {
                        Saved.data.coinNum -= 40;
                        AddPet(3);
                        Saved.stageStarsData.difficult.Add(3);
                        Saved.Atomically(() => Saved.StageSave((int)WorldManager.Mode.Difficult, 1, 3));
                    })
                );
                Assert.Equal(
                    (100, 0, 0),
                    (Saved.data.coinNum, Saved.tbl_user_catList.Count, Saved.stageStarsData.difficult.Count)
                );
            }
            // Writes the record after the failure, so that any change left in memory would reach
            // the disk and show at the next start.
            Saved.Save();
        });
        world.PlayStore(_ => Assert.Equal((100, 0), (Saved.data.coinNum, Saved.tbl_user_catList.Count)));
    }

    [Fact]
    public void ARecordThatCouldNotBeLoadedIsNotSavedOver()
    {
        using var world = WorldWithCoins(500);
        // Hides a table so that the next load fails while the coins remain in the database.
        world.PlayStore(_ => Owned.Database!.Execute("ALTER TABLE Tbl_Data_Str RENAME TO out_of_reach"));
        world.Play(
            _ =>
            {
                new SceneObject().Add(SaveData.Storage(null)).SetParent(null);
                Assert.NotEmpty(Log.TakeFaults());
                // The table is back before the save, so the write itself could succeed; only the
                // rule against saving a record that was not loaded protects the 500 coins.
                Owned.Database!.Execute("ALTER TABLE out_of_reach RENAME TO Tbl_Data_Str");
                Saved.Save();
            },
            firstScene: null
        );
        world.PlayStore(_ => Assert.Equal(500, Saved.data.coinNum));
    }

    [Fact]
    public void TheBackupListRestoresWhatItWasMadeFrom() =>
        Play(_ =>
        {
            ChangeEveryField(Saved.data);
            (Saved.data.diamondPoint, Saved.data.playTime, Saved.data.stampCardEndNum) = (7, 99.9, 3);
            string backup = Saved.JoinUserItems();
            int[] values = [.. backup.Split('_').Select(int.Parse)];
            // The list has 103 values, at positions 0 to 102. Play time 99.9 goes in as 99, since
            // the list holds whole numbers.
            Assert.Equal(
                (103, 7, 99, 0, 1, 3),
                (values.Length, values[4], values[15], values[43], values[94], values[102])
            );

            Saved.data = new SaveData.Data();
            // A blank record makes sure the values come from the list alone. The appended 5 lands
            // at position 103, past the end, and must change nothing.
            foreach (var (position, value) in values.Append(5).Index())
                Saved.SetUserItems(position, value);
            Assert.Equal(backup, Saved.JoinUserItems());
        });

    [Fact]
    public void OneDressItemOfATypeIsWornAndTheRowsFollow() =>
        Play(_ =>
        {
            // Items 0, -1 and 16 are outside the range and are not taken, which leaves the two
            // clothes counted below.
            foreach (int item in new[] { 1, 2, 0, -1, 16 })
                Saved.Atomically(() => Saved.GetDressItem(1, item));
            Saved.Atomically(() => Saved.SetDress(1, 1, (int)SaveData.UseFlag.Use));
            Saved.Atomically(() => Saved.SetDress(1, 2, (int)SaveData.UseFlag.Use));
            Saved.Atomically(() => Saved.SetDress(1, 0, (int)SaveData.UseFlag.Use));
            // Getting an item that is already worn must not take it off.
            Saved.Atomically(() => Saved.GetDressItem(1, 2));

            // The place in the list is the item and a minus sign marks the one worn: item 1 is
            // owned, item 2 worn, item 3 not owned. Wearing 2 took off 1, and wearing 0 changed
            // nothing.
            Assert.StartsWith("1_-2_0_", Saved.data.clothesDress);
            Assert.Equal([(2, 2)], Owned.GetEquipAccesoryList()!.Select(row => (row.item_id, row.state01)));
            Assert.Equal(2, Owned.GetDataItemList(CategoryType.Clothes).Count);

            // The place decides, not the number: -3 in second place makes item 2 the one worn.
            // With the item of type 1 that makes two worn.
            Saved.Atomically(() => Saved.RestoreDressList(0, "0_-3"));
            Assert.Equal(
                (2, 2, 2),
                (Saved.GetUseDress(0), Saved.GetDressUseNum(), Owned.GetEquipAccesoryList()!.Count)
            );
        });

    [Fact]
    public void StarsOpenLocksAndRaiseTheLevel() =>
        Play(_ =>
        {
            Saved.data.stageStars = [.. Enumerable.Repeat(2, 62)];
            // Each row gives the lock's stage, the first stage counted, the stars needed and the
            // stars held. With 2 stars on 62 stages, stages 1 to 34 hold 68, 35 to 59 hold 50, 60
            // to 74 only 6 and 75 to 89 none. The need matches 80% of three stars a stage, cut: 34
            // * 3 * 0.8 = 81.6 gives 81.
            foreach (var expected in new[] { (35, 1, 81, 68), (60, 35, 60, 50), (75, 60, 36, 6), (90, 75, 36, 0) })
            {
                Assert.Equal(
                    expected,
                    (
                        Saved.data.playLockStage,
                        Saved.CheckPlayLockStageMinNum(),
                        Saved.CalcNeedPlayLockStageStarNum(),
                        Saved.CalcPlayLockStageStarNum()
                    )
                );
                Saved.AddPlayLockStage(SaveData.PlayUnlockType.Star);
            }

            Saved.SetLevelFromStar(save: false);
            // 62 * 2 = 124 stars must lie from the current level's threshold up to one below the
            // next level's.
            Assert.InRange(124, Saved.currentLevel!.star, Saved.nextLevel!.star - 1);
            Saved.data.stageStars = [.. Enumerable.Repeat(3, 500)];
            Saved.SetLevelFromStar(save: false);
            Assert.True(Saved.levelMax);
        });

    /// <summary>
    /// Turns the state into text so that two runs compare as strings. IncludeFields is needed
    /// because the record keeps its values in fields, which the serializer would otherwise leave
    /// out, hiding differences.
    /// </summary>
    private static string Snapshot() =>
        JsonSerializer.Serialize(
            new
            {
                Saved.data,
                Saved.collectionNumList,
                Saved.StampGetList,
                Saved.faceDressList,
                Saved.tbl_user_catList,
            },
            new JsonSerializerOptions { IncludeFields = true }
        );

    // Each field gets a value of its own, so that two fields on one row would show.
    private static void ChangeEveryField(SaveData.Data data)
    {
        // Goes through the fields by reflection, so a new one is covered unasked. A null field is
        // taken for text: one of another type that starts as null would make SetValue throw. Types
        // not listed keep their value and so are not really tested.
        foreach (var (n, field) in typeof(SaveData.Data).GetFields().Index())
            field.SetValue(
                data,
                field.GetValue(data) switch
                {
                    bool flag => !flag,
                    int => 1000 + n,
                    float => 1000.1f + n,
                    double => 123456.789,
                    string or null => $"名前 '{n}'",
                    var other => other,
                }
            );
        // The level follows from the stars, and the lock's timer is stored in whole seconds.
        (data.level, data.playLockTimer) = (1, 86399);
    }
}
