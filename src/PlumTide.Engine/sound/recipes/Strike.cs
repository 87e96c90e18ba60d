namespace PlumTide.Engine.Synthesis;

/// <summary>A note placed in a sound: when in seconds, how strong, and where from left (-1) to right (1).</summary>
public readonly record struct Strike(Note Note, float Time, float Gain, float Pan);
