namespace PlumTide.Shop;

/// <summary>In a scene that brings the banner back. It then stays until a scene hides it.</summary>
public sealed class BannerObject : Component
{
    public static IBanner? bannerView;

    /// <summary>Above 0 while the banner is wanted.</summary>
    public static int bannerviewCount;

    public static void RequestBanner()
    {
        bannerView = Platform.Find<IAdverts>()?.CreateBanner(ServiceSettings.Instance.bannerUnit);
        Log.Info("BannerLoad");
    }

    public static void Show() => bannerView?.Visible = DiamondShop.BannerDisp;

    public static void Hide() => bannerView?.Visible = false;

    /// <summary>For a scene that does without the banner.</summary>
    public static void Release()
    {
        if (bannerviewCount <= 0)
            return;
        bannerviewCount--;
        Hide();
    }

    protected override void OnCreate()
    {
        if (bannerView is null)
            RequestBanner();
        bannerviewCount = Math.Max(bannerviewCount, 1);
        Show();
    }

    // The settings may arrive, or the player may pay, while the scene lasts.
    protected override void OnUpdate() => Show();
}
