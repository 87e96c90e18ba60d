namespace PlumTide.Stage;

// What kind of stage the next play is. The map, the editor and the events set these before the scene changes.
public partial class StageModeManager
{
    /// <summary>A test play of the stage being edited.</summary>
    public static bool TryFlag
    {
        get;
        set => field = LeaveWeeklyEventIf(value);
    }

    /// <summary>A stage that a player posted.</summary>
    public static bool CreateFlag
    {
        get;
        set => field = LeaveWeeklyEventIf(value);
    }

    /// <summary>The id of the posted stage.</summary>
    public static string Psid = "";

    /// <summary>The author of the posted stage.</summary>
    public static string ProducerName = "";

    public static bool WeeklyEvent;
    public static bool BattleFlag;
    public static bool GuildFlag;

    /// <summary>The event ranks the total of all plays, not the best one.</summary>
    public static bool AccumulationEventFlag;

    /// <summary>Whether the play belongs to a ranking event's endless board.</summary>
    public static bool CheckEvent() => StageData.EndlessEventFlag || BattleFlag || GuildFlag;

    /// <summary>The treasure that the ready window promised for the next play.</summary>
    public static StageTreasureItem? stageTreasureItem;

    public sealed record StageTreasureItem(BuyDiamondWindow.Category category, int itemId, int itemNum);

    // A look at the weekly event leaves its flag set, and a player's own stage must not be scored as that event.
    private static bool LeaveWeeklyEventIf(bool playerStage)
    {
        WeeklyEvent &= !playerStage;
        return playerStage;
    }
}
