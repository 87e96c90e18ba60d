/*
 * Runs a full room, with as many pets as a cage can hold and one piece of each listed kind, for an
 * hour of game time, one frame at a time. After every frame each pet must be inside the walls,
 * unless it is flying, and must have moved within the allowed rest. The motions seen on the way
 * are collected, and at the end every use of the furniture must be among them.
 */
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;
using MotionType = PlumTide.PetRoom.CatManager.MotionType;

namespace PlumTide.Tests.PetRoom;

public sealed class BusyRoomTests
{
    private const int FramesInAnHour = 3600 * Clock.FramesPerSecond;
    /// <summary>
    /// In seconds of game time, as it is compared with differences of Clock.Time.
    /// </summary>
    private const float LongestRest = 300;

    [Fact]
    public void Twelve_pets_use_every_piece_stay_inside_and_never_stick_in_an_hour() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.PlacePets([.. Enumerable.Range(1, CageManager.CreateCatMax)]);
            foreach (
                var category in new[]
                {
                    CategoryType.Bed,
                    CategoryType.Bowl,
                    CategoryType.Pool,
                    CategoryType.Toy,
                    CategoryType.Hurdle,
                    CategoryType.Wheel,
                    CategoryType.Slide,
                    CategoryType.Swing,
                }
            )
                game.Place(category);
            var cage = game.OpenRoom();
            Assert.Equal(CageManager.CreateCatMax, CageManager.catNum);

            var seen = new HashSet<MotionType>();
            var lastMoved = cage.catList.ToDictionary(pet => pet, _ => (Place: Vector2.Zero, Clock.Time));
            for (int frame = 0; frame < FramesInAnHour; frame++)
            {
                // The bowl is filled up every 1200 frames, since pets empty it and would otherwise
                // stop eating early in the hour.
                if (frame % 1200 == 0)
                    cage.bowl!.foodCount = 3;
                game.Step();
                foreach (var pet in cage.catList)
                {
                    var place = pet.Object.ScenePosition.AsVector2();
                    seen.Add(pet.motionType);
                    // The distance is taken from the last noted place, not from the last frame, so
                    // slow walking adds up while trembling on the spot does not count as movement.
                    if (Vector2.Distance(place, lastMoved[pet].Place) > 30)
                        lastMoved[pet] = (place, Clock.Time);
                    // A flight leads out at one side and in at the other.
                    bool flies = pet.motionType is MotionType.FlyStart or MotionType.Fly or MotionType.FlyEnd;
                    // Written as not inside rather than outside, so that a position that is not a
                    // number fails too: every comparison with it is false.
                    if (!flies && !(Math.Abs(place.X) < CatManager.WallX && Math.Abs(place.Y) < CatManager.WallY))
                        Assert.Fail($"{pet.Object.Name} is outside at {place} in {pet.motionType}.");
                    if (Clock.Time - lastMoved[pet].Time > LongestRest)
                        Assert.Fail($"{pet.Object.Name} sticks at {place} in {pet.motionType}.");
                }
            }

            MotionType[] uses =
            [
                MotionType.Eat,
                MotionType.DrinkWater,
                MotionType.House,
                MotionType.ChaseToy,
                MotionType.Hurdle,
                MotionType.Wheel,
                MotionType.Slide,
                MotionType.Swing,
                MotionType.ParchStart,
            ];
            // Whatever remains is a use that no pet made, and the failure message names it.
            Assert.Empty(uses.Except(seen));
        });
}
