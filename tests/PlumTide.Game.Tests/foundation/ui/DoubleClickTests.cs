/*
 * Runs each kind of press against each click timing in a fresh game and checks that its effect
 * happened exactly once. Cases builds the combinations, Prepare brings the game to the point just
 * before the click and returns the target with a live counter, and ADoubleClickActsOnce compares
 * that counter before and after. For purchases the counter is derived from what was spent or
 * gained, while for switches it is 1 in the changed state and 0 otherwise, so a second action
 * would show as 2 or as 0.
 */
using PlumTide.Tests.Shop;
using static PlumTide.Shop.BuyDiamondButton;
using static PlumTide.Tests.Shop.Shopper;
using Category = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Tests.Foundation;

/// <summary>
/// A double click on what pays, grants or asks the server, or on a switch that changes where it stands, acts once, however
/// late the frames are shown.
/// </summary>
public sealed class DoubleClickTests
{
    /// <summary>
    /// Cases takes in each value of this enum, so a new member needs its own branch in Prepare or
    /// its tests end in the exception there.
    /// </summary>
    public enum Press
    {
        RoomShopBuy,
        PetShopPet,
        CapsuleBuy,
        CapsuleTicket,
        WheelBuy,
        PresentClaim,
        GuildJoin,

        // Buttons that change where they stand: a double click is one press.
        RoomShopPlace,
        RoomShopPutAway,
        DressUpWear,
        PetListPutIn,
        BoosterTick,
        SettingSwitch,
        RoomZoom,
        FriendsDrawer,
    }

    // Both clicks in one frame; the second in a frame of its own before the first one's frame is shown; a little
    // later, as a reply comes; and on a machine so busy that frames reach the screen four late.
    private static readonly (int Apart, int Late)[] timings = [(0, 0), (2, 1), (3, 1), (6, 4)];

    /// <summary>
    /// Crosses the presses with the timings: 15 presses and 4 timings give 60 cases.
    /// </summary>
    public static TheoryData<Press, int, int> Cases()
    {
        var cases = new TheoryData<Press, int, int>();
        foreach (var press in Enum.GetValues<Press>())
        foreach (var (apart, late) in timings)
            cases.Add(press, apart, late);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADoubleClickActsOnce(Press press, int apart, int late) =>
        GameRun.Play(game =>
        {
            var (target, acted) = Prepare(game, press);
            // Read after the preparation and before the click, because some counters return a raw
            // balance or number of rows that need not start at zero.
            var before = acted();
            game.DoubleTap(target, apart, late);
            // Leaves time for the second click to take effect too; checking at once could miss a
            // late repeat.
            game.Wait(2);
            Assert.Equal(before + 1, acted());
        });

    /// <summary>What to click, and a count that the click moves by one.</summary>
    private static (SceneObject Target, Func<int> Acted) Prepare(GameRun game, Press press)
    {
        switch (press)
        {
            case Press.RoomShopBuy:
            {
                game.SettleIn();
                game.FinishTraining();
                game.PlacePets([]);
                Data.coinNum = 5000;
                Preferences.SetInt(PlumTide.PetRoom.TabItem.DecorationTutorialKey, 1);
                var rows = game.OpenRoom().furniturShopWindow.shopItemList;
                game.Tap("header.shop");
                game.Tap("Bed");
                game.Tap(rows[0].buyDiamondButton.Object);
                int price = GetPrice(rows[0].itemType);
                // The click under test is on the confirmation, not on the shop row. Coins spent
                // divided by the price gives the number of purchases, so paying twice would read
                // 2.
                return (Opened(game, "buy.yes"), () => (5000 - Data.coinNum) / price);
            }
            case Press.RoomShopPlace:
            case Press.RoomShopPutAway:
            {
                game.SettleIn();
                game.FinishTraining();
                game.PlacePets([]);
                Preferences.SetInt(PlumTide.PetRoom.TabItem.DecorationTutorialKey, 1);
                var rows = game.OpenRoom().furniturShopWindow.shopItemList;
                game.Tap("header.shop");
                game.Tap("Bed");
                // The state the bed must be in before the click: out of the room for
                // RoomShopPlace, in it for RoomShopPutAway.
                bool placed = press == Press.RoomShopPutAway;
                // The first bed stands in a new room; the second is owned and put in for the other case.
                var row = rows[1];
                SaveData.instance.Atomically(() =>
                    SaveData.instance.oRMAccess.InsertDataItem(
                        ORMAccess.CategoryType.Bed,
                        BuyDiamondButton.Row(row.itemType).addNum
                    )
                );
                // The rows were built before the bed was granted, so the list is made again to
                // take the new ownership in.
                row.shopWindow.CreateShopitemList();
                // Putting away needs a bed that is in place, so one ordinary tap puts it there
                // first and the wait lets that finish before the double click.
                if (placed)
                {
                    game.Tap(row.useButton);
                    game.Wait(1);
                }
                Assert.Equal(placed, row.useFlag);
                // Compares with the starting state, so one counter serves both directions; a
                // second press would flip the flag back and read 0.
                return (row.useButton, () => row.useFlag == placed ? 0 : 1);
            }
            case Press.DressUpWear:
                game.SettleIn();
                game.FinishTraining();
                PlumTide.PetRoom.CageManager.DressUpScene = true;
                game.OpenRoom();
                SaveData.instance.Atomically(() => SaveData.instance.GetDressItem(0, 1));
                game.Tap("header.dress");
                // A negative value from GetDress counts as the changed state, so the dress must
                // start at zero or above for the count to rise.
                return (game.Find("Dress 1"), () => SaveData.instance.GetDress(0, 1) < 0 ? 1 : 0);
            case Press.PetListPutIn:
                game.SettleIn();
                game.PlacePets(1);
                game.GivePet(2);
                Data.catCapacityCurrent = 3;
                game.OpenRoom();
                game.Tap("room.pets");
                game.Tap("room.list");
                // Captured before the click, so that the counter reports a change from the
                // starting flag without depending on which value means put in.
                int start = game.PetRow(2)!.use_flag;
                return (game.Find("CatIcon2_0"), () => game.PetRow(2)!.use_flag == start ? 0 : 1);
            case Press.BoosterTick:
                game.ClearStages(15, _ => 3);
                game.OpenMap();
                game.Tap("Stage 16");
                Data.bombPoint = 1;
                return (
                    game.Find("Booster Bomb"),
                    () => BlockManager.startCreateBlocks.Contains(BlockManager.Type.Bomb) ? 1 : 0
                );
            case Press.SettingSwitch:
                game.OpenMap();
                game.TapInMenu("header.settings");
                game.Wait(0.5f);
                // The count rises only when muteFlag goes from false to true, so the case relies
                // on a game that starts unmuted.
                return (game.Find("settings.music Switch"), () => Data.muteFlag ? 1 : 0);
            case Press.RoomZoom:
                // The enlarged room, seen whole on the upright screen: the button stays where it was.
                game.ClearStages(40);
                (Data.cageExtension, Data.cagesize, Data.zoomPortlate) = (1, 1, true);
                game.OpenRoom();
                game.CloseDialogs();
                return (game.Find("Zoom"), () => PlumTide.PetRoom.ZoomOutButton.zoomeOutFlag ? 1 : 0);
            case Press.FriendsDrawer:
                game.OpenRoom();
                // The drawer is judged by its effect: the strokes button can be tapped only in the
                // state that the press should lead to.
                return (game.Find("header.friends"), () => game.CanTap("header.strokes") ? 1 : 0);
            case Press.PetShopPet:
                game.OpenRoom();
                Data.coinNum = 100_000;
                game.Tap("header.shop");
                game.Tap("Bird");
                game.WaitFor("BirdItem_1");
                // Counts the pets owned, so a second purchase adds a second one. The large balance
                // leaves coins for a repeat, which would otherwise be stopped by lack of money.
                return (game.Find("BirdItem_1"), () => Owned(Category.Cat, 1).Count);
            case Press.CapsuleBuy:
            case Press.CapsuleTicket:
                game.OpenRoom();
                // No free draw, and no pet that would take the player to another scene.
                GachaTest.roulette_list.RemoveAll(row => row.e_cat == 41 || row.piece_id < 0);
                (Data.coinNum, Data.collectionTicket, Data.collectionGachaTimer, Data.newUser) = (
                    3000,
                    press == Press.CapsuleTicket ? 5 : 0,
                    100_000,
                    0
                );
                game.OpenFromMenu("header.gacha");
                // With tickets in hand the draw button acts directly, so it is the target itself
                // and the tickets used are counted. With none, the tap leads to a confirmation and
                // coins are counted.
                if (press == Press.CapsuleTicket)
                    return (game.Find(nameof(ItemType.CollectionGacha)), () => 5 - Data.collectionTicket);
                game.Tap(nameof(ItemType.CollectionGacha));
                return (Opened(game, "buy.yes"), () => (3000 - Data.coinNum) / GetPrice(ItemType.CollectionGacha));
            case Press.WheelBuy:
                game.OpenRoom();
                WheelGame.DispFlag = true;
                WheelGame.LoadGameInformarionPrizeAndPrize(GachaTest.roulette_list);
                Data.coinNum = 1000;
                // The room is opened again after the wheel's flag and prizes have been set, and
                // the menu is used from this second opening.
                game.OpenRoom();
                game.OpenFromMenu("header.wheel");
                game.Tap(nameof(ItemType.WheelGameEasy));
                return (Opened(game, "buy.yes"), () => (1000 - Data.coinNum) / GetPrice(ItemType.WheelGameEasy));
            case Press.PresentClaim:
            {
                game.OpenMap();
                var backend = game.World.Server.Backend;
                // The present is placed on the server inside a transaction before the list is
                // opened. Its amount is 1, so that a single claim raises diamondPoint by exactly
                // the one that the test expects.
                backend.Transact(() =>
                    backend
                        .Get<Server.Presents>()
                        .Give(backend.Get<Server.Players>().ByDevice(Global.deviceId)!, 21, 1, amount: 1)
                );
                game.Tap("header.present");
                game.Wait(0.5f);
                // Takes a row that is running, since the search through the children can also
                // return rows that are not.
                var row = game.Find<GiftWinodw>().Object.GetAllInChildren<GiftIndex>().Find(row => row.IsRunning)!;
                return (row.Object.Find("302")!, () => Data.diamondPoint);
            }
            case Press.GuildJoin:
            {
                game.BecomeSociable();
                game.OpenMap();
                var guilds = game.Find<GuildManager>();
                CatManager.StrokeNum = 100;
                game.TapInMenu("header.guild");
                game.SearchGuilds("Lemon");
                int asked = 0;
                // Counts requests whose path ends in /inj and hands the body on unchanged, so the
                // server still answers as usual.
                game.Network.Mutate = (path, body) =>
                {
                    asked += path.EndsWith("/inj", StringComparison.Ordinal) ? 1 : 0;
                    return body;
                };
                // Joined once, and told so.
                return (
                    game.Find("guild.join"),
                    () => guilds.messageWindow.text == LocalizationCustom.Get("guild.failed") ? -1 : asked
                );
            }
        }
        // Reached only by a press that has no branch above.
        throw new ArgumentOutOfRangeException(nameof(press));
    }

    /// <summary>
    /// Used after a tap that opens a dialog; the wait lets it finish opening, so that the double
    /// click lands on a button that is ready.
    /// </summary>
    private static SceneObject Opened(GameRun game, string button)
    {
        game.Wait(1);
        return game.Find(button);
    }
}
