/*
 * Sends a request from its constructor and turns the reply into a typed record for the success
 * handler, or calls the failure handler. WebPoll builds the form, sends it and supplies the
 * waiting steps, which run on a JsonThread component. Those steps call either OnWebIsDone or
 * OnTimeOut, and set IsComplete last, even when a handler throws.
 */
using DeveloperLog = PlumTide.Engine.Log;

namespace LM.Json;

/// <summary>One request of the typed web client. It is sent at once, and succeeds only with a whole reply that names no error.</summary>
[Shared]
public sealed class JsonController<T>
    where T : JsonBase
{
    public const float DefaultTimeLimit = 30;

    /// <summary>
    /// A static field of a generic class exists once for each T, so each reply type has its own
    /// holder, made at first need and then reused.
    /// </summary>
    private static JsonThread? holder;

    private readonly Action<T>? success;
    private readonly Action? failure;
    private readonly List<KeyValuePair<string, string>> form = [];

    public JsonController(string url, Action<T>? success, Action? failure, params IReadOnlyList<object?> pairs)
        : this(url, DefaultTimeLimit, success, failure, pairs) { }

    public JsonController(
        string url,
        float? timeLimit,
        Action<T>? success,
        Action? failure,
        params IReadOnlyList<object?> pairs
    )
    {
        (this.success, this.failure) = (success, failure);
        // On this early return neither handler runs, the status stays Connecting and IsComplete
        // stays false. The same holds below when WebPoll is silenced.
        if (string.IsNullOrEmpty(url))
        {
            DeveloperLog.Error("urlが設定されていません。");
            return;
        }
        // Null values are dropped. An odd count is logged and gives an empty form, which WebPoll
        // then sends as a GET.
        form = WebPoll.Form(pairs, "Postするkeyとobjectの数が一致していません");
        if (WebPoll.Send(url, form) is not { } web)
            return;
        if (!holder.Exists())
            holder = LastingObject.With(new JsonThread(), "Json Thread");
        // A null limit makes the time comparison false, so the wait ends only with the reply.
        holder.Run(
            WebPoll.Steps(
                web,
                success is not null || failure is not null,
                timeLimit,
                () => OnWebIsDone(web),
                () => OnTimeOut(web),
                () => IsComplete = true
            )
        );
    }

    public bool IsComplete { get; private set; }
    public JsonConnectionStatus CurrentStatus { get; private set; }

    /// <summary>What was logged when the reply came.</summary>
    public string Log { get; private set; } = "";

    private static T? GetJsonObject(string body)
    {
        var record = JsonMapper.Read<T>(body);
        if (record is null)
            DeveloperLog.Error($"Jsonのデシリアライズに失敗 : \n{Secrets.MaskBody(body)}");
        return record;
    }

    private void OnWebIsDone(WebRequest web)
    {
        try
        {
            // A web error and a body that is not an object share one status; the log text tells
            // them apart.
            if (web.Error is not null || !JsonMapper.LooksLikeObject(web.Text))
                Fail(JsonConnectionStatus.JsonLack);
            else if (GetJsonObject(web.Text) is not { eof: true, error: null or "" } record)
                Fail(JsonConnectionStatus.Failure);
            else
            {
                // Set before the handler runs, so that the handler sees it and the log below
                // reports it.
                CurrentStatus = JsonConnectionStatus.Success;
                success?.Invoke(record);
            }
        }
        finally
        {
            // In the finally block, so the exchange is logged even if a handler throws. A handler
            // that reads Log still finds it empty.
            Log = ToLog(web, CurrentStatus);
            if (CurrentStatus == JsonConnectionStatus.Success)
                DeveloperLog.Info(Log);
            else
                DeveloperLog.Error(Log);
        }
    }

    private void OnTimeOut(WebRequest web)
    {
        // The status is passed in because CurrentStatus is set only by the next line. The Log
        // property is not filled on this path.
        DeveloperLog.Info(ToLog(web, JsonConnectionStatus.TimeOut));
        Fail(JsonConnectionStatus.TimeOut);
    }

    private void Fail(JsonConnectionStatus status)
    {
        CurrentStatus = status;
        failure?.Invoke();
    }

    private string ToLog(WebRequest web, JsonConnectionStatus status)
    {
        List<string> lines = [$"JsonController : {status}", $"Url : {web.Url}"];
        foreach (var (key, value) in form)
            lines.Add($"Post {key} : {Secrets.Mask(key, value)}");
        lines.Add(web.Error is null ? $"text : {Secrets.MaskBody(web.Text)}" : $"erorr : {web.Error}");
        return string.Join('\n', lines);
    }
}
