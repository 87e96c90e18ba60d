using System.Globalization;
using Field = (string Key, object? Value);

namespace PlumTide.Shell;

/// <summary>The short way to post this player's request: the device id comes first, and a field whose value is null is left out.</summary>
public static class GameApi
{
    public static JsonOperation? Send(string url, params IEnumerable<Field> fields) => Send(url, null, null, fields);

    public static JsonOperation? Send(
        string url,
        Action<JsonOperation>? success,
        Action<JsonOperation>? failure,
        params IEnumerable<Field> fields
    ) => Send(url, success, failure, awaited: true, fields);

    /// <summary>
    /// Tells the server of something that the game keeps already, such as a score; the handlers only note whether it
    /// arrived, to tell it again. So a refusal of the server's disk is told as its missing record, not as a thing that
    /// was not given (<see cref="JsonRequest{T}.Awaited"/>).
    /// </summary>
    public static JsonOperation? Tell(
        string url,
        Action<JsonOperation>? arrived,
        Action<JsonOperation>? missed,
        params IEnumerable<Field> fields
    ) => Send(url, arrived, missed, awaited: false, fields);

    private static JsonOperation? Send(
        string url,
        Action<JsonOperation>? success,
        Action<JsonOperation>? failure,
        bool awaited,
        IEnumerable<Field> fields
    )
    {
        var request = JsonManager.Create(
            url,
            success,
            failure,
            null,
            Pairs(fields.Prepend((Post.DeviceID, Global.deviceId)))
        );
        if (request is null)
            return null;
        request.Awaited &= awaited;
        request.Start();
        return request;
    }

    /// <summary>Posts one line of the player's history, to one of the <c>URL.InsertUserAction</c> paths. Nobody waits for it.</summary>
    public static void LogAction(string url, int category, params IEnumerable<Field> states) =>
        Send(url, [.. states, (Post.ActionCategory, category), (Post.AppVerStr, Post.AppVer)]);

    /// <summary>The flat list that the web clients take. Switches become 1 or 0, and enumerations their numbers.</summary>
    public static List<string> Pairs(params IEnumerable<Field> fields)
    {
        var pairs = new List<string>();
        foreach (var (key, value) in fields)
            if (value is not null)
            {
                pairs.Add(key);
                pairs.Add(Print(value));
            }
        return pairs;
    }

    private static string Print(object? value) =>
        value switch
        {
            bool on => on ? "1" : "0",
            Enum member => member.ToString("D"),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
}
