using System.Security.Cryptography;
using System.Text;

namespace PlumTide.Server;

/// <summary>
/// The made-up players. Each has an account that no device holds. Their scores are never stored: they follow from the
/// resident, the occasion and the date, so the same question always has the same answer.
/// </summary>
public sealed class Residents(Backend backend) : Feature(backend)
{
    private const int FenceKinds = 10;
    private const double HeadStart = 0.2;
    private const double DaysToMature = 180;

    public List<Player> All => field ??= MoveIn();

    private List<Resident> Rows => Backend.Table<Resident>("residents.csv");

    /// <summary>A fixed number in [0, 1) for a resident and an occasion, such as "weekly-12".</summary>
    public static double Luck(Player resident, string occasion) =>
        BitConverter.ToUInt32(SHA256.HashData(Encoding.UTF8.GetBytes($"{resident.ResidentNumber}/{occasion}")))
        / (uint.MaxValue + 1.0);

    /// <summary>A fixed choice from 1 to <paramref name="count"/>.</summary>
    public static int Pick(Player resident, string occasion, int count) => 1 + (int)(Luck(resident, occasion) * count);

    public Resident? RowOf(Player player) => Rows.Find(row => row.Number == player.ResidentNumber);

    /// <summary>What a resident has scored in a contest: at least 1, and never less than earlier in it.</summary>
    /// <param name="best">About what the best of them reaches by the end.</param>
    /// <param name="progress">How much of the contest has passed, from 0 to 1.</param>
    public int Score(Player resident, string occasion, int best, double progress)
    {
        double form = (RowOf(resident)?.Skill ?? 0) / 100.0 * (0.6 + 0.4 * Luck(resident, occasion));
        return Math.Max(1, (int)(best * form * (HeadStart + (1 - HeadStart) * Math.Clamp(progress, 0, 1))));
    }

    /// <summary>A lifelong figure, which grows ever more slowly from the day on which the resident moved in.</summary>
    public int Career(Player resident, string figure, int best) =>
        Score(resident, figure, best, 1 - Math.Exp(-(Now - resident.CreatedAt).TotalDays / DaysToMature));

    protected internal override void Populate() => _ = All;

    private List<Player> MoveIn()
    {
        var settled = Db.Query<Player>("SELECT * FROM Player WHERE ResidentNumber > 0")
            .ToDictionary(player => player.ResidentNumber);
        return [.. Rows.Select(row => settled.GetValueOrDefault(row.Number) ?? Create(row))];
    }

    private Player Create(Resident row)
    {
        var player = Backend.Get<Players>().Create(deviceId: null);
        (player.ResidentNumber, player.Name, player.Country) = (row.Number, row.Name, row.Country);
        (player.IconId, player.FenceId) = (Pick(player, "pet0", Pets.Kinds), Pick(player, "window", FenceKinds));
        Db.Update(player);
        return player;
    }
}
