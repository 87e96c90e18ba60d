using Lumaris.Singleton;

namespace Lumaris.Web.Json;

/// <summary>Makes the requests to the game server and hosts their polling. Pairs are a flat list: key, value, key, value.</summary>
public sealed class JsonManager : DontDestroySingleton<JsonManager>
{
    /// <summary>A request that is not yet started, or null when there is no manager or no address.</summary>
    public static JsonOperation? Create(
        string url,
        Action<JsonOperation>? success,
        Action<JsonOperation>? failure,
        Action<JsonOperation>? @finally,
        params IReadOnlyList<string?> pairs
    )
    {
        if (Instance is { } manager)
            return manager.Connect(url, success, failure, @finally, pairs);
        Log.Info("JsonManagerが見つかりませんでした。");
        return null;
    }

    public static JsonOperation? Create(
        string url,
        Action<JsonOperation> success,
        params IReadOnlyList<string?> pairs
    ) => Create(url, success, null, null, pairs);

    public static JsonOperation? Create(string url, params IReadOnlyList<string?> pairs) =>
        Create(url, success: null, failure: null, @finally: null, pairs);

    public JsonOperation? Connect(
        string url,
        Action<JsonOperation>? success,
        Action<JsonOperation>? failure,
        Action<JsonOperation>? @finally,
        IReadOnlyList<string?> pairs
    )
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Info("urlが設定されていません。");
            return null;
        }
        if (pairs.Count % 2 != 0)
        {
            Log.Error("Hash requires an even number of arguments!");
            return null;
        }
        var form = new List<KeyValuePair<string, string>>(pairs.Count / 2);
        for (int i = 0; i < pairs.Count; i += 2)
            form.Add(KeyValuePair.Create(pairs[i] ?? "", pairs[i + 1] ?? ""));
        return new JsonOperation(this, url, success, failure, @finally, form);
    }
}
