namespace PlumTide.Engine;

/// <summary>Makes the voices heard on a device. It never waits for a sound to be synthesised.</summary>
public sealed class Speaker(ISoundOutput output) : IDisposable
{
    private readonly List<SpeakerChannel> channels = [];

    /// <summary>Called once a frame, and when the game pauses, which holds every sound.</summary>
    public void Update()
    {
        while (channels.Count < Audio.Voices.Count)
            channels.Add(new SpeakerChannel(Audio.Voices[channels.Count], output));
        foreach (var channel in channels)
            channel.Update(Loop.IsPaused);
    }

    public void Dispose() => channels.ForEach(channel => channel.Dispose());
}
