using SQLite;

namespace PlumTide.Server;

/// <summary>What one player has achieved in one contest.</summary>
public sealed class EventEntry
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }

    [Indexed]
    public int PlayerId { get; set; }
    public Series Series { get; set; }

    [Indexed]
    public int EventId { get; set; }

    /// <summary>In the guild event, the guild that the points were earned for.</summary>
    public int GuildId { get; set; }

    /// <summary>What is ranked: a score, stars, wins or points.</summary>
    public int Value { get; set; }

    /// <summary>The best single score where points add up; on a map, the stages cleared.</summary>
    public int Best { get; set; }
    public DateTime UpdatedAt { get; set; }

    /// <summary>The contest is over and its prizes have been sent.</summary>
    public bool Settled { get; set; }
}
