namespace LM;

/// <summary>Reports a screen view each time its object is shown.</summary>
public sealed class GoogleAnalyticsScreen : Component
{
    public string title = "Title";
    public bool onEnable = true;

    protected override void OnEnable()
    {
        if (onEnable)
            GoogleAnalytics.LogScreen(title);
    }
}
