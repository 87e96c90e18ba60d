/*
 * Pays coins and training points for care and holds the rules for stamina and level-ups. GiveCoin
 * and AddLevelPoint change the save data and launch a flying number; a gained level passes on to
 * LevelUp, which rewards, refills and saves. Level and full stamina are derived from the stored
 * points, so the order of changes matters. OnUpdate refreshes the stamina gauge and the coin
 * counter, except on a visit.
 */
namespace PlumTide.PetRoom;

/// <summary>Turns the care of pets into coins and training points, at the cost of stamina.</summary>
public partial class TrainingLevelManager : Component
{
    public const float CoinNumDispTime = CoinNumStartClearlyDispTime + CoinNumClearlyDispTime;

    private const int DiamondReward = 1,
        CoinReward = 2;

    /// <summary>The coin counter fades in for this long, and is then shown for the rest, fading out at its end.</summary>
    private const float CoinNumStartClearlyDispTime = 0.5f,
        CoinNumClearlyDispTime = 2;

    public CageManager? cageManager;

    /// <summary>The hidden template of the flying numbers, in the same space as the pets.</summary>
    public TrainingEffect? trainingEffectBase;

    /// <summary>While it is shown, the coin counter stays hidden.</summary>
    public SceneObject? rouletteButton;
    public SceneObject? playgroundFinger;

    /// <summary>For how much longer the coin counter shows.</summary>
    public float coinNumDispTimer;

    /// <summary>The stamina timer's value when it is full at the present level.</summary>
    public static float FullStaminaSeconds => FullStamina * SaveData.StaminaTime;

    /// <summary>
    /// Neither coins nor points are earned in another player's room or while zoomed out.
    /// </summary>
    private static bool EarnsNothing => VisitManager.VisitMode || ZoomOutButton.zoomeOutFlag;

    private static bool IsExhausted => SaveData.instance.TrainingStamina <= 0;

    private static bool StrokesAreFree => SaveData.instance.data.strokeFreeTimer > 0;

    /// <summary>The training level, counted from 1.</summary>
    public static int ChangeLevelNum()
    {
        if (!SaveData.instance.Exists())
            return 1;
        var rows = SaveData.instance.trainingList;
        int level = 1;
        // A row's exp is the total at which its level ends. With 10, 30 and 60, a total of 30
        // passes two rows and gives level 3, where the row count stops the walk.
        while (level < rows.Count && rows[level - 1].exp <= SaveData.instance.data.trainingExp)
            level++;
        return level;
    }

    public static void AddTrainingLife(float seconds)
    {
        var data = SaveData.instance.data;
        // A negative amount spends stamina. The clamp keeps the timer between empty and the
        // present level's maximum, so a large refill cannot overfill it.
        data.trainingStaminaTimer = Math.Clamp(data.trainingStaminaTimer + seconds, 0, FullStaminaSeconds);
    }

    public void GiveCoin(int coinNum, Vector3 pos, Vector3 scale, bool staminaDown)
    {
        // An exhausted player still earns coins while strokes are free.
        if (EarnsNothing || !DiamondShop.StrokeCoinFlag || (staminaDown && IsExhausted && !StrokesAreFree))
            return;
        Amounts.Add(ref SaveData.instance.data.coinNum, coinNum);
        CreateEffect(TrainingEffect.EffectType.Coin, coinNum, pos, scale);
        PlayCoinNum();
    }

    public void AddLevelPoint(int num, bool staminaDown, Vector3 pos, Vector3 scale)
    {
        if (EarnsNothing || (staminaDown && IsExhausted))
            return;
        var data = SaveData.instance.data;
        int most = SaveData.instance.trainingList[^1].exp;
        // No star flies once the last threshold is reached, though the stroke still costs stamina.
        if (data.trainingExp < most)
            CreateEffect(TrainingEffect.EffectType.Exp, num, pos, scale);
        // One stroke costs one point, which is StaminaTime on the timer.
        if (staminaDown && !StrokesAreFree)
            AddTrainingLife(-SaveData.StaminaTime);

        // The level is taken before the points are added, since it can only be compared with the
        // old total.
        int oldLevel = ChangeLevelNum();
        data.trainingExp = data.trainingExp < most ? data.trainingExp + num : most;
        trainingLevelMeter.UpdateLevel();
        // The meter is redrawn if the change is undone, so that it does not go on showing points
        // that were taken back.
        SaveData.instance.OnUndo(trainingLevelMeter.UpdateLevel);
        // Levels count from 1 and rows from 0, so this is the row of the level just left: leaving
        // level 3 passes row 2, which holds its reward.
        if (ChangeLevelNum() > oldLevel)
            LevelUp(SaveData.instance.trainingList[oldLevel - 1]);
    }

    public void CreateEffect(TrainingEffect.EffectType type, int num, Vector3 pos, Vector3 scale)
    {
        // Without a template there is no flying number, but the gain itself still counts.
        if (trainingEffectBase?.Object.Clone() is not { } number)
            return;
        (number.LocalPosition, number.LocalScale) = (pos, scale);
        number.SetActive(true);
        // Init comes last because it bakes the copy's position and scale into the tween.
        number.Require<TrainingEffect>().Init(type, num);
    }

    /// <summary>
    /// A gain during the display restarts the time without resetting the opacity, so the counter
    /// does not blink.
    /// </summary>
    public void PlayCoinNum() => coinNumDispTimer = CoinNumDispTime;

    protected override void OnStart()
    {
        staminaMeterParent.SetActive(!VisitManager.VisitMode);
        coinNumSprite.Opacity = 0;
        PlaygroundFinger &= !CageManager.DressUpScene;
        // Starts the gauge at its true share, so it does not glide there on entry.
        trainingLife.Value = StaminaShare;
        // Entering exhausted counts as already offered: the plus button shows, and the window does
        // not open by itself.
        StaminaWindowFlag |= IsExhausted;
    }

    protected override void OnUpdate()
    {
        if (VisitManager.VisitMode)
            return;
        UpdateStamina();
        UpdateCoinNum();
        playgroundFinger?.SetActive(PlaygroundFinger);
    }

    private void UpdateCoinNum()
    {
        // The roulette button only hides the counter. The timer stands still meanwhile, and the
        // rest is shown afterwards.
        if (coinNumDispTimer <= 0 || rouletteButton is { ActiveInHierarchy: true })
        {
            coinNumSprite.Opacity = 0;
            return;
        }
        coinNumDispTimer = Math.Max(0, coinNumDispTimer - Clock.DeltaTime);
        // The smaller of two ramps wins: the first rises to 1 in half a second, the second falls
        // in the last half second, so 0.25 seconds left allow at most 0.5.
        coinNumSprite.Opacity = Math.Min(
            coinNumSprite.Opacity + Clock.DeltaTime / CoinNumStartClearlyDispTime,
            coinNumDispTimer / CoinNumStartClearlyDispTime
        );
        coinNumLabel.Show(SaveData.instance.data.coinNum);
    }

    private void LevelUp(Mst_Training passed)
    {
        SaveData.instance.OnKept(() => OpenTrainingLevelUpWindow(passed));
        var data = SaveData.instance.data;
        if (passed.item_type == CoinReward)
            Amounts.Add(ref data.coinNum, passed.item_num);
        else if (passed.item_type == DiamondReward)
            Amounts.Add(ref data.diamondPoint, passed.item_num);
        if (ChangeLevelNum() == 2)
            SaveData.instance.OnKept(() => OfferWall.TrackEvent("Level2"));
        // Follows the gain in points, so the maximum is the new level's; adding a full timer fills
        // it whatever was left. It precedes Save so that reward and refill are stored together.
        AddTrainingLife(FullStaminaSeconds);
        SaveData.instance.Save();
        RankingManager.SetScoreCageLevel();
        SaveData.instance.OnKept(() => cageManager?.SetDressLock());
    }
}
