namespace PlumTide.Foundation;

/// <summary>One effect that a pet can wear.</summary>
public sealed class Mst_Effect
{
    public int id { get; set; }
    public string name_jp { get; set; } = "";
    public string name { get; set; } = "";
    public int price_type { get; set; }
    public int price { get; set; }
}
