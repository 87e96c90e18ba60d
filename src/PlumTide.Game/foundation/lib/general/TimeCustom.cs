namespace Luma;

/// <summary>The local wall clock as ticks, the form in which times are saved.</summary>
public static class TimeCustom
{
    public static long NowTicks => Clock.Now.Ticks;

    public static DateTime TicksToDateTime(long ticks) => new(ticks);
}
