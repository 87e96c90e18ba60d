namespace PlumTide.Foundation;

/// <summary>One whole number of the save record.</summary>
public sealed class Tbl_Data_Int
{
    public int Id { get; set; }
    public int Data { get; set; }
}
