namespace PlumTide.Dev;

// The pet list and what it leads to: a baby, a goodbye, a training level and a skill.
public sealed partial class RoomJourney
{
    private static void PetWindows(GameRun game)
    {
        game.SettleIn();
        game.PlacePets(1, 2);
        game.FillLove(1);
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
        TapThenShoot(game, "room.pets", "menu");
        game.Tap("room.pair");
        TapThenShoot(game, "CatIcon1_0", "one-parent");
        TapThenShoot(game, "CatIcon2_0", "two-parents");
        TapThenShoot(game, "312", "choose-wait");
        TapThenShoot(game, "pets.coupling.start", "nesting", 1.2f);
        TapThenShoot(game, "Close", "nest-timer");
        game.Tap("Nest Timer");
        TapThenShoot(game, "CouplingShortening", "speed-up");
        TapThenShoot(game, "buy.yes", "hatching", 3);
        game.WaitFor("kit.next");
        game.Wait(0.2f);
        game.Shot("born");
        TapThenShoot(game, "kit.next", "name-baby", 1.6f);
        game.Type("Pip");
        game.Tap("kit.ok");
        game.WaitForRoomReload();
    }

    private static void ListAndGoodBye(GameRun game)
    {
        int baby = game.GivePet(1, "Mochi", scale: 75);
        game.GivePet(6, "Rosie");
        game.OpenRoom();
        game.Tap("room.pets");
        TapThenShoot(game, "room.list", "pet-list");
        TapThenShoot(game, "CatIcon8", "how-to-win");
        game.Tap("kit.close");
        TapThenShoot(game, "CatIcon22", "store-pet");
        game.Tap("kit.close");
        game.Hold("CatIcon1_0");
        game.Shot("profile");
        game.Back();
        game.Hold($"CatIcon1_{baby}");
        game.Shot("baby-profile");
        TapThenShoot(game, "Sell", "rehome");
        TapThenShoot(game, "kit.yes", "goodbye", 3);
        game.WaitForRoomReload();
    }

    private static void Training(GameRun game)
    {
        var save = SaveData.instance;
        save.data.trainingExp = save.trainingList[DiamondShop.DressUpUnlockLevel - 2].exp - 1;
        var cage = game.OpenRoom();
        game.Tap(Touchable(game, cage).Object);
        game.WaitUntil(() => cage.trainingLevelManager.trainingLevelUpWindow.openFlag);
        game.Wait(0.7f);
        game.Shot("level-up");
        TapThenShoot(game, "kit.ok", "unlocked", 1);
        game.Tap("kit.ok");

        save.data.trainingStaminaTimer = 0;
        game.Wait(1);
        game.Shot("out-of-stamina");
        TapThenShoot(game, "buy.no", "empty-gauge");
        game.Tap("Buy Stamina");
        TapThenShoot(game, "buy.yes", "refilled", 2);
        game.Tap("kit.ok");
    }

    private static void Skills(GameRun game)
    {
        game.PlacePets(1, 2);
        game.ClearStages(12);
        game.OpenMap();
        TapThenShoot(game, "Stage 13", "skill-pet", 2);
        TapThenShoot(game, "Skill Pet", "skill-list");
        TapThenShoot(game, "CatIcon2_0", "skill-unlock");
        game.Tap("Unlock Skill");
        TapThenShoot(game, "CatIcon2_0", "skill-chosen");
    }

    private static void TapThenShoot(GameRun game, string button, string picture, float seconds = 0.7f)
    {
        game.Tap(button);
        game.Wait(seconds);
        game.Shot(picture);
    }
}
