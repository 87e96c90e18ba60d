namespace PlumTide.Social;

public partial class GuildEventRankingManager
{
    /// <summary>The id of the open event; -1 when there is none.</summary>
    public static int EventId = -1;

    /// <summary>The best score of the open event that the server knows.</summary>
    public static int CurrentScore;

    /// <summary>The event is running.</summary>
    public static bool eventflag;
}
