namespace PlumTide.Shell;

// The review prompt and the offer wall's message, which both end in diamonds.
public partial class MainManager
{
    private const int ReviewReward = 3;

    public MessageWindow reviewWindow = null!;
    public MessageWindow getWindow = null!;
    private SceneObject offerWallMessageObject = null!;
    public MessageWindow offerWallMessageWindow = null!;

    /// <summary>The thanks for a review are still to be shown.</summary>
    private bool getWindowOpenFlag;

    public void ReviewDialogPositive()
    {
        DiamondShop.ReviewEndID = DiamondShop.ReviewOpenID;
        Amounts.Add(ref Data.diamondPoint, ReviewReward);
        Store.Save();
        getWindowOpenFlag = true;
        Links.Open(DiamondShop.ReviewOpenURL);
    }

    public void ReviewDialogNegative() => DiamondShop.ReviewEndID = DiamondShop.ReviewOpenID;

    public void OpenOfferWallMessage(int points)
    {
        offerWallMessageObject.SetActive(true);
        offerWallMessageWindow
            .titleLabel
            ?.Text = LocalizationCustom.Get("407") + LocalizationCustom.Get("49") + LocalizationCustom.Get("408");
        offerWallMessageWindow.text = $"x{points}";
        offerWallMessageWindow.Open();
    }

    public void FinishOfferWallMessage() => offerWallMessageObject.SetActive(false);

    /// <summary>Runs on coming back from the browser, and when the prompt has closed, since a browser need not pause the game.</summary>
    private void OpenReviewReward()
    {
        if (!getWindowOpenFlag)
            return;
        getWindowOpenFlag = false;
        getWindow.text = $"x{ReviewReward}";
        getWindow.Open();
    }
}
