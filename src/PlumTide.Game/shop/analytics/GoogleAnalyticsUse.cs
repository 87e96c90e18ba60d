namespace LM;

/// <summary>Names the screen that an object belongs to, for whoever reads the scene.</summary>
public sealed class GoogleAnalyticsUse : Component
{
    public string screenName = "";
}
