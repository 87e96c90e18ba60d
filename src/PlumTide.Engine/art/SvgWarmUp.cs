using SkiaSharp;
using Svg;
using Svg.Pathing;
using Svg.Skia;
using Svg.Transforms;

namespace PlumTide.Engine;

/// <summary>
/// The SVG reader's first use is slow, for all that runs for the first time: near a second on one thread. This does that
/// on a few threads side by side, each with a small picture of its own, so that the first pictures read soon after.
/// </summary>
internal static class SvgWarmUp
{
    // Reading text: the shapes, gradients and transforms that the art uses, and the attributes that its styles become.
    private static readonly string[] texts =
    [
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><rect class="a" fill="#f0f" stroke="#000" stroke-width="0.5" stroke-linejoin="round" opacity="0.5" width="2" height="2" rx="1"/></svg>""",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity="0.5"/></linearGradient></defs><g transform="translate(1 1) rotate(3)"><path d="M0 0C1 0 2 1 2 2Q1 3 0 2Z" fill="url(#g)" stroke-linecap="round"/><ellipse cx="1" cy="1" rx="1" ry="0.5"/></g></svg>""",
    ];

    public static void Begin()
    {
        Task.Run(Draw);
        foreach (string text in texts)
            Task.Run(() => SvgDocument.FromSvg<SvgDocument>(text));
    }

    /// <summary>What follows the reading: a drawing made in code is turned into a picture and painted.</summary>
    private static void Draw()
    {
        var plum = System.Drawing.Color.Plum;
        var white = System.Drawing.Color.White;
        var shade = Shaded(new SvgLinearGradientServer { ID = "shade" }, plum, white);
        var glow = Shaded(new SvgRadialGradientServer { ID = "glow" }, white, plum);
        var tile = Holding(
            new SvgClipPath { ID = "tile" },
            new SvgRectangle
            {
                Width = 8,
                Height = 8,
                CornerRadiusX = 2,
                CornerRadiusY = 2,
            }
        );
        var group = Holding(
            new SvgGroup { Opacity = 0.9f, Transforms = [new SvgRotate(10, 4, 4)] },
            new SvgRectangle
            {
                Width = 8,
                Height = 8,
                Fill = new SvgDeferredPaintServer("url(#shade)"),
            },
            new SvgPath
            {
                PathData = SvgPathBuilder.Parse("M1 1C3 0 5 2 4 4Q3 6 1 5Z"),
                Fill = new SvgDeferredPaintServer("url(#glow)"),
                Stroke = new SvgColourServer(System.Drawing.Color.Black),
                StrokeWidth = 0.5f,
            },
            new SvgEllipse
            {
                CenterX = 5,
                CenterY = 5,
                RadiusX = 2,
                RadiusY = 1,
            },
            new SvgCircle
            {
                CenterX = 2,
                CenterY = 6,
                Radius = 1,
            }
        );
        var document = new SvgDocument
        {
            ViewBox = new SvgViewBox(0, 0, 8, 8),
            Width = 8,
            Height = 8,
        };
        document.Children.Add(new SvgDefinitionList { Children = { shade, glow, tile } });
        document.Children.Add(group);
        using var svg = new SKSvg();
        svg.FromSvgDocument(document);
        if (svg.Picture is not { } read)
            return;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(read.CullRect).DrawPicture(read);
        using var picture = recorder.EndRecording();
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        surface.Canvas.DrawPicture(picture);
    }

    /// <summary>A gradient from one colour to another.</summary>
    private static T Shaded<T>(T gradient, System.Drawing.Color from, System.Drawing.Color to)
        where T : SvgGradientServer =>
        Holding(
            gradient,
            new SvgGradientStop { Offset = 0, StopColor = new SvgColourServer(from) },
            new SvgGradientStop { Offset = 1, StopColor = new SvgColourServer(to) }
        );

    private static T Holding<T>(T parent, params SvgElement[] children)
        where T : SvgElement
    {
        foreach (var child in children)
            parent.Children.Add(child);
        return parent;
    }
}
