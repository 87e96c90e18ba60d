/*
 * Fills and opens the ready window, then starts the play that was chosen there. OpenReadyWindow
 * takes a map stage, a posted stage or neither, and writes the choice into static flags of
 * StageModeManager and StageData, which outlive the window. PlayEndlessEvent sets the event's mark
 * and flag first and then opens the window with neither. Play checks lives and diamonds, buys the
 * ticked boosters and hands PlayStage to the heart's animation; PlayStage loads the scene.
 */
namespace PlumTide.Stage;

// The ready window, and the start of a play from it.
public partial class StageSelectManager
{
    private const float EarnedStarSize = 110;
    private const float MissingStarSize = 100;

    private static bool IsFreeWorld => World == WorldManager.Mode.Difficult && DiamondShop.DifficultStageFree;

    /// <summary>
    /// Either reason lets Play through without a life, but only the running timer also sets
    /// SaveData.StageFreePlay there.
    /// </summary>
    private static bool IsFreePlay => IsFreeWorld || Data.stageFreeTimer > 0;

    /// <summary>Offers a stage of the map, a posted stage or, given neither, an event's endless board.</summary>
    public void OpenReadyWindow(StageIcon? stageIcon, UserStage? userStage)
    {
        // Tried before anything is shown: a posted stage whose data is refused gets a notice, and
        // the window stays closed.
        if (userStage is not null && !StageData.SetCreateStageData(userStage.data))
        {
            ShowNotice("map.brokenStage");
            return;
        }
        stageIcon?.SetStageData();
        // With neither argument the mark stays as PlayEndlessEvent has just set it.
        if (stageIcon is not null || userStage is not null)
            ShowWeeklyMark(false);
        readyWindow.Open();

        if (userStage is not null)
            ChoosePostedStage(userStage);
        else if (stageIcon is not null)
            ChooseMapStage(stageIcon);
        else
            ShowStage(
                StageModeManager.WeeklyEvent ? LocalizationCustom.Get("651") : LocalizationCustom.Get("stage.title"),
                0
            );

        ShowItemHelp();
        boosters.ForEach(checkItemLock);
        // The lock begins at playLockStage itself: at 40, stage 39 is open and stage 40 is locked.
        // A posted stage passes false, whatever the number.
        SetPlayLock(
            userStage is null
                && World == WorldManager.Mode.Normal
                && WorldManager.GetStageNumber() >= Data.playLockStage
        );
        prizePanel.Show(stageIcon);
        // GrantTreasure hands over whatever stands here, so a cleared stage, a posted one or an
        // event puts null over the treasure of a stage opened earlier.
        StageModeManager.stageTreasureItem = stageIcon is { clearFlag: false } ? stageIcon.treasure : null;
    }

    /// <summary>Plays the event that its manager has just set up: on the event map, or on an endless board.</summary>
    public void PlayEndlessEvent()
    {
        playAnalyticsButton.label =
            StageEventFlag ? "StageSelect_EventMap"
            : StageModeManager.BattleFlag ? "StageSelect_BattleEvent"
            : StageModeManager.GuildFlag ? "StageSelect_GuildEvent"
            : StageModeManager.AccumulationEventFlag ? "StageSelect_TimeAttackEvent2"
            : "StageSelect_TimeAttackEvent";
        playAnalyticsButton.OnClick();
        if (StageEventFlag)
        {
            SetEventMap();
            return;
        }
        ShowWeeklyMark(
            !StageModeManager.BattleFlag && !StageModeManager.GuildFlag && !StageModeManager.AccumulationEventFlag
        );
        StageData.EndlessEventFlag = true;
        OpenReadyWindow(null, null);
    }

    public void OpenLifePointBuyWindow() => lifePointBuyButton.OpenBuyWindow();

    public void Play()
    {
        if (Data.chancePoint <= 0 && !IsFreePlay)
        {
            OpenLifePointBuyWindow();
            return;
        }

        // The diamonds that were there at the tick may have been spent since.
        if (ReservedDiamonds > Math.Max(0, Data.diamondPoint))
        {
            TellDiamondsAreShort();
            return;
        }
        // Bought first: a ticked booster whose purchase was undone must not reach the board.
        BuyTickedBoosters();
        if (Data.stageFreeTimer > 0)
            SaveData.StageFreePlay = true;
        heart.PlayAnimation(Object, nameof(PlayStage), playButton, IsFreePlay);
        readyWindow.endMyFillter?.SetActive(true);
        animeFilter.SetActive(true);
    }

    public void PlayStage()
    {
        if (!StageModeManager.CreateFlag)
            OfferWall.TrackStage(WorldManager.GetStageNumber(), "Play");
        SceneManager2.instance.Load(SceneName.Stage);
    }

    private void ChoosePostedStage(UserStage stage)
    {
        StageModeManager.CreateFlag = true;
        StageModeManager.ProducerName = stage.userName;
        StageModeManager.Psid = $"{stage.id}";
        // A posted stage without a stored row shows 0 stars.
        ShowStage("CREATE:" + stage.userName, SaveData.instance.oRMAccess.LoadStageCreate(stage.id)?.Stage_Data ?? 0);
    }

    private void ChooseMapStage(StageIcon icon)
    {
        // Whatever board was looked at before must not be played in this stage's place.
        StageModeManager.WeeklyEvent = StageModeManager.BattleFlag = StageModeManager.GuildFlag = false;
        ClosePlayerStage();
        if (!StageData.oldMapEventFlag)
            StageData.EndlessEventFlag = false;
        ShowStage(StageNumber.Title(WorldManager.GetStageNumber()), icon.starTotal);
    }

    /// <summary>
    /// Star i counts as earned while i &lt; stars: 2 of 3 gives two stars of size 110 and a missing
    /// one of size 100. Each call sets the whole row, so nothing is left from the stage shown
    /// before.
    /// </summary>
    private void ShowStage(string title, int stars)
    {
        stageNumLabel.Text = title;
        for (int i = 0; i < readyStars.Count; i++)
        {
            readyStars[i].Name = i < stars ? "result_star_1" : "result_star_2";
            readyStars[i].Size = new(i < stars ? EarnedStarSize : MissingStarSize);
        }
    }

    /// <summary>
    /// The mark and the stars share one place in the dialog, so this shows one and hides the other.
    /// </summary>
    private void ShowWeeklyMark(bool shown)
    {
        weekly.SetActive(shown);
        foreach (var star in readyStars)
            star.Object.SetActive(!shown);
    }
}
