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

    /// <summary>Paints the area from (0, 0) to <see cref="Size"/>, with y down.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>Does on this thread what the first painting would otherwise have to, such as reading the picture.</summary>
    public virtual void ReadAhead() { }
}
