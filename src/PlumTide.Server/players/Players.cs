using System.Security.Cryptography;

namespace PlumTide.Server;

/// <summary>The register of accounts.</summary>
public sealed class Players(Backend backend) : Feature(backend)
{
    private const int DeviceIdLength = 32;

    public static string NewDeviceId() => RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true);

    /// <summary>Nine digits that cannot be foreseen and never begin with 0.</summary>
    public static string NewCode() => $"{RandomNumberGenerator.GetInt32(100_000_000, 1_000_000_000)}";

    public Player? ById(int id) => Db.Find<Player>(id);

    public Player? ByDevice(string deviceId) =>
        Db.FindWithQuery<Player>("SELECT * FROM Player WHERE DeviceId = ?", deviceId);

    public Player? ByInvitationCode(string code) =>
        Db.FindWithQuery<Player>("SELECT * FROM Player WHERE InvitationCode = ?", code);

    public Player Create(string? deviceId, string? lostIn = null)
    {
        var player = new Player
        {
            DeviceId = deviceId,
            LostIn = lostIn,
            CreatedAt = Now,
            SeenAt = Now,
        };
        do player.InvitationCode = NewCode();
        while (ByInvitationCode(player.InvitationCode) is not null);
        Db.Insert(player);
        return player;
    }

    /// <summary>
    /// Gives a device that this database does not know an account under its own id again, when the database was begun
    /// anew after the old one was found damaged, and so lost the device's account; the device's next backup fills it.
    /// The account holds the name of the damaged file until the device's status backup has been told it.
    /// None on a database that never lost its accounts, or for an id that no server gives.
    /// </summary>
    public Player? Readmit(string deviceId)
    {
        if (
            deviceId.Length != DeviceIdLength
            || !deviceId.All(char.IsAsciiHexDigitLower)
            || ByDevice(deviceId) is not null
        )
            return null;
        if (Db.Table<FreshStart>().OrderByDescending(start => start.Id).FirstOrDefault() is not { } start)
            return null;
        var player = Create(deviceId, lostIn: start.KeptAs);
        Backend.TakeBack(player);
        return player;
    }

    protected internal override void CreateTables()
    {
        Db.CreateTable<Player>();
        Db.CreateTable<FreshStart>();
    }

    protected internal override void Populate()
    {
        if (Backend.KeptAside is { } aside)
            Db.Insert(new FreshStart { KeptAs = Path.GetFileName(aside), At = Now });
    }

    protected internal override void Forget(Player player) => Db.Delete(player);
}
