/*
 * Walks one player through the windows reached from the pet list, tapping buttons by name and
 * taking a shot after most taps. PetWindows gives the player pets, love and money, then runs
 * Coupling, ListAndGoodBye, Training and Skills in that order on one save. StillAFamily runs for
 * the same player in a second launch and checks the names that should have lasted: Pip, typed in
 * Coupling, must be there, and Mochi, given away in ListAndGoodBye, must not.
 */
namespace PlumTide.Dev;

// The pet list and what it leads to: a baby, a goodbye, a training level and a skill.
public sealed partial class RoomJourney
{
    private static void PetWindows(GameRun game)
    {
        game.SettleIn();
        game.PlacePets(1, 2);
        game.FillLove(1);
        // Love is filled for the same two pets that Coupling picks as parents by their icons, so
        // it has to be done before the lesson opens.
        game.FillLove(2);
        (SaveData.instance.data.diamondPoint, SaveData.instance.data.coinNum) = (60, 500);
        game.OpenRoomForMixLesson();
        game.CloseDialogs();

        Coupling(game);
        ListAndGoodBye(game);
        Training(game);
        Skills(game);
    }

    private static void Coupling(GameRun game)
    {
        game.Shot("mix-lesson");
        TapAndSee(game, "room.pets", "menu");
        game.Tap("room.pair");
        TapAndSee(game, "CatIcon1_0", "one-parent");
        TapAndSee(game, "CatIcon2_0", "two-parents");
        TapAndSee(game, "312", "choose-wait");
        TapAndSee(game, "pets.coupling.start", "nesting", 1.2f);
        TapAndSee(game, "Close", "nest-timer");
        game.Tap("Nest Timer");
        TapAndSee(game, "CouplingShortening", "speed-up");
        TapAndSee(game, "buy.yes", "hatching", 3);
        // The three seconds above only time the hatching shot; the birth itself is awaited through
        // its button, so a slower hatching doesn't spoil the next picture.
        game.WaitFor("kit.next");
        game.Wait(0.2f);
        game.Shot("born");
        TapAndSee(game, "kit.next", "name-baby", 1.6f);
        // StillAFamily looks for this exact name after the restart, so change both together.
        game.Type("Pip");
        game.Tap("kit.ok");
        game.WaitForRoomReload();
    }

    private static void ListAndGoodBye(GameRun game)
    {
        // The returned number is part of the icon's name, CatIcon1_ followed by it, which is how
        // the hold further down picks Mochi and not the first pet of the same kind.
        int baby = game.GivePet(1, "Mochi", scale: 75);
        game.GivePet(6, "Rosie");
        game.OpenRoom();
        game.Tap("room.pets");
        TapAndSee(game, "room.list", "pet-list");
        TapAndSee(game, "CatIcon8", "how-to-win");
        game.Tap("kit.close");
        TapAndSee(game, "CatIcon22", "win-by-pairing");
        game.Tap("kit.close");

        // No kind is sold for money as delivered; the offer is pictured as it would look.
        var storePet = SaveData.instance.SearchCat(MainManager.StorePet)!;
        // The old value is kept so that it can be put back once the window is closed, before the
        // profiles are opened.
        int wonBy = storePet.stage_no;
        storePet.stage_no = (int)ORMAccessMst.SpecialStageNo.Purchase;
        TapAndSee(game, "CatIcon22", "store-pet");
        game.Tap("kit.close");
        storePet.stage_no = wonBy;
        game.Hold("CatIcon1_0");
        game.Shot("profile");
        game.Back();
        game.Hold($"CatIcon1_{baby}");
        game.Shot("baby-profile");
        TapAndSee(game, "Sell", "rehome");
        TapAndSee(game, "kit.yes", "goodbye", 3);
        game.WaitForRoomReload();
    }

    private static void Training(GameRun game)
    {
        var save = SaveData.instance;
        game.PlacePets(1, 2);
        // Leaves the player one point short of the exp in that row, so the tap on a pet below is
        // enough to open the level-up window that the code waits for.
        save.data.trainingExp = save.trainingList[DiamondShop.DressUpUnlockLevel - 2].exp - 1;
        var cage = game.OpenRoom();
        game.Tap(Touchable(game, cage).Object);
        game.WaitUntil(() => cage.trainingLevelManager.trainingLevelUpWindow.openFlag);
        game.Wait(0.7f);
        game.Shot("level-up");
        TapAndSee(game, "kit.ok", "unlocked", 1);
        game.Tap("kit.ok");

        // Emptying the timer brings up the stamina offer without playing it down; it is refused
        // once for the empty gauge, then taken through the gauge's own button.
        save.data.trainingStaminaTimer = 0;
        game.Wait(1);
        game.Shot("out-of-stamina");
        TapAndSee(game, "buy.no", "empty-gauge");
        game.Tap("Buy Stamina");
        TapAndSee(game, "buy.yes", "refilled", 2);
        game.Tap("kit.ok");
    }

    private static void Skills(GameRun game)
    {
        game.PlacePets(1, 2);
        // With twelve stages cleared, Stage 13 is the next one to play and can be tapped on the
        // map.
        game.ClearStages(12);
        game.OpenMap();
        TapAndSee(game, "Stage 13", "skill-pet", 2);
        TapAndSee(game, "Skill Pet", "skill-list");
        TapAndSee(game, "CatIcon2_0", "skill-unlock");
        game.Tap("Unlock Skill");
        TapAndSee(game, "CatIcon2_0", "skill-chosen");
    }

    private static void StillAFamily(GameRun game)
    {
        game.OpenRoom();
        // The names are read once, after the room has opened, and the same list serves the check
        // and the failure message.
        var names = SaveData.instance.oRMAccess.GetCatList()!.ConvertAll(pet => pet.name);
        game.WaitUntil(
            () => names.Contains("Pip") && !names.Contains("Mochi"),
            1,
            $"Pip and no Mochi among {string.Join(", ", names)}"
        );
    }
}
