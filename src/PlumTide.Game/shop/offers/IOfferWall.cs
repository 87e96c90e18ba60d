namespace PlumTide.Shop;

/// <summary>The offer-wall service, which keeps the points that the player earns. It answers its listener on a later frame.</summary>
public interface IOfferWall
{
    OfferWallPlacement? Listener { get; set; }

    void Connect();

    bool IsContentReady(string placement);

    void RequestContent(string placement);

    void ShowContent(string placement);

    void GetCurrencyBalance();

    void SpendCurrency(int points);

    /// <summary>Tells the service about the player's progress or a purchase.</summary>
    void Track(string name, string detail);
}
