/*
 * Writes one pet or one item of furniture per call into the owned rows, which are found by
 * category, item number and identity number. A number that fails the catalogue check is dropped;
 * otherwise the row is looked up, then updated or inserted. RestoreOwnedRows and SplitItemAsServer
 * call these methods while a reply is being applied. If that reply replaces the local progress,
 * DeleteProgress has run before them.
 */
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Shell;

// Merging pets and furniture from outside, the server's or an older version's, with the rows that are here.
public partial class MainManager
{
    public void LoadCatAsServer(
        string? name,
        int strokeNum,
        int eatNum,
        int identityNo,
        int scale,
        int coupleTime,
        int skillTime,
        int skillUnlock,
        int feelingTime,
        int effect,
        int st10,
        int catNo,
        int useFlag,
        bool oldHamster
    )
    {
        if (!IsKnownItem(CategoryType.Cat, catNo))
            return;
        var row = Items.GetDataItem(CategoryType.Cat, catNo, identityNo);
        if (row is not null)
        {
            // Stroke and meal counts merge by the larger value: 40 here against 25 incoming stays
            // 40. The scale has no such rule and is overwritten.
            Set(StateType.Stroke, Math.Max(row.state01, strokeNum));
            Set(StateType.Eat, Math.Max(row.state02, eatNum));
            Set(StateType.Scale, scale);
        }
        else if (strokeNum >= 0)
            Items.InsertDataItem(
                CategoryType.Cat,
                catNo,
                strokeNum,
                eatNum,
                identityNo,
                scale,
                coupleTime,
                skillTime,
                skillUnlock > 0 ? 1 : 0,
                feelingTime,
                effect,
                st10,
                (UseFlagType)useFlag
            );
        // An old-hamster import skips this block, so a pet that is already here keeps its couple,
        // skill and feeling times.
        if (!oldHamster)
        {
            // A new row needs this too: inserting a pet replaces its skill time.
            Set(StateType.CoupleTime, coupleTime);
            Set(StateType.SkillTime, skillTime);
            Set(StateType.FeelingTime, feelingTime);
            // Unlocking goes one way: an incoming 0 does not lock a skill that is open here.
            if (skillUnlock > 0)
                Items.UnlockSkill(CategoryType.Cat, catNo, identityNo);
        }
        // A server name replaces the local one unless it is empty, while an old-hamster name only
        // fills a gap.
        if (!string.IsNullOrEmpty(name) && (!oldHamster || string.IsNullOrEmpty(row?.name)))
            Items.UpdateName(CategoryType.Cat, catNo, identityNo, name);
        Set(StateType.Effect, effect);

        void Set(StateType state, int value) =>
            Items.UpdateDataState(CategoryType.Cat, catNo, identityNo, state, value);
    }

    /// <param name="useFlagType">The use flag plus 1: 1 placed, 0 stored, below 0 not owned.</param>
    /// <param name="f">The position flag of the category, which only its placed item or its first item takes.</param>
    public void LoadItemAsServer(
        int itemNo,
        int useFlagType,
        CategoryType categoryType,
        int x,
        int y,
        int f,
        int identityNo = 0
    )
    {
        // Item numbers count from 1, and the catalogue size itself is still a valid number.
        if (itemNo < 1 || itemNo > CatalogueSize(categoryType))
            return;
        // Takes off the 1 that PackFurniture and PackDecoration add before sending.
        var use = (UseFlagType)(useFlagType - 1);
        // SplitItemAsServer passes the same flag for all items of a category, so it must be
        // narrowed here. With Use and item 3 placed, item 3 keeps Use and the stored ones get
        // NotUse; LastUse can stay only on item 1. PackFurniture later looks for these rows to
        // find the position.
        var position = (State05Type)f switch
        {
            State05Type.LastUse when itemNo == 1 => State05Type.LastUse,
            State05Type.Use when use == UseFlagType.Cage1 => State05Type.Use,
            _ => State05Type.NotUse,
        };
        // A negative flag only prevents an insert, so -1 for an item without a row adds nothing.
        if (Items.GetDataItem(categoryType, itemNo, identityNo) is not null)
            Items.UpdateDataItem(categoryType, itemNo, identityNo, use, x, y, (int)position);
        else if (useFlagType >= 0)
            Items.InsertDataItem(categoryType, itemNo, x, y, identityNo, 0, (int)position, 0, 0, 0, 0, 0, use);
    }
}
