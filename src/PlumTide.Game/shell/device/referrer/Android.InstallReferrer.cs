/*
 * Reads the type from the plug-in on start and replaces it when SaveType delivers a new one.
 */
namespace Luma.Android;

/// <summary>The kind of advert that led to this installation, as the plug-in keeps it.</summary>
public sealed class InstallReferrer : AndroidBase<InstallReferrer>
{
    public const string PluginClass = "com.lumrx.referrer.ReferrerReceiver";

    public static event Action<int>? SaveEvent;

    public static int ReferrerType { get; private set; }

    protected override string ClassName => PluginClass;

    public static int LoadType() => CallStatic<int>("loadType");

    public static void ResetType() => CallStatic("resetType");

    /// <summary>
    /// Text that is not a number counts as 0. The property is set before the event, so listeners
    /// can read either. ResetType leaves it unchanged.
    /// </summary>
    public void SaveType(string param)
    {
        ReferrerType = int.TryParse(param, out int type) ? type : 0;
        SaveEvent?.Invoke(ReferrerType);
    }

    protected override void OnStart() => ReferrerType = LoadType();
}
