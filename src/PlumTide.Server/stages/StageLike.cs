using SQLite;

namespace PlumTide.Server;

/// <summary>One player's vote for a posted stage.</summary>
public sealed class StageLike
{
    [Indexed(Name = "OneLikeEach", Order = 1, Unique = true)]
    public int StageId { get; set; }

    [Indexed(Name = "OneLikeEach", Order = 2, Unique = true)]
    public int PlayerId { get; set; }
}
