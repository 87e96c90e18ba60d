namespace PlumTide.Foundation;

/// <summary>The race values of one dress item at one level.</summary>
public sealed class Mst_Accessory
{
    public int type { get; set; }
    public int id { get; set; }
    public int level { get; set; }
    public int speed { get; set; }
    public int gluttonous { get; set; }
    public int stamina { get; set; }
    public int guts { get; set; }
}
