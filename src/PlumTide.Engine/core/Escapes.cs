namespace PlumTide.Engine;

/// <summary>
/// Where an exception goes that a handler of the game let out of its part of the step. Trouble from outside that the
/// game knows how to meet, such as a disk that is full, is met by <see cref="Meet"/>; anything else is a fault.
/// </summary>
public static class Escapes
{
    /// <summary>Takes an escaped exception, and says whether it has dealt with it. The game sets it at its start.</summary>
    public static Func<Exception, bool>? Meet { get; set; }

    /// <summary>Passes the exception to <see cref="Meet"/>, and logs it as a fault of <paramref name="where"/> if that leaves it.</summary>
    public static void Report(Exception exception, string? where = null)
    {
        if (Meet?.Invoke(exception) == true)
            return;
        Log.Fault(where is null ? exception.ToString() : $"{where}: {exception}");
    }
}
