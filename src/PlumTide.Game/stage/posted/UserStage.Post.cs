namespace PlumTide.Stage;

public partial class UserStage
{
    /// <summary>The stage as the editor writes it.</summary>
    public string data = "";

    /// <summary>The player who made it.</summary>
    public string userName = "";

    public int id;
}
