namespace Luma.Android;

/// <summary>Opens another app by its link. The app's result is sent to a method of the named object.</summary>
public sealed partial class UrlScheme : AndroidBase<UrlScheme>
{
    public const string PluginClass = "com.lumaris.utility.UrlScheme";

    protected override string ClassName => PluginClass;

    /// <param name="add">A text that follows the link, escaped so that it cannot add parameters of its own.</param>
    public static void Open(string url, string add, SceneObject? sceneObject, string methodName)
    {
        if (url.Length > 0)
            CallStatic("open", url + Uri.EscapeDataString(add), sceneObject?.Name ?? "", methodName);
    }
}
