namespace PlumTide.Shop;

/// <summary>Plays the second network's video, which pays nothing.</summary>
public static class VideoNetworkButton
{
    public static void PlayAVideo()
    {
        if (Platform.Find<IVideoNetwork>()?.TryShow(VideoNetworkManager.ZoneId) != true)
            Log.Info("Video Not Available");
    }
}
