namespace PlumTide.Foundation;

/// <summary>One piece of the collection book.</summary>
public sealed class Mst_Collection
{
    public int id { get; set; }
    public int condition { get; set; }
    public int condition_value { get; set; }
    public string description { get; set; } = "";
}
