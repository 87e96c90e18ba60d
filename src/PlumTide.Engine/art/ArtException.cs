namespace PlumTide.Engine;

/// <summary>A picture's source is malformed. The message names the file.</summary>
public sealed class ArtException(string source, string problem, Exception? cause = null)
    : Exception($"{source}: {problem}", cause);
