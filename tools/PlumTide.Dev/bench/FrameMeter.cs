using System.Diagnostics;

namespace PlumTide.Dev;

/// <summary>Times the frames of a window that runs as fast as it can, after letting it warm up.</summary>
internal sealed class FrameMeter
{
    private const int WarmUpFrames = 400;
    private const int TimedFrames = 1000;

    private readonly List<double> frameMs = new(TimedFrames);
    private readonly List<long> frameBytes = new(TimedFrames);
    private int frames;
    private long lastTime;
    private long lastBytes;

    /// <summary>From the start of the process to the first frame that was counted.</summary>
    public double StartMs { get; private set; }

    public double ResidentMb { get; private set; }

    public bool IsDone => frameMs.Count == TimedFrames;

    public double MedianMs => frameMs.Order().ElementAt(TimedFrames / 2);

    public double P99Ms => frameMs.Order().ElementAt(TimedFrames * 99 / 100);

    /// <summary>What the main thread allocates in a frame, on average.</summary>
    public double BytesPerFrame => frameBytes.Average();

    /// <summary>Counts a frame that has just been shown.</summary>
    public void Count()
    {
        if (IsDone)
            return;
        if (frames++ == 0)
            StartMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        if (frames > WarmUpFrames)
        {
            frameMs.Add(Stopwatch.GetElapsedTime(lastTime).TotalMilliseconds);
            frameBytes.Add(bytes - lastBytes);
        }
        (lastTime, lastBytes) = (Stopwatch.GetTimestamp(), bytes);
        if (IsDone)
            ResidentMb = Environment.WorkingSet / (double)(1 << 20);
    }
}
