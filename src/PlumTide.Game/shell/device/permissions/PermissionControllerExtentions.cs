namespace LM;

/// <summary>Asks without the explanation at first, and goes on to the next scene once everything is granted.</summary>
public sealed class PermissionControllerExtentions : PermissionController
{
    /// <summary>How many requests go without the explanation.</summary>
    public int _invalidDialogCount = 1;
    public string _nextScene = SceneName.Title;

    private int _invalidDialogCounter;

    public override void RequestPermissions(
        IRequestPermissionsEvent target,
        bool useDialog,
        string title,
        string message,
        string button,
        Permission[]? permissions = null
    )
    {
        bool explains = _invalidDialogCounter++ >= _invalidDialogCount;
        base.RequestPermissions(target, useDialog && explains, title, message, button, permissions);
    }

    public override void Success(List<Permission>? successPermissions)
    {
        base.Success(successPermissions);
        Scenes.Load(_nextScene);
    }
}
