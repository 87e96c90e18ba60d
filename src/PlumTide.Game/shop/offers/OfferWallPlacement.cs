/*
 * Receives the offer-wall service's answers and drives the wall from them. OnStart connects; once
 * Placement is set, ShowWall either opens ready content or requests it and lets
 * HandleOnRequestSuccess open it. When the wall is dismissed, the balance is fetched, its points
 * are spent at the service, and the spending response pays the diamonds. The state is static, so
 * it outlives a single component.
 */
namespace PlumTide.Shop;

/// <summary>Shows the offer wall, and exchanges the points earned there for diamonds, one to one.</summary>
public sealed class OfferWallPlacement : Component
{
    private const int ExchangeLog = 101;

    /// <summary>None until the service has connected.</summary>
    public static string? Placement;
    /// <summary>
    /// True while a request for content is unanswered, which keeps RequestContent from sending a
    /// second one.
    /// </summary>
    public static bool Request;

    /// <summary>The wall is to be shown as soon as its content arrives.</summary>
    public static bool Show;

    /// <summary>The points that the service has been asked to spend.</summary>
    private static int spending;

    public static bool Exchange => spending > 0;

    public static void RequestContent()
    {
        if (Request || Placement is null)
            return;
        Request = true;
        OfferWall.Service?.RequestContent(Placement);
    }

    public static void ShowWall()
    {
        if (Placement is null || OfferWall.Service is not { } service)
            return;
        // Stays set while the content is on its way; HandleOnRequestSuccess then comes back here,
        // finds the content ready and shows it.
        Show = !service.IsContentReady(Placement);
        if (Show)
            RequestContent();
        else
            service.ShowContent(Placement);
    }

    public void HandleOnConnectSuccess() => Placement = "Insufficient Currency";

    public void HandleOnRequestSuccess()
    {
        Request = false;
        if (Show)
            ShowWall();
    }

    public void HandleOnRequestFailure() => Request = false;

    public void HandleOnContentShow()
    {
        Show = false;
        // Fetches the next content while this one is on screen, so a later ShowWall may find it
        // ready.
        RequestContent();
    }

    public void HandleOnContentDismiss() => OfferWall.CollectPoints();

    public void HandleGetCurrencyBalanceResponse(string currencyName, int balance)
    {
        Log.Info($"Offer wall balance: {balance} {currencyName}");
        ExchangePointsToDiamond(balance);
    }

    public void HandleGetCurrencyBalanceResponseFailure(string error) =>
        Log.Error($"The offer wall gave no balance: {error}");

    public void ExchangePointsToDiamond(int points)
    {
        // A second balance answer during a spend still holds the same points, and without this
        // check they would be spent twice.
        if (Exchange || points <= 0)
            return;
        spending = points;
        OfferWall.Service?.SpendCurrency(points);
    }

    /// <summary>The diamonds are paid only now: points whose spending failed come round again.</summary>
    public void HandleSpendCurrencyResponse(string currencyName, int balance)
    {
        Log.Info($"Offer wall balance: {balance} {currencyName}");
        int points = spending;
        // Cleared before the payout, so a repeated response finds 0 and pays nothing.
        spending = 0;
        if (points == 0)
            return;

        var data = SaveData.instance.data;
        Amounts.Add(ref data.diamondPoint, points);
        Amounts.Add(ref data.offerWallPoints, points);
        SaveData.instance.Save();
        MainManager.instance.OpenOfferWallMessage(points);
        MainManager.PlaySound(MainManager.SoundType.GetDiamond);
        GameApi.LogAction(
            URL.InsertUserAction,
            ExchangeLog,
            (Post.ActionState01, points),
            (Post.ActionState02, data.diamondPoint - points),
            (Post.ActionState03, data.diamondPoint),
            (Post.UserState1, data.offerWallPoints - points),
            (Post.UserState2, data.offerWallPoints)
        );
    }

    public void HandleSpendCurrencyResponseFailure(string error)
    {
        // Ends the exchange without paying, so the next balance answer can try the points again.
        spending = 0;
        Log.Error($"The offer wall's points were not spent: {error}");
    }

    protected override void OnStart()
    {
        // Set before Connect, because the service reports the connection to its Listener.
        OfferWall.Service?.Listener = this;
        OfferWall.Service?.Connect();
    }
}
