namespace PlumTide.Foundation;

/// <summary>The result of one stage in one world.</summary>
public sealed class Tbl_Stage
{
    public int Game_Mode { get; set; }
    public int Stage_Id { get; set; }

    /// <summary>The stars earned.</summary>
    public int Stage_Data { get; set; }
}
