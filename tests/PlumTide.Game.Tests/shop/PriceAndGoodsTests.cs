using static PlumTide.Tests.Shop.Shopper;

namespace PlumTide.Tests.Shop;

public class PriceAndGoodsTests
{
    /// <summary>
    /// A way to buy: how to reach it, the first time with enough to pay, what the player holds of the price and of the
    /// goods, the button that buys, and what one purchase moves. Goods that last only while their screen is open are not
    /// read after a restart. The disk refuses the record's numbers, which follow the goods, unless the goods are written
    /// last themselves; a purchase that cannot be left undone waits to be tried again instead of being offered again.
    /// </summary>
    private sealed record Seller(
        Func<GameRun, bool, Func<int>> Reach,
        Func<int> Balance,
        string Press,
        int Price,
        int Gain,
        bool Lasts = true,
        string Refused = "UPDATE ON Tbl_Data_Int",
        bool Waits = false
    );

    /// <summary>
    /// A write of the stamina that gives a whole point, as a refill does. The few seconds that the gauge fills by itself
    /// meanwhile are let through, so that a price kept in a change of its own would be kept.
    /// </summary>
    private static readonly string StaminaWrite =
        $"UPDATE ON Tbl_Data_Str WHEN NEW.Id = {(int)SaveData.tbl_data_str_index.trainingStaminaTimer}"
        + $" AND CAST(NEW.Data AS REAL) >= {SaveData.DefaultStaminaTime}";

    private static readonly Dictionary<string, Seller> sellers = new()
    {
        ["a pet for coins"] = new(
            (game, fund) => PetShop(game, fund, "Bird", 1, () => ref Data.coinNum),
            () => Data.coinNum,
            "BirdItem_1",
            500,
            1
        ),
        ["a rare pet for diamonds"] = new(
            (game, fund) => PetShop(game, fund, "Cat", 15, () => ref Data.diamondPoint),
            () => Data.diamondPoint,
            "BirdItem_15",
            20,
            1
        ),
        ["a pet for tickets"] = new(TicketExchange, () => Data.collectionTicket, "BirdItem_28", 30, 1),
        ["a stage lock opened with diamonds"] = new(
            StageLock,
            () => Data.diamondPoint,
            "Unlock By Diamonds",
            DiamondShop.StageUnlockDiamondNum,
            25
        ),
        ["a decoration in the room shop"] = new(RoomShop, () => Data.coinNum, "buy.yes", 100, 1),
        ["medicine for a sick pet"] = new(SickPet, () => Data.diamondPoint, "buy.yes", DiamondShop.MedicinePrice, 1),
        ["a help in a race"] = new(RaceHelp, () => Data.diamondPoint, "Buy", 3, 1, Lasts: false),
        ["a stamina refill for diamonds"] = new(
            StaminaRefill,
            () => Data.diamondPoint,
            "buy.yes",
            DiamondShop.RecoveryStaminaPrice,
            Gain: 10,
            Refused: StaminaWrite
        ),
        ["a stamina refill for a video"] = new(
            StaminaVideo,
            () => DiamondShop.GetHeartNum(DiamondShop.HeartType.Stamina),
            "video.free",
            Price: 1,
            Gain: DiamondShop.RecoveryStaminaVideoValue,
            Refused: StaminaWrite,
            Waits: true
        ),
    };

    public static TheoryData<string> Ways => [.. sellers.Keys];

    /// <summary>
    /// The disk refuses the purchase at its end, when the record is written after the goods: the price stays with the
    /// player, no goods come, the offer stays open, and so it is after a restart. With room the same press pays once
    /// for one lot of goods.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void APriceIsTakenOnlyWithWhatItBuys(string way)
    {
        var seller = sellers[way];
        using var world = new PlayWorld();
        // What the first visits earn, such as an achievement, is paid at the next start, so it is had first.
        world.Play(game =>
        {
            seller.Reach(game, true);
            SaveData.instance.Save();
        });
        (int Balance, int Goods) before = default;
        world.Play(game =>
        {
            var goods = seller.Reach(game, false);
            var held = () => (seller.Balance(), goods());
            before = held();
            using (FullDisk.Refusing(SaveData.instance.oRMAccess.Database!, seller.Refused))
            {
                game.Tap(seller.Press);
                game.WaitUntil(() => UnsavedNotice.Told > 0);
                game.Step(5);
                Assert.Equal(before, held());
                if (seller.Waits)
                    Assert.True(SaveAgainNotice.Waits);
                else
                {
                    // Nothing follows a purchase that was undone: the offer stays, to be tried again.
                    game.Tap("kit.ok");
                    game.Wait(3);
                    Assert.True(game.CanTap(seller.Press));
                }
            }
            SaveData.instance.Save();
            game.Crash();
        });
        var after = (before.Balance - seller.Price, before.Goods + seller.Gain);
        world.Play(game =>
        {
            var goods = seller.Reach(game, false);
            var held = () => (seller.Balance(), goods());
            Assert.Equal(before, held());
            game.Tap(seller.Press);
            // A gauge of videos fills up on the screen before it hands over what it was filled for.
            game.WaitUntil(() => held() != before, 5);
            game.Step(5);
            Assert.Equal(after, held());
            game.Crash();
        });
        world.Play(game =>
        {
            // Before the screens are visited again, which may bring something of their own.
            game.WaitForScene("Title");
            Assert.Equal(after.Item1, seller.Balance());
            var goods = seller.Reach(game, false);
            if (seller.Lasts)
                Assert.Equal(after.Item2, goods());
        });
    }

    private static Func<int> PetShop(GameRun game, bool fund, string shelf, int kind, SaveData.Count balance)
    {
        game.OpenRoom();
        if (fund)
            balance() = 3_500;
        game.Tap("header.shop");
        game.Tap(shelf);
        game.WaitFor($"BirdItem_{kind}");
        return () => Owned(BuyDiamondWindow.Category.Cat, kind).Count;
    }

    private static Func<int> RoomShop(GameRun game, bool fund)
    {
        Preferences.SetInt(TabItem.DecorationTutorialKey, 1);
        game.OpenRoom();
        if (fund)
            Data.coinNum = 100 + 50;
        game.Tap("header.shop");
        game.Tap("Decoration");
        game.Tap("shop_icon_decoration_1");
        game.WaitFor("buy.yes");
        return () => Owned(BuyDiamondWindow.Category.Decoration, 1).Count;
    }

    private static Func<int> TicketExchange(GameRun game, bool fund)
    {
        game.BecomeSociable();
        game.OpenRoom();
        game.OpenMap();
        Preferences.SetInt("WeeklyFirstKey", 1);
        if (fund)
            Data.collectionTicket = 30 + 4;
        game.OpenEvent<WeeklyEventRankingManager>("header.weekly");
        game.Tap("event.exchange");
        game.WaitFor("BirdItem_28");
        return () => Owned(BuyDiamondWindow.Category.Cat, 28).Count;
    }

    private static Func<int> StageLock(GameRun game, bool fund)
    {
        if (fund)
        {
            game.ClearStages(34, _ => 2);
            Data.diamondPoint = DiamondShop.StageUnlockDiamondNum + 7;
        }
        game.OpenMap();
        game.Tap("Stage 35");
        if (Data.playLockStage == 35)
            game.Tap("map.unlock");
        return () => Data.playLockStage;
    }

    /// <summary>The goods are the cure: 1 once the pet is no longer ill.</summary>
    private static Func<int> SickPet(GameRun game, bool fund)
    {
        var room = new PlumTide.Tests.PetRoom.SmallRoom(game);
        if (fund)
        {
            Data.diamondPoint = DiamondShop.MedicinePrice + 7;
            SaveData.instance.feelingTimeCatList.Single().feelingTime = DiamondShop.DiseaseTime + 5;
            room.Feel(SaveData.FeelingType.Disease);
        }
        int Cured() => SaveData.instance.GetFeelingType(1, 0) == SaveData.FeelingType.Disease ? 0 : 1;
        if (Cured() == 0)
        {
            game.Wait(1);
            game.Tap(room.Pet.Object);
            game.WaitFor("buy.yes");
        }
        return Cured;
    }

    private static Func<int> RaceHelp(GameRun game, bool fund)
    {
        PlumTide.Tests.Social.RaceTests.Enter(game);
        if (fund)
            Data.diamondPoint = 3 + 2;
        game.WaitUntil(() => RaceModeManager.CurrentMode == RaceModeManager.Mode.Run);
        game.Tap("Race Item 2");
        return () => (int)game.Race.playerHamster.runspeed.foundationspeed;
    }

    /// <summary>The room offers a refill by itself once the stamina has run out. The goods are the stamina points.</summary>
    private static Func<int> StaminaRefill(GameRun game, bool fund)
    {
        game.OpenRoom();
        if (fund)
            (Data.trainingStaminaTimer, Data.diamondPoint) = (0, DiamondShop.RecoveryStaminaPrice + 7);
        if (SaveData.instance.TrainingStamina == 0)
        {
            game.Wait(1);
            if (!game.CanTap("buy.yes"))
                game.Tap("Buy Stamina");
            game.WaitFor("buy.yes");
        }
        return () => SaveData.instance.TrainingStamina;
    }

    /// <summary>The price is a full gauge of watched videos, which its window hands over as soon as it opens.</summary>
    private static Func<int> StaminaVideo(GameRun game, bool fund)
    {
        var stamina = StaminaRefill(game, fund);
        if (fund)
            DiamondShop.SetHeartNum(
                DiamondShop.HeartType.Stamina,
                DiamondShop.GetRewardAdHeartMaxNum(DiamondShop.HeartType.Stamina)
            );
        return stamina;
    }
}
