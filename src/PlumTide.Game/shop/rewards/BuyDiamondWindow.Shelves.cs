/*
 * Answers the furniture shop's questions about a category. Pictures, captions, upload keys and
 * first rows come from the category's row in Shelf, while the "new" marks and the event lists are
 * kept in the constants and switches here. A tab counts as new while the number stored for it in
 * Preferences is below its constant; UpdateTabKeyValue stores the constant and so clears the mark.
 * The event lists start empty and are shared by all callers.
 */
using System.Globalization;
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Shop;

// What the furniture shop and its tabs need to know about a category.
public partial class BuyDiamondWindow
{
    // Raised when a tab gains goods, which marks it as new until it is opened.
    public const int NewCat = 23,
        NewBed = 9,
        NewBowl = 9,
        NewPool = 9,
        NewGround = 9,
        NewToy = 9,
        NewFood = 9,
        NewBackGround = 9,
        NewFence = 9,
        NewHurdle = 0,
        NewDecoration = 17,
        NewWheel = 9,
        NewSlide = 0,
        NewSwing = 9,
        NewEffect = 25;

    /// <summary>
    /// The category's number is appended to this, so renumbering Category would attach a player's
    /// stored values to other tabs.
    /// </summary>
    private const string TabKey = "FurnitureShopTabKey";

    /// <summary>
    /// Only the fields are readonly. GetEventItemList hands out the list itself, so what one caller
    /// adds the next one sees.
    /// </summary>
    public static readonly List<ItemType> EventBedList = [],
        EventBowlList = [],
        EventPoolList = [],
        EventGroundList = [],
        EventFoodList = [],
        EventBackGroundList = [],
        EventFenceList = [],
        EventHurdleList = [],
        EventToyList = [],
        EventDecorationList = [],
        EventWheelList = [],
        EventSlideList = [],
        EventSwingList = [];

    /// <summary>The first catalogue row of a category.</summary>
    public static ItemType GetItemType(Category category) => Shelf.Of(category).firstRow;

    /// <summary>How many items of a category are on show.</summary>
    public static int GetItemNum(Category category) =>
        category == Category.Decoration
            ? SaveData.instance.oRMAccessMst.GetDecorationListAll()?.Count ?? 0
            : Shelf.Of(category).count;

    /// <summary>The key under which a category travels when the room's layout is uploaded.</summary>
    public static string GetItemPost(Category category) => Shelf.Of(category).postKey;

    /// <summary>The picture of an item as it stands in the room.</summary>
    public static string GetItemSpriteName(Category category, int itemId) =>
        string.Format(CultureInfo.InvariantCulture, Shelf.Of(category).spriteName, itemId);

    /// <summary>
    /// A pattern such as "bed_{0}" with item 3 would give "shop_icon_bed_3". A category without a
    /// shelf has an empty pattern and gets the bare prefix.
    /// </summary>
    public static string GetShopItemSpriteName(Category category, int itemId) =>
        "shop_icon_" + GetItemSpriteName(category, itemId);

    public static string GetItemName(Category category) => Caption(Shelf.Of(category).itemName);

    public static void SetTabSprite(Sprite sprite, Category category) => sprite.Name = Shelf.Of(category).tabSprite;

    public static void SetTabLabel(Label label, Category category) => label.Text = Caption(Shelf.Of(category).tabLabel);

    /// <summary>
    /// The -1 keeps a category without a constant from being marked as new, since neither a stored
    /// 0 nor a stored -1 is below it. A constant of 0, as for Hurdle and Slide, leaves a stored 0
    /// unmarked too.
    /// </summary>
    public static int GetTabNewValue(Category category) =>
        category switch
        {
            Category.Cat => NewCat,
            Category.Bed => NewBed,
            Category.Bowl => NewBowl,
            Category.Pool => NewPool,
            Category.Ground => NewGround,
            Category.Toy => NewToy,
            Category.Food => NewFood,
            Category.BackGround => NewBackGround,
            Category.Fence => NewFence,
            Category.Hurdle => NewHurdle,
            Category.Decoration => NewDecoration,
            Category.Wheel => NewWheel,
            Category.Slide => NewSlide,
            Category.Swing => NewSwing,
            Category.Effect => NewEffect,
            _ => -1,
        };

    public static int GetTabKeyValue(Category category) => Preferences.GetInt(TabKey + (int)category);

    /// <summary>
    /// The comparison is strict: with NewCat at 23, a stored 17 marks the tab and a stored 23 does
    /// not. Raising the constant to 24 marks it again for a player who has stored 23.
    /// </summary>
    public static bool GetTabIsNew(Category category) => GetTabKeyValue(category) < GetTabNewValue(category);

    /// <summary>
    /// Stores the constant itself rather than a yes or no, which is what lets a later, higher
    /// constant mark the tab again.
    /// </summary>
    public static void UpdateTabKeyValue(Category category) =>
        Preferences.SetInt(TabKey + (int)category, GetTabNewValue(category));

    /// <summary>
    /// Takes ORMAccess.CategoryType, not the Category of the other lookups here. A type without an
    /// event list gives null and not an empty list, so callers have to check.
    /// </summary>
    public static List<ItemType>? GetEventItemList(ORMAccess.CategoryType category) =>
        category switch
        {
            ORMAccess.CategoryType.Bed => EventBedList,
            ORMAccess.CategoryType.Bowl => EventBowlList,
            ORMAccess.CategoryType.Pool => EventPoolList,
            ORMAccess.CategoryType.Ground => EventGroundList,
            ORMAccess.CategoryType.Toy => EventToyList,
            ORMAccess.CategoryType.Food => EventFoodList,
            ORMAccess.CategoryType.BackGround => EventBackGroundList,
            ORMAccess.CategoryType.Fence => EventFenceList,
            ORMAccess.CategoryType.Hurdle => EventHurdleList,
            ORMAccess.CategoryType.Decoration => EventDecorationList,
            ORMAccess.CategoryType.Wheel => EventWheelList,
            ORMAccess.CategoryType.Slide => EventSlideList,
            ORMAccess.CategoryType.Swing => EventSwingList,
            _ => null,
        };

    /// <summary>
    /// An empty key skips the lookup. The blank shelf has such keys, so a category without a row
    /// ends up with an empty caption.
    /// </summary>
    private static string Caption(string key) =>
        key == "" ? "" : LocalizationCustom.Get(key, LocalizationCustom.LocalizeType.Button);
}
