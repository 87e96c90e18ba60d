namespace PlumTide.Foundation;

/// <summary>Pulses a sprite between its own colour and another.</summary>
public sealed class BreathMoveColor : Component
{
    public Color aimColor;
    public Sprite? uiSpriteTarget;

    /// <summary>The phase in radians.</summary>
    public float animationCurve;

    /// <summary>Cycles a second.</summary>
    public float speed;

    private Color defaultColor;

    protected override void OnStart() => defaultColor = uiSpriteTarget?.Color ?? default;

    protected override void OnUpdate()
    {
        animationCurve = (animationCurve + speed * Clock.DeltaTime * MathF.Tau) % MathF.Tau;
        uiSpriteTarget?.Color = Color.Lerp(defaultColor, aimColor, (1 - MathF.Cos(animationCurve)) / 2);
    }
}
