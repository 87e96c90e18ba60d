using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace PlumTide.Server;

/// <summary>Moves an account to another device by change code, and removes accounts.</summary>
public sealed class Transfers(Backend backend) : Feature(backend)
{
    /// <summary>Nine digits could be searched through, so a code is void after this many wrong guesses.</summary>
    public const int MostWrongTries = 10;
    public static readonly TimeSpan CodeLifetime = TimeSpan.FromHours(24);

    private enum Outcome
    {
        Moved,
        Refused,
        Expired,
    }

    /// <summary>A new code voids the one before it.</summary>
    [Answers("/device/loadChangeCode")]
    public object LoadChangeCode(Request request)
    {
        if (request.Player.MustReload)
            throw new Refusal("This device must reload first.", HttpStatusCode.Conflict);
        string code = Players.NewCode();
        var issued = new ChangeCode
        {
            PlayerId = request.Player.Id,
            Digest = Digest(request.Player, code),
            ExpiresAt = Now + CodeLifetime,
        };
        Db.InsertOrReplace(issued);
        return new
        {
            newDeviceChangeCode = code,
            expirationDatetime = issued.ExpiresAt.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
            eof = true,
        };
    }

    // A wrong code is answered rather than refused: a refusal would undo the count of wrong tries.
    [Answers("/device/executeDeviceChange")]
    public object ExecuteDeviceChange(Request request)
    {
        var outcome = Move(request.Player, request.Text("invitation_code").Trim(), request.Text("change_code").Trim());
        return new
        {
            isComplete = outcome == Outcome.Moved,
            errorCode = (int)outcome,
            eof = true,
        };
    }

    /// <summary>An unknown device succeeds too, so that a removal whose reply was lost can be finished.</summary>
    [Answers("/account/RemoveAccount")]
    public object RemoveAccount(Request request)
    {
        if (Backend.Get<Players>().ByDevice(request.Text("device_id")) is { } player)
            Backend.Forget(player);
        return Done;
    }

    protected internal override void CreateTables() => Db.CreateTable<ChangeCode>();

    protected internal override void Forget(Player player) => Db.Delete<ChangeCode>(player.Id);

    private static string Digest(Player owner, string code) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{owner.DeviceId}:{code}")));

    private Outcome Move(Player caller, string invitationCode, string code)
    {
        if (
            Backend.Get<Players>().ByInvitationCode(invitationCode) is not { } account
            || account.Id == caller.Id
            || Db.Find<ChangeCode>(account.Id) is not { WrongTries: < MostWrongTries } issued
        )
            return Outcome.Refused;
        if (issued.Digest != Digest(account, code))
        {
            issued.WrongTries++;
            Db.Update(issued);
            return Outcome.Refused;
        }
        if (Now >= issued.ExpiresAt)
            return Outcome.Expired;
        ExchangeDevices(account, caller);
        return Outcome.Moved;
    }

    /// <summary>The old device takes the account that the caller leaves, so that no game is lost and none is doubled.</summary>
    private void ExchangeDevices(Player account, Player left)
    {
        var (oldDevice, newDevice) = (account.DeviceId, left.DeviceId);
        // No two rows may hold one device id, even for a moment.
        Bind(left, null);
        Bind(account, newDevice);
        Bind(left, oldDevice);
    }

    private void Bind(Player player, string? deviceId)
    {
        (player.DeviceId, player.MustReload) = (deviceId, true);
        Db.Update(player);
        Db.Delete<ChangeCode>(player.Id);
    }
}
