namespace PlumTide.Engine;

public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>The screen as the game sees it, whatever the window's size: origin bottom left, y up.</summary>
public static class Screen
{
    public const float ShortSide = 480;
    public const float LongSide = 800;

    public static Orientation Orientation { get; set; }

    public static float Width => Orientation == Orientation.Portrait ? ShortSide : LongSide;
    public static float Height => Orientation == Orientation.Portrait ? LongSide : ShortSide;
    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The height of a strip below the screen that the window shows as well. Scenes are laid out without it.</summary>
    public static float Apron { get; set; }

    /// <summary>The screen with its apron.</summary>
    public static Rect Shown => new(0, -Apron, Width, Height + Apron);
}
