using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Tests.Foundation;

public class UndoneChangeTests
{
    private const int PetKind = 9;

    private static SaveData.Data Data => Store.Saved.data;

    /// <summary>
    /// What a refused save on its own leaves waiting in memory: coins won, a life spent at a stage's start, a collection
    /// piece, a pet's wish that has grown, a setting. A refused change on top, such as a pet, a hammer or a clear, must
    /// put back only what it moved itself, in the rows, the record and the settings alike.
    /// </summary>
    /// <param name="refused">What the disk refuses while the change is made: the rows, or only the settings.</param>
    [Theory]
    [InlineData("rows")]
    [InlineData("settings")]
    public void AnUndoneChangePutsBackOnlyWhatItMovedAndWhatWaitedIsKeptOnceThereIsRoom(string refused)
    {
        using var world = Store.WorldWithCoins(100);
        string draft = Path.Combine(world.Profile().Folder, "preferences.json.new");
        world.PlayStore(game =>
        {
            var save = Store.Saved;
            Store.AddPet(PetKind + 1);
            save.CageInFeelingTimeCat(PetKind + 1, 0);
            var wish = save.feelingTimeCatList.Single();
            using (refused == "rows" ? FullDisk.Everything(Store.Owned.Database!) : null)
            {
                if (refused == "settings")
                    Directory.CreateDirectory(draft);
                (Data.coinNum, Data.chancePoint) = (500, SaveData.chanceMax - 1);
                save.collectionNumList[0] = 1;
                wish.feelingTime = 600;
                Preferences.SetInt("test.waiting", 1);
                save.Save();
                if (refused == "rows")
                    Assert.Equal(1, UnsavedNotice.Told);

                int movedOutside = 0;
                var undone = Assert.Throws<UnsavedException>(() =>
                    save.Atomically(() =>
                    {
                        Wallet.Pay(CurrencyType.Coin, 300);
                        Data.chancePoint++;
                        Data.hammerPoint++;
                        save.collectionNumList[1] = 1;
                        wish.feelingTime = 0;
                        save.OnUndo(() => movedOutside--);
                        movedOutside++;
                        Store.Owned.InsertDataItem(ORMAccess.CategoryType.Cat, PetKind);
                        save.LoadUserCat();
                        Preferences.SetInt("test.step", 1);
                    })
                );

                Assert.True(undone.Undone);
                Assert.Equal(
                    (500, SaveData.chanceMax - 1, 0, 1, 0, 600.0, 0),
                    (
                        Data.coinNum,
                        Data.chancePoint,
                        Data.hammerPoint,
                        save.collectionNumList[0],
                        save.collectionNumList[1],
                        wish.feelingTime,
                        movedOutside
                    )
                );
                Assert.Same(wish, save.feelingTimeCatList.Single());
                Assert.Equal((1, 0), (Preferences.GetInt("test.waiting"), Preferences.GetInt("test.step")));
                Assert.DoesNotContain(save.tbl_user_catList, pet => pet.item_id == PetKind);
                if (refused == "settings")
                    Directory.Delete(draft);
            }

            save.Save();
            game.Step();
            game.Crash();
        });
        world.PlayStore(game =>
        {
            var save = Store.Saved;
            Assert.Equal(
                (500, SaveData.chanceMax - 1, 0, 1, 0, 600),
                (
                    Data.coinNum,
                    Data.chancePoint,
                    Data.hammerPoint,
                    save.collectionNumList[0],
                    save.collectionNumList[1],
                    Store.Pet(PetKind + 1).state08
                )
            );
            Assert.Equal((1, 0), (Preferences.GetInt("test.waiting"), Preferences.GetInt("test.step")));
            Assert.Null(Store.Owned.GetDataItem(ORMAccess.CategoryType.Cat, PetKind, 0));
        });
    }

    /// <summary>
    /// Settings that a change moves reach the disk only with its rows. When the rows are refused, the disk still holds
    /// the settings as they were, even while it refuses to write them again, so that a crash finds them so: as the
    /// day's spins of a spin whose prize was refused.
    /// </summary>
    [Fact]
    public void SettingsOfAnUndoneChangeNeverReachTheDiskAndACrashFindsThemAsTheyWere()
    {
        using var world = Store.WorldWithCoins(100);
        string draft = Path.Combine(world.Profile().Folder, "preferences.json.new");
        world.PlayStore(game =>
        {
            Preferences.SetInt("test.spins", 4);
            Preferences.Save();
            using (Store.Refusing("INSERT ON Tbl_User_Item"))
                Assert.Throws<UnsavedException>(() =>
                    Store.Saved.Atomically(() =>
                    {
                        Preferences.SetInt("test.spins", 3);
                        // Some steps write their settings at once; the disk then refuses everything else.
                        Preferences.Save();
                        Directory.CreateDirectory(draft);
                        Store.Owned.InsertDataItem(ORMAccess.CategoryType.Cat, PetKind);
                    })
                );
            Assert.Equal(4, Preferences.GetInt("test.spins"));
            game.Step();
            game.Crash();
        });
        Directory.Delete(draft);
        world.PlayStore(_ => Assert.Equal(4, Preferences.GetInt("test.spins")));
    }

    /// <summary>
    /// A game killed between a change's commit and its settings taking their file's place leaves them drafted beside
    /// the old ones, with the change's rows kept; one killed just before the commit leaves the same draft, with the rows
    /// as they were. After a restart the change is whole, its settings with its pet, or not there at all: as a spin of
    /// the wheel, which lives in the settings, and its prize.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeKilledBeforeItsSettingsTakeTheirPlaceIsWholeOrNotThereAfterARestart(bool committed)
    {
        using var world = Store.WorldWithCoins(100);
        string settings = Path.Combine(world.Profile().Folder, "preferences.json");
        string save = Path.GetDirectoryName(world.Profile().FileOf("user"))!;
        world.PlayStore(_ =>
        {
            Preferences.SetInt("test.spins", 4);
            Preferences.Save();
        });
        byte[] settingsBefore = File.ReadAllBytes(settings);
        var saveBefore = Directory.GetFiles(save).ToDictionary(file => file, File.ReadAllBytes);
        world.PlayStore(game =>
        {
            Store.Saved.Atomically(() =>
            {
                Preferences.SetInt("test.spins", 3);
                Store.Owned.InsertDataItem(ORMAccess.CategoryType.Cat, PetKind);
            });
            game.Crash();
        });

        // What the kill leaves: the draft not yet in the file's place, and the rows of a change not yet committed gone.
        File.Move(settings, settings + ".new");
        File.WriteAllBytes(settings, settingsBefore);
        if (!committed)
        {
            foreach (string file in Directory.GetFiles(save))
                File.Delete(file);
            foreach (var (file, bytes) in saveBefore)
                File.WriteAllBytes(file, bytes);
        }

        for (int start = 0; start < 2; start++)
            world.PlayStore(_ =>
                Assert.Equal(
                    committed ? (3, true) : (4, false),
                    (
                        Preferences.GetInt("test.spins"),
                        Store.Owned.GetDataItem(ORMAccess.CategoryType.Cat, PetKind, 0) is not null
                    )
                )
            );
        Assert.False(File.Exists(settings + ".new"));
    }

    // What no step of the player moves, so that an undone change has nothing of it to put back.
    private static readonly HashSet<string> Unmoved =
    [
        // The files and the managers that the store works with.
        "mainManager",
        "oRMAccess",
        "oRMAccessMst",
        "oRMAccessHamster",
        "oRMAccessDeviceId",
        // Master data.
        "mstMixList",
        "mixList",
        "mst_collectionList",
        "mst_catList",
        "skillList",
        "stageCoinList",
        "trainingList",
        "mstSaleList",
        // What was read of the older version at the start.
        "oldUser",
        "oldHamsterList",
        "oldItemList",
        // Time, which goes on whatever is undone, and what the server says of it.
        "latestTicks",
        "latestFrame",
        "minusTime",
        "serverNowTime",
        "userInsertTime",
        // The change's own bookkeeping, and a report under way.
        "undoing",
        "showing",
        "recordLoaded",
        "successAction",
        // Which pet or sale a timer belongs to.
        "catNo",
        "identityNo",
        "id",
    ];

    /// <summary>
    /// Every field of the store, of its record, its stars and its timers, moved by a change that the disk refuses, is
    /// as it was once the change is undone, and each timer is the one that was live: a field added later and left out
    /// of what an undone change copies fails here, unless it is named among those that no step moves.
    /// </summary>
    [Fact]
    public void AnUndoneChangePutsBackEveryFieldOfTheStore() =>
        Store.Play(game =>
        {
            var save = Store.Saved;
            Store.AddPet(PetKind);
            Store.AddPet(PetKind + 1, ORMAccess.UseFlagType.Coupling, couplingSeconds: 100);
            save.Atomically(() => save.UseSkill(PetKind, 0, 600));
            save.CageInFeelingTimeCat(PetKind, 0);
            save.CheckAndAddSaleRestTime(1, 60);
            save.LoadCouplingCat();
            save.currentLevel = new Mst_Level { id = 1 };
            Assert.All(
                new IList[]
                {
                    save.couplingCatList,
                    save.skillCoolTimeCatList,
                    save.feelingTimeCatList,
                    save.saleRestTimeList,
                },
                Assert.NotEmpty
            );

            var before = Print(save);
            using (FullDisk.Everything(Store.Owned.Database!))
                Assert.Throws<UnsavedException>(() => save.Atomically(() => Move(save)));

            var after = Print(save);
            string[] moved =
            [
                .. before
                    .Keys.Union(after.Keys)
                    .Where(path => before.GetValueOrDefault(path) != after.GetValueOrDefault(path)),
            ];
            Assert.True(moved.Length == 0, $"Not put back: {string.Join(", ", moved)}");
        });

    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(
                type.BaseType is { } parent && parent != typeof(object) && parent != typeof(Component)
                    ? FieldsOf(parent)
                    : []
            )
            .Where(field => !Unmoved.Contains(field.Name));

    // The store's own types are walked; a timer is also told by which one it is.
    private static bool IsOwn(Type type) => type.DeclaringType == typeof(SaveData);

    /// <summary>Each field by its path, as text.</summary>
    private static Dictionary<string, string> Print(SaveData save)
    {
        var printed = new Dictionary<string, string>();
        foreach (var field in FieldsOf(typeof(SaveData)))
            Add(field.Name, field.GetValue(save));
        return printed;

        void Add(string path, object? value)
        {
            switch (value)
            {
                case null:
                    printed[path] = "null";
                    break;
                case string or ValueType:
                    printed[path] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
                    break;
                case IList list:
                    printed[path] = $"{list.Count} entries";
                    for (int i = 0; i < list.Count; i++)
                    {
                        if (list[i] is { } entry && IsOwn(entry.GetType()))
                            printed[$"{path}[{i}]"] = $"#{RuntimeHelpers.GetHashCode(entry)}";
                        Add($"{path}[{i}]", list[i]);
                    }
                    break;
                default:
                    foreach (var inner in FieldsOf(value.GetType()))
                        Add($"{path}.{inner.Name}", inner.GetValue(value));
                    break;
            }
        }
    }

    /// <summary>Changes every field that a step may move.</summary>
    private static void Move(SaveData save)
    {
        foreach (var field in FieldsOf(typeof(SaveData)))
            MoveIn(save, field);

        static void MoveIn(object owner, FieldInfo field)
        {
            object? value = field.GetValue(owner);
            var type = field.FieldType;
            if (value is IList list)
            {
                var entry = type.GetGenericArguments()[0];
                if (IsOwn(entry))
                    foreach (object timer in list)
                    foreach (var inner in FieldsOf(entry))
                        MoveIn(timer, inner);
                list.Add(entry == typeof(int) ? 7 : Activator.CreateInstance(entry));
            }
            else if (IsOwn(type) && value is not null)
                foreach (var inner in FieldsOf(type))
                    MoveIn(value, inner);
            else
                field.SetValue(owner, Moved(type, value));
        }

        static object? Moved(Type type, object? value) =>
            value switch
            {
                bool flag => !flag,
                int number => number + 1,
                long number => number + 1,
                float number => number + 1,
                double number => number + 1,
                string text => text + "x",
                Enum choice => Enum.ToObject(type, Convert.ToInt64(choice, CultureInfo.InvariantCulture) + 1),
                DateTime time => time.AddSeconds(1),
                null when type == typeof(string) => "x",
                null => Activator.CreateInstance(Nullable.GetUnderlyingType(type) ?? type),
                _ when type.IsValueType => throw new InvalidOperationException($"No way to move a {type}."),
                _ => null,
            };
    }

    [Fact]
    public void ASpeckWipedOnAFullDiskStaysCountedIsToldAsUndoneAndTheTrainingBarShowsNoPointForIt()
    {
        using var world = new PlayWorld();
        var (specks, exp, coins) = (0, 0, 0);
        world.Play(game =>
        {
            game.SettleIn();
            Data.dustTimer = 0;
            var cage = game.OpenRoom();
            var meter = game.Find<PlumTide.PetRoom.TrainingLevelMeter>();
            (specks, exp, coins) = (Data.dustNum, Data.trainingExp, Data.coinNum + 100);
            string shown = Shown(meter);
            Assert.InRange(specks, 1, 10);
            using (FullDisk.Everything(SaveData.instance.oRMAccess.Database!))
            {
                Data.coinNum = coins;
                SaveData.instance.Save();
                game.WaitUntilToldUnsaved();
                game.Tap("kit.ok");
                game.WaitUntil(game.SweepSpeck, 10, "a speck in the open");
                // Told again: the player has heard only that everything was kept.
                game.WaitUntil(() => UnsavedNotice.Told == 2, 5);
                game.Step(2);
                Assert.Contains(
                    LocalizationCustom.Get("saving.undone"),
                    game.Find("Dialog saving.title").GetAllInChildren<Label>().Select(label => label.Text)
                );
                game.Tap("kit.ok");
                // Only once, until a save gets through.
                game.WaitUntil(game.SweepSpeck, 10, "a speck in the open");
                game.Step(5);
                Assert.Equal(2, UnsavedNotice.Told);
                Assert.Equal(
                    (specks, specks, exp, coins, shown),
                    (
                        Data.dustNum,
                        cage.dustList.Count(speck => speck.Exists() && speck.Object.ActiveSelf),
                        Data.trainingExp,
                        Data.coinNum,
                        Shown(meter)
                    )
                );
            }

            game.SweepUp();
            Assert.Equal((0, exp + specks), (Data.dustNum, Data.trainingExp));
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal((0, exp + specks), (Data.dustNum, Data.trainingExp));
            Assert.True(Data.coinNum >= coins);
        });

        static string Shown(Component meter) =>
            string.Join(' ', meter.Object.GetAllInChildren<Label>().Select(label => label.Text));
    }
}
