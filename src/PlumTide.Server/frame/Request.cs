using System.Globalization;
using System.Net;

namespace PlumTide.Server;

/// <summary>The form of one request. Reading a field that is missing or malformed refuses the request.</summary>
public sealed class Request(string path, IReadOnlyDictionary<string, string> fields, Players players)
{
    public const int ShortText = 256;

    public string Path => path;
    public IEnumerable<string> Keys => fields.Keys;

    /// <summary>Empty until the device's first upload has been answered.</summary>
    public string DeviceId => OptionalText("device_id") ?? "";

    /// <summary>The caller, who must be known.</summary>
    public Player Player => KnownPlayer ?? throw Unknown();

    /// <summary>The caller, or null, for paths that a new device asks before it has an id.</summary>
    public Player? KnownPlayer => field ??= players.ByDevice(DeviceId);

    /// <summary>The caller, who must be known, for paths that send the device id under another key.</summary>
    public Player PlayerBy(string key) => players.ByDevice(Text(key)) ?? throw Unknown();

    private static Refusal Unknown() => new("This device is not known.", HttpStatusCode.Forbidden);

    public bool Has(string key) => fields.ContainsKey(key);

    public string Text(string key, int maxLength = ShortText) =>
        OptionalText(key, maxLength) ?? throw new Refusal($"{key} is missing.");

    public string? OptionalText(string key, int maxLength = ShortText) =>
        fields.TryGetValue(key, out var text) && text.Length > maxLength
            ? throw new Refusal($"{key} is too long.")
            : text;

    public int Int(string key, int min = int.MinValue, int max = int.MaxValue)
    {
        int value = ParseInt(key, Text(key));
        return value >= min && value <= max ? value : throw new Refusal($"{key} is out of range.");
    }

    public int? OptionalInt(string key) => Has(key) ? Int(key) : null;

    /// <summary>Reads one number out of the field <paramref name="key"/>.</summary>
    public static int ParseInt(string key, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new Refusal($"{key} must hold whole numbers.");
}
