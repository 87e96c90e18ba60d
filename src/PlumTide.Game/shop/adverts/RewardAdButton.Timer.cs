namespace PlumTide.Shop;

public partial class RewardAdButton
{
    public const string VideoPlayTimerKey = "VideoPlayTimerKey";

    /// <summary>Seconds until the next life video may be watched.</summary>
    public static float VideoPlayTimer;
}
