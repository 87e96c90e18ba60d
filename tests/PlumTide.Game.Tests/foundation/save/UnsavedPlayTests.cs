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
                game.Tap("buy.yes");
                game.Step(10);
                Assert.Equal((1, 1000), (UnsavedNotice.Told, Shopper.Data.coinNum));
                Assert.Empty(Shopper.Owned(Category.Bed, 2));
                Assert.Empty(game.ItemLog(Category.Bed));
                Assert.True(ShopDialogs.Current.buyWindow.window.GetWindowActiveInHierarchy());
            }

            game.Tap("buy.yes");
            game.WaitForBuyWindowToClose();
            Assert.Equal(["4 0 300 1000 700 2 0 2"], game.ItemLog(Category.Bed));
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal((700, 1), (Shopper.Data.coinNum, Shopper.Owned(Category.Bed, 2).Count));
        });
    }

    [Fact]
    public void SettingsThatCannotBeWrittenAreToldOnceKeptAndWrittenWhenThereIsRoom()
    {
        using var world = new PlayWorld();
        string draft = Path.Combine(world.Profile().Folder, "preferences.json.new");
        world.Play(game =>
        {
            game.WaitForScene("Title");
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
            game.Step();
        });
        world.Play(game => Assert.Equal(4, Preferences.GetInt("test.volume")));
    }
}
