namespace PlumTide.Engine;

/// <summary>One sound on a device. Disposing silences it and frees its memory.</summary>
public interface IPlayback : IDisposable
{
    /// <summary>Sets the volume from 0 to 1, and the speed from 0.5 to 2.</summary>
    void Adjust(float volume, float pitch);

    void Start();

    void Stop();

    /// <summary>Holds a sound that is playing, or lets a held one go on. A sound that has ended stays silent.</summary>
    void SetPaused(bool paused);
}
