namespace PlumTide.Shop;

/// <summary>The ids and addresses of the outside services, from <c>content/Services.json</c>. An empty address is never called.</summary>
public sealed class ServiceSettings
{
    public string androidStoreLink = "";
    public string iOSStoreLink = "";
    public string rewardedUnit = "";
    public string interstitialUnit = "";
    public string bannerUnit = "";
    public string advertKeyword = "";
    public string videoNetworkApp = "";
    public string videoNetworkZone = "";
    public RewardWall rewardWall = new();

    public static ServiceSettings Instance =>
        field ??=
            JsonMapper.Read<ServiceSettings>(Content.ReadText("Services.json"))
            ?? throw new InvalidDataException("Services.json cannot be read.");
}
