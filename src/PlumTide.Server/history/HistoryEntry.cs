using System.Text.Json;
using SQLite;

namespace PlumTide.Server;

/// <summary>One line of a player's history.</summary>
public sealed class HistoryEntry
{
    [PrimaryKey, AutoIncrement]
    public long Id { get; set; }

    [Indexed]
    public int PlayerId { get; set; }

    /// <summary>The path it was posted to: each path numbers its categories by itself.</summary>
    public string Path { get; set; } = "";

    /// <summary>The action or item category; 0 for a login.</summary>
    public int Category { get; set; }

    public DateTime At { get; set; }

    /// <summary>The other form fields as a JSON object of texts, open to <c>json_extract</c> in queries.</summary>
    public string Fields { get; set; } = "{}";

    public string? Field(string key) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Fields)?.GetValueOrDefault(key);
}
