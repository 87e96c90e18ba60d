using SkiaSharp;

namespace Luma;

/// <summary>Recognises the picture that stands in for one that could not be loaded.</summary>
public static class ExtensionMethod
{
    private const int MissingPictureSide = 8;

    /// <summary>A page whose reply is no picture. While it is empty, nothing is fetched.</summary>
    public static string examplePageUrl = "";

    /// <summary><see cref="bogusTexture"/> has been obtained.</summary>
    public static bool ready;
    public static Image? bogusTexture;

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    /// <summary>A small magenta square.</summary>
    public static Image MissingPicture => field ??= Square(MissingPictureSide, SKColors.Magenta);

    /// <summary>
    /// No picture at all counts as bogus here, whereas matchesCurrentErrorImage answers false for
    /// null.
    /// </summary>
    public static bool isBogus(Image? texture) => texture is null || Equivalent(Png(texture), Png(MissingPicture));

    public static bool Equivalent(byte[] a, byte[] b) => a.AsSpan().SequenceEqual(b);

    /// <summary>
    /// Overwrites the flag each time, so a later failed attempt sets ready back to false.
    /// </summary>
    public static void Init() => ready = obtainExampleBogusTexture();

    /// <summary>Loads the example page as a picture. The game stands still meanwhile.</summary>
    public static bool obtainExampleBogusTexture()
    {
        Log.Info("obtaining an example bogus texture by trying to load an HTML page as a texture");
        // Set before anything can fail, so after an early return bogusTexture is a white pixel,
        // not null.
        bogusTexture = Square(1, SKColors.White);
        if (examplePageUrl == "")
            return false;

        var download = WebRequest.Get(examplePageUrl);
        download.Finish(patience);
        if (download.Error is not null)
            return false;
        // A reply that cannot be decoded is the expected case, and the magenta square then becomes
        // the picture to compare with.
        bogusTexture = BitmapImage.Decode(download.Bytes) ?? MissingPicture;
        Log.Info($"bogusTexture {examplePageUrl},{bogusTexture.Size.Y},{bogusTexture.Size.X}");
        return true;
    }

    public static bool matchesCurrentErrorImage(Image? texture)
    {
        if (texture is null)
            return false;
        if (!ready)
        {
            Log.Info(
                "ExtensionMethod matchesCurrentErrorImage was called before the error image had been cached. "
                    + "To avoid this, call ExtensionMethod.Init() earlier in your code. "
                    + "If the error texture has been successfully cached, ExtensionMethod.ready will be true. "
                    + "We will now block for a moment while caching the error image."
            );
            // The result is not checked. After a failure the comparison below uses the white
            // pixel, and the next call tries again.
            Init();
        }
        // Both sides are painted and encoded by the same code, so the format in which a picture
        // was first stored plays no part.
        return bogusTexture is not null && Equivalent(Png(texture), Png(bogusTexture));
    }

    /// <summary>The picture's PNG bytes as source code.</summary>
    public static string asPNGDeclaration(Image texture) =>
        "new byte[] {" + string.Concat(Png(texture).Select(value => $"{value},")) + "};";

    private static BitmapImage Square(int side, SKColor color) =>
        BitmapImage.Decode(Png(new Vector2(side), canvas => canvas.Clear(color)))!;

    internal static byte[] Png(Image image) => Png(image.Size, image.Paint);

    private static byte[] Png(Vector2 size, Action<SKCanvas> paint)
    {
        // Fractional sizes are rounded up so that no edge is cut: 7.2 by 5 is painted on 8 by 5
        // pixels.
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)));
        paint(surface.Canvas);
        using var picture = surface.Snapshot();
        using var file = picture.Encode();
        return file.ToArray();
    }
}
