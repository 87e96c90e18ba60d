namespace PlumTide.Harness;

/// <summary>A run met a fault, or a player could not have done what the script asked.</summary>
public sealed class PlayException(string message) : Exception(message);
