namespace Lumaris.Touch;

/// <summary>Tells the object under the finger, every frame, what the finger is doing.</summary>
public sealed class TouchEventCamera : Component
{
    public enum Event
    {
        None,
        Wait,
        Down,
        Stationary,
        Move,
        Up,
    }

    public const string MethodName = "TouchEvent";

    /// <summary>How far the finger may stray from where it went down and still be at rest, in screen heights.</summary>
    public const float StationaryAdjust = 0.05f;

    private static readonly string[] calls = [.. System.Enum.GetNames<Event>().Select(name => MethodName + name)];

    private Vector2 oldScreenPosition;

    protected override void OnUpdate()
    {
        if (Pointer.Touch is not { Phase: not TouchPhase.Canceled } touch || Picking.At(touch.Position) is not { } hit)
            return;
        if (touch.Phase == TouchPhase.Began)
            oldScreenPosition = touch.Position;
        var happening = touch.Phase switch
        {
            TouchPhase.Began => Event.Down,
            TouchPhase.Ended => Event.Up,
            _ when Vector2.Distance(touch.Position, oldScreenPosition) / Screen.Height <= StationaryAdjust =>
                Event.Stationary,
            _ => Event.Move,
        };
        hit.Object.SendOptional(calls[(int)happening]);
    }
}
