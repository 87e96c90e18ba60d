/*
 * Tests components that adjust other objects frame by frame: the camera's aspect fit, sprite
 * pattern playback, and the followers that tie a viewport, a collider or a position to something
 * else. The aspect fit is a plain calculation, while the others are put in a bare game whose clock
 * is moved on with Wait before the results are read. The expected values therefore depend on the
 * exact waiting times.
 */
using Luma;

namespace PlumTide.Tests.Foundation;

public class AddOnTests
{
    /// <summary>
    /// The viewport is the largest 9:16 area, as a share of the screen. On 1080 x 2340 the full
    /// width allows a height of 1920, and 1920 / 2340 = 0.8205; on 1920 x 1080 the full height
    /// allows a width of 607.5, and 607.5 / 1920 = 0.3164.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1, 0.8205f)]
    [InlineData(1536, 2048, 0.75f, 1)]
    [InlineData(1920, 1080, 0.3164f, 1)]
    [InlineData(900, 1600, 1, 1)]
    public void ACameraKeepsNineBySixteen(float screenWidth, float screenHeight, float width, float height)
    {
        var viewport = Luma.CameraCustom.Aspect.Fit(new(9, 16), new(screenWidth, screenHeight));
        Assert.Equal(0, Vector2.Distance(new(width, height), viewport.Size), 0.001f);
        Assert.Equal(0, Vector2.Distance(new(0.5f), viewport.Center), 0.001f);
    }

    /// <summary>
    /// Without order the first pattern plays and holds its last frame, and finish is not called.
    /// With order the second follows, then finish is called once; with loop as well, playback
    /// returns to the first pattern and finish stays silent.
    /// </summary>
    [Theory]
    [InlineData(false, false, "A1 A2 A2 A2 A2 A2", 0)]
    [InlineData(true, false, "A1 A2 B1 B2 B2 B2", 1)]
    [InlineData(true, true, "A1 A2 B1 B2 A1 A2", 0)]
    public void PatternsHoldTheirLastFrameOrBeginAgain(bool order, bool loop, string expected, int expectedEnds) =>
        GameRun.PlayBare(game =>
        {
            var (sprite, ends) = (new Sprite(), 0);
            game.Show(
                Node(
                    "Animation",
                    new WidgetSpriteAnimation
                    {
                        sprite = sprite,
                        play = true,
                        order = order,
                        roop = loop,
                        initAnimation = "a",
                        patternList = [new("a", "A", 2, 0.49f), new("b", "B", 2, 0.49f)],
                        finish = () => ends++,
                    }
                )
            );
            // Each name is read before its wait, so the first sample is at time zero. Frames last
            // 0.49 and samples are 0.5 apart, so each sample falls just past a frame change: the
            // sixth, at 2.5, lies after the fifth change at 2.45.
            var shown = Enumerable
                .Range(0, 6)
                .Select(_ =>
                {
                    string name = sprite.Name;
                    game.Wait(0.5f);
                    return name;
                });
            // The query is lazy: string.Join runs the waits, and only then is ends read, as tuple
            // elements are evaluated from left to right.
            Assert.Equal((expected, expectedEnds), (string.Join(' ', shown), ends));
        });

    [Fact]
    public void FollowersKeepInStep() =>
        GameRun.PlayBare(game =>
        {
            var (camera, collider) = (new Camera(), new Collider());
            var label = Text("Plum").AlignedLeft().Require<Label>();
            var breather = Node(
                    "Breather",
                    new BreathMove
                    {
                        startTime = 1,
                        posMoveRadius = new(10),
                        posMoveSpeed = new(0, 2, 0),
                    }
                )
                .At(5, 20);
            var (corner, opposite) = (Node("Corner").At(-240, 400), Node("Opposite"));
            var doomed = Node("Doomed");
            game.Show(
                Node(
                    "Stage",
                    breather,
                    corner,
                    opposite,
                    doomed,
                    Node("Inset", camera).With(new UIViewportCustom { topLeft = corner, bottomRight = opposite }),
                    label.Object.With(
                        collider,
                        new WidgetLabelCollider { targetLabel = label, targetCollider = collider }
                    )
                )
            );
            LM.SceneObjectExtensions.Destroy(doomed, 1.5f);

            game.Wait(0.9f);
            // The markers at (-240, 400) and (0, 0) enclose the quarter of the screen between one
            // corner and the middle, hence half the width, half the height and half the camera
            // size.
            Assert.Equal((new Rect(0, 0.5f, 0.5f, 0.5f), 0.5f), (camera.Viewport, camera.Size));
            // Left-aligned text extends to the right of its origin, so the collider's centre lies
            // half the printed width along.
            Assert.Equal((label.PrintedSize, label.PrintedSize.X / 2), (collider.Size, collider.Center.X));
            Assert.Equal((20, true), (breather.Y, doomed.Exists()));
            // Brings the total to 1 + π/4. The breather has then moved for π/4 at speed 2, a
            // quarter of a swing, so Y is 20 + 10 = 30, while X has speed 0 and stays at 5. The
            // delay of 1.5 for the doomed node has also passed.
            game.Wait(0.1f + MathF.PI / 4);
            Assert.Equal((5, 30, false), (breather.X, MathF.Round(breather.Y), doomed.Exists()));
        });
}
