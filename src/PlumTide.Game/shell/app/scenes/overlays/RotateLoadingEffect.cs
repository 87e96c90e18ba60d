namespace PlumTide.Shell;

/// <summary>Turns a picture in steps, also while the game's time stands still.</summary>
public sealed class RotateLoadingEffect : Component
{
    private const float StepTime = 0.05f;

    /// <summary>None turns this component's own object.</summary>
    public SceneObject? loadingImage;
    public float angle = 30;
    private float rotateTimer;

    protected override void OnUpdate()
    {
        if ((rotateTimer -= Clock.UnscaledDeltaTime) >= 0)
            return;
        rotateTimer = StepTime;
        (loadingImage ?? Object).LocalAngle += angle;
    }
}
