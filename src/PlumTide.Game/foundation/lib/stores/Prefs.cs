namespace Lumaris.Basic.Data;

/// <summary>Keeps a list of texts in the preferences as one text, and its separator beside it.</summary>
public static class Prefs
{
    private const string SeparatorPrefix = "Separator_";

    /// <summary>Returns the joined text. Elements that are no texts, and empty ones at the start, leave no trace.</summary>
    public static string Save<T>(string key, string separator, T[]? parameter)
    {
        if (key == "" || parameter is not { Length: > 0 })
        {
            Log.Info(key == "" ? "keyが設定されていません。" : "parameterが設定されていません。");
            return "";
        }
        if (separator == "")
            Log.Info("separatorが設定されていません。");
        string joined = string.Join(separator, parameter.OfType<string>().SkipWhile(text => text == ""));
        Preferences.SetString(SeparatorPrefix + key, separator);
        Preferences.SetString(key, joined);
        Preferences.Save();
        return joined;
    }

    /// <summary>For any type but text, every element is the default value.</summary>
    public static T[]? Load<T>(string key, T defaultValue)
    {
        if (key == "" || Preferences.GetString(key) is not { Length: > 0 } joined)
        {
            Log.Info(key == "" ? "keyが設定されていません。" : "保存データがありません。");
            return null;
        }
        string separator = Preferences.GetString(SeparatorPrefix + key);
        string[] parts = joined.Split(separator);
        if (typeof(T) == typeof(string))
            return [.. parts.Cast<T>()];
        return separator == "" ? null : [.. parts.Select(_ => defaultValue)];
    }
}
