namespace PlumTide.Engine.Synthesis;

/// <summary>A small, soft room for one channel: damped echoes side by side, smeared by all-pass filters.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.74f;
    private const float Damping = 0.35f;
    private const float Diffusion = 0.5f;
    private const float EchoGain = 0.3f;

    /// <summary>Seconds after which the room has forgotten a sound.</summary>
    private const float Memory = 1.5f;

    // Lengths in samples. They share no factor, so that the echoes never line up into a ring.
    private static readonly int[] echoLengths = [809, 877, 937, 1009, 1087, 1171];
    private static readonly int[] smearLengths = [401, 163];
    private const int ChannelSpread = 18;

    private readonly float[][] echoes,
        smears;
    private readonly float[] damped = new float[echoLengths.Length];
    private int clock;

    private Reverb(int channel)
    {
        echoes = Array.ConvertAll(echoLengths, length => new float[length + channel * ChannelSpread]);
        smears = Array.ConvertAll(smearLengths, length => new float[length + channel * ChannelSpread]);
    }

    public static void Apply(Span<float> samples, int channel, Recipe recipe)
    {
        var room = new Reverb(channel);
        // A loop starts in a room that still rings with its own ending.
        if (recipe.Loops)
        {
            foreach (var sample in samples[Math.Max(0, samples.Length - Waveform.Samples(Memory))..])
                room.Reflect(sample);
        }
        foreach (ref var sample in samples)
            sample += room.Reflect(sample) * recipe.Room;
    }

    private float Reflect(float input)
    {
        float output = 0;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var echo = ref echoes[i][clock % echoes[i].Length];
            output += echo * EchoGain;
            damped[i] = float.Lerp(echo, damped[i], Damping);
            echo = input + damped[i] * Feedback;
        }
        foreach (var smear in smears)
        {
            ref var cell = ref smear[clock % smear.Length];
            var delayed = cell;
            cell = output + delayed * Diffusion;
            output = delayed - cell * Diffusion;
        }
        clock++;
        return output;
    }
}
