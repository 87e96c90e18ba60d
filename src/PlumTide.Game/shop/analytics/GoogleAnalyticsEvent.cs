namespace LM;

/// <summary>Reports an event when its object is tapped, and if asked when it is shown.</summary>
public sealed class GoogleAnalyticsEvent : Component
{
    public string _eventName = "Click";
    public string _description = "";
    public bool _onEnable;

    public void OnClick() => GoogleAnalytics.LogEvent(_eventName, _description);

    protected override void OnEnable()
    {
        if (_onEnable)
            OnClick();
    }
}
