using Microsoft.Xna.Framework.Audio;
using PlumTide.Engine.Synthesis;

namespace PlumTide.Desktop;

/// <summary>The machine's sound device. Without one the game plays on in silence.</summary>
public sealed class DeviceOutput : ISoundOutput
{
    private readonly Lock gate = new();
    private bool missing;

    public IPlayback? Load(Waveform waveform, bool loop)
    {
        byte[] pcm = waveform.ToPcm();
        var channels = waveform.ChannelCount == 1 ? AudioChannels.Mono : AudioChannels.Stereo;
        // The first sound opens the device, which two threads must not do at once.
        lock (gate)
        {
            try
            {
                return missing ? null : new DevicePlayback(new SoundEffect(pcm, Waveform.SampleRate, channels), loop);
            }
            catch (NoAudioHardwareException)
            {
                missing = true;
                Log.Info("There is no sound device.");
                return null;
            }
        }
    }
}
