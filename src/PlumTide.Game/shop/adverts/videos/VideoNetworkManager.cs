namespace PlumTide.Shop;

/// <summary>Sets up the second video network, where a host provides one.</summary>
public sealed class VideoNetworkManager : Component
{
    private const string ClientOptions = "version:1.6.24,store:google";

    public static string AppId => ServiceSettings.Instance.videoNetworkApp;
    public static string ZoneId => ServiceSettings.Instance.videoNetworkZone;

    protected override void OnStart() =>
        Platform.Find<IVideoNetwork>()?.Configure(ClientOptions, AppId, [ZoneId, ZoneId]);
}
