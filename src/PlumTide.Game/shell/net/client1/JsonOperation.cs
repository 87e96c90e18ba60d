/*
 * Runs one game-server request through to a verdict: closed for maintenance, failed on the web,
 * unreadable, or succeeded. The overrides supply JsonRequest with the time limit, the verdict and
 * the log lines. Judge logs the exchange first, then tests the reply in a fixed order and ends in
 * one call of Succeed or Fail.
 */
namespace Lumaris.Web.Json;

/// <summary>One request to the game server, which also watches for the maintenance signal.</summary>
public sealed class JsonOperation(
    JsonManager manager,
    string url,
    Action<JsonOperation>? success,
    Action<JsonOperation>? failure,
    Action<JsonOperation>? @finally,
    IReadOnlyList<KeyValuePair<string, string>> post
) : JsonRequest<JsonOperation>(manager, url, success, failure, @finally, post)
{
    public const float TimeLimit = 60;

    protected override float? TimeOutAfter => TimeLimit;

    public void DebugLog()
    {
        if (Web is not { } web)
        {
            Log.Info("webの参照がありません。");
            return;
        }
        Log.Info($"[Web Request] URL: {Url}");
        Log.Info($"[Web Response] isDone: {web.IsDone}, error: {web.Error}");
        Log.Info(web.Error is null ? $"[Web Response] text: {Secrets.MaskBody(web.Text)}" : $"[Web Error] {web.Error}");
        foreach (string pair in LoggedPairs)
            Log.Info($"[Web Post] {pair}");
    }

    protected override void Judge(WebRequest web)
    {
        DebugLog();
        // Tested before the error, because a 503 reply can carry an error too and would then end
        // as WebError.
        if (CheckMaintenanceMode(web))
            Fail(Status.Maintenance);
        else if (web.Error is not null)
        {
            Log.Error($"[通信エラー] URL: {Url}, Error: {web.Error}");
            Fail(Status.WebError);
        }
        else if (JsonMapper.LooksLikeObject(web.Text))
        {
            Log.Info($"<color=green>[通信成功] URL: {Url}</color>");
            Succeed();
        }
        else
        {
            Log.Error($"[JSONエラー] URL: {Url}, Jsonのデシリアライズに失敗しました");
            Fail(Status.Pending);
        }
    }

    protected override void LogTimeOut() => Log.Error($"[タイムアウトエラー] URL: {Url}, タイムアウトしました");

    protected override void LogUnreadable(string body, string typeName)
    {
        Log.Info("FormatException: Input string was not in the correct format");
        Log.Info($"JSONキャスト失敗 : {typeName}");
    }

    private static bool CheckMaintenanceMode(WebRequest web)
    {
        // With no headers there is nothing to judge by, and the dialog is not told anything.
        if (web.Headers.Count == 0)
            return false;
        // Both headers must agree. A 503 without the maintenance header, or with a value other
        // than true, goes on to the ordinary tests.
        bool closed =
            web.Headers.GetValueOrDefault("STATUS", "").Contains("503")
            && web.Headers.GetValueOrDefault("X-MAINTENANCE-MODE") == "true";
        Log.Info(closed ? "メンテ中" : "メンテ中ではない");
        if (closed)
            MainManager.maintenanceTime = web.Text;
        // Called for open replies as well, with false, and after the time is stored.
        MainManager.instance?.MaintenanceDialog(closed);
        return closed;
    }
}
