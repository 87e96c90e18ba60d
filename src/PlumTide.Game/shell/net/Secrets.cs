using System.Text.RegularExpressions;

namespace PlumTide.Shell;

/// <summary>Keeps the ids and codes that open an account out of the log.</summary>
public static partial class Secrets
{
    private const string Hidden = "***";
    private const string Names = "device_?id|generate_?id|(?:newDevice)?change_?code";

    /// <summary>A form value as it may be logged.</summary>
    public static string Mask(string key, string? value) =>
        !string.IsNullOrEmpty(value) && (SecretKey().IsMatch(key) || value == Utility.DeviceId) ? Hidden : value ?? "";

    /// <summary>A reply, whole or cut off, as it may be logged.</summary>
    public static string MaskBody(string body) => SecretField().Replace(body, $"$1\"{Hidden}\"");

    [GeneratedRegex($"^(?:{Names})$", RegexOptions.IgnoreCase)]
    private static partial Regex SecretKey();

    [GeneratedRegex($"""("(?:{Names})"\s*:\s*)(?:"[^"]*"?|\d+)""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretField();
}
