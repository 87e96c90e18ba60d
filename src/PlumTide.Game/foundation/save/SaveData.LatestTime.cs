namespace PlumTide.Foundation;

// The wall clock as the timers count it.
public partial class SaveData
{
    private long latestTicks;
    private long latestFrame;

    /// <summary>
    /// The latest local time that the game has seen, in ticks, which is what a save stores as the logout time. While the
    /// clock is behind it, it moves on with the frames played instead, so that a clock put back and then right again
    /// counts only the time really away, and a clock put forward and back again counts the jump once and never again.
    /// </summary>
    public long SeeClock()
    {
        long now = Clock.Now.Ticks;
        long played = (Clock.Frame - latestFrame) * TimeSpan.TicksPerSecond / Clock.FramesPerSecond;
        // A clock that is right is taken as it is: frames that run a little fast would eat into the next time away.
        latestTicks = now >= latestTicks ? now : latestTicks + played;
        latestFrame = Clock.Frame;
        return latestTicks;
    }

    /// <summary>A stored logout time was seen too, even if the clock is now behind it.</summary>
    private void SeeLogoutTime(long ticks) => latestTicks = Math.Max(SeeClock(), ticks);
}
