/*
 * Adds and changes the rows of Tbl_User_Item. Most updates go through SetOnCopy, which touches one
 * identity, or SetOnItem, which touches every copy of an item; those with an extra condition write
 * their own UPDATE. An update that matches no row changes nothing and does not tell the caller.
 * The state columns are shared between categories: state01 is the stroke count of a pet, the x
 * position of furniture or a plain count, so check the category before reusing one.
 */
namespace PlumTide.Foundation;

public partial class ORMAccess
{
    /// <summary>
    /// Serves both as the mark of a grown pet on insert and as the scale of a kind that the master
    /// data lacks.
    /// </summary>
    private const int FullScale = 100;

    /// <summary>Adds an owned thing and returns its item number. A grown pet gets the scale of its kind.</summary>
    public int InsertDataItem(
        CategoryType categoryType,
        int itemNo,
        int state01 = 0,
        int state02 = 0,
        int identityNo = 0,
        int state04 = 0,
        int state05 = 0,
        int state06 = 0,
        int state07 = 0,
        int state08 = 0,
        int state09 = 0,
        int state10 = 0,
        UseFlagType useFlagType = UseFlagType.Get
    )
    {
        // Tells the caller that nothing was stored, because there is no database.
        if (Database is null)
            return -1;
        if (categoryType == CategoryType.Cat)
        {
            // Both 0, the default, and 100 ask for a scale made from the size of the kind. Another
            // value, such as 30, is stored as given.
            if (state04 is 0 or FullScale)
                state04 = SaveData.instance.oRMAccessMst.GetMstCat(itemNo) is { } kind
                    ? MainManager.NewHamsterScale(kind.size)
                    : FullScale;
            // Must be counted before the insert, or the new row would count itself. The first pet
            // of a kind gets 0 and later ones 1, even if the earlier were sold; a state06 from the
            // caller is replaced.
            state06 = GetCatTypeNumFirst(itemNo) == 0 ? 0 : 1;
        }
        // No columns are named, so the values must follow the order of the table: the use state
        // comes third, the name starts empty, and identityNo lands in state03.
        Write(
            "INSERT INTO Tbl_User_Item VALUES (?, ?, ?, '', ?, ?, ?, ?, ?, ?, ?, ?, ?, ?)",
            categoryType,
            itemNo,
            useFlagType,
            state01,
            state02,
            identityNo,
            state04,
            state05,
            state06,
            state07,
            state08,
            state09,
            state10
        );
        return itemNo;
    }

    public void UpdateDataItem(CategoryType categoryType, int catNo, int identityNo, UseFlagType useFlagType) =>
        SetOnCopy(categoryType, catNo, identityNo, "use_flag = ?", useFlagType);

    public void UpdateDataItem(
        CategoryType categoryType,
        int catNo,
        int identityNo,
        UseFlagType useFlagType,
        State05Type state05Type
    ) => SetOnCopy(categoryType, catNo, identityNo, "use_flag = ?, state05 = ?", useFlagType, state05Type);

    /// <summary>Sets the state, the position and (as <paramref name="f"/>) the use state of a piece of furniture.</summary>
    public void UpdateDataItem(
        CategoryType categoryType,
        int catNo,
        int identityNo,
        UseFlagType useFlagType,
        int x,
        int y,
        int f
    ) =>
        SetOnCopy(
            categoryType,
            catNo,
            identityNo,
            "use_flag = ?, state01 = ?, state02 = ?, state05 = ?",
            useFlagType,
            x,
            y,
            f
        );

    /// <summary>Sets the state and the count on every row of an item.</summary>
    public void UpdateDataItem(CategoryType categoryType, int catNo, UseFlagType useFlagType, int itemNum) =>
        SetOnItem(categoryType, catNo, "use_flag = ?, state01 = ?", useFlagType, itemNum);

    /// <summary>Adds to a state column and returns the new value, or -1 when there is no such row.</summary>
    public int AddDataState(CategoryType categoryType, int itemNo, int identityNo, StateType stateNo, int value)
    {
        // The column name cannot be bound as a value, so it is put into the text; it comes from an
        // enum and not from free input.
        string column = ColumnOf(stateNo);
        // SQLite does the sum on the stored value: 5 with a value of 3 becomes 8. A negative value
        // subtracts, and no limit is applied.
        SetOnCopy(categoryType, itemNo, identityNo, $"{column} = {column} + ?", value);
        // The alias id lets the one number be read through the id property of Tbl_Utility,
        // whichever column was asked for.
        return First<Tbl_Utility>(
                $"SELECT {column} AS id FROM Tbl_User_Item WHERE {OneCopy}",
                categoryType,
                itemNo,
                identityNo
            )?.id
            ?? -1;
    }

    public void UpdateDataState(CategoryType categoryType, int itemNo, int identityNo, StateType stateNo, int value) =>
        SetOnCopy(categoryType, itemNo, identityNo, $"{ColumnOf(stateNo)} = ?", value);

    /// <summary>
    /// Writes only while the scale still equals state04. If the call itself raises the scale from
    /// 10 to 20, repeating it with state04 as 10 matches nothing.
    /// </summary>
    public void UpdateDataState(
        CategoryType categoryType,
        int itemNo,
        int identityNo,
        int state04,
        StateType stateNo,
        int value
    ) =>
        Write(
            $"UPDATE Tbl_User_Item SET {ColumnOf(stateNo)} = ? WHERE {OneCopy} AND state04 = ?",
            value,
            categoryType,
            itemNo,
            identityNo,
            state04
        );

    public void UpdateName(CategoryType categoryType, int itemNo, int identityNo, string? name) =>
        SetOnCopy(categoryType, itemNo, identityNo, "name = ?", name);

    /// <summary>
    /// The casts cut fractions towards zero, so 12.9 is stored as 12 and -3.7 as -3. Z is not
    /// stored.
    /// </summary>
    public void UpdatePosition(
        CategoryType categoryType,
        int itemNo,
        int identityNo,
        Vector3 pos,
        State05Type state05Type
    ) =>
        SetOnCopy(
            categoryType,
            itemNo,
            identityNo,
            "state01 = ?, state02 = ?, state05 = ?",
            (int)pos.X,
            (int)pos.Y,
            state05Type
        );

    /// <summary>
    /// Here state05 holds a time, in the same column where furniture keeps its State05Type.
    /// </summary>
    public void UpdateRestTime(
        CategoryType categoryType,
        int itemNo,
        int identityNo,
        int restTime,
        UseFlagType useFlagType
    ) => SetOnCopy(categoryType, itemNo, identityNo, "state05 = ?, use_flag = ?", restTime, useFlagType);

    public void UpdateSkillRestTime(CategoryType categoryType, int itemNo, int identityNo, int restTime) =>
        UpdateDataState(categoryType, itemNo, identityNo, StateType.SkillTime, restTime);

    public void UnlockSkill(CategoryType categoryType, int itemNo, int identityNo) =>
        UpdateDataState(categoryType, itemNo, identityNo, StateType.SkillUnlock, 1);

    /// <summary>Writes back the counters of a sale.</summary>
    public void UpdateDataItemOrder(Tbl_User_Item? item)
    {
        // Lets a caller pass on the result of a lookup that found nothing.
        if (item is null)
            return;
        // The name, state03, state04 and state05 are left out, so changes to them on the object
        // are not saved. Each copy of the item receives the same counters.
        SetOnItem(
            (CategoryType)item.category_id,
            item.item_id,
            "use_flag = ?, state01 = ?, state02 = ?, state06 = ?, state07 = ?, state08 = ?, state09 = ?, state10 = ?",
            item.use_flag,
            item.state01,
            item.state02,
            item.state06,
            item.state07,
            item.state08,
            item.state09,
            item.state10
        );
    }

    /// <summary>Marks a decoration as sold, if it is in the warehouse.</summary>
    public void UpdateDecorationSale(int item_id, int identityNo) =>
        Write(
            $"UPDATE Tbl_User_Item SET use_flag = ? WHERE {OneCopy} AND use_flag = ?",
            UseFlagType.Sell,
            CategoryType.Decoration,
            item_id,
            identityNo,
            UseFlagType.Get
        );

    /// <summary>Returns one worn copy of an effect to the warehouse.</summary>
    public void RemoveEffectNo(int item_id) =>
        UpdateDataItem(CategoryType.Effect, item_id, GetEffectIdentifer(item_id), UseFlagType.Get);

    /// <summary>
    /// Removes the rows of all categories, sold ones included, so the counts of pets ever owned
    /// start again from 0.
    /// </summary>
    public void DeleteUserItem() => Write("DELETE FROM Tbl_User_Item");

    /// <summary>
    /// Eat is 2 and gives state02. The fixed zero suits the numbers 1 to 9 only, as 10 would give
    /// state010.
    /// </summary>
    private static string ColumnOf(StateType state) => $"state0{(int)state}";

    /// <summary>
    /// The key goes after the new values because the question marks of SET come before those of
    /// WHERE.
    /// </summary>
    private void SetOnCopy(CategoryType category, int item, int identity, string columns, params object?[] values) =>
        Write($"UPDATE Tbl_User_Item SET {columns} WHERE {OneCopy}", [.. values, category, item, identity]);

    /// <summary>
    /// Sold copies are changed as well, so a new use_flag also replaces their sold mark.
    /// </summary>
    private void SetOnItem(CategoryType category, int item, string columns, params object?[] values) =>
        Write($"UPDATE Tbl_User_Item SET {columns} WHERE {EveryCopy}", [.. values, category, item]);
}
