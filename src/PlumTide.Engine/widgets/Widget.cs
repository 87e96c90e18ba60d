namespace PlumTide.Engine;

/// <summary>Something drawn at its object's place.</summary>
public abstract class Widget : Component
{
    public virtual float Width { get; set; }

    public virtual float Height { get; set; }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    public Pivot Pivot { get; set; } = Pivot.Center;

    public Color Color
    {
        get;
        set => field = value.WithAlpha(Math.Clamp(value.A, 0, 1));
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Within a panel, a greater depth is drawn in front, whatever the parents.</summary>
    public int Depth { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The area that the widget takes up in its object's space.</summary>
    public virtual Rect Area => AreaOf(Size);

    /// <summary>An area of the given size that hangs on this widget's pivot.</summary>
    public Rect AreaOf(Vector2 size)
    {
        var (row, column) = Math.DivRem((int)Pivot, 3);
        return new Rect(-size.X * column / 2, -size.Y * (2 - row) / 2, size.X, size.Y);
    }

    /// <summary>Whether it would draw nothing now, so that the frame need not sort it in among the rest.</summary>
    internal virtual bool ShowsNothing => false;

    internal void DrawInto(DrawContext context) => Draw(context);

    protected abstract void Draw(DrawContext context);
}
