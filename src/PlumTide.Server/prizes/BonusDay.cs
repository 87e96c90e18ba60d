using SQLite;

namespace PlumTide.Server;

/// <summary>When a player last had the login bonus.</summary>
public sealed class BonusDay
{
    [PrimaryKey]
    public int PlayerId { get; set; }

    public DateTime Day { get; set; }

    /// <summary>How many bonuses the player has had.</summary>
    public int Count { get; set; }
}
