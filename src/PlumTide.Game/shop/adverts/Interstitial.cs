namespace PlumTide.Shop;

/// <summary>One full-screen advert, loaded ahead and shown at most once.</summary>
public sealed class Interstitial
{
    private IAdvert? advert;

    /// <summary>The player has come far enough for interstitials.</summary>
    public static bool AreDue => SaveData.instance.data.stageStars.Count >= DiamondShop.AdDispStage - 1;

    public void Load()
    {
        Log.Info("Loading the interstitial ad.");
        Platform.Find<IAdverts>()?.Load(new(ServiceSettings.Instance.interstitialUnit, Rewarded: false), Keep);
    }

    /// <summary>Shows it with a chance in percent, but never to a player who has paid.</summary>
    public void Offer(int percent)
    {
        if (AreDue && SaveData.instance.data.isPurchase == 0 && Dice.Range(0, 100) < percent)
            advert?.Show();
    }

    private void Keep(IAdvert? loaded, string error)
    {
        advert = loaded;
        if (loaded is null)
            Log.Error("interstitial ad failed to load an ad with error : " + error);
        else
            Log.Info("Interstitial ad loaded with response : " + loaded.ResponseInfo);
    }
}
