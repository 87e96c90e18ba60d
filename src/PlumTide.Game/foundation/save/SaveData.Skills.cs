using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Foundation;

// Skill cool-downs, which run only while the pet is in the cage.
public partial class SaveData
{
    public readonly List<SkillCoolTimeCat> skillCoolTimeCatList = [];

    public void LoadSkillCoolTimeCat()
    {
        skillCoolTimeCatList.Clear();
        foreach (var pet in tbl_user_catList.Where(pet => pet.state06 > 0))
            skillCoolTimeCatList.Add(
                new SkillCoolTimeCat
                {
                    catNo = pet.item_id,
                    identityNo = pet.state03,
                    restTime = pet.state06,
                }
            );
    }

    /// <summary>Lets seconds pass for every cool-down, or with the flag ends them all.</summary>
    public void InitSkillCoolTimeCat(double minusTime, bool zeroFlag)
    {
        for (int i = skillCoolTimeCatList.Count - 1; i >= 0; i--)
            CoolDown(skillCoolTimeCatList[i], minusTime, zeroFlag);
    }

    public void MinusSkillCoolTimeCat(double minusTime, bool zeroFlag, int catNo, int identityNo)
    {
        if (TimerOf(skillCoolTimeCatList, catNo, identityNo) is { } skill)
            CoolDown(skill, minusTime, zeroFlag);
    }

    public void SaveSkillCoolTimeCat() => skillCoolTimeCatList.ForEach(Store);

    /// <summary>Starts a pet's cool-down of so many seconds.</summary>
    public void UseSkill(int catNo, int identityNo, int restTime)
    {
        // The list is rebuilt from the rows, so they must first learn how far the other pets have come.
        SaveSkillCoolTimeCat();
        oRMAccess.UpdateSkillRestTime(CategoryType.Cat, catNo, identityNo, restTime);
        LoadUserCat();
        LoadSkillCoolTimeCat();
    }

    public float GetSkillCoolTime(int catNo, int identityNo) =>
        (float)(TimerOf(skillCoolTimeCatList, catNo, identityNo)?.restTime ?? 0);

    private void CoolDown(SkillCoolTimeCat skill, double seconds, bool toZero)
    {
        if (toZero)
            skill.restTime = 0;
        else if (IsInCage(skill))
            skill.restTime = Math.Max(0, skill.restTime - seconds);
        if (skill.restTime > 0 || !Settled(skill))
            return;
        skillCoolTimeCatList.Remove(skill);
    }

    // Apart, so that the frames in which nothing runs out make no closure.
    private bool Settled(SkillCoolTimeCat skill) => Settled(() => Store(skill));

    private void Store(SkillCoolTimeCat skill) =>
        oRMAccess.UpdateSkillRestTime(
            CategoryType.Cat,
            skill.catNo,
            skill.identityNo,
            Math.Max(0, (int)skill.restTime)
        );

    /// <summary>The seconds until one pet's skill is ready.</summary>
    public sealed class SkillCoolTimeCat : PetTimer
    {
        public double restTime;
    }
}
