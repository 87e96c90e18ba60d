namespace PlumTide.Shop;

/// <summary>Keeps one reward video loaded, and loads the next when it has closed.</summary>
public sealed class MobileAdsVideoMediationManager : Component
{
    private IAdvert? rewardBasedVideo;
    private Action? rewardedAction;

    public void RequestLoadAd()
    {
        rewardBasedVideo = null;
        Log.Info("Loading the rewarded ad.");
        var settings = ServiceSettings.Instance;
        Platform.Find<IAdverts>()?.Load(new(settings.rewardedUnit, Rewarded: true, settings.advertKeyword), Keep);
    }

    public void SetAction(Action action) => rewardedAction = action;

    /// <summary>Without a video it only asks for one, and the player may tap again.</summary>
    public void Show()
    {
        if (rewardBasedVideo is { CanShow: true })
            rewardBasedVideo.Show(HandleRewardBasedVideoRewarded, OnAdClosed);
        else
            RequestLoadAd();
    }

    protected override void OnStart() => RequestLoadAd();

    private void HandleRewardBasedVideoRewarded() => rewardedAction?.Invoke();

    private void OnAdClosed() => RequestLoadAd();

    private void Keep(IAdvert? video, string error)
    {
        rewardBasedVideo = video;
        if (video is null)
            Log.Error("Rewarded ad failed to load an ad with error : " + error);
        else
            Log.Info("Rewarded ad loaded with response : " + video.ResponseInfo);
    }
}
