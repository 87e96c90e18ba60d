/*
 * Draws a chart of the results on a white bitmap with SkiaSharp and returns it as PNG bytes,
 * leaving the saving to the caller. Png lays down the grid first, then the series, each with an
 * entry in the key above the plot. Grid and series alike get their pixels from At, so they share
 * one scale. The x position is a result's place in the list and not its stage number, so the tick
 * labels are true only for a list that runs in order from stage 1.
 */
using SkiaSharp;

namespace PlumTide.Dev;

/// <summary>Plots the win rate of each normal stage, with its running mean and that of the aim.</summary>
internal static class CurvePlot
{
    private const int Width = 1200;
    private const int Height = 480;
    private const int StagesPerTick = 50;

    /// <summary>Two whole waves, so that the mean shows the trend alone.</summary>
    private const int MeanOver = 20;

    /// <summary>
    /// The margins hold the percentages at the left, the key above and the stage numbers below. The
    /// plot is thus 1110 wide and 390 high.
    /// </summary>
    private static readonly SKRect area = new(60, 50, Width - 30, Height - 40);
    private static readonly SKColor ink = new(0x4A, 0x27, 0x48);
    private static readonly SKColor grid = new(0xE4, 0xDD, 0xE4);
    private static readonly SKColor stageColor = new(0x8C, 0xC4, 0xE0);
    private static readonly SKColor meanColor = new(0x1B, 0x5E, 0x8F);
    private static readonly SKColor aimColor = new(0xE8, 0x8A, 0x1A);
    private static readonly SKColor floorColor = new(0xD6, 0x3A, 0x4F);

    public static byte[] Png(List<StageResult> results)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        DrawAxes(canvas, results.Count);
        double[] rates = [.. results.Select(result => result.WinRate)];
        (string Name, SKColor Color, float Width, double[] Rates)[] series =
        [
            ("won, each stage", stageColor, 1, rates),
            (
                $"aim, mean of {MeanOver}",
                aimColor,
                3,
                RunningMean([.. results.Select(result => DifficultyCurve.Aim(result.Stage))])
            ),
            ($"won, mean of {MeanOver}", meanColor, 3, RunningMean(rates)),
            ("least allowed", floorColor, 1.5f, [.. results.Select(result => result.LeastRate)]),
        ];
        // Later series are painted over earlier ones, so the pale line of single stages has to
        // come first to leave the means readable.
        foreach (var (index, line) in series.Index())
        {
            Line(canvas, line.Color, line.Width, [.. line.Rates.Select((rate, i) => At(i + 1, results.Count, rate))]);
            // The entries share the width evenly: with four series they start 277.5 apart, at x
            // 60, 337.5, 615 and 892.5.
            var key = new SKPoint(area.Left + index * area.Width / series.Length, area.Top / 2);
            Line(canvas, line.Color, 3, [key, key + new SKPoint(24, 0)]);
            Text(canvas, line.Name, key + new SKPoint(32, 5), SKTextAlign.Left);
        }
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode();
        return png.ToArray();
    }

    private static void DrawAxes(SKCanvas canvas, int stages)
    {
        // A step of 0.25 is exact in binary, so the sum lands on 1 and the top line is drawn. A
        // step that is rounded could overshoot it.
        for (double rate = 0; rate <= 1; rate += 0.25)
        {
            Line(canvas, grid, 1, [At(0, stages, rate), At(stages, stages, rate)]);
            Text(canvas, $"{rate:0%}", At(0, stages, rate) + new SKPoint(-8, 5), SKTextAlign.Right);
        }
        for (int stage = 0; stage <= stages; stage += StagesPerTick)
        {
            Line(canvas, grid, 1, [At(stage, stages, 0), At(stage, stages, 1)]);
            Text(
                canvas,
                stage == 0 ? "stage" : $"{stage}",
                At(stage, stages, 0) + new SKPoint(0, 22),
                SKTextAlign.Center
            );
        }
    }

    /// <summary>
    /// The window runs from ten places before i up to, but not including, ten after it. It is cut
    /// off at both ends of the list: the first mean covers 10 values, the last 11. It holds i
    /// itself, so Average does not meet an empty window.
    /// </summary>
    private static double[] RunningMean(double[] rates) =>
        [
            .. rates.Select(
                (_, i) => rates[Math.Max(0, i - MeanOver / 2)..Math.Min(rates.Length, i + MeanOver / 2)].Average()
            ),
        ];

    /// <summary>
    /// Pixels count downwards, so the rate is taken off the bottom edge. Stage 250 of 500 at a rate
    /// of 0.5 lands on x 615, y 245. The width is a float and is multiplied first, so no
    /// whole-number division cuts the result; stages must be above zero.
    /// </summary>
    private static SKPoint At(int stage, int stages, double rate) =>
        new(area.Left + area.Width * stage / stages, area.Bottom - area.Height * (float)rate);

    private static void Line(SKCanvas canvas, SKColor color, float width, SKPoint[] points)
    {
        using var paint = new SKPaint
        {
            Color = color,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
        };
        // Polygon mode joins each point to the next and does not close the shape, so two points
        // give a single segment.
        canvas.DrawPoints(SKPointMode.Polygon, points, paint);
    }

    private static void Text(SKCanvas canvas, string text, SKPoint at, SKTextAlign align)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("M PLUS 1"), 15);
        using var paint = new SKPaint { Color = ink, IsAntialias = true };
        canvas.DrawText(text, at, align, font, paint);
    }
}
