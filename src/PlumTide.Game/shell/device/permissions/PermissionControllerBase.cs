namespace LM;

/// <summary>Makes one request for permissions at a time, and runs the scene's actions on its answer.</summary>
public abstract class PermissionControllerBase : Component, IRequestPermissionsEvent
{
    public Permission[] _permissions = [];
    public Action? _successEvent;
    public Action? _failureEvent;

    /// <summary>A request is waiting for its answer.</summary>
    public bool IsRuntime { get; private set; }

    public virtual void RequestPermissions(
        IRequestPermissionsEvent target,
        bool useDialog,
        string title,
        string message,
        string button,
        Permission[]? permissions = null
    )
    {
        if (IsRuntime)
            return;
        IsRuntime = true;
        RuntimePermissions.RequestPermissions(target, useDialog, title, message, button, permissions ?? _permissions);
    }

    public virtual void Success(List<Permission>? successPermissions)
    {
        IsRuntime = false;
        _successEvent?.Invoke();
    }

    public virtual void Failure(List<Permission>? failurePermissions)
    {
        IsRuntime = false;
        _failureEvent?.Invoke();
    }
}
