/*
 * Checks what strokes, meals, granted wishes and medicine do to a pet's counts, its love and the
 * player's coins, and when such care counts for nothing. The room tests run inside a played game:
 * they bring a pet into a motion or a feeling, tap or tempt it, let game time pass until a certain
 * motion is reached, and then compare the save data and the static counters of CatManager with
 * expected values. Two of them go further and look at what is left after a restart or after a
 * refused write. The love gauge is tested as a bare calculation, without a game.
 */
using PlumTide.Tests.Foundation;
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;
using MotionType = PlumTide.PetRoom.CatManager.MotionType;

namespace PlumTide.Tests.PetRoom;

public class PetCareTests
{
    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>
    /// The row is looked up anew at each use, so an assertion reads it as it stands after the care
    /// and not as it was when the test began.
    /// </summary>
    private static Tbl_User_Item PetRow => SaveData.instance.oRMAccess.GetDataItem(CategoryType.Cat, 1, 0)!;

    [Fact]
    public void StrokesAndMealsEarnCoinsAndLoveAndAreThereAfterARestart()
    {
        // One world is played twice: what the second Play finds can only have come through the
        // save, which is what makes it a restart.
        using var world = new PlayWorld();
        world.Play(game =>
        {
            var room = new SmallRoom(game);
            // Full love here takes two strokes and one meal, so the strokes alone must leave
            // LoveMaxNum at 0 and the meal must then raise it to 1.
            room.Pet.ChangeInfo(0, 0, needStrokeNum: 2, needEatNum: 1);
            // Coins and stamina are read before the first stroke because the assertions check the
            // change from them, not fixed totals.
            var (coins, stamina) = (Data.coinNum, SmallRoom.Save.TrainingStamina);
            room.Stroke();
            room.Stroke();
            Assert.Equal(
                (coins + 2, 2, stamina - 2, 0),
                (Data.coinNum, Data.trainingExp, SmallRoom.Save.TrainingStamina, CatManager.LoveMaxNum)
            );

            var bowl = room.Cage.bowl = room.Place(new BowlManager(), CategoryType.Bowl);
            // The bowl is still empty at this point, and a pet does not accept an empty bowl.
            Assert.False(room.Takes(MotionType.Eat, room.Pet));
            bowl.foodCount = 1;
            room.Tempt(MotionType.Eat);
            room.Until(MotionType.None);
            // The single portion pays the third coin and is used up, so CanEat turns false. With 2
            // of 2 strokes and 1 of 1 meals, love is full for the first time.
            Assert.Equal((coins + 3, false, 1), (Data.coinNum, bowl.CanEat(), CatManager.LoveMaxNum));
            SaveData.instance.Atomically(() => room.Pet.SetEffect(3));
            game.Wait(1);
            Assert.Equal("Bird_Ef_3", room.Pet.objectEffect?.Name);
        });
        // Column state09 has to give back the 3 that was passed to SetEffect, beside the two
        // strokes and the one meal.
        world.Play(game => Assert.Equal((2, 1, 3), (CatManager.StrokeNum, CatManager.EatNum, PetRow.state09)));
    }

    /// <summary>
    /// A stroke or a meal that the disk refuses as it is committed leaves the pet's count and its full love as they
    /// were, so that the one kept next makes the love full.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CareThatTheDiskRefusesLeavesThePetsCountAndLoveToTheNextThatIsKept(bool stroke) =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            // A null bowl also marks the stroke case: Care looks at it to decide which kind of
            // care to give.
            var bowl = stroke ? null : room.Cage.bowl = room.Place(new BowlManager(), CategoryType.Bowl);
            // One of each makes full love, and the other kind of care has been given.
            var (strokes, meals) = stroke ? (0, 1) : (1, 0);
            room.Pet.ChangeInfo(strokes, meals, needStrokeNum: 1, needEatNum: 1);
            // Remembered before any care, so that the refused try can be held to no change and the
            // kept one to exactly one more.
            int full = CatManager.LoveMaxNum;

            // The record is written last, so the whole of the care has been counted when the disk refuses it.
            using (FullDisk.Refusing(SaveData.instance.oRMAccess.Database!, "UPDATE ON Tbl_Data_Int"))
            {
                // In the stroke case the counts start at 0 and 1. This stroke would make them 1
                // and 1 and fill the love, yet after the refusal they must read 0 and 1 again.
                Care();
                game.WaitUntilToldUnsaved();
                Assert.Equal(
                    (strokes, meals, false, full),
                    (room.Pet.thisStrokeNum, room.Pet.thisEatNum, room.Pet.loveMax, CatManager.LoveMaxNum)
                );
            }
            // The notice about the failed save has to be closed before care is given again, and by
            // now the disk accepts writes.
            game.Tap("kit.ok");
            game.Wait(1);
            Care();
            Assert.Equal(
                (1, 1, true, full + 1),
                (room.Pet.thisStrokeNum, room.Pet.thisEatNum, room.Pet.loveMax, CatManager.LoveMaxNum)
            );

            void Care()
            {
                if (bowl is null)
                {
                    room.Stroke();
                    return;
                }
                // A pet that wishes for food is paid for its meal, which the record then keeps.
                room.Feel(SaveData.FeelingType.Food);
                // One portion is put in for each call, since a finished meal empties a bowl that
                // held one.
                bowl.foodCount = 1;
                room.Tempt(MotionType.Eat);
                room.Until(MotionType.None);
            }
        });

    [Fact]
    public void AQuickTapOnAPetStandingOnDustStrokesItAndLeavesTheSpeck() =>
        GameRun.Play(game =>
        {
            game.PlacePets(1);
            game.FinishTraining();
            var cage = game.OpenRoom();
            var pet = cage.catList.Find(static pet => pet.Object.ActiveInHierarchy)!;
            // This speck is moved under the pet before each tap, so that the tap hits both and the
            // pet has to win.
            var speck = cage.CheckActiveDust()!.Object;
            var picture = pet.catSprite.Object;
            int strokes = CatManager.StrokeNum;
            const int Taps = 12;
            for (int tap = 0; tap < Taps; tap++)
            {
                game.CloseDialogs();
                // A pet that is still being stroked answers a tap without counting it, so each
                // round begins only once the pet stands or walks.
                game.WaitUntil(() => pet.motionType is MotionType.None or MotionType.Walk, 30);
                // The delay runs through 0, 0.1, 0.2, 0.3 and 0.4 seconds, so the taps fall at
                // different moments of standing or walking.
                game.Wait(0.1f * (tap % 5));
                speck.ScenePosition = picture.ScenePosition;
                game.TapAt(game.ScreenPosition(picture));
                game.WaitUntil(() => pet.motionType != MotionType.Stroke, 5);
            }
            // All twelve taps must have counted as strokes, and not one may have swept the speck
            // away.
            Assert.Equal((strokes + Taps, true), (CatManager.StrokeNum, speck.Exists()));

            // The speck is set 150 units from the pet, towards the middle of the room: a pet at X
            // 80 gets it at -70. Clear of the pet, it goes at a single tap.
            speck.XY = pet.Object.XY + new Vector2(pet.Object.X > 0 ? -150 : 150, 0);
            game.TapAt(game.ScreenPosition(speck));
            Assert.False(speck.Exists());
        });

    [Fact]
    public void ABusyPetAnswersATouchInItsOwnWayAndItCountsForNothing() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            (MotionType Doing, MotionType Answer)[] cases =
            [
                (MotionType.Sleep, MotionType.WakeUp),
                (MotionType.Eat, MotionType.Angry),
                (MotionType.DrinkWater, MotionType.Angry),
                (MotionType.Stroke, MotionType.Stroke),
                (MotionType.Wheel, MotionType.Wheel),
            ];
            foreach (var (doing, answer) in cases)
            {
                // The motion is forced rather than waited for, so each case starts from its own
                // state whatever the answer before it was.
                room.Pet.ChangeMotion(doing);
                game.Tap(room.Pet.Object);
                Assert.Equal(answer, room.Pet.motionType);
            }
            // The count is checked once after the five taps, so a single one that counted would
            // show.
            Assert.Equal(0, PetRow.state01);
        });

    [Fact]
    public void AnAchievementIsAnnouncedOnceEvenInThePanorama() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            var window = room.Cage.achiveUnlockManager!.unlockWindow;
            // Starting from 9 makes the next stroke the tenth, which opens the achievement window.
            CatManager.StrokeNum = 9;
            room.Stroke();
            Assert.True(window.openFlag);
            game.Shot("achievement");
            game.Tap("kit.ok");
            game.Wait(1);

            ZoomOutButton.zoomeOutFlag = true;
            int coins = Data.coinNum;
            room.Stroke();
            // In the panorama the stroke still reaches the pet's own row, now 2, but adds neither
            // to the overall StrokeNum nor to the coins, and the window stays shut.
            Assert.Equal((false, 10, 2, coins), (window.openFlag, CatManager.StrokeNum, PetRow.state01, Data.coinNum));
        });

    [Fact]
    public void StrokingAHostsPetOnlyFillsTheFriendHeart() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            VisitManager.VisitMode = true;
            room.Stroke();
            // While visiting, the stroke goes to the friend's value, here 100, and leaves the
            // player's own pet row and training points at 0.
            Assert.Equal((100, 0, 0), (VisitManager.FriendStrokeValue, PetRow.state01, Data.trainingExp));
        });

    [Fact]
    public void AGrantedWishPaysWithoutStaminaAndEnds() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            room.Cage.pool = room.Place(new FurnitureManager(), CategoryType.Pool);
            // With this timer at 0 a plain stroke earns nothing, which the unchanged coins below
            // confirm. Only the granted wish can then explain the later coin.
            Data.trainingStaminaTimer = 0;
            int coins = Data.coinNum;
            room.Stroke();
            room.Feel(SaveData.FeelingType.Water);
            Assert.Equal(
                (true, "ham_feeling_4", coins),
                (room.Pet.feelingSprite!.IsRunning, room.Pet.feelingSprite.Name, Data.coinNum)
            );

            // Drinking meets the wish for water: one coin and one training point arrive, and the
            // feeling's picture stops in the same moment.
            room.Tempt(MotionType.DrinkWater);
            Assert.Equal((false, coins + 1, 1), (room.Pet.feelingSprite.IsRunning, Data.coinNum, Data.trainingExp));
        });

    [Fact]
    public void ASickPetStaysDizzyUntilItsMedicineIsBought() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            Data.diamondPoint = 10;
            room.Feel(SaveData.FeelingType.Disease);
            game.Wait(5);
            // Five seconds on, the pet is still down, so the illness does not pass by itself.
            Assert.Equal(MotionType.GiveUp, room.Pet.motionType);

            game.Tap(room.Pet.Object);
            // The tap on a sick pet leads to an offer instead of a stroke, and this accepts it.
            game.Tap("buy.yes");
            room.Until(MotionType.Medicine);
            Assert.True(room.Pet.medicineSprite!.IsRunning);
            room.Until(MotionType.Stroke);
            // The medicine costs three of the ten diamonds. The pet ends in the Stroke motion, yet
            // its row counts no stroke for it.
            Assert.Equal((7, 0, false), (Data.diamondPoint, PetRow.state01, room.Pet.medicineSprite.IsRunning));
            Assert.Equal(SaveData.FeelingType.None, room.Pet.GetFeelingType());
        });

    [Fact]
    public void RubbingASickPetInThePanoramaCountsOneStrokeAtATime() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            room.Feel(SaveData.FeelingType.Disease);
            ZoomOutButton.zoomeOutFlag = true;
            var place = game.ScreenPosition(room.Pet.Object);
            // One rub of 60 units across the pet is a single touch, so it may add only one stroke
            // however far the finger travels.
            game.Drag(place - new Vector2(30, 0), place + new Vector2(30, 0));
            Assert.Equal(1, PetRow.state01);
        });

    /// <summary>
    /// Each kind of care fills at most half. In the second row 50 of 100 strokes give 0.25, and 99
    /// of 10 meals are capped at 0.5, together 0.75. The last row fixes the result at 0.5 for
    /// counts of -1 when no meals are needed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 10, 0)]
    [InlineData(50, 99, 100, 10, 0.75f)]
    [InlineData(-1, -1, 100, 0, 0.5f)]
    public void TheLoveGaugeIsHalfStrokesAndHalfMeals(
        int strokes,
        int meals,
        int needStrokes,
        int needMeals,
        float fill
    ) => Assert.Equal(fill, CatManager.CheckLoveFillAmount(strokes, meals, 1, 0, needStrokes, needMeals));
}
