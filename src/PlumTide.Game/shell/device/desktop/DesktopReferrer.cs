namespace PlumTide.Shell;

/// <summary>A desktop game comes from no store and no advert.</summary>
[PluginClass(LM.InstallReferrer.PluginClass)]
[PluginClass(Luma.Android.InstallReferrer.PluginClass)]
public sealed class DesktopReferrer
{
    public static void GetReferrer(string objectName, string methodName) =>
        PluginMessages.Post(objectName, methodName, ",0,0");

    public static int LoadType() => 0;

    public static void ResetType() => Log.Info("There is no advert type to reset.");
}
