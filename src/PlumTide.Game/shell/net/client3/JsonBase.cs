namespace LM.Json;

/// <summary>The base of the typed web client's replies.</summary>
public class JsonBase
{
    public bool eof;

    /// <summary>Empty when the call succeeded.</summary>
    public string? error;
    public string? serverDateTime;
}
