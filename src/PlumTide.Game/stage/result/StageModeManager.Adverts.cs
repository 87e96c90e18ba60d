/*
 * Decides which adverts a result carries, and pays the coin bonus for a watched video. The tuned
 * numbers are static members of DiamondShop. CountResultForVideoBonus runs in ShowClear before the
 * result opens and stores its outcome, which OffersVideoBonus only reads. After the video,
 * GetCoinReward pays and saves the bonus at once, and UpdateGetCoinAnimation merely lets the shown
 * number catch up.
 */
namespace PlumTide.Stage;

// The adverts of a result, and the video that raises its coins.
public partial class StageModeManager
{
    private const int BonusByCount = 1;
    private const int BonusByChance = 2;

    /// <summary>Promotion icons above and below the result.</summary>
    public readonly List<SceneObject> adIconRewardTopList = [];
    public readonly List<SceneObject> adIconRewardDownList = [];

    private readonly Interstitial interstitial = new();
    private StageShareButton stageShareButton = null!;
    /// <summary>
    /// The total that coinNum climbs to while coinAnimationFlag is set.
    /// </summary>
    private int coinBonusAfterNum;
    private bool coinAnimationFlag;

    // A test play or a posted stage would be shared as a clear of stage 1.
    private bool OffersSharing =>
        DiamondShop.ResultSocialFlag
        && !CheckEvent()
        && !IsPlayerStage
        && !StageData.OldMapEventFlag
        && !gameOver
        && IsMainWorld;

    /// <summary>
    /// By count, a value of 3 is met when the third counted clear brings the count to 3.
    /// GetCoinReward puts it back to 0, so an offer passed over stands again at the next clear that
    /// meets the other conditions. A condition other than the two offers nothing.
    /// </summary>
    private bool OffersVideoBonus =>
        WorldManager.worldMode == WorldManager.Mode.Normal
        && DiamondShop.VideoRewardBonusOn
        && clearFlag
        && !WeeklyEvent
        && coinNum > 0
        && DiamondShop.VideoRewardBonusCondition switch
        {
            BonusByCount => DiamondShop.VideoRewardBonusCount >= DiamondShop.VideoRewardBonusConditionValue,
            BonusByChance => DiamondShop.VideoRewardBonusParcentOn,
            _ => false,
        };

    /// <summary>Raises this result's coins to the tuned percentage, once its video has been watched. It never lowers them.</summary>
    public void GetCoinReward()
    {
        coinAnimationFlag = true;
        // At 150 percent, 30 coins become 45 and only 15 are added, as the 30 were paid when the
        // stage was settled. At 80 percent the product is 24, so Max keeps 30 and nothing is
        // added.
        coinBonusAfterNum = Math.Max(coinNum, coinNum * DiamondShop.VideoRewardBonusInterest / 100);
        Amounts.Add(ref Data.coinNum, coinBonusAfterNum - coinNum);
        SaveData.instance.Save();
        DiamondShop.VideoRewardBonusCount = 0;
        coinRewardBonusObject.SetActive(false);
    }

    /// <summary>
    /// One roll decides for the whole row: at 30 percent a roll of 29 shows it and a roll of 30
    /// does not. Icons are only switched on here, so they must start hidden, as SponsorIcons makes
    /// them. A dispNum beyond the list's length shows the whole list.
    /// </summary>
    private static void SetResultFooterIconAd(List<SceneObject> list, int percentage, int dispNum)
    {
        if (Dice.Range(0, 100) >= percentage)
            return;
        foreach (var icon in list.Take(dispNum))
            icon.SetActive(true);
    }

    /// <summary>
    /// The chance is rolled once here and kept, so that repeated looks at OffersVideoBonus agree
    /// for this result.
    /// </summary>
    private static void CountResultForVideoBonus()
    {
        if (DiamondShop.VideoRewardBonusCondition == BonusByCount)
            DiamondShop.VideoRewardBonusCount++;
        else if (DiamondShop.VideoRewardBonusCondition == BonusByChance)
            DiamondShop.VideoRewardBonusParcentOn = Dice.Range(0, 100) < DiamondShop.VideoRewardBonusConditionValue;
    }

    private void InitAd()
    {
        if (!Interstitial.AreDue)
            return;
        SetResultFooterIconAd(adIconRewardTopList, DiamondShop.ResultHeaderPercentage, DiamondShop.ResultHeaderNum);
        if (DiamondShop.AdUserCheck)
            SetResultFooterIconAd(
                adIconRewardDownList,
                DiamondShop.ResultFooterAdPercentage,
                DiamondShop.ResultFooterAdNum
            );
        else
            SetResultFooterIconAd(
                adIconRewardDownList,
                DiamondShop.ResultFooterNormalPercentage,
                DiamondShop.ResultFooterNormalNum
            );
    }

    private void InitSpecialAd()
    {
        if (DiamondShop.AdUserCheck)
            MainManager.instance.PlaySpecialAd();
        // Loaded ahead, for ShowAd to offer.
        interstitial.Load();
    }

    private void InitSocial()
    {
        bool difficult = WorldManager.worldMode == WorldManager.Mode.Difficult;
        stageShareButton.bodyText = Localize(difficult ? "412" : "411") + stageNo + Localize("413");
        (stageShareButton.stageNo, stageShareButton.normalStage) = (
            stageNo,
            WorldManager.worldMode == WorldManager.Mode.Normal
        );
    }

    /// <summary>A hidden row of the sponsors' pictures, of which the server's settings may show some.</summary>
    private static SceneObject SponsorIcons(List<SceneObject> list)
    {
        list.AddRange(PetShow.Sponsors.Select(sponsor => Card(60, 60, Icon(sponsor, 50).At(0, 2)).Hidden()));
        return Row(list);
    }

    private void ShowAd()
    {
        if (Interstitial.AreDue)
            Log.Info("ShowAd");
        interstitial.Offer(DiamondShop.InterStitialResult);
        AllEnd();
    }

    /// <summary>
    /// Moves one coin per call, so 30 to 45 takes 15 calls. With nothing to add, Sign gives 0 and
    /// the first call ends the animation.
    /// </summary>
    private void UpdateGetCoinAnimation()
    {
        if (!coinAnimationFlag)
            return;
        coinNum += Math.Sign(coinBonusAfterNum - coinNum);
        coinAnimationFlag = coinNum != coinBonusAfterNum;
        getCoinLabel.Show(coinNum);
    }
}
