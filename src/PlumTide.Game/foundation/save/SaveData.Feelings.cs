using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Foundation;

// The wishes of the pets in the cage, which turn into illness when nobody meets them.
public partial class SaveData
{
    public enum FeelingType
    {
        None,
        Disease,
        Wheel,
        Food,
        Water,
        Max,
    }

    private const string FeelingsStartedKey = "InitFeelingTimeCat";

    public readonly List<FeelingTimeCat> feelingTimeCatList = [];

    public void LoadFeelingTimeCat()
    {
        feelingTimeCatList.Clear();
        foreach (var pet in tbl_user_catList.Where(pet => CatManager.CheckCageCat(cageNo, pet.item_id, pet.state03)))
            AddFeeling(pet);
    }

    /// <summary>What a pet feels after so many seconds. Which wish it has is drawn anew at each call.</summary>
    public FeelingType CheckFeelingType(int feelingTime)
    {
        if (feelingTime >= DiamondShop.DiseaseTime)
            return FeelingType.Disease;
        if (feelingTime < DiamondShop.FeelingTime)
            return FeelingType.None;
        return (FeelingType)Dice.Range((int)FeelingType.Wheel, (int)FeelingType.Max);
    }

    /// <summary>Counts time away for the pets in the cage. A profile's first call gives each pet its start instead.</summary>
    public void InitFeelingTimeCat(double minusTime, bool zeroFlag)
    {
        if (Preferences.GetInt(FeelingsStartedKey) == 0)
        {
            // Marked as started only once the rows have it, so that a disk that refuses them leaves it for the next time.
            var unstarted = tbl_user_catList.Where(pet => pet.state08 == 0).ToList();
            if (TryAtomically(() => unstarted.ForEach(pet => ResetFeelingTime(pet.item_id, pet.state03))))
                Preferences.SetInt(FeelingsStartedKey, 1);
            return;
        }

        foreach (var feeling in feelingTimeCatList)
        {
            if (zeroFlag)
                feeling.feelingTime = 0;
            else if (IsInCage(feeling))
                feeling.feelingTime += minusTime;
        }
    }

    /// <summary>
    /// Makes a pet content. It starts a random way below zero, so that pets do not all wish at once. A pet in the room
    /// keeps its clock in memory, which every save writes; any other's row is written, inside its caller's change.
    /// </summary>
    public void ResetFeelingTime(int catNo, int identityNo)
    {
        int start = Dice.Range(-(DiamondShop.FeelingRandomTime + 1), -1);
        if (TimerOf(feelingTimeCatList, catNo, identityNo) is { } feeling)
            (feeling.feelingTime, feeling.feelingType) = (start, FeelingType.None);
        else
            oRMAccess.UpdateDataState(CategoryType.Cat, catNo, identityNo, StateType.FeelingTime, start);
    }

    public void SaveFeelingTimeCat() => feelingTimeCatList.ForEach(Store);

    public void CageInFeelingTimeCat(int catNo, int identityNo)
    {
        if (
            TimerOf(feelingTimeCatList, catNo, identityNo) is null
            && oRMAccess.GetDataItem(CategoryType.Cat, catNo, identityNo) is { } pet
        )
            AddFeeling(pet);
    }

    /// <summary>Lets go of the clock of a pet that leaves the room, once a save has written it to the pet's row.</summary>
    public void CageOutFeelingTimeCat(int catNo, int identityNo)
    {
        if (TimerOf(feelingTimeCatList, catNo, identityNo) is { } feeling)
            feelingTimeCatList.Remove(feeling);
    }

    public FeelingType GetFeelingType(int catNo, int identityNo) =>
        TimerOf(feelingTimeCatList, catNo, identityNo)?.feelingType ?? FeelingType.None;

    public bool CheckExistFeelingType(FeelingType feelingType)
    {
        foreach (var feeling in feelingTimeCatList)
            if (feeling.feelingType == feelingType)
                return true;
        return false;
    }

    private void UpdateFeelings(double seconds)
    {
        foreach (var feeling in feelingTimeCatList)
        {
            if (!IsInCage(feeling))
                continue;
            feeling.feelingTime += seconds;
            // A wish stays the same until it is met or turns into illness.
            if (feeling.feelingType == FeelingType.None || feeling.feelingTime >= DiamondShop.DiseaseTime)
                feeling.feelingType = CheckFeelingType((int)feeling.feelingTime);
        }
    }

    private void AddFeeling(Tbl_User_Item pet) =>
        feelingTimeCatList.Add(
            new FeelingTimeCat
            {
                catNo = pet.item_id,
                identityNo = pet.state03,
                feelingTime = pet.state08,
                feelingType = CheckFeelingType(pet.state08),
            }
        );

    private void Store(FeelingTimeCat feeling) =>
        oRMAccess.UpdateDataState(
            CategoryType.Cat,
            feeling.catNo,
            feeling.identityNo,
            StateType.FeelingTime,
            (int)feeling.feelingTime
        );

    /// <summary>The seconds since one pet was last content, and what it feels now.</summary>
    public sealed class FeelingTimeCat : PetTimer
    {
        public double feelingTime;
        public FeelingType feelingType;
    }
}
