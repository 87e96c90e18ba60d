namespace PlumTide.Shop;

/// <summary>Opens the offer wall, or in Japan by the place's chance the wall on the web.</summary>
public sealed class OfferWallShowOfferButton : Component
{
    public DiamondShop.OfferWallPlace offerWallPlace;

    public void OnClick()
    {
        if (DiamondShop.OfferWallAndRewardWallList.ElementAtOrDefault((int)offerWallPlace) is not { } place)
            return;
        var webWall = ServiceSettings.Instance.rewardWall;
        if (!Utility.Japanese || !webWall.IsSet || Dice.Range(0, 100) >= place.rewardWallPercentage)
            OfferWallPlacement.ShowWall();
        else if (!OfferWallPlacement.Show && SaveData.instance.data.user_id > 0)
            webWall.Open(SaveData.instance.data.user_id);
    }
}
