using SkiaSharp;

namespace PlumTide.Tests.Foundation;

public class StitchesTests
{
    [Fact]
    public void APanelsSeamIsFourPicturesWithItsStitchesInPlace() =>
        GameRun.PlayBare(game =>
        {
            game.Show(new SceneObject("Seam").With(new Stitches { Size = new(300, 200) }));
            var quads = new DrawList().Build().Quads.ToArray();
            Assert.Equal(4, quads.Length);

            // A side of 300 has its corner and 16 stitches 15.25 apart, from the corner's outer edge to the last stitch.
            var across = quads.First(quad => quad.Screen.Bounds.Width > 200).Image;
            Assert.Equal(new Vector2(269.375f, 28), across.Size);
            using var bitmap = new SKBitmap(270, 28);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                across.Paint(canvas);
            }
            // The ninth stitch is centred 157.6 along and 2 down; halfway to the tenth there is nothing.
            Assert.True(bitmap.GetPixel(157, 2).Alpha > 200);
            Assert.True(bitmap.GetPixel(165, 2).Alpha < 20);
        });
}
