using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Foundation;

// The owned pets.
public partial class SaveData
{
    private const int LargestBabyScale = 80;

    public List<Mst_Cat> mst_catList = [];

    /// <summary>Every pet row, sold ones too, as of the last <see cref="LoadUserCat"/>.</summary>
    public List<Tbl_User_Item> tbl_user_catList = [];
    public List<Mst_Skill> skillList = [];
    public int cageNo;
    public int loginStrokeNum;
    public int loginEatNum;

    public void LoadCat()
    {
        if (mainManager is { catFlag: false })
            return;
        mst_catList = oRMAccessMst.GetMstCatAll();
        if (mst_catList.Count == 0)
            return;

        LoadUserCat();
        LoadCouplingCat();
        LoadSkillCoolTimeCat();
        LoadFeelingTimeCat();
        GiveDefaultItems();
        loginStrokeNum = loginEatNum = 0;
    }

    /// <summary>Reads the pet rows again, and recounts the strokes, feeds and fully loving pets.</summary>
    public void LoadUserCat()
    {
        tbl_user_catList = oRMAccess.GetDataItemList(CategoryType.Cat);
        CatManager.StrokeNum = tbl_user_catList.Sum(pet => Math.Max(0, pet.state01));
        CatManager.EatNum = tbl_user_catList.Sum(pet => Math.Max(0, pet.state02));
        CatManager.LoveMaxNum = tbl_user_catList.Count(HasFullLove);
    }

    /// <summary>
    /// Gives every player the first floor, food, fence and background, together. This comes before the record is read,
    /// so it is a change of the rows alone; should the disk refuse it, the room stands them in, and the next start gives
    /// them.
    /// </summary>
    private void GiveDefaultItems()
    {
        try
        {
            oRMAccess.Database?.Atomically(() =>
            {
                foreach (
                    var category in (CategoryType[])
                        [CategoryType.Ground, CategoryType.Food, CategoryType.Fence, CategoryType.BackGround]
                )
                    GetDefaultItem(category);
            });
        }
        catch (Exception error) when (SaveFailures.Of(error) is not null)
        {
            Log.Error($"The first furniture could not be given: {error.GetBaseException().Message}");
        }
    }

    /// <summary>Gives the first item of a category to a player who lacks it.</summary>
    public void GetDefaultItem(CategoryType categoryType)
    {
        if (oRMAccess.GetDataItem(categoryType, 1, 0) is not null)
            return;
        bool anyPlaced = oRMAccess.GetDataItemOne(categoryType, UseFlagType.Cage1) is not null;
        oRMAccess.InsertDataItem(categoryType, 1, useFlagType: anyPlaced ? UseFlagType.Get : UseFlagType.Cage1);
    }

    public Mst_Cat? SearchCat(int catNo) => mst_catList.Find(kind => kind.image_id == catNo);

    /// <summary>Whether a grown pet of this kind was ever owned.</summary>
    public bool CheckHaveCat(int catNo) =>
        tbl_user_catList.Exists(pet => pet.item_id == catNo && pet.state04 is 0 or > LargestBabyScale);

    public int GetBabyCatNum() =>
        tbl_user_catList.Count(pet =>
            pet is { use_flag: not (int)UseFlagType.Sell, state04: > 0 and <= LargestBabyScale }
        );

    /// <summary>The description of the skill at a position of the list, counted from 0.</summary>
    public string GetSkillDescription(int skillId)
    {
        if (skillList.ElementAtOrDefault(skillId) is not { } skill)
            return "";
        return LocalizationCustom.Japanese() ? skill.description : skill.description_en;
    }

    public void UpdateItemUseFlag(
        CategoryType catgoryType,
        int catNo,
        int identityNo,
        UseFlagType useFlagType,
        State05Type state05 = State05Type.NotUse
    )
    {
        if (catgoryType == CategoryType.Cat)
        {
            oRMAccess.UpdateDataItem(catgoryType, catNo, identityNo, useFlagType);
            LoadUserCat();
        }
        else
            oRMAccess.UpdateDataItem(catgoryType, catNo, identityNo, useFlagType, state05);
    }

    private bool HasFullLove(Tbl_User_Item pet) =>
        SearchCat(pet.item_id) is { } kind
        && CatManager.CheckLoveMax(pet.state01, pet.state02, pet.item_id, pet.state03, kind.need_stroke, kind.need_eat);

    private bool IsInCage(PetTimer timer) => CatManager.CheckCageCat(cageNo, timer.catNo, timer.identityNo);

    /// <summary>A clock that belongs to one pet. They count in double: a float drifts long before five days are up.</summary>
    public abstract class PetTimer
    {
        public int catNo;
        public int identityNo;

        public bool Is(int kind, int identity) => catNo == kind && identityNo == identity;
    }

    // Pets and their icons ask every frame, so this makes no closure.
    private static T? TimerOf<T>(List<T> timers, int catNo, int identityNo)
        where T : PetTimer
    {
        foreach (var timer in timers)
            if (timer.Is(catNo, identityNo))
                return timer;
        return null;
    }
}
