using PlumTide.Desktop;
using PlumTide.Shell;

namespace PlumTide.Dev;

/// <summary>The whole game on a new profile, with its server and sound, from launch to a title that takes a touch.</summary>
internal sealed class GameMeasure : IMeasure
{
    public int Order => 1;

    // A start is over in a moment, so one that the machine slowed is taken again.
    public int Launches => 5;

    /// <summary>The title, once its cover has lifted and nothing holds back a touch.</summary>
    private static bool TakesATouch() =>
        Scenes.ActiveName == SceneName.Title && SceneManager2.instance is { IsChanging: false };

    public IEnumerable<(string Name, double Value)> Take()
    {
        using var profile = new ScratchFolder();
        var meter = new FrameMeter();
        DesktopGame.Play(profile.Path, serverAddress: null, () => new MeteredWindow(meter, TakesATouch));
        return
        [
            ("title_frame_p99_ms", meter.P99Ms),
            ("start_ms", meter.StartMs),
            ("rss_mb", meter.ResidentMb),
            ("idle_bytes_per_frame", meter.BytesPerFrame),
        ];
    }
}
