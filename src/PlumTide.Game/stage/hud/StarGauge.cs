namespace PlumTide.Stage;

/// <summary>The half ring under the moves, which fills with the score and lights a star at each mark.</summary>
public sealed class StarGauge : Component
{
    private const float Radius = 55;

    /// <summary>The frames that the gauge takes to climb to a new score.</summary>
    private const int RatioFrame = 15;

    private readonly Star[] stars = [new(), new(), new()];
    private Sprite starGaugeSprite = null!;
    private int fullScore = 1;
    private int prevScore;
    private float dispRatio;
    private float ratioSpeed;

    /// <summary>Places the stars at the scores that earn them.</summary>
    public void Init(params ReadOnlySpan<int> marks)
    {
        fullScore = Math.Max(1, marks[^1]);
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].ratio = Math.Min(1, (float)marks[i] / fullScore);
            var (sin, cos) = MathF.SinCos(MathF.PI * (stars[i].ratio + 1));
            stars[i].sprite.Object.XY = Radius * new Vector2(cos, sin);
        }
        Fill(0);
    }

    public void Follow(int score)
    {
        float target = Math.Clamp((float)score / fullScore, 0, 1);
        if (score != prevScore)
            (prevScore, ratioSpeed) = (score, (target - dispRatio) / RatioFrame);
        if (dispRatio == target)
            return;
        dispRatio = Math.Min(target, dispRatio + ratioSpeed);
        foreach (var star in stars)
            SetStarTween(star);
        Fill(dispRatio);
    }

    // A radial fill starts at the top, so the picture is a left half, turned to hang below.
    protected override void Compose() =>
        Object
            .Add(
                Picture("stage_arc_track"),
                Picture("stage_arc_fill")
                    .Turned(90)
                    .Set<Sprite>(arc => (arc.Fill, arc.InvertFill) = (Engine.Fill.Radial, true))
                    .Keep(out starGaugeSprite)
            )
            .Add(
                stars.Select(star =>
                    Icon("star_1", 27).Keep(out star.sprite).Add(StageKit.StarBurst(120).Keep(out star.particle))
                )
            );

    private void Fill(float ratio) => starGaugeSprite.FillAmount = ratio / 2;

    private void SetStarTween(Star star)
    {
        if (dispRatio < star.ratio || star.particle.ActiveSelf)
            return;
        star.particle.SetActive(true);
        star.sprite.Name = "star_2";
    }

    private sealed class Star
    {
        public Sprite sprite = null!;
        public SceneObject particle = null!;
        public float ratio;
    }
}
