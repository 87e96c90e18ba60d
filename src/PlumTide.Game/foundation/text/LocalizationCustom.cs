namespace PlumTide.Foundation;

/// <summary>Every text of the game, by key, in the language chosen for each of two slots.</summary>
public static partial class LocalizationCustom
{
    /// <summary>The slots: ordinary texts with picture names, and button captions.</summary>
    public enum LocalizeType
    {
        Normal,
        Button,
        Max,
    }

    /// <summary>A key may have variants for other ways of playing, named key + " Mobile" and key + " Controller".</summary>
    public enum InputScheme
    {
        Mouse,
        Touch,
        Controller,
    }

    private const int Unresolved = -1;
    private const string MobileSuffix = " Mobile";

    public static Action? onLocalize;
    public static InputScheme inputScheme;

    private static readonly Dictionary<string, string> mReplacement = [];
    private static readonly int[] mLanguageIndex = [Unresolved, Unresolved];
    private static readonly string[] mLanguage = ["", ""];
    private static readonly HashSet<string> reportedKeys = [];

    public static bool isActive => true;

    /// <summary>The text of a key. A key that the table lacks is a fault, and is shown as it is.</summary>
    public static string Get(string key, LocalizeType type = LocalizeType.Normal)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        LoadDictionary();
        if (mLanguages is null)
        {
            Log.Fault("No localization data present");
            return "";
        }

        int column = ResolveColumn(type, mLanguages);
        if (inputScheme != InputScheme.Mouse && Find(VariantOf(key), column) is { } variant)
            return variant;
        if (Find(key, column) is { } text)
            return text;
        if (reportedKeys.Add(key))
            Log.Fault($"There is no text with the key \"{key}\".");
        return key;
    }

    public static string Localize(string key, LocalizeType type = LocalizeType.Normal) => Get(key, type);

    /// <summary>The text of a key with its {0}, {1}... filled in.</summary>
    public static string Format(string key, LocalizeType type, params object?[] parameters) =>
        string.Format(Get(key, type), parameters);

    public static bool Exists(string key, LocalizeType type = LocalizeType.Normal)
    {
        GetLanguage(type);
        return Holds(key) || Holds(key + MobileSuffix);

        static bool Holds(string key) => dictionary.ContainsKey(key) || mOldDictionary.ContainsKey(key);
    }

    public static bool Japanese(LocalizeType type = LocalizeType.Normal) => GetLanguage(type) == LocalizeEnum.Japanese;

    public static string GetLanguage(LocalizeType type = LocalizeType.Normal)
    {
        if (mLanguage[(int)type] == "")
            SetLanguage(Preferences.GetString(PreferenceKey(type), LocalizeEnum.English), type);
        return mLanguage[(int)type];
    }

    /// <summary>Chooses a slot's language, remembers it and refreshes the labels on screen.</summary>
    public static void SetLanguage(string language, LocalizeType type)
    {
        if (mLanguage[(int)type] == language)
            return;
        mLanguage[(int)type] = language;
        LoadAndSelect(language, type);
    }

    /// <summary>Overrides a key's text in every language; an empty text ends the override.</summary>
    public static void ReplaceKey(string key, string? val)
    {
        if (string.IsNullOrEmpty(val))
            mReplacement.Remove(key);
        else
            mReplacement[key] = val;
    }

    public static void ClearReplacements() => mReplacement.Clear();

    private static string PreferenceKey(LocalizeType type) => $"Language{(int)type}";

    private static string VariantOf(string key) =>
        key + (inputScheme == InputScheme.Touch ? MobileSuffix : " Controller");

    private static string? Find(string key, int column)
    {
        if (mReplacement.TryGetValue(key, out var replacement))
            return replacement;
        if (mDictionary.TryGetValue(key, out var texts))
            return texts[column < texts.Length ? column : 0];
        return mOldDictionary.GetValueOrDefault(key);
    }

    private static void LoadAndSelect(string language, LocalizeType type)
    {
        LoadDictionary();
        mLanguageIndex[(int)type] = Unresolved;
        if (language == "")
            Preferences.DeleteKey(PreferenceKey(type));
        if (mLanguages is null)
            return;
        if (HasLanguage(language) && mDictionary.Count > 0)
        {
            mOldDictionary.Clear();
            Preferences.SetString(PreferenceKey(type), language);
        }
        ResolveColumn(type, mLanguages);
        onLocalize?.Invoke();
        RefreshLabels();
    }

    /// <summary>The column of a slot's language. One that the table does not list falls back to the first.</summary>
    private static int ResolveColumn(LocalizeType type, string[] languages)
    {
        ref int column = ref mLanguageIndex[(int)type];
        ref string language = ref mLanguage[(int)type];
        if (column != Unresolved)
            return column;

        if (language == "")
            language = Preferences.GetString(PreferenceKey(type), languages[0]);
        column = Array.IndexOf(languages, language);
        if (column == Unresolved)
        {
            Log.Error("Language not found: " + language);
            (column, language) = (0, languages[0]);
        }
        if (type == LocalizeType.Normal)
            Fonts.Script = ScriptOf(language);
        return column;
    }

    private static TextScript ScriptOf(string language) =>
        language switch
        {
            LocalizeEnum.Chinese => TextScript.SimplifiedChinese,
            LocalizeEnum.Taiwan => TextScript.TraditionalChinese,
            _ => TextScript.Japanese,
        };

    private static void RefreshLabels()
    {
        foreach (var node in Scenes.World.Tree())
            node.SendOptional("OnLocalize");
    }
}
