using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace PlumTide.Desktop;

// Pictures painted on spare cores, and how they reach the pages.
internal sealed partial class TextureCache
{
    /// <summary>How long a frame may spend putting sharpened pictures into pages; the rest wait for the next.</summary>
    private static readonly TimeSpan TakingTimeInAFrame = TimeSpan.FromMilliseconds(1);

    /// <summary>How long pixels painted ahead wait for a frame to show them before they are let go: about a minute.</summary>
    private const long FramesToHold = 60 * 60;

    /// <summary>Has a worker paint a raster of just this scale, unless one is already doing so.</summary>
    /// <param name="isHeld">Whether its pixels wait for the first frame that shows it, rather than go into a page when done.</param>
    /// <param name="isWanted">Whether a frame is about to wait for it or show it, so that it goes before work for later.</param>
    private void SharpenLater(
        Image image,
        Vector2 scale,
        Vector2 shift,
        TexturePage? beside,
        bool isHeld = false,
        bool isWanted = false
    )
    {
        if (PendingIndex(image, scale, shift) is >= 0 and var pending)
        {
            // Pixels held for a frame that shows them at just this size are wanted now, not once they are let go.
            if (sharpening[pending].HeldUntil > 0)
                sharpening[pending] = sharpening[pending] with { Beside = beside, HeldUntil = 0 };
            return;
        }
        var (width, height) = PaintedPixels.SizeFor(image, scale, shift);
        var painted = PaintedPixels.Rent(width * height * sizeof(uint));
        // A picture whose painting fails is drawn whole, as far as it was painted.
        var seen = new StrongBox<Rect>(Rect.Unit);
        Action paint = () => seen.Value = PaintedPixels.Paint(image, scale, shift, width, height, painted);
        var job = isWanted ? SpareCores.StartFirst(paint) : SpareCores.Start(paint);
        long heldUntil = isHeld ? frame + FramesToHold : 0;
        sharpening.Add(new Sharpening(image, scale, shift, width, height, painted, seen, job, beside, heldUntil));
    }

    /// <summary>
    /// Puts the pictures that workers have finished into pages, for as long as a frame can spare. It comes after the frame
    /// has chosen its rasters, so that making room keeps the pages that the frame draws from.
    /// </summary>
    /// <returns>Whether any was taken.</returns>
    public bool TakeSharpened()
    {
        long started = Stopwatch.GetTimestamp();
        bool took = false;
        for (int i = 0; i < sharpening.Count && Stopwatch.GetElapsedTime(started) < TakingTimeInAFrame; )
        {
            var done = sharpening[i];
            if (!done.Job.IsDone || done.HeldUntil > frame)
            {
                i++;
                continue;
            }
            sharpening.RemoveAt(i);
            if (done.HeldUntil == 0)
                Take(done);
            else
                PaintedPixels.Return(done.Pixels);
            took = true;
        }
        return took;
    }

    /// <summary>
    /// Which of the workers' pictures is this one at just this scale and shift, or with no shift given, near this
    /// scale; -1 for none.
    /// </summary>
    private int PendingIndex(Image image, Vector2 scale, Vector2? shift)
    {
        for (int i = 0; i < sharpening.Count; i++)
        {
            var pending = sharpening[i];
            if (
                pending.Image == image
                && (
                    shift is { } exact
                        ? IsExact(image, pending.Scale, pending.Shift, scale, exact)
                        : IsNear(pending.Scale, scale)
                )
            )
                return i;
        }
        return -1;
    }

    /// <summary>The raster that a worker is painting of just this scale and shift, waited for now.</summary>
    private Raster? Awaited(Image image, Vector2 scale, Vector2 shift) =>
        PendingIndex(image, scale, shift) is >= 0 and var i ? TakeAt(i) : null;

    /// <summary>A raster that a worker is painting near this scale, waited for now: it has had a head start.</summary>
    private Raster? Awaited(Image image, Vector2 scale) =>
        PendingIndex(image, scale, shift: null) is >= 0 and var i ? TakeAt(i) : null;

    private Raster TakeAt(int index)
    {
        if (Defers)
        {
            hasDeferred = true;
            return Unpainted;
        }
        var done = sharpening[index];
        sharpening.RemoveAt(index);
        return Take(done);
    }

    /// <summary>Waits for a worker's picture if need be, and puts it into a page.</summary>
    private Raster Take(Sharpening done)
    {
        try
        {
            done.Job.Finish();
        }
        catch (ArtException error)
        {
            Log.Fault(error.Message);
        }
        var beside = done.HeldUntil == 0 ? done.Beside : lastUsed;
        var raster = Place(
            done.Image,
            done.Scale,
            done.Shift,
            done.Width,
            done.Height,
            done.Pixels,
            done.Seen.Value,
            beside
        );
        PaintedPixels.Return(done.Pixels);
        return raster;
    }

    /// <summary>A raster being painted by a worker, into pixels of its own.</summary>
    /// <param name="HeldUntil">
    /// The frame until which its pixels wait for a frame that shows them, or 0 when they go into a page once painted.
    /// </param>
    private sealed record Sharpening(
        Image Image,
        Vector2 Scale,
        Vector2 Shift,
        int Width,
        int Height,
        byte[] Pixels,
        StrongBox<Rect> Seen,
        SpareCores.Job Job,
        TexturePage? Beside,
        long HeldUntil
    );
}
