using Microsoft.Xna.Framework.Graphics;
using PlumTide.Desktop;
using SkiaSharp;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace PlumTide.Dev;

/// <summary>Draws the frames that one launch of a journey asks for in the window, and saves what the window shows.</summary>
internal sealed class Photographer(GraphicsDevice device, string folder)
{
    /// <summary>The screen at which a launch broke off. It is kept only when the journey fails.</summary>
    public const string LastSight = "failure.png";

    private const int FramesBetweenGlances = 20;

    private readonly FrameRenderer renderer = new(device) { DrawsStills = true };
    private readonly DrawList glance = new();

    public void Follow(GameRun game)
    {
        game.ShotTaken += name => Save($"{Directory.GetFiles(folder, "*-*.png").Length + 1:00}-{name}.png");
        // A missing picture or a label without room is then found between the stops too.
        game.Stepped += () =>
        {
            if (Clock.Frame % FramesBetweenGlances == 0)
                glance.Build();
        };
        game.Ended += () =>
        {
            if (!Loop.HasQuit)
                Save(LastSight);
            renderer.Dispose();
        };
    }

    private void Save(string fileName)
    {
        renderer.Draw();
        var shown = Letterbox.In(device.Viewport.Width, device.Viewport.Height).Pixels;
        var format = new SKImageInfo((int)shown.Width, (int)shown.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var pixels = new byte[format.BytesSize];
        device.GetBackBufferData(
            new Rectangle((int)shown.X, (int)shown.Y, format.Width, format.Height),
            pixels,
            0,
            pixels.Length
        );
        renderer.ShowDrawn();

        using var image = SKImage.FromPixelCopy(format, pixels);
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(folder, fileName), png.AsSpan());
    }
}
