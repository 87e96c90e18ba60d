namespace PlumTide.Stage;

/// <summary>The scene over the map: it picks the map, offers the chosen stage and starts its play.</summary>
[Scene(SceneName.StageSelect)]
public partial class StageSelectManager : Component
{
    /// <summary>The icon that the map opened on.</summary>
    public StageIcon? targetStageIcon;

    /// <summary>The icon of a stage that has just been opened.</summary>
    public StageIcon? stageIcon;

    /// <summary>While any of these is shown, no further ready window opens.</summary>
    public readonly List<SceneObject> readyWindowList = [];

    private static SaveData.Data Data => SaveData.instance.data;

    private static WorldManager.Mode World => WorldManager.worldMode;

    /// <summary>Ends the opening of a new stage: announces what came with it, and offers it.</summary>
    public void SetNextStageReadyWindow()
    {
        animeFilter.SetActive(false);
        unlockManager.CheckUnlockItem();
        OpenReadyWindow(stageIcon, null);

        // The dialog opened last is in front.
        if (header.saleWindowOpenFlag)
            header.saleWindow?.Open();
    }

    public void ClosePlayerStage() => StageModeManager.TryFlag = StageModeManager.CreateFlag = false;

    /// <summary>Starts the sale for a first purchase.</summary>
    public void CountStartFirstLogin() => Data.firstPlayTimer = DiamondShop.FirstSaleTimer;

    protected override void OnCreate()
    {
        MainManager.SetBGM(MainManager.BgmType.BgmMap);
        ReadyActive = false;
        readyWindowList.Add(readyWindow.window);
    }

    protected override void OnStart()
    {
        ClosePlayerStage();

        // Boosters ticked on an earlier visit were never paid for.
        BlockManager.startCreateBlocks.Clear();
        InitStageMap();
        InitFirstVisit();
        animeFilter.SetActive(StageMapManager.autoNextStageOpen);
        InitStageStarNum();
        if (!StageData.oldMapEventFlag)
            StageData.EndlessEventFlag = false;
        StageModeManager.BattleFlag = StageModeManager.GuildFlag = false;
        heart.free = IsFreeWorld;
        InitPlayLock();
        InitPlayerStageButtons();
    }

    protected override void OnUpdate()
    {
        UpdatePlayLock();
        if (ReadyWindowStartOpen && targetStageIcon.Exists())
        {
            ReadyWindowStartOpen = false;
            if (!noLifeWindow.noLifeWindow.window.ActiveSelf && !ReadyActive)
                OpenReadyWindow(targetStageIcon, null);
        }
        ReadyActive = readyWindowList.Exists(static window => window.Exists() && window.ActiveSelf);
    }

    private void InitStageStarNum()
    {
        stageStarNum.Text = $"{WorldManager.getStageStarsNum()}";
        if (World == WorldManager.Mode.Event1)
            rankingStarSprite.Color = new Color(0, 1, 0);
        else if (World == WorldManager.Mode.Difficult)
            rankingStarSprite.Color = new Color(1, 0, 1);
    }
}
