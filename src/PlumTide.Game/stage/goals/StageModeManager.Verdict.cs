namespace PlumTide.Stage;

// Whether the play is won or lost. Both are only decided on a board at rest, so the last cascade always counts.
public partial class StageModeManager
{
    /// <summary>The play was ended by a developer's button, and is not logged.</summary>
    private bool forcing;
    private bool goalsWaived;
    private bool verdictDue;

    /// <summary>The goals were met. The clear sequence or the result is under way.</summary>
    public bool IsCleared { get; private set; }

    public bool CheckClearTouchAndScore() => !IsTimed || IsOutOfTime;

    public bool CheckGameOverTouchAndTime() => IsOutOfTime || IsOutOfMoves;

    /// <summary>Starts the clear sequence if every goal is met.</summary>
    public bool CheckClear()
    {
        if (resultFlag || missionList.Count > 0 || colorMissionList.Count > 0 || !CheckClearTouchAndScore())
            return false;
        EndPlay();
        IsCleared = true;
        resultWindow.resultLogo.Text = Localize("efect_6");
        restTouchClear = restTouchValue;
        if (blockManager.colorflowerNeed > 0)
            FlowerAnimation();
        else
            CatOrNormalAnime();
        return true;
    }

    public void CheckGameOver() => CheckGameOverCommon();

    public void ClearForcing()
    {
        forcing = goalsWaived = timeSwapStart = true;
        timeGauge.restTime = 1;
        debug.SetActive(false);
        AskForVerdict();
    }

    public void GameOverForcing()
    {
        if (resultFlag)
            return;
        (forcing, gameOverItemGet) = (true, !StageData.NotUpdateFlag);
        debug.SetActive(false);
        Stalemate();
    }

    private void AskForVerdict() => verdictDue = true;

    private void UpdateVerdict()
    {
        if (!verdictDue || !blockManager.IsAtRest || IsItemAtWork)
            return;
        verdictDue = false;
        if (!CheckClear())
            CheckGameOver();
    }

    private void CheckGameOverCommon()
    {
        if (
            resultFlag
            || !CheckGameOverTouchAndTime()
            || Array.Exists(blockManager.CellsByRow, static cell => cell.Kind.autoRelease)
        )
            return;
        EndPlay();
        if ((credit > 0 || rareCharactor) && !blockManager.stalemateFlag)
        {
            ContinueAnimation();
            credit--;
            return;
        }
        if (GameOverCount < MostGameOversCounted)
            Preferences.SetInt(key, GameOverCount + 1);
        gameOverStartFalg = true;
        GameOverAnimation();
    }

    private void EndPlay()
    {
        PutItemsAway();
        resultFlag = true;
        foreach (
            var window in (MessageWindow?[])
                [menuWindow, hammerUseWindow, shuffleCheckWindow, skillCheckWindow, blockManager.stalemateTextWindow]
        )
            if (window is not null)
                Dismiss(window);
        blockManager.stopFlag = blockManager.swapEndFlag = timeGauge.stop = true;
        blockManager.InitHint();
        blockManager.ResultAction(true);
    }
}
