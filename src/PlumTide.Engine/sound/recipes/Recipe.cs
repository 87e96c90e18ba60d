namespace PlumTide.Engine.Synthesis;

/// <summary>Everything needed to synthesise one effect, chirp or piece of music.</summary>
public sealed class Recipe
{
    /// <summary>Seconds left for the reverberation to die, for each unit of <see cref="Room"/>.</summary>
    private const float TailPerRoom = 1.5f;

    private readonly List<Strike> strikes = [];
    private float lastNoteEnd;

    public required string Name { get; init; }

    /// <summary>The loudness that the finished sound is brought to, in decibels below full scale.</summary>
    public required float Level { get; init; }

    /// <summary>How much reverberation is mixed in, from 0 to 1.</summary>
    public required float Room { get; init; }

    /// <summary>Seconds after which music starts over; 0 for a sound that ends.</summary>
    public required float LoopLength { get; init; }

    public IReadOnlyList<Strike> Strikes => strikes;

    public bool Loops => LoopLength > 0;

    /// <summary>Seconds that the sound lasts, known without synthesising it.</summary>
    public float Length => Loops ? LoopLength : lastNoteEnd + Tail;

    internal float Tail => Room * TailPerRoom;

    internal void Add(Strike strike)
    {
        strikes.Add(strike);
        lastNoteEnd = Math.Max(lastNoteEnd, strike.Time + strike.Note.Length);
    }
}
