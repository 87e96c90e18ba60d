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
