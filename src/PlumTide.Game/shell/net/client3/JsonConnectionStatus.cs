namespace LM.Json;

/// <summary>How a request of the typed web client stands.</summary>
public enum JsonConnectionStatus
{
    Connecting,
    Success,
    Failure,
    Error,
    WebError,
    JsonLack,
    JsonDeserializationFailure,
    TimeOut,
}
