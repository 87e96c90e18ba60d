/*
 * Paints 55 bird kinds of 27 frames each onto bitmaps of their own, then checks that no frame has
 * solid pixels on its border and that no two frames share the same pixels. Paint hands over raw
 * bytes and TouchesEdge indexes into them, so both must keep to the same size and pixel layout.
 */
using SkiaSharp;

namespace PlumTide.Tests.PetRoom;

public class PetArtTests
{
    [Fact]
    public void EveryKindHasAllItsFramesAndNoneIsCutOffOrRepeated()
    {
        var art = new ArtFolder(Content.PathOf("art"));
        art.Register(new PetArt());
        var frames = (
            from kind in Enumerable.Range(1, 55)
            from frame in Enumerable.Range(1, 27)
            select $"bird_{kind}_{frame}"
        )
            .Select(name => (Name: name, Image: art.Find(PetArt.AtlasName, name)!))
            .ToList();

        var painted = frames.AsParallel().Select(frame => (frame.Name, Pixels: Paint(frame.Image))).ToList();

        string[] cutOff = [.. painted.Where(frame => TouchesEdge(frame.Pixels)).Select(frame => frame.Name).Order()];
        Assert.True(cutOff.Length == 0, "Cut off: " + string.Join(", ", cutOff));
        Assert.Equal(
            frames.Count,
            painted
                .DistinctBy(frame => Convert.ToHexString(System.Security.Cryptography.SHA1.HashData(frame.Pixels)))
                .Count()
        );
        // Kind 56 lies just past the last one, so the lookup has to give null and not some other
        // bird.
        Assert.Null(art.Find(PetArt.AtlasName, "bird_56_1"));
    }

    private static byte[] Paint(Image image)
    {
        using var bitmap = new SKBitmap(PetArt.Size, PetArt.Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        image.Paint(canvas);
        return bitmap.Bytes;
    }

    private static bool TouchesEdge(byte[] pixels)
    {
        const int last = PetArt.Size - 1;
        return Enumerable
            .Range(0, PetArt.Size)
            .Any(i => IsSolid(i, 0) || IsSolid(i, last) || IsSolid(0, i) || IsSolid(last, i));

        // Rows follow one another at four bytes a pixel with alpha last, so (1, 0) reads byte 7;
        // alpha up to 240 passes as a soft edge.
        bool IsSolid(int x, int y) => pixels[(y * PetArt.Size + x) * 4 + 3] > 240;
    }
}
