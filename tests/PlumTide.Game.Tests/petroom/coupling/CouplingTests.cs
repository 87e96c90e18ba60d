/*
 * Plays the pairing of two pets, from choosing the parents through the wait to the baby, and
 * checks the saved rows and what the screen offers. While a pair waits, the parents' use_flag is
 * -3, and it returns to -1 when the wait is settled, with or without a baby. Tests shorten the
 * wait by passing time, leaving the game or setting restTime, and settle the draw by setting
 * bornPercent. PlayWorld serves the tests that restart on the same save, GameRun.Play the rest,
 * and TapAll runs through the menus.
 */
using PlumTide.Tests.Foundation;
using PlumTide.Tests.Stage;

namespace PlumTide.Tests.PetRoom;

public sealed class CouplingTests
{
    private static SaveData.Data Data => SaveData.instance.data;

    [Fact]
    public void APairWaitsThroughARestartAndHasANamedBaby()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1);
            // Together with the placed pet this makes three of kind 1, at indexes 0, 1 and 2.
            // Icons carry the same pair of numbers as PetRow, so CatIcon1_2 is PetRow(1, 2), the
            // pet of scale 80.
            game.GivePet(1);
            game.GivePet(1, scale: 80);
            game.GivePet(2);
            // With every kind that only coupling gives owned, the baby takes after its parents.
            foreach (
                var kind in SaveData.instance.oRMAccessMst.GetMstCatStageConditionAll(
                    (int)ORMAccessMst.SpecialStageNo.Mix
                )
            )
                game.GivePet(kind.id);
            // The level is worked out from the stars, so the stages are cleared first. Without
            // enough level, room.pair opens the level shortage window instead of the pairing.
            game.ClearStages(2);
            SaveData.instance.SetLevelFromStar(save: true);
            var cage = game.OpenRoom();
            TapAll(game, "room.pets", "room.pair", "CatIcon1_2", "CatIcon1_0", "CatIcon1_1", "CatIcon2_0");
            Assert.Equal(LocalizationCustom.Get("310"), cage.catOverWindow.text);
            TapAll(game, "kit.close", "312", "pets.coupling.start");
            game.WaitFor("CouplingShortening");
            // Only the two parents are marked as waiting; the third pet of the kind keeps -1. The
            // room count is 0 because the one pet that stood in it is now a parent.
            Assert.Equal(
                (-3, -3, -1, 0),
                (game.PetRow(1)!.use_flag, game.PetRow(1, 1)!.use_flag, game.PetRow(1, 2)!.use_flag, CageManager.catNum)
            );

            TapAll(game, "Close", "room.pets", "room.list");
            game.Wait(0.5f);
            // A waiting parent must not be sold: Sell gives a message and never gets as far as the
            // question with kit.yes.
            game.Hold("CatIcon1_1");
            game.Tap("Sell");
            Assert.Equal(LocalizationCustom.Get("311"), cage.catOverWindow.text);
            Assert.False(game.Sees("kit.yes"));
        });
        // Nearly the whole wait passes between the runs, yet the nest timer must still be there to
        // tap. The four hours' leave further down then carry it past its end.
        world.Pass(TimeSpan.FromHours(4.9));
        world.Play(game =>
        {
            game.OpenRoom();
            game.Tap("Nest Timer");
            game.WaitFor("x4");

            // The wait ends while its speed-up is on offer.
            game.Tap("CouplingShortening");
            game.Wait(0.5f);
            game.Leave(TimeSpan.FromHours(4));
            game.Wait(0.5f);
            Assert.False(game.Sees("buy.yes"));

            game.WaitFor("kit.next");
            game.Tap("kit.next");
            game.Wait(1.6f);
            game.Type("Pip");
            game.Tap("kit.ok");
            game.WaitForRoomReload();
            game.WaitFor("CatIcon1_3");
        });
        world.Play(game =>
        {
            game.OpenRoom();
            // The baby is the fourth of kind 1, hence index 3, and both parents are free again.
            Assert.Equal(("Pip", 75), (game.PetRow(1, 3)!.name, game.PetRow(1, 3)!.state04));
            Assert.Equal((-1, -1), (game.PetRow(1)!.use_flag, game.PetRow(1, 1)!.use_flag));
            Assert.False(game.Sees("Nest Timer"));
        });
    }

    [Fact]
    public void TheLessonLeadsToAFreeSpeedUpAndThenEnds() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1, 2);
            // With no diamonds to spend, the speed-up confirmed by buy.yes can only go through if
            // the lesson gives it free.
            Data.diamondPoint = 0;
            var finger = game.OpenRoomForMixLesson().mixFinger;

            // Closing the window halfway must send the finger back to the first control, so the
            // same two steps are followed again.
            Follow("room.pets", "room.pair");
            game.Tap("Close");
            Follow("room.pets", "room.pair");
            TapAll(game, "CatIcon1_0", "CatIcon2_0");
            Follow("312", "pets.coupling.start", "CouplingShortening", "buy.yes", "kit.next");
            game.Tap("kit.ok");
            finger = game.WaitForRoomReload().mixFinger;
            Assert.True(CageManager.MixTutorialFlag);
            Assert.Equal(3, SaveData.instance.tbl_user_catList.Count);
            // After the lesson a price is asked again: 20 * 60 = 1200 gives 1, not 0.
            Assert.Equal(1, CouplingCheckWindow.ShorteningPrice(20 * 60));

            // Waits for the finger to reach each control before tapping it, so a step that is
            // missing or out of order runs into the limit of 10 instead of being tapped anyway.
            void Follow(params string[] controls)
            {
                foreach (string control in controls)
                {
                    game.WaitUntil(() => finger.Target?.Name == control, 10, $"the finger on {control}");
                    game.Tap(control);
                }
            }
        });

    [Fact]
    public void LevelAndNurseryGateItAndALostDrawGivesNoBaby() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1, 2);
            // This pet fills the nursery's single place set below, so room.pair later leads to a
            // purchase, paid from the 100 diamonds, before any pairing.
            game.GivePet(1, scale: 75);
            (Data.babyCatCapacityCurrent, Data.diamondPoint) = (1, 100);
            var cage = game.OpenRoom();
            TapAll(game, "room.pets", "room.pair");
            Assert.True(cage.header.levelShortageWindow.openFlag);

            game.ClearStages(2);
            SaveData.instance.SetLevelFromStar(save: true);
            TapAll(game, "kit.ok", "room.pets", "room.pair", "buy.yes", "room.pets", "room.list", "95");
            game.WaitFor("312");
            TapAll(game, "CatIcon1_0", "CatIcon2_0", "312", "Option 3", "pets.coupling.start");
            Assert.Equal((1, 10), (Data.couplingTime, Data.bornPercent));

            // Overrides the 10 percent just checked, so that the draw is certain to fail and the
            // test doesn't depend on luck.
            Data.bornPercent = 0;
            game.Leave(TimeSpan.FromHours(1));
            game.WaitFor(LocalizationCustom.Get("338"));
            game.Tap("kit.next");
            game.WaitForRoomReload();
            // Three pets went in and three remain, all free: a lost draw adds no row and still
            // releases the parents.
            Assert.Equal([-1, -1, -1], SaveData.instance.tbl_user_catList.Select(pet => pet.use_flag));
        });

    [Fact]
    public void ABirthThatTheDiskRefusesBringsTheBabyItDrewOnceThereIsRoom()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1, 2);
            game.ClearStages(2);
            SaveData.instance.SetLevelFromStar(save: true);
            game.OpenRoom();
            TapAll(game, "room.pets", "room.pair", "CatIcon1_0", "CatIcon2_0", "312", "pets.coupling.start");
            // Makes a baby certain, and saves that chance before the wait ends, so the first draw
            // must succeed.
            Data.bornPercent = 100;
            SaveData.instance.Save();

            game.Leave(TimeSpan.FromHours(9));
            // The wait has to be over before the store begins to refuse, so that the refusal meets
            // the birth itself.
            game.WaitUntil(() => SaveData.instance.couplingFinish, 2);
            // The baby's row is refused, and the record, which holds the chance of a baby, is not.
            using (Store.Refusing("INSERT ON Tbl_User_Item"))
            {
                const string Refused = "and the step was undone";
                game.WaitUntil(() => game.LogLines.Exists(line => line.Contains(Refused)), 10);
                game.Tap("kit.ok");
                // Any draw from now on would give no baby, so that a try that draws again shows.
                Data.bornPercent = 0;
                SaveData.instance.Save();
                game.Wait(5);
                // Each try met the refusal, the baby's row and nothing else, and told of it anew after that save.
                Assert.True(game.LogLines.Count(line => line.Contains(Refused)) > 1);
                // The refused birth must be undone in memory too, leaving just the two parents.
                Assert.Equal(2, SaveData.instance.tbl_user_catList.Count);
                game.Tap("kit.ok");
            }

            game.WaitFor("kit.next");
            // Text 338 is what a lost draw shows. The chance is now 0, so a baby without that text
            // proves that the first draw's result was kept.
            Assert.False(game.Sees(LocalizationCustom.Get("338")));
            game.Tap("kit.next");
            game.Wait(1.6f);
            game.Type("Pip");
            game.Tap("kit.ok");
            game.WaitForRoomReload();
        });
        world.Play(game =>
        {
            game.OpenRoom();
            Assert.Equal(3, SaveData.instance.tbl_user_catList.Count);
            Assert.Contains(SaveData.instance.tbl_user_catList, pet => pet.name == "Pip");
        });
    }

    [Fact]
    public void AWaitThatEndsOnAFullDiskShowsNoTimeBelowNoughtNorASpeedUpAndHatchesOnceThereIsRoom() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            game.PlacePets(1, 2);
            game.ClearStages(2);
            SaveData.instance.SetLevelFromStar(save: true);
            var nest = game.OpenRoom().catSelectWindow.couplingCheckWindow;
            TapAll(game, "room.pets", "room.pair", "CatIcon1_0", "CatIcon2_0", "312", "pets.coupling.start");
            game.WaitFor("CouplingShortening");

            // The save is made to fail and its notice is closed first, so that the wait runs out
            // while the disk is already full.
            game.FillDisk();
            SaveData.instance.Save();
            game.WaitUntilToldUnsaved();
            game.Tap("kit.ok");
            // Two seconds left and five waited would come to -3 if the time were simply counted
            // down; the checks below want 0 and no minus sign in any of the nest's labels.
            SaveData.instance.couplingCatList.ForEach(parent => parent.restTime = 2);
            // The parents' end waits in memory for a save that gets through, which the full disk refuses.
            game.Wait(5);
            Assert.Equal(
                (2, 0f, false),
                (
                    SaveData.instance.couplingCatList.Count,
                    SaveData.instance.CalcCouplingRestTime(),
                    game.Sees("CouplingShortening")
                )
            );
            Assert.DoesNotContain(nest.Object.GetAllInChildren<Label>(), label => label.Text.Contains('-'));

            // Freeing the disk is followed by a save that succeeds, and only then may the parents
            // leave the list and the baby appear.
            game.FreeDisk();
            SaveData.instance.Save();
            game.WaitFor("kit.next");
            Assert.Empty(SaveData.instance.couplingCatList);
        });

    [Fact]
    public void AProfileLeadsToPairingASmallKindsBabyIsNotTinyAndThirtyFillTheNursery() =>
        GameRun.Play(game =>
        {
            const int ZebraFinch = 5;
            game.SettleIn();
            game.PlacePets(ZebraFinch);
            game.FillLove(ZebraFinch);
            game.GivePet(ZebraFinch);
            foreach (
                var kind in SaveData.instance.oRMAccessMst.GetMstCatStageConditionAll(
                    (int)ORMAccessMst.SpecialStageNo.Mix
                )
            )
                game.GivePet(kind.id);
            // Twenty-nine babies against a capacity of 30 leave one place, enough for this
            // pairing. Its baby makes thirty, so the next try at room.pair is met with text 318.
            for (int baby = 0; baby < 29; baby++)
                game.GivePet(55, scale: 75);
            Data.babyCatCapacityCurrent = 30;
            game.ClearStages(2);
            SaveData.instance.SetLevelFromStar(save: true);
            game.OpenRoom().OpenCatSelectWindow();
            game.Wait(0.5f);
            game.Hold("CatIcon5_0");
            game.Tap("Pair");
            game.WaitFor("312");
            TapAll(game, "CatIcon5_0", "CatIcon5_1", "312", "pets.coupling.start");
            // Assert.Single also checks that the start was logged once, not only what it holds.
            var start = Assert.Single(game.Logged("insertUserAction", 100));
            Assert.Equal(
                ("5", "8", "100"),
                (start.Field("action_state02"), start.Field("user_state01"), start.Field("user_state02"))
            );

            game.Leave(TimeSpan.FromHours(8));
            TapAll(game, "kit.next", "kit.ok");
            game.WaitForRoomReload();
            // The baby of kind 1 in the first test gets 75 here; this kind's baby must get 80.
            Assert.Equal(80, game.PetRow(ZebraFinch, 3)!.state04);
            TapAll(game, "Close", "room.pets", "room.pair");
            game.WaitFor(LocalizationCustom.Get("318"));
            game.Tap("306");
            game.WaitFor("pets.sort");
        });

    /// <summary>
    /// Taps in the order given and checks nothing in between, so callers put a WaitFor between
    /// calls where a control takes time to appear.
    /// </summary>
    private static void TapAll(GameRun game, params string[] things) => Array.ForEach(things, game.Tap);
}
