using PlumTide.Engine.Synthesis;

namespace PlumTide.Engine;

/// <summary>A sound device.</summary>
public interface ISoundOutput
{
    /// <summary>Hands a sound to the device, or returns null when there is none. Called on background threads.</summary>
    IPlayback? Load(Waveform waveform, bool loop);
}
