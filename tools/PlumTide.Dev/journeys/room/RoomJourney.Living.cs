/*
 * Pictures what pets and furniture do in the room, by hand and by themselves. Each scene moves
 * pets in, places furniture through Furnished, which opens the room, and then works on the
 * CageManager it returns. Touchable finds a pet that a tap will reach, and Watch waits for pets to
 * take up motions of their own accord. Scenes also write to the save directly where play alone
 * would take too long.
 */
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;
using MotionType = PlumTide.PetRoom.CatManager.MotionType;

namespace PlumTide.Dev;

// Pets and furniture, under the player's finger and left to themselves.
public sealed partial class RoomJourney
{
    /// <summary>
    /// The limit in seconds for one motion, counted anew for each: a list of five could take up to
    /// 9000 seconds before failing.
    /// </summary>
    private const float PetPatience = 1800;

    private static void Living(GameRun game)
    {
        MoveIn(game, 1, 2, 3, 4);
        var cage = Furnished(game, CategoryType.Bed, CategoryType.Bowl, CategoryType.Toy, CategoryType.Pool);
        game.Shot("home");
        TapAndSee(game, "Menu", "home-menu");
        game.Tap("Menu");
        TapAndSee(game, "Fold", "home-folded");
        game.Tap("Fold");

        game.Tap("Dust");
        game.Wait(0.2f);
        game.Shot("dust");
        game.SweepUp();
        game.Tap("Bowl");

        var pet = Touchable(game, cage);
        game.Tap(pet.Object);
        game.Wait(0.5f);
        game.Shot("stroke");
        // Asks for a touchable pet again, because the one just stroked may be busy or covered by
        // now.
        game.Carry(Touchable(game, cage).Object, new(240, 400));
        game.Shot("carry-pet");
        game.LetGo();

        // The toy is let go straight after being moved over 10 frames, so it leaves the hand in
        // motion and is thrown.
        game.Carry(cage.toy!.Object, new(140, 420), frames: 10);
        game.LetGo();
        game.Wait(0.2f);
        game.Shot("throw");

        Watch(
            game,
            cage,
            MotionType.Eat,
            MotionType.DrinkWater,
            MotionType.ChaseToy,
            MotionType.ParchStart,
            MotionType.House
        );
        // Furnished opens the room again, so the variable must take the new manager. The bowl
        // placed earlier is still needed, since Watch reads it whatever the motions are.
        cage = Furnished(game, CategoryType.Hurdle, CategoryType.Wheel, CategoryType.Slide, CategoryType.Swing);
        Watch(game, cage, MotionType.Hurdle, MotionType.Wheel, MotionType.Slide, MotionType.Swing);
        OutOfHearts(game, cage);
    }

    /// <summary>No button opens the notices about being out of hearts, so they are opened by call.</summary>
    private static void OutOfHearts(GameRun game, CageManager cage)
    {
        SaveData.instance.data.chancePoint = 0;
        cage.OpenUserTiredWindow();
        game.Wait(0.5f);
        game.Shot("out-of-hearts");
        game.Tap("Close");
        // The same call brings a different window the second time: the first is closed by Close,
        // this one by kit.ok. Their order therefore matters.
        cage.OpenUserTiredWindow();
        game.Wait(0.5f);
        game.Shot("tired");
        game.Tap("kit.ok");
    }

    /// <summary>Penguins at a bowl and a water bottle pushed against the right wall, under the rail's buttons.</summary>
    private static void AtTheWalls(GameRun game)
    {
        MoveIn(game, 18, 35, 39);
        var cage = Furnished(game, CategoryType.Bowl, CategoryType.Pool);
        game.CloseDialogs();
        // Both pieces are dragged to the same x of 480 and to different heights, 300 and 520, so
        // they stand apart along the wall.
        game.Carry(cage.bowl!.Object, new(480, 300));
        game.LetGo();
        game.Carry(cage.pool!.Object, new(480, 520));
        game.LetGo();
        Watch(game, cage, "-at-the-wall", MotionType.DrinkWater, MotionType.Eat);
    }

    private static void Wishing(GameRun game)
    {
        MoveIn(game, 1, 2, 3, 4);
        // Pays for the medicine bought below, whatever the profile held before.
        SaveData.instance.data.diamondPoint += 100;
        var cage = Furnished(game, CategoryType.Bowl, CategoryType.Pool, CategoryType.Wheel);
        SaveData.FeelingType[] wishes =
        [
            SaveData.FeelingType.Disease,
            SaveData.FeelingType.Food,
            SaveData.FeelingType.Water,
            SaveData.FeelingType.Wheel,
        ];
        game.CloseDialogs();
        var sick = Touchable(game, cage);
        // True sorts after false, so descending order puts the chosen pet's timer first, and Zip
        // then hands it Disease, the first wish. The other three pets get Food, Water and Wheel in
        // list order. Without the sort, the illness could fall on a pet that cannot be tapped.
        var timers = SaveData.instance.feelingTimeCatList.OrderByDescending(timer =>
            timer.Is(sick.catNo, sick.identityNo)
        );
        foreach (var (timer, wish) in timers.Zip(wishes))
            timer.feelingType = wish;
        game.Step(2);
        game.Shot("wishes");

        game.Tap(sick.Object);
        game.Wait(0.5f);
        game.Shot("medicine-offer");
        game.Tap("Buy");
        game.Wait(1);
        game.Shot("medicine");
        // The purchase is proved by the pet's own feeling changing, not by the picture.
        game.WaitUntil(() => sick.GetFeelingType() != SaveData.FeelingType.Disease);
    }

    private static void Enlarging(GameRun game)
    {
        MoveIn(game, 1, 2, 3);
        game.ClearStages(40);
        // Adds exactly the price, so the offer can be paid for even from an empty purse.
        SaveData.instance.data.diamondPoint += DiamondShop.CageSizePrice;
        Furnished(game, CategoryType.Bed, CategoryType.Bowl, CategoryType.Slide, CategoryType.Swing);
        game.Shot("extension-news");
        game.Tap("kit.ok");
        game.Tap("Zoom");
        game.Wait(0.5f);
        game.Shot("extension-offer");
        game.Tap("Buy");
        game.WaitForRoomReload();
        game.Shot("extension-help");
        game.Tap("kit.ok");
        game.Wait(0.5f);

        // The new half lies out of reach at first, so each piece is picked up between two turns of
        // the wheel and dropped only after the second. The turns of 5 and -5 cancel out, which
        // leaves the view ready for the next piece.
        foreach (
            var (piece, to) in new (FurnitureManager, Vector2)[]
            {
                (game.Cage.slide!, new(320, 300)),
                (game.Cage.swing!, new(380, 540)),
            }
        )
        {
            game.Wheel(new(240, 400), 5);
            game.Wait(1);
            game.Carry(piece.Object, to);
            game.Wheel(to, -5);
            game.Wait(1);
            game.LetGo();
        }
        game.Wait(0.2f);
        game.Shot("right-half");
        game.Tap("Zoom");
        game.Shot("panorama");
        game.Tap("Zoom");
        // Changed between two taps of Zoom, so the next panorama is pictured in the other layout.
        SaveData.instance.data.zoomPortlate = false;
        game.Tap("Zoom");
        game.Shot("panorama-landscape");
        game.Tap("Zoom");
    }

    private static void StillEnlarged(GameRun game)
    {
        var cage = game.OpenRoom();
        // Needs the room that Enlarging leaves behind. A swing beyond WallX shows that both the
        // larger size and the furniture's new place came back from the save.
        game.WaitUntil(() => cage.IsEnlarged && cage.swing!.Object.X > CatManager.WallX, 1);
        // Dragging 290 to the left should bring the camera into the right half, which the next
        // wait confirms.
        game.Drag(new Vector2(330, 720), new Vector2(40, 720));
        game.WaitUntil(() => cage.catCamera.Object.X > CatManager.WallX, 1);
        game.Shot("after-restart");
    }

    private static CageManager Furnished(GameRun game, params CategoryType[] categories)
    {
        // Everything is placed before the room opens, so the manager returned already has its
        // furniture.
        foreach (var category in categories)
            game.Place(category);
        return game.OpenRoom();
    }

    private static CatManager Touchable(GameRun game, CageManager cage)
    {
        // The wait makes the lookup after it sure to find a pet, as both use the same test.
        game.WaitUntil(() => cage.AnyPet(IsInTheOpen));
        return cage.FindPet(IsInTheOpen)!;

        // A pet counts only when it is idle and its own collider is what a touch at its screen
        // position meets. One behind furniture or under a button is passed over.
        bool IsInTheOpen(CatManager pet) =>
            pet.motionType == MotionType.None && Picking.At(game.ScreenPosition(pet.Object)) == pet.boxCollider;
    }

    private static void Watch(GameRun game, CageManager cage, params MotionType[] motions) =>
        Watch(game, cage, "", motions);

    /// <summary>Keeps the bowl full, and takes a picture, named for it and then this, when a pet takes up each motion.</summary>
    private static void Watch(GameRun game, CageManager cage, string suffix, params MotionType[] motions)
    {
        foreach (var motion in motions)
        {
            game.WaitUntil(
                () =>
                {
                    // Runs at every check: a window that has come up is sent back first, then an
                    // empty bowl is filled if it can be tapped. A motion counts only with no
                    // window showing, so nothing covers the picture. The cage must have a bowl.
                    DialogLayer.Front?.Back();
                    if (!cage.bowl!.CanEat() && game.CanTap("Bowl"))
                        game.Tap("Bowl");
                    return !DialogLayer.AnyShown && cage.AnyPet(pet => pet.motionType == motion);
                },
                PetPatience,
                motion.ToString()
            );
            // The swing is given 2 seconds and other motions 0.6 before the picture. Eat with the
            // suffix -at-the-wall is saved as eat-at-the-wall.
            game.Wait(motion == MotionType.Swing ? 2 : 0.6f);
            game.Shot(motion.ToString().ToLowerInvariant() + suffix);
        }
    }
}
