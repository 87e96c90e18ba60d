namespace PlumTide.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle, between bars.</summary>
/// <param name="Pixels">The screen's area in the window, with y down.</param>
public readonly record struct Letterbox(Rect Pixels)
{
    /// <summary>Pixels to a unit.</summary>
    public float Density => Pixels.Height / Screen.Shown.Height;

    /// <summary>From the game's screen to the window.</summary>
    public Matrix3x2 ToWindow =>
        new(Pixels.Width / Screen.Width, 0, 0, -Density, Pixels.X, Pixels.Max.Y - Screen.Apron * Density);

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        float density = Math.Min(windowWidth / Screen.Width, windowHeight / Screen.Shown.Height);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Shown.Size * density));
        var corner = Vector2.Truncate((new Vector2(windowWidth, windowHeight) - size) / 2);
        return new Letterbox(Rect.Between(corner, corner + size));
    }

    public Vector2 ToScreen(int x, int y) =>
        new Vector2(x - Pixels.X, Pixels.Max.Y - y) / Pixels.Size * Screen.Shown.Size - new Vector2(0, Screen.Apron);
}
