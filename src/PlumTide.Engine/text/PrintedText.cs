using SkiaSharp;

namespace PlumTide.Engine;

/// <summary>
/// The letters of a label that has stopped changing, painted together in the order they are drawn one by one, each in its
/// tint. One picture then takes the place of two quads for each letter, and looks the same. Once printed where it stood,
/// it goes on being drawn as the label moves, gliding between pixels as any moving picture does.
/// </summary>
public sealed class PrintedText : Image
{
    private readonly Letter[] letters;

    internal PrintedText(Vector2 size, Letter[] letters) => (Size, this.letters) = (size, letters);

    public override Vector2 Size { get; }

    /// <summary>Whether its label stays where it is, so that it is shown painted for just the pixels it stands on.</summary>
    public bool IsSteady { get; internal set; } = true;

    // Its letters paint on any thread, and painting only reads them.
    public override bool PaintsOnAnyThread => true;

    /// <summary>
    /// Whatever is drawing the screen, while it gathers a frame. Without one, as where nothing is drawn, printed text is
    /// always ready.
    /// </summary>
    public static IPrinter? Printer { get; set; }

    public override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var toPixels = canvas.TotalMatrix;
        // Upright, each letter stands on the pixels where it would stand if it were drawn by itself.
        bool isUpright = toPixels.SkewX == 0 && toPixels.SkewY == 0 && toPixels.ScaleX > 0 && toPixels.ScaleY > 0;
        var scale = new Vector2(toPixels.ScaleX, toPixels.ScaleY);
        using var layer = new SKPaint();
        foreach (var letter in letters)
        {
            var corner = toPixels.MapPoint(letter.Corner.X, letter.Corner.Y);
            var placed = isUpright ? letter.Image.OnPixels(new Vector2(corner.X, corner.Y), scale) : default;
            canvas.SetMatrix(
                isUpright
                    ? SKMatrix.CreateScaleTranslation(scale.X, scale.Y, placed.X, placed.Y)
                    : toPixels.PreConcat(SKMatrix.CreateTranslation(letter.Corner.X, letter.Corner.Y))
            );
            // A letter is white, and takes its tint as a whole, as it does when it is drawn by itself.
            using var tint = SKColorFilter.CreateBlendMode(letter.Tint, SKBlendMode.Modulate);
            layer.ColorFilter = tint;
            canvas.SaveLayer(new SKRect(0, 0, letter.Image.Size.X, letter.Image.Size.Y), layer);
            letter.Image.Paint(canvas);
            canvas.Restore();
        }
    }

    /// <summary>Knows whether printed text can be shown without painting it first, and has it painted if not.</summary>
    public interface IPrinter
    {
        /// <summary>
        /// Whether the picture can be shown over these screen corners now: painted for just these corners when it is
        /// steady, or near their size when it moves. If it cannot, it is being painted elsewhere when steady, and the
        /// label goes on drawing its letters one by one until it can.
        /// </summary>
        bool IsReady(PrintedText text, in Corners screen);
    }

    /// <param name="Corner">The top left corner of the letter's picture, from this picture's, with y down.</param>
    internal readonly record struct Letter(GlyphImage Image, Vector2 Corner, SKColor Tint);
}
