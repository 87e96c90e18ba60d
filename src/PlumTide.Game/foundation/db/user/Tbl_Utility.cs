namespace PlumTide.Foundation;

/// <summary>Receives a query that yields a single number.</summary>
public sealed class Tbl_Utility
{
    public int id { get; set; }
}
