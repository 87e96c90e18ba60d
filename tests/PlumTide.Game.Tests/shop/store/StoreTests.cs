/*
 * Drives purchases from the payment to the saved grant and checks that a payment is granted once,
 * even if the game crashes, the disk is full or the offer closes in between. Tests that cross a
 * restart keep one PlayWorld and call Play on it again, so saved data and open transactions carry
 * over into a new run. OpenDiamondShop and Pay bring the game to the moment under test, and
 * OpenTransactions reads the payments the store has not yet closed. Data.isPurchase serves as the
 * count of granted payments.
 */
using LM.Purchase;
using PlumTide.Server;
using PlumTide.Tests.Foundation;
using static PlumTide.Tests.Shop.Shopper;

namespace PlumTide.Tests.Shop;

public sealed class StoreTests
{
    [Fact]
    public void EveryProductGrantsOnceAndIsSavedWithItsPayment()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            // The shop is opened before the table is built because saleList is read there with a
            // null-forgiving operator and must be loaded by then. The amounts 7 and 70 set next
            // are the gains expected of the sale and coinset products.
            OpenDiamondShop(game);
            (PackageManager.Salediamond, PackageManager.Salecoin) = (7, 70);
            (string Product, string Field, int Gain)[] cases =
            [
                .. game
                    .World.Server.Backend.Get<Products>()
                    .Rows.Take(6)
                    .Select(row => (row.ProductId, "diamondPoint", row.Diamonds)),
                ("lifepoint", "chancePoint", 5),
                ("stageunlock", "playLockStage", 25),
                ("continueticket", "continuePoint", 1),
                ("eventcontinueticket", "eventContinueTicket", 1),
                ("starterpack", "crossPoint", 1),
                .. DiamondShop.saleList!.Take(3).Select(row => (row.productId, "coinNum", row.coin)),
                .. Enumerable.Range(1, 5).Select(n => ($"sale{n}", "diamondPoint", 7)),
                .. Enumerable.Range(1, 3).Select(n => ($"coinset{n}", "coinNum", 70)),
            ];
            // The table holds 6 + 5 + 3 + 5 + 3 = 22 products, paid one after another in the same
            // run.
            foreach (var (product, field, gain) in cases)
            {
                // Several products raise the same field, so the starting count is read afresh for
                // each one. The product's name is in the compared tuple so that a failure tells
                // which case broke.
                int before = Count(field);
                Pay(game, product);
                game.Tap("kit.ok");
                game.Wait(0.5f);
                Assert.Equal((product, before + gain), (product, Count(field)));
            }
            // This purchase is never acknowledged with a tap before the crash, so the pet must
            // reach the save without waiting for the player.
            Pay(game, "cat22");
            game.Wait(0.5f);
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            // 22 products from the table and this last one make 23 grants, which shows that the
            // restart neither lost nor repeated one.
            Assert.Equal(
                (23, 1, ""),
                (Data.isPurchase, Owned(BuyDiamondWindow.Category.Cat, 22).Count, OpenTransactions)
            );
        });
    }

    [Fact]
    public void APurchaseCutShortOnEitherSideOfItsGrantIsGrantedOnce()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            OpenDiamondShop(game);
            // Starting from a saved zero makes the later totals readable as packs: 12 is one grant
            // of diamond1 and 24 is two.
            Data.diamondPoint = 0;
            SaveData.instance.Save();
            game.Tap("DiamondShopItem_1");
            game.Tap("store.buy");
            game.Crash();
        });
        world.Play(game =>
        {
            // The open transaction is copied here because opening the shop settles it, and the
            // copy is needed below to replay the same payment.
            string paid = OpenTransactions;
            Assert.NotEqual("", paid);
            // The pack is handed over as soon as the shop knows it, without being asked for again.
            OpenDiamondShop(game);
            Assert.Equal((12, true, ""), (Data.diamondPoint, game.Sees("buy.thanks"), OpenTransactions));
            game.Tap("kit.ok");

            // As if the confirmation had never reached the store.
            Preferences.SetString(PracticeStore.OpenTransactionsKey, paid);
            // The replayed transaction has to be stored before the crash, or the next run would
            // have nothing to reject.
            Preferences.Save();
            game.Crash();
        });
        world.Play(game =>
        {
            OpenDiamondShop(game);
            game.Tap("DiamondShopItem_1");
            game.Tap("kit.cancel");
            game.Wait(0.5f);
            // The balance is still 12 although the store offered the payment again, so the game
            // knew it as granted and closed it without paying out. The cancelled purchase leaves
            // the count at 1 as well.
            Assert.Equal((12, 1, ""), (Data.diamondPoint, Data.isPurchase, OpenTransactions));
            Assert.Contains(
                game.LogLines,
                line => line.Contains("Product:diamond1, PurchaseFailureReason:UserCancelled")
            );
            // Buying the same product anew does pay out, 12 + 12 = 24, so repeats are told apart
            // by payment and not by product.
            game.BuyInStore("DiamondShopItem_1");
            Assert.Equal(24, Data.diamondPoint);
        });
    }

    [Fact]
    public void PaymentsCutShortBeforeTheirGrantAreGrantedAtTheNextStartEvenAfterTheirOfferHasClosed()
    {
        using var world = new PlayWorld();
        int coins = 0,
            lives = 0;
        world.Play(game =>
        {
            game.OpenMap();
            // The expected coins are worked out before paying, while coinpack2 still belongs to
            // the current sale; raising saleid below changes which package is current.
            coins = Data.coinNum + DiamondShop.CurrentPackage("coinpack2")!.coin;
            Pay(game, "coinpack2");
            // The sale ends while the game is gone.
            Data.saleid++;
            SaveData.instance.Save();
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            // No shop is opened in this run, so the payment has to be settled from the title scene
            // alone.
            game.WaitUntil(() => OpenTransactions == "", 3);
            Assert.Equal((coins, 1), (Data.coinNum, Data.isPurchase));

            game.Tap("kit.ok");
            lives = Data.chancePoint + MainManager.LivesPerPurchase;
            Pay(game, "lifepoint");
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            game.WaitUntil(() => OpenTransactions == "", 3);
            game.Wait(0.5f);
            // The count of 2 is one coin pack and one set of lives. Comparing the coins again
            // shows that the first payment was not granted a second time by this later start.
            Assert.Equal((coins, lives, 2), (Data.coinNum, Data.chancePoint, Data.isPurchase));
        });
    }

    /// <param name="handedOverAgain">The store hands the payment over again while it waits, as a shop's list arrives.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaymentWhoseGrantTheDiskRefusesWaitsUnderANoticeAndIsGrantedOnceThereIsRoom(bool handedOverAgain)
    {
        using var world = new PlayWorld();
        int diamonds = 0;
        world.Play(game =>
        {
            OpenDiamondShop(game);
            diamonds = Data.diamondPoint;
            // The disk is filled before the purchase, so the payment goes through but its grant
            // cannot be saved.
            game.FillDisk();
            game.Tap("DiamondShopItem_1");
            game.Tap("store.buy");
            game.WaitUntilToldUnsaved();
            game.Tap("kit.ok");
            game.Tap("saving.tryAgain");
            // Ten frames pass with the notice up, so a save repeated on each frame would push the
            // log count below past 2: one for the purchase and one for the press of try again.
            game.Step(10);
            Assert.Equal((diamonds, 0, false), (Data.diamondPoint, Data.isPurchase, game.Sees("buy.thanks")));
            // One line for each try, and none for the frames between.
            Assert.Equal(2, game.LogLines.Count(line => line.Contains("The game could not save")));

            game.FreeDisk();
            if (handedOverAgain)
            {
                // There is room again, but the notice has not been answered. The same payment now
                // arrives by a second route, and the total must still rise by 12, not 24.
                PurchaseManager.RetryPending();
                game.Step(2);
            }
            game.Tap("saving.tryAgain");
            Assert.Equal((diamonds + 12, 1, ""), (Data.diamondPoint, Data.isPurchase, OpenTransactions));
            Assert.True(game.Sees("buy.thanks"));
            game.Crash();
        });
        world.Play(game =>
        {
            OpenDiamondShop(game);
            // The extra second gives a late second grant time to show after the shop's list has
            // arrived.
            game.Wait(1);
            Assert.Equal((diamonds + 12, 1), (Data.diamondPoint, Data.isPurchase));
        });
    }

    [Fact]
    public void APaymentForNothingOnOfferStaysOpenUntilItCanBeGranted() =>
        GameRun.Play(game =>
        {
            OpenDiamondShop(game);
            // Neither position leads to a product, so both calls must end without leaving
            // purchaseFillter active over the screen.
            foreach (int position in new[] { 0, 99 })
                PurchaseManager.Purchase(position);
            Assert.False(MainManager.instance.purchaseFillter.ActiveSelf);

            // With saleid at 99 no package answers to coinpack1, so the payment is taken but there
            // is nothing to grant. It must not be counted or thanked for.
            Data.saleid = 99;
            Pay(game, "coinpack1");
            game.Wait(1);
            Assert.Equal(
                (0, false, false),
                (Data.isPurchase, game.Sees("buy.thanks"), MainManager.instance.purchaseFillter.ActiveSelf)
            );

            Data.saleid = 0;
            // The store's buy button is not tapped this time: the call finds the payment that is
            // still open and grants it now that saleid 0 offers the pack again.
            MainManager.instance.Purchase("coinpack1", init: false);
            Assert.Equal((1, ""), (Data.isPurchase, OpenTransactions));
        });

    [Fact]
    public void TheShopRecoversFromABadLineAndLeavesOutWhatItCannotSell()
    {
        using var world = new PlayWorld();
        // The server's rows are changed before the game starts. Row 0 asks for version 75 and row
        // 1 has a product id of another form, and both must drop out; row 2, with version 74 and
        // DeleteFlg 2, must stay. That leaves indexes 2 to 5.
        var rows = world.Server.Backend.Get<Products>().Rows;
        (rows[0], rows[1], rows[2]) = (
            rows[0] with
            {
                NeedVer = 75,
            },
            rows[1] with
            {
                ProductId = "3",
            },
            rows[2] with
            {
                NeedVer = 74,
                DeleteFlg = 2,
            }
        );
        world.Network.Down = true;
        world.Play(game =>
        {
            game.OpenMap();
            game.Tap("Buy Diamonds");
            game.Wait(1);
            Assert.False(game.Sees("diamonds.title"));

            // The second tap must ask the server again, so the failed first request may not be
            // remembered as an answer.
            game.Network.Down = false;
            game.Tap("Buy Diamonds");
            game.WaitFor("diamonds.title");
            Assert.Equal([2, 3, 4, 5], DiamondShop.diamondInfoList.Select(pack => pack.index));
            Assert.True(DiamondShop.SaleFlag);
        });
    }

    [Fact]
    public void BuyingOutAGroupEndsItAndTheNextReplacesItsTiles() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            (Data.itemPack, Data.saleTimer) = (StarterPack.Bought, 3600);
            game.Tap("header.package");
            game.BuyInStore("Package_1");
            // A bought tile stops taking taps while the rest of its group is still for sale.
            Assert.False(game.CanTap("Package_1"));
            game.BuyInStore("Package_2");
            game.BuyInStore("Package_3");
            // The third purchase uses up the group, which moves saleid to 1 and closes the window.
            Assert.Equal((1, false), (Data.saleid, game.Sees("package.title")));

            game.Leave(TimeSpan.FromDays(6));
            game.Tap("header.package");
            game.Wait(0.5f);
            // The tiles are filtered by IsRunning so that those not in use on screen do not count.
            // Three unsold ones show that the sold-out marks did not pass on to the new group.
            Assert.Equal(
                [false, false, false],
                Scenes.FindAll<PackageTile>().Where(tile => tile.IsRunning).Select(tile => tile.SoldOut)
            );
        });

    [Fact]
    public void TheLocksTicketButtonOpensTheLock() =>
        GameRun.Play(game =>
        {
            // Clearing up to the lock's start makes the next stage the first one behind the lock,
            // which is the one tapped below.
            game.ClearStages(SaveData.playLockStageStart);
            game.OpenMap();
            game.Tap($"Stage {SaveData.playLockStageStart + 1}");
            game.Tap("map.unlock");
            game.BuyInStore("Unlock By Ticket");
            game.WaitUntil(() => game.CanTap("map.play"), 2);
            Assert.Equal(SaveData.playLockStageSecond, Data.playLockStage);
        });

    private static string OpenTransactions => Preferences.GetString(PracticeStore.OpenTransactionsKey);

    private static void OpenDiamondShop(GameRun game)
    {
        game.OpenMap();
        game.Tap("Buy Diamonds");
        // The tiles depend on a list from the server, so the first tile is awaited before a test
        // goes on.
        game.WaitFor("DiamondShopItem_1");
        game.Wait(0.5f);
    }

    /// <summary>
    /// Starts the purchase through MainManager instead of a tile, so products without a tile on the
    /// current screen can be paid for too. It returns right after the store's buy button is tapped;
    /// callers wait for the grant themselves or crash before it.
    /// </summary>
    private static void Pay(GameRun game, string product)
    {
        MainManager.instance.Purchase(product, init: false);
        game.Tap("store.buy");
    }
}
