namespace PlumTide.Foundation;

/// <summary>One line of the local score list.</summary>
public sealed class Tbl_Score
{
    public int Score { get; set; }
    public string? Name { get; set; }
    public string? CountryCode { get; set; }
    public string? InsertTime { get; set; }
}
