/*
 * Renders the loaded scenes off screen and returns PNG bytes. Png builds a fresh draw list,
 * rasterises an image once for each scale it is used at, and draws the quads from back to front.
 * The rasters are shared between quads within one call and disposed of after the last is drawn.
 */
using SkiaSharp;

namespace PlumTide.Engine;

/// <summary>Paints the present frame without a window.</summary>
public static class ScreenCapture
{
    private const float LongestRaster = 4096;

    /// <summary>A PNG of the screen, or of an area of it in screen units.</summary>
    /// <param name="density">Pixels to a unit.</param>
    public static byte[] Png(Rect? area = null, float density = 1.5f)
    {
        var shown = area ?? Screen.Area;
        var size = Vector2.Max(Vector2.One, Vector2.Round(shown.Size * density));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        // Quads have y up and the bitmap y down, so this flips y and the shift below brings the
        // area's top left to pixel (0, 0). With a 480 by 800 area at 1.5, (480, 0) lands on (720,
        // 1200).
        canvas.Scale(density, -density);
        canvas.Translate(-shown.X, -shown.Max.Y);

        var rasters = new Dictionary<(Image Image, float Scale), SKImage>();
        foreach (var quad in new DrawList().Build().Quads)
        {
            if (!rasters.TryGetValue((quad.Image, quad.Scale), out var raster))
                rasters[(quad.Image, quad.Scale)] = raster = Rasterise(quad.Image, quad.Scale * density);
            Draw(canvas, quad, raster);
        }
        foreach (var raster in rasters.Values)
            raster.Dispose();

        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode();
        return png.ToArray();
    }

    private static SKImage Rasterise(Image image, float scale)
    {
        // Each axis is rounded and clamped by itself, so the canvas scale is taken from the
        // resulting size to make the picture fill the raster.
        var size = Vector2.Clamp(Vector2.Round(image.Size * scale), Vector2.One, new Vector2(LongestRaster));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Scale(size.X / image.Size.X, size.Y / image.Size.Y);
        image.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    private static void Draw(SKCanvas canvas, in Quad quad, SKImage raster)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(quad.Clip.X, quad.Clip.Y, quad.Clip.Width, quad.Clip.Height));
        using var shader = raster.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        using var paint = new SKPaint
        {
            Shader = shader,
            BlendMode = quad.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        var tint = (SKColor)new SKColorF(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A);
        // The shader is addressed in raster pixels, so points from 0 to 1 are scaled by the
        // raster's actual size.
        var texels = quad.Uv.Transform(Matrix3x2.CreateScale(raster.Width, raster.Height));
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            Points(quad.Screen),
            Points(texels),
            [tint, tint, tint, tint]
        );
        // Modulate multiplies the raster by the tint at the corners; the paint's blend mode then
        // applies the result to the canvas.
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    private static SKPoint[] Points(Corners corners) => [corners.A, corners.B, corners.C, corners.D];
}
