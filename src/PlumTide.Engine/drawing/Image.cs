using SkiaSharp;

namespace PlumTide.Engine;

/// <summary>Something that can be painted at any density: a picture, a glyph or a bitmap.</summary>
[Shared]
public abstract class Image
{
    /// <summary>The natural size in layout units.</summary>
    public abstract Vector2 Size { get; }

    public virtual Borders Slice => default;

    internal Image Silhouette => field ??= new SilhouetteImage(this);

    /// <summary>Whether it can be painted on a worker while the main thread goes on.</summary>
    public virtual bool PaintsOnAnyThread => false;

    /// <summary>Gets ready on another thread what the first paint would otherwise have to do, if anything.</summary>
    public virtual void Prepare() { }

    /// <summary>Paints the area from (0, 0) to <see cref="Size"/>, with y down.</summary>
    public abstract void Paint(SKCanvas canvas);
}
