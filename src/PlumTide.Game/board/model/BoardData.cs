/*
 * Turns a JSON table into an object under one shared set of strict options, so a misspelt property
 * throws instead of leaving its field at the default.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PlumTide.Board;

/// <summary>Reads the tables under content/board.</summary>
internal static class BoardData
{
    private static readonly JsonSerializerOptions format = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// A file that holds just the literal null deserializes to null, which ends here as an
    /// exception.
    /// </summary>
    public static T Read<T>(string file) =>
        JsonSerializer.Deserialize<T>(Content.ReadText($"board/{file}"), format)
        ?? throw new InvalidDataException($"{file} is empty.");
}
