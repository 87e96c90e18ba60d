namespace PlumTide.Engine.Synthesis;

/// <summary>One sine of an instrument's tone.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Gain">Its strength.</param>
/// <param name="Decay">Seconds in which it dies away; 0 holds it for the whole note.</param>
public readonly record struct Overtone(float Ratio, float Gain, float Decay);
