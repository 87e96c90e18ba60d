namespace Luma.Android.Analytics;

/// <summary>What screens report their views and taps through.</summary>
public static class AnalyticsManager
{
    public static void SendScreenView(string page)
    {
        Log.Info("P = " + page);
        LM.GoogleAnalytics.LogScreen(page);
    }

    /// <param name="label">Names the tap in the developer log only.</param>
    public static void SendEvent(string category, string action, string label)
    {
        Log.Info("E = " + label);
        LM.GoogleAnalytics.LogEvent(category, action);
    }

    /// <summary>Store purchases are reported by the grant itself, so this sends nothing.</summary>
    public static void MeasureTransaction(string productId, string productName, double price, string transactionId) { }
}
