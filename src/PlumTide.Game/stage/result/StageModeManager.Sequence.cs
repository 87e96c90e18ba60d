namespace PlumTide.Stage;

// The result as it is shown: the score counts up and takes its bonuses, coins are paid, stars feed the level meter.
public partial class StageModeManager
{
    private const int CountUpFrames = 60;
    private const float PauseAfterCount = 1;

    /// <summary>The coins of this result, as shown.</summary>
    public int coinNum;

    /// <summary>The sequence of a clear has run to its end.</summary>
    public bool endFlag;

    private Mst_Stage_Coin? stageCoin;
    private double dispRecord;
    private double recordChangeSpeed;
    private bool recordAnimeFlag;
    private float newRecordDispTimer;
    private bool starsAwaitCount;

    public void StartLevelUpAnime()
    {
        // The result must not end, and let the player leave, before its coins are paid.
        starsAwaitCount = recordAnimeFlag;
        if (starsAwaitCount)
            return;
        levelMeter.callMethod = levelUpManager.levelUp
            ? Call(levelUpManager, nameof(LevelUpManager.Open))
            : Call(this, nameof(CloseLevelUpAnime));
        if (starManager.newStarFlag)
            starManager.StartNewStarTween();
        else
            CloseLevelUpAnime();
    }

    public void EndLevelUpAnime() => levelMeter.AddHaveStar(starTotal - prevStarTotal);

    public void CloseLevelUpAnime()
    {
        endFlag = true;
        levelUpManager.Finish();
        ShowAd();
    }

    private void InitCoin()
    {
        // A test play or a posted stage stands in for stage 1 of the map. Its clear costs no life, so it pays no coins.
        stageCoin = IsPlayerStage ? null : SaveData.instance.GetStageCoin(stageNo);
        coinRewardBonusLabel.Text = LocalizationCustom.Japanese()
            ? DiamondShop.VideoRewardBonusDescriptionJp
            : DiamondShop.VideoRewardBonusDescription;
    }

    private void OpenResult()
    {
        resultWindow.Open();
        resultFilter.SetActive(true);
        SetResultEndButton(false);
    }

    private void SetResultEndButton(bool dispFlag)
    {
        foreach (var button in resultEndButtonList)
            button.Available = dispFlag;
        coinRewardBonusObject.SetActive(dispFlag && OffersVideoBonus);
        if (!WeeklyEvent)
            return;
        retrySameButton.SetActive(false);
        retryButton.X = 0;
    }

    private void InitRecord()
    {
        recordLabel.Show(0);
        (newRecordDispTimer, recordAnimeFlag) = (0, true);
        SetRecordChangeSpeed();
    }

    private void SetRecordChangeSpeed() => recordChangeSpeed = Math.Max(1, (double)score.currentValue / CountUpFrames);

    private void UpdateRecord()
    {
        if (
            !recordAnimeFlag
            || !recordLabel.Label.IsRunning
            || bonusScoreLabel.IsRunning && dispRecord == score.currentValue
        )
            return;
        if (dispRecord != score.currentValue)
        {
            dispRecord = Math.Min(score.currentValue, dispRecord + recordChangeSpeed);
            recordLabel.Show((int)dispRecord);
        }
        else if (furnitureFlag)
            BonusScoreAnimation();
        else if (mstSkillScore is not null)
            SkillBonusScoreAnimation();
        else if ((newRecordDispTimer += Clock.DeltaTime) >= PauseAfterCount)
            FinishRecord();
    }

    private void BonusScoreAnimation() => AddBonus("628", GetFurnitureBonusPoint(), BonusScoreAnimeFinish);

    private void BonusScoreAnimeFinish() => furnitureFlag = false;

    private void SkillBonusScoreAnimation() => AddBonus("629", GetSkillBonusPoint(), SkillBonusScoreAnimeFinish);

    private void SkillBonusScoreAnimeFinish() => mstSkillScore = null;

    private void AddBonus(string textKey, int points, Action spent)
    {
        score.currentValue += points;
        bonusScoreLabel.Text = $"{Localize(textKey)}{points:N0}";
        bonusScoreParticle.Replay();
        MainManager.PlaySound(MainManager.SoundType.RestTouchBonus);
        Slam(bonusScoreLabel.Object, 1.5f).Then(() => bonusScoreLabel.Object.SetActive(false)).Then(spent);
    }

    private void FinishRecord()
    {
        recordAnimeFlag = false;
        if (CheckEvent())
        {
            CloseLevelUpAnime();
            return;
        }
        ShowStageCoins();
        if (starsAwaitCount)
            StartLevelUpAnime();
    }

    /// <summary>Pays this clear's coins, which the sequence shows once the score has counted up.</summary>
    private void PayStageCoins()
    {
        coinNum = SaveData.instance.GetStageCoinNum(stageCoin, starTotal);
        if (coinNum <= 0)
            return;
        Amounts.Add(ref Data.coinNum, coinNum);
        Log.Info($"コイン取得 = {coinNum}");
    }

    private void ShowStageCoins()
    {
        if (coinNum <= 0)
            return;
        getCoinLabel.Show(coinNum);
        MainManager.PlaySound(MainManager.SoundType.CashExchange);
        getCoinObject.Scaled(0).SetActive(true);
        Tween.ScaleTo(getCoinObject, 1, 0.5f).Eased(Ease.OutBack);
    }

    /// <summary>The last step of every result: announces what was won, and frees the buttons.</summary>
    private void AllEnd()
    {
        Log.Info("AllEnd");
        if (IsPlayerStage)
            ClosePlayerStageResult();
        else
        {
            GetCat();
            ShowTreasure();
            LastStageCheck();

            // A battle's board is an endless one too, but its result is the win or the loss, not a record.
            if (BattleFlag)
                CheckWinWindow();
            else
                CheckEventNewRecord();
        }
        SetResultEndButton(true);
        stageShareButton.Object.SetActive(OffersSharing);
        if (gameOverItemGet)
            CheckItemGet();
        MainManager.instance.OpenInformationDialog(MainManager.IncentiveParamsType.StageResultRate);
        resultFilter.SetActive(false);
    }
}
