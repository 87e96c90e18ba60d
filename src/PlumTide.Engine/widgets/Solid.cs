using SkiaSharp;

namespace PlumTide.Engine;

/// <summary>A flat area of the widget's colour: a dimmer, a cover or a flash.</summary>
public sealed class Solid : Widget
{
    private static readonly Image white = new WhiteImage();

    // The middle of the picture, well away from its filtered edges.
    private static readonly Corners middle = Corners.OfImage(new Rect(0.45f, 0.45f, 0.1f, 0.1f));

    protected override void Draw(DrawContext context) => context.Add(white, Corners.Of(Area), middle, Color);

    private sealed class WhiteImage : Image
    {
        public override Vector2 Size => new(8);

        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White };
            canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
        }
    }
}
