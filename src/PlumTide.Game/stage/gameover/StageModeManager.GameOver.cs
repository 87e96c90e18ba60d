namespace PlumTide.Stage;

public partial class StageModeManager
{
    /// <summary>One game over in this many leaves a diamond.</summary>
    private const int GiftOdds = 100;

    /// <summary>The result follows a game over on a map.</summary>
    public bool gameOver;

    private bool gameOverStartFalg;
    private bool gameOverAnimationFlag;
    private bool gameOverItemGet;

    /// <summary>Ends the play without an offer, because the board has no move left.</summary>
    public void Stalemate()
    {
        if (resultFlag)
            return;
        EndPlay();
        gameOverStartFalg = true;
        GameOverAnimation();
    }

    /// <summary>The player turns the continue down. In an event, the score so far is the result.</summary>
    public void OpenGameOver()
    {
        continueWindow.Close();
        if (CheckEvent())
            OpenClear();
        else
            gameOverStartFalg = true;
    }

    /// <summary>Runs twice: first to drop the logo, and again when that has landed.</summary>
    public void GameOverAnimation()
    {
        if (!gameOverStartFalg)
            return;
        gameOverAnimationFlag = !gameOverAnimationFlag;
        if (gameOverAnimationFlag)
        {
            continueFillter.SetActive(true);
            Slam(gameOverSprite, 0.8f).Then(GameOverAnimation);
            return;
        }
        gameOverStartFalg = false;
        gameOverSprite.SetActive(false);
        OpenGameOverWindow();
    }

    private void OpenGameOverWindow()
    {
        MainManager.PlaySound(MainManager.SoundType.GameOver);
        HideTimeUp();
        ShowGameOverFace();
        if (IsPlayerStage)
            LeadBackFromPlayerStage();
        else
            RecordGameOver();
        if (TryFlag)
            SendTestFailedAction();
        CountResultForVideoBonus();
        resultWindow.window.openFinish = ShowAd;
        OpenResult();
    }

    private void RecordGameOver()
    {
        if (KeepsStars)
            Data.stageGameOverTotal++;
        LogFailure();
        if (restTouchValue <= 0 && !StageData.NotUpdateFlag)
            gameOverItemGet |= Dice.Range(0, GiftOdds) == 0;
        if (!CheckEvent())
            gameOver = StageSelectManager.ReadyWindowStartOpen = true;
    }

    private void ShowGameOverFace()
    {
        resultWindow.resultLogo.Text = Localize("efect_5");
        resultWindow.retryLogo.Text = Localize(IsPlayerStage ? "posted.to_map" : "Sprite20");
        resultWindow.Shorten();
        record.SetActive(false);
        retrySameButton.SetActive(false);
        retryButton.X = 0;
        item.SetActive(true);

        // Only a retry from here places boosters; any other way out goes past the ready window.
        bool retriesAtOnce = !IsPlayerStage && !CheckEvent();
        boosterChoice.SetActive(retriesAtOnce);
        itemHelpLabel.Text = Localize(
            !retriesAtOnce ? "stage.soClose"
            : boosters.TrueForAll(IsLocked) ? "map.boosterLocked"
            : "414"
        );
        foreach (var booster in boosters)
            booster.Locked = IsLocked(booster);
        sadPet.ChangeAtlas(catIcon.catNo, catIcon.identityNo);
        sadPet.Object.SetActive(!retriesAtOnce);
    }
}
