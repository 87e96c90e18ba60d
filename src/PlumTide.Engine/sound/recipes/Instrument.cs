namespace PlumTide.Engine.Synthesis;

/// <summary>A timbre: sines and a band of noise under one envelope. Times are seconds, intervals semitones.</summary>
public sealed record Instrument
{
    public required Overtone[] Overtones { get; init; }

    /// <summary>The band of noise, whose ratio places its centre.</summary>
    public Overtone Noise { get; init; }

    /// <summary>How narrow the band of noise is: 1 hisses, 10 whistles.</summary>
    public float Resonance { get; init; }

    public float Attack { get; init; }

    /// <summary>How long a note rings on after its written end.</summary>
    public float Release { get; init; }

    /// <summary>How far from its pitch a note starts, as a drum skin does.</summary>
    public float Bend { get; init; }

    public float Vibrato { get; init; }

    /// <summary>Depth of the flutter in loudness, from 0 to 1.</summary>
    public float Tremolo { get; init; }

    /// <summary>Cycles a second of both vibrato and tremolo.</summary>
    public float Rate { get; init; }
}
