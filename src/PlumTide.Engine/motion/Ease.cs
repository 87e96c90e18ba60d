/*
 * Turns linear progress into eased progress, with a formula only for the "in" curve of each
 * family. Apply splits an ease into family and variant by its place in the enum, and builds the
 * other two variants by mirroring In.
 */
namespace PlumTide.Engine;

/// <summary>The standard easing equations, three to a family: in, out, and both.</summary>
public enum Ease
{
    /// <summary>
    /// Order matters: after Linear, each family stands as in, out, both, because Apply does
    /// arithmetic on the values.
    /// </summary>
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    InElastic,
    OutElastic,
    InOutElastic,
}

public static class Easing
{
    /// <summary>The eased progress at a time from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        // The ends are exact here; InExpo's formula alone would give about 0.001 at 0.
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);
        // OutCubic is 5: (5 - 1) % 3 = 1, and 5 - 1 = 4 is InCubic.
        int variant = (ease - Ease.InQuad) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// Back and elastic dip below 0 on the way. Elastic is the default arm, so a new family needs
    /// its own.
    /// </summary>
    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            Ease.InBounce => 1 - Bounce((1 - t) * 2.75f),
            _ => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        };

    /// <summary>
    /// Parabolas that meet at 1 where x is 1, 2 and 2.5, and end there at 2.75.
    /// </summary>
    private static float Bounce(float x)
    {
        var (middle, height) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + height;
    }
}
