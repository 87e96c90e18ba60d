namespace PlumTide.Stage;

// What kind of stage the next play is. The map, the editor and the events set these before the scene changes.
public partial class StageModeManager
{
    /// <summary>A test play of the stage being edited.</summary>
    public static bool TryFlag;

    /// <summary>A stage that a player posted.</summary>
    public static bool CreateFlag;

    /// <summary>The id of the posted stage.</summary>
    public static string Psid = "";

    /// <summary>The author of the posted stage.</summary>
    public static string ProducerName = "";

    public static bool WeeklyEvent;
    public static bool BattleFlag;
    public static bool GuildFlag;

    /// <summary>The event ranks the total of all plays, not the best one.</summary>
    public static bool AccumulationEventFlag;
}
