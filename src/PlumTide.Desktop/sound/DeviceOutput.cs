using Microsoft.Xna.Framework.Audio;
using PlumTide.Engine.Synthesis;

namespace PlumTide.Desktop;

/// <summary>The machine's sound device. Without one the game plays on in silence, and says so once.</summary>
public sealed class DeviceOutput : ISoundOutput
{
    internal const string Missing = "There is no sound device, so the game plays in silence.";

    private readonly Lock gate = new();
    private bool missing;
    private bool opened;

    public IPlayback? Load(Waveform waveform, bool loop)
    {
        byte[] pcm = waveform.ToPcm();
        var channels = waveform.ChannelCount == 1 ? AudioChannels.Mono : AudioChannels.Stereo;
        // The first sound opens the device, which two threads must not do at once.
        lock (gate)
        {
            if (!opened)
            {
                AlsaMessages.Quieten();
                opened = true;
            }
            try
            {
                return missing ? null : new DevicePlayback(new SoundEffect(pcm, Waveform.SampleRate, channels), loop);
            }
            catch (NoAudioHardwareException)
            {
                missing = true;
                Log.Info("There is no sound device.");
                Console.Error.WriteLine(Missing);
                return null;
            }
        }
    }
}
