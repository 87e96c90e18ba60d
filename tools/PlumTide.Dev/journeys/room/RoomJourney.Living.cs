using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;

namespace PlumTide.Dev;

// Pets and furniture, under the player's finger and left to themselves.
public sealed partial class RoomJourney
{
    private static void Living(GameRun game)
    {
        game.SettleIn();
        game.PlacePets(1, 2, 3, 4);
        foreach (var category in new[] { CategoryType.Bed, CategoryType.Bowl, CategoryType.Toy, CategoryType.Pool })
            game.Place(category);
        game.OpenRoom();
        game.Shot("home");
    }
}
