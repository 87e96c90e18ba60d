/*
 * Fetches the install referrer through the plug-in, stores its parts in Preferences and reports
 * them to the server. Initialize starts the chain: GetReferrer creates a receiver for the answer,
 * Store splits and saves it, and Register sends the saved values. The properties read straight
 * from Preferences, so the values outlast a run of the game.
 */
using System.Collections.Specialized;
using System.Web;
using LM.Json;

namespace LM;

/// <summary>Asks where the game was installed from, keeps the answer, and tells the server once.</summary>
public static class InstallReferrer
{
    public const string PluginClass = "com.lumaris.installreferrer.InstallReferrer";
    public const string IsRegisteredKey = "xU8geFJxV1MaylKQPjj3SkXbqTTaPzPM";
    public const string ReferrerKey = "aIXAn7qfA0giCRcxc2yQQ3AvpCd1zhFI";
    public const string ClickKey = "M78HIpLaFJOYm6h7qhGa5WapZdlDKdhu";
    public const string BeginKey = "hFvqCVcxzkEdof9TAQfeyii9TppEc8IC";
    public const string QueryKey = "x0RBKhBFj5kVJoINVUgl4UaDNqcM1qXN";

    public static bool IsRegistered
    {
        get => Preferences.GetInt(IsRegisteredKey) == 1;
        set => Preferences.SetInt(IsRegisteredKey, value ? 1 : 0);
    }

    /// <summary>
    /// Null means that nothing was ever stored. Setting null stores an empty text, which reads back
    /// as empty and not as null.
    /// </summary>
    public static string? Referrer
    {
        get => Preferences.HasKey(ReferrerKey) ? Preferences.GetString(ReferrerKey) : null;
        set => Preferences.SetString(ReferrerKey, value ?? "");
    }

    public static long Click
    {
        get => StoredTime(ClickKey);
        set => Preferences.SetString(ClickKey, $"{value}");
    }

    public static long Begin
    {
        get => StoredTime(BeginKey);
        set => Preferences.SetString(BeginKey, $"{value}");
    }

    public static NameValueCollection? Query
    {
        get => Preferences.GetString(QueryKey) is { Length: > 0 } text ? HttpUtility.ParseQueryString(text) : null;
        // The collection must come from ParseQueryString, whose ToString writes an encoded query
        // that can be parsed again. A plain NameValueCollection would store its type name.
        set => Preferences.SetString(QueryKey, value?.ToString() ?? "");
    }

    /// <summary>Tries once for each installation, however that ends. It is called on a reply, so the line is known to be up.</summary>
    public static void Initialize(string generate_id)
    {
        if (IsRegistered)
            return;
        // Set before the answer is there, so that a second call meanwhile does not start another
        // request. A failure later does not clear it.
        IsRegistered = true;
        GetReferrer((referrer, click, begin, _) => Register(generate_id, referrer, click, begin));
    }

    /// <summary>Fetches and stores the referrer. A malformed answer is dropped without a result.</summary>
    public static void GetReferrer(Action<string?, long, long, NameValueCollection?> result) =>
        GetReferrer(answer =>
        {
            // The result gets the values as read back from Preferences, not the raw fields.
            if (Store(answer.Split(',')))
                result(Referrer, Click, Begin, Query);
        });

    public static void GetReferrer(Action<string> result)
    {
        // The new Guid gives each request an object name of its own, so answers cannot reach the
        // wrong receiver.
        var receiver = InstallReferrerReceiver.Create($"InstallReferrerReceiver_{Guid.NewGuid()}", result);
        // Comparing with true covers both a plug-in that is not there and a call that was not
        // taken. The result is not called then.
        if (
            Plugin.Bind(PluginClass)?.TryCall("getReferrer", [receiver.Object.Name, nameof(receiver.OnReceive)], out _)
            != true
        )
            Log.Info("LM.InstallReferrer.GetReferrer : the plug-in did not take the call");
    }

    public static void Register(string generate_id, string? referrer, long click, long begin)
    {
        // Without an id nothing is sent. The values after the callbacks below are pairs of a name
        // and its value.
        if (string.IsNullOrEmpty(generate_id))
            return;
        _ = new JsonController<JsonBase>(
            URL.Referrer,
            Registered,
            () => Log.Error("通信失敗"),
            "generate_id",
            generate_id,
            "referrer",
            referrer,
            "click",
            click,
            "begin",
            begin
        );
    }

    private static void Registered(JsonBase reply)
    {
        // This matters when Register is called directly, since only Initialize sets the flag
        // beforehand.
        IsRegistered = true;
        Log.Info("リファラ登録成功");
    }

    private static long StoredTime(string key) => long.TryParse(Preferences.GetString(key), out long time) ? time : 0;

    /// <summary>
    /// Expects "referrer,click,begin": "a=1&amp;b=2,100,200" stores the query text, 100, 200 and
    /// the pairs a and b. Each field is saved as soon as it is read, so "r,5,x" returns false but
    /// has already replaced the referrer and the click.
    /// </summary>
    private static bool Store(string[] fields)
    {
        Referrer = fields[0];
        if (!long.TryParse(fields.ElementAtOrDefault(1), out long click))
            return false;
        Click = click;
        if (!long.TryParse(fields.ElementAtOrDefault(2), out long begin))
            return false;
        Begin = begin;
        // Some stores encode the whole query once more.
        if (fields[0] != "")
            Query = NamedPairs(fields[0]) ?? NamedPairs(HttpUtility.UrlDecode(fields[0]));
        return true;
    }

    /// <summary>
    /// Null when no value has a name. "a%3D1" holds no plain equals sign and so parses to a
    /// nameless value; decoded once more to "a=1" it gives the pair.
    /// </summary>
    private static NameValueCollection? NamedPairs(string query)
    {
        var pairs = HttpUtility.ParseQueryString(query);
        return pairs.AllKeys.All(string.IsNullOrEmpty) ? null : pairs;
    }
}
