/*
 * Checks how the hamster is dressed, both through the on-screen buttons and through direct calls
 * on its animation. Each run enters by EnterPlayground, which opens the room with the dress-up
 * flag set and returns the hamster. Worn then reads the names of the pictures on its running
 * slots, so the tests compare what is really shown and not just the item numbers. The first test
 * plays twice in one world to see that the outfit is kept.
 */
using MotionType = PlumTide.PetRoom.CatManager.MotionType;

namespace PlumTide.Tests.PetRoom;

public class DressUpTests
{
    private const int Head = 0,
        Clothes = 1;

    private static SaveData Save => SaveData.instance;

    [Fact]
    public void TheHamsterWearsAsManyTypesAsItHasSlotsFor()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            var hamster = EnterPlayground(game);
            var home = hamster.Object.Parent;
            foreach (var (type, itemNo) in new[] { (Head, 1), (Head, 2), (Clothes, 4) })
                SaveData.instance.Atomically(() => Save.GetDressItem(type, itemNo));
            // Exactly the price of one more slot, so the purchase below can be made once.
            Save.data.diamondPoint = DiamondShop.DressCapacityPrice;
            Array.ForEach(["header.dress", "Dress 1", "Dress 2", "Dress 3", "dress.clothes", "Dress 4"], game.Tap);
            // Head item 2 has replaced item 1, since a type takes one slot, and item 3 is not
            // owned and changes nothing. Clothes item 4 is a second type with no slot left, so it
            // is not worn yet and its tap brings up the offer answered next.
            Assert.Equal([2, 0, 0], hamster.dressList.Select(dress => dress.itemNo));
            Array.ForEach(["buy.yes", "Dress 4", "Close"], game.Tap);
            game.Wait(1);
            // The hamster must be back under its old parent and free to move once the window has
            // closed.
            Assert.Equal((home, false), (hamster.Object.Parent, hamster.posStopFlag));

            SaveData.instance.Atomically(() => Save.GetDressItem(Clothes, 5));
            game.Tap("header.dress");
            var items = game.Cage.dressWindow!.dressUpItemList;
            // Item 5 was given while the window was shut, so it alone carries the new mark, and
            // putting it on clears the mark.
            Assert.Equal(5, Assert.Single(items, item => item.newSprite.ActiveSelf).itemNo);
            game.Tap("Dress 5");
            Assert.DoesNotContain(items, item => item.newSprite.ActiveSelf);
        });
        world.Play(game =>
        {
            var hamster = EnterPlayground(game);
            // Clothes item 5 has replaced item 4. One item can fill several slots, and two of them
            // show the same picture, so the duplicate is expected. Sorting makes the order of
            // slots in the scene irrelevant.
            Assert.Equal(
                ["clothes_5_1", "clothes_5_2", "clothes_5_2", "clothes_5_3", "head_2_1"],
                Worn(hamster).Order()
            );
            // Tapping an item that is already worn takes it off.
            Array.ForEach(["header.dress", "Dress 2"], game.Tap);
            Assert.DoesNotContain("head_2_1", Worn(hamster));
        });
    }

    [Fact]
    public void EveryMotionShowsOneFigureAndEveryItemHasItsPictures() =>
        GameRun.Play(game =>
        {
            var hamster = EnterPlayground(game);
            Assert.False(hamster.ChangeDressItemNo(Head, 16));
            Assert.False(hamster.ChangeDressItemNo(-1, 1));
            for (var motion = MotionType.Stroke; motion < MotionType.Max; motion++)
            {
                hamster.ChangeMotion(motion);
                Assert.Single(hamster.catMotion, row => row.animator is { IsRunning: true });
            }
            hamster.ChangeMotion(MotionType.None);
            for (int type = 0; type < 3; type++)
            for (int itemNo = 1; itemNo <= DressUp.GetTypeMaxNum(type); itemNo++)
            {
                hamster.WearOnly(type, itemNo);
                Assert.NotEmpty(Worn(hamster));
                Assert.All(Worn(hamster), name => Assert.True(ArtLibrary.Has(null, name), name));
                Assert.NotEqual("", DressUp.GetName((DressUp.Type)type, itemNo));
            }
        });

    [Fact]
    public void TheHamsterCanBeStrokedAndDressedWhateverItIsDoing() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.Place(ORMAccess.CategoryType.Swing);
            game.Place(ORMAccess.CategoryType.Hurdle);
            var hamster = EnterPlayground(game);
            hamster.ChangeMotion(MotionType.None);
            game.Tap(hamster.Object);
            Assert.Equal(MotionType.Stroke, hamster.motionType);
            foreach (var motion in new[] { MotionType.Swing, MotionType.Hurdle, MotionType.Fly })
            {
                // The hamster picks these motions by itself, so the wait has a very long limit.
                game.WaitUntil(() => hamster.motionType == motion, 3600);
                game.Tap("header.dress");
                game.Wait(20);
                // Whatever the motion had done to its place or size, the open window must show the
                // hamster at the same spot and at natural scale.
                Assert.InRange(Vector2.Distance(game.ScreenPosition(hamster.Object), new(148, 467)), 0, 1);
                Assert.Equal(Vector3.One, hamster.Object.LocalScale);
                game.Tap("Close");
                game.Wait(1);
                Assert.InRange(hamster.Object.X, -240, 240);
                Assert.InRange(hamster.Object.Y, -400, 200);
                // An interrupted ride or jump must leave the pictures of both pieces of furniture
                // fully visible.
                Assert.Equal((1, 1), (game.Cage.swing!.itemSprite.Alpha, game.Cage.hurdle!.itemSprite.Alpha));
            }
        });

    private static HamsterAnimation EnterPlayground(GameRun game)
    {
        game.SettleIn();
        game.FinishTraining();
        // Set before OpenRoom, so that the flag is already in place when the room is built.
        CageManager.DressUpScene = true;
        return (HamsterAnimation)game.OpenRoom().hamsterAnimation!;
    }

    private static IEnumerable<string> Worn(HamsterAnimation hamster) =>
        hamster
            .Object.GetAllInChildren<DressUp>()
            .Where(slot => slot.IsRunning && slot.sprite.Name != "")
            .Select(slot => slot.sprite.Name);
}
