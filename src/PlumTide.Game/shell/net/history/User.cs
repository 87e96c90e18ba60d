/*
 * Holds a user as the service replies with it, and as Service keeps it.
 */
namespace Luma.WebService;

/// <summary>A user of the play-history service.</summary>
public sealed class User() : UtilityJsonObject
{
    public string? deviceId,
        countryCode,
        userName,
        resisteredId;
    /// <summary>
    /// Named like the keys that Post.Int gives for slots 1 to 10.
    /// </summary>
    public int int01,
        int02,
        int03,
        int04,
        int05,
        int06,
        int07,
        int08,
        int09,
        int10;

    /// <summary>
    /// Leaves the numbers and the inherited fields at their defaults.
    /// </summary>
    public User(string? deviceId, string? countryCode, string? userName, string? resisteredId)
        : this() =>
        (this.deviceId, this.countryCode, this.userName, this.resisteredId) = (
            deviceId,
            countryCode,
            userName,
            resisteredId
        );
}
