using System.Buffers.Binary;

namespace PlumTide.Engine.Synthesis;

/// <summary>A synthesised sound: samples from -1 to 1, one array to a channel.</summary>
public sealed class Waveform(float[][] channels)
{
    public const int SampleRate = 32000;

    /// <summary>The ear sums a sound over about this many seconds.</summary>
    private const float LoudnessWindow = 0.2f;

    /// <summary>Below this many hertz the ear, and a small speaker, give a sound less weight.</summary>
    private const float BassCorner = 120;

    public float[][] Channels { get; } = channels;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public float Peak() => Channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));

    /// <summary>The power of the loudest moment, in decibels below full scale.</summary>
    public float Loudness() => 10 * MathF.Log10(Channels.Average(LoudestPower));

    /// <summary>The samples as interleaved, little-endian 16-bit numbers.</summary>
    public byte[] ToPcm()
    {
        var pcm = new byte[Channels.Length * Channels[0].Length * sizeof(short)];
        for (var i = 0; i < pcm.Length / sizeof(short); i++)
        {
            var sample = Channels[i % Channels.Length][i / Channels.Length];
            BinaryPrimitives.WriteInt16LittleEndian(
                pcm.AsSpan(i * sizeof(short)),
                (short)MathF.Round(sample * short.MaxValue)
            );
        }
        return pcm;
    }

    private static float LoudestPower(float[] samples)
    {
        var window = new float[Samples(LoudnessWindow)];
        double bass = 0,
            sum = 0,
            loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * (Math.Tau * BassCorner / SampleRate);
            var power = (float)((samples[i] - bass) * (samples[i] - bass));
            ref var oldest = ref window[i % window.Length];
            sum += power - oldest;
            oldest = power;
            loudest = Math.Max(loudest, sum);
        }
        return (float)(loudest / window.Length);
    }
}
