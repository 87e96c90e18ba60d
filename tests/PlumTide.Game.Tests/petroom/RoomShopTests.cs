/*
 * Plays through the room's shop, its warehouse and the furniture, decorations, effects and pets
 * that come from them. Most tests start with Enter, which prepares the save and opens the room,
 * then tap buttons by label and compare the windows' rows, the objects in the room and the save
 * data. Tests that must prove something was stored play a second time in the same PlayWorld.
 * Changes made straight to the save go through Atomically.
 */
using PlumTide.Tests.Shop;
using PlumTide.Tests.Stage;
using Category = PlumTide.Shop.BuyDiamondWindow.Category;
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;

namespace PlumTide.Tests.PetRoom;

public class RoomShopTests
{
    private static SaveData Save => SaveData.instance;

    [Fact]
    public void FurnitureIsBoughtInOrderAndOnePieceOfAKindStandsInTheRoom()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            var cage = Enter(game, coins: 5000);
            SaveData.instance.Atomically(() => Save.oRMAccess.InsertDataItem(CategoryType.Bed, 1));
            SaveData.instance.Atomically(() => Save.oRMAccess.InsertDataItem(CategoryType.Bed, 3));
            var rows = cage.furniturShopWindow.shopItemList;
            Tap(game, "header.shop", "Bed");
            // Beds 1 and 3 are owned, so bed 2 is the next to buy and stays open, while 4 and 5
            // are locked behind it.
            Assert.Equal([false, false, false, true, true], rows.Take(5).Select(row => row.lockFlag));

            game.Tap(rows[1].buyDiamondButton.Object);
            Tap(game, "buy.yes", "kit.ok");
            // With bed 2 bought, 1 to 3 are owned: bed 4 becomes the next to buy and only 5 stays
            // locked.
            Assert.Equal([false, true], rows.Skip(3).Take(2).Select(row => row.lockFlag));
            game.Tap(rows[0].useButton);
            game.Tap(rows[1].useButton);
            // Placing bed 2 has put bed 1 away. The tap after this is on the bed in use and clears
            // the room of beds, and bed 3 is then placed for the second run to find.
            Assert.Equal([false, true, false], rows.Take(3).Select(row => row.useFlag));
            game.Tap(rows[1].useButton);
            Assert.False(cage.bed!.IsShown);
            game.Tap(rows[2].useButton);

            Tap(game, "Back", "Ground");
            // The same row objects serve every tab, so rows[0] is now the first ground and no
            // longer the first bed.
            game.Tap(rows[0].useButton);
            Assert.True(rows[0].useFlag);

            // The master data lists more decorations than the catalogue does.
            cage.furniturShopWindow.ShowCategory(Category.Decoration);
            Assert.All(
                cage.furniturShopWindow.itemTypeList,
                row => Assert.Equal(Category.Decoration, BuyDiamondButton.Row(row).category)
            );
        });
        world.Play(game =>
        {
            var cage = game.OpenRoom();
            Assert.Equal(3, cage.bed!.itemNo);
            var marks = cage.furniturShopWindow.tabItemList.ToDictionary(tab => tab.category, tab => tab.newFlag);
            // Opening the Bed tab in the first run cleared its mark for good; the Bowl tab was
            // never opened and still has one.
            Assert.Equal((false, true), (marks[Category.Bed], marks[Category.Bowl]));
        });
    }

    [Fact]
    public void AListOpenedAgainShowsFurnitureGivenMeanwhile() =>
        GameRun.Play(game =>
        {
            var rows = Enter(game).furniturShopWindow.shopItemList;
            Tap(game, "header.shop", "Pool");
            Assert.False(rows[0].haveFlag);
            // Given while the tab is on show, so the rows are out of date until the list is opened
            // again. Owning pool 1 must then also unlock pool 2 in the next row.
            SaveData.instance.Atomically(() => Save.oRMAccess.InsertDataItem(CategoryType.Pool, 1));
            Tap(game, "Back", "Pool");
            Assert.Equal((true, false), (rows[0].haveFlag, rows[1].lockFlag));
        });

    [Fact]
    public void AWishLeadsToItsTabUntilItIsDeclined() =>
        GameRun.Play(game =>
        {
            var shop = Enter(game).furniturShopWindow;
            shop.SetTabOpen(Category.Pool, shopOpen: false);
            Tap(game, "buy.toShop", "Close");
            Assert.Equal(Category.Pool, shop.baseCategory);
            // Following the wish keeps the count. Declining the second wish sets it to 0 and
            // leaves the shop on Pool, without moving to Bowl.
            Assert.NotEqual(0, CatManager.CheckHaveItemCount);
            game.Wait(1);
            shop.SetTabOpen(Category.Bowl, shopOpen: false);
            game.Tap("buy.no");
            Assert.Equal((Category.Pool, 0), (shop.baseCategory, CatManager.CheckHaveItemCount));
        });

    [Fact]
    public void TheBelongingsWindowPlacesFurnitureToo() =>
        GameRun.Play(game =>
        {
            var cage = Enter(game, coins: 5000);
            var window = new BelongingsWindow
            {
                cageManager = cage,
                tabCategoryList = [Category.Bed, Category.Bowl, Category.Toy, Category.Wheel],
            };
            cage.furniturShopWindow.Object.Add(Kit.Node("Belongings", window));
            window.possessionItemBase = new PossessionItem();
            // The template tile is hidden, so it is not among the running tiles counted at the
            // end.
            window.messageWindow.window.Add(Kit.Node("Owned", window.possessionItemBase).Hidden());
            game.Step(2);
            // The fourth tab has the same x as the first, so the four tabs do not run on in a
            // single row.
            Assert.Equal(window.tabItemList[0].Object.X, window.tabItemList[3].Object.X);
            Assert.DoesNotContain(window.tabItemList, tab => tab.newFlag);

            window.SetTabOpen(Category.Wheel, shopOpen: true);
            Tap(game, "Buy", "buy.yes", "kit.ok", "Use");
            Assert.Single(Save.oRMAccess.GetDataItemList(CategoryType.Wheel, ORMAccess.UseFlagType.Cage1));
            Assert.Equal(10, window.Object.GetAllInChildren<PossessionItem>().Count(tile => tile.IsRunning));
        });

    [Fact]
    public void ABoughtPetIsInTheListThatOpensNext() =>
        GameRun.Play(game =>
        {
            var cage = Enter(game);
            // Exactly the price of the pet, which leaves a balance of 0.
            Save.data.diamondPoint = 20;
            Tap(game, "header.shop", "Cat", "BirdItem_15");
            // The purchase leaves this room, so the old cage must be gone and the scene change
            // finished before the next list is searched.
            game.WaitUntil(() => !cage.Exists() && !SceneManager2.instance.IsChanging);
            game.WaitFor("CatIcon15_0");
            Assert.Equal(0, Save.data.diamondPoint);
        });

    [Fact]
    public void DecorationsAreBoughtStoredPlacedAndSoldCopyByCopy()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            // This list is live: it grows with each purchase and also holds copies that are stored
            // and not shown.
            var copies = Enter(game, coins: 300).decorationManager!.decorationList;
            Tap(game, "header.shop", "Decoration");
            // The offer stays open after each purchase, so copies are bought one after another.
            game.Tap("shop_icon_decoration_1");
            for (int i = 0; i < 3; i++)
                Tap(game, "buy.yes", "kit.ok");
            // Three copies at 100 each have used up the 300 coins, so this fourth try leads to the
            // offer of the shop and adds no copy.
            Tap(game, "buy.yes");
            game.WaitFor("buy.toShop");
            Assert.Equal((0, 3), (Save.data.coinNum, copies.Count));
            Tap(game, "buy.no", "buy.no", "Close");
            game.Wait(1);

            copies.ForEach(copy => copy.DecorationInWereHouse());
            Tap(game, "header.shop", "Decoration", "stock.warehouse", "stock.use");
            Assert.Single(copies, copy => copy.IsShown);
            // Two copies are in the warehouse, so the surplus taps on More must stop at two. They
            // sell for 50 each, half the price, which gives the 100 coins that buy one more copy
            // below.
            Tap(game, "stock.sell", "Fewer", "More", "More", "More", "Sell Copies", "kit.ok");
            Assert.Equal(100, Save.data.coinNum);

            Tap(game, "stock.shop", "shop_icon_decoration_1", "buy.yes", "kit.ok", "buy.no", "Close");
            // Copies were numbered 0 to 2, and the new one gets 3 although 1 and 2 have been sold:
            // a number is not used again.
            Assert.Equal(3, copies[^1].identityNo);
            Assert.Contains("0 0 100 100 0 1 3 4", game.ItemLog(Category.Decoration));
            // Three purchases and then one more; neither the failed try nor the sale adds an
            // entry.
            Assert.Equal(4, game.Logged("insertUserAction", 99).Count);
            copies[0].Object.XY = new(-150, -40);
            game.Wait(1);
            // Each tap removes one piece of dust, and the loop ends when no active one is left to
            // lie in the way of the carry.
            while (game.Cage.CheckActiveDust() is not null)
                game.Tap("Dust");
            game.Carry(copies[^1].Object, new(380, 300));
            game.LetGo();
        });
        world.Play(game =>
        {
            var copies = game.OpenRoom().decorationManager!.decorationList;
            Assert.Equal([0, 3], copies.Where(copy => copy.IsShown).Select(copy => copy.identityNo));
            // The room's origin is at the screen's middle (240, 400), so the drop at (380, 300) is
            // (140, -100) in the room.
            Assert.InRange(Vector2.Distance(new(140, -100), copies[1].Object.XY), 0, 2);
        });
    }

    [Fact]
    public void AHostsUnknownDecorationIsLeftOut() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            // The host's list is set before the room opens and holds an id without a decoration, a
            // null entry and a good one. The first two must be passed over without stopping the
            // third.
            VisitManager.userOuchiInfo = new()
            {
                decoration =
                [
                    new() { id = 999 },
                    null,
                    new()
                    {
                        id = 5,
                        x = 30,
                        y = -20,
                    },
                ],
            };
            VisitManager.VisitMode = true;
            var shown = Assert.Single(game.OpenRoom().decorationManager!.decorationList);
            Assert.Equal(("decoration_5", new Vector2(30, -20)), (shown.itemSprite.Name, shown.Object.XY));
        });

    [Fact]
    public void AnEffectWaitsInTheWarehouseUntilAPetWithoutOneIsChosen()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            var cage = Enter(game, coins: 300, pets: [1, 2]);
            // The effect is bought, but the choice of pet is closed and declined, which sends the
            // effect to the warehouse. From there it is used again, and the choice comes back.
            Tap(
                game,
                "header.shop",
                "Effect",
                "shop_icon_birdef_1",
                "buy.yes",
                "kit.ok",
                "Close",
                "buy.no",
                "stock.warehouse",
                "stock.use"
            );
            // Neither pet has an effect yet, so both are offered. Once pet 2 wears one, the second
            // run must offer pet 1 alone.
            Assert.Equal(2, cage.efcatWindow.Object.GetAllInChildren<CatIcon>().FindAll(icon => icon.IsRunning).Count);
            Tap(game, "CatIcon2_0", "kit.yes");
            // Giving a pet its effect replaces the room, so the run must not end before the old
            // cage is gone.
            game.WaitUntil(() => !cage.Exists());
        });
        world.Play(game =>
        {
            var cage = game.OpenRoom();
            Assert.Equal(2, cage.FindPet(pet => pet.effectNo == 1)?.catNo);
            Assert.Empty(Save.oRMAccess.GetDataItemList(CategoryType.Effect, ORMAccess.UseFlagType.Get));
            cage.EffectCatSelect();
            Assert.True(
                Assert
                    .Single(cage.efcatWindow.Object.GetAllInChildren<CatIcon>().FindAll(icon => icon.IsRunning))
                    .Is(1, 0)
            );
        });
    }

    [Fact]
    public void ADecorationDroppedIntoTheWarehouseIsPutBackWhereItStood() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            Save.Atomically(() =>
                Save.oRMAccess.InsertDataItem(
                    CategoryType.Decoration,
                    1,
                    state01: -100,
                    state02: 60,
                    state05: (int)ORMAccess.State05Type.Use,
                    useFlagType: ORMAccess.UseFlagType.Cage1
                )
            );
            var decoration = Assert.Single(Enter(game).decorationManager!.decorationList);
            game.Carry(decoration.Object, new(240, 4));
            game.LetGo();

            var row = Save.oRMAccess.GetDecorationItem(1, 0)!;
            // The row is marked as stored with -1 but keeps the place where the decoration stood,
            // not the point where it was let go. That is what lets it return to (-100, 60) below.
            Assert.Equal((-1, -100, 60), (row.use_flag, row.state01, row.state02));
            Assert.True(MainManager.instance.updateUserOuchiInfo);
            Tap(game, "header.shop", "Decoration", "stock.warehouse", "stock.use");
            Assert.Equal((true, new Vector2(-100, 60)), (decoration.IsShown, decoration.Object.XY));
        });

    [Fact]
    public void OnlyAPetBelowNinetyPerCentWearsTheBabyMark() =>
        GameRun.Play(game =>
        {
            var cage = Enter(game);
            // The cases sit around the limit: 89 is below ninety and gets the mark, 90 does not,
            // and -1 must not count as a small size.
            foreach (var (kind, scale) in (ReadOnlySpan<(int, int)>)[(3, -1), (4, 89), (5, 90)])
                SaveData.instance.Atomically(() =>
                    Save.oRMAccess.InsertDataItem(CategoryType.Cat, kind, state04: scale)
                );
            cage.EffectCatSelect();
            game.Step();
            var marks = cage
                .efcatWindow.Object.GetAllInChildren<CatIcon>()
                .FindAll(icon => icon.IsRunning)
                .ToDictionary(icon => icon.Object.Name, icon => icon.HasBabyMark);
            Assert.Equal((false, true, false), (marks["CatIcon3_0"], marks["CatIcon4_0"], marks["CatIcon5_0"]));
        });

    [Fact]
    public void EveryDecorationAndEffectHasItsPicturesAndNames() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            var decorations = Save.oRMAccessMst.GetDecorationListAll()!;
            Assert.All(
                decorations,
                row =>
                {
                    // A missing picture gives null, which fails the comparison too, so this checks
                    // both presence and size.
                    Assert.Equal(
                        new Vector2(row.size_x, row.size_y),
                        ArtLibrary.Find(null, $"decoration_{row.id}")?.Size
                    );
                    // The second picture must exist exactly when the row is animated; a spare one
                    // for a still decoration fails as well.
                    Assert.Equal(row.animation == 1, ArtLibrary.Has(null, $"decoration_{row.id}_1"));
                }
            );
            Assert.All(
                decorations.Select(StockEntry.Of).Concat(Save.oRMAccessMst.GetEffectList()!.Select(StockEntry.Of)),
                entry => Assert.True(ArtLibrary.Has(null, entry.Icon) && LocalizationCustom.Exists(entry.Name))
            );
        });

    /// <summary>
    /// Prepares the save before the room opens, since the room is built from it. The coins are
    /// overwritten and not added, so a test starts with exactly the amount it names, or with none.
    /// </summary>
    private static CageManager Enter(GameRun game, int coins = 0, int[]? pets = null)
    {
        game.SettleIn();
        game.FinishTraining();
        game.PlacePets(pets ?? []);
        Save.data.coinNum = coins;
        Preferences.SetInt(TabItem.DecorationTutorialKey, 1);
        return game.OpenRoom();
    }

    /// <summary>
    /// Taps the labels strictly in order. A button that is covered makes Tap throw, so a wrong step
    /// fails where it happens.
    /// </summary>
    private static void Tap(GameRun game, params string[] buttons) => Array.ForEach(buttons, game.Tap);
}
