/*
 * Shows the question before leaving, but only for an id that Create has registered on this same
 * instance; for another id Open does nothing. Ids stay registered, so the question can be opened
 * again. The link button goes through Links.Open, which accepts only web addresses.
 */
namespace PlumTide.Shell;

/// <summary>The plug-in's question before leaving.</summary>
[PluginClass("com.lumaris.gameplugin.AppExitDialog")]
public sealed class DesktopExitDialog
{
    private readonly HashSet<string> created = [];

    public void Create(string id) => created.Add(id);

    public void Open(
        string id,
        string yes,
        string yesObject,
        string yesMethod,
        string parameter,
        string link,
        string no,
        string url
    )
    {
        if (created.Contains(id))
            PluginDialog.Show(
                LocalizationCustom.Get("quit.title"),
                "",
                null,
                new(yes, yesObject, yesMethod, parameter),
                new(link, () => Links.Open(url)),
                new(no, "", "", "")
            );
    }
}
