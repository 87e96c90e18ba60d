using SkiaSharp;

namespace PlumTide.Desktop;

/// <summary>The game's emblem for the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    private static readonly Task<SKBitmap> painting = Task.Run(Paint);

    /// <summary>The emblem, painted on another thread from the first time this is asked for.</summary>
    public static Task<SKBitmap> Painted => painting;

    private static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (ArtLibrary.Find("window", "window_icon") is { } emblem)
        {
            canvas.Scale(Side / emblem.Size.X);
            emblem.Paint(canvas);
        }
        return bitmap;
    }

    public static void Set(nint window, SKBitmap icon)
    {
        nint surface = Sdl.CreateSurface(
            icon.GetPixels(),
            Side,
            Side,
            depth: 32,
            icon.RowBytes,
            0xFF,
            0xFF00,
            0xFF0000,
            0xFF000000
        );
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
