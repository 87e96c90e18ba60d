namespace PlumTide.Dev;

/// <summary>Ends a command with a one-line message and a failing exit code.</summary>
internal sealed class DevException(string message) : Exception(message);
