using System.Xml;
using System.Xml.Serialization;

namespace Luma;

/// <summary>Joins and cuts texts without minding missing or short ones.</summary>
public static class StringCustom
{
    /// <summary>Joins the values that are texts.</summary>
    public static string Append(params object?[]? values) => string.Concat(values?.OfType<string>() ?? []);

    /// <summary>A first text and what follows it; empty when either is.</summary>
    public static string Append(string? first, string?[]? texts) =>
        string.IsNullOrEmpty(first) || texts is null or [] ? "" : first + string.Concat(texts);

    public static bool CompareLikeSize(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    public static string SubstringLeft(string text, int length) => text[..Math.Min(length, text.Length)];

    public static string SubstringRight(string text, int length) => text[^Math.Min(length, text.Length)..];

    /// <summary>The part from a position that is counted from 1.</summary>
    public static string SubstringMiddle(string text, int start, int length = int.MaxValue) =>
        text.Length < start ? "" : SubstringLeft(text[(start - 1)..], length);

    public static bool HasString(string? text, string? word) =>
        !string.IsNullOrEmpty(word) && text?.Contains(word) == true;

    /// <summary>Fills "#0", "#1" and so on, in that order. An empty replacement leaves its mark.</summary>
    public static string OrderReplace(string text, params string?[]? replacements)
    {
        foreach (var (index, replacement) in (replacements ?? []).Index())
            if (!string.IsNullOrEmpty(replacement))
                text = text.Replace($"#{index}", replacement);
        return text;
    }

    public static object? ToXmlObject(string xml, Type type)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        return new XmlSerializer(type).Deserialize(reader);
    }

    public static T? ToXmlObject<T>(string xml) => (T?)ToXmlObject(xml, typeof(T));
}
