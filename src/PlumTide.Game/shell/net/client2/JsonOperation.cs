/*
 * Ends one request as a web error, an unreadable reply or a success, tested in that order after
 * the exchange is logged. The time limit comes from whoever creates the request, and JsonRequest
 * reads it through TimeOutAfter.
 */
namespace Luma;

/// <summary>One request of the middle web client, which knows nothing of maintenance and by default waits for ever.</summary>
public sealed class JsonOperation(
    JsonManager manager,
    string url,
    Action<JsonOperation>? success,
    Action<JsonOperation>? failure,
    Action<JsonOperation>? @finally,
    IReadOnlyList<KeyValuePair<string, string>> post
) : JsonRequest<JsonOperation>(manager, url, success, failure, @finally, post)
{
    /// <summary>
    /// Not applied by itself: JsonManager passes null from its overloads without a limit, so a
    /// caller that wants this one must name it.
    /// </summary>
    public const float DefaultTimeLimit = 60;

    public float? TimeLimit { get; init; }

    protected override float? TimeOutAfter => TimeLimit;

    public void DebugLog()
    {
        if (Web is not { } web)
        {
            Log.Info("webの参照がありません。");
            return;
        }
        Log.Info(Url);
        // An error takes the place of the body, which is masked before it is logged.
        Log.Info(web.Error ?? Secrets.MaskBody(web.Text));
        foreach (string pair in LoggedPairs)
            Log.Info(pair);
    }

    protected override void Judge(WebRequest web)
    {
        DebugLog();
        if (web.Error is not null)
            Fail(Status.WebError);
        else if (JsonMapper.LooksLikeObject(web.Text))
            Succeed();
        else
        {
            Log.Info("Jsonのデシリアライズに失敗しました・");
            Fail(Status.Pending);
        }
    }

    protected override void LogTimeOut() => Log.Info("タイムアウトしました。");

    protected override void LogUnreadable(string body, string typeName)
    {
        Log.Info("Jsonのオブジェクト化に失敗");
        Log.Info(body);
    }
}
