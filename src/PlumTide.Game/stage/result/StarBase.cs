namespace PlumTide.Stage;

/// <summary>One star of the result: either one that drops into its slot, or a new one that flies to the level meter.</summary>
public sealed class StarBase : Component
{
    public const float defaultScale = 0.44f;
    public const float defaultScaleCenter = 0.52f;

    /// <summary>The size of the picture at scale 1.</summary>
    public const float FullSize = 220;

    /// <summary>Called when the last earned star has finished its motion.</summary>
    public required Luma.CallMethod onComplete;
    public Sprite star = null!;
    public bool last;

    /// <summary>It beats the best of earlier plays.</summary>
    public bool newStar;

    private SceneObject bonusParticle = null!;

    /// <summary>Readies the drop, which plays once the star is shown.</summary>
    public void SetParticle(bool center) =>
        Tween.ScaleTo(star.Object, center ? defaultScaleCenter : defaultScale, 1).Eased(Ease.OutBounce).Then(Report);

    /// <summary>Readies the flight, which plays once the star is shown.</summary>
    public void SetNewStartParticle(Vector2 target)
    {
        star.Object.Scaled(defaultScale);
        Tween.MoveTo(Object, target, 0.5f).Eased(Ease.InOutCubic).Then(FinishNewStarTween);
    }

    protected override void Compose() =>
        Object.Add(StageKit.StarBurst().Keep(out bonusParticle), Icon("result_star_1", FullSize).Keep(out star));

    protected override void OnEnable() => bonusParticle.SetActive(true);

    private void FinishNewStarTween()
    {
        bonusParticle.Require<ParticleEffect>().Play();
        Tween.RotateTo(star.Object, 720, 0.3f).Then(Report);
        Tween.ScaleTo(star.Object, 0, 0.75f);
    }

    private void Report()
    {
        if (last)
            onComplete.Call();
    }
}
