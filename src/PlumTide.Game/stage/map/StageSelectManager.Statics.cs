namespace PlumTide.Stage;

// What the map remembers between its visits, and what other scenes ask of it.
public partial class StageSelectManager
{
    // The stage of the normal world from which each thing is open. Those of six digits and more are never reached.
    public const int UNLOCK_CAGE = 2;
    public const int UNLOCK_BOMB_BLOCK = 7;
    public const int UNLOCK_CROSS_BLOCK = 12;
    public const int UNLOCK_RAINBOW_BLOCK = 17;
    public const int UNLOCK_CAGE_EXTENSION = 41;
    public const int UNLOCK_SLOW_BLOCK = 999999;
    public const int UNLOCK_MOVE_PLUS = 99999999;
    public const int difficultUnlockStage = 999998;
    public const int eventUnlockStage = 999997;

    /// <summary>Reopen the ready window of the chosen stage as soon as the map is there.</summary>
    public static bool ReadyWindowStartOpen;

    /// <summary>The event button leads to the event map, not to an endless board.</summary>
    public static bool StageEventFlag;

    /// <summary>A ready window or an event window is up.</summary>
    public static bool ReadyActive;

    // The first visit of a world's map in a run goes to its first uncleared stage.
    public static bool firstFlag = true;
    public static bool eventFirstFlag = true;
    public static bool difficultFirstFlag = true;

    /// <summary>The booster that the next ready window ticks by itself; <c>Total</c> for none.</summary>
    public static BlockManager.Type ItemDefaultUseNo = BlockManager.Type.Total;
}
