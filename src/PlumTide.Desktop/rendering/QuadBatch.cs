using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PlumTide.Desktop;

/// <summary>Sends runs of quads that share a texture and a clip to the device in one call each.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 2048;

    private static readonly short[] TwoTriangles = [0, 1, 2, 0, 2, 3];
    private static readonly short[] Indices =
    [
        .. Enumerable.Range(0, Capacity).SelectMany(quad => TwoTriangles.Select(corner => (short)(quad * 4 + corner))),
    ];

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Texture2D? texture;
    private Rect clip;
    private int count;

    public void Begin()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Adds a quad. Its corners and its clip are in the window's pixels.</summary>
    public void Add(Raster raster, in Corners corners, in Quad quad, Rect quadClip)
    {
        if (raster.Page.Texture != texture || quadClip != clip || count == Capacity)
        {
            Flush();
            (texture, clip) = (raster.Page.Texture, quadClip);
        }

        // With premultiplied colour, a quad without alpha covers nothing and only adds its light.
        var (red, green, blue, alpha) = quad.Tint;
        var tint = new Xna.Color(red * alpha, green * alpha, blue * alpha, quad.Additive ? 0 : alpha);
        var own = vertices.AsSpan(count++ * 4, 4);
        own[0] = Vertex(corners.A, quad.Uv.A);
        own[1] = Vertex(corners.B, quad.Uv.B);
        own[2] = Vertex(corners.C, quad.Uv.C);
        own[3] = Vertex(corners.D, quad.Uv.D);

        VertexPositionColorTexture Vertex(Vector2 position, Vector2 uv) =>
            new(new Xna.Vector3(position.X, position.Y, 0), tint, raster.Area.Min + uv * raster.Area.Size);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        device.ScissorRectangle = new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        // Making a texture binds it behind the device's back, so the device must not think ours is still bound.
        device.Textures[0] = null;
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count * 4, Indices, 0, count * 2);
        count = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }
}
