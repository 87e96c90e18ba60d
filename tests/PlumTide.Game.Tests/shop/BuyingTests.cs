/*
 * Buys rows of the shop catalogue and checks the price taken, the goods given, the log line
 * written and what survives a crash. Arrive sets the balances and ShowButton supplies a
 * BuyDiamondButton for a row; a test then taps through the dialogs or calls the button directly.
 * Prices and offers come from static tables such as itemList, DiamondShop and CoinShop, which some
 * tests change before buying. Tests that check saving play twice in one PlayWorld and read the
 * balances again at the title.
 */
using static PlumTide.Shop.BuyDiamondButton;
using static PlumTide.Shop.BuyDiamondWindow;
using static PlumTide.Tests.Shop.Shopper;

namespace PlumTide.Tests.Shop;

public class BuyingTests
{
    /// <summary>What buying the whole catalogue once adds to each counter.</summary>
    private static readonly (string Counter, int Gain)[] wholeCatalogue =
    [
        ("continuePoint", 1),
        ("eventContinueTicket", 1),
        ("chancePoint", 8),
        ("addChance", 3),
        ("hammerPoint", 4),
        ("colorhammerPoint", 1),
        ("rainbowPoint", 4),
        ("slowPoint", 4),
        ("bombPoint", 4),
        ("crossPoint", 4),
        ("movePlus", 1),
        ("shuffleNum", 1),
        ("playLockStage", 25),
        ("wheelGameReStartOne", 1),
        ("wheelGameSlow", 1),
        ("dressCapacity", 1),
        ("cagesize", 1),
        ("cageExtension", 1),
        ("catTypecapacityCurrent", 10),
        ("catCapacityCurrent", 11),
        ("babyCatCapacityCurrent", 5),
        ("couplingFree", 1),
    ];

    /// <summary>
    /// Max closes the enum and is not for sale. Tests still pass it to ShowButton as a placeholder
    /// and set a real row before buying.
    /// </summary>
    private static IEnumerable<ItemType> Rows => Enum.GetValues<ItemType>().Where(row => row != ItemType.Max);

    [Fact]
    public void EveryRowIsRefusedWhenShortSoldAtItsPriceAndKeptThroughACrash()
    {
        using var world = new PlayWorld();
        int[] before = [];
        int[] copiesBefore = [];
        world.Play(game =>
        {
            game.Arrive();
            // Both snapshots are taken before the first purchase and compared after the restart,
            // so only gains count and not what a new player starts with.
            before = [.. wholeCatalogue.Select(entry => Count(entry.Counter))];
            copiesBefore = CopiesOwned();
            var button = game.ShowButton(ItemType.Max);
            // With this flag OpenBuyWindow buys at once, so BuyWith can read the balances on the
            // very next line.
            button.immediateFlag = true;
            foreach (var row in Rows)
            {
                button.itemType = row;
                var (price, stamps) = (GetPrice(row), Data.stampPoint);
                bool diamonds = GetCurrencyType(row) == CurrencyType.Diamond;
                // Both purses hold one less than the price, so neither may be touched. A free row
                // is skipped, as its price less one would be negative.
                if (price > 0)
                    Assert.Equal((row, price - 1, price - 1), BuyWith(price - 1));
                // Both purses hold exactly the price, so the one that empties shows which currency
                // was charged: at a price of 150, a diamond row leaves 0 diamonds and 150 coins.
                Assert.Equal(diamonds ? (row, 0, price) : (row, price, 0), BuyWith(price));
                // Diamonds spent earn the same number of stamps and coins earn none. The refused
                // attempt before it is covered by the same difference, so it may not have earned
                // any either.
                Assert.Equal(diamonds ? price : 0, Data.stampPoint - stamps);
                game.Step();

                (ItemType, int, int) BuyWith(int money)
                {
                    Data.diamondPoint = Data.coinNum = money;
                    button.OpenBuyWindow();
                    return (row, Data.diamondPoint, Data.coinNum);
                }
            }
            // Ends the run without an orderly exit, so the second run finds only what the
            // purchases saved themselves.
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal(
                wholeCatalogue,
                wholeCatalogue.Select((entry, i) => (entry.Counter, Count(entry.Counter) - before[i]))
            );
            // The timers keep running between purchase and check, hence a range below the full
            // time rather than one value.
            Assert.InRange(Data.stageFreeTimer, 3500, 3600);
            Assert.InRange(Data.strokeFreeTimer, 60, 120);
            // CopiesOwned lists its counts in catalogue order both times, so the two arrays can be
            // compared place by place.
            Assert.Equal(copiesBefore.Select(copies => copies + 1), CopiesOwned());
        });
    }

    [Theory]
    [InlineData("US")]
    [InlineData("JP")]
    [InlineData("CN")]
    [InlineData("TW")]
    public void EveryRowLinesUpWithItsTypeAndFitsInTheWindow(string country)
    {
        using var world = new PlayWorld { Country = country };
        world.Play(game =>
        {
            // The first column of the file, after its heading line, must name the enum's members
            // in the same order. Max is not filtered out here, so the file needs a line for it
            // too.
            Assert.Equal(
                Enum.GetNames<ItemType>(),
                File.ReadLines(Content.PathOf("shop/catalogue.csv")).Skip(1).Select(line => line.Split(',')[0])
            );
            game.Arrive();
            var button = game.ShowButton(ItemType.Max);
            var window = button.buyDiamondWindow;
            foreach (var row in Rows)
            {
                button.itemType = row;
                button.OpenBuyWindow();
                game.Shot(row.ToString());
                Assert.True(
                    window.itemSprite.Image is not null && window.title.Text != "" && window.text.Text != "",
                    $"{row} shows a blank."
                );
            }
        });
    }

    [Fact]
    public void APurchaseIsHandedOverOnceAndLoggedEvenWhenItsButtonHasGone() =>
        GameRun.Play(game =>
        {
            game.Arrive(diamonds: 400);
            var button = game.ShowButton(ItemType.LifeLimitPlus);
            var thanks = game.Show(ShopKit.SuccessDialog("add_life")).Require<MessageWindow>();
            // Ties the thanks dialog to the button's bought event, which has to fire although the
            // button is switched off before the purchase is confirmed.
            button.Object.OnBought(Kit.Call(thanks, nameof(MessageWindow.Open)));
            game.Tap("LifeLimitPlus");
            button.Object.SetActive(false);
            game.Tap("buy.yes");
            // Presses the place of the yes button a second time before the window has gone. A
            // second sale would take another 150 and leave 100 diamonds instead of 250.
            game.TapAt(game.ScreenPosition(button.buyDiamondWindow.yesButton));
            game.WaitForBuyWindowToClose();

            Assert.Equal((250, 3, 8), (Data.diamondPoint, Data.addChance, Data.chancePoint));
            // The line reads, from its third number: price 150, diamonds 400 before and 250 after,
            // then 3 gained, from 0 to 3.
            Assert.Equal(["0 0 150 400 250 3 0 3"], game.ItemLog(Category.LifeLimitPlus));
            Assert.True(thanks.openFlag);
            Assert.Contains("BuyItem", Audio.Heard);
        });

    [Fact]
    public void APlayerShortOfCoinsExchangesDiamondsAndFinishesThePurchase()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.Arrive(diamonds: 49);
            game.ShowButton(ItemType.Bed2);
            foreach (string button in new[] { "Bed2", "buy.yes", "buy.toShop", "CoinShopItem_2", "coins.exchange" })
                game.Tap(button);
            // The second coin pack costs more than 49 diamonds, so the shortage dialog now speaks
            // of diamonds and nothing has moved.
            Assert.Equal(
                (CurrencyType.Diamond, 49, 0),
                (ShopDialogs.Current.checkWindow.currencyType, Data.diamondPoint, Data.coinNum)
            );

            // Backs out of the shortage, takes the smaller pack of 1000 coins for 10 diamonds,
            // closes the thanks and the coin shop, and confirms the bed in the window that stayed
            // open underneath.
            foreach (
                string button in new[] { "buy.no", "CoinShopItem_1", "coins.exchange", "kit.ok", "Close", "buy.yes" }
            )
                game.Tap(button);
            Assert.Equal(["0 0 10 49 39 1000 0 1000"], game.ItemLog(Category.Coin));
            Assert.Equal(["4 0 300 1000 700 2 0 2"], game.ItemLog(Category.Bed));
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            // 49 - 10 diamonds and 1000 - 300 coins are left. The 10 stamps come from the diamonds
            // exchanged; the coins paid for the bed add none.
            Assert.Equal((39, 700, 10), (Data.diamondPoint, Data.coinNum, Data.stampPoint));
            Assert.Single(Owned(Category.Bed, 2));
        });
    }

    [Fact]
    public void AnExchangeTheDiskRefusesMovesNeitherBalanceAndGivesNoThanks()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.Arrive(diamonds: 49);
            var shop = ShopDialogs.Current.coinShop;
            shop.Open();
            game.Tap("CoinShopItem_1");
            // The disk fills only after the pack is chosen, so it is the exchange itself that
            // cannot be written.
            game.FillDisk();
            game.Tap("coins.exchange");
            Foundation.Store.WaitUntilToldUnsaved(game);
            // Both balances must be back at their old values and the thanks must stay closed,
            // although the player did confirm.
            Assert.Equal((49, 0, false), (Data.diamondPoint, Data.coinNum, shop.buySuccessWindow.openFlag));
            game.Tap("kit.ok");
            game.FreeDisk();
            // Nothing of it waits in memory for the next save.
            SaveData.instance.Save();
            Assert.Empty(game.ItemLog(Category.Coin));

            // With room on the disk the same exchange goes through once, and its single log line
            // shows that the failed try left no trace.
            game.Tap("CoinShopItem_1");
            game.Tap("coins.exchange");
            Assert.True(shop.buySuccessWindow.openFlag);
            Assert.Equal(["0 0 10 49 39 1000 0 1000"], game.ItemLog(Category.Coin));
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.Equal((39, 1000), (Data.diamondPoint, Data.coinNum));
        });
    }

    [Fact]
    public void FreePlayIsOfferedBesideLivesOnTheServersTermsUntilItRuns() =>
        GameRun.Play(game =>
        {
            game.Arrive(coins: 70);
            (
                DiamondShop.FreeStage,
                DiamondShop.FreeStageTime,
                DiamondShop.FreeStagePrice,
                DiamondShop.FreeStagePriceTypeDiamond
            ) = (true, 600, 70, false);
            Data.chancePoint = 0;
            game.ShowButton(ItemType.LifeUp).stageFreeFlag = true;
            game.Tap("LifeUp");
            game.Tap("StageFree");
            game.Tap("buy.yes");
            // The 70 coins match the offer's price exactly. Buying free play also brings the lives
            // from 0 to 5.
            Assert.Equal((0, 5), (Data.coinNum, Data.chancePoint));
            // Up to ten of the 600 seconds may have passed since the purchase.
            Assert.InRange(Data.stageFreeTimer, 590, 600);

            game.Tap("LifeUp");
            // While free play is running the offer must not be sold again.
            Assert.False(game.Sees("StageFreeOffer"));
        });

    [Fact]
    public void FreeStrokingAndASaleAreShownWithTheStaminaRefillAlone() =>
        GameRun.Play(game =>
        {
            game.Arrive(diamonds: 12);
            (DiamondShop.FreeStroke, DiamondShop.FreeStrokeTime, DiamondShop.FreeStrokePrice) = (true, 180, 12);
            (DiamondShop.FreeStage, DiamondShop.RecoveryStaminaSale) = (true, true);
            var button = game.ShowButton(ItemType.TrainingStamina);
            var window = button.buyDiamondWindow;
            button.strokeFreeFlag = button.stageFreeFlag = true;
            button.OpenBuyWindow();
            // The stamina row never shows the stage offer here, yet the button's stageFreeFlag
            // also holds back the stroking offer. That one appears only once the flag is cleared
            // below.
            Assert.Equal(
                (true, false, false),
                (window.saleAnime.ActiveSelf, window.stageFreeButton.ActiveSelf, window.strokeFreeButton.ActiveSelf)
            );

            button.stageFreeFlag = false;
            button.OpenBuyWindow();
            game.Tap("StrokeFree");
            // The sale belongs to the refill, so its sign goes when the player turns to the
            // stroking offer.
            Assert.False(window.saleAnime.ActiveSelf);
            game.Tap("buy.yes");
            Assert.Equal(0, Data.diamondPoint);
            Assert.InRange(Data.strokeFreeTimer, 170, 180);
        });

    [Theory]
    [InlineData(ItemType.Bed2, true)]
    [InlineData(ItemType.Hammer, false)]
    public void ADirectPurchaseSkipsTheNotEnoughDialog(ItemType row, bool opensCoinShop) =>
        GameRun.Play(game =>
        {
            game.Arrive(diamonds: 1, coins: 1);
            // With directFlag a shortage skips the question in between. Bed2, priced in coins,
            // leads straight to the coin shop; Hammer does not open it. Either way both balances
            // stay at 1.
            game.ShowButton(row).directFlag = true;
            game.Tap(row.ToString());
            game.Tap("buy.yes");
            var dialogs = ShopDialogs.Current;
            Assert.Equal(
                (false, opensCoinShop, 1, 1),
                (
                    dialogs.checkWindow.messageWindow.openFlag,
                    dialogs.coinShop.window.openFlag,
                    Data.diamondPoint,
                    Data.coinNum
                )
            );
        });

    [Fact]
    public void SpecialRowsWriteTheirOwnLogLines() =>
        GameRun.Play(game =>
        {
            game.Arrive(diamonds: 100);
            var button = game.ShowButton(ItemType.Max);
            // Sets a price of 10 diamonds, then pays before handing over, since the log line holds
            // the balance on both sides of the payment. It returns the whole log of the category,
            // so a second purchase of a row gives two lines.
            List<string> Buy(ItemType row, Category loggedAs)
            {
                button.itemType = row;
                UpdatePrice(row, 10, diamond: true);
                button.MinusPrice();
                button.BuySccessItem();
                return game.ItemLog(loggedAs);
            }

            // The last three numbers are the gain and the counter before and after: 25 more takes
            // it from 35 to 60. Rows without such a counter write 0 -1 -1, as the next one does.
            Assert.Equal(["0 0 10 100 90 25 35 60"], Buy(ItemType.StagePlayUnlock, Category.StageUnlock));
            Assert.Equal(["0 0 10 90 80 0 -1 -1"], Buy(ItemType.CouplingShortening, Category.CouplingShortening));

            (WorldManager.worldMode, Data.continuePoint) = (WorldManager.Mode.Event1, 0);
            // In event mode the same ticket row counts and logs under the event's category.
            Assert.Equal(["0 0 10 80 70 1 0 1"], Buy(ItemType.ContinueTicket, Category.EventContinueTicket));

            // The flag marks only the next refill: the second number is 1 on the first line and 0
            // on the second, so the purchase uses it up.
            DiamondShop.SetHeartTypeItemGetFlag(DiamondShop.HeartType.Stamina, true);
            Buy(ItemType.TrainingStamina, Category.TrainingStamina);
            Assert.Equal(
                ["0 1 10 70 60 0 -1 -1", "0 0 10 60 50 0 -1 -1"],
                Buy(ItemType.TrainingStamina, Category.TrainingStamina)
            );
        });

    [Fact]
    public void ASecondCopyGetsAnIdentityOfItsOwn() =>
        GameRun.Play(game =>
        {
            game.Arrive();
            var button = game.ShowButton(ItemType.Max);
            foreach (var type in new[] { ItemType.Cat1, ItemType.Decoration3 })
            {
                SaveData.instance.Atomically(() => button.BuySccessItem(type));
                SaveData.instance.Atomically(() => button.BuySccessItem(type));
                // Copies of one kind are told apart by state03, which counts up from 0. They are
                // sorted first because the order in which Owned returns them does not matter.
                Assert.Equal([0, 1], Owned(Row(type).category, Row(type).addNum).Select(copy => copy.state03).Order());
            }
        });

    [Fact]
    public void NegativePricesAreRefused() =>
        GameRun.Play(game =>
        {
            game.Arrive(diamonds: 20);
            int hammers = Data.hammerPoint;
            UpdatePrice(ItemType.Hammer, -5, diamond: true);
            // UpdatePrice ignores the negative price and the old one of 21 stays.
            Assert.Equal(21, GetPrice(ItemType.Hammer));

            // Writes the price into the row itself, past the check in UpdatePrice, so the purchase
            // has to refuse it as well. Subtracting -5 would turn 20 diamonds into 25.
            Row(ItemType.Hammer).itemPrice = -5;
            var button = game.ShowButton(ItemType.Hammer);
            button.immediateFlag = true;
            button.OpenBuyWindow();
            button.MinusPrice();
            // The coin shop keeps its own price list, so it is tried in the same way: a pack at
            // -10 would pay the player to take coins.
            CoinShop.coinInfoList[0].valueJP = -10;
            ShopDialogs.Current.coinShop.BuyCoin(CoinShop.coinInfoList[0]);
            Assert.Equal((20, 0, 0, hammers), (Data.diamondPoint, Data.coinNum, Data.stampPoint, Data.hammerPoint));
        });

    /// <summary>
    /// Counts owned copies for the rows whose category lies between Cat and Swing in the enum's
    /// numeric order. A new category of things owned by the copy has to fall in that range to be
    /// counted.
    /// </summary>
    private static int[] CopiesOwned() =>
        [
            .. itemList
                .Where(row => row.category is >= Category.Cat and <= Category.Swing)
                .Select(row => Owned(row.category, row.addNum).Count),
        ];
}
