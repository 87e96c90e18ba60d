/*
 * Runs the continue offer, from the logo that ends the turn to the resumed play. ContinueAnimation
 * drops the logo, then opens the offer, or goes straight to the game over on a player's stage.
 * Accepting leads through OpenCheckContinueWindow to Continue, which pays, clears the result state
 * and hands out moves or seconds. UpdateContinue keeps the price display current while the window
 * is open.
 */
namespace PlumTide.Stage;

// The offer to play on after a failure. It grows with each game over that the stage has cost.
public partial class StageModeManager
{
    private const int MostGameOversCounted = 5;
    private const int ContinueMoves = 5;
    private const int ContinueSeconds = 15;
    private const int SecondsPerGameOver = 5;

    public int continueCount;

    /// <summary>The offers that are left in this play.</summary>
    private int credit = 1;

    /// <summary>The preference that counts this stage's game overs.</summary>
    private string key = "";
    private bool continueAnimationFlag;
    private bool eventContinueFlag;

    public string Message1 => Localize(IsTimed ? "397" : "398");

    private int GameOverCount => Preferences.GetInt(key, 0);
    /// <summary>
    /// After two game overs the offer is 5 + 2 = 7 moves, or 15 + 5 * 2 = 25 seconds on a timed
    /// stage.
    /// </summary>
    private int MovesOffered => ContinueMoves + GameOverCount;
    private int SecondsOffered => ContinueSeconds + SecondsPerGameOver * GameOverCount;

    public void Continue()
    {
        // Continue clears resultFlag once it has paid, so a second call for the same failure
        // spends nothing.
        if (!resultFlag)
            return;
        if (!Spend(() => ref Data.continuePoint, buyContinuButton))
        {
            TellShortOf(buyContinuButton);
            return;
        }
        HideTimeUp();
        resultWindow.InitOpenAnimation();
        blockManager.stopFlag = blockManager.swapEndFlag = resultFlag = IsCleared = false;
        blockManager.ResultAction(false);
        continueCount++;
        Dismiss(continueWindow);
        eventContinueFlag = true;
        if (IsTimed)
            timeGauge.AddTime(SecondsOffered, continueFlag: true);
        // The two grants are independent, so a stage with both limits gets both. Moves are set to
        // the offer, not added to what is left.
        if (restTouchTotal > 0)
            restTouch = MovesOffered;
        MainManager.PlaySound(MainManager.SoundType.BuyItem);
        LogContinue();
    }

    /// <summary>Asks before a continue is paid in diamonds. A ticket is simply used.</summary>
    public void OpenCheckContinueWindow()
    {
        // When diamonds fall short there is nothing to confirm: Continue is called directly, and
        // its failed Spend leads to TellShortOf.
        if (Data.continuePoint > 0 || !CanBuy(buyContinuButton))
            Continue();
        else
            checkContinueWindow.Open();
    }

    /// <summary>Drops the logo for no moves or no time, then calls the named method.</summary>
    private void SetTimeUp(string methodName)
    {
        turnEndSprite.Text = Localize(IsOutOfTime ? "efect_12" : "Sprite59");
        continueFillter.SetActive(true);
        MainManager.PlaySound(MainManager.SoundType.Dialog);
        Slam(turnEndSprite.Object, 1.5f).Then(Object, methodName);
    }

    private void HideTimeUp()
    {
        turnEndSprite.Object.SetActive(false);
        continueFillter.SetActive(false);
    }

    /// <summary>Runs twice: first to drop the logo, and again when that has landed.</summary>
    private void ContinueAnimation()
    {
        continueAnimationFlag = !continueAnimationFlag;
        if (continueAnimationFlag)
        {
            SetTimeUp(nameof(ContinueAnimation));
            return;
        }
        HideTimeUp();
        if (!IsPlayerStage)
            OfferContinue();
        else
        {
            // A player's stage gets no offer. With both flags already up, GameOverAnimation flips
            // its own to false and takes its second pass at once, so the result opens without a
            // second logo.
            gameOverAnimationFlag = gameOverStartFalg = true;
            GameOverAnimation();
        }
    }

    private void OfferContinue()
    {
        continueWindow.text = Message1;
        onceLabel.SetActive(CheckEvent());
        // The localized text holds the basic amount as digits, which is swapped for the real one:
        // after two game overs "15" becomes "25".
        continueYesLabel.Text = IsTimed
            ? LocalizationCustom
                .Get("404", LocalizationCustom.LocalizeType.Button)
                .Replace($"{ContinueSeconds}", $"{SecondsOffered}")
            : LocalizationCustom
                .Get("405", LocalizationCustom.LocalizeType.Button)
                .Replace($"{ContinueMoves}", $"{MovesOffered}");
        ticketPlusNumSprite.Name = IsTimed ? "tx_plus15sec" : "tx_plus5";
        // The picture names the basic amount, so the bonus tag shows just the extra and is hidden
        // while there is none.
        bonus.SetActive(GameOverCount > 0);
        bonusLabel.Text = $"+{(restTouchTotal > 0 ? GameOverCount : SecondsPerGameOver * GameOverCount)}";
        continueWindow.Open();

        // The flag set below keeps the special cat's window from opening again with a later offer
        // while it stays up.
        if (!continueSpecialCatFlag || continueSpecialCatWindowFlag)
            return;
        mst_cat = mst_catContinue;
        continueSpecialCatWindowFlag = specialCatFlag = true;
        OpenSpecialCatWindow();
    }

    private void UpdateContinue()
    {
        if (!continueWindow.openFlag)
            return;
        // Uses the same test as OpenCheckContinueWindow, so the window shows a ticket exactly when
        // a ticket would be used.
        ticketValueObject.SetActive(Data.continuePoint > 0);
        diamondValueObject.SetActive(Data.continuePoint <= 0);
        restContinueLabel.Show(Data.continuePoint);
        continueSaleAnime.SetActive(DiamondShop.ContinueSale);
    }
}
