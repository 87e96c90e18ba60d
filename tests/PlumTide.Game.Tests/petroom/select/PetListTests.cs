/*
 * Plays the room's pet list through its taps: poses on the shelf, putting pets in and out, buying
 * space and pets, and sorting with its new marks. A tile is named after its kind, and gains an
 * identity number once the pet is owned, so CatIcon15 becomes CatIcon15_0 when bought. Order and
 * NewOnes read what the tiles show, which lets the same check run before and after a restart.
 */
namespace PlumTide.Tests.PetRoom;

public sealed class PetListTests
{
    // A pet on a shelf that took a flight's pose, and then another, stays on its shelf beside its marks: the room's
    // walls are not the shelf's.
    [Fact]
    public void APetOnItsShelfStaysThereWhenAFlightsPoseEnds() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1);
            var cage = game.OpenRoom();
            game.Tap("room.pets");
            game.Tap("room.list");
            var icons = new[] { cage.catSelectWindow.GetCatIcon(1, 0)!, cage.catSelectWindow.GetCatIcon(8, 0)! };
            foreach (var icon in icons)
            {
                var pet = icon.catManager;
                var before = (pet.Object.LocalPosition, pet.Object.LocalScale);
                pet.ChangeMotion(CatManager.MotionType.FlyStart);
                pet.ChangeMotion(CatManager.MotionType.Sleep);
                // A correction made on a later step would move the pet only now, so the comparison
                // has to come after stepping.
                game.Step(2);
                Assert.Equal(
                    (icon.Object.Name, before),
                    (icon.Object.Name, (pet.Object.LocalPosition, pet.Object.LocalScale))
                );
            }
        });

    [Fact]
    public void TapsPutPetsInAndOutAndAFullRoomOffersSpace() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1);
            game.GivePet(2);
            (SaveData.instance.data.catCapacityCurrent, SaveData.instance.data.diamondPoint) = (1, 100);
            game.OpenRoom();
            game.Tap("room.pets");
            game.Tap("room.list");

            // The room holds one pet and pet 1 fills it, so this tap leaves pet 2 out at -1 and
            // brings up the offer of space.
            game.Tap("CatIcon2_0");
            Assert.Equal(-1, game.PetRow(2)!.use_flag);
            game.Tap("buy.yes");
            // With the space bought, pet 2 goes in; the next tap takes pet 1 out, which leaves one
            // pet in the room.
            game.Tap("CatIcon2_0");
            game.Tap("CatIcon1_0");
            Assert.Equal((-1, 0, 1), (game.PetRow(1)!.use_flag, game.PetRow(2)!.use_flag, CageManager.catNum));

            // Letting go after a long press is no tap.
            game.Hold("CatIcon2_0");
            Assert.True(game.Cage.catStatusWindow.IsOpen);
            Assert.Equal(0, game.PetRow(2)!.use_flag);
            game.Back();

            // The kind has to be for sale before its tile is tapped, or there would be no purchase
            // to confirm.
            SaveData.instance.SearchCat(15)!.stage_no = (int)ORMAccessMst.SpecialStageNo.Purchase;
            game.Tap("CatIcon15");
            game.Tap("Buy Pet");
            game.Tap("buy.yes");
            game.WaitForRoomReload();
            game.WaitFor("CatIcon15_0");
        });

    [Fact]
    public void TheStoresPetIsBoughtFromItsOutlineAndAFullSizedRoomSaysSo() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            // Range takes a start and a count, so this places kinds 2 to 13: twelve pets for the
            // capacity of 12 set below, with pet 1 left over.
            game.PlacePets([.. Enumerable.Range(2, 12)]);
            game.GivePet(1);
            // No kind is sold this way as delivered.
            SaveData.instance.SearchCat(MainManager.StorePet)!.stage_no = (int)ORMAccessMst.SpecialStageNo.Purchase;
            SaveData.instance.data.catCapacityCurrent = 12;
            var cage = game.OpenRoom();
            cage.OpenCatSelectWindow();
            game.Tap("CatIcon1_0");
            game.WaitFor(LocalizationCustom.Get("303"));
            Assert.False(game.Sees("Store Pet"));
            game.Tap("kit.close");

            game.Tap("CatIcon22");
            game.Tap(StoreKit.SmallPrice);
            game.Tap("store.buy");
            // The purchase reloads the room, so the tile is looked up in the cage that comes back
            // and not in the earlier one.
            Assert.False(game.WaitForRoomReload().catSelectWindow.GetCatIcon(22, 0)!.IsLocked);
        });

    [Fact]
    public void SortingAndNewMarksOutliveARestart()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1);
            game.OpenRoom();
            Assert.False(CatSelectWindow.CheckNewHamster());
            game.GivePet(1, scale: 75);
            game.GivePet(4);
            game.GivePet(6);
            var list = game.OpenRoom().catSelectWindow;
            // Unsorted, the tiles go by kind, with unowned 2 and 3 standing between the owned
            // pets; the sort later brings 4_0 and 6_0 ahead of them.
            Assert.Equal(["CatIcon1_0", "CatIcon1_1", "CatIcon2", "CatIcon3", "CatIcon4_0"], Order(list).Take(5));
            Assert.Null(list.GetCatIcon(40, 0));
            list.Open();
            game.Tap("pets.sort");
            // The long press opens the pet's status and uses up its new mark, so after the restart
            // 6_0 is the one still marked.
            game.Hold("CatIcon4_0");
        });
        world.Play(game =>
        {
            var list = game.OpenRoom().catSelectWindow;
            Assert.Equal(["CatIcon1_0", "CatIcon4_0", "CatIcon6_0", "CatIcon1_1", "CatIcon2"], Order(list).Take(5));
            Assert.Equal(["CatIcon6_0"], NewOnes(list));

            // CheckNewSprite works the marks out again from this string, so 6_0 loses its mark and
            // 1_0 gains one.
            list.SaveNewHamsterString = "x_0__0";
            list.CheckNewSprite();
            Assert.Equal(["CatIcon1_0"], NewOnes(list));
        });
    }

    /// <summary>
    /// Sorts by position, top row first and then left to right, so a sort that changed the list
    /// without moving the tiles would fail.
    /// </summary>
    private static IEnumerable<string> Order(CatSelectWindow list) =>
        list
            .catIconList.Select(icon => icon.Object)
            .OrderByDescending(tile => tile.Y)
            .ThenBy(tile => tile.X)
            .Select(tile => tile.Name);

    private static IEnumerable<string> NewOnes(CatSelectWindow list) =>
        list.catIconList.Where(icon => icon.newSprite.ActiveSelf).Select(icon => icon.Object.Name);
}
