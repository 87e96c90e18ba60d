using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace PlumTide.Desktop;

/// <summary>
/// The pixels of one raster: painted with a rim of one pixel all round, and read for the parts that are clear or opaque.
/// </summary>
internal static class PaintedPixels
{
    /// <summary>The most pixels, in bytes, that are painted into pooled memory: a picture of 256 by 256.</summary>
    private const int MostPooledBytes = 256 * 256 * 4;

    /// <summary>The size of a raster, with a rim of one pixel all round.</summary>
    public static (int Width, int Height) SizeFor(Image image, Vector2 scale, Vector2 shift)
    {
        var size = image.Size * scale;
        return (WholePixels(size.X + shift.X) + 2, WholePixels(size.Y + shift.Y) + 2);

        static int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
    }

    /// <summary>
    /// The whole picture, or the middle of a sliced one, where every pixel that filtering can reach is opaque. Anything
    /// drawn wholly under such a part need not be drawn.
    /// </summary>
    public static Rect OpaquePart(Image image, Vector2 scale, Vector2 shift, int width, int height, byte[] painted)
    {
        var slice = image.Slice;
        var size = image.Size;
        Rect[] candidates = slice.IsEmpty
            ? [Rect.Unit]
            :
            [
                Rect.Unit,
                Rect.Between(
                    new(slice.Left / size.X, slice.Top / size.Y),
                    new(1 - slice.Right / size.X, 1 - slice.Bottom / size.Y)
                ),
            ];
        var pixels = MemoryMarshal.Cast<byte, uint>(painted.AsSpan());
        foreach (var part in candidates)
        {
            if (part.IsEmpty)
                continue;
            // One pixel more on every side, which filtering blends in at the part's edge.
            var min = Vector2.One + shift + part.Min * size * scale;
            var max = Vector2.One + shift + part.Max * size * scale;
            var (left, top) = ((int)MathF.Floor(min.X) - 1, (int)MathF.Floor(min.Y) - 1);
            var (right, bottom) = ((int)MathF.Ceiling(max.X) + 1, (int)MathF.Ceiling(max.Y) + 1);
            if (left < 0 || top < 0 || right > width || bottom > height)
                continue;
            if (!IsAnyClear(pixels, width, left, top, right, bottom))
                return part;
        }
        return default;
    }

    private static bool IsAnyClear(ReadOnlySpan<uint> pixels, int width, int left, int top, int right, int bottom)
    {
        // Rgba8888 read as little-endian words keeps alpha in the top byte.
        for (int y = top; y < bottom; y++)
        {
            if (pixels.Slice(y * width + left, right - left).ContainsAnyExceptInRange(0xFF000000u, uint.MaxValue))
                return true;
        }
        return false;
    }

    /// <summary>Paints a picture with a rim of one pixel all round, and gives the part of it that is seen.</summary>
    public static unsafe Rect Paint(Image image, Vector2 scale, Vector2 shift, int width, int height, byte[] into)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* start = into)
        {
            using var surface = SKSurface.Create(format, (nint)start);
            surface.Canvas.Clear();
            surface.Canvas.Translate(1 + shift.X, 1 + shift.Y);
            surface.Canvas.Scale(scale.X, scale.Y);
            try
            {
                image.Paint(surface.Canvas);
            }
            finally
            {
                RepeatEdges(into, width, height);
            }
        }
        return SeenPart(image.Size * scale, shift, width, height, into);
    }

    /// <summary>
    /// The part of a painted picture, from 0 to 1, outside which every pixel is clear, with one pixel more all round for
    /// the filtering that blends its edge; none when every pixel is clear.
    /// </summary>
    private static Rect SeenPart(Vector2 size, Vector2 shift, int width, int height, byte[] painted)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(painted.AsSpan(0, width * height * sizeof(uint)));
        int top = 0;
        while (top < height && FirstSeen(pixels.Slice(top * width, width)) < 0)
            top++;
        if (top == height)
            return default;
        int bottom = height - 1;
        while (FirstSeen(pixels.Slice(bottom * width, width)) < 0)
            bottom--;
        // Each row is searched only as far in from its ends as the rows before have not reached.
        int left = width;
        int right = -1;
        for (int y = top; y <= bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (left > 0 && FirstSeen(row[..left]) is >= 0 and var first)
                left = first;
            if (right < width - 1 && LastSeen(row[(right + 1)..]) is >= 0 and var last)
                right += 1 + last;
        }
        // Pixel i covers i to i + 1, and the picture begins one pixel in, moved by its shift.
        var origin = Vector2.One + shift;
        var min = (new Vector2(left - 1, top - 1) - origin) / size;
        var max = (new Vector2(right + 2, bottom + 2) - origin) / size;
        return Rect.Between(
            Vector2.Clamp(min, Vector2.Zero, Vector2.One),
            Vector2.Clamp(max, Vector2.Zero, Vector2.One)
        );
    }

    // Rgba8888 read as little-endian words keeps alpha in the top byte: a pixel is seen when that is not 0.
    private static int FirstSeen(ReadOnlySpan<uint> pixels) => pixels.IndexOfAnyInRange(0x01000000u, uint.MaxValue);

    private static int LastSeen(ReadOnlySpan<uint> pixels) => pixels.LastIndexOfAnyInRange(0x01000000u, uint.MaxValue);

    /// <summary>
    /// Pixels for a worker to paint into. Those of a large picture are not pooled: a pool would keep them for the rest of
    /// the run, while a large picture is seldom painted again.
    /// </summary>
    public static byte[] Rent(int bytes) =>
        bytes <= MostPooledBytes ? ArrayPool<byte>.Shared.Rent(bytes) : GC.AllocateUninitializedArray<byte>(bytes);

    public static void Return(byte[] pixels)
    {
        if (pixels.Length <= MostPooledBytes)
            ArrayPool<byte>.Shared.Return(pixels);
    }

    /// <summary>Copies the outermost pixels into the one-pixel rim, so that filtering leaves no seam between tiles.</summary>
    private static void RepeatEdges(byte[] pixels, int width, int height)
    {
        var all = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (int y = 1; y < height - 1; y++)
        {
            var row = all.Slice(y * width, width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        all.Slice(width, width).CopyTo(all);
        all.Slice((height - 2) * width, width).CopyTo(all[((height - 1) * width)..]);
    }
}
