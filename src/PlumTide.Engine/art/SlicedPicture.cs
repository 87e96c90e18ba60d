using SkiaSharp;

namespace PlumTide.Engine;

/// <summary>
/// A sliced picture painted whole at one size: its corners kept, its edges and middle stretched, as its nine slices are
/// drawn when its size changes. A panel at rest then costs one picture and not nine.
/// </summary>
public sealed class SlicedPicture : Image
{
    /// <summary>How many frames a sliced sprite keeps its size before it is painted whole.</summary>
    public const int FramesBeforeWhole = 30;

    /// <summary>Sizes of a picture are few, but a size that keeps changing would fill this, so it starts again when full.</summary>
    private const int MostKept = 512;

    private const int MostTurnedWholeInAFrame = 4;

    private static readonly Dictionary<(Image, Vector2), SlicedPicture> kept = [];
    private static long turningFrame;
    private static int turnedInFrame;

    private readonly Image picture;

    private SlicedPicture(Image picture, Vector2 size)
    {
        (this.picture, Size) = (picture, size);
        var area = new Rect(0, 0, size.X, size.Y);
        Span<(Rect Patch, Rect Uv)> slices = stackalloc (Rect, Rect)[9];
        Slices(picture, area, slices);
        var middle = slices[4].Patch;
        Slice = new Borders(middle.X, area.Max.Y - middle.Max.Y, area.Max.X - middle.Max.X, middle.Y);
    }

    public override Vector2 Size { get; }

    public override bool PaintsOnAnyThread => picture.PaintsOnAnyThread;

    /// <summary>Where the middle lies, so that the window can tell what an opaque middle hides.</summary>
    public override Borders Slice { get; }

    /// <summary>Whether one more sprite may turn whole in this frame. Called on the main thread.</summary>
    public static bool MayPaint()
    {
        if (turningFrame != Clock.Frame)
            (turningFrame, turnedInFrame) = (Clock.Frame, 0);
        return turnedInFrame++ < MostTurnedWholeInAFrame;
    }

    /// <summary>The one picture of this picture at this size, for every sprite that shows it so.</summary>
    public static SlicedPicture Of(Image picture, Vector2 size)
    {
        lock (kept)
        {
            if (kept.TryGetValue((picture, size), out var known))
                return known;
            if (kept.Count >= MostKept)
                kept.Clear();
            return kept[(picture, size)] = new SlicedPicture(picture, size);
        }
    }

    /// <summary>
    /// Puts the nine slices of a picture stretched over an area with y up into <paramref name="slices"/>, row by row
    /// from the top, each with the part of the picture it shows (y down); gives the scale of the corners.
    /// </summary>
    public static float Slices(Image picture, Rect area, Span<(Rect Patch, Rect Uv)> slices)
    {
        var (edge, size) = (picture.Slice, picture.Size);
        // A picture sliced in one direction only grows as a whole in the other, so that round ends stay round.
        float scale =
            edge.Top + edge.Bottom == 0 ? area.Height / size.Y
            : edge.Left + edge.Right == 0 ? area.Width / size.X
            : 1;
        float sx = Math.Min(scale, area.Width / (edge.Left + edge.Right));
        float sy = Math.Min(scale, area.Height / (edge.Top + edge.Bottom));

        ReadOnlySpan<float> xs = [area.X, area.X + edge.Left * sx, area.Max.X - edge.Right * sx, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - edge.Top * sy, area.Y + edge.Bottom * sy, area.Y];
        ReadOnlySpan<float> us = [0, edge.Left / size.X, 1 - edge.Right / size.X, 1];
        ReadOnlySpan<float> vs = [0, edge.Top / size.Y, 1 - edge.Bottom / size.Y, 1];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            slices[row * 3 + column] = (
                Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row])),
                Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]))
            );
        }
        return scale;
    }

    public override void Prepare() => picture.Prepare();

    public override void Paint(SKCanvas canvas)
    {
        var area = new Rect(0, 0, Size.X, Size.Y);
        Span<(Rect Patch, Rect Uv)> slices = stackalloc (Rect, Rect)[9];
        Slices(picture, area, slices);
        foreach (var (patch, uv) in slices)
        {
            if (patch.Width <= 0 || patch.Height <= 0 || uv.Width <= 0 || uv.Height <= 0)
                continue;
            using var restore = new SKAutoCanvasRestore(canvas);
            // The slice's place with y down; it is cut on whole pixels, so that neighbours meet without a seam.
            var place = SKRect.Create(patch.X, area.Max.Y - patch.Max.Y, patch.Width, patch.Height);
            canvas.ClipRect(place, antialias: false);
            var part = uv.Min * picture.Size;
            canvas.Translate(place.Left, place.Top);
            canvas.Scale(place.Width / (uv.Width * picture.Size.X), place.Height / (uv.Height * picture.Size.Y));
            canvas.Translate(-part.X, -part.Y);
            picture.Paint(canvas);
        }
    }
}
