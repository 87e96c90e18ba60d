using SkiaSharp;

namespace PlumTide.Engine;

/// <summary>A character at one size, in white. Labels share these, so a changing number paints nothing new.</summary>
public sealed class GlyphImage : Image
{
    private const float Margin = 1;

    private readonly SKPath shape;
    private readonly float scale;
    private readonly float outline;

    internal GlyphImage(SKPath shape, float fontSize, float outline)
    {
        (this.shape, this.outline) = (shape, outline);
        scale = fontSize / Glyph.OutlineEm;
        var bounds = shape.TightBounds;
        float reach = outline + Margin;
        Origin = new Vector2(reach - bounds.Left * scale, reach - bounds.Top * scale);
        Size = new Vector2(bounds.Width * scale + 2 * reach, bounds.Height * scale + 2 * reach);
    }

    /// <summary>Where the pen stands on the baseline, from the picture's top left. The window puts it on a pixel row.</summary>
    public Vector2 Origin { get; }

    public override Vector2 Size { get; }

    public override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(Origin.X, Origin.Y);
        canvas.Scale(scale);
        canvas.DrawPath(shape, paint);
        if (outline <= 0)
            return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2 * outline / scale;
        canvas.DrawPath(shape, paint);
    }
}
