namespace PlumTide.Shell;

/// <summary>The plug-in's dialog for waiting, with the turning helm.</summary>
[PluginClass(Luma.Android.ProgressDialog.PluginClass)]
public sealed class DesktopProgressDialog
{
    private PluginDialog? shown;

    public void Show(int icon, string title, string message)
    {
        Close();
        shown = PluginDialog.Show(title, message, Icon("loading_helm", 80).With(new ProgressBar()));
    }

    public void Close() => shown?.Dismiss();
}
