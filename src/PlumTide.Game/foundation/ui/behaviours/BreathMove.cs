/*
 * Captures the resting position, scale and angle once at start, then, after the delay, writes rest
 * plus a sine offset each frame. All axes share one phase, so their speeds are multiples of it and
 * nothing drifts.
 */
namespace PlumTide.Foundation;

/// <summary>Sways an object round its resting place. An axis without a speed is left to whatever else moves it.</summary>
public sealed class BreathMove : Component
{
    /// <summary>Seconds before the motion begins.</summary>
    public float startTime;
    public Vector3 posMoveRadius,
        posMoveSpeed;
    public Vector3 sclMoveRadius,
        sclMoveSpeed;
    public float rotMoveRadius,
        rotMoveSpeed;

    private Vector3 posDef,
        sclDef;
    private float rotDef;
    private float curve;
    private float timer;

    protected override void OnStart() =>
        (posDef, sclDef, rotDef) = (Object.LocalPosition, Object.LocalScale, Object.LocalAngle);

    protected override void OnUpdate()
    {
        if (timer < startTime)
        {
            timer += Clock.DeltaTime;
            return;
        }
        // The phase climbs in seconds from 0 to about π, then restarts at -π. Whole-number speeds
        // join smoothly there, as the sine is near zero at both ends.
        curve = curve < MathF.PI ? curve + Clock.DeltaTime : -MathF.PI;
        Object.LocalPosition = Wave(Object.LocalPosition, posDef, posMoveRadius, posMoveSpeed);
        Object.LocalScale = Wave(Object.LocalScale, sclDef, sclMoveRadius, sclMoveSpeed);
        Object.LocalAngle = Wave(Object.LocalAngle, rotDef, rotMoveRadius, rotMoveSpeed);
    }

    private Vector3 Wave(Vector3 now, Vector3 rest, Vector3 radius, Vector3 speed) =>
        new(
            Wave(now.X, rest.X, radius.X, speed.X),
            Wave(now.Y, rest.Y, radius.Y, speed.Y),
            Wave(now.Z, rest.Z, radius.Z, speed.Z)
        );

    /// <summary>
    /// With rest 10, radius 2 and speed 1, a phase of π/2 gives 12 and -π/2 gives 8.
    /// </summary>
    private float Wave(float now, float rest, float radius, float speed) =>
        speed == 0 ? now : rest + MathF.Sin(curve * speed) * radius;
}
