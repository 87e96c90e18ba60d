namespace PlumTide.Foundation;

/// <summary>The one store of the player's state: the record, the owned pets with their timers, and cached master lists.</summary>
public partial class SaveData : Component
{
    /// <summary>Set from the first scene on. Code that may run without it asks <c>instance.Exists()</c>.</summary>
    public static SaveData instance = null!;

    /// <summary>The stage in play started without using a life.</summary>
    public static bool StageFreePlay;

    private static bool initFlag = true;

    public MainManager? mainManager;
    public required ORMAccess oRMAccess;
    public required ORMAccessMst oRMAccessMst;
    public ORMAccessHamster? oRMAccessHamster;

    public Data data = new();
    public StageStarsData stageStarsData = new();

    /// <summary>A count of the record, which a change may move.</summary>
    public delegate ref int Count();

    public tbl_user? oldUser;
    public List<tbl_user_hamster> oldHamsterList = [];
    public List<tbl_user_item_old> oldItemList = [];

    /// <summary>Seconds for one point of training stamina.</summary>
    public static int StaminaTime => instance.Exists() ? instance.data.staminaTime : DefaultStaminaTime;

    public int TrainingStamina => (int)(data.trainingStaminaTimer / StaminaTime);

    public static void AddChancePoint(int add)
    {
        if (!instance.Exists())
            return;
        Amounts.Add(ref instance.data.chancePoint, add);
        instance.Save();
    }

    public bool StaminaMax() =>
        trainingList.Count == 0 || TrainingStamina >= trainingList[TrainingLevelManager.ChangeLevelNum() - 1].stamina;

    public void StageSave(int gameMode, int stage, int data) => oRMAccess.UpdateStage(gameMode, stage, data);

    public void ScoreSave(int score) => oRMAccess.UpdateDataScore(score);

    public List<Tbl_Score> GetScore() => oRMAccess.GetDataScore();

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Enabled = false;
            Remove();
            return;
        }

        instance = this;
        Object.Persist();
        LoadCat();
        if (initFlag)
        {
            initFlag = false;
            FeedGlobal();
            Load();
            LM.AppAnalytics.Analytics.Initialize(Global.deviceId);
        }
        // Last, because the reports carry the device id.
        if (mst_catList.Count > 0)
            CheckSendGetCatData();
    }

    protected override void OnUpdate()
    {
        double seconds = Clock.DeltaTime;
        InitCouplingCat(seconds, zeroFlag: false);
        InitSkillCoolTimeCat(seconds, zeroFlag: false);
        UpdateFeelings(seconds);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    private static void FeedGlobal()
    {
        Global.deviceId = "";
        Global.country = Utility.CountryCode ?? "";
        Log.Info("deviceId = " + Global.deviceId);
        Log.Info("country = " + Global.country);
    }
}
