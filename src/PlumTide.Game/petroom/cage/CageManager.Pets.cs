namespace PlumTide.PetRoom;

// Questions about the pets in the room.
public partial class CageManager
{
    public const int CreateCatMax = 12;

    /// <summary>The template of the slots.</summary>
    public CatManager? catBase;

    /// <summary>The slots, shown or not.</summary>
    public List<CatManager> catList = [];

    /// <summary>The dressed hamster, which counts as a pet.</summary>
    public CatManager? hamsterAnimation;

    /// <summary>The rows of the pets that are placed in a cage.</summary>
    public static List<Tbl_User_Item> GetCageCats(int cageNo) =>
        [.. SaveData.instance.tbl_user_catList.Where(row => row.use_flag == cageNo).Take(CreateCatMax)];

    public static List<Tbl_User_Item> GetCageCatsShuffle(int cageNo)
    {
        var rows = GetCageCats(cageNo);
        Dice.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(rows));
        return rows;
    }

    /// <summary>Notes a pet's new effect in the loaded rows, without writing to the database.</summary>
    public static void CageCatsEffectUpdate(int catNo, int identityNo, int effectNo) =>
        SaveData
            .instance.tbl_user_catList.Find(row => row.item_id == catNo && row.state03 == identityNo)
            ?.state09 = effectNo;

    /// <summary>A new list of the slots and the hamster, shown or not.</summary>
    public List<CatManager> GetCatManagerList() =>
        hamsterAnimation is null ? [.. catList] : [.. catList, hamsterAnimation];

    /// <summary>The first shown pet that matches.</summary>
    public CatManager? FindPet(Predicate<CatManager> match)
    {
        foreach (var pet in catList)
            if (pet.Object.ActiveInHierarchy && match(pet))
                return pet;
        return hamsterAnimation is { Object.ActiveInHierarchy: true } && match(hamsterAnimation)
            ? hamsterAnimation
            : null;
    }

    public bool AnyPet(Predicate<CatManager> match) => FindPet(match) is not null;

    public int CountPets(Func<CatManager, bool> match) => ShownPets().Count(match);

    public bool CheckBedSleepCat() => AnyPet(static pet => pet.bedSleepFlag);

    public bool CheckHurdleCat() => AnyPet(static pet => pet.hurdleFlag);

    public bool CheckSwingCat() => AnyPet(static pet => pet.swingFlag);

    public bool CheckCatsCatch() => AnyPet(static pet => pet.catchFlag);

    /// <summary>Calls one willing pet to a point of the room.</summary>
    public void DoubleTouch(Vector3 touchPos)
    {
        var willing = ShownPets().Where(pet => pet.CheckDoubleTouchCome()).ToList();
        if (willing.Count > 0)
            Dice.Pick(willing).SetTouchVelocity(touchPos, checkLoveMax: true);
    }

    private IEnumerable<CatManager> ShownPets() => GetCatManagerList().Where(pet => pet.Object.ActiveInHierarchy);
}
