/*
 * Turns the owned rows into underscore-joined text and sends it in two requests. SaveUserStatus
 * calls UpdateCatStatus and then UpdateUserOuchiInfo, once there is a device id and catFlag is
 * set. The first packs what is owned, in field orders that the restoring code depends on. The
 * second packs only placed things, into a fixed number of slots, and does so only while
 * updateUserOuchiInfo is set.
 */
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Shell;

// Packing the pet room for the server: all that is owned, and what visitors see.
public partial class MainManager
{
    private const int VisitPetSlots = 15;
    private const int VisitDecorationSlots = 6;
    private const string NoPosition = "-9999_-9999";

    /// <summary>Sends the room as visitors will see it, if it has changed.</summary>
    public void UpdateUserOuchiInfo()
    {
        if (!updateUserOuchiInfo)
            return;
        // Cleared before sending, so that a change flagged while the request is under way is not
        // wiped out afterwards. The callback below sets it again, and the room then goes with a
        // later upload.
        updateUserOuchiInfo = false;
        Store.LoadUserCat();
        // A pet takes two values, its item number and its scale, which is why an empty slot is
        // also a pair.
        var pets = Store.tbl_user_catList.Where(IsPlaced).Select(pet => Join(pet.item_id, pet.state04));
        string backdrop = SetUseFurnitureData(CategoryType.BackGround, false, 1);
        GameApi.Send(
            URL.UpdateUserOuchiInfo,
            null,
            _ => updateUserOuchiInfo = true,
            [
                (Post.Cats, Slots(pets, "-1_-1", VisitPetSlots)),
                (Post.Curtain, backdrop),
                (Post.Toy, backdrop),
                (Post.Decoration, SetUseFurnitureData(CategoryType.Decoration, true, VisitDecorationSlots)),
                .. FurnitureList.All.Select(list =>
                    (list.Key, SetUseFurnitureData(list.Category, list.HasPosition, 1))
                ),
            ]
        );
    }

    private static void UpdateCatStatus()
    {
        Store.SaveCollectionNumList();
        var pairs = GameApi.Pairs([
            (Post.DeviceID, Global.deviceId),
            (Post.CatState, PackRows(CategoryType.Cat, PackPet)),
            .. UpdateFurnitureStatus(),
            (Post.Effect, PackRows(CategoryType.Effect, PackEffect)),
            (Post.Stamp, Data.stampGetBirdNum),
            UpdateItemStatusJoin(),
            (Post.CollState, Data.collectionNum),
        ]);
        Store.SaveServerDressList(pairs);
        // Create can return null, in which case nothing is started.
        JsonManager.Create(URL.UpdateJoinStatus, [.. pairs, Post.UserAchieve, Store.JoinNormalStageStars()])?.Start();
    }

    private static IEnumerable<(string, object?)> UpdateFurnitureStatus() =>
        FurnitureList.All.Select(list => (list.Key, (object?)PackFurniture(list)));

    /// <summary>
    /// Decorations are packed row by row, as each has its own position and identity number, whereas
    /// a furniture list carries one position for the whole category.
    /// </summary>
    private static (string, object?) UpdateItemStatusJoin() =>
        ("deco_state", PackRows(CategoryType.Decoration, PackDecoration));

    /// <summary>
    /// The order matches DecorationState. Item 4, placed at 10, 20 with position flag 1 and
    /// identity number 2, gives 4_1_10_20_1_2.
    /// </summary>
    private static string PackDecoration(Tbl_User_Item row) =>
        Join(row.item_id, row.use_flag + 1, row.state01, row.state02, row.state05, row.state03);

    /// <summary>
    /// The use flag goes out without the extra 1, and RestoreOwnedRows casts it straight back. The
    /// second value, state03, is the identity number that tells copies of an effect apart.
    /// </summary>
    private static string PackEffect(Tbl_User_Item row) =>
        Join(
            row.item_id,
            row.state03,
            row.use_flag,
            row.state01,
            row.state02,
            row.state08,
            row.state06,
            row.state07,
            row.state09,
            row.state10
        );

    /// <summary>
    /// The item number and use flag stand between state07 and state08 here, although CatState lists
    /// them last. The name is cleaned first because it shares the text with the separators _ and
    /// &amp;.
    /// </summary>
    private static string PackPet(Tbl_User_Item pet) =>
        UIInputCheckIllegal.Clean(pet.name)
        + "_"
        + Join(
            pet.state01,
            pet.state02,
            pet.state03,
            pet.state04,
            pet.state05,
            pet.state06,
            pet.state07,
            pet.item_id,
            pet.use_flag,
            pet.state08,
            pet.state09,
            pet.state10
        );

    private static string? PackRows(CategoryType category, Func<Tbl_User_Item, string> pack) =>
        Items.GetDataItemList(category) is { Count: > 0 } rows ? string.Join('&', rows.Select(pack)) : null;

    /// <summary>One value for each catalogue item: its use flag plus 1, or -1 when it is not owned.</summary>
    private static string? PackFurniture(FurnitureList list)
    {
        if (Items.GetDataItemList(list.Category) is not { Count: > 0 } rows)
            return null;
        // The place in the list is the item number, so unowned items must be kept as -1. With item
        // 1 placed, item 2 stored and item 3 not owned, the result is 1_0_-1. Only rows with
        // identity number 0 count. The addition binds before ??, so a missing row yields -1.
        var states = Enumerable
            .Range(1, CatalogueSize(list.Category))
            .Select(item => rows.Find(row => row.item_id == item && row.state03 == 0)?.use_flag + 1 ?? -1);
        if (!list.HasPosition)
            return Join(states);
        // One position stands for the category: that of the placed item, else of the row marked
        // LastUse, else of a blank row. Its three values must lead the list, since Position cuts
        // off exactly that many when restoring.
        var anchor =
            rows.Find(IsPlaced) ?? rows.Find(row => row.state05 == (int)State05Type.LastUse) ?? new Tbl_User_Item();
        return Join([anchor.state01, anchor.state02, anchor.state05, .. states]);
    }

    private static string SetUseFurnitureData(CategoryType category, bool posSave, int itemNum)
    {
        // With posSave an item takes three values, such as 7_12_30, and a row whose state05 is 0
        // sends NoPosition in place of its coordinates.
        var placed = Items.GetDataItemList(category, UseFlagType.Cage1);
        return posSave
            ? Slots(
                placed.Select(row =>
                    $"{row.item_id}_{(row.state05 == 0 ? NoPosition : Join(row.state01, row.state02))}"
                ),
                $"-1_{NoPosition}",
                itemNum
            )
            : Slots(placed.Select(row => $"{row.item_id}"), "-1", itemNum);
    }

    private static bool IsPlaced(Tbl_User_Item row) => row.use_flag == (int)UseFlagType.Cage1;

    /// <summary>
    /// Adds a full set of empties and then cuts to count, so the length is fixed: one pet 5_10 in
    /// three slots gives 5_10_-1_-1_-1_-1. Entries beyond count are dropped.
    /// </summary>
    private static string Slots(IEnumerable<string> filled, string empty, int count) =>
        string.Join('_', filled.Concat(Enumerable.Repeat(empty, count)).Take(count));

    private static string Join(params IEnumerable<int> values) => string.Join('_', values);
}
