using SQLite;

namespace PlumTide.Server;

/// <summary>A player's place in a guild.</summary>
public sealed class Membership
{
    [PrimaryKey]
    public int PlayerId { get; set; }

    [Indexed]
    public int GuildId { get; set; }

    public DateTime JoinedAt { get; set; }

    /// <summary>The Monday of the week in which <see cref="Points"/> were earned.</summary>
    public DateTime Week { get; set; }

    public int Points { get; set; }
}
