/*
 * Buys a pet through the shop and follows the purchase into the save data, the next offer and the
 * server's log. The player already owns one of the kind, so a single purchase reaches its limit.
 */
using static PlumTide.Tests.Shop.Shopper;

namespace PlumTide.Tests.Shop;

public sealed class PetShopTests
{
    [Fact]
    public void AKindIsSoldUpToItsCapacityAndThenOffersMoreRoom() =>
        GameRun.Play(game =>
        {
            game.OpenRoom();
            // With one owned, the balance of 19 is one short of the price of 20, so the first try
            // must lead to the diamonds.
            game.GivePet(15);
            (Data.diamondPoint, Data.stampPoint) = (19, 0);
            game.Tap("header.shop");
            game.Tap("Bird");
            game.WaitFor("BirdItem_1");
            Assert.False(game.Sees("BirdItem_15"));
            game.Tap("Back");
            game.Tap("Cat");
            game.Tap("BirdItem_15");
            game.WaitFor("diamonds.title");
            game.Tap("Close");

            Data.diamondPoint = 500;
            game.Tap("BirdItem_15");
            // Calls the handler directly after the tap, so a second click arrives at once. It must
            // open the offer for more room and charge nothing.
            game.Find("BirdItem_15").Require<BirdItem>().OnClick();
            Assert.Equal(
                (2, 480, 20),
                (Owned(BuyDiamondWindow.Category.Cat, 15).Count, Data.diamondPoint, Data.stampPoint)
            );
            Assert.Equal(BuyDiamondButton.ItemType.CatTypeCapacity3, ShopDialogs.Current.buyWindow.itemType);
            // After the leading 0 come item 15, price 20, the balance from 500 to 480, one bought,
            // and the number owned from 1 to 2.
            Assert.Equal(["0 15 20 500 480 1 1 2"], game.ItemLog(BuyDiamondWindow.Category.Cat));
        });
}
