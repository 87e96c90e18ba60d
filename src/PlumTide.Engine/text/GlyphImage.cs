using SkiaSharp;

namespace PlumTide.Engine;

/// <summary>A character at one size, in white. Labels share these, so a changing number paints nothing new.</summary>
public sealed class GlyphImage : Image
{
    private const float Margin = 1;

    /// <summary>Letters stand on thirds of a pixel, which keeps their spacing even.</summary>
    private const float StepsToAPixel = 3;

    // A baseline that falls on a half pixel, give or take the last digits, must still round the same way.
    private const float Nudge = 0.013f;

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

    // Painting only reads the shape, which its glyph readied for sharing, and uses a paint of its own.
    public override bool PaintsOnAnyThread => true;

    /// <summary>Where the picture's top left corner goes, in pixels, so that the letter stands sharp on its baseline.</summary>
    /// <param name="corner">Where the corner would be, in pixels with y down.</param>
    /// <param name="pixelsToAUnit">The picture's scale on the screen.</param>
    public Vector2 OnPixels(Vector2 corner, Vector2 pixelsToAUnit)
    {
        float originY = Origin.Y * pixelsToAUnit.Y;
        return new Vector2(
            Nearest(corner.X * StepsToAPixel) / StepsToAPixel,
            Nearest(corner.Y + originY + Nudge) - originY
        );

        // Halves go up, wherever the pixels are counted from: printed text finds its letters' places in pixels of its
        // own, a whole number away from the window's, and a half rounded to even would land a step off there.
        static float Nearest(float steps) => MathF.Floor(steps + 0.5f);
    }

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
