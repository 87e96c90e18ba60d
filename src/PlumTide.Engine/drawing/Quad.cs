namespace PlumTide.Engine;

/// <summary>Four points, in order round the edge.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Rect Bounds =>
        Rect.Between(
            Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)),
            Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D))
        );

    /// <summary>Top left, top right, bottom right and bottom left of an area with y up.</summary>
    public static Corners Of(Rect area) => new(new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y), area.Min);

    /// <summary>The same corners of a part of an image, where y is down.</summary>
    public static Corners OfImage(Rect part) =>
        new(part.Min, new(part.Max.X, part.Y), part.Max, new(part.X, part.Max.Y));

    public Corners Transform(in Matrix3x2 m) =>
        new(Vector2.Transform(A, m), Vector2.Transform(B, m), Vector2.Transform(C, m), Vector2.Transform(D, m));
}

/// <summary>One entry of the draw list.</summary>
/// <param name="Screen">Screen positions, with y up.</param>
/// <param name="Uv">The matching points of the image, from 0 to 1 with y down.</param>
/// <param name="Scale">Screen units for each unit of the image: how finely it is worth rasterising.</param>
public readonly record struct Quad(
    Image Image,
    Corners Screen,
    Corners Uv,
    Color Tint,
    Rect Clip,
    float Scale,
    bool Additive
);
