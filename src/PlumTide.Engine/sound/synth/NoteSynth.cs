namespace PlumTide.Engine.Synthesis;

/// <summary>Synthesises notes of up to <paramref name="longest"/> seconds, one at a time in the same memory.</summary>
internal sealed class NoteSynth(float longest)
{
    private const float SampleTime = 1f / Waveform.SampleRate;

    /// <summary>Overtones fade out on their way up to this frequency, so that none folds back as a false note.</summary>
    private const float Ceiling = Waveform.SampleRate * 0.45f;
    private const float CeilingFade = 3000;

    /// <summary>Seconds in which a bent note covers most of the way to its pitch.</summary>
    private const float BendTime = 0.018f;

    /// <summary>What is left of an overtone when its decay time is over.</summary>
    private const float Inaudible = 0.001f;

    private readonly float[] pitchBuffer = new float[Waveform.Samples(longest)];
    private readonly float[] sampleBuffer = new float[Waveform.Samples(longest)];

    public ReadOnlySpan<float> Render(Note note)
    {
        var pitch = PitchCurve(note);
        var samples = sampleBuffer.AsSpan(0, pitch.Length);
        samples.Clear();
        foreach (var overtone in note.Instrument.Overtones)
            AddSine(samples, pitch, overtone);
        if (note.Instrument.Noise.Gain > 0)
            AddNoise(samples, pitch, note.Instrument);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Envelope(note, i * SampleTime);
        return samples;
    }

    private Span<float> PitchCurve(Note note)
    {
        var instrument = note.Instrument;
        var pitch = pitchBuffer.AsSpan(0, Waveform.Samples(note.Length));
        if (note.Glide.Length == 1 && instrument is { Bend: 0, Vibrato: 0 })
        {
            pitch.Fill(note.Glide[0]);
            return pitch;
        }

        for (var i = 0; i < pitch.Length; i++)
        {
            var time = i * SampleTime;
            var semitones =
                instrument.Bend * MathF.Exp(-time / BendTime)
                + instrument.Vibrato * MathF.Sin(MathF.Tau * instrument.Rate * time);
            pitch[i] = Along(note.Glide, time / note.Held) * Notation.Interval(semitones);
        }
        return pitch;
    }

    private static float Along(float[] glide, float progress)
    {
        var place = progress * (glide.Length - 1);
        var from = (int)place;
        return from >= glide.Length - 1 ? glide[^1] : float.Lerp(glide[from], glide[from + 1], Smooth(place - from));
    }

    private static void AddSine(Span<float> samples, ReadOnlySpan<float> pitch, Overtone overtone)
    {
        float phase = 0,
            strength = 1,
            fade = FadePerSample(overtone);
        for (var i = 0; i < samples.Length && strength > Inaudible; i++, strength *= fade)
        {
            var frequency = pitch[i] * overtone.Ratio;
            var audible = Math.Clamp((Ceiling - frequency) / CeilingFade, 0, 1);
            samples[i] += MathF.Sin(phase * MathF.Tau) * overtone.Gain * strength * audible;
            phase += frequency * SampleTime;
            phase -= (int)phase;
        }
    }

#pragma warning disable RS0030 // Its own seeded noise, apart from the game's dice.
    /// <summary>White noise through a state-variable band-pass filter that follows the pitch.</summary>
    private static void AddNoise(Span<float> samples, ReadOnlySpan<float> pitch, Instrument instrument)
    {
        // Seeded, so that a sound is the same every time and the game's dice are left alone.
        var white = new Random((int)pitch[0]);
        var noise = instrument.Noise;
        float band = 0,
            low = 0,
            strength = 1,
            fade = FadePerSample(noise),
            damping = 1 / instrument.Resonance;
        for (var i = 0; i < samples.Length && strength > Inaudible; i++, strength *= fade)
        {
            var tuning = MathF.Tan(MathF.PI * Math.Min(pitch[i] * noise.Ratio, Ceiling) * SampleTime);
            var output = (band + tuning * (white.NextSingle() * 2 - 1 - low)) / (1 + tuning * (tuning + damping));
            band = 2 * output - band;
            low += 2 * tuning * output;
            // A narrow or low band passes less of the noise: make up for it, so that gains compare with a sine's.
            samples[i] += output * MathF.Sqrt(damping / tuning) * noise.Gain * strength;
        }
    }
#pragma warning restore RS0030

    private static float Envelope(Note note, float time)
    {
        var instrument = note.Instrument;
        var rise = Smooth(Math.Min(time / instrument.Attack, 1));
        var fall = Math.Min((note.Length - time) / instrument.Release, 1);
        var flutter =
            instrument.Tremolo > 0 ? instrument.Tremolo * (1 - MathF.Cos(MathF.Tau * instrument.Rate * time)) / 2 : 0;
        return rise * fall * fall * (1 - flutter);
    }

    private static float FadePerSample(Overtone overtone) =>
        overtone.Decay > 0 ? MathF.Pow(Inaudible, SampleTime / overtone.Decay) : 1;

    private static float Smooth(float x) => x * x * (3 - 2 * x);
}
