namespace PlumTide.Shell;

/// <summary>The poll task that every web client runs.</summary>
public static class WebPoll
{
    /// <summary>Sends a form, or a GET when there is none.</summary>
    public static WebRequest Send(string url, IReadOnlyCollection<KeyValuePair<string, string>> form) =>
        form.Count == 0 ? WebRequest.Get(url) : WebRequest.Post(url, form);

    /// <summary>Waits for the reply, or for the time limit in wall-clock seconds. The last step runs even if another throws.</summary>
    public static IEnumerable<Wait> Steps(
        WebRequest web,
        float? timeLimit,
        Action completed,
        Action timedOut,
        Action last
    )
    {
        var start = Clock.UtcNow;
        while (!web.IsDone && !((Clock.UtcNow - start).TotalSeconds >= timeLimit))
            yield return Wait.NextFrame;
        try
        {
            if (web.IsDone)
                completed();
            else
                timedOut();
        }
        finally
        {
            last();
        }
    }
}
