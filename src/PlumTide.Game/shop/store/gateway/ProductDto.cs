namespace LM.Purchase;

/// <summary>One row of the product list.</summary>
public sealed class ProductDto
{
    public int id;
    public string? name;
    public string productId = "";

    /// <summary>0 consumable, 1 non-consumable, 2 subscription.</summary>
    public int productType;
    public int weekday;
    public TimeSpan? dayStart;
    public TimeSpan? dayEnd;
    public DateTime? start;
    public DateTime? end;
    public int buyCount;
}
