using OfferWallPlace = PlumTide.Shop.DiamondShop.OfferWallPlace;

namespace PlumTide.Shop;

/// <summary>What the rest of the game asks of the offer wall.</summary>
public static class OfferWall
{
    private const int LastRankedStage = 250;
    private const int StagesPerLevel = 5;

    public static IOfferWall? Service => Platform.Find<IOfferWall>();

    public static bool IsOffered(OfferWallPlace place) =>
        DiamondShop.OfferWallAndRewardWallList.ElementAtOrDefault((int)place) is { show: true };

    /// <summary>Points that have been earned meanwhile become diamonds.</summary>
    public static void CollectPoints() => Service?.GetCurrencyBalance();

    public static void TrackEvent(string name) => Service?.Track(name, "");

    /// <summary>Reports a step of one of the early stages that sponsors care about.</summary>
    public static void TrackStage(int stage, string step)
    {
        if (stage is 1 or 2 or 3 or 10 && WorldManager.worldMode == WorldManager.Mode.Normal)
            TrackEvent($"Stage{stage}{step}");
    }

    /// <summary>The service ranks a player by the newest cleared stage.</summary>
    public static void SetUserLevel(int stage)
    {
        if (stage <= LastRankedStage)
            Service?.Track("UserLevel", $"{(stage - 1) / StagesPerLevel - 1}");
    }

    public static void TrackPurchase(string productId, int yen) => Service?.Track("Purchase", $"{productId} JPY {yen}");

    /// <summary>A button that opens the wall. It is hidden until its screen shows it.</summary>
    public static SceneObject Button(OfferWallPlace place) =>
        Kit.Button("offers.button", Tone.Shop, width: 250, height: 50, icon: "store_offers")
            .With(new OfferWallShowOfferButton { offerWallPlace = place })
            .Hidden();
}
