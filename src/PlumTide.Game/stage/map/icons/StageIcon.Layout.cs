namespace PlumTide.Stage;

public sealed partial class StageIcon
{
    private const float PrizeSize = 104;
    private const float NextScale = 1.25f;

    /// <summary>A finger points at the next stage while it is one of the first so many.</summary>
    private const int HintedStages = 3;

    /// <summary>Where the guide dog's paws come to rest, beside the icon.</summary>
    private static readonly Vector2 DogPlace = new(88, 6);

    /// <summary>Everything that the lock hides.</summary>
    public SceneObject face = null!;

    /// <summary>The frame, which a prize on its pedestal replaces.</summary>
    public Sprite sprite = null!;

    /// <summary>The pet or treasure that the stage gives, if any.</summary>
    public Sprite prizeSprite = null!;

    public Sprite lockIcon = null!;

    private SceneObject dogMark = null!;
    private SceneObject pedestal = null!;
    private SceneObject digits = null!;
    private SceneObject stars = null!;
    private TouchMessage touch = null!;

    private string FrameName =>
        (IsNext, IsGate) switch
        {
            (true, true) => "map_next_gate",
            (true, false) => "map_next",
            (false, true) => "frame_6_stage_lock",
            _ => $"frame_6_{imageIndex}",
        };

    protected override void Compose()
    {
        Object.Add(
            Box(
                    100,
                    104,
                    Node(
                            "Open",
                            IsNext ? Halo() : null,
                            Picture("map_pedestal").At(0, -28).Hidden().Keep(out pedestal),
                            Picture(FrameName).Set<Sprite>(frame => frame.Atlas = "map").Keep(out sprite),
                            Icon("", PrizeSize).At(0, 22).Hidden().Keep(out prizeSprite),
                            Node("Number").Keep(out digits),
                            Node("Stars", Star(-32, 42, 18), Star(0, 52, 0), Star(32, 42, -18)).Keep(out stars)
                        )
                        .Keep(out face),
                    Picture(IsGate ? "map_lock_gate" : "map_lock").Keep(out lockIcon)
                )
                .Scaled(IsNext ? NextScale : 0.92f)
                .Pressable($"Stage {stageIndex}", Call(this, nameof(LoadStage)))
                .Keep(out touch),
            Node(Dog.MarkName(stageIndex)).Keep(out dogMark)
        );
        if (!IsNext)
            return;

        // Neither the pet nor the dog may stand in front of it.
        Object.With(new Panel { Depth = StageMapManager.NextStageDepth });
        if (stageIndex <= HintedStages && WorldManager.worldMode == WorldManager.Mode.Normal)
            face.Add(Finger());
    }

    /// <summary>The dog waits on the right, unless that would be off the screen.</summary>
    private void PlaceDogMark()
    {
        const float LastRoomOnRight = 220;
        var place = DogPlace with { X = Object.X > LastRoomOnRight ? -DogPlace.X : DogPlace.X };
        dogMark.XY = place - new Vector2(Dog.StandOff * SceneObject.UnitsPerWorldUnit / StageIconManager.Scale);
    }

    private static SceneObject Star(float x, float y, float tilt) => Picture("star_1", 40, 40).At(x, y).Turned(tilt);

    /// <summary>The pulse round the stage that is next to be cleared.</summary>
    private static SceneObject Halo() =>
        Picture("map_glow")
            .At(0, -2, 1)
            .With(
                new ScaleTween
                {
                    From = new(0.88f),
                    To = new(1.04f),
                    Duration = 0.7f,
                    Ease = Ease.InOutSine,
                    Repeat = Repeat.PingPong,
                }
            );

    /// <summary>Points from below, where it covers neither the number nor a prize.</summary>
    private static SceneObject Finger() =>
        Picture("map_finger")
            .Turned(215)
            .With(
                new PositionTween
                {
                    From = new(42, -62, 0),
                    To = new(52, -78, 0),
                    Duration = 0.45f,
                    Ease = Ease.InOutSine,
                    Repeat = Repeat.PingPong,
                }
            );

    /// <summary>Stands the prize on a pedestal that carries the number or a small padlock, or on top of the next stage.</summary>
    private void ShowPrize(BuyDiamondWindow.Category category, int itemId)
    {
        BuyDiamondWindow.SetSpriteName(prizeSprite, category, itemId, hide: false);
        prizeSprite.Object.SetActive(true);
        prizeSprite.Object.Z = 0;
        if (IsNext)
        {
            prizeSprite.Object.Scaled(0.72f).Y = 64;
            return;
        }
        sprite.Object.SetActive(false);
        pedestal.SetActive(true);
        digits.Y = -25;
        stars.Y = -108;
        foreach (var star in stars.Children)
            star.At(star.X, star.X == 0 ? 46 : 52).Turned(0);
        lockIcon.Name = "map_padlock";
        lockIcon.Object.Y = -25;
    }
}
