using PlumTide.Engine.Synthesis;

namespace PlumTide.Engine;

/// <summary>A sound device.</summary>
public interface ISoundOutput
{
    /// <summary>
    /// Hands a sound to the device, or returns null when there is none. The device keeps a copy of its own, for the
    /// waveform is disposed on return. Called on background threads.
    /// </summary>
    IPlayback? Load(Waveform waveform, bool loop);
}
