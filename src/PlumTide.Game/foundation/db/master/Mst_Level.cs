namespace PlumTide.Foundation;

/// <summary>One player level: the stars that reach it and its reward.</summary>
public sealed class Mst_Level
{
    public int id { get; set; }
    public int star { get; set; }
    public int item_type { get; set; }
    public int item_num { get; set; }
}
