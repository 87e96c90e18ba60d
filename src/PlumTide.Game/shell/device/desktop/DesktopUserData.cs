namespace PlumTide.Shell;

/// <summary>The device facts of a desktop, which has no SIM card or phone apps and gives away no hardware ids.</summary>
[PluginClass(Luma.Android.UserData.ClassName)]
public sealed class DesktopUserData
{
    public static string GetAdvertisingId() => "";

    public static string GetDeviceId() => "";

    public static string GetMacAddress() => "";

    public static string GetDeviceModel() => Platform.Get<IDevice>().Model;

    public static string GetPackageName() => "plumtide";

    public static string GetCountryCode() => Platform.Get<IDevice>().Country;

    public static string GetCountryCodeSim() => "";

    public static int GetVersionCode() => Post.AppVerCode;

    public static string GetVersionName() => Post.AppVerName;

    /// <summary>The clipboard stands in for these two; see <see cref="DesktopUrlScheme"/>.</summary>
    public static bool IsExistApplicationFromApplicationName(string name) => name is "line" or "twitter";

    public static bool IsExistApplicationFromPackageName(string name) => false;

    public static string GetExternalStorageDirectory() => ProfileFolder.Root + Path.DirectorySeparatorChar;

    public static string GetSaveStorageDirectory() =>
        Path.Combine(ProfileFolder.Root, "storage") + Path.DirectorySeparatorChar;

    public static string GetDatabasesDirectory(string name) => Path.Combine(ProfileFolder.Root, "databases", name);
}
