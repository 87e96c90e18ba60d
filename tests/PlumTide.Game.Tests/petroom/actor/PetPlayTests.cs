/*
 * Checks how a pet uses the furniture: bed, swing, hurdle, wheel, slide and ball. A test places a
 * piece, hands it to the cage, and tempts the pet into the matching motion or, for the bed, fills
 * it with food until it goes by itself. It then looks at both sides, the pet's place, parent and
 * flags and the state of the piece, during the use and after it. Several tests also break the use
 * off halfway, since pet and furniture must be released then as well.
 */
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;
using MotionType = PlumTide.PetRoom.CatManager.MotionType;

namespace PlumTide.Tests.PetRoom;

public class PetPlayTests
{
    [Fact]
    public void AFullPetFindsItsBedSleepsAndComesOut() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            var pet = room.Pet;
            // The bed stands at the upper left and the pet at the lower right, so the pet has to
            // find its way there, which explains the generous 60 seconds.
            room.Cage.bed = room.Place(new BedManager { cageManager = room.Cage }, CategoryType.Bed, new(-130, 200));
            (pet.fatCount, pet.Object.XY) = (CatManager.FatMaxCount, new Vector2(180, -240));

            room.Until(MotionType.House, seconds: 60);
            // Lying down uses up the fullness at once, and the pet's picture is stopped while it
            // is inside the bed.
            Assert.Equal(
                (true, false, 0, false),
                (pet.bedSleepFlag, pet.fatFlag, pet.fatCount, pet.catSprite.IsRunning)
            );
            room.Until(MotionType.None);
            // The pet comes out beside the bed, 100 to the right of it and 30 below, with its
            // picture running again.
            Assert.Equal(
                (false, true, new Vector2(-30, 170)),
                (pet.bedSleepFlag, pet.catSprite.IsRunning, pet.Object.XY)
            );

            // Without a bed to go to, a full pet falls asleep in the open, and its fullness is
            // cleared in the same way.
            room.Cage.bed.ChangeSprite(FurnitureManager.NoItem);
            pet.fatCount = CatManager.FatMaxCount;
            room.Until(MotionType.Sleep);
            Assert.Equal((false, 0), (pet.fatFlag, pet.fatCount));
        });

    [Fact]
    public void HoweverARideEndsThePetIsBackOnTheFloorAndTheSwingAtRest() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            // The parent is noted before the first ride, because riding moves the pet under the
            // swing and each ending must bring it back here.
            var (pet, floor) = (room.Pet, room.Pet.Object.Parent);
            var swing = room.Cage.swing = room.Place(new SwingManager(), CategoryType.Swing);
            // The endings are a ride to its end, another motion, the pet switched off and on, and
            // the swing switched off. The last leaves the swing off, so no ride could follow it.
            Action[] endings =
            [
                () => room.Until(MotionType.None, seconds: 4),
                () => pet.ChangeMotion(MotionType.GiveUp),
                () =>
                {
                    pet.Object.SetActive(false);
                    pet.Object.SetActive(true);
                },
                () => swing.Object.SetActive(false),
            ];
            foreach (var end in endings)
            {
                room.Tempt(MotionType.Swing);
                game.Wait(0.5f);
                Assert.Same(swing.birdAnimationobj, pet.Object.Parent);
                end();
                Assert.Same(floor, pet.Object.Parent);
                // ActiveSelf reads the part's own switch, so the resting swing counts as shown
                // even when the whole swing has been turned off.
                Assert.Equal(
                    (true, false, false, true),
                    (pet.IsRunning, pet.swingFlag, swing.swingAnimationobj.ActiveSelf, swing.swingStayobj.ActiveSelf)
                );
                Assert.InRange(pet.Object.Y, -85, -70);
            }
        });

    [Fact]
    public void ASwingByTheWallSetsItsRiderDownInsideTheRoom() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            room.Cage.swing = room.Place(new SwingManager(), CategoryType.Swing);
            room.Tempt(MotionType.Swing);
            // The swing is moved to the wall only once the pet is riding, so the landing place and
            // not the start is put to the test.
            room.Cage.swing.Object.X = -135;
            room.Until(MotionType.None);
            // X -190 is the edge for a pet in the small cage, so the rider is held there instead
            // of landing outside.
            Assert.Equal(-190, room.Pet.Object.X);
        });

    [Fact]
    public void APetLandsBeyondTheHurdleAndFreesItEvenWhenInterrupted() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            var hurdle = room.Cage.hurdle = room.Place(new FurnitureManager(), CategoryType.Hurdle);
            foreach (bool interrupted in (bool[])[false, true])
            {
                room.Tempt(MotionType.Hurdle);
                game.Wait(0.5f);
                Assert.True(room.Pet.catSprite.Object.ScenePosition.Y > 60);
                // The hurdle's mover is off during the jump and must be on again afterwards, even
                // if the jump is broken off.
                Assert.False(hurdle.stationaryMove!.Enabled);
                if (interrupted)
                    room.Pet.ChangeMotion(MotionType.GiveUp);
                else
                    room.Until(MotionType.Stroke);
                // Both rounds end at the same landing place, so an interrupted pet is carried on
                // to the far side and not left above the hurdle.
                Assert.Equal(-155, room.Pet.catSprite.Object.ScenePosition.X);
                Assert.True(hurdle.stationaryMove.Enabled);
            }
            hurdle.Object.X = 60;
            Assert.False(room.Takes(MotionType.Hurdle, room.Pet));
        });

    [Fact]
    public void OnePetAtATimeTurnsTheWheel() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            var wheel = room.Cage.wheel = room.Place(new WheelManager(), CategoryType.Wheel);
            room.Tempt(MotionType.Wheel);
            Assert.Equal((new Vector2(67, 7), "wheel_1_3"), (room.Pet.Object.XY, wheel.itemSprite.Name));
            // The second pet is asked while the first is still running, since only then is the
            // wheel taken.
            Assert.False(room.Takes(MotionType.Wheel, room.AddPet()));
            room.Until(MotionType.None);
            Assert.Equal((false, "wheel_1_1"), (room.Pet.wheelFlag, wheel.itemSprite.Name));
        });

    [Fact]
    public void TheSlideCarriesAPetAcrossUnlessItIsPickedUp() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            var slide = room.Cage.slide = room.Place(new FurnitureManager(), CategoryType.Slide);
            room.Tempt(MotionType.Slide);
            room.Until(MotionType.None);
            Assert.InRange(Vector2.Distance(new(-224, -64), room.Pet.Object.XY), 0, 8);

            room.Tempt(MotionType.Slide);
            game.Wait(0.5f);
            // This flag stands for the slide being picked up in the middle of the ride. One step
            // later the pet must be off it, upright and angry.
            slide.stationaryMove!.catchFlag = true;
            game.Step();
            Assert.Equal((MotionType.Angry, 0), (room.Pet.motionType, room.Pet.Object.LocalAngle));
        });

    [Fact]
    public void APetKicksTheBallChasesItAndPecksIt() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            var ball = room.Cage.toy = room.Place(new FurnitureManager(), CategoryType.Toy);
            // Called after the ball has been handed to the cage, so that the setup includes it.
            room.Cage.InitItem();
            room.Tempt(MotionType.SeeToy);
            room.Until(MotionType.Peck);
            Assert.True(ball.Object.X > 40);
            // The pet pecks from beside the ball: near enough to reach it, but not on top of it.
            Assert.InRange(Vector2.Distance(ball.Object.XY, room.Pet.Object.XY), 40, 80);
        });
}
