/*
 * Starts a login session for a user with the host's analytics service, and can clear that
 * service's data.
 */
namespace LM.AppAnalytics;

/// <summary>The mobile analytics service, which stays off where the host provides none.</summary>
public static class Analytics
{
    public static void Initialize(string userId)
    {
        if (Platform.Find<IAppAnalytics>() is not { } service)
            return;
        service.CheckAndFixDependencies(available =>
        {
            // Collection, the user id and the login event all wait for this answer; when it is
            // false, none of them is set.
            if (!available)
                return;
            service.CollectionEnabled = true;
            service.SetUserProperty("sign_up_method", "Google");
            service.SetUserId(userId);
            service.LogEvent("login");
        });
    }

    public static void ResetAnalyticsData() => Platform.Find<IAppAnalytics>()?.ResetAnalyticsData();
}
