using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Shell;

// The languages of the very first start. Later starts keep what the player chose.
public partial class MainManager
{
    public const string settingLanguageKey = "Setting_Language_Key";
    public const string settingButtonLanguageKey = "Setting_Language_Button_Key";
    public const string settingInitLanguageFlagKey = "Setting_Language_Init_Flag_Key";
    public const string DefaultLanguage = "English";

    public static bool SettingInitLanguageFlag
    {
        get => Preferences.HasKey(settingInitLanguageFlagKey);
        set
        {
            if (value)
                Preferences.SetInt(settingInitLanguageFlagKey, 1);
            else
                Preferences.DeleteKey(settingInitLanguageFlagKey);
        }
    }

    public static string GetTweetButtonLabel() => Get("460", LocalizeType.Button);

    /// <summary>Chooses a slot's language by the country. The key may hold an older version's choice of Japanese (0) or English.</summary>
    public static void SetLanguage(LocalizeType type, string key)
    {
        string language = Global.country.ToLowerInvariant() switch
        {
            "jp" or "us" when Preferences.HasKey(key) => Preferences.GetInt(key) == 0 ? "Japanese" : DefaultLanguage,
            "jp" => "Japanese",
            "cn" => "Chinese",
            "tw" => "Taiwan",
            _ => DefaultLanguage,
        };
        LocalizationCustom.SetLanguage(language, type);
    }

    internal static void InitLanguage()
    {
        if (SettingInitLanguageFlag)
            return;
        SettingInitLanguageFlag = true;
        SetLanguage(LocalizeType.Normal, settingLanguageKey);
        SetLanguage(LocalizeType.Button, settingButtonLanguageKey);
    }
}
