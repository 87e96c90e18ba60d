using SkiaSharp;

namespace PlumTide.Engine;

/// <summary>A picture made of pixels, such as a download or a screen capture. A pixel is one unit.</summary>
public sealed class BitmapImage : Image
{
    private readonly SKImage pixels;

    private BitmapImage(SKImage pixels)
    {
        this.pixels = pixels;
        Size = new Vector2(pixels.Width, pixels.Height);
    }

    /// <summary>Reads a PNG or JPEG file's bytes. Null when they are not a picture.</summary>
    public static BitmapImage? Decode(ReadOnlySpan<byte> bytes) =>
        !bytes.IsEmpty && SKImage.FromEncodedData(bytes) is { } pixels ? new BitmapImage(pixels) : null;

    public override Vector2 Size { get; }

    public override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(pixels, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
