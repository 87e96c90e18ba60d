using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PlumTide.Board;

/// <summary>The stage tables under content/stages: a folder to a table, whose files are read in the order of their names.</summary>
public static class StageTable
{
    public const string Normal = "normal";

    /// <summary>How the files are spelt. A tool that rewrites one with these options changes only the lines it means to.</summary>
    public static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DictionaryKeyPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
    };

    public static string Event(int number) => $"event{number}";

    /// <summary>Reads a table, and throws on a stage that is out of order or cannot be played.</summary>
    public static List<StageRecord> Load(string table)
    {
        List<StageRecord> records = [];
        foreach (string file in Content.Files($"stages/{table}", "*.json"))
        {
            foreach (
                StageRecord record in JsonSerializer.Deserialize<StageRecord[]>(File.ReadAllText(file), Format) ?? []
            )
            {
                if (record.Stage != records.Count + 1)
                    throw new InvalidDataException(
                        $"{file}: found stage {record.Stage} where stage {records.Count + 1} belongs."
                    );
                if (
                    record.Layout.Any(row => row.Length != StageData.Columns)
                    || !StageData.IsPlayable(record.ToFields())
                )
                    throw new InvalidDataException(
                        $"{file}: stage {record.Stage} needs 3 to 5 colours, no negative number and 11 rows of 9 cells."
                    );
                records.Add(record);
            }
        }
        return records;
    }

    /// <summary>A table's records back to back, as the game addresses them.</summary>
    public static string[] LoadFields(string table) => [.. Load(table).SelectMany(record => record.ToFields())];
}
