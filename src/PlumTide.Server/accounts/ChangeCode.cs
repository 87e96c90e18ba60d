using SQLite;

namespace PlumTide.Server;

/// <summary>The one open change code of an account.</summary>
public sealed class ChangeCode
{
    [PrimaryKey]
    public int PlayerId { get; set; }

    /// <summary>The code's hash. The code itself is told once and not kept.</summary>
    public string Digest { get; set; } = "";
    public DateTime ExpiresAt { get; set; }
    public int WrongTries { get; set; }
}
