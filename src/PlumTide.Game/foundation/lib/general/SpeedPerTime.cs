namespace Luma;

/// <summary>A distance to be covered in a time, with tests for staying within either.</summary>
public sealed class SpeedPerTime(float time, float distance)
{
    private float topDistance = Math.Abs(distance);
    private float topTime = Math.Abs(time);

    public float Time { get; } = time;
    public float Distance { get; } = distance;

    /// <summary>The distance for this frame.</summary>
    public float Speed() => Speed(Clock.DeltaTime);

    public float Speed(float t) => Distance * t / Time;

    public bool RangeDistance(float d, bool includ = true) => Within(ref topDistance, d, includ);

    public bool RangeTime(float t) => Within(ref topTime, t, inclusive: true);

    // An empty range adopts the first value that it meets.
    private static bool Within(ref float top, float value, bool inclusive)
    {
        if (top == 0)
            top = Math.Abs(value);
        return inclusive ? Math.Abs(value) <= top : Math.Abs(value) < top;
    }
}
