using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;

namespace PlumTide.Social;

// What the pet room asks while it shows another player's cage.
public partial class VisitManager
{
    private const int StrokePoints = 100,
        MealPoints = 200;
    private const int FriendHeartsADay = 3;

    public static bool VisitMode;
    public static UserOuchiInfo? userOuchiInfo;

    /// <summary>The points on the friend-heart meter.</summary>
    public static int FriendStrokeValue;

    /// <summary>This visit's heart has been earned.</summary>
    public static bool FriendHeartGet;

    public enum StrokeType
    {
        Stroke,
        Eat,
    }

    public static void AddFriendStrokeValue(StrokeType type)
    {
        if (!FriendHeartGet && SaveData.instance.data.friendStrokeGetNum < FriendHeartsADay)
            FriendStrokeValue += type == StrokeType.Eat ? MealPoints : StrokePoints;
    }

    /// <summary>The host's piece of a kind of furniture.</summary>
    public static Item? GetItemInfo(CategoryType category) => userOuchiInfo?.PieceOf(category);
}
