using SQLite;

namespace PlumTide.Server;

/// <summary>A player's figure on one of the lifelong leaderboards.</summary>
public sealed class BestScore
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }

    [Indexed]
    public int PlayerId { get; set; }

    public int Category { get; set; }
    public int Score { get; set; }

    /// <summary>The stages reached, on a star list.</summary>
    public int Stages { get; set; }

    public DateTime At { get; set; }
}
