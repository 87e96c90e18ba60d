namespace PlumTide.Stage;

public static partial class WorldManager
{
    private const int DebugPlayLockStage = 10000;
    private const int DebugLives = 1000;

    /// <summary>The ids of the developers' devices, on which every normal stage is open. Empty in a release.</summary>
    public static readonly List<string> debugDeviceIdList = [];

    public static bool DebugUser;

    /// <summary>The live star list of the current world: entry i holds the best stars of stage i + 1.</summary>
    public static List<int>? GetStageStars() => Current?.Stars();

    /// <summary>The best stars of a stage of the current world; 0 while it is uncleared.</summary>
    public static int StarsOf(int stageNumber) =>
        GetStageStars() is { } stars && stageNumber >= 1 && stageNumber <= stars.Count ? stars[stageNumber - 1] : 0;

    /// <summary>How many stages of the current world are cleared.</summary>
    public static int GetStageStarsCount() => GetStageStarsCount(worldMode);

    public static int GetStageStarsCount(Mode mode) => World.Of(mode)?.Stars().Count ?? Invalid;

    /// <summary>The stars earned in the current world.</summary>
    public static int getStageStarsNum() => getStageStarsNum(worldMode);

    public static int getStageStarsNum(Mode mode) => World.Of(mode)?.Stars().Sum() ?? Invalid;

    /// <summary>The stars from which the player's level follows.</summary>
    public static int getStageStarsNumAll() => getStageStarsNum(Mode.Normal);

    /// <summary>Takes over the world's new star list and stores the one stage that changed.</summary>
    public static bool SaveStarData(List<int> starDataTemp, int stageNumber, int starTotal)
    {
        if (PlaysEventRecord)
            return true;
        if (Current is not { } world)
            return false;
        world.Stars() = starDataTemp;
        SaveData.instance.StageSave((int)worldMode, stageNumber, starTotal);
        return true;
    }

    public static void SetStageSelect()
    {
        StageData.stageNumber = GetStageStarsCount(Mode.Normal) - 1;
        DifficultStageData.stageNumber = GetStageStarsCount(Mode.Difficult) - 1;
        Event1StageData.stageNumber = GetStageStarsCount(Mode.Event1) - 1;
    }

    /// <summary>Fills each star list that is still empty from the stored stage rows.</summary>
    public static void LoadStageData()
    {
        foreach (var mode in Enum.GetValues<Mode>())
        {
            if (World.Of(mode)?.Stars() is { Count: 0 } stars)
                stars.AddRange(SaveData.instance.oRMAccess.GetStageList((int)mode).Select(row => row.Stage_Data));
        }
    }

    /// <summary>Opens every normal stage, in memory only, on a developer's device.</summary>
    public static void InitDebugDevice()
    {
        DebugUser = debugDeviceIdList.Contains(Global.deviceId);
        if (!DebugUser)
            return;
        var data = SaveData.instance.data;
        data.stageStars = [.. Enumerable.Repeat(1, StageData.stageTotal)];
        data.playLockStage = DebugPlayLockStage;
        data.chancePoint = DebugLives;
    }
}
