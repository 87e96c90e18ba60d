namespace PlumTide.PetRoom;

// The twelve places for pets: filling them, and putting pets in and out.
public partial class CageManager
{
    /// <summary>The number of pets in the cage.</summary>
    public static int catNum;

    /// <summary>The use flag of the pets that live in this cage.</summary>
    public int cageNo;

    /// <summary>How far pets keep from the top of the room, so that their feet stay on the floor.</summary>
    public float PetTopGap { get; private set; } = CatManager.WallYTopGap;

    public bool CheckCatCapacity(int num) =>
        num
        < (
            VisitManager.VisitMode && VisitManager.userOuchiInfo is { cats.Length: > 0 } host
                ? host.cats.Length
                : Data.catCapacityCurrent
        );

    /// <summary>The slot that shows this pet.</summary>
    public CatManager? FindSlot(int catNo, int identityNo) =>
        catList.Find(slot => slot.Object.ActiveSelf && slot.catNo == catNo && slot.identityNo == identityNo);

    /// <summary>Puts an owned pet in the first free slot, whatever the capacity; false when there is none.</summary>
    public bool PutIn(int catNo, int identityNo)
    {
        var save = SaveData.instance;
        if (
            catList.Find(slot => !slot.Object.ActiveSelf) is not { } pet
            || save.oRMAccess.GetDataItemOne(ORMAccess.CategoryType.Cat, catNo, identityNo) is not { } row
        )
            return false;
        // Stored first: a disk that refuses it leaves the room as it was.
        save.Atomically(() =>
            save.UpdateItemUseFlag(ORMAccess.CategoryType.Cat, catNo, identityNo, (ORMAccess.UseFlagType)cageNo)
        );
        pet.Object.SetActive(true);
        if (pet.catNo != catNo || pet.identityNo != identityNo)
            pet.Object.LocalPosition = GetRandomPosition(pet);
        ShowOwnPet(pet, row);
        pet.parchFlag = false;
        pet.Object.LocalScale = Vector3.One;
        pet.ChangeMotion(CatManager.MotionType.None);
        pet.InitWall();
        catNum++;
        save.CageInFeelingTimeCat(catNo, identityNo);
        pet.UpdateFeeling();
        SetFinger(FingerIndex.CloseCatSelect);
        return true;
    }

    /// <summary>Sends a slot's pet back to the list.</summary>
    public void TakeOut(CatManager slot)
    {
        // Stored first, and the save writes the clock of the wish that the pet takes with it: a disk that refuses them
        // leaves the pet in the room.
        var save = SaveData.instance;
        save.Atomically(() =>
            save.UpdateItemUseFlag(ORMAccess.CategoryType.Cat, slot.catNo, slot.identityNo, ORMAccess.UseFlagType.Get)
        );
        save.CageOutFeelingTimeCat(slot.catNo, slot.identityNo);
        // Off any furniture first: a rider belongs to the swing, and the bed counts its sleepers.
        slot.ChangeMotion(CatManager.MotionType.None);
        slot.Object.Turned(0).SetActive(false);
        catNum--;
    }

    private static void ShowOwnPet(CatManager pet, Tbl_User_Item row)
    {
        pet.SetCat(row, change: true);
        if (SaveData.instance.SearchCat(row.item_id) is { } kind)
            pet.ChangeInfo(row.state01, row.state02, kind.need_stroke, kind.need_eat);
        pet.ChangeEffect(row.state09);
    }

    private static void ShowHostsPet(CatManager pet, VisitManager.Cats entry)
    {
        const float Smallest = 0.3f,
            Largest = 1.5f;
        pet.ChangeAtlas(entry.id, identityNo: -1);
        pet.ChangeInfo(-1, -1, 0, 0);
        pet.scale = entry.s > 0 ? Math.Clamp(entry.s / 100f, Smallest, Largest) : 1;
    }

    private static bool IsKnownKind(int catNo) => SaveData.instance.oRMAccessMst.GetMstCat(catNo) is not null;

    private void CreateCat()
    {
        if (catBase is null)
            return;
        catList = [.. Enumerable.Range(0, CreateCatMax).Select(_ => catBase.Object.Clone().Require<CatManager>())];
        if (VisitManager.VisitMode)
            FillSlots(
                VisitManager.userOuchiInfo?.cats?.Where(entry => entry is not null && IsKnownKind(entry.id)) ?? [],
                ShowHostsPet
            );
        else
            FillSlots(GetCageCats(cageNo).Where(row => IsKnownKind(row.item_id)), ShowOwnPet);
        foreach (var slot in catList)
            slot.Object.Named($"Cat{slot.catNo}").LocalPosition = GetRandomPosition(slot);
    }

    private void FillSlots<T>(IEnumerable<T> pets, Action<CatManager, T> show)
    {
        catNum = 0;
        foreach (var (slot, pet) in catList.Zip(pets))
        {
            show(slot, pet);
            if (!CheckCatCapacity(catNum))
                continue;
            slot.Object.SetActive(true);
            catNum++;
        }
    }

    private Vector3 GetRandomPosition(CatManager pet)
    {
        float half = pet.catSprite.Width / 2;
        return new Vector3(
            Dice.Range(half - CatManager.WallX, CatManager.WallX - half),
            Dice.Range(half - CatManager.WallY + pet.WallYUnderGap, CatManager.WallY - half - PetTopGap),
            0
        );
    }
}
