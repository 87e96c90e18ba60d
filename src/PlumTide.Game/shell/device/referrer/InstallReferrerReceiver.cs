/*
 * Waits under the object name given to Create until the plug-in calls OnReceive, then passes the
 * text on and destroys its object.
 */
namespace PlumTide.Shell;

/// <summary>Takes one answer of the plug-in, and goes.</summary>
public sealed class InstallReferrerReceiver : Component
{
    private Action<string>? _onReceive;

    public static InstallReferrerReceiver Create(string name, Action<string> result) =>
        LastingObject.With(new InstallReferrerReceiver { _onReceive = result }, name);

    public void OnReceive(string message)
    {
        _onReceive?.Invoke(message);
        // A second message before the object is gone then does nothing.
        _onReceive = null;
        Object.Destroy();
    }
}
