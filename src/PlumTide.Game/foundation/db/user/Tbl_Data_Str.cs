namespace PlumTide.Foundation;

/// <summary>One text of the save record.</summary>
public sealed class Tbl_Data_Str
{
    public int Id { get; set; }
    public string? Data { get; set; }
}
