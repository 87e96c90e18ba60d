namespace PlumTide.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait(float Time, bool Unscaled = false, Func<bool>? Condition = null)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, Unscaled: true);

    public static Wait Until(Func<bool> condition) => new(0, Condition: condition);
}
