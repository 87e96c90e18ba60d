namespace PlumTide.Engine.Tests;

public sealed class DrawListTests : EmptyStage
{
    [Fact]
    public void OrderIsPanelThenDepthThenZAcrossParents()
    {
        Stage(
            new SceneObject().Add(
                Patch(5, depth: -9).With(new Panel { Depth = 1 }),
                Patch(4, depth: 2).Add(Patch(1, depth: -1)),
                Patch(3).At(0, 0, -1),
                Patch(2),
                Patch(9).Hidden()
            )
        );
        Assert.Equal([1, 2, 3, 4, 5], new DrawList().Build().Quads.ToArray().Select(quad => quad.Screen.Bounds.Width));
    }

    [Fact]
    public void AFilledSpriteShowsTheMatchingPartFromItsPivot()
    {
        Stage(
            new SceneObject().With(
                new Sprite
                {
                    Name = "ui_star",
                    Size = new(200, 50),
                    Pivot = Pivot.BottomLeft,
                    Fill = Fill.Vertical,
                    FillAmount = 0.25f,
                    Alpha = 7,
                }
            )
        );
        var quad = Assert.Single(new DrawList().Build().Quads.ToArray());
        Assert.Equal(
            (new Rect(240, 400, 200, 12.5f), new Rect(0, 0.75f, 1, 0.25f), 1f),
            (quad.Screen.Bounds, quad.Uv.Bounds, quad.Tint.A)
        );
    }

    private static SceneObject Patch(float width, int depth = 0) =>
        new SceneObject().With(new Solid { Size = new(width), Depth = depth });
}
