namespace PlumTide.Harness;

/// <summary>A wall clock that moves only when it is told to. The game and the server read the same one.</summary>
public sealed class WorldClock(DateTime start) : TimeProvider
{
    private long ticks = start.Ticks;

    public DateTime Now
    {
        get => new(Interlocked.Read(ref ticks));
        set => Interlocked.Exchange(ref ticks, value.Ticks);
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
