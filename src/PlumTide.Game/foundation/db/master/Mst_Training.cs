namespace PlumTide.Foundation;

/// <summary>One training level of the pet room.</summary>
public sealed class Mst_Training
{
    public int id { get; set; }
    public int exp { get; set; }
    public int stamina { get; set; }
    public int item_type { get; set; }
    public int item_num { get; set; }
}
