namespace Luma.WebService;

/// <summary>Who hears how a request ended. The default value is nobody.</summary>
public readonly record struct Callbacks(
    Action<JsonOperation>? Success = null,
    Action<JsonOperation>? Failure = null,
    Action<JsonOperation>? Finally = null
);
