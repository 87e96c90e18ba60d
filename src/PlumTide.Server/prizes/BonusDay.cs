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

    /// <summary>The day was told to the game, rather than set aside as already had.</summary>
    public bool Told { get; set; }

    /// <summary>The day that was told came the day after the one before it.</summary>
    public bool Unbroken { get; set; }
}
