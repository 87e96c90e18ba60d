namespace PlumTide.Dev;

/// <summary>The moving sprites that both the bare window and the engine draw, so that the two do the same work.</summary>
internal static class Swarm
{
    public const int Count = 300;
    public const int Side = 52;

    private const int Columns = 15;

    /// <summary>The middle of a sprite, from a corner of the screen.</summary>
    public static Vector2 Position(int index, long frame)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var (sin, cos) = MathF.SinCos(frame / 20f + index);
        return new Vector2(44 + column * 28, 44 + row * 37) + new Vector2(cos, sin) * 16;
    }
}
