namespace LM.Purchase;

/// <summary>The purchase server's list of what may be sold.</summary>
public sealed class ProductJson : Json.JsonBase
{
    public ProductDto?[]? productList;

    /// <summary>The product's position, counted from 1; 0 when it is not listed.</summary>
    public int PositionOf(string productId) =>
        Array.FindIndex(productList ?? [], row => row?.productId == productId) + 1;
}
