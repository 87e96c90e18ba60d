namespace LM;

/// <summary>Hosts the hits in flight, so that they outlive the scene that sent them.</summary>
public sealed class GoogleAnalyticsThread : Component
{
    public static GoogleAnalyticsThread Instance => field.Exists() ? field : field = Create();

    private static GoogleAnalyticsThread Create()
    {
        Scenes.Persistent.Add(
            Node("___GoogleAnalyticsThread", new GoogleAnalyticsThread()).Keep(out GoogleAnalyticsThread host)
        );
        return host;
    }
}
