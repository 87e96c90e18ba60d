namespace PlumTide.Engine;

/// <summary>A value over time through key points, holding its first and last values outside them.</summary>
[Shared]
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>How the value gets from each key to the next.</summary>
    public Ease Between { get; init; } = Ease.InOutSine;

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Between.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
