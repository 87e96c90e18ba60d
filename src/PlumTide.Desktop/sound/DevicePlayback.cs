/*
 * Ties one sound effect to one instance of it, so that each call acts on the same playback, and
 * owns both until Dispose.
 */
using Microsoft.Xna.Framework.Audio;

namespace PlumTide.Desktop;

/// <summary>One sound loaded on the machine's device.</summary>
internal sealed class DevicePlayback : IPlayback
{
    private readonly SoundEffect effect;
    private readonly SoundEffectInstance instance;

    public DevicePlayback(SoundEffect effect, bool loop)
    {
        this.effect = effect;
        instance = effect.CreateInstance();
        instance.IsLooped = loop;
    }

    /// <summary>
    /// Pitch arrives as a ratio: 1 becomes 0, 2 becomes 1 and 0.5 becomes -1.
    /// </summary>
    public void Adjust(float volume, float pitch)
    {
        instance.Volume = volume;
        // The device counts pitch in octaves.
        instance.Pitch = MathF.Log2(pitch);
    }

    public void Start() => instance.Play();

    public void Stop() => instance.Stop();

    public void SetPaused(bool paused)
    {
        // Unpausing leaves a stopped or unstarted sound silent, because only a paused one resumes.
        if (paused && instance.State == SoundState.Playing)
            instance.Pause();
        else if (!paused && instance.State == SoundState.Paused)
            instance.Resume();
    }

    public void Dispose()
    {
        instance.Stop();
        instance.Dispose();
        effect.Dispose();
    }
}
