using PlumTide.Desktop;

namespace PlumTide.Dev;

/// <summary>The game's own window, a pixel to a unit, run as fast as it goes until its meter has enough frames.</summary>
internal sealed class MeteredWindow : PlayWindow
{
    private readonly FrameMeter meter;
    private readonly Func<bool> isReady;

    /// <param name="isReady">Whether the frames have begun to count.</param>
    public MeteredWindow(FrameMeter meter, Func<bool> isReady)
        : base((int)Screen.Height)
    {
        (this.meter, this.isReady) = (meter, isReady);
        IsFixedTimeStep = Graphics.SynchronizeWithVerticalRetrace = false;
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (isReady())
            meter.Count();
        if (meter.IsDone)
            Loop.RequestQuit();
    }
}
