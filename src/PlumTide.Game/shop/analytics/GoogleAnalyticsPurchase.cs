namespace LM;

/// <summary>Purchases reach the statistics through the grant, so this sends nothing.</summary>
public static class GoogleAnalyticsPurchase
{
    public static void MeasureTransaction(string productName, int price, string transactionId) { }
}
