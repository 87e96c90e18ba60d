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

    public Player Create(string? deviceId)
    {
        var player = new Player
        {
            DeviceId = deviceId,
            CreatedAt = Now,
            SeenAt = Now,
        };
        do player.InvitationCode = NewCode();
        while (ByInvitationCode(player.InvitationCode) is not null);
        Db.Insert(player);
        return player;
    }

    protected internal override void CreateTables() => Db.CreateTable<Player>();

    protected internal override void Forget(Player player) => Db.Delete(player);
}
