/*
 * Holds a whole-number coordinate pair that compares by its parts. Being a struct, it is copied on
 * assignment, so Set changes just the copy it is called on.
 */
namespace Luma;

/// <summary>A point of whole numbers. Fractions are cut toward zero.</summary>
public struct Point(int x, int y) : IEquatable<Point>
{
    public int x = x;
    public int y = y;

    public static Point One => new(1, 1);
    public static Point Zero => default;

    public static bool operator ==(Point a, Point b) => a.Equals(b);

    public static bool operator !=(Point a, Point b) => !a.Equals(b);

    public readonly Point Clone() => this;

    public void Set(int newX, int newY) => this = new(newX, newY);

    public void Set(float newX, float newY) => Set((int)newX, (int)newY);

    public void Set(Vector2 vector) => Set(vector.X, vector.Y);

    public void Set(Point point) => this = point;

    public readonly bool Equals(Point other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? other) => other is Point point && Equals(point);

    /// <summary>
    /// Points mirrored in y share a hash, as (1, 2) and (1, -2) do; Equals then tells them apart.
    /// </summary>
    public override readonly int GetHashCode() => (x + y) ^ (x - y);

    public override readonly string ToString() => $"({x}, {y})";
}
