namespace PlumTide.Shell;

// Start-up, the frame, pause and quit.
public partial class MainManager
{
    /// <summary>The host of the reward videos, switched on once any video may be offered.</summary>
    public SceneObject _video = null!;

    private bool appEnd;
    private bool paused;

    /// <summary>Whole seconds since launch at which the present stretch of play began.</summary>
    public int startTime { get; private set; }

    /// <summary>The replies that decide the first home scene are in, or have failed.</summary>
    public bool StartUpSettled => DiamondShop.SettingsAnswered && statusAnswered && !FirstPetPending;

    private static bool AnyVideoIsOffered =>
        RouletteManager.RouletteBonusCount > 0 || DiamondShop.VideoRewardBonusOn || DiamondShop.GetRewardAdActiveAll();

    public void ApplicationPause(bool pause)
    {
        paused = pause;
        if (pause)
            SaveAndReport();
        else
            Resume();
    }

    /// <summary>Saves, reports and ends the program.</summary>
    public void ApplicationQuit()
    {
        if (appEnd)
            return;
        appEnd = true;
        // Saving stamps the logout time, so time spent minimised has to be counted first.
        if (paused)
            CatchUp();
        if (initChancePoint)
            SaveAndReport();
        Loop.RequestQuit();
    }

    public void Finish() => ApplicationQuit();

    public void SaveUserLogin()
    {
        int played = (int)Clock.UnscaledTime - startTime;
        startTime += played;
        Data.playTime += played;
        if (initChancePoint)
            Data.logoutTime = Store.SeeClock();
        Store.Save();
        GameApi.Send(
            URL.InsertUserLogin,
            (Post.TotalPlaytime, played),
            (Post.UserValue1, Store.loginStrokeNum),
            (Post.UserValue2, Store.loginEatNum),
            (Post.AppVerStr, Post.AppVer)
        );
        Store.loginStrokeNum = Store.loginEatNum = 0;
    }

    public static void InitFirstLogin() => NoLifeWindow.NoLifeFlag = false;

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Object.SetActive(false);
            Object.Destroy();
            return;
        }
        instance = this;
        Object.Persist();
        InitLanguage();
    }

    protected override void OnStart()
    {
        InitBGM();
        Store.LoadSaleRestTime();
        BeginStretch();
        Data.loginTotal++;
        InitFirstLogin();
        FetchFromServer();
        OpenInformationDialog(IncentiveParamsType.TitleVerCheck);
        CheckEventGetKey();
        InitSpecialAd();
    }

    protected override void OnUpdate()
    {
        UpdateTimers(Clock.DeltaTime);
        UpdateDialogDelay(Clock.DeltaTime);
        UpdateDisplayFillter(Clock.DeltaTime);
        UpdateRewardAdManager();
        UpdatePurchases();
        GuildManager.SettleFoundingAtStart();
        UpdateFirstUser();
        if (!Store.Enabled)
            Store.Enabled = true;
    }

    protected override void OnPause(bool paused) => ApplicationPause(paused);

    protected override void OnQuit() => ApplicationQuit();

    private void BeginStretch()
    {
        startTime = (int)Clock.UnscaledTime;
        playTimeTotal = Data.playTime;
        CatchUp();
    }

    private void Resume()
    {
        BeginStretch();
        OpenReviewReward();
        OfferWall.CollectPoints();
    }

    private void FetchFromServer()
    {
        InitUserStatus();
        DiamondShop.LoadProductInfo();
        DiamondShop.LoadSaleProductInfo();
        InitPurchase(null);
        // The capsule table is asked for once the store is being started.
        GachaTest.LoadCollectionRoulette();
    }

    private void SaveAndReport()
    {
        StoreWaits();
        Preferences.Save();
        SaveUserLogin();
        SaveUserStatus();
    }

    private void UpdateRewardAdManager()
    {
        if (!_video.ActiveSelf && AnyVideoIsOffered)
            SetRewardAdManager();
    }

    private void SetRewardAdManager() => _video.SetActive(true);
}
