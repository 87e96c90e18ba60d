namespace PlumTide.Shell;

/// <summary>The game server that this run talks to.</summary>
/// <param name="Base">Scheme, host and port, without a closing slash.</param>
public sealed record ServerAddress(string Base);
