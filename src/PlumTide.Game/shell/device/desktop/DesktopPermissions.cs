/*
 * Answers a permission request at once by posting a message to the named object, without showing a
 * dialog.
 */
using LM;

namespace PlumTide.Shell;

/// <summary>A desktop asks for no permissions, so each is granted.</summary>
[PluginClass(RuntimePermissions.PluginClass)]
public sealed class DesktopPermissions
{
    public static void RequestPermissions(
        bool useDialog,
        string objectName,
        string title,
        string message,
        string button,
        string[]? names
    )
    {
        // Null names take the callback for no permissions. Otherwise each name is paired with 0,
        // so A and B become "A,0;B,0", and an empty array gives an empty text.
        if (names is null)
            PluginMessages.Post(objectName, nameof(RuntimePermissions.OnNoPermissionsRoot), null);
        else
            PluginMessages.Post(
                objectName,
                nameof(RuntimePermissions.OnRequestPermissionsResultRoot),
                string.Join(';', names.Select(name => $"{name},0"))
            );
    }
}
