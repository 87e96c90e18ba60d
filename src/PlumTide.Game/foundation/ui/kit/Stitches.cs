using SkiaSharp;

namespace PlumTide.Foundation;

/// <summary>A dashed seam round a panel, whose stitches keep their length at any size.</summary>
public sealed class Stitches : Widget
{
    private const float CornerSize = 28;
    private const float Inset = 2;
    private const float Pitch = 15;

    /// <summary>Seams by half their side's length and half their panel's depth, shared by panels of a size.</summary>
    private static readonly Dictionary<Vector2, Seam> made = [];

    /// <summary>The seam of the top and bottom sides and that of the left and right, for the size they were made at.</summary>
    private (Vector2 Size, Seam Across, Seam Down)? seams;

    protected override void Draw(DrawContext context)
    {
        if (
            ArtLibrary.Find("ui", "ui_stitch") is not { } stitch
            || ArtLibrary.Find("ui", "ui_stitch_corner") is not { } corner
        )
            return;
        if (seams is not { } shown || shown.Size != Size)
            seams = shown = (
                Size,
                SeamOf(corner, stitch, Size / 2),
                SeamOf(corner, stitch, new(Height / 2, Width / 2))
            );
        var whole = Corners.OfImage(Rect.Unit);
        for (int side = 0; side < 4; side++)
        {
            // Each side is drawn as the top one, and turned into place.
            var seam = side % 2 == 0 ? shown.Across : shown.Down;
            var turn = Matrix3x2.CreateRotation(side * MathF.PI / 2);
            context.Add(seam, Corners.Of(seam.Area).Transform(turn), whole, Color);
        }
    }

    private static Seam SeamOf(Image corner, Image stitch, Vector2 half)
    {
        lock (made)
        {
            if (!made.TryGetValue(half, out var seam))
                made[half] = seam = new Seam(corner, stitch, half);
            return seam;
        }
    }

    /// <summary>
    /// One side of the seam as the top side, painted as a single picture: the corner at its start and the stitches
    /// spread along it, so that a panel draws four pictures and not a hundred.
    /// </summary>
    private sealed class Seam : Image
    {
        private readonly (Image Image, Rect Area)[] parts;

        /// <param name="half">Half the side's length, and half the panel's depth from this side to the opposite one.</param>
        public Seam(Image corner, Image stitch, Vector2 half)
        {
            float run = 2 * (half.X - CornerSize);
            int count = Math.Max(0, (int)MathF.Round(run / Pitch));
            // A loop rather than a query over the parts, which would be compiled as the first panel is painted.
            parts = new (Image, Rect)[1 + count];
            parts[0] = (corner, new Rect(-half.X, half.Y - CornerSize, CornerSize, CornerSize));
            for (int i = 0; i < count; i++)
                parts[1 + i] = (
                    stitch,
                    Rect.Around(new(run * ((i + 0.5f) / count - 0.5f), half.Y - Inset), stitch.Size)
                );
            var (min, max) = (parts[0].Area.Min, parts[0].Area.Max);
            foreach (var (_, area) in parts)
                (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
            Area = Rect.Between(min, max);
            PaintsOnAnyThread = corner.PaintsOnAnyThread && stitch.PaintsOnAnyThread;
        }

        /// <summary>Where the picture lies in the panel's space, with y up.</summary>
        public Rect Area { get; }

        public override Vector2 Size => Area.Size;

        public override bool PaintsOnAnyThread { get; }

        public override void Prepare()
        {
            parts[0].Image.Prepare();
            if (parts.Length > 1)
                parts[1].Image.Prepare();
        }

        public override void Paint(SKCanvas canvas)
        {
            foreach (var (image, area) in parts)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                // The picture is painted with y down, from the top of the seam.
                canvas.Translate(area.X - Area.X, Area.Max.Y - area.Max.Y);
                canvas.Scale(area.Width / image.Size.X, area.Height / image.Size.Y);
                image.Paint(canvas);
            }
        }
    }
}
