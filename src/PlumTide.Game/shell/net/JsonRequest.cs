namespace PlumTide.Shell;

/// <summary>What the requests of the two older web clients have in common. A request is sent once and never reused.</summary>
[Shared]
public abstract class JsonRequest<TSelf>(
    Component manager,
    string url,
    Action<TSelf>? success,
    Action<TSelf>? failure,
    Action<TSelf>? @finally,
    IReadOnlyList<KeyValuePair<string, string>> post
)
    where TSelf : JsonRequest<TSelf>
{
    private object? json;

    public enum Mode
    {
        None,
        Connect,
        Success,
        Failure,
    }

    public enum Status
    {
        Pending,
        Error,
        WebError,
        Maintenance,
        ServerError,
        DeficitJson,
        TimeOut,
    }

    /// <summary>
    /// Whether a handler waits for the reply to give or spend on it; by default, whether there is a handler at all. A
    /// request that only tells the server what the game keeps already, such as the backup, is not awaited, whatever its
    /// handlers take from the answer. Read once, as it starts.
    /// </summary>
    public bool Awaited { get; set; } = success is not null || failure is not null || @finally is not null;

    public Mode CurrentMode { get; private set; }
    public Status CurrentStatus { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>
    /// The server answered that the request itself is wrong: it said no, with its reason, rather than the reply going
    /// astray. A fault, maintenance or a busy server (a 5xx status, a time-out or "too many") says nothing of the
    /// request, and neither does an error status without the server's reason, as from something on the way.
    /// </summary>
    public bool Refused =>
        CurrentStatus == Status.WebError
        && Web?.Headers.GetValueOrDefault("STATUS")?.Split(' ') is [_, ['4', _, _] code, ..]
        && code is not ("408" or "429")
        && JsonMapper.LooksLikeObject(Web.Text);

    /// <summary>Null until <see cref="Start"/>.</summary>
    protected WebRequest? Web { get; private set; }

    protected string Url => url;

    /// <summary>The form as it may be logged.</summary>
    protected IEnumerable<string> LoggedPairs
    {
        get
        {
            foreach (var (key, value) in post)
                yield return $"{key} : {Secrets.Mask(key, value)}";
        }
    }

    /// <summary>Seconds until the request fails by itself; null for never.</summary>
    protected abstract float? TimeOutAfter { get; }

    public void Start()
    {
        if (WebPoll.Send(url, post) is not { } web)
            return;
        Web = web;
        CurrentMode = Mode.Connect;
        manager.Run(WebPoll.Steps(web, Awaited, TimeOutAfter, () => Judge(web), TimeOut, Finish));
    }

    /// <summary>The reply as a record, or null when there is no readable reply. It is mapped once for each type.</summary>
    public T? GetJson<T>()
        where T : class
    {
        if (Web is not { IsDone: true, Error: null } web || !JsonMapper.LooksLikeObject(web.Text))
            return null;
        if (json?.GetType() == typeof(T))
            return (T)json;
        string loggedBody = Secrets.MaskBody(web.Text);
        Log.Info(loggedBody);
        if (JsonMapper.Read<T>(web.Text) is { } record)
            return (T)(json = record);
        LogUnreadable(loggedBody, typeof(T).Name);
        return null;
    }

    /// <summary>Ends a completed request with <see cref="Succeed"/> or <see cref="Fail"/>.</summary>
    protected abstract void Judge(WebRequest web);

    protected abstract void LogTimeOut();

    protected abstract void LogUnreadable(string body, string typeName);

    protected void Succeed()
    {
        CurrentMode = Mode.Success;
        success?.Invoke((TSelf)this);
    }

    /// <summary>Tells the caller, and sends the next request to the other server base.</summary>
    protected void Fail(Status reason)
    {
        (CurrentMode, CurrentStatus) = (Mode.Failure, reason);
        try
        {
            failure?.Invoke((TSelf)this);
        }
        finally
        {
            URL.GetDomain(change: true);
        }
    }

    private void TimeOut()
    {
        Fail(Status.TimeOut);
        LogTimeOut();
    }

    private void Finish()
    {
        IsComplete = true;
        @finally?.Invoke((TSelf)this);
    }
}
