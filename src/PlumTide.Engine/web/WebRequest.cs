using System.Diagnostics;

namespace PlumTide.Engine;

/// <summary>One HTTP request, polled by its sender. The reply appears at the start of a later frame.</summary>
public sealed class WebRequest
{
    private static readonly List<WebRequest> open = [];
    private static readonly List<WebRequest> held = [];
    private static bool holding;

#pragma warning disable RS0030 // This is the game's one HTTP client, and its replies wait for the loop.
    private static readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(Platform.Find<HttpMessageHandler>() ?? new SocketsHttpHandler())
        {
            Timeout = Timeout.InfiniteTimeSpan,
        }
    );
#pragma warning restore RS0030

    private readonly CancellationTokenSource cancellation = new();
    private readonly HttpContent? body;
    private Task<Reply> transfer = Task.FromResult(Reply.Failed(null));
    private Reply reply = Reply.Failed(null);
    private long sentInFrame;
    private bool waitedFor;

    private WebRequest(string url, HttpContent? body)
    {
        (Url, this.body) = (url, body);
        if (holding)
            held.Add(this);
        else
            Begin();
    }

    /// <summary>Seconds of play for which replies are held back, to see the game as it is on a slow line.</summary>
    public static float Latency { get; set; }

    public static bool AnyOpen => open.Count > 0;

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, an error status included; none on success.</summary>
    public string? Error => reply.Error;

    public byte[] Bytes => reply.Body;

    public string Text => System.Text.Encoding.UTF8.GetString(reply.Body);

    /// <summary>The reply's headers, in any letter case. "STATUS" holds the status line.</summary>
    public IReadOnlyDictionary<string, string> Headers => reply.Headers;

    public static WebRequest Get(string url) => new(url, null);

    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        new(url, new FormUrlEncodedContent(form));

    /// <summary>
    /// Keeps the requests made from now on from leaving, until <see cref="SendHeld"/> sends them or <see cref="DropHeld"/>
    /// ends them unsent: what a change asks of the server goes only once the change is kept.
    /// </summary>
    public static void Hold() => holding = true;

    /// <summary>Sends the requests held back, in the order in which they were made, and holds no more.</summary>
    public static void SendHeld()
    {
        holding = false;
        foreach (var request in held)
            request.Begin();
        held.Clear();
    }

    /// <summary>Ends the requests held back without sending them, and holds no more. Each fails as given up.</summary>
    public static void DropHeld()
    {
        holding = false;
        foreach (var request in held)
            request.Abort("Not sent, as the change that made it was not kept");
        held.Clear();
    }

    /// <summary>Blocks until the open requests are answered. A request that outlasts one wait gets no second.</summary>
    public static void WaitForOpen(TimeSpan patience)
    {
        // Waiting at the end of a run is measured in real time: the loop has stopped.
#pragma warning disable RS0030
        long since = open.Count > 0 ? Stopwatch.GetTimestamp() : 0;
        foreach (var request in open)
        {
            var left = patience - Stopwatch.GetElapsedTime(since);
            if (!request.waitedFor && left > TimeSpan.Zero)
                request.transfer.Wait(left);
            request.waitedFor = true;
        }
#pragma warning restore RS0030
    }

    /// <summary>Blocks until the reply is there, and gives the request up when that takes too long.</summary>
    public void Finish(TimeSpan patience)
    {
        // One that must be answered now cannot wait for the change that made it.
        if (held.Remove(this))
            Begin();
        if (IsDone || !transfer.Wait(patience))
        {
            Abort();
            return;
        }
        open.Remove(this);
        (reply, IsDone) = (transfer.Result, true);
    }

    /// <summary>Gives the request up; it ends with an error.</summary>
    public void Abort() => Abort("Request aborted");

    private void Abort(string error)
    {
        if (IsDone)
            return;
        cancellation.Cancel();
        open.Remove(this);
        reply = Reply.Failed(error);
        IsDone = true;
    }

    internal static void DeliverReplies()
    {
        for (int i = open.Count - 1; i >= 0; i--)
        {
            var request = open[i];
            // A request sent earlier in this frame, by a scene being created, waits for the next one like any other.
            long framesWaited = Clock.Frame - request.sentInFrame;
            if (!request.transfer.IsCompleted || framesWaited == 0 || framesWaited * Clock.Step < Latency)
                continue;
            request.reply = request.transfer.Result;
            request.IsDone = true;
            open.RemoveAt(i);
        }
    }

    private void Begin()
    {
        sentInFrame = Clock.Frame;
        transfer = Task.Run(() => Send(Url, body, cancellation.Token));
        open.Add(this);
    }

    private static async Task<Reply> Send(string url, HttpContent? body, CancellationToken cancel)
    {
        try
        {
            using var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, url)
            {
                Content = body,
            };
#pragma warning disable RS0030 // The client is used here, off the loop, and only here.
            using var response = await client.Value.SendAsync(message, cancel);
#pragma warning restore RS0030
            string status = $"{(int)response.StatusCode} {response.ReasonPhrase}";
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                headers[name] = string.Join(", ", values);
            headers["STATUS"] = $"HTTP/{response.Version} {status}";
            byte[] bytes = await response.Content.ReadAsByteArrayAsync(cancel);
            return new Reply(response.IsSuccessStatusCode ? null : status, bytes, headers);
        }
        catch (Exception e)
            when (e
                    is HttpRequestException
                        or IOException
                        or OperationCanceledException
                        or InvalidOperationException
                        or UriFormatException
                        or NotSupportedException
            )
        {
            return Reply.Failed(e.Message);
        }
    }

    private sealed record Reply(string? Error, byte[] Body, Dictionary<string, string> Headers)
    {
        public static Reply Failed(string? error) => new(error, [], []);
    }
}
