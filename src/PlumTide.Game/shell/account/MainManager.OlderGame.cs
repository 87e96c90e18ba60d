/*
 * Turns the older version's save into present data. LoadOldHamsterStatus imports the user's
 * figures, then the pets, then the items, inside one Store.Atomically call, and sets a flag that
 * keeps it from running again. The static methods translate old pet and item numbers, giving -1
 * where there is no match, and tell babies from adults by number or by scale.
 */
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Shell;

// Importing the saved game of the older version, once.
public partial class MainManager
{
    private const int NoMatch = -1;
    private const int OldStarterPet = 101;
    private const int MostSurplusStarters = 5;
    private const int MostOldDiamonds = 999;
    private const int OldBabyScale = 75;
    private const int LargestBabyScale = 89;
    private const int OldCage = 1;
    private const int OldItemsPerCategory = 100;

    /// <summary>The middle of the older screen, which had twice as many units.</summary>
    private static readonly Vector2 oldScreenMiddle = new(450, 800);

    /// <summary>The present kind of each older pet, from the starter pet's number on.</summary>
    private static readonly int[] oldPetKinds =
    [
        1,
        2,
        3,
        4,
        5,
        6,
        7,
        8,
        9,
        10,
        1,
        2,
        4,
        8,
        -1,
        11,
        12,
        13,
        14,
        -1,
        15,
        16,
        17,
        18,
        6,
        10,
        12,
        -1,
        13,
        7,
        9,
        11,
        14,
        15,
        16,
        17,
        18,
        3,
        19,
        20,
        21,
        22,
    ];

    /// <summary>
    /// The table covers 101 to 142. Both 101 and 111 give kind 1, the second as a baby; 115 meets a
    /// -1 entry, and 100 or 143 falls outside the table and gives -1 too.
    /// </summary>
    public static int ChangeOldHamsterId(int id) =>
        id >= OldStarterPet && id - OldStarterPet < oldPetKinds.Length ? oldPetKinds[id - OldStarterPet] : NoMatch;

    /// <summary>
    /// The hundreds hold the category and the remainder the item: 305 / 100 is 3, a Bed, and
    /// ImportOldItem takes 305 % 100 = 5 as the item number. Numbers below 100 or from 1000 up give
    /// -1.
    /// </summary>
    public static int ChangeOldItemCategoryId(int id) =>
        (int)(
            (id / OldItemsPerCategory) switch
            {
                1 => CategoryType.Food,
                2 => CategoryType.Wheel,
                3 => CategoryType.Bed,
                4 => CategoryType.Ground,
                5 => CategoryType.Fence,
                6 => CategoryType.Decoration,
                7 => CategoryType.BackGround,
                8 => CategoryType.Bowl,
                9 => CategoryType.Slide,
                _ => (CategoryType)NoMatch,
            }
        );

    /// <summary>
    /// These are exactly the numbers whose kind in oldPetKinds repeats an adult's, so the ranges
    /// and the table have to change together.
    /// </summary>
    public static bool CheckOldHamsterChild(int id) =>
        id is (>= 111 and <= 114) or (>= 125 and <= 127) or (>= 129 and <= 138);

    /// <summary>0 stands for the adult scale.</summary>
    public static int OldHamsterScale(int id) => CheckOldHamsterChild(id) ? OldBabyScale : 0;

    /// <summary>
    /// Scales 0 and 90 pass; 89 does not, nor does the 75 given to imported babies.
    /// </summary>
    public static bool CheckParentHamster(int scale) => scale is 0 or > LargestBabyScale;

    public void LoadOldHamsterStatus()
    {
        if (!Store.Exists() || Data.oldHamsterLoadFlag)
            return;
        Store.Atomically(() =>
        {
            if (Store.oldUser is { } user)
                ImportOldUser(user);
            ImportOldPets();
            Store.oldItemList.ForEach(ImportOldItem);
            // Set last, so an exception in an import leaves it unset and a later call tries again.
            Data.oldHamsterLoadFlag = true;
        });
    }

    private static void ImportOldUser(tbl_user user)
    {
        Data.diamondPoint = Math.Min(user.user_current_cash, MostOldDiamonds);
        Data.userName = user.user_name ?? "";
        // Levels count from 1, the list from 0. With 10 entries, level 12 is cut to 10 and reads
        // index 9; level 0 or an empty list leaves trainingExp alone.
        int level = Math.Min(user.user_current_level, Store.trainingList.Count);
        if (level > 0)
            Data.trainingExp = Store.trainingList[level - 1].exp;
        Data.cageStartFlag = true;
    }

    /// <summary>Adults first, and without the spare copies of the starter pet.</summary>
    private static IEnumerable<tbl_user_hamster> OldPetsToImport()
    {
        // The first starter pet always stays, and at most five are dropped from the end: of 4
        // copies 1 is kept, of 8 the first 3.
        var surplus = Store
            .oldHamsterList.Where(pet => pet.hamster_id == OldStarterPet)
            .Skip(1)
            .TakeLast(MostSurplusStarters);
        // ImportOldPets hands out identities and cage places in this order, so adults have first
        // claim on both.
        return Store
            .oldHamsterList.Except(surplus)
            .Where(pet => IsKnownItem(CategoryType.Cat, ChangeOldHamsterId(pet.hamster_id)))
            .OrderBy(pet => CheckOldHamsterChild(pet.hamster_id));
    }

    private void ImportOldPets()
    {
        if (Store.oldHamsterList.Count == 0)
            return;
        var nextIdentity = new Dictionary<int, int>();
        int caged = 0;
        foreach (var pet in OldPetsToImport())
        {
            int kind = ChangeOldHamsterId(pet.hamster_id);
            // Identity 0 is always an adult's.
            int identity = nextIdentity.GetValueOrDefault(kind, CheckOldHamsterChild(pet.hamster_id) ? 1 : 0);
            // Copies of a kind count on from here: adult 101 takes 0, then baby 111 takes 1. With
            // the baby first, it would take 1 and the adult 2.
            nextIdentity[kind] = identity + 1;
            // Only pets from the old cage raise the count, as && stops early for the others. With
            // a capacity of 3, the fourth caged pet gets Get instead of Cage1.
            var place =
                pet.cage_id == OldCage && caged++ < Data.catCapacityCurrent ? UseFlagType.Cage1 : UseFlagType.Get;
            LoadCatAsServer(
                pet.hamster_name,
                0,
                0,
                identity,
                OldHamsterScale(pet.hamster_id),
                0,
                0,
                0,
                0,
                0,
                0,
                kind,
                (int)place,
                oldHamster: true
            );
        }
        ReloadPets();
    }

    private void ImportOldItem(tbl_user_item_old item)
    {
        int category = ChangeOldItemCategoryId(item.item_id);
        if (category == NoMatch)
            return;
        int placed = item.cage_id == OldCage ? 1 : 0;
        // Moves the origin to the middle of the screen and halves the units: (650, 600) becomes
        // (100, -100). The casts below drop fractions toward zero, so x = 447 gives -1.
        var position = (new Vector2(item.position_x, item.position_y) - oldScreenMiddle) / 2;
        LoadItemAsServer(
            item.item_id % OldItemsPerCategory,
            placed,
            (CategoryType)category,
            (int)position.X,
            (int)position.Y,
            placed
        );
    }
}
