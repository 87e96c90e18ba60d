/*
 * Checks what training points, strokes and stamina do to the save and to the windows and gauges
 * that show them. Level-ups go through AddLevelPoint, which pays coins, refills stamina and
 * announces the news, and has to undo all of it when the save fails. Row n of trainingList
 * describes level n + 1, and its exp is the total at which that level ends.
 */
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
            // These points pass the ends of rows 0 and 1 at once, yet only row 0's coins are paid.
            // Stamina comes out full for row 2, although the call was also told to use some.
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

            // Level L begins where row L - 2 ends, so for level 3 that is the exp of row 1; one
            // less leaves a single point to go.
            Save.data.trainingExp = Save.trainingList[DiamondShop.DressUpUnlockLevel - 2].exp - 1;
            training.AddLevelPoint(1, staminaDown: false, default, Vector3.One);
            game.Tap("kit.ok");
            game.WaitFor(LocalizationCustom.Get("training.unlock.dress"));
            Assert.True(TrainingLevelManager.PlaygroundFinger);
            Assert.False(game.Cage.dressUpLock!.ActiveSelf);
        });

    [Fact]
    public void ALevelUpThatTheDiskRefusesIsNotShownAndComesWithTheNextPointThatIsKept() =>
        GameRun.Play(game =>
        {
            var training = game.OpenRoom().trainingLevelManager;
            int coins = Save.data.coinNum;
            Save.data.trainingExp = Save.trainingList[1].exp - 1;
            // Saved first, so that one point short of the level is the state an undone step goes
            // back to.
            Save.Save();
            // The record is written last, so the level-up has been made when the disk refuses it, as at a commit.
            using (FullDisk.Refusing(Save.oRMAccess.Database!, "UPDATE ON Tbl_Data_Int"))
            {
                Assert.Throws<UnsavedException>(() =>
                    Save.Atomically(() => training.AddLevelPoint(1, staminaDown: false, default, Vector3.One))
                );
                // A window that was queued before the failure would open during these steps.
                game.Step(5);
                Assert.False(training.trainingLevelUpWindow.openFlag, "An undone level-up is not announced.");
                Assert.Equal((coins, Save.trainingList[1].exp - 1), (Save.data.coinNum, Save.data.trainingExp));
            }

            // The same point again now earns the level, and its coins are paid once, with nothing
            // left over from the refused try.
            Save.Atomically(() => training.AddLevelPoint(1, staminaDown: false, default, Vector3.One));
            game.Step(5);
            Assert.True(training.trainingLevelUpWindow.openFlag);
            Assert.Equal(coins + Save.trainingList[1].item_num, Save.data.coinNum);
        });

    [Fact]
    public void StaminaAndFreeStrokingDecideWhatAStrokeEarns() =>
        GameRun.Play(game =>
        {
            var training = game.OpenRoom().trainingLevelManager;
            (int Points, int Coins, int Stamina) Stroke(int stamina, bool free)
            {
                // Points and coins start from zero, so the result is what one stroke earned. The
                // stamina timer holds StaminaTime for each unit, and 60 or 0 turns free stroking
                // on or off.
                var data = Save.data;
                (data.trainingExp, data.coinNum) = (0, 0);
                (data.trainingStaminaTimer, data.strokeFreeTimer) = (stamina * SaveData.StaminaTime, free ? 60 : 0);
                training.GiveCoin(1, default, Vector3.One, staminaDown: true);
                training.AddLevelPoint(1, staminaDown: true, default, Vector3.One);
                return (data.trainingExp, data.coinNum, Save.TrainingStamina);
            }

            // A plain stroke costs one unit of stamina and a free one costs none. With stamina at
            // 0, free stroking still earns the coin but no point, and without it nothing is
            // earned.
            Assert.Equal((1, 1, 1), Stroke(2, free: false));
            Assert.Equal((1, 1, 2), Stroke(2, free: true));
            Assert.Equal((0, 1, 0), Stroke(0, free: true));
            Assert.Equal((0, 0, 0), Stroke(0, free: false));

            // A watched video pays for the refill, and buys its own share of stamina.
            DiamondShop.SetHeartTypeItemGetFlag(DiamondShop.HeartType.Stamina, true);
            PlumTide.Tests.Shop.Shopper.ShowButton(game, BuyDiamondButton.ItemType.TrainingStamina).BuySccessItem();
            training.OpenSuccessWindow();
            // The points are still 0, so row 0's stamina is the ceiling that the video's share may
            // not pass.
            Assert.Equal(
                Math.Min(DiamondShop.RecoveryStaminaVideoValue, Save.trainingList[0].stamina),
                Save.TrainingStamina
            );
            game.WaitFor(LocalizationCustom.Get("521"));

            VisitManager.VisitMode = true;
            // On a visit a stroke earns nothing, and it uses no stamina either.
            Assert.Equal((0, 0, 2), Stroke(2, free: false));
        });

    [Fact]
    public void GaugesWithNothingToMeasureAreFull() =>
        GameRun.Play(game =>
        {
            game.SettleIn();
            (Save.trainingList[^1].exp, Save.trainingList[^1].stamina) = (Save.trainingList[^2].exp, 0);
            // The last two rows now end at the same exp and the last has no stamina, so both
            // gauges have a range of zero, where a plain ratio would be 0 / 0.
            game.FinishTraining();
            var gauges = game.OpenRoom().trainingLevelManager.Object.GetAllInChildren<Gauge>();
            Assert.Equal([1f, 1f], gauges.Select(gauge => gauge.Value));
            Assert.True(game.Sees("MAX"));
        });

    [Fact]
    public void EmptyStaminaIsOfferedOnceAndABoughtRefillSurvivesACrash()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.OpenRoom();
            Save.data.trainingStaminaTimer = TrainingLevelManager.FullStaminaSeconds - 250.9f;
            // 250.9 seconds short of full would read 04:10, so the clock is not counting down to
            // full stamina.
            game.WaitFor("01:10", 1);

            (Save.data.trainingStaminaTimer, Save.data.diamondPoint) = (0, DiamondShop.RecoveryStaminaPrice);
            // The offer came up by itself at zero stamina; once declined it must stay away for the
            // next two seconds.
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
            // The diamonds were exactly the price, so 0 left together with full stamina shows that
            // both halves of the purchase were kept.
            Assert.Equal((true, 0), (Save.StaminaMax(), Save.data.diamondPoint));
        });
    }
}
