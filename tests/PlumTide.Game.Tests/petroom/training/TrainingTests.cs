namespace PlumTide.Tests.PetRoom;

public sealed class TrainingTests
{
    private static SaveData Save => SaveData.instance;

    [Fact]
    public void ALevelUpPaysOnceAndLeadsOnToItsNews() =>
        GameRun.Play(game =>
        {
            var training = game.OpenRoom().trainingLevelManager;
            var (coins, diamonds) = (Save.data.coinNum, Save.data.diamondPoint);
            training.AddLevelPoint(Save.trainingList[1].exp, staminaDown: true, default, Vector3.One);
            Assert.Equal(
                (coins + Save.trainingList[0].item_num, diamonds),
                (Save.data.coinNum, Save.data.diamondPoint)
            );
            Assert.Equal(Save.trainingList[2].stamina, Save.TrainingStamina);
            game.Tap("kit.ok");
            game.WaitUntil(() => MainManager.instance.reviewWindow.openFlag);
            game.Wait(0.5f);
            MainManager.instance.reviewWindow.Close();

            Save.data.trainingExp = Save.trainingList[DiamondShop.DressUpUnlockLevel - 2].exp - 1;
            training.AddLevelPoint(1, staminaDown: false, default, Vector3.One);
            game.Tap("kit.ok");
            game.WaitFor(LocalizationCustom.Get("training.unlock.dress"));
            Assert.True(TrainingLevelManager.PlaygroundFinger);
            Assert.False(game.Cage.dressUpLock!.ActiveSelf);
        });

    [Fact]
    public void EmptyStaminaIsOfferedOnceAndABoughtRefillSurvivesACrash()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.OpenRoom();
            Save.data.trainingStaminaTimer = TrainingLevelManager.FullStaminaSeconds - 250.9f;
            game.WaitFor("01:10", 1);

            (Save.data.trainingStaminaTimer, Save.data.diamondPoint) = (0, DiamondShop.RecoveryStaminaPrice);
            game.Tap("buy.no");
            game.Wait(2);
            Assert.False(DialogLayer.AnyShown);
            game.Tap("Buy Stamina");
            game.Tap("buy.yes");
            game.Tap("kit.ok");
            Assert.False(game.Sees("Buy Stamina"));
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenRoom();
            Assert.Equal((true, 0), (Save.StaminaMax(), Save.data.diamondPoint));
        });
    }
}
