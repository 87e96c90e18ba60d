using SQLite;

namespace PlumTide.Server;

/// <summary>One reward in a player's present box.</summary>
public sealed class Present
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }

    [Indexed]
    public int PlayerId { get; set; }

    /// <summary>The game's reward category, such as <see cref="Presents.PetCategory"/>.</summary>
    public int Category { get; set; }

    public int ItemId { get; set; }
    public int Amount { get; set; }

    /// <summary>The key of the words that come with it, in <c>present-messages.csv</c>.</summary>
    public string Message { get; set; } = "";

    /// <summary>What it was given for, when that may pay only once.</summary>
    public string? Occasion { get; set; }

    public DateTime GivenAt { get; set; }

    /// <summary>Null while the present waits.</summary>
    public DateTime? TakenAt { get; set; }
}
