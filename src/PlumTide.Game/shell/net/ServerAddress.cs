namespace PlumTide.Shell;

/// <summary>The game server that this run talks to.</summary>
/// <param name="Base">Scheme, host and port, without a closing slash.</param>
/// <param name="Folder">Where the server keeps its database, when it is the profile's own; none for another server.</param>
public sealed record ServerAddress(string Base, string? Folder = null);
