namespace PlumTide.Shop;

/// <summary>A second source of videos. The desktop has none.</summary>
public interface IVideoNetwork
{
    void Configure(string clientOptions, string appId, string[] zones);

    /// <summary>False when the zone has no video.</summary>
    bool TryShow(string zone);
}
