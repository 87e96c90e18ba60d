/*
 * Renders a recipe in a fixed order: notes are mixed into a silent waveform, each channel gets its
 * reverb, a sound that does not loop is faded out, and the whole is scaled. Scaling comes last
 * because every earlier step changes loudness and peak. The caller owns the result and must
 * dispose it; a failure on the way disposes it here.
 */
namespace PlumTide.Engine.Synthesis;

/// <summary>Turns a recipe into sound: music in stereo, everything else in mono. Safe on any thread.</summary>
public static class Synthesiser
{
    /// <summary>No sample goes beyond this, even if the sound then falls short of its level.</summary>
    private const float PeakLimit = 0.8f;

    public static Waveform Render(Recipe recipe)
    {
        var waveform = new Waveform(recipe.Loops ? 2 : 1, Waveform.Samples(recipe.Length));
        try
        {
            // The longest note sizes the buffers; a recipe without strikes throws here.
            var synth = new NoteSynth(recipe.Strikes.Max(strike => strike.Note.Length));
            foreach (var strikes in recipe.Strikes.GroupBy(strike => strike.Note))
            {
                // Equal notes are rendered once. The span is the synth's own memory, so it must be
                // mixed before the next Render overwrites it.
                var note = synth.Render(strikes.Key);
                foreach (var strike in strikes)
                    Mix(waveform, note, strike);
            }
            for (var i = 0; i < waveform.ChannelCount; i++)
                Reverb.Apply(waveform.Channel(i), i, recipe);
            if (!recipe.Loops)
                FadeOut(waveform.Channel(0)[^Waveform.Samples(recipe.Tail)..]);

            BringToLevel(waveform, recipe.Level);
            return waveform;
        }
        catch
        {
            waveform.Dispose();
            throw;
        }
    }

    private static void Mix(Waveform waveform, ReadOnlySpan<float> note, Strike strike)
    {
        for (var side = 0; side < waveform.ChannelCount; side++)
        {
            var channel = waveform.Channel(side);
            // The squares of both sides add up to 2, keeping stereo power even wherever the note
            // is placed.
            var gain = strike.Gain * MathF.Sqrt(side == 0 ? 1 - strike.Pan : 1 + strike.Pan);
            var at = Waveform.Samples(strike.Time) % channel.Length;
            foreach (var sample in note)
            {
                channel[at] += sample * gain;
                // What rings past the end of a loop is heard at its start.
                if (++at == channel.Length)
                    at = 0;
            }
        }
    }

    private static void FadeOut(Span<float> tail)
    {
        // Four samples are scaled by 0.75, 0.5, 0.25 and 0, so the sound ends in silence.
        for (var i = 0; i < tail.Length; i++)
            tail[i] *= 1 - (i + 1f) / tail.Length;
    }

    private static void BringToLevel(Waveform waveform, float level)
    {
        // From -14 to a level of -20 the gain is about 0.5, but a peak of 2 caps it at 0.4.
        var gain = Math.Min(MathF.Pow(10, (level - waveform.Loudness()) / 20), PeakLimit / waveform.Peak());
        for (var i = 0; i < waveform.ChannelCount; i++)
        {
            foreach (ref var sample in waveform.Channel(i))
                sample *= gain;
        }
    }
}
