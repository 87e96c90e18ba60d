namespace PlumTide.Foundation;

/// <summary>The coins that one stage pays for one, two and three stars.</summary>
public sealed class Mst_Stage_Coin
{
    public int id { get; set; }
    public int star1 { get; set; }
    public int star2 { get; set; }
    public int star3 { get; set; }
}
