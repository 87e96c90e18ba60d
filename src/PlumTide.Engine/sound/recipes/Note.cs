namespace PlumTide.Engine.Synthesis;

/// <summary>What one note sounds like, wherever it is played. Equal notes are synthesised once.</summary>
/// <param name="Instrument">Its timbre.</param>
/// <param name="Glide">The frequencies it passes through, evenly spaced in time; one for a steady note.</param>
/// <param name="Held">Seconds until it is released.</param>
public sealed record Note(Instrument Instrument, float[] Glide, float Held)
{
    public float Length => Held + Instrument.Release;

    public bool Equals(Note? other) =>
        other is not null && Instrument == other.Instrument && Held == other.Held && Glide.SequenceEqual(other.Glide);

    public override int GetHashCode() => HashCode.Combine(Instrument, Glide[0], Held);
}
