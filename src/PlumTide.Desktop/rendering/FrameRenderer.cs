using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PlumTide.Desktop;

/// <summary>
/// Draws the engine's frame. What is at rest is put on whole pixels and is sharp; what moves glides between them.
/// A frame is shown by <see cref="ShowDrawn"/>, or else as the next one is drawn, so that the device can fill its pixels
/// while the game makes the next frame: a device that draws in software would otherwise keep a game that runs as fast
/// as it can waiting every frame for as long as that takes.
/// </summary>
public sealed class FrameRenderer(GraphicsDevice device) : PrintedText.IPrinter, IDisposable
{
    private const float Slack = 0.001f;

    private static readonly Xna.Color Bars = new(0x2B, 0x16, 0x33);

    private readonly DrawList drawList = new();
    private readonly TextureCache textures = new(device);
    private readonly QuadBatch batch = new(device);
    private HashSet<(Vector2, Vector2)> places = [];
    private HashSet<(Vector2, Vector2)> placesBefore = [];
    private readonly List<(Raster Raster, Corners Corners)> placed = [];
    private readonly Occlusion occlusion = new();
    private readonly List<(Image Image, Vector2 Growth)> paintAhead = [];
    private readonly List<(int Quad, Corners Corners, Corners Uv, Rect Clip, bool IsOpaque)> shown = [];
    private Matrix3x2 toWindow;
    private SceneObject? openedScene;
    private bool isUnshown;
    private long drawnFrame;

    /// <summary>The frame whose picture went to the screen last.</summary>
    public long? ShownFrame { get; private set; }

    /// <summary>Draws everything as if at rest, for a frame that is looked at by itself.</summary>
    public bool DrawsStills
    {
        get => textures.Unhurried;
        init => textures.Unhurried = value;
    }

    public void Draw()
    {
        // What is drawn is worth reading ahead.
        SpareCores.WorkAhead = true;
        var box = Letterbox.In(device.Viewport.Width, device.Viewport.Height);
        toWindow = box.ToWindow;
        (places, placesBefore) = (placesBefore, places);
        places.Clear();
        textures.BeginFrame(box.Density);

        // Every picture the frame lacks is painted before anything is drawn: a texture that takes new pixels after the
        // frame has begun drawing from it makes the device finish that drawing first.
        PrintedText.Printer = this;
        ReadOnlySpan<Quad> quads;
        try
        {
            quads = drawList.Build().Quads;
        }
        finally
        {
            PrintedText.Printer = null;
        }
        // What the frame lacks is first set painting on spare cores, side by side, and then waited for.
        textures.Defers = true;
        try
        {
            PlaceAll(quads, box.Density);
        }
        finally
        {
            textures.Defers = false;
        }
        if (textures.TakeDeferred())
            PlaceAll(quads, box.Density);
        // Asked for after the frame has its own rasters, so that pictures painted ahead can join the pages of those.
        ArtLibrary.TakePaintAhead(paintAhead);
        textures.PaintAhead(paintAhead);
        paintAhead.Clear();
        textures.TakeSharpened();

        batch.Begin();
        var rasters = CollectionsMarshal.AsSpan(placed);
        // From the front to the back, finding what is hidden; then drawn from the back to the front.
        occlusion.Begin();
        shown.Clear();
        for (int i = quads.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref quads[i];
            var (raster, corners) = rasters[i];
            var uv = quad.Uv;
            // A software device fills every pixel that a quad covers, so the clear margins of a picture are left out.
            if (!Occlusion.Narrow(raster.Seen, ref corners, ref uv))
                continue;
            var clip = quad.Clip.Intersect(Screen.Shown).Transform(toWindow);
            bool hidesBehind = !quad.Additive && quad.Tint.A >= 1 && !raster.Opaque.IsEmpty;
            bool isOpaque = hidesBehind && Covers(raster.Opaque, uv.Bounds);
            // A picture opaque only in its middle, such as a panel painted whole, still hides what its middle covers.
            var opaquePart = hidesBehind ? raster.Opaque.Intersect(uv.Bounds) : default;
            var hides =
                isOpaque ? corners.Bounds
                : opaquePart.IsEmpty ? default
                : Occlusion.PartOf(opaquePart, corners, uv);
            if (occlusion.Visible(corners, clip, hides) is not { } parts)
                shown.Add((i, corners, uv, clip, isOpaque));
            else
            {
                foreach (var part in parts)
                    shown.Add((i, Occlusion.CornersOf(part), Occlusion.UvOf(part, corners, uv), clip, isOpaque));
            }
        }
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var (index, corners, uv, clip, isOpaque) = shown[i];
            ref readonly var quad = ref quads[index];
            batch.Add(rasters[index].Raster, corners, quad with { Uv = uv }, clip, isOpaque);
        }
        // The last frame is shown only now, as the device has had until now to draw it.
        ShowDrawn();
        device.Clear(Bars);
        batch.Flush();
        Sdl.FlushDrawing();
        (isUnshown, drawnFrame) = (true, Clock.Frame);

        // A scene opens under a fade, which hides what the device takes to make a page, so one is made ready then for
        // the pictures that its play will first show.
        if (Scenes.ActiveRoot != openedScene)
        {
            openedScene = Scenes.ActiveRoot;
            textures.KeepAnEmptyPage();
        }
    }

    /// <summary>
    /// Shows the frame drawn last, if it is not yet shown. The next <see cref="Draw"/> does this itself; the window asks
    /// for it when it has time to spare before its next step, stops drawing for a while, or is about to change its size.
    /// </summary>
    public void ShowDrawn()
    {
        if (!isUnshown)
            return;
        device.Present();
        (isUnshown, ShownFrame) = (false, drawnFrame);
    }

    /// <summary>Readies the device and this code for drawing, while the window waits for the game to start.</summary>
    public void WarmUp()
    {
        SpareCores.Compile(typeof(FrameRenderer).Assembly, typeof(FrameRenderer).Namespace!);
        // What the first frame is known to show is painted meanwhile.
        textures.BeginFrame(Letterbox.In(device.Viewport.Width, device.Viewport.Height).Density);
        ArtLibrary.TakePaintAhead(paintAhead);
        textures.PaintAhead(paintAhead);
        paintAhead.Clear();
        using var pixel = new Texture2D(device, 1, 1);
        batch.WarmUp(pixel);
    }

    /// <summary>
    /// While the engine is still starting, puts what has been painted ahead into pages, so that the first frame finds it
    /// there rather than making pages itself.
    /// </summary>
    public void FillPagesUntil(Task started)
    {
        var waiting = ((IAsyncResult)started).AsyncWaitHandle;
        while (!started.IsCompleted)
        {
            if (!textures.TakeSharpened())
                waiting.WaitOne(1);
        }
    }

    public void Dispose()
    {
        batch.Dispose();
        textures.Dispose();
    }

    private static bool Covers(Rect outer, Rect inner) =>
        !outer.IsEmpty
        && inner.X >= outer.X - Slack
        && inner.Y >= outer.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack
        && inner.Max.Y <= outer.Max.Y + Slack;

    private static Corners Rounded(in Corners corners) =>
        new(Rounded(corners.A), Rounded(corners.B), Rounded(corners.C), Rounded(corners.D));

    // Edges that meet on a half pixel differ in their last digits, and must still round the same way.
    private static Vector2 Rounded(Vector2 point) => Vector2.Round(point + new Vector2(0.013f));

    private void PlaceAll(ReadOnlySpan<Quad> quads, float windowDensity)
    {
        placed.Clear();
        foreach (ref readonly var quad in quads)
        {
            var corners = quad.Screen.Transform(toWindow);
            var raster = Place(quad, ref corners, windowDensity);
            placed.Add((raster, corners));
        }
    }

    /// <summary>Chooses a quad's raster, and moves its corners onto that raster's pixels where it can.</summary>
    private Raster Place(in Quad quad, ref Corners corners, float windowDensity)
    {
        places.Add((corners.A, corners.C));
        // Text that its label holds steady is at rest from its first frame, which is when it takes the place of letters.
        bool isAtRest =
            DrawsStills
            || quad.Image is PrintedText { IsSteady: true }
            || placesBefore.Contains((corners.A, corners.C));
        bool isUpright = Math.Abs(corners.A.Y - corners.B.Y) < Slack && Math.Abs(corners.A.X - corners.D.X) < Slack;
        bool isWhole = Vector2.Abs(quad.Uv.C - quad.Uv.A) == Vector2.One;
        // A picture grown further one way than the other needs no more pixels the other way than the window has, so a
        // beam that is stretched along a row of the board stays as thin as it is.
        var scale = new Vector2(quad.Scale * windowDensity);
        if (isWhole)
            scale = Vector2.Min(scale, Vector2.Max(Lengths(corners) / quad.Image.Size, new Vector2(windowDensity)));

        // The slices of a picture are always rounded: one may move while its neighbour rests, and they have to meet.
        if (isUpright && !isWhole)
            corners = Rounded(corners);
        if (!isAtRest)
            return textures.Near(quad.Image, scale);
        if (!isUpright || !isWhole)
            return textures.Exact(quad.Image, scale);
        return quad.Image switch
        {
            GlyphImage letter => PlaceLetter(letter, ref corners),
            PrintedText text => PlaceText(text, corners),
            _ => PlacePicture(quad.Image, ref corners),
        };
    }

    /// <summary>How long the top and left sides are, in the picture's across and down.</summary>
    private static Vector2 Lengths(in Corners corners) =>
        new(Vector2.Distance(corners.A, corners.B), Vector2.Distance(corners.A, corners.D));

    private Raster PlacePicture(Image image, ref Corners corners)
    {
        var rounded = Rounded(corners);
        if (!rounded.Bounds.IsEmpty)
            corners = rounded;
        return textures.Exact(image, corners.Bounds.Size / image.Size);
    }

    private Raster PlaceLetter(GlyphImage letter, ref Corners corners)
    {
        var scale = (corners.C - corners.A) / letter.Size;
        var corner = letter.OnPixels(corners.A, scale);
        corners = corners.Transform(Matrix3x2.CreateTranslation(corner - corners.A));
        return textures.Exact(letter, Vector2.Abs(scale), PartOfAPixel(corner));
    }

    private Raster PlaceText(PrintedText text, in Corners corners)
    {
        var (scale, shift) = RasterOf(text, corners);
        return textures.Exact(text, scale, shift);
    }

    /// <summary>Text stays where it is, and is painted as far into its first pixel, so each letter finds its own place.</summary>
    private static (Vector2 Scale, Vector2 Shift) RasterOf(PrintedText text, in Corners corners) =>
        (Vector2.Abs((corners.C - corners.A) / text.Size), PartOfAPixel(corners.A));

    // Asked while the frame is gathered, of text that would stand over these corners.
    bool PrintedText.IPrinter.IsReady(PrintedText text, in Corners screen)
    {
        var (scale, shift) = RasterOf(text, screen.Transform(toWindow));
        return text.IsSteady ? textures.IsReady(text, scale, shift) : textures.HasNear(text, scale);
    }

    private static Vector2 PartOfAPixel(Vector2 point) =>
        new(point.X - MathF.Floor(point.X), point.Y - MathF.Floor(point.Y));
}
