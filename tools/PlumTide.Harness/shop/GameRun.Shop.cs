namespace PlumTide.Harness;

// Paying in the store and sitting through videos.
public sealed partial class GameRun
{
    /// <summary>Taps a real-money button, confirms in the store, and closes the thanks.</summary>
    public void BuyInStore(string button)
    {
        Tap(button);
        Tap("store.buy");
        WaitUntil(() => MainManager.instance.buySuccsesWindow.openFlag, 3);
        Tap("kit.ok");
        Wait(0.5f);
    }

    /// <summary>Taps a button that plays a video, and watches it to its end.</summary>
    public void WatchVideo(string button = "video.watch")
    {
        Tap(button);
        var show = Find<PetShow>();
        WaitUntil(() => show.IsPlaying, 1);
        WaitUntil(() => !show.IsPlaying, PetShow.Length + 2);
    }
}
