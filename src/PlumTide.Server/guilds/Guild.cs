using SQLite;

namespace PlumTide.Server;

/// <summary>A group of players.</summary>
public sealed class Guild
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }

    public string Name { get; set; } = "";
    public int LeaderId { get; set; }

    /// <summary>How often a player must have stroked pets to join.</summary>
    public int StrokesNeeded { get; set; }

    public DateTime CreatedAt { get; set; }
}
