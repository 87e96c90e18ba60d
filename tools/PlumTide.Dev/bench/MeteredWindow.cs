using PlumTide.Desktop;

namespace PlumTide.Dev;

/// <summary>The game's own window, a pixel to a unit, run as fast as it goes until its meter has enough frames.</summary>
internal sealed class MeteredWindow : PlayWindow
{
    private readonly FrameMeter meter;
    private readonly Func<bool> isReady;
    private bool wasReady;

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
        // Running flat out, the window shows a frame only as it draws the next, so each frame is counted at the end of
        // the next one's drawing, once it has been shown: the title counts from when it is seen, not when it is drawn.
        if (wasReady)
            meter.Count();
        wasReady = isReady();
        if (meter.IsDone)
            Loop.RequestQuit();
    }
}
