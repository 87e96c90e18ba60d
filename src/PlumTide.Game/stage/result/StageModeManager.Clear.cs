namespace PlumTide.Stage;

// Settles a play that ended well: its stars, its record and its pet. All of it is stored before the result is shown.
public partial class StageModeManager
{
    private const int StarsCondition = 1;
    private const int MovesCondition = 2;

    /// <summary>Sent at every clear that counts. The lessons add theirs.</summary>
    public readonly List<CallMethod> clearCallMethodList = [];

    /// <summary>The stars earned; 0 until the result, and on an event's board.</summary>
    public int starTotal;
    public int prevStarTotal;

    /// <summary>The score before any bonus of the result.</summary>
    public int scoreOrigin;

    /// <summary>The open result belongs to a clear.</summary>
    public bool clearFlag;

    private bool newCat;

    /// <summary>The pet that was won found room, and did not go to the present box.</summary>
    private bool unlockFlag;

    /// <summary>The treasure handed over with this clear, until the result shows it.</summary>
    private StageTreasureItem? treasureWon;

    public static bool CheckFirstClear(int stageStarsCount) => WorldManager.GetStageNumber() == stageStarsCount + 1;

    public static int GetPrevStarTotal(int stageNumber, int stageStarsCount) =>
        stageNumber > stageStarsCount ? 0 : WorldManager.StarsOf(stageNumber);

    /// <summary>Gives back the life that the play cost.</summary>
    public static void ClearPlusChancePoint()
    {
        if (!CurrentStageFreePlay)
            Data.chancePoint++;
    }

    public static void SaveStarData(int stageNumber, int starTotal)
    {
        List<int> stars = [.. WorldManager.GetStageStars() ?? []];
        bool first = CheckFirstClear(stars.Count);
        firstClearFlag = first && stars.Count + 1 < WorldManager.GetStageTotal();
        if (first)
            ClearPlusChancePoint();
        if (stageNumber <= stars.Count)
            stars[stageNumber - 1] = starTotal;
        else if (stageNumber == stars.Count + 1)
            stars.Add(starTotal);
        WorldManager.SaveStarData(stars, stageNumber, starTotal);
    }

    /// <param name="comparedList">The stars earned and the moves left.</param>
    public static bool CheckConditionAll(Mst_Cat mst_cat, List<int> comparedList) =>
        CheckCondition(mst_cat.condition_patterns1, mst_cat.condition_patterns1_value, comparedList)
        && (
            mst_cat.condition_patterns2 < 0
            || CheckCondition(mst_cat.condition_patterns2, mst_cat.condition_patterns2_value, comparedList)
                && (
                    mst_cat.condition_patterns3 < 0
                    || CheckCondition(mst_cat.condition_patterns3, mst_cat.condition_patterns3_value, comparedList)
                )
        );

    public static bool CheckCondition(int patterns, int patterns_value, List<int> comparedList) =>
        patterns is StarsCondition or MovesCondition && comparedList[patterns - StarsCondition] >= patterns_value;

    public void OpenClear()
    {
        MainManager.PlaySound(MainManager.SoundType.StageClear);
        HideTimeUp();
        if (!StageData.NotUpdateFlag && !IsPlayerStage)
            Data.stageClearTotal++;
        scoreOrigin = score.currentValue;
        int counted = scoreOrigin + GetSkillBonusPoint();
        if (CheckEvent())
            counted = SetRecord();
        else
            starTotal =
                counted >= scoreStar3 ? 3
                : counted >= scoreStar2 ? 2
                : 1;

        if (IsPlayerStage)
        {
            SettlePlayerStage();
            ShowClear();
        }
        else
            // A clear that the disk refuses waits, with the board's end as it stands, until the player finds room.
            SaveAgainNotice.Try(() => SettleStage(counted), ShowClear, "saving.clearWaits");
    }

    private void ShowClear()
    {
        starManager.Object.SetActive(!CheckEvent());
        starManager.InitStar(starTotal, prevStarTotal);
        InitRecord();
        CountResultForVideoBonus();
        clearFlag = true;
        OpenResult();
    }

    private List<int> GetComparedList() => [starTotal, restTouchClear];

    private void SettlePlayerStage()
    {
        resultWindow.retryLogo.Text = Localize("posted.to_map");
        LeadBackFromPlayerStage();
        if (CreateFlag)
            ClearPlusChancePoint();
    }

    private void SettleStage(int countedScore)
    {
        // The save is undone when the disk refuses it, and so is what this play noted of it, for a try that follows.
        var noted = (prevStarTotal, coinNum, newCat, unlockFlag, treasureWon, stageTreasureItem, firstClearFlag);
        bool levelUpNoted = levelUpManager.levelUp;
        try
        {
            // The stars close this clear for good, so what it pays goes with them, not when the result shows it.
            SaveData.instance.Atomically(() =>
            {
                if (!CheckEvent())
                    KeepStars();
                GrantPet();
                if (!CheckEvent())
                    PayStageCoins();
                GrantTreasure();
            });
        }
        catch (UnsavedException)
        {
            (prevStarTotal, coinNum, newCat, unlockFlag, treasureWon, stageTreasureItem, firstClearFlag) = noted;
            levelUpManager.levelUp = levelUpNoted;
            throw;
        }
        // Only a clear that is stored may send its pet to the server's present box, which no rollback takes back.
        if (newCat && !unlockFlag && mst_cat is { } waiting)
            MainManager.instance.SendPresentBoxByCat(waiting.id);
        LogClear(countedScore);
        if (StageData.oldMapEventFlag && !WeeklyEvent)
            EventRankingManager.SaveUserOldEventStarsNum();
        clearCallMethodList.SendAll();
        MoveToNextStage();
    }

    private void KeepStars()
    {
        levelMeter.Init();
        levelMeter.Object.SetActive(true);
        int best = GetPrevStarTotal(stageNo, WorldManager.GetStageStarsCount());

        // Only the normal world's stars count towards the level, so elsewhere none is shown as new.
        prevStarTotal = StageData.NotUpdateFlag ? starTotal : best;
        if (!KeepsStars)
            return;
        if (StageData.NotUpdateFlag && !CheckFirstClear(WorldManager.GetStageStarsCount()))
            stageTreasureItem = null;
        if (starTotal <= best)
            return;
        SaveStarData(stageNo, starTotal);
        RankingManager.SetScoreNewVersion();
        if (StageData.NotUpdateFlag)
            return;
        OfferWall.TrackStage(stageNo, "Result");
        if (best == 0)
            OfferWall.SetUserLevel(WorldManager.GetStageNumberAsServer());
        levelUpManager.LevelUp();
    }

    private void GrantPet()
    {
        var save = SaveData.instance;
        if (mst_cat is not { } pet || !KeepsStars)
            return;
        bool earned =
            StageData.OldMapEventFlag
            || !save.CheckHaveCat(pet.image_id) && (specialCatFlag || CheckConditionAll(pet, GetComparedList()));
        if (!earned)
            return;
        newCat = true;
        unlockFlag = save.oRMAccess.GetCatTypeNum(pet.id).Count < Data.catTypecapacityCurrent;
        if (unlockFlag)
        {
            BuyDiamondWindow.GetItem(
                BuyDiamondWindow.Category.Cat,
                pet.id,
                MainManager.NewHamsterScale(pet.size),
                0,
                true
            );
            save.LoadUserCat();
        }
    }

    private void GrantTreasure()
    {
        if (mst_cat is not null || stageTreasureItem is not { } treasure)
            return;
        (treasureWon, stageTreasureItem) = (treasure, null);
        // The result goes on; the map is built anew when the player goes back to it.
        BuyDiamondWindow.GetItem(treasure.category, treasure.itemId, treasure.itemNum, 0, reloadScene: false);
    }

    private void MoveToNextStage()
    {
        bool isLast = stageNo == WorldManager.GetStageTotal() && !CheckEvent();
        resultWindow.retryLogo.Text = Localize(isLast ? "Sprite20" : "Sprite23");
        if (isLast || CheckEvent() || !KeepsStars)
            return;
        if (stageNo % StageMapManager.CurrentStageMap.stageMax == 0)
            WorldManager.SetWorldNumber(WorldManager.GetWorldNumber() + 1);
        WorldManager.SetStageNumber(stageNo + 1);
    }
}
