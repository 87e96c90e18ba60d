/*
 * Tests text as it is finally drawn: the fault logged for a label that does not fit, and the
 * pixels of a screen capture. Each test shows labels in a bare game and then builds the draw list
 * or takes the capture directly, without waiting for frames.
 */
using SkiaSharp;

namespace PlumTide.Tests.Foundation;

public sealed class DrawnTextTests
{
    [Fact]
    public void ALabelWithoutRoomIsReportedOnceUnlessItMayBeCutShort() =>
        GameRun.PlayBare(game =>
        {
            const string TooLong = "Far too long for so small a box";
            var cramped = game.Show(
                Node(
                    "Cramped",
                    new Label
                    {
                        Text = TooLong,
                        Width = 60,
                        MaxLines = 1,
                    }
                )
            );
            // The copy differs only in its name and in allowing an ellipsis, so it must add no
            // fault of its own.
            cramped.Clone().Named("Nickname").Set<Label>(label => label.Ellipsis = true);

            // Built twice because the fault must be logged once per label, not once per drawing.
            new DrawList().Build().Build();

            Assert.Contains("Cramped", Assert.Single(Log.TakeFaults()));
        });

    [Fact]
    public void ACaptureShowsItsAreaUprightWithTagsAndOutlinesInTheirColours() =>
        GameRun.PlayBare(game =>
        {
            var label = new Label
            {
                Text = "[FF0000]■[-]\n■",
                FontSize = 40,
                Color = Color.Hex(0x00FF00),
                OutlineColor = Color.Hex(0x0000FF),
                OutlineWidth = 4,
            };
            game.Show(Node("Squares", label).At(100, 200));

            // The node at (100, 200) lies at (340, 600) in the capture's coordinates, an offset of
            // (240, 400). At density 1 the area of 100 x 120 gives as many pixels.
            using var picture = SKBitmap.Decode(
                ScreenCapture.Png(Rect.Around(new(340, 600), new(100, 120)), density: 1)
            );

            var downTheMiddle = Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(50, y)).ToList();
            Assert.Equal((100, 120), (picture.Width, picture.Height));
            // Intersect keeps the order of first appearance and drops blended edge colours. From
            // the top come the blue outline, the red square and the green one; an upside-down
            // picture would put green before red.
            Assert.Equal(
                [SKColors.Blue, SKColors.Red, SKColors.Lime],
                downTheMiddle.Intersect([SKColors.Red, SKColors.Lime, SKColors.Blue])
            );
        });
}
