namespace PlumTide.Shell;

/// <summary>The device's own language, whatever the player chose in the game.</summary>
public static class DeviceLanguage
{
    public static SystemLanguage Current =>
        Utility.CountryCode switch
        {
            "JP" => SystemLanguage.Japanese,
            "CN" or "TW" => SystemLanguage.Chinese,
            _ => SystemLanguage.English,
        };
}
