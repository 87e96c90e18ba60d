/*
 * Hands its three configurable texts to AnalyticsManager, which logs the label and sends only
 * category and action.
 */
namespace Luma.Android.Analytics;

/// <summary>Reports each tap on its button.</summary>
public sealed class AnalyticsButton : Component
{
    public string category = "Title";
    public string action = "Click";
    public string label = "Title_Play";

    public void OnClick() => AnalyticsManager.SendEvent(category, action, label);
}
