/*
 * Answers questions about owned things from Tbl_User_Item, where category_id, item_id and state03,
 * the identity of the copy, together name a row. The methods join the condition fragments below
 * and pass them to Items, which adds the SELECT and binds the values in the order of the question
 * marks. A sale keeps the row and only changes its use_flag, so each query has to decide whether
 * sold rows count. Some lists may be null while others are turned into empty ones, as the return
 * types tell.
 */
namespace PlumTide.Foundation;

public partial class ORMAccess
{
    /// <summary>
    /// Takes the category and then the item; OneCopy takes the identity as a third value, so
    /// callers must pass them in that order.
    /// </summary>
    private const string EveryCopy = "category_id = ? AND item_id = ?";
    private const string OneCopy = EveryCopy + " AND state03 = ?";
    /// <summary>
    /// The number is UseFlagType.Sell written out, so the two must change together.
    /// </summary>
    private const string Unsold = "use_flag != -5";
    /// <summary>
    /// state04 is the scale of a pet: 81 counts as adult and 80 does not, while -1 counts as adult
    /// too.
    /// </summary>
    private const string Adult = "(state04 > 80 OR state04 = -1)";

    public Tbl_User_Item? GetDataItem(CategoryType categoryID, int itemId, int identifer) =>
        Items(OneCopy, categoryID, itemId, identifer)?.FirstOrDefault();

    /// <summary>The rows of a category. Sold pets are among them; other sold things are not.</summary>
    public List<Tbl_User_Item> GetDataItemList(CategoryType categoryID) =>
        (
            categoryID == CategoryType.Cat
                ? Items("category_id = ? ORDER BY item_id, state03", categoryID)
                : Items($"category_id = ? AND {Unsold} ORDER BY item_id", categoryID)
        ) ?? [];

    public List<Tbl_User_Item> GetDataItemList(CategoryType categoryID, UseFlagType useFlagType) =>
        Items("category_id = ? AND use_flag = ? ORDER BY item_id", categoryID, useFlagType) ?? [];

    /// <summary>Every copy of an item, sold or not.</summary>
    public List<Tbl_User_Item>? GetDataItemList(CategoryType categoryType, int catNo) =>
        Items(EveryCopy, categoryType, catNo);

    /// <summary>
    /// Gives -1 when no row is in that state, and the lowest item_id when several are.
    /// </summary>
    public int GetDataItemOneId(CategoryType categoryID, UseFlagType useFlagType) =>
        GetDataItemOne(categoryID, useFlagType)?.item_id ?? -1;

    /// <summary>
    /// The draw is among rows and not among distinct items, so an item with two copies in that
    /// state is in it twice.
    /// </summary>
    public int GetDataItemRandomOneId(CategoryType categoryID, UseFlagType useFlagType) =>
        GetDataItemList(categoryID, useFlagType) is { Count: > 0 } rows ? Dice.Pick(rows).item_id : -1;

    public Tbl_User_Item? GetDataItemOne(CategoryType categoryID, UseFlagType useFlagType) =>
        GetDataItemList(categoryID, useFlagType).FirstOrDefault();

    public Tbl_User_Item? GetDataItemOne(CategoryType categoryType, int catNo, int identityNo) =>
        GetDataItem(categoryType, catNo, identityNo);

    /// <summary>The unsold pets.</summary>
    public List<Tbl_User_Item>? GetCatList() =>
        Items($"category_id = ? AND {Unsold} ORDER BY item_id, state03", CategoryType.Cat);

    /// <summary>
    /// state09 is the Effect column, where 0 stands for no effect.
    /// </summary>
    public List<Tbl_User_Item>? GetCatListNoEffect() => GetCatList()?.FindAll(pet => pet.state09 == 0);

    /// <summary>One row for each kind of pet ever owned.</summary>
    public List<Tbl_User_Item>? GetCatTypeList() =>
        Items("category_id = ? GROUP BY item_id ORDER BY item_id", CategoryType.Cat);

    /// <summary>
    /// Returns rows and not a number, and includes kinds whose pets are all sold, unlike the
    /// overload that takes a kind.
    /// </summary>
    public List<Tbl_User_Item>? GetCatTypeNum() => GetCatTypeList();

    /// <summary>The unsold adults of a kind.</summary>
    public List<Tbl_User_Item> GetCatTypeNum(int catNo) =>
        Items($"{EveryCopy} AND {Adult} AND {Unsold}", CategoryType.Cat, catNo) ?? [];

    /// <summary>How many pets of a kind were ever owned.</summary>
    public int GetCatTypeNumFirst(int catNo) => GetDataItemList(CategoryType.Cat, catNo)?.Count ?? 0;

    public int GetCatAdultNum() => Items($"category_id = ? AND {Adult} AND {Unsold}", CategoryType.Cat)?.Count ?? 0;

    /// <summary>The dress items being worn: on their rows -1 means worn.</summary>
    public List<Tbl_User_Item>? GetEquipAccesoryList() =>
        Items(
            "category_id BETWEEN ? AND ? AND use_flag = ? ORDER BY category_id",
            CategoryType.Head,
            CategoryType.Face,
            SaveData.UseFlag.Use
        );

    /// <summary>How many copies of a decoration are in the warehouse.</summary>
    public int GetDecorationNum(int item_id) => GetDecorationSaleTarget(item_id)?.Count ?? 0;

    /// <summary>
    /// Counts copies in use as well as stored ones, whereas GetDecorationNum counts only the
    /// stored.
    /// </summary>
    public int GetDecorationNumAll(int item_id) => CountUnsold(CategoryType.Decoration, item_id);

    public List<Tbl_User_Item>? GetDecorationSaleTarget(int item_id) =>
        CopiesIn(UseFlagType.Get, CategoryType.Decoration, item_id);

    public Tbl_User_Item? GetDecorationItem(int item_id, int identityNo) =>
        GetDataItem(CategoryType.Decoration, item_id, identityNo);

    public int GetEffectNumAll(int item_id) => CountUnsold(CategoryType.Effect, item_id);

    /// <summary>The identity of the first worn copy of an effect, 0 when none is worn.</summary>
    public int GetEffectIdentifer(int item_id) =>
        CopiesIn(UseFlagType.Cage1, CategoryType.Effect, item_id)?.FirstOrDefault()?.state03 ?? 0;

    private int CountUnsold(CategoryType category, int item) =>
        Items($"{EveryCopy} AND {Unsold}", category, item)?.Count ?? 0;

    /// <summary>
    /// The state is bound last because its question mark follows the two of EveryCopy.
    /// </summary>
    private List<Tbl_User_Item>? CopiesIn(UseFlagType state, CategoryType category, int item) =>
        Items($"{EveryCopy} AND use_flag = ?", category, item, state);

    /// <summary>
    /// The condition becomes part of the SQL text and may end in GROUP BY or ORDER BY; data belongs
    /// in the values, which are bound.
    /// </summary>
    private List<Tbl_User_Item>? Items(string condition, params object?[] values) =>
        Rows<Tbl_User_Item>("SELECT * FROM Tbl_User_Item WHERE " + condition, values);
}
