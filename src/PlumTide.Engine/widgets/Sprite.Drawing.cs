namespace PlumTide.Engine;

public sealed partial class Sprite
{
    private const int RadialWedges = 8;

    protected override void Draw(DrawContext context)
    {
        if (FillAmount <= 0 || Image is not { } picture || Area.IsEmpty)
            return;
        if (Silhouette)
            picture = picture.Silhouette;
        var ratio = Size / picture.Size;
        var area = KeepAspect ? AreaOf(picture.Size * Math.Min(ratio.X, ratio.Y)) : Area;

        if (Fill == Fill.Radial && FillAmount < 1)
            DrawRadial(context, picture, area);
        else if (picture.Slice.IsEmpty || KeepAspect)
            DrawPatch(context, picture, area, area, Rect.Unit, Stretch(picture, area));
        else
            DrawSliced(context, picture, area);
    }

    private static float Stretch(Image picture, Rect area) =>
        Math.Max(area.Width / picture.Size.X, area.Height / picture.Size.Y);

    private void DrawSliced(DrawContext context, Image picture, Rect area)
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
            if (Hollow && row == 1 && column == 1)
                continue;
            var patch = Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
            var uv = Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
            DrawPatch(context, picture, area, patch, uv, scale);
        }
    }

    private void DrawPatch(DrawContext context, Image picture, Rect area, Rect patch, Rect uv, float stretch)
    {
        var shown = FillAmount < 1 ? patch.Intersect(FilledPart(area)) : patch;
        if (shown.IsEmpty)
            return;
        var from = new Vector2(shown.X - patch.X, patch.Max.Y - shown.Max.Y) / patch.Size;
        var min = uv.Min + from * uv.Size;
        var part = Rect.Between(min, min + shown.Size / patch.Size * uv.Size);
        context.Add(picture, Mirror(Corners.Of(shown), area), Corners.OfImage(part), Color, stretch);
    }

    private Rect FilledPart(Rect area)
    {
        var size = area.Size * (Fill == Fill.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));
        return InvertFill ? Rect.Between(area.Max - size, area.Max) : Rect.Between(area.Min, area.Min + size);
    }

    private void DrawRadial(DrawContext context, Image picture, Rect area)
    {
        var toArea = Matrix3x2.CreateScale(area.Size / 2) * Matrix3x2.CreateTranslation(area.Center);
        var toImage = Matrix3x2.CreateScale(0.5f, -0.5f) * Matrix3x2.CreateTranslation(0.5f, 0.5f);
        for (float turn = 0; turn < FillAmount; turn += 1f / RadialWedges)
        {
            var end = OnSquare(Math.Min(turn + 1f / RadialWedges, FillAmount));
            var wedge = new Corners(Vector2.Zero, OnSquare(turn), end, end);
            context.Add(
                picture,
                Mirror(wedge.Transform(toArea), area),
                wedge.Transform(toImage),
                Color,
                Stretch(picture, area)
            );
        }
    }

    private Vector2 OnSquare(float turn)
    {
        var (x, y) = MathF.SinCos((InvertFill ? -turn : turn) * MathF.Tau);
        return new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
    }

    private Corners Mirror(in Corners corners, Rect area) =>
        Flip == Flip.None
            ? corners
            : corners.Transform(
                Matrix3x2.CreateScale(Flip == Flip.Vertical ? 1 : -1, Flip == Flip.Horizontal ? 1 : -1, area.Center)
            );
}
