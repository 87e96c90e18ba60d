using SQLite;

namespace PlumTide.Server;

/// <summary>A stage that a player has made, and how it has fared.</summary>
public sealed class PostedStage
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }

    [Indexed]
    public int PlayerId { get; set; }

    public string Text { get; set; } = "";
    public int OneStar { get; set; }
    public int TwoStars { get; set; }
    public int ThreeStars { get; set; }
}
