namespace Luma.Android;

/// <summary>Acts on the back key, late in the frame and at most once a second.</summary>
public abstract class AndroidBackButton : Component
{
    public const float Span = 1;

    private float span;

    public abstract void Execute();

    protected override void OnLateUpdate()
    {
        if (span > 0)
            span -= Clock.UnscaledDeltaTime;
        if (span > 0 || !Keyboard.BackPressed)
            return;
        span = Span;
        Execute();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            span = 0;
    }
}
