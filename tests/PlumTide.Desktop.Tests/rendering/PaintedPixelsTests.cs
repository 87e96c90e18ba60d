/*
 * Paints small test pictures into a byte buffer and checks two rectangles worked out from it: the
 * part that is seen, and the part that is opaque enough to hide what lies behind. Filled supplies
 * a picture of 10 by 10 units with one rectangle in it, and Painted runs the sizing, painting and
 * opacity steps on it in turn. Both rectangles are fractions of the picture, so 3 units of 10 is
 * 0.3 at any scale.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace PlumTide.Desktop.Tests;

public sealed class PaintedPixelsTests
{
    /// <summary>A picture ten units square with one rectangle filled.</summary>
    private sealed class Filled(Rect area, byte alpha = 255, Borders slice = default) : Image
    {
        public override Vector2 Size => new(10, 10);

        public override Borders Slice => slice;

        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = new SKColor(200, 100, 50, alpha) };
            canvas.DrawRect(SKRect.Create(area.X, area.Y, area.Width, area.Height), paint);
        }
    }

    /// <summary>
    /// The order matters: SizeFor gives the size of the buffer, at four bytes a pixel, Paint fills
    /// it, and OpaquePart is then handed the filled bytes. The pixels are returned as one uint
    /// each, row after row.
    /// </summary>
    private static (Rect Seen, Rect Opaque, uint[] Pixels, int Width) Painted(Image image, float scale = 1)
    {
        var (width, height) = PaintedPixels.SizeFor(image, new Vector2(scale), default);
        var bytes = new byte[width * height * sizeof(uint)];
        var seen = PaintedPixels.Paint(image, new Vector2(scale), default, width, height, bytes);
        var opaque = PaintedPixels.OpaquePart(image, new Vector2(scale), default, width, height, bytes);
        return (seen, opaque, MemoryMarshal.Cast<byte, uint>(bytes).ToArray(), width);
    }

    /// <summary>
    /// Fractions such as 0.3 - 0.1 are not exact in floats, so each edge may be off by 0.001, far
    /// less than a pixel at the scales used here.
    /// </summary>
    private static void AssertNear(Rect expected, Rect actual)
    {
        Assert.Equal(expected.Min.X, actual.Min.X, 0.001f);
        Assert.Equal(expected.Min.Y, actual.Min.Y, 0.001f);
        Assert.Equal(expected.Max.X, actual.Max.X, 0.001f);
        Assert.Equal(expected.Max.Y, actual.Max.Y, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WhatIsSeenIsThePaintedPartWithAPixelMoreForFiltering(float scale)
    {
        // The fill covers 3 to 7 across and 2 to 6 down. With a pixel more on each side, what is
        // seen runs from 0.2 to 0.8 across at scale 1, and from 0.25 to 0.75 at scale 2.
        var (seen, opaque, _, _) = Painted(new Filled(new Rect(3, 2, 4, 4)), scale);

        // A pixel of the raster is a tenth of the picture at scale 1 and a twentieth at scale 2.
        float pixel = 0.1f / scale;
        AssertNear(Rect.Between(new(0.3f - pixel, 0.2f - pixel), new(0.7f + pixel, 0.6f + pixel)), seen);
        Assert.True(opaque.IsEmpty, "a picture with clear margins hides nothing whole");
    }

    [Fact]
    public void AClearPictureIsNotSeenAtAll()
    {
        var (seen, opaque, _, _) = Painted(new Filled(new Rect(3, 2, 4, 4), alpha: 0));

        Assert.True(seen.IsEmpty);
        Assert.True(opaque.IsEmpty);
    }

    [Fact]
    public void APictureFilledToItsEdgesIsOpaqueAndItsRimRepeatsTheEdge()
    {
        // The fill reaches every edge, so the extra pixel for filtering must not carry either
        // rectangle past the unit square. Index width + 1 is the second pixel of the second row,
        // the first one inside a rim one pixel wide.
        var (seen, opaque, pixels, width) = Painted(new Filled(new Rect(0, 0, 10, 10)));

        Assert.Equal(Rect.Unit, seen);
        Assert.Equal(Rect.Unit, opaque);
        // So that filtering at the edge of a tile blends in the picture's own colour, not the page's clear.
        Assert.All(pixels, pixel => Assert.Equal(pixels[width + 1], pixel));
    }

    // The middle of this sliced picture runs from 2 to 8; filtering blends in a pixel beyond it, which must be opaque too.
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ASlicedPictureOpaqueOnlyInItsMiddleHidesWithItsMiddle(float fillFrom, bool hides)
    {
        // From 1, the fill runs to 9 and covers the middle with a unit to spare, which is one
        // pixel at scale 1. From 2, it ends at 8, exactly with the middle, and the pixel beyond is
        // clear, so nothing is hidden.
        var filled = new Rect(fillFrom, fillFrom, 10 - 2 * fillFrom, 10 - 2 * fillFrom);
        var (_, opaque, _, _) = Painted(new Filled(filled, slice: new Borders(2, 2, 2, 2)));

        if (hides)
            AssertNear(Rect.Between(new(0.2f, 0.2f), new(0.8f, 0.8f)), opaque);
        else
            Assert.True(opaque.IsEmpty);
    }

    /// <summary>
    /// An alpha of 254 is one step below full, so even the slightest transparency must count as not
    /// opaque, though the picture is seen whole.
    /// </summary>
    [Theory]
    [InlineData(128)]
    [InlineData(254)]
    public void APartlyClearPictureHidesNothing(byte alpha)
    {
        var (seen, opaque, _, _) = Painted(new Filled(new Rect(0, 0, 10, 10), alpha));

        Assert.Equal(Rect.Unit, seen);
        Assert.True(opaque.IsEmpty);
    }
}
