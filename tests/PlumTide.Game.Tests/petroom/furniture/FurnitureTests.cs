/*
 * Places furniture in a SmallRoom and checks that a piece's position outlasts a restart, that a
 * visited host's layout is used without being saved as the player's own, and that the bowl fills
 * and empties by portions.
 */
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;

namespace PlumTide.Tests.PetRoom;

public class FurnitureTests
{
    [Fact]
    public void APieceStandsWhereItWasLeftAndAHostsPieceIsNeverStored()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            var room = new SmallRoom(game);
            var bed = room.Place(new BedManager(), CategoryType.Bed);
            // The stored position drops the fraction: 80.9 comes back as 80 in the second run.
            bed.Object.XY = new Vector2(80.9f, -40);
            bed.UpdatePositionDatabase();

            VisitManager.VisitMode = true;
            VisitManager.userOuchiInfo = new()
            {
                house = new()
                {
                    id = 1,
                    x = -50,
                    y = 60,
                },
            };
            Assert.Equal(new Vector2(-50, 60), room.Place(new BedManager(), CategoryType.Bed).Object.XY);
            // The host's data holds a house but no pool, so the pool must stay hidden.
            Assert.False(room.Place(new FurnitureManager(), CategoryType.Pool).IsShown);
        });
        world.Play(game =>
            Assert.Equal(new Vector2(80, -40), new SmallRoom(game).Place(new BedManager(), CategoryType.Bed).Object.XY)
        );
    }

    [Fact]
    public void TouchesFillTheBowlToThreePortionsAndMealsEmptyIt() =>
        GameRun.Play(game =>
        {
            var room = new SmallRoom(game);
            // Keeps the pet from eating, so only the EatFood calls below empty the bowl.
            room.Pet.Object.SetActive(false);
            var bowl = room.Place(new BowlManager(), CategoryType.Bowl);
            bowl.ChangeFoodSprite(1);
            // The third touch adds a portion without changing the picture, so three meals are
            // needed before CanEat turns false.
            foreach (string heap in (string[])["food_1_2", "food_1_1", "food_1_1"])
            {
                game.Tap(bowl.Object);
                Assert.Equal(heap, bowl.foodSprite.Name);
            }
            for (int meal = 0; meal < 3; meal++)
                bowl.EatFood();
            Assert.Equal((false, 0), (bowl.CanEat(), bowl.foodSprite.Alpha));
        });
}
