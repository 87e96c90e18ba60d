using Handler = System.Action<Luma.JsonOperation>;

namespace Luma;

/// <summary>Makes the requests of the middle web client. Pairs are a flat list, and one without a value is left out.</summary>
public sealed class JsonManager : Singleton<JsonManager>
{
    /// <summary>A request that is not yet started, or null when there is no manager or no address.</summary>
    public static JsonOperation? Create(
        string url,
        float? timeLimit,
        Handler? success,
        Handler? failure,
        Handler? @finally,
        params IReadOnlyList<object?> pairs
    )
    {
        if (Instance is { } manager)
            return manager.Connect(url, timeLimit, success, failure, @finally, pairs);
        Log.Info("JsonManagerが見つかりませんでした。");
        return null;
    }

    public static JsonOperation? Create(
        string url,
        Handler? success,
        Handler? failure,
        Handler? @finally,
        params IReadOnlyList<object?> pairs
    ) => Create(url, timeLimit: null, success, failure, @finally, pairs);

    public static JsonOperation? Create(string url, Handler success, params IReadOnlyList<string?> pairs) =>
        Create(url, timeLimit: null, success, null, null, pairs);

    public static JsonOperation? Create(string url, params IReadOnlyList<string?> pairs) =>
        Create(url, timeLimit: null, null, null, null, pairs);

    /// <summary>Creates a request and starts it.</summary>
    public static JsonOperation? Send(
        string url,
        Handler? success,
        Handler? failure,
        Handler? @finally,
        params IReadOnlyList<object?> pairs
    )
    {
        var request = Create(url, timeLimit: null, success, failure, @finally, pairs);
        request?.Start();
        return request;
    }

    public JsonOperation? Connect(
        string url,
        float? timeLimit,
        Handler? success,
        Handler? failure,
        Handler? @finally,
        IReadOnlyList<object?> pairs
    )
    {
        if (!string.IsNullOrEmpty(url))
            return new JsonOperation(
                this,
                url,
                success,
                failure,
                @finally,
                WebPoll.Form(pairs, "Hash requires an even number of arguments!")
            )
            {
                TimeLimit = timeLimit,
            };
        Log.Info("urlが設定されていません。");
        return null;
    }
}
