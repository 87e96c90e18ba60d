namespace Lumaris.Basic;

/// <summary>The older twin of <see cref="Luma.Point"/>; the two are never equal.</summary>
public record struct Point(int x, int y)
{
    public static Point One => new(1, 1);

    public void Set(int newX, int newY) => this = new(newX, newY);

    public void Set(float newX, float newY) => Set((int)newX, (int)newY);

    public void Set(Point point) => this = point;

    public override readonly string ToString() => new Luma.Point(x, y).ToString();

    public override readonly int GetHashCode() => new Luma.Point(x, y).GetHashCode();
}
