namespace Luma;

/// <summary>What the widget add-ons share.</summary>
public static class WidgetUtility
{
    public static Vector2 DrawingSize(Widget? widget) => widget.Exists() ? widget.Area.Size : Vector2.Zero;

    /// <summary>Gives a widget another's size times a rate, in whole units.</summary>
    internal static void Follow(Widget? follower, Widget? leader, Vector2 rate)
    {
        if (follower.Exists() && leader.Exists())
            follower.Size = Vector2.Truncate(DrawingSize(leader) * rate);
    }
}
