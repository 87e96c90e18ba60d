/*
 * Spins the prize wheel in a running game and checks the day's four spins, the spins bought with
 * diamonds, the odds and the saving of prizes. RouletteManager keeps the boards, the spins left
 * and the wait as static state, which several tests set before they open the wheel. Boards 1 to 4
 * serve the daily spins in order, and board 10 the bought ones. A spin normally goes through Spin
 * and CloseWheel; where the disk refuses, the test follows the steps one by one. The odds are
 * tested on PrizeWheel.CellOf, which turns a draw into a cell.
 */
using PlumTide.Tests.Foundation;
using PlumTide.Tests.Stage;

namespace PlumTide.Tests.Prizes;

public sealed class RouletteTests
{
    private static SaveData.Data Data => SaveData.instance.data;

    [Fact]
    public void ADayHasFourSpinsWithWaitsThatASharingOrAVideoSkips()
    {
        using var world = new PlayWorld { GreetsWithPrizes = true };
        world.Play(game =>
        {
            game.OpenRoom();
            var wheel = game.Find<RouletteManager>();
            // Draws run on a scale of 100 and the last cell takes what the others leave, so with
            // another sum that cell would not win as often as its weight says.
            Assert.All(
                RouletteManager.roulette_list.GroupBy(row => row.r_id),
                board => Assert.Equal(100, board.Sum(row => row.weight))
            );
            game.Tap("header.roulette");
            game.Spin(wheel);
            // Sharing skips the wait after the first spin and brings up board 2. After the second
            // spin it is no longer offered, so the next wait must pass or be skipped by a video.
            game.Tap("roulette.share");
            game.WaitUntil(() => wheel.categoryList[0].r_id == 2, 5);
            game.Wait(1);
            game.Tap("kit.ok");
            game.Spin(wheel);
            game.Wait(0.5f);
            Assert.False(game.Sees("roulette.share"));
            game.CloseWheel(wheel);
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenRoom();
            var wheel = game.Find<RouletteManager>();
            game.Tap("header.roulette");
            // The wait outlives the kill: the button does not open the wheel until the video has
            // been watched.
            Assert.False(wheel.IsShown);
            game.WatchVideo("roulette.video");
            game.Tap("kit.ok");
            // Three hours away outlast the wait after the third spin, so board 4 opens without
            // another video. After the fourth no spin is left and the button goes.
            foreach (int board in (int[])[3, 4])
            {
                game.Tap("header.roulette");
                game.Spin(wheel);
                Assert.Equal(board, wheel.categoryList[0].r_id);
                game.CloseWheel(wheel);
                game.Leave(TimeSpan.FromHours(3));
            }
            Assert.Equal(0, RouletteManager.RouletteBonusCount);
            Assert.False(game.Sees("header.roulette"));
        });
    }

    /// <param name="refused">What the disk refuses: everything, or only the settings, which hold the day's spins.</param>
    [Theory]
    [InlineData("everything")]
    [InlineData("settings")]
    public void ASpinWhosePrizeTheDiskRefusesIsNotSpentAndTheNextKeepsSpinAndPrizeTogether(string refused)
    {
        using var world = new PlayWorld();
        // A directory of this name stands in the way of the file of the same name, so the settings
        // cannot be written while the database still can.
        string draft = Path.Combine(world.Profile().Folder, "preferences.json.new");
        // Declared outside the first run because the second compares with it.
        int tickets = 0;
        world.Play(game =>
        {
            game.OpenRoom();
            var wheel = game.Find<RouletteManager>();
            (RouletteManager.RouletteBonusCount, RouletteManager.RouletteTimer) = (RouletteManager.DailySpins, 0);
            // A single cell with the whole weight makes the prize certain: five collection
            // tickets, so their count tells whether it was granted.
            RouletteManager.roulette_list =
            [
                new()
                {
                    r_id = 1,
                    weight = 100,
                    e_cat = 91,
                    e_vol = 5,
                },
            ];
            tickets = Data.collectionTicket;
            game.Tap("header.roulette");
            // The wheel must be ready before the disk refuses, so that the failure falls on the
            // spin itself. When only the settings are refused the resource is null, which using
            // accepts and does not dispose.
            game.WaitUntil(() => wheel.rouletteOkFlag);
            using (refused == "everything" ? FullDisk.Everything(SaveData.instance.oRMAccess.Database!) : null)
            {
                if (refused == "settings")
                    Directory.CreateDirectory(draft);
                // Started by its button rather than through Spin, because here the spin ends in a
                // notice instead of a prize.
                game.Tap("330");
                game.WaitUntilToldUnsaved(20);
                Assert.Contains(
                    LocalizationCustom.Get("saving.undone"),
                    game.Find("Dialog saving.title").GetAllInChildren<Label>().Select(label => label.Text)
                );
                game.Tap("kit.ok");
                game.WaitUntil(() => !wheel.IsShown);
                // Neither the spin count nor the wait, the tickets or the prize window may have
                // changed. When only the settings are refused, this means that the prize, which
                // the database could have taken, does not stay without its spin.
                Assert.Equal(
                    (RouletteManager.DailySpins, 0f, tickets, false),
                    (
                        RouletteManager.RouletteBonusCount,
                        RouletteManager.RouletteTimer,
                        Data.collectionTicket,
                        wheel.getItemWindow.openFlag
                    )
                );
                // The directory has to go before the next spin, or the settings would be refused
                // again.
                if (refused == "settings")
                    Directory.Delete(draft);
            }

            game.Tap("header.roulette");
            game.Spin(wheel);
            game.CloseWheel(wheel);
            Assert.Equal(
                (RouletteManager.DailySpins - 1, tickets + 5),
                (RouletteManager.RouletteBonusCount, Data.collectionTicket)
            );
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenRoom();
            // The timer runs on, so the check is whether it is set, not what it reads.
            Assert.Equal(
                (RouletteManager.DailySpins - 1, DiamondShop.RouletTimer1 > 0, tickets + 5),
                (RouletteManager.RouletteBonusCount, RouletteManager.RouletteTimer > 0, Data.collectionTicket)
            );
        });
    }

    /// <summary>
    /// The exchange's spin is logged as bought with the prize that takes its price: a prize that the disk refuses leaves
    /// the diamonds with the player and no purchase in the log, and the next spin logs one.
    /// </summary>
    [Fact]
    public void ATicketSpinIsLoggedAsBoughtOnlyWithItsKeptPrice() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            var wheel = game.Find<RouletteManager>();
            var exchange = game.Find<TicketExchangeWindow>();
            // Diamonds for just one spin: the second purchase can go through only if the failed
            // one took nothing.
            Data.diamondPoint = TicketExchangeWindow.SpinPrice;
            RouletteManager.roulette_list =
            [
                new()
                {
                    r_id = 10,
                    weight = 100,
                    e_cat = 91,
                    e_vol = 1,
                },
            ];
            // The disk refuses from before the purchase, so the price, the prize and the log entry
            // all fall within the failure.
            using (FullDisk.Everything(SaveData.instance.oRMAccess.Database!))
            {
                exchange.BuyTicket();
                game.WaitUntil(() => wheel.rouletteOkFlag);
                game.Tap("330");
                game.WaitUntilToldUnsaved(20);
                game.Tap("kit.ok");
                game.WaitUntil(() => !wheel.IsShown);
            }
            Assert.Equal(
                (TicketExchangeWindow.SpinPrice, 0),
                (Data.diamondPoint, game.Logged("insertUserItems", (int)BuyDiamondWindow.Category.TicketRoulet).Count)
            );

            exchange.BuyTicket();
            game.Spin(wheel);
            game.CloseWheel(wheel);
            Assert.Equal(
                (0, 1),
                (Data.diamondPoint, game.Logged("insertUserItems", (int)BuyDiamondWindow.Category.TicketRoulet).Count)
            );
        });

    [Fact]
    public void TheWheelStopsOnWhatWasDrawnAndGrantsIt() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            var wheel = game.Find<RouletteManager>();
            RouletteManager.RouletteBonusCount = 2;
            // Pays for exactly 12 spins, so the loop must end at 0 diamonds. The two daily spins
            // set above must still be there, since bought spins do not use them.
            Data.diamondPoint = 12 * TicketExchangeWindow.SpinPrice;
            // Each cell gives its index plus one in tickets, so the amount names the cell: prizeNo
            // 2 must bring 3. The second weight is 0, a cell without a chance.
            RouletteManager.roulette_list =
            [
                .. ((int[])[10, 0, 45, 20, 25]).Select(
                    (weight, i) =>
                        new RouletteManager.RouletteList
                        {
                            r_id = 10,
                            weight = weight,
                            e_cat = 91,
                            e_vol = i + 1,
                        }
                ),
            ];
            for (int spin = 0; spin < 12; spin++)
            {
                // On for spins 0, 2, 4 and so on, so pointer and prize must agree under both
                // settings.
                RouletteManager.DispPercentageEqualFlag = spin % 2 == 0;
                int before = Data.collectionTicket;
                Assert.True(wheel.TicketRouletStart());
                game.Spin(wheel);
                // Cells without width are left out, since a half angle of 0 would still match a
                // prize drawn exactly at the pointer. Single then demands one cell there, no more
                // and no fewer.
                var pointedAt = wheel.targetList.Where(cell => cell.End > cell.Start).Single(IsUnderPointer);
                Assert.Same(wheel.targetList[wheel.prizeNo], pointedAt);
                Assert.Equal(wheel.prizeNo + 1, Data.collectionTicket - before);
                game.CloseWheel(wheel);
            }
            Assert.Equal(
                (2, false, 0),
                (RouletteManager.RouletteBonusCount, AndroidBackButtonCustom.noBackKeyFlag, Data.diamondPoint)
            );
        });

    [Fact]
    public void AnEmptyBoardTakesNoSpinAndAPetIsKeptWhenTheWheelStops() =>
        GameRun.Play(game =>
        {
            game.OpenRoom();
            var wheel = game.Find<RouletteManager>();
            RouletteManager.RouletteBonusCount = 4;
            foreach (string stored in (string[])["", "AAEAAAD", "[null]", "{}"])
            {
                // Written straight to the settings, under the key of the stored boards. None of
                // the four values yields a board, so the tap is answered by a message and all four
                // spins stay.
                Preferences.SetString(LoginBonus.rouletteListKey, stored);
                game.Tap("header.roulette");
                game.Tap("kit.ok");
                Assert.Equal((4, false), (RouletteManager.RouletteBonusCount, RouletteManager.HasTicketBoard));
            }

            // The only cell wins although its weight is 5, because it is also the last and so
            // takes the rest of the scale.
            RouletteManager.roulette_list =
            [
                new()
                {
                    r_id = 1,
                    weight = 5,
                    e_cat = 41,
                    e_id = 9,
                    e_vol = 1,
                },
            ];
            game.Tap("header.roulette");
            game.Spin(wheel);
            // Read from the database before the wheel is closed: the pet must be kept as soon as
            // the wheel stops, not when the player leaves it. The list in memory is checked after
            // CloseWheel.
            Assert.Single(
                SaveData.instance.oRMAccess.GetDataItemList(ORMAccess.CategoryType.Cat),
                pet => pet.item_id == 9
            );
            game.CloseWheel(wheel);
            Assert.Single(SaveData.instance.tbl_user_catList, pet => pet.item_id == 9);
        });

    [Fact]
    public void EveryBoardOfTheDayPaysItsCellsAsOftenAsTheirWeightsSay()
    {
        const int Spins = 20_000;
        using var world = new PlayWorld { GreetsWithPrizes = true };
        world.Play(game =>
        {
            game.OpenRoom();
            var boards = RouletteManager.roulette_list.GroupBy(row => row.r_id).ToList();
            Assert.Equal([1, 2, 3, 4, 10], boards.Select(board => board.Key).Order());
            // A fixed seed brings the same draws each time, so the result does not depend on luck.
            Dice.Seed(12);
            foreach (var board in boards)
            {
                PrizeWheel.Face[] faces = [.. board.Select(row => new PrizeWheel.Face { Percentage = row.weight })];
                var won = new int[faces.Length];
                for (int spin = 0; spin < Spins; spin++)
                    won[PrizeWheel.CellOf(100 * Dice.Value, faces)]++;
                // Over 20,000 spins the share of a cell of 50 per cent has a standard deviation of
                // about 0.35 points, and smaller cells stray less, so 1.2 points leave room for
                // more than three of them.
                foreach (var (cell, face) in faces.Index())
                    Assert.InRange(100.0 * won[cell] / Spins, face.Percentage - 1.2, face.Percentage + 1.2);
            }
        });
    }

    /// <summary>
    /// The cells start at 0, 30 and 50, and a draw on a border belongs to the cell that begins
    /// there, so 30 gives cell 1. The shares end at 60; 99 lies beyond them and falls to the last
    /// cell, as does 100, the very end of the scale.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 1)]
    [InlineData(99, 2)]
    [InlineData(100, 2)]
    public void TheLastCellTakesWhatTheOthersLeave(float draw, int cell) =>
        Assert.Equal(
            cell,
            PrizeWheel.CellOf(draw, [new() { Percentage = 30 }, new() { Percentage = 20 }, new() { Percentage = 10 }])
        );

    /// <summary>Judged by where the cell's prize is drawn, not by the wheel's own reckoning.</summary>
    private static bool IsUnderPointer(RouletteTarget cell)
    {
        // Turns the prize's place as the wheel is turned. TransformNormal leaves out the shift, so
        // the result is still measured from the hub.
        var place = Vector2.TransformNormal(cell.itemObject.XY, cell.Object.Parent!.Parent!.LocalMatrix);
        // Atan2 with x first gives the angle away from the y axis, where the pointer is. Start and
        // End are fractions of a full turn, so half a cell is its width times π: a width of 0.45
        // reaches 81 degrees to either side.
        return Math.Abs(MathF.Atan2(place.X, place.Y)) <= (cell.End - cell.Start) * MathF.PI;
    }
}
