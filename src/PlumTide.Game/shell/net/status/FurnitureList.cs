/*
 * Ties together the form key, the category and the reply field of each kind of furniture, so that
 * code can loop over All instead of naming every kind.
 */
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Shell;

/// <summary>One category of furniture as it travels: its form key, and whether its list begins with x, y and a position flag.</summary>
internal sealed record FurnitureList(
    string Key,
    CategoryType Category,
    bool HasPosition,
    Func<MainManager.UserStatusItems, string?> InReply
)
{
    /// <summary>
    /// The three names in a row often differ, as with Floor, Ground and floor, so a row must be
    /// changed as a whole. Floor, food, wall and window have no position. InReply may give null.
    /// </summary>
    public static readonly FurnitureList[] All =
    [
        new(Post.House, CategoryType.Bed, true, reply => reply.house),
        new(Post.Bowl, CategoryType.Bowl, true, reply => reply.bowl),
        new(Post.Trimmer, CategoryType.Pool, true, reply => reply.trimmer),
        new(Post.Floor, CategoryType.Ground, false, reply => reply.floor),
        new(Post.Food, CategoryType.Food, false, reply => reply.food),
        new(Post.Wall, CategoryType.BackGround, false, reply => reply.wall),
        new(Post.Window, CategoryType.Fence, false, reply => reply.window),
        new(Post.Mat, CategoryType.Hurdle, true, reply => reply.mat),
        new(Post.Dangle, CategoryType.Toy, true, reply => reply.dangle),
        new(Post.Slider, CategoryType.Slide, true, reply => reply.slider),
        new(Post.Wheel, CategoryType.Wheel, true, reply => reply.wheel),
        new(Post.Swing, CategoryType.Swing, true, reply => reply.swings),
    ];
}
