using SQLite;

namespace PlumTide.Server;

/// <summary>A start that found the database damaged and began a new one, which knows none of the old accounts.</summary>
public sealed class FreshStart
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }

    /// <summary>The name under which the damaged file is kept, beside the new one.</summary>
    public string KeptAs { get; set; } = "";

    public DateTime At { get; set; }
}
