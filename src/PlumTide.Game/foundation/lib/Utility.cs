using System.Text;
using Luma;
using Luma.Android;

namespace PlumTide.Foundation;

/// <summary>The facts that the device supplies, and two ids that the game keeps for itself.</summary>
public static partial class Utility
{
    public const string DeviceIdKey = "Utility.DeviceIdKey";
    public const string GenerateIdFile = "GenerateId.txt";

    /// <summary>The generated id as it was last read.</summary>
    public static string generateId = "";

    public static bool Japanese => string.Equals(CountryCode, "jp", StringComparison.OrdinalIgnoreCase);
    public static string? CountryCode => UserData.CountryCode;
    public static string? CountryCodeSim => UserData.CountryCodeSim;
    public static string? CountryCodeSimOrLanguage => UserData.CountryCodeSimOrLanguage;
    public static string? DeviceModel => UserData.DeviceModel;
    public static int VersionCode => UserData.VersionCode;
    public static string? VersionName => UserData.VersionName;
    public static string? SaveStorageDirectory => UserData.SaveStorageDirectory;

    /// <summary>The id under which the play history is sent.</summary>
    public static string DeviceId
    {
        get => Preferences.GetString(DeviceIdKey);
        set
        {
            Preferences.SetString(DeviceIdKey, value);
            Preferences.Save();
        }
    }

    /// <summary>An id kept in a file of the save storage; none while there is no such file.</summary>
    public static string? GenerateId
    {
        get
        {
            Log.Info("GenerateId Read : " + GenerateIdPath);
            return File.Exists(GenerateIdPath) ? generateId = File.ReadAllText(GenerateIdPath) : null;
        }
        set
        {
            Log.Info("GenerateId Write : " + GenerateIdPath);
            using var file = FileCustom.Create(GenerateIdPath);
            file?.Write(Encoding.UTF8.GetBytes(value ?? ""));
        }
    }

    private static string GenerateIdPath => SaveStorageDirectory + GenerateIdFile;

    /// <summary>The full path of a file in the app's own databases folder.</summary>
    public static string? GetDatabasesDirectory(string dbName) => UserData.GetDatabasesDirectory(dbName);

    public static bool ContainsAny<T>(T value, params T[] candidates) => candidates.Contains(value);

    public static T GetComponentCreateIfMissing<T>(SceneObject sceneObject)
        where T : Component, new() => sceneObject.Get<T>() ?? sceneObject.Attach(new T());
}
