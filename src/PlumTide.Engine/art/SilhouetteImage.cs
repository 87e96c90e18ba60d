using SkiaSharp;

namespace PlumTide.Engine;

/// <summary>A picture drained to shades of lilac: enough to guess a prize by, and plainly not yet the thing itself.</summary>
internal sealed class SilhouetteImage(Image original) : Image
{
    private static readonly Color darkest = Color.Hex(0x4B3478);
    private static readonly Color lightest = Color.Hex(0xC4B2E6);

    public override Vector2 Size => original.Size;

    public override Borders Slice => original.Slice;

    public override void ReadAhead() => original.ReadAhead();

    public override void Paint(SKCanvas canvas)
    {
        using var filter = SKColorFilter.CreateColorMatrix([
            .. Ramp(darkest.R, lightest.R),
            .. Ramp(darkest.G, lightest.G),
            .. Ramp(darkest.B, lightest.B),
            0,
            0,
            0,
            1,
            0,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        original.Paint(canvas);
        canvas.Restore();
    }

    /// <summary>A row of the colour matrix, which spreads brightness over a range of one channel.</summary>
    private static float[] Ramp(float from, float to) =>
        [0.3f * (to - from), 0.59f * (to - from), 0.11f * (to - from), 0, from];
}
