using Luma.Android.Analytics;

namespace PlumTide.Stage;

/// <summary>Runs one play of a stage, from its start to its result. This file holds the order of its steps.</summary>
public partial class StageModeManager : GameManager, IBoardOwner
{
    /// <summary>Played when the scene is opened without a stage.</summary>
    private const int FallbackStage = 19;

    /// <summary>On a timed stage of the map, one new block in this many gives a few seconds.</summary>
    public const int TimeBlockOdds = 120;
    public const float TimeBlockSeconds = 3;

    public static StageModeManager? instance;

    /// <summary>This play cost no life.</summary>
    public static bool CurrentStageFreePlay;

    public int stageNo;

    /// <summary>Seconds spent in the scene.</summary>
    public float playTime;

    bool IBoardOwner.IsOver => resultFlag;

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>A test play or a posted stage: it leaves no record on the map.</summary>
    private static bool IsPlayerStage => TryFlag || CreateFlag;

    private static bool IsMainWorld =>
        WorldManager.worldMode is WorldManager.Mode.Normal or WorldManager.Mode.Difficult;

    /// <summary>The stage belongs to a world whose stars are kept.</summary>
    private static bool KeepsStars =>
        !StageData.NotUpdateFlag || StageData.OldMapEventFlag || WorldManager.worldMode == WorldManager.Mode.Difficult;

    protected override void OnCreate()
    {
        (instance, firstClearFlag) = (this, false);
        InitAnalytics();
        if (WorldManager.GetStageNumber() <= 0)
            WorldManager.SetStageNumber(FallbackStage);
        if (BattleFlag || WeeklyEvent)
            MainManager.SetBGM(MainManager.BgmType.BgmBattle);
        else
        {
            MainManager.SetBGM(MainManager.BgmType.BgmGame);
            key = $"Stage{WorldManager.GetStageNumberAsServer()}_ContinueCount";
        }
        if (!CheckEvent() && RecordField(StageData.DataOffset.TimeTotal) > 0)
            (blockManager.addTimeBlockProbability, blockManager.addTimeBlockBonus) = (TimeBlockOdds, TimeBlockSeconds);
    }

    protected override void OnStart()
    {
        // A play's first cascade runs much of this code for the first time.
        SpareCores.Compile(typeof(StageModeManager).Assembly, typeof(StageModeManager).Namespace!);
        SpareCores.Compile(typeof(SceneObject).Assembly, typeof(SceneObject).Namespace!);
        Init();
        stageNo = WorldManager.GetStageNumber();
        InitRestTouch();
        InitStageNumber();
        InitResult();
        InitHammer();
        InitColorHammer();
        InitMission();
        InitStarGauge();
        InitAd();
        InitMstCat(ref mst_cat, stageNo);
        InitSpecialCat();
        InitEventStage();
        InitOpening();
        InitDebug();
        InitSpecialAd();
        InitSocial();
        TakeLife();
        InitSkillCat();
        InitShuffle();
        InitCoin();
        InitBattle();
        InitMenu();
    }

    protected override void OnUpdate()
    {
        UpdateMenuWindow();
        UpdateCover();
        UpdateTimer();
        UpdateMission();
        UpdateVerdict();
        UpdateContinue();
        UpdateLife();
        UpdateItems();
        UpdateDiamond();
        UpdateBattle();
        UpdateRestTouch();
        UpdateClear();
        UpdateClearFlower();
        UpdateRecord();
        UpdateStarGauge();
        UpdateSkillCat();
        UpdateGetCoinAnimation();
    }

    private static void InitAnalytics() =>
        AnalyticsManager.SendScreenView(
            StageData.EndlessEventFlag ? "EventStage"
            : BattleFlag ? "BattleStage"
            : GuildFlag ? "GuildStage"
            : WorldManager.GetStageName()
        );

    private static int RecordField(StageData.DataOffset field) =>
        int.Parse(WorldManager.GetStageData(WorldManager.GetStageNumber() - 1, field));

    private static string Localize(string key) => LocalizationCustom.Get(key);

    /// <summary>A life is saved as spent at once, so that a play cut short by a crash is not a free retry.</summary>
    private static void TakeLife()
    {
        CurrentStageFreePlay = false;
        if (TryFlag || (WorldManager.worldMode == WorldManager.Mode.Difficult && DiamondShop.DifficultStageFree))
            return;
        if (SaveData.StageFreePlay)
            (SaveData.StageFreePlay, CurrentStageFreePlay) = (false, true);
        else
        {
            Data.chancePoint--;
            SaveData.instance.Save();
        }
    }

    /// <summary>Closes a window even while it is still opening.</summary>
    private static void Dismiss(MessageWindow window)
    {
        if (!window.openFlag)
            return;
        Tween.Stop(window.window);
        window.Close();
    }

    /// <summary>Shows something at twice its size and lets it bounce into place.</summary>
    private static Tween Slam(SceneObject thing, float seconds)
    {
        thing.Scaled(2).SetActive(true);
        return Tween.ScaleTo(thing, 1, seconds).Eased(Ease.OutBounce);
    }

    private void InitDebug() => debug.SetActive(WorldManager.DebugUser);

    private void InitStageNumber()
    {
        string? title =
            TryFlag ? "Test"
            : CreateFlag ? ProducerName
            : WeeklyEvent ? Localize("746")
            : null;
        stageNoLabel.Text = title ?? stageNoLabel.Text;
        stageTitle.SetActive(stageNoLabel.Text.Length > 0);
        backdrop.Name = StageBackdrop.NameFor(stageNo);
    }
}
