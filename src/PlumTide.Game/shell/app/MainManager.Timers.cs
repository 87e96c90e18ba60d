namespace PlumTide.Shell;

// The timers that run in every scene, and their catching up with time away.
public partial class MainManager
{
    /// <summary>A step that a float holding days can take exactly. A sixtieth would be rounded, and the timer drift.</summary>
    private const float TimerStep = 1f / 16;

    private double untimedSeconds;

    /// <summary>The timers have caught up once in this run. Until then the stored logout time must stay.</summary>
    private bool initChancePoint;

    private static SaveData Store => SaveData.instance;
    private static SaveData.Data Data => Store.data;
    private static bool LivesAreFull => Data.chancePoint >= Data.addChance + SaveData.chanceMax;

    /// <summary>The first of a day's four spins comes at once; the others are waited for.</summary>
    private static bool RouletteIsWaiting => RouletteManager.RouletteBonusCount is >= 1 and <= 3;

    /// <summary>
    /// Whole seconds since the logout, the latest time seen then. A clock that is behind it counts as no time away.
    /// </summary>
    private static float SecondsAway => Math.Max(0, Clock.Now.Ticks - Data.logoutTime) / TimeSpan.TicksPerSecond;

    private static void CountDown(ref float timer, float seconds) => timer = Math.Max(0, timer - seconds);

    /// <summary>Counts down, and tells whether these seconds ended a running timer.</summary>
    private static bool RunsOut(ref float timer, float seconds)
    {
        bool wasRunning = timer > 0;
        CountDown(ref timer, seconds);
        return wasRunning && timer == 0;
    }

    private void CatchUp()
    {
        float away = SecondsAway;
        InitChancePoint(away);
        AdvanceSteadyTimers(away);
        InitSaleTimer(away);
        Store.InitSaleRestTime(away);
        Store.minusTime += away;
        InitVideoTimer(away);
        InitRouletTimer(away);
    }

    private void UpdateTimers(float seconds)
    {
        playTimeTotal += seconds;
        Store.minusTime += seconds;
        for (untimedSeconds += seconds; untimedSeconds >= TimerStep; untimedSeconds -= TimerStep)
        {
            UpdateChancePoint(TimerStep);
            AdvanceSteadyTimers(TimerStep);
            UpdateSaleTimer(TimerStep);
            Store.UpdateSaleRestTime(TimerStep);
            CountDown(ref RewardAdButton.VideoPlayTimer, TimerStep);
            UpdateRouletTimer(TimerStep);
        }
    }

    private static void StoreWaits()
    {
        Preferences.SetFloat(RewardAdButton.VideoPlayTimerKey, RewardAdButton.VideoPlayTimer);
        Preferences.SetFloat(RouletteManager.RouletteTimerKey, RouletteManager.RouletteTimer);
    }

    private void InitChancePoint(float away)
    {
        initChancePoint = true;
        if (away > 0)
        {
            Data.addChanceTimer -= away;
            Store.InitCouplingCat(away, false);
            Store.InitSkillCoolTimeCat(away, false);
            Store.InitFeelingTimeCat(away, false);
        }
        for (; Data.addChanceTimer < 0 && !LivesAreFull; Data.addChanceTimer += SaveData.addChanceTime)
            Data.chancePoint++;
        if (Data.addChanceTimer < 0)
            Data.addChanceTimer = SaveData.addChanceTime;
    }

    private static void UpdateChancePoint(float seconds)
    {
        if (LivesAreFull)
            Data.addChanceTimer = SaveData.addChanceTime;
        else if ((Data.addChanceTimer -= seconds) < 0)
        {
            Data.chancePoint++;
            Data.addChanceTimer = SaveData.addChanceTime;
        }
    }

    /// <summary>The timers that treat a frame and a week away alike.</summary>
    private static void AdvanceSteadyTimers(float seconds)
    {
        AdvanceOffers(seconds);
        InitTrainingStamina(seconds);
        InitDustTimer(seconds);
        InitCollectionGachaTimer(seconds);
        // A lock that is not running is stored as -1.
        if (Data.playLockTimer > 0)
            CountDown(ref Data.playLockTimer, seconds);
    }

    private static void AdvanceOffers(float seconds)
    {
        CountDown(ref Data.stageFreeTimer, seconds);
        CountDown(ref Data.strokeFreeTimer, seconds);
        CountDown(ref Data.packageTimer, seconds);
        CountDown(ref Data.firstPlayTimer, seconds);
        if (Data is { firstPlayTimer: 0, itemPack: StarterPack.Running })
            Data.itemPack = StarterPack.RanOut;
    }

    private static void InitTrainingStamina(float seconds)
    {
        if (Store.trainingList.ElementAtOrDefault(TrainingLevelManager.ChangeLevelNum() - 1) is not { } training)
            return;
        float full = training.stamina * (float)SaveData.StaminaTime;
        Data.trainingStaminaTimer = Math.Max(0, Math.Min(Data.trainingStaminaTimer + seconds, full));
    }

    private static void InitDustTimer(float seconds) => CountDown(ref Data.dustTimer, seconds);

    private static void InitCollectionGachaTimer(float seconds) => CountDown(ref Data.collectionGachaTimer, seconds);

    private static void InitVideoTimer(float away) =>
        RewardAdButton.VideoPlayTimer = Math.Max(0, Preferences.GetFloat(RewardAdButton.VideoPlayTimerKey) - away);

    private static void InitRouletTimer(float away)
    {
        RouletteManager.RouletteTimer = Preferences.GetFloat(RouletteManager.RouletteTimerKey);
        UpdateRouletTimer(away);
    }

    private static void UpdateRouletTimer(float seconds)
    {
        if (RouletteIsWaiting)
            CountDown(ref RouletteManager.RouletteTimer, seconds);
    }

    private static void InitSaleTimer(float away)
    {
        if (RunsOut(ref Data.saleTimer, away))
            Data.saleid++;
        // The next sale starts from the main loop, so that the player has all of it.
        if (RunsOut(ref Data.saleBrankTimer, away))
            Data.saleBrankTimer = 1;
    }

    /// <summary>Sales and the pauses between them take turns, beginning once the starter pack is over.</summary>
    private static void UpdateSaleTimer(float seconds)
    {
        if (Data.saleTimer > 0)
        {
            if (!RunsOut(ref Data.saleTimer, seconds))
                return;
            Data.saleid++;
            BeginSalePause();
        }
        else if (Data.saleBrankTimer > 0)
        {
            if (!RunsOut(ref Data.saleBrankTimer, seconds))
                return;
            if (DiamondShop.saleList is { Count: > 0 })
                Data.saleTimer = DiamondShop.GetNextSaleTime(Data.saleid + 1);
            else
                Data.saleBrankTimer = 1;
        }
        else if (Data.saleid == 0 && StarterPack.IsOver(Data))
            BeginSalePause();
    }

    private static void BeginSalePause()
    {
        if (DiamondShop.GetNextSaleBrankTime() is > 0 and int pause)
            Data.saleBrankTimer = pause;
    }
}
