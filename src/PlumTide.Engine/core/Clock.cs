namespace PlumTide.Engine;

/// <summary>Frame time and the wall clock.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, on every display.</summary>
    public const float Step = 1f / FramesPerSecond;

    private static double time;

    /// <summary>Where the wall clock is read.</summary>
#pragma warning disable RS0030 // The one place where the game meets the system's clock.
    public static TimeProvider Source { get; set; } = TimeProvider.System;
#pragma warning restore RS0030

    public static float TimeScale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>This frame's length under the time scale as it was when the frame began.</summary>
    public static float DeltaTime { get; private set; } = Step;

    public static float UnscaledDeltaTime => Step;

    public static long Frame { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public static float Time => (float)time;

    public static float UnscaledTime => (float)((double)Frame / FramesPerSecond);

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    internal static void Advance()
    {
        Frame++;
        DeltaTime = Step * TimeScale;
        time += DeltaTime;
    }
}
