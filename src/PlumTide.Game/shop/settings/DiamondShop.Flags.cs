namespace PlumTide.Shop;

// The settings that last for one run only, so that a feature is off until the server says otherwise.
public partial class DiamondShop
{
    public static int ItemPackPriceJp = 240;
    public static string ItemPackPriceEn = "1.99";
    public static int ItemPackNum = 1;
    public static string ItemPackDesJp = "";
    public static string ItemPackDesEn = "";

    public static bool EventButtonActive;
    public static bool WeeklyEventButtonActive;
    public static bool BattleEventButtonActive;
    public static bool DifficultStageButtonActive;
    public static bool DifficultStageFree;
    public static bool VisitButtonActive;
    public static bool RaceButtonActive;
    public static bool InviteButtonFlag;
    public static bool FacebookFlag;

    public static int ResultFooterNormalPercentage;
    public static int ResultFooterNormalNum;
    public static int ResultFooterAdPercentage;
    public static int ResultFooterAdNum;
    public static int ResultHeaderPercentage;
    public static int ResultHeaderNum;
    public static bool ResultSocialFlag;
    public static string ResultSocialURL = "";
    public static string ResultSocialURLiOS = "";

    public static bool SaleFlag;
    public static bool CoinSaleFlag;
    public static bool StrokeCoinFlag = true;

    /// <summary>The stamina refill is offered by itself when stamina runs out.</summary>
    public static bool RecoveryStaminaFlag = true;

    /// <summary>Seconds to wait after each life video of the day.</summary>
    public static readonly List<int> videoRewardTime = [];

    /// <summary>Indexed by <see cref="OfferWallPlace"/>; the pet shop's bar has no entry.</summary>
    public static readonly List<OfferWallAndRewardWall> OfferWallAndRewardWallList = Walls();

    // A loop rather than a query over the places, which would be compiled as the start runs.
    private static List<OfferWallAndRewardWall> Walls()
    {
        var walls = new List<OfferWallAndRewardWall>();
        foreach (var place in Enum.GetValues<OfferWallPlace>())
            if (place != OfferWallPlace.CatShopBar)
                walls.Add(new OfferWallAndRewardWall(place));
        return walls;
    }

    public static void InitOfferWallAndRewardWall()
    {
        foreach (var wall in OfferWallAndRewardWallList)
            (wall.show, wall.rewardWallPercentage) = (false, 0);
    }

    private static void ResetFlags()
    {
        InitOfferWallAndRewardWall();
        EventButtonActive = WeeklyEventButtonActive = BattleEventButtonActive = false;
        DifficultStageButtonActive = DifficultStageFree = false;
        VisitButtonActive = RaceButtonActive = InviteButtonFlag = FacebookFlag = ResultSocialFlag = false;
        ResultFooterNormalPercentage = ResultFooterNormalNum = ResultFooterAdPercentage = ResultFooterAdNum = 0;
        ResultHeaderPercentage = ResultHeaderNum = 0;
        ResultSocialURL = ResultSocialURLiOS = "";
        StrokeCoinFlag = true;
    }
}
