using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace PlumTide.Engine.Synthesis;

/// <summary>
/// A synthesised sound: samples from -1 to 1, one run to a channel. A loop of music takes megabytes for only as long
/// as it takes to hand it to the device, so the samples live outside the managed heap and disposing gives them back at
/// once, where the collector would keep their room long after.
/// </summary>
public sealed unsafe class Waveform : IDisposable
{
    public const int SampleRate = 32000;

    /// <summary>The ear sums a sound over about this many seconds.</summary>
    private const float LoudnessWindow = 0.2f;

    /// <summary>Below this many hertz the ear, and a small speaker, give a sound less weight.</summary>
    private const float BassCorner = 120;

    private float* samples;

    /// <summary>A silent sound of this many channels, each this many samples long.</summary>
    public Waveform(int channels, int length)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(length, 1);
        (ChannelCount, Length) = (channels, length);
        samples = (float*)NativeMemory.AllocZeroed((nuint)channels * (nuint)length, sizeof(float));
    }

    ~Waveform() => NativeMemory.Free(samples);

    public int ChannelCount { get; }

    /// <summary>Samples to a channel.</summary>
    public int Length { get; }

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public Span<float> Channel(int index)
    {
        ObjectDisposedException.ThrowIf(samples == null, this);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, ChannelCount);
        return new Span<float>(samples + (long)index * Length, Length);
    }

    public float Peak()
    {
        float peak = 0;
        for (var i = 0; i < ChannelCount; i++)
            peak = Math.Max(peak, Math.Max(Highest(Channel(i)), -Lowest(Channel(i))));
        return peak;
    }

    /// <summary>The power of the loudest moment, in decibels below full scale.</summary>
    public float Loudness()
    {
        double sum = 0;
        for (var i = 0; i < ChannelCount; i++)
            sum += LoudestPower(Channel(i));
        return 10 * MathF.Log10((float)(sum / ChannelCount));
    }

    /// <summary>The samples as interleaved, little-endian 16-bit numbers.</summary>
    public byte[] ToPcm()
    {
        var pcm = new byte[ChannelCount * Length * sizeof(short)];
        for (var channel = 0; channel < ChannelCount; channel++)
        {
            var from = Channel(channel);
            for (var i = 0; i < from.Length; i++)
            {
                BinaryPrimitives.WriteInt16LittleEndian(
                    pcm.AsSpan((i * ChannelCount + channel) * sizeof(short)),
                    (short)MathF.Round(from[i] * short.MaxValue)
                );
            }
        }
        return pcm;
    }

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
        GC.SuppressFinalize(this);
    }

    private static float Highest(ReadOnlySpan<float> values)
    {
        float most = float.MinValue;
        foreach (var value in values)
            most = Math.Max(most, value);
        return most;
    }

    private static float Lowest(ReadOnlySpan<float> values)
    {
        float least = float.MaxValue;
        foreach (var value in values)
            least = Math.Min(least, value);
        return least;
    }

    private static float LoudestPower(ReadOnlySpan<float> samples)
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
