/*
 * Keeps one Invitation row per guest and rewards hosts by how many rows name them. Submit turns a
 * code into a player and hands both to Enter, which checks the pair, stores the row and then goes
 * through invite-rewards.csv for all thresholds reached. LoadRewards shows the same table beside
 * the caller's count.
 */
namespace PlumTide.Server;

/// <summary>Counts whose codes have been entered, and sends their rewards as presents.</summary>
public sealed class Invites(Backend backend) : Feature(backend)
{
    /// <summary>
    /// The numbers go to the game as error_code, from 0 for Accepted to 4 for OwnGuest, so the
    /// order must stay.
    /// </summary>
    private enum Verdict
    {
        Accepted,
        AlreadyEntered,
        Unknown,
        OwnCode,
        OwnGuest,
    }

    private List<InviteReward> Rewards => Backend.Table<InviteReward>("invite-rewards.csv");

    [Answers("/user/loadInviteRewardList")]
    public object LoadRewards(Request request) =>
        new
        {
            invite_num = request.KnownPlayer is { } player ? GuestsOf(player) : 0,
            reward_list = Rewards.Select(
                (reward, index) =>
                    new
                    {
                        id = index + 1,
                        invite_needed_num = reward.Invites,
                        present_cat_id = reward.Category,
                        present_id = reward.ItemId,
                        present_volume = reward.Amount,
                        description = reward.Japanese,
                        description_en = reward.English,
                    }
            ),
        };

    [Answers("/user/submitInviteCode")]
    public object Submit(Request request) =>
        new
        {
            error_code = (int)Enter(
                request.Player,
                Backend.Get<Players>().ByInvitationCode(request.Text("invite_code").Trim())
            ),
        };

    protected internal override void CreateTables() => Db.CreateTable<Invitation>();

    protected internal override void Forget(Player player)
    {
        Db.Delete<Invitation>(player.Id);
        // The guests' rows stay, with host 0, so a guest whose host has left still cannot enter a
        // second code.
        Db.Execute("UPDATE Invitation SET HostId = 0 WHERE HostId = ?", player.Id);
    }

    private int GuestsOf(Player host) =>
        Db.ExecuteScalar<int>("SELECT COUNT(*) FROM Invitation WHERE HostId = ?", host.Id);

    private Verdict Enter(Player guest, Player? host)
    {
        // The same code again comes from a device that never got the first answer.
        if (Db.Find<Invitation>(guest.Id) is { } earlier)
            return earlier.HostId == host?.Id ? Verdict.Accepted : Verdict.AlreadyEntered;
        if (host is null or { IsResident: true })
            return Verdict.Unknown;
        if (host.Id == guest.Id)
            return Verdict.OwnCode;
        if (Db.Find<Invitation>(host.Id)?.HostId == guest.Id)
            return Verdict.OwnGuest;

        // Stored before counting, so that the new guest is included.
        Db.Insert(new Invitation { GuestId = guest.Id, HostId = host.Id });
        int guests = GuestsOf(host);
        // With 3 guests the rewards for 1, 2 and 3 invites are all offered again, so this relies
        // on GiveOnce to pass over a key that was already given.
        foreach (var reward in Rewards.Where(reward => reward.Invites <= guests))
            Backend
                .Get<Presents>()
                .GiveOnce(host, $"invite-{reward.Invites}", reward.Category, reward.ItemId, reward.Amount, "invite");
        return Verdict.Accepted;
    }
}
