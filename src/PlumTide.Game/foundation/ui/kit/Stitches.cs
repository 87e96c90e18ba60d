namespace PlumTide.Foundation;

/// <summary>A dashed seam round a panel, whose stitches keep their length at any size.</summary>
public sealed class Stitches : Widget
{
    private const float CornerSize = 28;
    private const float Inset = 2;
    private const float Pitch = 15;

    protected override void Draw(DrawContext context)
    {
        if (
            ArtLibrary.Find("ui", "ui_stitch") is not { } stitch
            || ArtLibrary.Find("ui", "ui_stitch_corner") is not { } corner
        )
            return;
        var whole = Corners.OfImage(Rect.Unit);
        for (int side = 0; side < 4; side++)
        {
            // Each side is drawn as the top one, and turned into place.
            var turn = Matrix3x2.CreateRotation(side * MathF.PI / 2);
            var half = (side % 2 == 0 ? Size : new Vector2(Height, Width)) / 2;
            context.Add(
                corner,
                Corners.Of(new Rect(-half.X, half.Y - CornerSize, CornerSize, CornerSize)).Transform(turn),
                whole,
                Color
            );

            float run = 2 * (half.X - CornerSize);
            int count = (int)MathF.Round(run / Pitch);
            for (int i = 0; i < count; i++)
                context.Add(
                    stitch,
                    Corners
                        .Of(Rect.Around(new(run * ((i + 0.5f) / count - 0.5f), half.Y - Inset), stitch.Size))
                        .Transform(turn),
                    whole,
                    Color
                );
        }
    }
}
