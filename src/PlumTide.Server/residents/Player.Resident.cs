namespace PlumTide.Server;

public sealed partial class Player
{
    /// <summary>The number of the <see cref="Resident"/> that this account stands for; 0 for a person.</summary>
    public int ResidentNumber { get; set; }

    [SQLite.Ignore]
    public bool IsResident => ResidentNumber > 0;
}
