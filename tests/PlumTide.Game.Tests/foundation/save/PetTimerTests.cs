/*
 * Checks the pets' timers: coupling, skill cool-down, feelings and the play lock. Time is moved in
 * three ways: the Init...Cat calls add seconds at once, game.Wait lets the running game count, and
 * world.Pass lets time go by while the game is closed. Results are read from the live record
 * through Saved and from the stored row through Pet(n), so a test can tell a timer that only runs
 * in memory from one that was saved.
 */
using static PlumTide.Foundation.ORMAccess;
using static PlumTide.Foundation.SaveData;
using static PlumTide.Tests.Foundation.Store;

namespace PlumTide.Tests.Foundation;

public class PetTimerTests
{
    [Fact]
    public void CouplingRunsForEveryPetAndCoolDownsOnlyInTheCage() =>
        Play(game =>
        {
            AddPet(1);
            AddPet(2, UseFlagType.Get);
            AddPet(3, UseFlagType.Coupling, couplingSeconds: 100);
            AddPet(4, UseFlagType.Coupling, couplingSeconds: 250);
            Saved.Atomically(() => Saved.UseSkill(1, 0, 600));
            Saved.Atomically(() => Saved.UseSkill(2, 0, 600));

            // Pet 3's 100 seconds are over and pet 4 has 250 - 249 = 1 left, so coupling as a
            // whole is not finished. Pet 1's cool-down falls to 600 - 249 = 351, while pet 2, only
            // owned, stays at 600.
            Saved.InitCouplingCat(249, zeroFlag: false);
            Saved.InitSkillCoolTimeCat(249, zeroFlag: false);
            Assert.Equal(
                (351, 600, 1),
                (Saved.GetSkillCoolTime(1, 0), Saved.GetSkillCoolTime(2, 0), Saved.CalcCouplingRestTime())
            );
            Assert.False(Saved.couplingFinish);

            game.Wait(1.1f);
            Assert.True(Saved.couplingFinish);
            Assert.Equal((int)UseFlagType.CouplingEnd, Pet(4).use_flag);

            Saved.Atomically(() => Saved.UseSkill(2, 0, 60));
            // Pet 1 had 351 - 1.1 = 349.9 seconds left, given as 349. Saving a skill for pet 2
            // must not set pet 1's running timer back.
            Assert.Equal(349, Saved.GetSkillCoolTime(1, 0));
        });

    [Fact]
    public void EverySaveStoresTheTimersSoThatACrashLosesNoWaiting() =>
        Play(game =>
        {
            AddPet(1);
            AddPet(2, UseFlagType.Coupling, couplingSeconds: 100);
            Saved.Atomically(() => Saved.UseSkill(1, 0, 600));
            game.Wait(10.5f);
            Saved.Save();
            // After 10.5 seconds the fractions are dropped: 600 - 10.5 is stored as 589, 100 -
            // 10.5 as 89, and the timer that counts up as 10.
            Assert.Equal((589, 10, 89), (Pet(1).state06, Pet(1).state08, Pet(2).state05));
        });

    [Fact]
    public void AWishStaysUntilItTurnsIntoIllnessOnTime() =>
        Play(game =>
        {
            AddPet(1);
            Saved.InitFeelingTimeCat(9999, zeroFlag: false);
            var feeling = Assert.Single(Saved.feelingTimeCatList);
            // A long stretch does not leave the pet ill: the timer restarts below zero, at a value
            // that can differ, so only its range is checked.
            Assert.InRange(feeling.feelingTime, -601, -2);

            // Brings the timer to 10 seconds before illness wherever it started: from -100 it adds
            // DiseaseTime + 90.
            Saved.InitFeelingTimeCat(DiamondShop.DiseaseTime - 10 - feeling.feelingTime, zeroFlag: false);
            var felt = new HashSet<FeelingType>();
            // Collects the feeling at each step, so that Single below proves the wish did not
            // change on the way.
            game.Stepped += () => felt.Add(Saved.GetFeelingType(1, 0));
            game.Wait(9.9f);
            Assert.InRange(Assert.Single(felt), FeelingType.Wheel, FeelingType.Water);
            game.Wait(0.2f);
            Assert.Equal(FeelingType.Disease, Saved.GetFeelingType(1, 0));

            Saved.ResetFeelingTime(1, 0);
            Assert.False(Saved.CheckExistFeelingType(FeelingType.Disease));
        });

    [Fact]
    public void TheRepliesToReportsLeaveWhatThePlayerDidMeanwhile()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.WaitUntil(() => Global.deviceId != "");
            AddPet(7, UseFlagType.Waiting);
            AddPet(8, UseFlagType.Waiting);
        });

        // The lost reports go out again at this start, and the server refuses any without a device id.
        world.PlayStore(game =>
        {
            game.WaitUntil(() => Pet(7).use_flag == (int)UseFlagType.Get && Pet(8).use_flag == (int)UseFlagType.Get);
            AddPet(9, UseFlagType.Waiting);
            Assert.True(Saved.SendGetCatData(9, 0, 100, CategoryType.Cat, _ => { }));
            // A second report for the same pet is turned down while the first is still under way.
            Assert.False(Saved.SendGetCatData(9, 0, 100, CategoryType.Cat, _ => { }));
            Saved.Atomically(() => Saved.UpdateItemUseFlag(CategoryType.Cat, 9, 0, UseFlagType.Sell));
            // Gives the reply time to arrive. The pet was sold meanwhile, and the reply must not
            // turn Sell back into Get.
            game.Wait(1);
            Assert.Equal((int)UseFlagType.Sell, Pet(9).use_flag);
        });
    }

    [Fact]
    public void TimersSurviveARestartAndCountTheTimeAway()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.Wait(2);
            AddPet(2);
            AddPet(3, UseFlagType.Coupling, couplingSeconds: 5000);
            Saved.Atomically(() => Saved.UseSkill(2, 0, 5000));
            Saved.data.playLockTimer = playLockTime;
            game.Wait(20);
        });
        world.Pass(TimeSpan.FromSeconds(1000));

        world.Play(game =>
        {
            game.Step();
            // 20 seconds played and 1000 away make 1020, so 5000 leaves 3980. The feeling timer
            // counts up to 1020 instead. The tolerance of 2 allows for the steps around the start
            // and the end.
            Assert.Equal(3980, Saved.CalcCouplingRestTime(), 2f);
            Assert.Equal(3980, Saved.GetSkillCoolTime(2, 0), 2f);
            Assert.Equal(1020, Saved.feelingTimeCatList.Single(pet => pet.catNo == 2).feelingTime, 2d);
            Assert.Equal(playLockTime - 1020, Saved.data.playLockTimer, 2f);
        });
    }
}
