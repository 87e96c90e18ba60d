using SQLite;

namespace PlumTide.Server;

/// <summary>A code that a player has entered.</summary>
public sealed class Invitation
{
    [PrimaryKey]
    public int GuestId { get; set; }

    /// <summary>Whose code it was; 0 once that player has left.</summary>
    [Indexed]
    public int HostId { get; set; }
}
