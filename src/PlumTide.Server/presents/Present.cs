using SQLite;

namespace PlumTide.Server;

/// <summary>One reward in a player's present box.</summary>
public sealed partial class Present
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }

    [Indexed]
    public int PlayerId { get; set; }

    /// <summary>The game's reward category, such as <see cref="Presents.PetCategory"/>.</summary>
    public int Category { get; set; }

    public int ItemId { get; set; }
    public int Amount { get; set; }
    public DateTime GivenAt { get; set; }

    /// <summary>Null while the present waits.</summary>
    public DateTime? TakenAt { get; set; }
}
