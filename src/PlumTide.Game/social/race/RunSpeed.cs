namespace PlumTide.Social;

/// <summary>A runner's step. It belongs to the running pose, so a runner in any other pose stands still.</summary>
public sealed class RunSpeed : Component
{
    public enum Stamina
    {
        Fresh,
        Tired,
        Collapsed,
    }

    /// <summary>A boost ends this long after the last tap.</summary>
    public const float BoostSeconds = 1;

    public const float RestingFill = 0.2f;

    private const float GaugeRiseSeconds = 0.3f;
    private const float GaugeStep = 0.05f;
    private const float StridesPerStep = 0.5f;

    public required RootHumSter rootHumster;

    /// <summary>The cruising step, in course units a frame.</summary>
    public float foundationspeed = 1;

    public float speed = 1;

    /// <summary>Seconds since the last tap.</summary>
    public float timer = 10;

    /// <summary>The last step taken.</summary>
    public float currentspeed;

    public Stamina staminaFlag;

    /// <summary>Only the player has a gauge.</summary>
    public Sprite? speedSprite;

    private AnimationPlayer run = null!;

    protected override void Compose() => run = Object.Require<AnimationPlayer>();

    protected override void OnUpdate()
    {
        if (RaceModeManager.CurrentMode != RaceModeManager.Mode.Run)
        {
            run.Speed = 0;
            return;
        }
        timer += Clock.DeltaTime;
        if (timer < GaugeRiseSeconds)
            speedSprite?.FillAmount = Math.Min(1, speedSprite.FillAmount + GaugeStep);
        else if (timer > BoostSeconds)
        {
            speed = foundationspeed;
            speedSprite?.FillAmount = Math.Max(RestingFill, speedSprite.FillAmount - GaugeStep);
        }
        currentspeed = staminaFlag switch
        {
            Stamina.Fresh => speed,
            Stamina.Tired => speed / Math.Max(1, 2 - rootHumster.guts / 100f),
            _ => currentspeed,
        };
        rootHumster.Object.X += currentspeed;
        run.Speed = StridesPerStep * currentspeed;
    }
}
