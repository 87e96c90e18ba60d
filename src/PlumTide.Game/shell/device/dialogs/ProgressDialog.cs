/*
 * Shows and closes the plug-in's waiting dialog and notes in IsShow which of the two calls went
 * through last. IsShow changes only after the call, and does not ask the plug-in for its real
 * state.
 */
namespace Luma.Android;

/// <summary>The plug-in's dialog for waiting.</summary>
public sealed class ProgressDialog : AndroidBase<ProgressDialog>
{
    public const string PluginClass = "com.lumaris.utility.ProgressDialog";

    public static bool IsShow { get; private set; }

    protected override string ClassName => PluginClass;

    public static void Show(Paramater? paramater)
    {
        if (paramater is not null)
            Show(paramater.Icon, paramater.Title, paramater.Message);
    }

    public static void Show(R.drawable icon, string title, string message)
    {
        if (Skip || !ExistAndroidJavaObject())
            return;
        Call("show", (int)icon, title, message);
        IsShow = true;
    }

    /// <summary>
    /// Skip is not asked here, unlike in Show, so a dialog that is already up can still be closed.
    /// </summary>
    public static void Close()
    {
        if (!ExistAndroidJavaObject())
            return;
        Call("close");
        IsShow = false;
    }

    public sealed record Paramater(
        R.drawable Icon = R.drawable.ic_dialog_alert,
        string Title = "",
        string Message = ""
    );
}
