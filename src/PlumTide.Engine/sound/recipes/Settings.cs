using System.Globalization;

namespace PlumTide.Engine.Synthesis;

/// <summary>The <c>key=value</c> words of one line of a recipe.</summary>
internal sealed class Settings
{
    private readonly Dictionary<string, string> unread = [];

    public Settings(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            if (word.Split('=') is not [var key, var value] || !unread.TryAdd(key, value))
                throw new FormatException($"'{word}' is not a new key=value setting");
        }
    }

    public static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public float Number(string key, float fallback = 0) =>
        unread.Remove(key, out var value) ? ParseNumber(value) : fallback;

    /// <summary>The comma-separated items of a setting; none when it is absent.</summary>
    public string[] List(string key) => unread.Remove(key, out var value) ? value.Split(',') : [];

    /// <summary>Refuses what nobody asked for, so that a misspelt key is not silently ignored.</summary>
    public void RequireAllRead()
    {
        if (unread.Count > 0)
            throw new FormatException($"'{unread.Keys.First()}' is not a setting of this line");
    }
}
