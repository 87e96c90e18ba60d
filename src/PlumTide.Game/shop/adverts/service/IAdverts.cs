namespace PlumTide.Shop;

/// <summary>The advertising service.</summary>
public interface IAdverts
{
    /// <summary>Answers with a full-screen advert, or with an error.</summary>
    void Load(AdvertRequest request, Action<IAdvert?, string> answer);

    IBanner CreateBanner(string unit);
}

/// <summary>Which advert is wanted. A rewarded one pays when it is watched to its end.</summary>
public sealed record AdvertRequest(string Unit, bool Rewarded, string Keyword = "");
