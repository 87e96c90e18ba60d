using Category = PlumTide.Shop.BuyDiamondWindow.Category;
using HeartType = PlumTide.Shop.DiamondShop.HeartType;

namespace PlumTide.Shop;

/// <summary>Plays a reward video and pays for it: with a heart in a gauge, or with calls to another screen.</summary>
public partial class RewardAdButton : Component
{
    public const string VideoPlayTimerKey = "VideoPlayTimerKey";
    private const HeartType NoHeart = (HeartType)3;

    // Categories of the action log. A heart's category is raised by a thousand for each heart type.
    private const int MediationLog = 700;
    private const int FinishedLog = 109;
    private const int ExtraLog = 110;
    private const int LogsPerHeartType = 1000;
    private const int RouletteLog = 107;
    private const int LastRouletteLog = 112;
    private const int CoinUpLog = 111;

    /// <summary>The type of the gauge that was opened last.</summary>
    public static HeartType CurrentHeartType = NoHeart;

    /// <summary>A gauge is running up to full, and input is blocked.</summary>
    public static bool AnimationFlag;
    public static bool VideoPlaying;

    /// <summary>Seconds until the next life video may be watched.</summary>
    public static float VideoPlayTimer;

    public HeartType heartType;

    /// <summary>What a full gauge grants.</summary>
    public Category category = Category.LifeUp;
    public int itemNum = 1;
    public readonly TouchMessage resultTouchMessage = new();

    /// <summary>A video only delivers its result: it is no heart.</summary>
    public bool resultTouchMessageOnly;

    /// <summary>The result waits for a full gauge.</summary>
    public bool resultTouchMessageGetItemOnly;
    public bool rouletteFlag;
    public bool stagCoinUpFlag;
    private bool extraVideoReward;

    private static SaveData.Data Data => SaveData.instance.data;
    private static MobileAdsVideoMediationManager mobileAdsVideoManager =>
        MainManager.instance._video.Require<MobileAdsVideoMediationManager>();

    public static void VideoPlay(bool play)
    {
        MainManager.instance.DisplayFillter = VideoPlaying = play;
        MainManager.PauseBGM(play);
        if (play)
            MainManager.StopSoundAll();
    }

    public void OpenInfo()
    {
        CurrentHeartType = heartType;
        infoWindow?.Open();
    }

    public void OnClick() => Show();

    public void Show()
    {
        mobileAdsVideoManager.SetAction(GetMediationReward);
        mobileAdsVideoManager.Show();
    }

    public void GetMediationReward()
    {
        extraVideoReward = false;
        SendActionCategoryHistory(MediationLog + Data.rewardAdDaily);
    }

    public void SendActionCategoryHistory(string category) => SendActionCategoryHistory(int.Parse(category));

    /// <summary>Counts, logs and pays one watched video.</summary>
    public void SendActionCategoryHistory(int logCategory)
    {
        if (!resultTouchMessageOnly)
            CountHeart(logCategory);
        if (!resultTouchMessageGetItemOnly)
            ResultTouchMessageAction();
        if (rouletteFlag)
            RouletteOperation();
        if (stagCoinUpFlag)
            StageCoinUpOperation();
    }

    /// <summary>
    /// Empties the full gauge and hands over what it was filled for. A disk that refuses it keeps the gauge full, and
    /// the reward waits for room, rather than the filling running again and again behind its blocker.
    /// </summary>
    public void GetItem() => SaveAgainNotice.Try(EmptyGauge, CloseGauge, "saving.rewardWaits");

    private void EmptyGauge() =>
        SaveData.instance.Atomically(() =>
        {
            DiamondShop.SetHeartNum(CurrentHeartType, 0);
            DiamondShop.SetRewardAdActive(CurrentHeartType, false);
            if (category != Category.None && itemNum > 0)
                GrantItem();
            DiamondShop.SetHeartTypeItemGetFlag(CurrentHeartType, true);
            if (resultTouchMessageGetItemOnly)
                ResultTouchMessageAction();
            SaveData.instance.Save();
        });

    private void CloseGauge()
    {
        AnimationFlag = false;
        infoWindow?.Close();
    }

    public void ResultTouchMessageAction()
    {
        foreach (var call in resultTouchMessage.sendObjects)
            if (call.sendObject.Exists())
                call.sendObject.SendOptional(call.methodName, call.stringParam);
    }

    public static void RouletteOperation() =>
        GameApi.LogAction(
            URL.InsertUserAction,
            RouletteManager.RouletteBonusCount > 1 ? RouletteLog : LastRouletteLog,
            (Post.ActionState01, Data.chancePoint),
            (Post.ActionState02, Data.diamondPoint)
        );

    /// <summary>The coins themselves are raised by the result, through <see cref="resultTouchMessage"/>.</summary>
    public static void StageCoinUpOperation() =>
        GameApi.LogAction(URL.InsertUserAction, CoinUpLog, (Post.ActionState01, WorldManager.GetStageNumberAsServer()));

    // Callbacks for networks that report the reward and the closing of a video apart.
    public void OnVideoFinished(bool shown)
    {
        if (shown)
            SendActionCategoryHistory(FinishedLog);
    }

    public void ExtraVideoReward()
    {
        extraVideoReward = true;
        if (!VideoPlaying)
            GetExtraVideoReward();
    }

    public void GetExtraVideoReward()
    {
        extraVideoReward = false;
        SendActionCategoryHistory(ExtraLog);
    }

    public void ExtraVideoClose()
    {
        VideoPlay(false);
        if (extraVideoReward)
            GetExtraVideoReward();
    }

    private static void CountHeart(int logCategory)
    {
        var type = CurrentHeartType;
        DiamondShop.SetHeartNum(type, DiamondShop.GetHeartNum(type) + 1);
        SaveData.instance.Save();
        MainManager.PlaySound(MainManager.SoundType.HeatSound);
        GameApi.LogAction(
            URL.InsertUserAction,
            logCategory + LogsPerHeartType * (int)type,
            (Post.ActionState01, DiamondShop.GetRewardAdHeartMaxNum(type)),
            (Post.ActionState02, DiamondShop.GetHeartNum(type)),
            (Post.ActionState03, Data.chancePoint),
            (Post.UserState1, DiamondShop.GetRewardAdDailyDispNum(type)),
            (Post.UserState2, DiamondShop.GetRewardAdDaily(type) + 1),
            (Post.UserState3, Data.diamondPoint)
        );
    }

    private void GrantItem()
    {
        BuyDiamondWindow.GetItem(category, 0, itemNum, scale: 0, reloadScene: true);
        if (getItemWindow is null)
            return;
        BuyDiamondWindow.SetSpriteName(getItemSprite, category, 0, hide: false);
        getItemWindow.text = LocalizationCustom.Get("638");
        getItemWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.BuyItem);
    }
}
