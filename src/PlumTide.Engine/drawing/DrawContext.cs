namespace PlumTide.Engine;

/// <summary>Takes a widget's quads in its own space, and places, fades and clips them.</summary>
public sealed class DrawContext
{
    private readonly List<Quad> quads;
    private Matrix3x2 toScreen;
    private Rect clip;
    private float alpha;
    private bool additive;

    internal DrawContext(List<Quad> quads) => this.quads = quads;

    /// <summary>From the widget's space to the screen.</summary>
    public Matrix3x2 ToScreen => toScreen;

    /// <summary>Whether what is added is neither faded nor adds light.</summary>
    internal bool IsPlain => alpha >= 1 && !additive;

    /// <summary>The share of its particles that a particle effect draws in this frame, from 0 to 1.</summary>
    public float ParticleShare { get; internal set; } = 1;

    /// <summary>Screen units for each unit of the widget's space.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether anything added over these corners, in the widget's space, would be seen.</summary>
    internal bool Shows(in Corners corners) => !corners.Transform(toScreen).Bounds.Intersect(clip).IsEmpty;

    /// <summary>Stretches a whole image over an area with y up.</summary>
    public void Add(Image image, Rect area, Color tint) =>
        Add(
            image,
            Corners.Of(area),
            Corners.OfImage(Rect.Unit),
            tint,
            Math.Max(area.Width / image.Size.X, area.Height / image.Size.Y)
        );

    /// <param name="stretch">Units of the widget's space for each unit of the image.</param>
    public void Add(Image image, in Corners corners, in Corners uv, Color tint, float stretch = 1)
    {
        var screen = corners.Transform(toScreen);
        if (tint.A > 0 && !screen.Bounds.Intersect(clip).IsEmpty)
            quads.Add(new Quad(image, screen, uv, tint.WithAlpha(tint.A * alpha), clip, Scale * stretch, additive));
    }

    internal void Begin(in Placement place, bool addsLight)
    {
        (toScreen, clip, alpha, additive) = (place.ToScreen, place.Clip, place.Alpha, addsLight);
        Scale = Math.Max(toScreen.X.Length(), toScreen.Y.Length());
    }
}
