namespace Luma.Android.Analytics;

/// <summary>Reports its page each time its object is shown.</summary>
public sealed class AnalyticsPageView : Component
{
    public string page = "Title";

    protected override void OnEnable() => AnalyticsManager.SendScreenView(page);
}
