namespace PlumTide.Foundation;

public sealed partial class CircleRotation
{
    /// <summary>The share of a step within which a released ring falls back instead of going on.</summary>
    private const float forgiveAngle = 0.1f;

    /// <summary>Radians, less than a turn either way.</summary>
    public float angle;

    /// <summary>Radians for each unit of drag.</summary>
    public float speed = 0.01f;

    /// <summary>Radians for each frame of the glide.</summary>
    public float autoSpeed = 0.05f;

    private bool autoMove = true;
    private bool drag;
    private bool autoComplete;
    private float? targetAngle;
    private float movePower;

    public void ChangeAutoMove() => autoMove = !autoMove;

    public void OnPress(bool isDown)
    {
        foreach (var component in InvalidObjectList)
            if (component.Exists())
                component.Enabled = !isDown;
        drag = isDown;
        if (isDown)
            (autoComplete, targetAngle, movePower) = (false, null, 0);
    }

    public void OnDrag(Vector2 delta)
    {
        if (onlyMode)
            return;
        movePower += delta.X * speed;
        angle = (angle + delta.X * speed) % MathF.Tau;
    }

    private void Glide(float step)
    {
        if (drag || !autoMove || autoComplete)
            return;
        float target = targetAngle ??= RestAngle(step);
        autoComplete = Math.Abs(target - angle) <= autoSpeed;
        angle = autoComplete ? target % MathF.Tau : angle + MathF.CopySign(autoSpeed, target - angle);
    }

    /// <summary>The nearest angle with an item in front, or the next one when the drag went well past it.</summary>
    private float RestAngle(float step)
    {
        float nearest = MathF.Round(angle / step) * step;
        float past = angle - nearest;
        bool goesOn = Math.Abs(past) > step * forgiveAngle && past * movePower > 0;
        return goesOn ? nearest + MathF.CopySign(step, past) : nearest;
    }
}
