namespace LM.AppAnalytics;

/// <summary>The client library of a mobile analytics service. The desktop has none.</summary>
public interface IAppAnalytics
{
    bool CollectionEnabled { get; set; }

    void CheckAndFixDependencies(Action<bool> available);

    void SetUserProperty(string name, string value);

    void SetUserId(string userId);

    void LogEvent(string name);

    void ResetAnalyticsData();
}
