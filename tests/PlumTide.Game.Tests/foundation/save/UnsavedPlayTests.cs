/*
 * Plays the game on a disk that refuses writes and checks that a step is either kept whole or
 * leaves nothing behind. A test makes the disk refuse, takes the step, compares memory and notices
 * while it is refused, then makes room and goes on. Where a second run follows in the same world,
 * it reads back what reached the disk, so values needed by both runs are held outside them.
 * Purchases are undone and left to the player to press again, while steps given to SaveAgainNotice
 * wait there for another try.
 */
using PlumTide.Tests.Shop;
using static PlumTide.Shop.BuyDiamondButton;
using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Tests.Foundation;

public class UnsavedPlayTests
{
    /// <param name="refused">The one write that the disk refuses; none refuses them all.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("UPDATE ON Tbl_Data_Int")]
    public void APurchaseOnAFullDiskIsUndoneUnsentAndToldOnceAndThePressAfterRoomSaves(string? refused)
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.Arrive(coins: 1000);
            // Saved while there is still room, so the 1000 coins are the state that a refused
            // purchase must return to.
            SaveData.instance.Save();
            game.ShowButton(ItemType.Bed2);
            game.Tap("Bed2");
            var database = SaveData.instance.oRMAccess.Database!;
            // The record is written last, after the bed's row and its line in the item log.
            using (refused is null ? FullDisk.Everything(database) : FullDisk.Refusing(database, refused))
            {
                game.Tap("buy.yes");
                Store.WaitUntilToldUnsaved(game);
                game.Tap("kit.ok");
                game.Wait(0.5f);
                // The second refused press must undo the purchase again without raising the count
                // of notices, which stays at 1 below.
                game.Tap("buy.yes");
                Store.AnsweredAgain(game, "BuyDialog");
                game.Step(10);
                Assert.Equal((1, 1000), (UnsavedNotice.Told, Shopper.Data.coinNum));
                Assert.Empty(Shopper.Owned(Category.Bed, 2));
                Assert.Empty(game.ItemLog(Category.Bed));
                // The window has to stay open through both refusals, since the press after room is
                // made uses the same button.
                Assert.True(ShopDialogs.Current.buyWindow.window.GetWindowActiveInHierarchy());
            }

            game.Tap("buy.yes");
            game.WaitForBuyWindowToClose();
            // Three presses leave a single log line: the two refused ones logged nothing, and the
            // third took 300 from 1000, leaving 700.
            Assert.Equal(["4 0 300 1000 700 2 0 2"], game.ItemLog(Category.Bed));
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal((700, 1), (Shopper.Data.coinNum, Shopper.Owned(Category.Bed, 2).Count));
        });
    }

    /// <param name="leaves">The player goes to another screen while the step waits, instead of finding room.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStepThatMustNotBeLostWaitsForRoomAndRunsOnceThenOrGoesWithItsScreen(bool leaves)
    {
        using var world = new PlayWorld();
        int coins = 0;
        world.Play(game =>
        {
            game.OpenMap();
            SaveData.instance.Save();
            coins = SaveData.instance.data.coinNum;
            // Counts runs of the follow-up, which may come only after the step itself has been
            // kept.
            int followed = 0;
            game.FillDisk();
            SaveAgainNotice.Try(
                () => SaveData.instance.Atomically(() => SaveData.instance.data.coinNum += 7),
                () => followed++,
                "saving.prizeWaits"
            );
            Store.WaitUntilItWaits(game);
            game.Wait(0.5f);
            game.Tap("saving.tryAgain");
            Store.AnsweredAgain(game, "Dialog saving.title");
            game.Step(10);
            // The step has added 7 twice by now, at the first try and at the tap, and each time it
            // was undone, so the coins are unchanged.
            Assert.Equal(
                (true, 0, coins, 1),
                (SaveAgainNotice.Waits, followed, SaveData.instance.data.coinNum, UnsavedNotice.Told)
            );

            game.FreeDisk();
            if (leaves)
            {
                // Loading another scene drops the waiting step without running it, even though
                // there is now room.
                SceneManager2.instance.Load(SceneName.Cage);
                game.WaitForScene(SceneName.Cage);
                game.Step(2);
                Assert.False(game.Sees("saving.tryAgain"));
            }
            else
                game.Tap("saving.tryAgain");
            Assert.Equal((false, leaves ? 0 : 1), (SaveAgainNotice.Waits, followed));
            // Of three tries only the last is kept, so the gain is 7, not 21; a player who left
            // gains nothing.
            Assert.Equal(coins + (leaves ? 0 : 7), SaveData.instance.data.coinNum);
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Assert.Equal(coins + (leaves ? 0 : 7), SaveData.instance.data.coinNum);
        });
    }

    /// <summary>
    /// A fault that is no refusal, met by a try after room was made, leaves the step to be tried again; and should the
    /// step have been kept before the fault, it is not tried again, and what follows it comes once.
    /// </summary>
    /// <param name="kept">Whether the fault comes after the step's change was kept.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFaultInATryLeavesTheStepToTryAgainOrOnceItIsKeptBringsWhatFollows(bool kept) =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            SaveData.instance.Save();
            var (coins, followed, tries) = (SaveData.instance.data.coinNum, 0, 0);
            game.FillDisk();
            SaveAgainNotice.Try(
                () =>
                {
                    // The first try meets the full disk, so the second, made after room is found,
                    // is the one that meets the fault.
                    bool faulty = ++tries == 2;
                    if (faulty && !kept)
                        throw new InvalidOperationException("A fault before the change.");
                    SaveData.instance.Atomically(() => SaveData.instance.data.coinNum += 7);
                    if (faulty)
                        throw new InvalidOperationException("A fault after the change.");
                },
                () => followed++,
                "saving.prizeWaits"
            );
            game.WaitUntilItWaits();
            game.Wait(1);

            game.FreeDisk();
            // Called directly instead of tapped, so that the exception comes out here where it can
            // be asserted.
            Assert.Throws<InvalidOperationException>(game.Find<SaveAgainNotice>().TryAgain);
            game.Wait(1);
            Assert.Equal((!kept, kept ? 1 : 0), (game.Sees("saving.tryAgain"), followed));
            if (!kept)
                game.Tap("saving.tryAgain");
            game.Wait(1);
            // Both cases end at one gain of 7: a fault before the change needs a third try, while
            // one after it was already kept by the second.
            Assert.Equal(
                (false, false, 1, coins + 7),
                (SaveAgainNotice.Waits, game.Sees("saving.tryAgain"), followed, SaveData.instance.data.coinNum)
            );
        });

    [Fact]
    public void SettingsThatCannotBeWrittenAreToldOnceKeptAndWrittenWhenThereIsRoom()
    {
        using var world = new PlayWorld();
        string draft = Path.Combine(world.Profile().Folder, "preferences.json.new");
        world.Play(game =>
        {
            game.WaitForScene("Title");
            // A directory standing at the draft's path keeps a file from being written there, so
            // only the settings are refused.
            Directory.CreateDirectory(draft);
            foreach (int volume in new[] { 3, 4 })
            {
                Preferences.SetInt("test.volume", volume);
                game.Step(2);
            }
            Store.WaitUntilToldUnsaved(game);
            Assert.Contains(
                LocalizationCustom.Get("saving.keptForNow"),
                game.Find("Dialog saving.title").GetAllInChildren<Label>().Select(label => label.Text)
            );
            Directory.Delete(draft);
            // With the path free again, a step of the game is enough to write the waiting
            // settings; the test itself never asks for a save.
            game.Step();
        });
        // The later of the two refused values, 4, must be the one that survives.
        world.Play(game => Assert.Equal(4, Preferences.GetInt("test.volume")));
    }
}
