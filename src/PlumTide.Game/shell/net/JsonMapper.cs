using System.Text.Json;
using System.Text.Json.Serialization;

namespace PlumTide.Shell;

/// <summary>Fills plain records from JSON by field name.</summary>
public static class JsonMapper
{
    internal static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
    };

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
}
