namespace PlumTide.Engine.Synthesis;

/// <summary>How a sound counts time.</summary>
/// <param name="Step">Seconds in one step.</param>
/// <param name="Bar">Steps in a bar; 0 when there are no bars.</param>
/// <param name="Swing">The part of a step by which every second step comes late.</param>
internal readonly record struct Meter(float Step, float Bar, float Swing)
{
    public float Seconds(float steps) => (steps % 2 == 1 ? steps + Swing : steps) * Step;

    public bool IsBarLine(float steps) => Bar == 0 || steps % Bar == 0;
}
