/*
 * Reads facts about the device by calling the plug-in's methods by name. The text properties go
 * through Text, which checks the binding first, while numbers and flags go through CallStatic,
 * where a missing class or failed call gives the type's default. AJC binds on first use and is
 * shared by all of them.
 */
namespace Luma.Android;

/// <summary>The device's facts. Without the plug-in a text is empty; when its call fails the text is null.</summary>
public static class UserData
{
    public const string ClassName = "com.lumaris.utility.UserData";

    public static string? AdvertisingId => Text("getAdvertisingId");
    public static string? DeviceId => Text("getDeviceId");
    public static string? DeviceModel => Text("getDeviceModel");
    public static string? MacAddress => Text("getMacAddress");
    public static string? PackageName => Text("getPackageName");
    public static string? CountryCode => Text("getCountryCode");
    public static string? CountryCodeSim => Text("getCountryCodeSim");
    /// <summary>
    /// An empty text and a null both fall through to the locale's country, so a machine without a
    /// SIM card still gets an answer.
    /// </summary>
    public static string? CountryCodeSimOrLanguage => CountryCodeSim is { Length: > 0 } sim ? sim : CountryCode;
    /// <summary>
    /// Tells two cases apart: -1 means no plug-in, 0 means that its call failed.
    /// </summary>
    public static int VersionCode => AJC is null ? -1 : CallStatic<int>("getVersionCode");
    public static string? VersionName => Text("getVersionName");
    /// <summary>
    /// Ignores case, since a device may report JP, and a null country simply gives false.
    /// </summary>
    public static bool IsJapanese => string.Equals(CountryCode, "jp", StringComparison.OrdinalIgnoreCase);
    public static string? ExternalStorageDirectory => Text("getExternalStorageDirectory");

    /// <summary>Ends with the path separator.</summary>
    public static string? SaveStorageDirectory => Text("getSaveStorageDirectory");

    /// <summary>Always false here.</summary>
    public static bool Skip => false;

    /// <summary>
    /// Only a successful binding is kept; while it is null, each read tries again.
    /// </summary>
    private static IPluginClass? AJC => field ??= Plugin.Bind(ClassName);

    /// <summary>
    /// False can also mean that the plug-in is missing or the call failed.
    /// </summary>
    public static bool IsExistApplicationFromApplicationName(string name) =>
        CallStatic<bool>("isExistApplicationFromApplicationName", name);

    public static bool IsExistApplicationFromPackageName(string name) =>
        CallStatic<bool>("isExistApplicationFromPackageName", name);

    public static string? GetDatabasesDirectory(string databaseName) => Text("getDatabasesDirectory", databaseName);

    public static void CallStatic(string method, params object?[] arguments) => CallStatic<object>(method, arguments);

    /// <summary>
    /// Call is an extension method, so it accepts a null AJC and returns the default.
    /// </summary>
    public static T? CallStatic<T>(string method, params object?[] arguments) => AJC.Call<T>(method, arguments);

    /// <summary>
    /// Without this check a missing plug-in would give null, and callers could not tell it from a
    /// failed call.
    /// </summary>
    private static string? Text(string method, params object?[] arguments) =>
        AJC is null ? "" : CallStatic<string>(method, arguments);
}
