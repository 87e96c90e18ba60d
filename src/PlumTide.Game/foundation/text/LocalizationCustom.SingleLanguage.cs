using System.Text;

namespace PlumTide.Foundation;

// A second table, of one language only, that answers for the keys which the main table lacks.
public static partial class LocalizationCustom
{
    private static Dictionary<string, string> mOldDictionary = [];

    public static void Load(Asset asset, LocalizeType type) => Set(asset.name, asset.bytes, type);

    /// <summary>Takes the table from lines of the form "key = value".</summary>
    public static void Set(string languageName, byte[] bytes, LocalizeType type)
    {
        var entries = new Dictionary<string, string>();
        foreach (string line in Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF').Split('\n', '\r'))
            if (!line.StartsWith("//") && line.Split('=', 2) is [{ Length: > 0 } key, { Length: > 0 } value])
                entries[key.Trim()] = WithLineBreaks(value.Trim());
        Set(languageName, entries, type);
    }

    public static void Set(string languageName, Dictionary<string, string> dictionary, LocalizeType type)
    {
        mLanguage[(int)type] = languageName;
        mLanguageIndex[(int)type] = Unresolved;
        Preferences.SetString(PreferenceKey(type), languageName);
        mOldDictionary = dictionary;
        mLanguages = [languageName];
        localizationHasBeenSet = true;
        RefreshLabels();
    }

    public static void Set(string key, string value) => mOldDictionary[key] = value;
}
