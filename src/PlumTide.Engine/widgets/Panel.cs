namespace PlumTide.Engine;

/// <summary>A layer: fades, clips and orders everything below it.</summary>
public sealed class Panel : Component
{
    /// <summary>A greater depth is drawn in front. A panel that is given none stays in its parent's layer.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            HasOwnDepth = true;
        }
    }

    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The area of the object's own space outside which nothing is drawn or touched.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The camera that this panel is seen through; none keeps its parent's.</summary>
    public Camera? Camera { get; set; }

    internal bool HasOwnDepth { get; private set; }
}
