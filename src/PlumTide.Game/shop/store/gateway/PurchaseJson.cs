namespace LM.Purchase;

/// <summary>A paid purchase, as it is handed over for granting.</summary>
public sealed class PurchaseJson
{
    public int id;
    public PurchaseStatus status = PurchaseStatus.Failed;
    public string transactionId = "";
    public string productId = "";
}

public enum PurchaseStatus
{
    Failed = -1,
    Purchased,
    Canceled,
    Refunded,
    Consumed,
    Tester,
}
