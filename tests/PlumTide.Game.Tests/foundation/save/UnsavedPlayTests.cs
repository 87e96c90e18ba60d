using PlumTide.Tests.Shop;
using static PlumTide.Shop.BuyDiamondButton;
using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Tests.Foundation;

public class UnsavedPlayTests
{
    [Fact]
    public void APurchaseOnAFullDiskIsUndoneUnsentAndToldOnceAndThePressAfterRoomSaves()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.Arrive(coins: 1000);
            SaveData.instance.Save();
            game.ShowButton(ItemType.Bed2);
            game.Tap("Bed2");
            using (FullDisk.Everything(SaveData.instance.oRMAccess.Database!))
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
}
