namespace Lumaris.Basic;

/// <summary>Conversions between vectors, rectangles and points. A vector's z stands for a rectangle's width.</summary>
public static class Vector
{
    public static Vector3 Clone(Vector3 vector) => vector;

    public static Vector2 ToVector2(Rect rect) => rect.Min;

    public static Vector3 ToVector3(Rect rect) => new(rect.Min, rect.Width);

    public static Vector3 ToVector3(Point point) => new(point.x, point.y, 0);

    public static Rect ToRect(Vector3 vector) => new(vector.X, vector.Y, vector.Z, 0);

    public static Rect ToRect(Vector2 vector) => new(vector.X, vector.Y, 0, 0);

    public static Point ToPoint(Vector2 vector) => new((int)vector.X, (int)vector.Y);
}
