namespace PlumTide.Social;

public partial class RankingManager
{
    /// <summary>The leaderboards lead back to the map, not to the mode selection.</summary>
    public static bool stageSelectToRankingFlag;
}
