using Category = PlumTide.Shop.BuyDiamondWindow.Category;
using Mode = PlumTide.Stage.WorldManager.Mode;

namespace PlumTide.Social;

// The event as a map of stages, each with its treasure.
public sealed partial class EventRankingManager
{
    public const int haveEventSprite = 7;

    private const string EventDesignNoKey = "EventDesignNoKey";

    /// <summary>Where a newer version of the game is to be had.</summary>
    public static string MarketURL = "";

    /// <summary>The map's stars reached the server.</summary>
    public static bool SaveSuccessOldMap;

    /// <summary>The map's number.</summary>
    public int eventStageNo = -1;

    /// <summary>The stage table that the map plays.</summary>
    public int eventDataNo;

    private bool versionUpFlag;
    private MessageWindow versionUpWindow = null!;

    /// <summary>The running event has artwork of its own.</summary>
    public static bool CheckChangeSprite => EventDesignNo is > 0 and <= haveEventSprite;

    /// <summary>The look of the running map event; 0 when there is none.</summary>
    public static int EventDesignNo
    {
        get => Preferences.GetInt(EventDesignNoKey);
        set => Preferences.SetInt(EventDesignNoKey, value);
    }

    /// <summary>The treasure of a stage on the event map, if it has one.</summary>
    public static StageModeManager.StageTreasureItem? TreasureOf(int stage) =>
        eventReward?.Rows?.Find(row => row.ptNeededEnd == stage) is { } prize
            ? new(prize.Category, prize.presentId, prize.presentVolume)
            : null;

    public static void SaveUserOldEventStarsNum()
    {
        SaveSuccessOldMap = false;
        GameApi.Tell(
            URL.InsertEventUserScore,
            SaveUserOldEventStarsNumSuccess,
            null,
            ScoreForm(WorldManager.getStageStarsNum(Mode.Event1), WorldManager.GetStageStarsCount(Mode.Event1))
        );
    }

    public static void SaveUserOldEventStarsNumSuccess(JsonOperation reply) => SaveSuccessOldMap = true;

    public void LoadWebDataRewardOldMapEvent()
    {
        if (EventId < 0)
            LoadWebDataRewardFailure(null);
        else
            AskForRewards(LoadWebDataRewardSuccessOldMapEvent, failure: null);
    }

    /// <summary>Opens the map for play if this version has the map and all its prizes, and otherwise asks for an update.</summary>
    public void LoadWebDataRewardSuccessOldMapEvent(JsonOperation reply)
    {
        if (reply.GetJson<EventReward>() is not { } rewards)
            return;
        eventReward = rewards;
        if (rewards.Rows is { } prizes && prizes.TrueForAll(IsKnown) && eventStageNo <= Event1StageData.EventNo)
            LockPlay(eventPlayLock);
        else
            versionUpFlag = !eventPlayLock;
    }

    public void SendAppMarket() => Links.Open(MarketURL);

    protected override void Compose()
    {
        base.Compose();
        Object.Add(
            Dialog(
                    "event.update",
                    Column(16, Label("467", lines: 3), Button("468", Tone.Go, Call(this, nameof(SendAppMarket)), 220))
                )
                .Keep(out versionUpWindow)
        );
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!versionUpFlag || !eventWindow.openFlag)
            return;
        versionUpFlag = false;
        versionUpWindow.Open();
    }

    private static bool IsKnown(EventReward.EventRewardDto prize) =>
        prize.Category switch
        {
            Category.Cat => SaveData.instance.oRMAccessMst.GetMstCat(prize.presentId) is not null,
            Category.Decoration => SaveData.instance.oRMAccessMst.GetDecorationData(prize.presentId) is not null,
            _ => true,
        };

    private static void ForgetEarlierMap()
    {
        var save = SaveData.instance;
        save.Atomically(() =>
        {
            Data.eventId = EventId;
            save.oRMAccess.DeleteStageType((int)Mode.Event1);
            save.stageStarsData.eventStage1.Clear();
        });

        // The place on the earlier map may lie beyond what is open on this one.
        (Event1StageData.worldNumber, StageSelectManager.eventFirstFlag) = (-1, true);
    }

    private void TakeMapEvent(EventInfoDto current)
    {
        stageEventFlag = true;
        (eventStageNo, eventDataNo, EventDesignNo) = (
            current.rankingType03,
            current.eventState01,
            current.eventState02
        );
        LockPlay(true);
        LoadWebDataRewardOldMapEvent();
        rankingButton.SetActive(false);
        if (Data.eventId != EventId)
            ForgetEarlierMap();
        if (!SaveSuccessOldMap)
            SaveUserOldEventStarsNum();
    }

    private void ShowDesign()
    {
        var icon = EventButton.GetAllInChildren<Sprite>().First(sprite => sprite.Object.Name == "Icon");
        (icon.Name, banner.Name) = CheckChangeSprite
            ? ($"ButtonEvent{EventDesignNo}", $"event_banner_{EventDesignNo}")
            : ("header_event", Traits.Banner);
    }
}
