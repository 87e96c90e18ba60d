namespace PlumTide.Shop;

public partial class RewardAdButton
{
    public static bool VideoPlaying;

    /// <summary>A video's reward is being shown.</summary>
    public static bool AnimationFlag;
}
