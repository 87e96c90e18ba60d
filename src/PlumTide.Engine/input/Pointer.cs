namespace PlumTide.Engine;

/// <summary>The mouse as touch 0. The host feeds it at any time; the game reads it once a frame.</summary>
public static class Pointer
{
    private const float PinchPerNotch = 16;

    private static readonly Queue<(Feed Kind, Vector2 Position, Glimpse Seen)> fed = [];
    private static float wheelFed;

    private enum Feed
    {
        Move,
        Press,
        Release,
        Cancel,
    }

    /// <summary>This frame's touch; none while no button is down.</summary>
    public static Touch? Touch { get; private set; }

    public static int TouchCount => Touch is null ? 0 : 1;

    /// <summary>Where the pointer is on the screen, pressed or not.</summary>
    public static Vector2 Position { get; private set; }

    public static bool Pressed => Touch is { Phase: TouchPhase.Began };

    /// <summary>Down in this frame, the first one included.</summary>
    public static bool Held => Touch is { Phase: TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary };

    public static bool Released => Touch is { Phase: TouchPhase.Ended };

    /// <summary>This frame's wheel notches, positive away from the player, unless a list took them.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>The wheel as a pinch: by how many screen units two fingers parted in this frame.</summary>
    public static float Pinch => Wheel * PinchPerNotch;

    /// <summary>What the player had seen when this frame's touch began or ended.</summary>
    internal static Glimpse Seen { get; private set; }

    public static void Move(Vector2 screen) => Enqueue(Feed.Move, screen);

    public static void Press(Vector2 screen) => Enqueue(Feed.Press, screen);

    public static void Release(Vector2 screen) => Enqueue(Feed.Release, screen);

    /// <summary>Ends the touch without a click, as when the window loses the pointer.</summary>
    public static void Cancel() => Enqueue(Feed.Cancel, default);

    /// <summary>
    /// The last frame whose picture the host has put on the screen. A host that leaves it empty is taken to show each
    /// frame before it feeds the next touch.
    /// </summary>
    public static long? ShownFrame { get; set; }

    private static void Enqueue(Feed kind, Vector2 screen) =>
        fed.Enqueue((kind, screen, new Glimpse(Clock.Frame, Math.Min(ShownFrame ?? Clock.Frame, Clock.Frame))));

    public static void Scroll(float notches) => wheelFed += notches;

    // At most one change of phase a frame, so that the quickest click still has a Began frame and an Ended frame.
    internal static void BeginFrame()
    {
        (Wheel, wheelFed) = (wheelFed, 0);
        var before = Position;
        bool down = Held;
        TouchPhase? change = null;
        while (change is null && fed.TryPeek(out var next))
        {
            // A quick flick is seen to move before it is seen to end.
            if (down && next.Kind == Feed.Release && next.Position != before)
            {
                Position = next.Position;
                break;
            }
            fed.Dequeue();
            if (next.Kind != Feed.Cancel)
                Position = next.Position;
            Seen = next.Seen;
            change = (next.Kind, down) switch
            {
                (Feed.Press, false) => TouchPhase.Began,
                (Feed.Release, true) => TouchPhase.Ended,
                (Feed.Cancel, true) => TouchPhase.Canceled,
                _ => null,
            };
        }

        var delta = down ? Position - before : default;
        if (down)
            change ??= delta == default ? TouchPhase.Stationary : TouchPhase.Moved;
        Touch = change is { } phase ? new Touch(phase, Position, delta) : null;
    }

    /// <param name="Fed">The frame after which the host fed the touch.</param>
    /// <param name="Shown">The last frame whose picture was on the screen by then.</param>
    internal readonly record struct Glimpse(long Fed, long Shown);
}
