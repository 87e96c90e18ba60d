using PlumTide.Desktop;

namespace PlumTide.Dev;

/// <summary>The whole game on a new profile, with its server and sound, from launch to resting on the title.</summary>
internal sealed class GameMeasure : IMeasure
{
    public int Order => 1;

    public IEnumerable<(string Name, double Value)> Take()
    {
        using var profile = new ScratchFolder();
        var meter = new FrameMeter();
        DesktopGame.Play(
            profile.Path,
            serverAddress: null,
            () => new MeteredWindow(meter, () => Scenes.ActiveName is not ("" or "Start"))
        );
        return
        [
            ("title_frame_p99_ms", meter.P99Ms),
            ("start_ms", meter.StartMs),
            ("rss_mb", meter.ResidentMb),
            ("idle_bytes_per_frame", meter.BytesPerFrame),
        ];
    }
}
