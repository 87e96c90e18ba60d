namespace PlumTide.Engine;

/// <summary>
/// Plays one named sound, never over itself. It runs on the frame clock alone, so the game
/// behaves the same with or without a <see cref="Speaker"/> to make it heard.
/// </summary>
public sealed class Voice(string name)
{
    private const float LowestPitch = 0.5f;
    private const float HighestPitch = 2;

    private bool started;
    private long startFrame;
    private double startPosition;

    public string Name => name;

    public bool Loop { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The speed of playing, within an octave either way: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            Anchor();
            field = Math.Clamp(value, LowestPitch, HighestPitch);
        }
    } = 1;

    /// <summary>True from the request, through any delay, until the sound ends, stops or pauses.</summary>
    public bool IsPlaying => started && !IsPaused && (Loop || Position < SoundBank.Get(name).Length);

    public bool IsPaused { get; private set; }

    /// <summary>Counts the starts, so that a restart can be told from playing on.</summary>
    internal int Take { get; private set; }

    /// <summary>Started, past its delay and not stopped since, though it may have run to its end.</summary>
    internal bool HasBegun => started && Clock.Frame >= startFrame;

    private double Position =>
        startPosition + (IsPaused ? 0 : (double)Math.Max(0, Clock.Frame - startFrame) / Clock.FramesPerSecond * Pitch);

    /// <summary>Carries on after a pause, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            Anchor();
            IsPaused = false;
        }
        else
            PlayDelayed(0);
    }

    /// <summary>Starts from the beginning after some unscaled seconds.</summary>
    public void PlayDelayed(float seconds)
    {
        started = true;
        IsPaused = false;
        startPosition = 0;
        startFrame = Clock.Frame + (long)MathF.Round(seconds * Clock.FramesPerSecond);
        Take++;
        Audio.Record(this);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        Anchor();
        IsPaused = true;
    }

    public void Stop() => started = IsPaused = false;

    /// <summary>Banks the time played so far, before the speed of playing changes.</summary>
    private void Anchor()
    {
        startPosition = Position;
        startFrame = Math.Max(startFrame, Clock.Frame);
    }
}
