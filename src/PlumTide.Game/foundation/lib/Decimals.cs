namespace PlumTide.Foundation;

/// <summary>Numbers cut to so many decimals, as the race clock and the wheel's angle are shown and read.</summary>
public static class Decimals
{
    /// <summary>
    /// The value cut toward zero at so many decimals. The cut is made in float, the value's own precision: widened to a
    /// double first, 2.3 would be 2.2999999523 and come out as 2.299.
    /// </summary>
    public static float ToRoundDown(float value, int digits) => MathF.Round(value, digits, MidpointRounding.ToZero);
}
