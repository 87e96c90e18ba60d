namespace LM;

/// <summary>Hears how a request for permissions ended. A list is missing when the plug-in named none.</summary>
public interface IRequestPermissionsEvent
{
    void Success(List<Permission>? successPermissions);
    void Failure(List<Permission>? failurePermissions);
}
