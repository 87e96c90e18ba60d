namespace PlumTide.Shop;

/// <summary>A product as the store knows it. The transaction id and the receipt are empty until it is bought.</summary>
public sealed record StoreProduct(
    string Id,
    string StoreId,
    bool Available = true,
    string TransactionId = "",
    string Receipt = ""
)
{
    /// <summary>The receipt is proof of payment, and stays out of the log.</summary>
    public override string ToString() => Id;
}
