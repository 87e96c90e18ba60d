using System.Globalization;
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Shop;

// What the furniture shop and its tabs need to know about a category.
public partial class BuyDiamondWindow
{
    private const string TabKey = "FurnitureShopTabKey";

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

    public static string GetShopItemSpriteName(Category category, int itemId) =>
        "shop_icon_" + GetItemSpriteName(category, itemId);

    public static string GetItemName(Category category) => Caption(Shelf.Of(category).itemName);

    public static void SetTabSprite(Sprite sprite, Category category) => sprite.Name = Shelf.Of(category).tabSprite;

    public static void SetTabLabel(Label label, Category category) => label.Text = Caption(Shelf.Of(category).tabLabel);

    public static int GetTabNewValue(Category category) => Shelf.Of(category).newValue;

    public static int GetTabKeyValue(Category category) => Preferences.GetInt(TabKey + (int)category);

    public static bool GetTabIsNew(Category category) => GetTabKeyValue(category) < GetTabNewValue(category);

    public static void UpdateTabKeyValue(Category category) =>
        Preferences.SetInt(TabKey + (int)category, GetTabNewValue(category));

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

    private static string Caption(string key) =>
        key == "" ? "" : LocalizationCustom.Get(key, LocalizationCustom.LocalizeType.Button);
}
