namespace LM.Json;

/// <summary>Hosts the polling of the typed web client.</summary>
public sealed class JsonThread : Component;
