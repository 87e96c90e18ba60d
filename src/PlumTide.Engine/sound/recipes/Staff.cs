/*
 * Turns one instrument's words into timed strikes on the recipe it was given. The constructor
 * reads the line's settings over the meter's and instrument's defaults. Write then unrolls
 * repeats, WriteOnce checks a bar line or lays the word over the pattern, and Play adds the
 * strikes. They share a position that Play alone moves, so words must come in playing order, and a
 * later Write goes on where the last one stopped.
 */
namespace PlumTide.Engine.Synthesis;

/// <summary>One instrument's line in a sound, which turns written notes into strikes.</summary>
internal sealed class Staff
{
    /// <summary>The strength of a note marked with a question mark.</summary>
    private const float SoftGain = 0.5f;

    private readonly Recipe recipe;
    private readonly Instrument instrument;
    private readonly Meter meter;
    private readonly string[] pattern;
    private readonly float gain,
        pan,
        shift,
        hold,
        strum;
    /// <summary>
    /// Counted in steps, not seconds.
    /// </summary>
    private float position;

    public Staff(Recipe recipe, Meter meter, Instrument instrument, Settings settings)
    {
        this.recipe = recipe;
        this.meter = meter with { Step = settings.Number("step", meter.Step) };
        this.instrument = instrument with { Release = settings.Number("release", instrument.Release) };
        pattern = settings.List("pattern");
        position = settings.Number("at");
        gain = settings.Number("gain", 1);
        pan = settings.Number("pan");
        // Kept as a factor, since Play multiplies frequencies by it.
        shift = Notation.Interval(settings.Number("shift"));
        hold = settings.Number("hold", 1);
        strum = settings.Number("strum");
    }

    /// <summary>Appends notes and bar lines to the staff.</summary>
    public void Write(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            var (chord, times) = Notation.SplitCount(word, '*');
            for (var i = 0; i < times; i++)
                WriteOnce(chord);
        }
    }

    private void WriteOnce(string word)
    {
        if (word == "|")
        {
            if (!meter.IsBarLine(position))
                throw new FormatException($"the bar that ends at step {position} is not full");
        }
        else if (pattern.Length == 0)
            Play(word, chord => chord.Split('+'));
        else
        {
            // The word gives only tones, the figures their rhythm: over C+E+G, the figure 13:2
            // plays C and G for two steps.
            var tones = word.Split('+');
            foreach (var figure in pattern)
                Play(figure, places => places.Select(place => ToneAt(tones, place)));
        }
    }

    /// <summary>
    /// Places count from 1, so 0 and places past the last tone are refused.
    /// </summary>
    private static string ToneAt(string[] tones, char place) =>
        tones.ElementAtOrDefault(place - '1')
        ?? throw new FormatException($"{string.Join('+', tones)} has no tone {place}");

    private void Play(string word, Func<string, IEnumerable<string>> tonesOf)
    {
        // The mark follows the length, so it is trimmed before the count is split off.
        var strength = word.EndsWith('?') ? gain * SoftGain : gain;
        var (chord, steps) = Notation.SplitCount(word.TrimEnd('?'), ':');
        var time = meter.Seconds(position);
        // Moved before the rest returns, because a rest takes time too.
        position += steps;
        if (chord == Notation.Rest)
            return;

        foreach (var tone in tonesOf(chord))
        {
            float[] glide = [.. tone.Split('>').Select(pitch => Notation.Frequency(pitch) * shift)];
            // Hold changes how long the note sounds, not when the next begins.
            recipe.Add(new Strike(new Note(instrument, glide, steps * meter.Step * hold), time, strength, pan));
            time += strum;
        }
    }
}
