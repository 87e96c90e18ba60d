using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using PlumTide.Shell.Records;

namespace PlumTide.Shell;

/// <summary>Fills plain records from JSON by field name.</summary>
public static class JsonMapper
{
    internal static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
        // The start's records are read by code generated with the game; any other is looked over by reflection the
        // first time it is read or written.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(StartRecords.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>
    /// Readies on other threads the reading of records of these kinds: the first record of a kind takes long to read, and
    /// the very first of all longer still. A reply that comes some frames later is then read in good time.
    /// </summary>
    public static void ReadAhead(params Type[] kinds) =>
        Task.Run(() =>
        {
            Read<Sample>("""{"number":"1","rows":[{"text":"a","flag":true}],"missing":null}""");
            foreach (var kind in kinds)
                Format.GetTypeInfo(kind);
        });

    /// <summary>Whether the text begins and ends as an object does. Nothing between is looked at.</summary>
    public static bool LooksLikeObject(string text) => text.StartsWith('{') && text.EndsWith('}');

    /// <summary>Null when the text does not fit the record, which includes a null for a field that allows none.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A file of the game's own content, which must be readable.</summary>
    public static T ReadContent<T>(string file)
        where T : class => Read<T>(Content.ReadText(file)) ?? throw new InvalidDataException($"{file} cannot be read.");

    internal sealed record Sample(int number, List<SampleRow> rows, string? missing);

    internal sealed record SampleRow(string text, bool flag);
}
