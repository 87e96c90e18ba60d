namespace PlumTide.Social;

public partial class RaceRankingManager
{
    /// <summary>The id of the open event; -1 when there is none.</summary>
    public static int EventId = -1;
}
