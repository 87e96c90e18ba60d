using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PlumTide.Desktop;

/// <summary>
/// Sends a frame's quads to the device in as few calls as it can. Quads that share a texture and a clip go in one call, and
/// a quad joins an earlier run of its texture when nothing drawn between that run and itself overlaps it, so a board whose
/// cells alternate between two pages still costs only a few calls.
/// </summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 2048;

    /// <summary>How many runs back a quad looks for its texture, and how many overlaps it tests on the way.</summary>
    private const int RunsToLookBack = 8;
    private const int MostTestsForAQuad = 256;

    private static readonly short[] TwoTriangles = [0, 1, 2, 0, 2, 3];
    private static readonly short[] Indices =
    [
        .. Enumerable.Range(0, Capacity).SelectMany(quad => TwoTriangles.Select(corner => (short)(quad * 4 + corner))),
    ];

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Run> runs = [];
    private VertexPositionColorTexture[] added = new VertexPositionColorTexture[Capacity * 4];
    private VertexPositionColorTexture[] ordered = new VertexPositionColorTexture[Capacity * 4];
    private Rect[] bounds = new Rect[Capacity];
    private int[] nextInRun = new int[Capacity];
    private int count;
    private bool? shownOpaque;

    /// <summary>Starts gathering a frame's quads. They are only sent to the device by <see cref="Flush"/>.</summary>
    public void Begin()
    {
        runs.Clear();
        count = 0;
    }

    /// <summary>Adds a quad. Its corners and its clip are in the window's pixels; an opaque one hides all under it.</summary>
    public void Add(Raster raster, in Corners corners, in Quad quad, Rect quadClip, bool isOpaque)
    {
        var area = corners.Bounds.Intersect(quadClip);
        if (area.IsEmpty)
            return;
        if (count == bounds.Length)
            Grow();

        // With premultiplied colour, a quad without alpha covers nothing and only adds its light.
        var (red, green, blue, alpha) = quad.Tint;
        var tint = new Xna.Color(red * alpha, green * alpha, blue * alpha, quad.Additive ? 0 : alpha);
        var own = added.AsSpan(count * 4, 4);
        own[0] = Vertex(corners.A, quad.Uv.A);
        own[1] = Vertex(corners.B, quad.Uv.B);
        own[2] = Vertex(corners.C, quad.Uv.C);
        own[3] = Vertex(corners.D, quad.Uv.D);
        bounds[count] = area;
        nextInRun[count] = -1;
        Join(FindRun(raster.Page.Texture, quadClip, area, isOpaque), count++, raster.Page.Texture, quadClip, isOpaque);

        VertexPositionColorTexture Vertex(Vector2 position, Vector2 uv) =>
            new(new Xna.Vector3(position.X, position.Y, 0), tint, raster.Area.Min + uv * raster.Area.Size);
    }

    /// <summary>
    /// Draws one clear pixel of this texture each way that quads are blended, so that the device has its programs ready
    /// before the first frame, which would otherwise wait for them. What it draws is cleared by the next frame.
    /// </summary>
    public void WarmUp(Texture2D texture)
    {
        Begin();
        SetStates();
        var corner = new Rect(0, 0, 1, 1);
        ReadOnlySpan<Vector2> corners = [corner.Min, new(corner.Max.X, 0), corner.Max, new(0, corner.Max.Y)];
        for (int i = 0; i < corners.Length; i++)
            ordered[i] = new(new Xna.Vector3(corners[i].X, corners[i].Y, 0), Xna.Color.Transparent, Xna.Vector2.Zero);
        foreach (bool isOpaque in (ReadOnlySpan<bool>)[true, false])
            Draw(new Run(texture, corner, 0, 0, corner, isOpaque), first: 0, quads: 1);
    }

    /// <summary>Draws what was added since <see cref="Begin"/>.</summary>
    public void Flush()
    {
        SetStates();
        int written = 0;
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            int first = written;
            for (int quad = run.First; quad >= 0; quad = nextInRun[quad])
                added.AsSpan(quad * 4, 4).CopyTo(ordered.AsSpan(written++ * 4, 4));
            Draw(run, first, written - first);
        }
        runs.Clear();
        count = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }

    private void SetStates()
    {
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        shownOpaque = null;
    }

    private static bool Overlap(in Rect a, in Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>The run that a quad can join without changing what covers what, or -1 for a new one.</summary>
    private int FindRun(Texture2D texture, Rect clip, Rect area, bool isOpaque)
    {
        int tests = 0;
        for (int r = runs.Count - 1; r >= 0 && r >= runs.Count - RunsToLookBack; r--)
        {
            var run = runs[r];
            if (run.Texture == texture && run.Clip == clip && run.IsOpaque == isOpaque)
                return r;
            // To go further back the quad must pass under none of this run's quads.
            if (!Overlap(run.Area, area))
                continue;
            for (int quad = run.First; quad >= 0; quad = nextInRun[quad])
            {
                if (++tests > MostTestsForAQuad || Overlap(bounds[quad], area))
                    return -1;
            }
        }
        return -1;
    }

    private void Join(int r, int quad, Texture2D texture, Rect clip, bool isOpaque)
    {
        if (r < 0)
        {
            runs.Add(new Run(texture, clip, quad, quad, bounds[quad], isOpaque));
            return;
        }
        var run = runs[r];
        nextInRun[run.Last] = quad;
        runs[r] = run with { Last = quad, Area = Union(run.Area, bounds[quad]) };
    }

    private static Rect Union(in Rect a, in Rect b) =>
        Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private void Draw(in Run run, int first, int quads)
    {
        var (min, max) = (Vector2.Round(run.Clip.Min), Vector2.Round(run.Clip.Max));
        device.ScissorRectangle = new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        Blend(run.IsOpaque);
        // Making a texture binds it behind the device's back, so the device must not think ours is still bound.
        device.Textures[0] = null;
        device.Textures[0] = run.Texture;
        for (int done = 0; done < quads; done += Capacity)
        {
            int part = Math.Min(Capacity, quads - done);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                ordered,
                (first + done) * 4,
                part * 4,
                Indices,
                0,
                part * 2
            );
        }
    }

    /// <summary>
    /// Whether the device blends a run in. Where every pixel of a quad is opaque, writing it gives the same pixels as
    /// blending it, and costs the device less.
    /// </summary>
    private void Blend(bool isOpaque)
    {
        if (isOpaque == shownOpaque)
            return;
        device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        shownOpaque = isOpaque;
    }

    private void Grow()
    {
        int quads = bounds.Length * 2;
        Array.Resize(ref added, quads * 4);
        Array.Resize(ref bounds, quads);
        Array.Resize(ref nextInRun, quads);
        ordered = new VertexPositionColorTexture[quads * 4];
    }

    /// <summary>Quads drawn together, chained from the first through <see cref="nextInRun"/>, blended in unless opaque.</summary>
    private readonly record struct Run(Texture2D Texture, Rect Clip, int First, int Last, Rect Area, bool IsOpaque);
}
