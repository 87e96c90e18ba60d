using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace PlumTide.Desktop;

/// <summary>
/// Paints pictures into shared textures on first use. A picture at rest gets a raster of exactly its size on the screen;
/// one in motion borrows a near one, so that a tween does not paint on every frame. A picture that already has a near
/// raster is sharpened on a spare core, and shown sharp from the frame after.
/// </summary>
internal sealed partial class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int PageSide = 1024;
    private const int LongestSide = 4096;
    private const int MostRastersOfAPicture = 24;
    private const float MostStretch = 1.2f;
    private const float MostShrink = 2.5f;
    private const long LeastBudget = 48L << 20;
    private const int BudgetBytesToAScreenPixel = 96;

    private static readonly TimeSpan SharpeningTimeInAFrame = TimeSpan.FromMilliseconds(3);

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
                    SharpenLater(
                        image,
                        scale,
                        default,
                        beside: together,
                        isHeld: scale != first,
                        isWanted: scale == first
                    );
                    holds |= scale != first;
                }
                if (scale.X >= most.X && scale.Y >= most.Y)
                    break;
            }
        }
        // A new page costs the device milliseconds, which the frame that first shows what is held should not pay. It is
        // made as pixels are first held, which is as a scene opens, and not for a lone picture asked for in the midst of
        // play, which would pay for it then.
        if (holds)
            KeepAnEmptyPage();
    }

    /// <summary>
    /// Makes a page ready for pictures not yet painted, unless one is waiting empty, so that the frame that first shows
    /// one of them does not pay for the page. It is for a moment when a stall cannot be seen, as when a scene opens.
    /// </summary>
    public void KeepAnEmptyPage()
    {
        if (!pages.Exists(static page => page.IsEmpty))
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
            SharpenLater(image, scale, shift, beside: lastUsed, isWanted: true);
            hasDeferred = true;
            return Unpainted;
        }
        long started = Stopwatch.GetTimestamp();
        var (width, height) = PaintedPixels.SizeFor(image, scale, shift);
        int bytes = width * height * sizeof(uint);
        if (pixels.Length < bytes)
            pixels = new byte[bytes];
        var seen = Rect.Unit;
        try
        {
            seen = PaintedPixels.Paint(image, scale, shift, width, height, pixels);
        }
        catch (ArtException error)
        {
            Log.Fault(error.Message);
        }
        var raster = Place(image, scale, shift, width, height, pixels, seen, beside: lastUsed);
        paintingTime += Stopwatch.GetElapsedTime(started);
        return raster;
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
            PaintedPixels.OpaquePart(image, scale, shift, width, height, painted),
            seen
        );
        RastersOf(image).Add(raster);
        return raster;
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
}
