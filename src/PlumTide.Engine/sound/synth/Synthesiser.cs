namespace PlumTide.Engine.Synthesis;

/// <summary>Turns a recipe into sound: music in stereo, everything else in mono. Safe on any thread.</summary>
public static class Synthesiser
{
    /// <summary>No sample goes beyond this, even if the sound then falls short of its level.</summary>
    private const float PeakLimit = 0.8f;

    public static Waveform Render(Recipe recipe)
    {
        var channels = new float[recipe.Loops ? 2 : 1][];
        for (var i = 0; i < channels.Length; i++)
            channels[i] = new float[Waveform.Samples(recipe.Length)];

        var synth = new NoteSynth(recipe.Strikes.Max(strike => strike.Note.Length));
        foreach (var strikes in recipe.Strikes.GroupBy(strike => strike.Note))
        {
            var note = synth.Render(strikes.Key);
            foreach (var strike in strikes)
                Mix(channels, note, strike);
        }
        for (var i = 0; i < channels.Length; i++)
            Reverb.Apply(channels[i], i, recipe);
        if (!recipe.Loops)
            FadeOut(channels[0].AsSpan(^Waveform.Samples(recipe.Tail)));

        var waveform = new Waveform(channels);
        BringToLevel(waveform, recipe.Level);
        return waveform;
    }

    private static void Mix(float[][] channels, ReadOnlySpan<float> note, Strike strike)
    {
        foreach (var (side, channel) in channels.Index())
        {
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
        for (var i = 0; i < tail.Length; i++)
            tail[i] *= 1 - (i + 1f) / tail.Length;
    }

    private static void BringToLevel(Waveform waveform, float level)
    {
        var gain = Math.Min(MathF.Pow(10, (level - waveform.Loudness()) / 20), PeakLimit / waveform.Peak());
        foreach (var channel in waveform.Channels)
        {
            foreach (ref var sample in channel.AsSpan())
                sample *= gain;
        }
    }
}
