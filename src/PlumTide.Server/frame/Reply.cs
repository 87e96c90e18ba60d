using System.Net;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using SQLite;

namespace PlumTide.Server;

/// <summary>The status and body that answer a request.</summary>
public readonly record struct Reply(HttpStatusCode Status, string Body)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    public bool IsMaintenance => Status == HttpStatusCode.ServiceUnavailable;

    public static Reply Ok(object record) => new(HttpStatusCode.OK, JsonSerializer.Serialize(record, Format));

    public static Reply Error(HttpStatusCode status, string reason) =>
        new(status, JsonSerializer.Serialize(new { error = reason }, Format));

    public static Reply Maintenance(string notice) => new(HttpStatusCode.ServiceUnavailable, notice);

    /// <summary>
    /// The database refused the request, which kept nothing. SQLite's own code goes with the reason, for the game to
    /// tell its player why, as it tells of a save that its own disk refused.
    /// </summary>
    public static Reply Unkept(SQLiteException refusal) =>
        new(
            HttpStatusCode.InsufficientStorage,
            JsonSerializer.Serialize(new { error = refusal.Message, sqlite = (int)refusal.Result }, Format)
        );
}
