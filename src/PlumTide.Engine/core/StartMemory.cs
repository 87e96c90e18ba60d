using System.Runtime;

namespace PlumTide.Engine;

/// <summary>
/// Starting allocates a great deal at once on several threads, most of it let go of soon after. Every collection in
/// that time would stop them all, and copy what the start still holds from one generation to the next. Where a window
/// draws, collections are held off from the first moment until the first scene has been covered and replaced, when
/// what the start let go of is given back in one go.
/// </summary>
public static class StartMemory
{
    /// <summary>
    /// Several times what a start allocates before its title shows, on a new profile or an old one. A start that
    /// allocates more collects from then on, as ever.
    /// </summary>
    private const long Allowance = 256L << 20;

    private static readonly Lock gate = new();
    private static bool isHeld;

    /// <summary>Whether collections are still held off.</summary>
    public static bool IsHeld
    {
        get
        {
            lock (gate)
                return isHeld && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;
        }
    }

    /// <summary>Holds collections off until <see cref="Release"/>, or until the start has allocated its allowance.</summary>
    public static void Hold()
    {
        lock (gate)
        {
            if (isHeld || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                return;
            try
            {
                isHeld = GC.TryStartNoGCRegion(Allowance);
            }
            catch (ArgumentOutOfRangeException)
            {
                // A runtime that cannot set so much aside collects as ever.
            }
        }
    }

    /// <summary>Lets collections happen again. Nothing is collected here.</summary>
    public static void Release()
    {
        lock (gate)
        {
            if (!isHeld)
                return;
            isHeld = false;
            if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
                return;
            try
            {
                GC.EndNoGCRegion();
            }
            catch (InvalidOperationException)
            {
                // The allowance ran out just now, and collections have resumed by themselves.
            }
        }
    }
}
