/*
 * Checks how a pet looks and moves: its picture frames, the art asked for ahead of time, walking
 * to a call, flying, perching, and being picked up. Icons shown on their own are covered next to
 * pets in a room, as an icon plays its motion without leaving its spot. The tests start a motion
 * through ChangeMotion, a call or the pointer, let game time run, and then read position, scale,
 * alpha and sprite name. Positions are in room units, while pointer positions are in view units.
 */
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;
using MotionType = PlumTide.PetRoom.CatManager.MotionType;

namespace PlumTide.Tests.PetRoom;

public class PetMotionTests
{
    [Fact]
    public void AnIconShowsItsKindAndLoopsOrHoldsItsFramesOnTheSpot() =>
        GameRun.PlayBare(game =>
        {
            game.Show(CatManager.PetIcon(12).At(10, 20).Keep(out CatManager icon));
            icon.ChangeMotion(MotionType.Eat);
            Assert.Equal("bird_12_8", icon.catSprite.Name);
            // Frame 9 shows at 0.3 seconds and frame 8 is back by 0.55, so the two frames of the
            // meal loop.
            game.Wait(0.3f);
            Assert.Equal("bird_12_9", icon.catSprite.Name);
            game.Wait(0.25f);
            Assert.Equal("bird_12_8", icon.catSprite.Name);

            // With looping off, five seconds are far more than the walk needs, so it must hold its
            // last frame, keep its motion and stay at (10, 20).
            icon.RowOf(MotionType.Walk).loop = false;
            icon.ChangeMotion(MotionType.Walk);
            game.Wait(5);
            Assert.Equal(
                (MotionType.Walk, "bird_12_3", new Vector2(10, 20)),
                (icon.motionType, icon.catSprite.Name, icon.Object.XY)
            );
            // A new pet still loops its walk, so the change above stayed within the icon's own
            // table of motions.
            Assert.True(new CatManager().RowOf(MotionType.Walk).loop);

            // An unknown kind must leave an empty picture and not throw.
            icon.ChangeAtlas(999, 0);
            game.Shot("unknown kind");
            Assert.Equal("", icon.catSprite.Name);
        });

    [Fact]
    public void AnIconHasItsMotionsFramesPaintedAheadAndARoomPetAllItsPoses() =>
        GameRun.Play(game =>
        {
            CatManager icon = null!;
            // What the first showing asks for is dropped here, so that the next list holds only
            // what the change of motion asks for.
            PaintingAhead.AskedDuring(() => game.Show(CatManager.PetIcon(12).Keep(out icon)));
            var soon = PaintingAhead.AskedDuring(() => icon.ChangeMotion(MotionType.Eat));
            // The frame bird_12_1 is no part of the meal. It is among the candidates to show that
            // only the motion's own frames are asked for.
            Assert.Equal(
                ["bird_12_8", "bird_12_9"],
                new[] { "bird_12_8", "bird_12_9", "bird_12_1" }.Where(name =>
                    soon.Contains((ArtLibrary.Find(PetArt.AtlasName, name)!, Vector2.One))
                )
            );

            SmallRoom room = null!;
            soon = PaintingAhead.AskedDuring(() => room = new SmallRoom(game));
            // The underscore after the number keeps kinds apart: for kind 1 the prefix bird_1_
            // does not match bird_12_8.
            var poses = ArtLibrary
                .All()
                .Where(entry => entry.Name.StartsWith($"bird_{room.Pet.catNo}_", StringComparison.Ordinal))
                .Select(entry => ArtLibrary.Find(entry.Atlas, entry.Name)!)
                .ToList();
            // Assert.All passes on an empty list, so this makes sure that there are poses to
            // check.
            Assert.True(poses.Count > 20);
            Assert.All(poses, pose => Assert.Contains((pose, Vector2.One), soon));
        });

    [Fact]
    public void ACalledPetArrivesExactlyOrStopsAtTheWall() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            (Vector2 Called, MotionType Gait, int CageSize, Vector2 Reached)[] cases =
            [
                (new(100, -50), MotionType.TouchWalk, 0, new(100, -50)),
                (new(900, 900), MotionType.TouchRun, 0, new(190, 270)),
                (new(900, -900), MotionType.TouchRun, 1, new(670, -250)),
            ];
            foreach (var (called, gait, cageSize, reached) in cases)
            {
                // The cage size is set before the call because it decides where the wall stands: a
                // call to X 900 ends at 190 in the small cage and at 670 in the large one.
                SmallRoom.Save.data.cagesize = cageSize;
                room.Pet.SetTouchVelocity(new Vector3(called, 0), checkLoveMax: true);
                // The pet starts each case where the last one ended, and the targets go from X 100
                // to 190 to 670, so it keeps facing the same way.
                Assert.Equal((gait, Flip.Horizontal), (room.Pet.motionType, room.Pet.catSprite.Flip));
                // Chirp marks the arrival, so the position is read only after the pet has stopped.
                room.Until(MotionType.Chirp);
                Assert.InRange(Vector2.Distance(reached, room.Pet.Object.XY), 0, 0.01f);
            }
        });

    [Fact]
    public void ABabyKeepsItsSizeThroughAFlightAndOnThePerch() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            var pet = room.Pet;
            pet.scale = 0.6f;
            pet.Object.X = 50;
            pet.ChangeMotion(MotionType.FlyStart);
            room.Until(MotionType.Fly);
            // In flight the picture is drawn at nine tenths of the pet's own size: 0.6 times 0.9
            // is 0.54.
            Assert.Equal((220, 0.54f), (pet.Object.Y, MathF.Round(pet.catSprite.Object.SceneScale.X, 2)));
            room.Until(MotionType.None);
            Assert.InRange(pet.Object.X, -160, -70);

            room.Cage.parch = room.Place(new FurnitureManager(), CategoryType.Toy);
            // With ParchEnd as the only motion to choose on the perch, the pet soon leaves it
            // again.
            pet.parchMotion = [MotionType.ParchEnd];
            room.Tempt(MotionType.ParchStart);
            game.WaitUntil(() => pet.parchFlag);
            Assert.Equal(room.Cage.FloorShift - 178, pet.Object.Y, 0.01f);
            // A pet on the perch does not come when the floor is tapped twice.
            Assert.False(pet.CheckDoubleTouchCome());
            game.WaitUntil(() => !pet.parchFlag);
            Assert.Equal(0.6f, pet.catSprite.Object.SceneScale.X);
        });

    [Fact]
    public void ALongPressPicksThePetUpAndLiftingTheFingerPutsItDown() =>
        GameRun.Play(game =>
        {
            var pet = new SmallRoom(game).Pet;
            Pointer.Press(game.ScreenPosition(pet.Object));
            game.Wait(0.4f);
            // After 0.4 seconds the press is not yet long enough to pick the pet up.
            Assert.False(pet.catchFlag);
            game.Wait(0.2f);
            Pointer.Move(new Vector2(340, 500));
            game.Wait(2);
            Assert.Equal((MotionType.Catch, 0.5f), (pet.motionType, pet.catSprite.Alpha));

            Pointer.Release(new Vector2(340, 500));
            // The view point (340, 500) is room point (100, 100), the middle of the view being
            // (240, 400). The pet must land there, opaque again.
            game.Step(2);
            Assert.Equal(
                (MotionType.None, 1, new Vector2(100, 100)),
                (pet.motionType, pet.catSprite.Alpha, pet.Object.XY)
            );
            Assert.Contains("AnimalRelease", Audio.Heard);
        });

    [Fact]
    public void APetStoppedInTheAirComesBackToTheFloorAtItsFullSize() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            // The top gap of 200 lowers the ceiling of the floor area, so a pet stopped in flight
            // has to come down to Y 150.
            room.Pet.InitWall(CatManager.WallX, CatManager.WallY, wallYTopGap: 200, wallYUnderGap: 0);
            room.Pet.ChangeMotion(MotionType.Fly);
            game.TapAt(game.ScreenPosition(room.Pet.Object));
            Assert.Equal(
                (MotionType.Stroke, 150, Vector3.One),
                (room.Pet.motionType, room.Pet.Object.Y, room.Pet.Object.LocalScale)
            );
        });
}
