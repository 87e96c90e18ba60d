namespace PlumTide.Engine;

/// <summary>The developer log.</summary>
public static class Log
{
    private static readonly List<string> faults = [];

    /// <summary>Receives every line. The program points it at the profile's log file.</summary>
    public static Action<string>? Sink { get; set; }

    /// <summary>Set by tests and tools, which fail a run on the first fault.</summary>
    public static bool Strict { get; set; }

    /// <summary>The faults of a strict run.</summary>
    public static IReadOnlyList<string> Faults
    {
        get
        {
            lock (faults)
                return faults.Count == 0 ? [] : [.. faults];
        }
    }

    public static void Info(string message) => Sink?.Invoke(message);

    /// <summary>Something went wrong outside our code: a dead server, a bad reply, an unreadable file.</summary>
    public static void Error(string message) => Sink?.Invoke("error: " + message);

    /// <summary>A mistake in our own code or content. Play goes on, but a strict run fails. Any thread may say so.</summary>
    public static void Fault(string message)
    {
        Sink?.Invoke("fault: " + message);
        if (Strict)
            lock (faults)
                faults.Add(message);
    }

    public static void Fault(Exception exception) => Fault(exception.ToString());

    /// <summary>Hands over the faults so far and forgets them.</summary>
    public static string[] TakeFaults()
    {
        lock (faults)
        {
            string[] taken = [.. faults];
            faults.Clear();
            return taken;
        }
    }
}
