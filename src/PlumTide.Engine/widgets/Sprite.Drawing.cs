/*
 * Draws the sprite's picture as one quad, nine slices or a fan of wedges, cut down to the fill
 * amount. Draw settles the picture and the area, then hands over to DrawRadial, DrawSliced or
 * DrawPatch; slices also end in DrawPatch, which cuts patch and image coordinates alike. Mirroring
 * comes last, on finished corners, so a flip turns the direction of the fill as well.
 */
namespace PlumTide.Engine;

public sealed partial class Sprite
{
    /// <summary>
    /// Eighth turns end on the corners and side middles of the square, so no wedge has to bend
    /// round a corner.
    /// </summary>
    private const int RadialWedges = 8;

    /// <summary>
    /// The fill is tested first, so an empty sprite is not made to look up its name.
    /// </summary>
    internal override bool ShowsNothing => FillAmount <= 0 || Image is null;

    protected override void Draw(DrawContext context)
    {
        if (FillAmount <= 0 || Image is not { } picture || Area.IsEmpty)
            return;
        if (Silhouette)
            picture = picture.Silhouette;
        var ratio = Size / picture.Size;
        // With KeepAspect, a 200 by 100 picture in a 100 by 100 sprite has ratios 0.5 and 1; the
        // smaller gives 100 by 50.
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
        // A whole sliced picture that has stayed the same size is one picture, painted at that size.
        if (FillAmount >= 1 && !Hollow && Whole(picture, area.Size) is { } whole)
        {
            context.Add(whole, Mirror(Corners.Of(area), area), Corners.OfImage(Rect.Unit), Color);
            return;
        }
        Span<(Rect Patch, Rect Uv)> slices = stackalloc (Rect, Rect)[9];
        float scale = SlicedPicture.Slices(picture, area, slices);
        for (int i = 0; i < slices.Length; i++)
        {
            if (Hollow && i == 4)
                continue;
            DrawPatch(context, picture, area, slices[i].Patch, slices[i].Uv, scale);
        }
    }

    /// <summary>
    /// The picture painted whole, once the sprite has shown it at this size for long enough; none before. A screen of
    /// panels that come to rest together turns whole over a few frames, as painting each takes a while.
    /// </summary>
    private SlicedPicture? Whole(Image picture, Vector2 size)
    {
        // Another picture or size restarts the count, so a sprite that keeps resizing stays in
        // slices.
        if (steadiness is not var (shown, shownSize, since, whole) || shown != picture || shownSize != size)
        {
            steadiness = (picture, size, Clock.Frame, null);
            return null;
        }
        if (whole is null && Clock.Frame - since >= SlicedPicture.FramesBeforeWhole && SlicedPicture.MayPaint())
            steadiness = (picture, size, since, whole = SlicedPicture.Of(picture, size));
        return whole;
    }

    private void DrawPatch(DrawContext context, Image picture, Rect area, Rect patch, Rect uv, float stretch)
    {
        var shown = FillAmount < 1 ? patch.Intersect(FilledPart(area)) : patch;
        if (shown.IsEmpty)
            return;
        // Image rows run downwards, so the vertical share is measured from the top. A quarter
        // filled from the right of a patch 100 wide starts at 75, so from.X is 0.75 and a uv of
        // the whole image gives 0.75 to 1.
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
        // A fill of 0.3 gives wedges ending at 0.125, 0.25 and 0.3; repeating the last corner
        // makes each quad a triangle.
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
        // Sine goes to x and cosine to y, so turn 0 points up and 0.25 right. Dividing by the
        // larger coordinate pushes the point out to the square's edge: 0.125 gives (1, 1).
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
