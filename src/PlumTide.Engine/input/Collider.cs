namespace PlumTide.Engine;

/// <summary>The area in which an object is touched. It also keeps touches from whatever lies behind.</summary>
public sealed class Collider : Component
{
    private Vector2? size;

    /// <summary>Until it is set, the area of the object's widget.</summary>
    public Vector2 Size
    {
        get => Area.Size;
        set => size = value;
    }

    public Vector2 Center { get; set; }

    /// <summary>Takes the ellipse inside the area.</summary>
    public bool Round { get; set; }

    /// <summary>The pointer turns into a hand over it.</summary>
    public bool ShowsHand { get; set; }

    /// <summary>
    /// A click changes what it does where it stands, with nothing coming up over it, as a switch or a button that flips
    /// its own label does: the second click of a double click on it is no press of its own.
    /// </summary>
    public bool ActsInPlace { get; set; }

    /// <summary>The frame from which it has taken touches.</summary>
    internal long RunningSince { get; private set; }

    public Rect Area => size is { } given ? Rect.Around(Center, given) : Object.Get<Widget>()?.Area ?? default;

    /// <summary>Whether the two overlap as circles as wide as their areas.</summary>
    public bool Touches(Collider other) =>
        Vector2.Distance(SceneCenter, other.SceneCenter) <= SceneRadius + other.SceneRadius;

    private Vector2 SceneCenter => Vector2.Transform(Area.Center, Object.SceneMatrix);

    private float SceneRadius => Math.Abs(Area.Width * Object.SceneScale.X) / 2;

    protected override void OnEnable() => RunningSince = Clock.Frame;

    internal bool Contains(Vector2 local)
    {
        var area = Area;
        return !area.IsEmpty && (Round ? ((local - area.Center) / area.Size).Length() <= 0.5f : area.Contains(local));
    }
}
