using System.Buffers;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace PlumTide.Desktop;

/// <summary>
/// Paints pictures into shared textures on first use. A picture at rest gets a raster of exactly its size on the screen;
/// one in motion borrows a near one, so that a tween does not paint on every frame. A picture that already has a near
/// raster is sharpened on a spare core, and shown sharp from the frame after.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int PageSide = 1024;
    private const int LongestSide = 4096;
    private const int MostRastersOfAPicture = 24;
    private const float MostStretch = 1.2f;
    private const float MostShrink = 2.5f;
    private const long LeastBudget = 48L << 20;
    private const int BudgetBytesToAScreenPixel = 96;

    /// <summary>The most pixels, in bytes, that are painted into pooled memory: a picture of 256 by 256.</summary>
    private const int MostPooledBytes = 256 * 256 * 4;
    private static readonly TimeSpan SharpeningTimeInAFrame = TimeSpan.FromMilliseconds(3);

    /// <summary>How long a frame may spend putting sharpened pictures into pages; the rest wait for the next.</summary>
    private static readonly TimeSpan TakingTimeInAFrame = TimeSpan.FromMilliseconds(1);

    /// <summary>How long pixels painted ahead wait for a frame to show them before they are let go: about a minute.</summary>
    private const long FramesToHold = 60 * 60;

    private readonly Dictionary<Image, List<Raster>> rasters = [];
    private readonly List<TexturePage> pages = [];
    private readonly List<Sharpening> sharpening = [];
    private byte[] pixels = [];
    private float density;
    private long frame;
    private TimeSpan paintingTime;
    private bool hasDeferred;

    /// <summary>The page of the raster last chosen, which the next new raster joins if it can.</summary>
    private TexturePage? lastUsed;

    /// <summary>Stands for a raster still being painted while the frame's rasters are first chosen; it is never drawn.</summary>
    private static readonly Raster Unpainted = new(null!, default, default, default, default, default);

    /// <summary>Paints all that a frame wants, however long it takes, as a screenshot needs.</summary>
    public bool Unhurried { get; set; }

    /// <summary>
    /// While set, a picture that the frame lacks is set painting on a spare core instead of painted at once, and a stand-in
    /// that must not be drawn is given for it. The frame then chooses its rasters again, and waits for those pictures.
    /// </summary>
    public bool Defers { get; set; }

    /// <summary>Whether a stand-in was given since this was last asked, so that the rasters must be chosen again.</summary>
    public bool TakeDeferred()
    {
        bool deferred = hasDeferred;
        hasDeferred = false;
        return deferred;
    }

    private long Budget =>
        Math.Max(LeastBudget, (long)device.Viewport.Width * device.Viewport.Height * BudgetBytesToAScreenPixel);

    /// <summary>Starts a frame that is drawn with this many pixels to a unit.</summary>
    public void BeginFrame(float newDensity)
    {
        if (newDensity != density)
            DropAll();
        density = newDensity;
        paintingTime = TimeSpan.Zero;
        frame++;
    }

    /// <summary>A raster of just this scale, or a near one until a frame has time to paint it.</summary>
    public Raster Exact(Image image, Vector2 scale, Vector2 shift = default)
    {
        scale = Limit(image, scale);
        var known = RastersOf(image);
        foreach (var raster in known)
        {
            if (IsExact(image, raster.Scale, raster.Shift, scale, shift))
                return Use(raster);
        }
        bool isFull = known.Count >= MostRastersOfAPicture;
        if (
            !Unhurried
            && !isFull
            && image.PaintsOnAnyThread
            && (Nearest(known, scale) ?? Awaited(image, scale)) is { } standIn
        )
        {
            if (standIn != Unpainted && !IsExact(image, standIn.Scale, standIn.Shift, scale, shift))
                SharpenLater(image, scale, shift, beside: standIn.Page);
            return Use(standIn);
        }
        bool canWait = isFull || (!Unhurried && paintingTime > SharpeningTimeInAFrame);
        return Use(
            (canWait ? Nearest(known, scale) : null) ?? Awaited(image, scale, shift) ?? Paint(image, scale, shift)
        );
    }

    /// <summary>
    /// Whether a raster of just this scale is there to be drawn; if it is not, a worker is set to paint it. An unhurried
    /// frame paints it when it is drawn.
    /// </summary>
    public bool IsReady(Image image, Vector2 scale, Vector2 shift)
    {
        scale = Limit(image, scale);
        foreach (var raster in RastersOf(image))
        {
            if (IsExact(image, raster.Scale, raster.Shift, scale, shift))
            {
                Use(raster);
                return true;
            }
        }
        if (!Unhurried)
            SharpenLater(image, scale, shift, beside: null);
        return Unhurried;
    }

    /// <summary>Whether there is a raster that looks well at about this scale, which <see cref="Near"/> would give.</summary>
    public bool HasNear(Image image, Vector2 scale) => Nearest(RastersOf(image), Limit(image, scale)) is not null;

    /// <summary>A raster that looks well at about this scale.</summary>
    public Raster Near(Image image, Vector2 scale)
    {
        // Most things that grow end at the window's own density, so that is painted in preference to anything smaller.
        var ample = Limit(image, new Vector2(Ample(scale.X), Ample(scale.Y)));
        var known = RastersOf(image);
        return Use(
            Nearest(known, Limit(image, scale))
                ?? Nearest(known, ample)
                ?? Awaited(image, Limit(image, scale))
                ?? Awaited(image, ample)
                ?? Paint(image, ample, default)
        );
    }

    /// <summary>
    /// Starts painting, on spare cores, pictures that are about to be shown: each at the window's density, and at each
    /// doubling of that up to the density it needs grown as far as it will be. Sizes that a picture has a raster near, or
    /// that are being painted, are left alone. Pictures asked for together are drawn together, so each joins the page of
    /// its own rasters, or else of the one asked for before it. The grown sizes are held until a frame first shows them,
    /// and only then put beside what that frame draws with them.
    /// </summary>
    public void PaintAhead(List<(Image Image, Vector2 Growth)> pictures)
    {
        if (Unhurried)
            return;
        TexturePage? together = null;
        bool holds = false;
        foreach (var (image, growth) in pictures)
        {
            if (!image.PaintsOnAnyThread)
                continue;
            var known = RastersOf(image);
            if (known.Count > 0)
                together = known[0].Page;
            var most = Limit(image, new Vector2(Ample(growth.X * density), Ample(growth.Y * density)));
            var first = Vector2.Min(Limit(image, new Vector2(density)), most);
            for (var scale = first; ; scale = Vector2.Min(scale * 2, most))
            {
                if (Nearest(known, scale) is null && PendingIndex(image, scale, shift: null) < 0)
                {
                    SharpenLater(image, scale, default, beside: together, isHeld: scale != first);
                    holds |= scale != first;
                }
                if (scale.X >= most.X && scale.Y >= most.Y)
                    break;
            }
        }
        // A new page costs the device milliseconds, which the frame that first shows what is held should not pay. It is
        // made as pixels are first held, which is as a scene opens, and not for a lone picture asked for in the midst of
        // play, which would pay for it then.
        if (holds && !pages.Exists(static page => page.IsEmpty))
            AddPage(PageSide, PageSide);
    }

    public void Dispose() => DropAll();

    /// <summary>The window's density, or as many doublings of it as a picture grown this far needs.</summary>
    private float Ample(float wanted) =>
        density * MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(1, wanted / density / MostStretch))));

    private static bool IsSame(Vector2 pixels, Vector2 others) => Vector2.DistanceSquared(pixels, others) < 0.001f;

    /// <summary>Whether painting at one scale and shift gives the same pixels as at the other.</summary>
    private static bool IsExact(Image image, Vector2 scale, Vector2 shift, Vector2 otherScale, Vector2 otherShift) =>
        IsSame(shift, otherShift) && IsSame(scale * image.Size, otherScale * image.Size);

    private static Vector2 Limit(Image image, Vector2 scale) =>
        Vector2.Clamp(scale, Vector2.One / image.Size, new Vector2(LongestSide - 3) / image.Size);

    private static Raster? Nearest(List<Raster> known, Vector2 scale)
    {
        Raster? best = null;
        float leastDistance = float.MaxValue;
        foreach (var raster in known)
        {
            float distance = Vector2.DistanceSquared(raster.Scale / scale, Vector2.One);
            if (IsNear(raster.Scale, scale) && distance < leastDistance)
                (best, leastDistance) = (raster, distance);
        }
        return best;
    }

    /// <summary>Whether pixels of one scale look well drawn at another.</summary>
    private static bool IsNear(Vector2 painted, Vector2 shown)
    {
        var ratio = painted / shown;
        float least = Math.Min(ratio.X, ratio.Y);
        return least * MostStretch >= 1 && least <= MostShrink;
    }

    private void DropAll()
    {
        // Pictures still being painted for the old pages are left to their workers and forgotten.
        sharpening.Clear();
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        rasters.Clear();
        lastUsed = null;
    }

    private List<Raster> RastersOf(Image image) =>
        rasters.TryGetValue(image, out var known) ? known : rasters[image] = [];

    private Raster Use(Raster raster)
    {
        if (raster == Unpainted)
            return raster;
        lastUsed = raster.Page;
        raster.Page.LastUsedFrame = frame;
        return raster;
    }

    private Raster Paint(Image image, Vector2 scale, Vector2 shift)
    {
        // Pictures that a frame lacks are painted side by side, and waited for together.
        if (Defers && image.PaintsOnAnyThread)
        {
            SharpenLater(image, scale, shift, beside: lastUsed);
            hasDeferred = true;
            return Unpainted;
        }
        long started = Stopwatch.GetTimestamp();
        var (width, height) = PixelsFor(image, scale, shift);
        int bytes = width * height * sizeof(uint);
        if (pixels.Length < bytes)
            pixels = new byte[bytes];
        var seen = Rect.Unit;
        try
        {
            seen = PaintPixels(image, scale, shift, width, height, pixels);
        }
        catch (ArtException error)
        {
            Log.Fault(error.Message);
        }
        var raster = Place(image, scale, shift, width, height, pixels, seen, beside: lastUsed);
        paintingTime += Stopwatch.GetElapsedTime(started);
        return raster;
    }

    /// <summary>The size of a raster, with a rim of one pixel all round.</summary>
    private static (int Width, int Height) PixelsFor(Image image, Vector2 scale, Vector2 shift)
    {
        var size = image.Size * scale;
        return (WholePixels(size.X + shift.X) + 2, WholePixels(size.Y + shift.Y) + 2);

        static int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
    }

    /// <summary>Puts painted pixels into a page, and keeps the raster that they make.</summary>
    /// <param name="beside">The page to put it in if there is room: that of what it replaces, or of what is drawn before it.</param>
    private Raster Place(
        Image image,
        Vector2 scale,
        Vector2 shift,
        int width,
        int height,
        byte[] painted,
        Rect seen,
        TexturePage? beside
    )
    {
        var (page, x, y) = Reserve(width, height, beside);
        page.Texture.SetData(0, new Rectangle(x, y, width, height), painted, 0, width * height * sizeof(uint));
        var pageSize = new Vector2(page.Texture.Width, page.Texture.Height);
        var corner = new Vector2(x + 1, y + 1) + shift;
        var raster = new Raster(
            page,
            scale,
            shift,
            Rect.Between(corner / pageSize, (corner + image.Size * scale) / pageSize),
            OpaquePart(image, scale, shift, width, height, painted),
            seen
        );
        RastersOf(image).Add(raster);
        return raster;
    }

    /// <summary>
    /// The whole picture, or the middle of a sliced one, where every pixel that filtering can reach is opaque. Anything
    /// drawn wholly under such a part need not be drawn.
    /// </summary>
    private static Rect OpaquePart(Image image, Vector2 scale, Vector2 shift, int width, int height, byte[] painted)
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsAnyClear(ReadOnlySpan<uint> pixels, int width, int left, int top, int right, int bottom)
    {
        // Rgba8888 read as little-endian words keeps alpha in the top byte.
        for (int y = top; y < bottom; y++)
        {
            foreach (uint pixel in pixels.Slice(y * width + left, right - left))
            {
                if (pixel < 0xFF000000)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Has a worker paint a raster of just this scale, unless one is already doing so.</summary>
    /// <param name="isHeld">Whether its pixels wait for the first frame that shows it, rather than go into a page when done.</param>
    private void SharpenLater(Image image, Vector2 scale, Vector2 shift, TexturePage? beside, bool isHeld = false)
    {
        if (PendingIndex(image, scale, shift) is >= 0 and var pending)
        {
            // Pixels held for a frame that shows them at just this size are wanted now, not once they are let go.
            if (sharpening[pending].HeldUntil > 0)
                sharpening[pending] = sharpening[pending] with { Beside = beside, HeldUntil = 0 };
            return;
        }
        var (width, height) = PixelsFor(image, scale, shift);
        var painted = RentPixels(width * height * sizeof(uint));
        // A picture whose painting fails is drawn whole, as far as it was painted.
        var seen = new StrongBox<Rect>(Rect.Unit);
        var job = SpareCores.Start(() => seen.Value = PaintPixels(image, scale, shift, width, height, painted));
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
                ReturnPixels(done.Pixels);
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
        ReturnPixels(done.Pixels);
        return raster;
    }

    /// <summary>Paints a picture with a rim of one pixel all round, and gives the part of it that is seen.</summary>
    private static unsafe Rect PaintPixels(
        Image image,
        Vector2 scale,
        Vector2 shift,
        int width,
        int height,
        byte[] into
    )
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
    private static byte[] RentPixels(int bytes) =>
        bytes <= MostPooledBytes ? ArrayPool<byte>.Shared.Rent(bytes) : GC.AllocateUninitializedArray<byte>(bytes);

    private static void ReturnPixels(byte[] pixels)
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

    /// <summary>
    /// Finds room, first in the page asked for: every page a frame draws from costs the device a change of texture, so
    /// pictures drawn together are best kept together.
    /// </summary>
    private (TexturePage Page, int X, int Y) Reserve(int width, int height, TexturePage? beside)
    {
        bool isLarge = width > PageSide || height > PageSide || width * height > PageSide * PageSide / 4;
        if (!isLarge && beside is not null && pages.Contains(beside) && beside.Reserve(width, height) is var (bx, by))
            return (beside, bx, by);
        foreach (var shared in pages)
        {
            if (!isLarge && shared.Reserve(width, height) is var (x, y))
                return (shared, x, y);
        }
        var page = isLarge ? AddPage(width, height) : AddPage(PageSide, PageSide);
        page.Reserve(width, height);
        return (page, 0, 0);
    }

    private TexturePage AddPage(int width, int height)
    {
        MakeRoom();
        var page = new TexturePage(device, width, height);
        // A page filled by workers is drawn from only later, and must not count as the longest unused meanwhile.
        page.LastUsedFrame = frame;
        pages.Add(page);
        return page;
    }

    /// <summary>Drops the pages unused for longest until the rest are within the budget. This frame's own always stay.</summary>
    private void MakeRoom()
    {
        while (
            pages.Sum(page => page.Bytes) > Budget
            && pages.MinBy(page => page.LastUsedFrame) is { } oldest
            && oldest.LastUsedFrame < frame
        )
        {
            foreach (var (image, known) in rasters)
            {
                known.RemoveAll(raster => raster.Page == oldest);
                if (known.Count == 0)
                    rasters.Remove(image);
            }
            pages.Remove(oldest);
            oldest.Dispose();
        }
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
