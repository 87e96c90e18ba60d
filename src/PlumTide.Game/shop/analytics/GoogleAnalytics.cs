/*
 * Builds analytics hits as GET addresses and sends them without making the caller wait. The Log
 * methods each escape their own parameters and pass them to Send, along with the raw values as
 * name and value pairs for the developer log. Send adds the fields shared by all hits, such as
 * language, screen size, tracking id and client id, then gives the Thread coroutine to the
 * persistent GoogleAnalyticsThread. Settings are read from the packaged JSON once, on first use,
 * and the client id is kept in the preferences.
 */
using System.Globalization;
using Luma.Android;

namespace LM;

/// <summary>Sends Measurement Protocol hits to the host of <c>content/GoogleAnalytics.json</c>. Without one nothing is sent.</summary>
public sealed class GoogleAnalytics
{
    public const string DeviceUniqueIdentifierKey = "LM.GoogleAnalytics.DeviceUniqueIdentifier";
    private const string SettingsFile = "GoogleAnalytics.json";
    private const string QueueTimeAndCacheBuster = "qt=2500&z=185";

    /// <summary>A host name, with a port if need be. It is spoken to over HTTPS unless it is this machine.</summary>
    public string host = "";
    public Environment _trackingId = new();

    /// <summary>
    /// Only a successful read is cached. A missing file, or a read that gives null, throws, and the
    /// next access tries again; an empty host, by contrast, just silences the hits in Send.
    /// </summary>
    public static GoogleAnalytics Instance =>
        field ??=
            (
                File.Exists(Content.PathOf(SettingsFile))
                    ? JsonMapper.Read<GoogleAnalytics>(Content.ReadText(SettingsFile))
                    : null
            )
            ?? throw new InvalidDataException(
                $"The settings asset {SettingsFile} is missing from the packaged resources."
            );

    /// <summary>The client id. A desktop gives away no hardware id, so one is made up.</summary>
    public static string DeviceUniqueIdentifier
    {
        get
        {
            // Runs until an id is stored: a non-empty device id is taken, else a new GUID. Saving
            // it at once keeps the same client id for later hits and later runs.
            if (Preferences.GetString(DeviceUniqueIdentifierKey) is "")
            {
                Preferences.SetString(
                    DeviceUniqueIdentifierKey,
                    UserData.DeviceId is { Length: > 0 } id ? id : Guid.NewGuid().ToString()
                );
                Preferences.Save();
            }
            return Preferences.GetString(DeviceUniqueIdentifierKey);
        }
    }

    public static void LogScreen(string screenName) =>
        Send("appview", $"{QueueTimeAndCacheBuster}&cd={Escape(screenName)}", "screenName", screenName);

    public static void LogEvent(string eventName, string description) =>
        Send(
            "event",
            $"{QueueTimeAndCacheBuster}&ec={Escape(eventName)}&ea={Escape(description)}",
            "eventName",
            eventName,
            "description",
            description
        );

    public static void LogPurchase(
        int productIndex,
        string productId,
        string itemName,
        string sku,
        string price,
        string itemNum,
        string transactionId,
        string cu
    )
    {
        // Prefixes each product field with its index: for 1, the sku goes out as "&pr1id=" and the
        // quantity as "&pr1qt=".
        string product = $"&pr{productIndex}";
        string details =
            "pa=purchase"
            + (cu.Length > 0 ? $"&cu={cu}" : "")
            + $"{product}id={Escape(sku)}{product}nm={Escape(itemName)}{product}pr={Escape(price)}{product}qt={Escape(itemNum)}"
            + $"&ta=Google%20Store&ti={Escape(transactionId)}&tr={Escape(price)}&{QueueTimeAndCacheBuster}";
        Send(
            "transaction",
            details,
            "productIndex",
            productIndex,
            "productId",
            productId,
            "itemName",
            itemName,
            "sku",
            sku,
            "price",
            price,
            "itemNum",
            itemNum,
            "transactionId",
            transactionId,
            "cu",
            cu
        );
    }

    /// <summary>A line "key:value" for each pair of a flat list.</summary>
    public static string Joint(params object?[] pairs) =>
        string.Concat(pairs.Chunk(2).Select(pair => $"{pair[0] ?? "null"}:{pair.ElementAtOrDefault(1)}\n"));

    private static string Escape(string text) => System.Net.WebUtility.UrlEncode(text);

    private static void Send(string type, string details, params object?[] arguments)
    {
        if (!Uri.TryCreate($"https://{Instance.host}/collect", UriKind.Absolute, out var endpoint))
            return;
        // A regional culture is reduced to its parent, so en-US is reported as "English". The
        // invariant culture has an empty name and is reported as "English" too.
        var language = CultureInfo.InstalledUICulture is { IsNeutralCulture: false } culture
            ? culture.Parent
            : CultureInfo.InstalledUICulture;
        string url =
            $"{(endpoint.IsLoopback ? "http" : "https")}://{Instance.host}/collect"
            + $"?v=1&ul={Escape(language.Name == "" ? "English" : language.EnglishName)}&t={type}&sr={Screen.Width}x{Screen.Height}&an={Escape("Plum Tide")}"
            + $"&a=448166238&tid={Instance._trackingId.Id}&aid={UserData.PackageName}&cid={Escape(DeviceUniqueIdentifier)}"
            + $"&_u=.sB&av={UserData.VersionName}&_v=ma1b3&{details}";
        // Thread is an iterator, so its request begins only once the host steps it; the address,
        // client id included, is already complete by then.
        GoogleAnalyticsThread.Instance.Run(Thread(url, arguments));
    }

    private static IEnumerable<Wait> Thread(string url, object?[] arguments)
    {
        // The outcome is only logged, with the caller's pairs after it; a failed hit is not sent
        // again.
        var request = WebRequest.Get(url);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is null)
            Log.Info(Joint(["url", url, "text", request.Text, .. arguments]));
        else
            Log.Error(Joint(["url", url, "error", request.Error, .. arguments]));
    }

    /// <summary>The tracking id of each build target.</summary>
    public sealed class Environment
    {
        public string editor = "";
        public string android = "";
        public string ios = "";

        public string Id => android;
    }
}
