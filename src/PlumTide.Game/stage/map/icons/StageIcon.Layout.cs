namespace PlumTide.Stage;

public sealed partial class StageIcon
{
    private const float PrizeSize = 104;

    /// <summary>Where the guide dog's paws come to rest, beside the icon.</summary>
    private static readonly Vector2 DogPlace = new(62, 14);

    /// <summary>Everything that the lock hides.</summary>
    public SceneObject face = null!;

    /// <summary>The frame, or the prize in its place.</summary>
    public Sprite sprite = null!;

    public Sprite lockIcon = null!;

    private SceneObject pedestal = null!;
    private SceneObject digits = null!;
    private SceneObject stars = null!;
    private TouchMessage touch = null!;

    protected override void Compose()
    {
        var dogMark = DogPlace - new Vector2(Dog.StandOff * SceneObject.UnitsPerWorldUnit / StageIconManager.Scale);
        Object.Add(
            Box(
                    100,
                    104,
                    Node(
                            "Open",
                            Picture("map_pedestal").At(0, -28).Hidden().Keep(out pedestal),
                            Picture(IsGate ? "frame_6_stage_lock" : $"frame_6_{imageIndex}")
                                .Set<Sprite>(frame => frame.Atlas = "map")
                                .Keep(out sprite),
                            Node("Number").Keep(out digits),
                            Node("Stars", Star(-32, 42, 18), Star(0, 52, 0), Star(32, 42, -18)).Keep(out stars)
                        )
                        .Keep(out face),
                    Picture(IsGate ? "map_lock_gate" : "map_lock").Keep(out lockIcon)
                )
                .Scaled(0.92f)
                .Pressable($"Stage {stageIndex}", Call(this, nameof(LoadStage)))
                .Keep(out touch),
            Node(Dog.MarkName(stageIndex)).At(dogMark.X, dogMark.Y)
        );
    }

    private static SceneObject Star(float x, float y, float tilt) => Picture("star_1", 40, 40).At(x, y).Turned(tilt);

    /// <summary>The pulse round the stage that is next to be cleared.</summary>
    private static SceneObject Halo() =>
        Picture("map_halo")
            .At(0, -2, 1)
            .With(
                new ScaleTween
                {
                    From = new(0.86f),
                    To = new(1.04f),
                    Duration = 0.7f,
                    Ease = Ease.InOutSine,
                    Repeat = Repeat.PingPong,
                }
            );

    /// <summary>Stands the prize on a pedestal that carries the number, or a small padlock.</summary>
    private void ShowPrize(BuyDiamondWindow.Category category, int itemId)
    {
        BuyDiamondWindow.SetSpriteName(sprite, category, itemId, hide: false);
        (sprite.Size, sprite.KeepAspect) = (new(PrizeSize), true);
        sprite.Object.At(0, 22);
        pedestal.SetActive(true);
        digits.Y = -25;
        stars.Y = -108;
        foreach (var star in stars.Children)
            star.At(star.X, star.X == 0 ? 46 : 52).Turned(0);
        lockIcon.Name = "map_padlock";
        lockIcon.Object.Y = -25;
    }
}
