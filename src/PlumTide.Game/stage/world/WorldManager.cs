namespace PlumTide.Stage;

/// <summary>Which world is current, which of its stages is chosen, and which table describes that stage.</summary>
public static partial class WorldManager
{
    private const int Invalid = -1;
    private const int WeeklyEventOffset = 1000;
    private const int GuildEventOffset = 3000;
    private const int BattleEventOffset = 4000;

    public static Mode worldMode;
    public static Mode prevWorldMode;

    private static World? Current => World.Of(worldMode);

    /// <summary>An endless event record is being played, which stands outside every world's progress.</summary>
    private static bool PlaysEventRecord =>
        StageData.NotUpdateFlag && !StageData.oldMapEventFlag && worldMode != Mode.Difficult;

    /// <summary>Switches the world and reopens the map.</summary>
    public static void SetWorld(Mode mode)
    {
        StageData.OldMapEventFlag = mode == Mode.Event1;
        prevWorldMode = worldMode;
        worldMode = mode;
        SceneManager2.instance.Load(SceneName.StageSelect);
    }

    public static void SetPrevWorld() => SetWorld(prevWorldMode);

    /// <summary>The chosen stage, counted from 1. Event, posted and test plays have a table of one record.</summary>
    public static int GetStageNumber() =>
        PlaysEventRecord || StageModeManager.CreateFlag || StageModeManager.TryFlag
            ? 1
            : Current?.StageNumber() ?? Invalid;

    public static void SetStageNumber(int stageNumber)
    {
        if (Current is { } world)
            world.StageNumber() = stageNumber;
    }

    /// <summary>The page of the world that the map shows, counted from 0.</summary>
    public static int GetWorldNumber() => Current?.WorldNumber() ?? Invalid;

    public static void SetWorldNumber(int worldNumber)
    {
        if (Current is { } world)
            world.WorldNumber() = worldNumber;
    }

    /// <summary>The id under which the server, and the per-stage preferences, know the chosen stage.</summary>
    public static int GetStageNumberAsServer()
    {
        if (!StageData.endlessEventFlag)
            return Current is { } world ? world.StageNumber() + world.ServerOffset : Invalid;
        if (StageModeManager.BattleFlag)
            return BattleEventRankingManager.EventId + BattleEventOffset;
        if (StageModeManager.GuildFlag)
            return GuildEventRankingManager.EventId + GuildEventOffset;
        return StageModeManager.WeeklyEvent
            ? WeeklyEventRankingManager.EventId + WeeklyEventOffset
            : EventRankingManager.EventId;
    }

    /// <summary>The table that holds the stage being played or chosen.</summary>
    public static string[]? GetStageData()
    {
        if (StageData.endlessEventFlag)
            return StageData.endlessEventStageData;
        if (StageModeManager.TryFlag)
            return StageData.TryStageData;
        return StageModeManager.CreateFlag ? StageData.CreateEventStageData : Current?.Table();
    }

    /// <summary>One field of a stage of that table; the index counts from 0.</summary>
    public static string GetStageData(int stageIndex, int offset) =>
        (GetStageData() ?? throw new InvalidOperationException($"World {worldMode} has no stages."))[
            stageIndex * StageData.RecordLength + offset
        ];

    /// <inheritdoc cref="GetStageData(int, int)"/>
    public static string GetStageData(int stageIndex, StageData.DataOffset offset) =>
        GetStageData(stageIndex, (int)offset);

    public static int GetStageTotal() => Current?.Table().Length / StageData.RecordLength ?? Invalid;

    /// <summary>The world's name in analytics labels.</summary>
    public static string GetStageName() => Current?.Name ?? "error";

    public static string GetBackgroundSpriteName() => Current is null ? "" : "bg_3";
}
