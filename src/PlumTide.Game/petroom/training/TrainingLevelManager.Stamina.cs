/*
 * Keeps the stamina gauge current and runs a refill from its offer to its success window.
 * UpdateStamina runs each frame and either eases the gauge towards the stored timer or plays the
 * count-up. Refill changes the stored stamina, while OpenSuccessWindow only shows the result.
 * Refill reads Video and OpenSuccessWindow clears it, so Refill has to come first.
 */
using ItemType = PlumTide.Shop.BuyDiamondButton.ItemType;

namespace PlumTide.PetRoom;

// The stamina gauge, and buying a refill.
public partial class TrainingLevelManager
{
    /// <summary>
    /// Each is the part of the remaining gap that the gauge closes per frame.
    /// </summary>
    private const float GaugeEasing = 0.2f,
        RefillEasing = 0.4f;

    /// <summary>A refill has been offered, or the room was entered without stamina.</summary>
    public static bool StaminaWindowFlag;

    /// <summary>The stamina refill being handed over was earned with a video.</summary>
    public static bool Video;

    private bool staminaAnimeFlag;
    private int recoveryCount;
    private float animeCount;

    /// <summary>
    /// Read from the present level's row, so a level-up can change the maximum at once.
    /// </summary>
    private static int FullStamina => SaveData.instance.trainingList[ChangeLevelNum() - 1].stamina;

    private static float StaminaShare =>
        FullStaminaSeconds > 0 ? SaveData.instance.data.trainingStaminaTimer / FullStaminaSeconds : 1;

    public void OpenRecoveryWindow()
    {
        // A negative price leaves the row's own price in force; zero counts as a real price.
        if (DiamondShop.RecoveryStaminaPrice >= 0)
            BuyDiamondButton.Row(ItemType.TrainingStamina).itemPrice = DiamondShop.RecoveryStaminaPrice;
        recoveryButton.OpenBuyWindow();
        // Marks the offer as made; otherwise UpdateStamina would open the window again on each
        // exhausted frame.
        StaminaWindowFlag = true;
    }

    /// <summary>Gives the stamina of a refill, a video's share when a video paid for it, without saving.</summary>
    public static void Refill() =>
        AddTrainingLife(Video ? DiamondShop.RecoveryStaminaVideoValue * SaveData.StaminaTime : FullStaminaSeconds);

    /// <summary>Shows a refill that was bought or earned, once the disk has kept it with its price.</summary>
    public void OpenSuccessWindow()
    {
        // The flag is copied before it is cleared, because the callback may run later and must
        // still know how this refill was earned.
        bool video = Video;
        Video = false;
        SaveData.instance.OnKept(() => ShowRefill(video));
    }

    private void ShowRefill(bool video)
    {
        bool inCoins = BuyDiamondButton.Row(ItemType.TrainingStamina).currency == BuyDiamondButton.CurrencyType.Coin;
        recoverySuccess.text = LocalizationCustom.Get(
            video ? "521"
            : inCoins ? "113"
            : "257"
        );
        StaminaWindowFlag = false;
        // A video refill, or one during free strokes, goes straight to the window. Otherwise
        // CountUp opens it when the animation ends.
        if (video || StrokesAreFree)
            recoverySuccess.Open();
        else
            InitStaminaAnimation();
    }

    private void InitStaminaAnimation()
    {
        (staminaAnimeFlag, recoveryCount, animeCount) = (true, 0, 0);
        staminaParticle.Play();
    }

    private void UpdateStamina()
    {
        if (staminaAnimeFlag)
            CountUp();
        else
            ShowStamina();
        // The sparkles follow the gauge's tip: a value of 0 gives -64, 0.5 gives 0 and 1 gives 64.
        staminaParticle.Object.X = (trainingLife.Value - 0.5f) * GaugeWidth;
        staminaFreeSprite.SetActive(StrokesAreFree);
        staminaNumLabel.Object.SetActive(!StrokesAreFree);

        if (DiamondShop.RecoveryStaminaFlag && !StaminaWindowFlag && IsExhausted)
            OpenRecoveryWindow();
        if (CageManager.DressUpScene)
            return;
        // Reaching full stamina withdraws the offer, which hides the plus button and lets the
        // window open by itself at the next exhaustion.
        StaminaWindowFlag &= SaveData.instance.TrainingStamina < FullStamina;
        staminaPlusButton.SetActive(StaminaWindowFlag);
    }

    private void ShowStamina()
    {
        var save = SaveData.instance;
        // The remainder is the wait for the next point. With 300 seconds per point, a full timer
        // of 3000 and 1000 stored, 2000 % 300 leaves 200. The lower bound of 1 prevents a division
        // by zero.
        int toNextPoint =
            (int)(FullStaminaSeconds - save.data.trainingStaminaTimer) % Math.Max(1, SaveData.StaminaTime);
        staminaTimeLabel.Object.SetActive(StrokesAreFree || save.TrainingStamina < FullStamina);
        staminaTimeLabel.Show(Readout.Minutes, StrokesAreFree ? (long)save.data.strokeFreeTimer : toNextPoint);
        trainingLife.Value = float.Lerp(trainingLife.Value, StaminaShare, GaugeEasing);
        staminaNumLabel.Show(save.TrainingStamina);
    }

    /// <summary>Counts a refill up from nothing, in about a second.</summary>
    private void CountUp()
    {
        int recoveryNum = Math.Max(1, FullStamina);
        staminaTimeLabel.Object.SetActive(false);
        // A full bar of 20 points advances every 0.05 seconds, at most one point per frame.
        if (animeCount >= 1f / recoveryNum)
        {
            trainingLife.Value = float.Lerp(trainingLife.Value, (float)recoveryCount / recoveryNum, RefillEasing);
            // The number is shown before it is raised, so the count ends one short and ShowStamina
            // puts up the true value on the next frame.
            staminaNumLabel.Show(recoveryCount++);
            animeCount = 0;
        }
        animeCount += Clock.DeltaTime;
        if (recoveryCount < SaveData.instance.TrainingStamina)
            return;
        staminaAnimeFlag = false;
        staminaParticle.Stop();
        recoverySuccess.Open();
    }
}
