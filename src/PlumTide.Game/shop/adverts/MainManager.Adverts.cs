namespace PlumTide.Shell;

public partial class MainManager
{
    private readonly Interstitial interstitial = new();

    /// <summary>Perhaps shows the run's one interstitial between scenes.</summary>
    public void PlaySpecialAd() => interstitial.Offer(DiamondShop.InterStitialMove);

    private void InitSpecialAd() => interstitial.Load();
}
