namespace PlumTide.Shell;

/// <summary>The poll task that every web client runs.</summary>
public static class WebPoll
{
    private static bool silenced;

    /// <summary>Lets no further request out in this run.</summary>
    public static void Silence() => silenced = true;

    /// <summary>The fields of a flat list of keys and values. A missing value gives none, and a list one for each element.</summary>
    public static List<KeyValuePair<string, string>> Form(IReadOnlyList<object?> pairs, string oddCountError)
    {
        if (pairs.Count % 2 != 0)
        {
            Log.Error(oddCountError);
            return [];
        }
        var form = new List<KeyValuePair<string, string>>();
        for (int i = 0; i < pairs.Count; i += 2)
            if (pairs[i + 1] is { } value)
                foreach (string text in Texts(value))
                    form.Add(KeyValuePair.Create($"{pairs[i]}", text));
        return form;

        static IEnumerable<string> Texts(object? value) =>
            value is System.Collections.IList list ? list.Cast<object?>().SelectMany(Texts) : [$"{value}"];
    }

    /// <summary>Sends a form, or a GET when there is none. Null once the game is silenced.</summary>
    public static WebRequest? Send(string url, IReadOnlyCollection<KeyValuePair<string, string>> form) =>
        silenced ? null
        : form.Count == 0 ? WebRequest.Get(url)
        : WebRequest.Post(url, form);

    /// <summary>Waits for the reply, or for the time limit in wall-clock seconds. The last step runs even if another throws.</summary>
    /// <param name="awaited">
    /// Whether a handler waits for the reply, which may give or spend on it; a request that nobody waits for only tells
    /// the server of what the game has done already.
    /// </param>
    public static IEnumerable<Wait> Steps(
        WebRequest web,
        bool awaited,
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
            {
                UnsavedNotice.MeetServer(web, awaited);
                completed();
            }
            else
                timedOut();
        }
        finally
        {
            last();
        }
    }
}
