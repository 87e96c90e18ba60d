using SQLite;

namespace PlumTide.Server;

/// <summary>One packed list that a player uploaded, under its form key.</summary>
public sealed class PlayerList
{
    [Indexed("PlayerListKey", 1, Unique = true)]
    public int PlayerId { get; set; }

    [Indexed("PlayerListKey", 2, Unique = true)]
    public ListGroup Group { get; set; }

    [Indexed("PlayerListKey", 3, Unique = true)]
    public string Key { get; set; } = "";

    public string Text { get; set; } = "";
}
