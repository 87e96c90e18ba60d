/*
 * Keeps one lasting object that sends permission requests to the plug-in and receives the answers.
 * The request carries that object's name, and the plug-in calls one of the On...Root methods on
 * it. Each of these ends in Success or Failure on the stored target, with a null list where no
 * permissions were reported.
 */
namespace LM;

/// <summary>Asks the plug-in for permissions, and passes its answer to whoever asked last.</summary>
public sealed class RuntimePermissions : Component
{
    public const string PluginClass = "com.lumaris.runtimepermissions.RuntimePermissions";

    private static RuntimePermissions? _instance;

    private IRequestPermissionsEvent? _iRequestPermissionsEvent;

    public static void RequestPermissions(
        IRequestPermissionsEvent? target,
        bool useDialog,
        string title,
        string message,
        string button,
        params Permission[] permissions
    )
    {
        // The object is made on the first request and used again while it exists. The frame number
        // in its name does no harm, because the name is read from the object for each call.
        if (!_instance.Exists())
            _instance = LastingObject.With(new RuntimePermissions(), $"RequestPermissions_{Clock.Frame}");
        // Set before the call, so that the answer finds its target. A second request replaces the
        // first one's target, which then hears nothing.
        _instance._iRequestPermissionsEvent = target;
        Plugin
            .Bind(PluginClass)
            .Call<object>(
                "requestPermissions",
                useDialog,
                _instance.Object.Name,
                title,
                message,
                button,
                PermissionExtentions.ToStringArray([.. permissions.Distinct()])
            );
    }

    /// <summary>
    /// No shown caller uses these methods, because the plug-in reaches them by name. Renaming one
    /// would cut off its answer.
    /// </summary>
    public void OnNoPermissionsRoot() => Refused("RuntimePermissions.OnNoPermissionsRoot()");

    public void OnAlreadyPermissionsRoot()
    {
        Log.Info("RuntimePermissions.OnAlreadyPermissionsRoot()");
        _iRequestPermissionsEvent?.Success(null);
    }

    public void OnRequestPermissionsErrorRoot(string? error) =>
        Refused("RuntimePermissions.OnRequestPermissionsErrorRoot : " + error);

    public void OnRequestPermissionsResultErrorRoot(string? error) =>
        Refused("RuntimePermissions.OnRequestPermissionsResultErrorRoot : " + error);

    /// <summary>Reads "name,code;name,code". Only the code 0 is a grant.</summary>
    public void OnRequestPermissionsResultRoot(string? permissionResult)
    {
        Log.Info("RuntimePermissions.OnRequestPermissionsResultRoot(string permissionResult) : " + permissionResult);
        // For "A,0;B,-1" A is filed under true and B under false. A missing or unreadable code
        // counts as a refusal, and so does a null or empty result, which still yields one entry.
        var granted = (permissionResult ?? "")
            .Split(';')
            .Select(entry => entry.Split(','))
            .ToLookup(
                fields => int.TryParse(fields.ElementAtOrDefault(1), out int code) && code == 0,
                fields => PermissionExtentions.ToPermission(fields[0])
            );
        // One refusal makes the whole request fail, and the list then holds only the refused
        // permissions.
        if (granted.Contains(false))
            _iRequestPermissionsEvent?.Failure([.. granted[false]]);
        else
            _iRequestPermissionsEvent?.Success([.. granted[true]]);
    }

    private void Refused(string logLine)
    {
        Log.Info(logLine);
        _iRequestPermissionsEvent?.Failure(null);
    }
}
