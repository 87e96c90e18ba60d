namespace PlumTide.Stage;

// Pausing, and the back key.
public partial class StageModeManager
{
    /// <summary>The play waits until no dialog is left in front of it.</summary>
    private bool pausedForDialog;

    public void OpenMenuWindow()
    {
        if (resultFlag || IsItemAtWork)
            return;
        PutItemsAway();

        // Whoever else holds the board would set it going again behind the menu.
        if (blockManager.stopFlag)
            return;
        menuWindow.Open();
        Stop();
    }

    public void StopFinishWindowClose()
    {
        if (!resultFlag)
            StopFinish();
    }

    /// <summary>
    /// Holds the play, as the menu does, under a dialog that opened without holding it, such as a timed sale that
    /// opens by itself, and lets it go on once no dialog is left. Whoever else holds the board keeps it.
    /// </summary>
    private void UpdateCover()
    {
        bool covered = DialogLayer.AnyShown;
        if (covered && !resultFlag && !blockManager.stopFlag && !skillTargetSelect && !TimeGaugeStop())
        {
            pausedForDialog = true;
            Stop();
        }
        else if (pausedForDialog && !covered)
        {
            pausedForDialog = false;
            StopFinishCheckWindow();
        }
    }

    private void InitMenu()
    {
        menuStageNumLabel.Text = WeeklyEvent ? Localize("651") : StageNumber.Title(stageNo);
        weeklyHiddenButton.SetActive(!WeeklyEvent);
        weeklyEndLabel.Text = Localize(WeeklyEvent ? "Sprite91" : "stage.quit");
    }

    /// <summary>The back key undoes the last thing: a dialog, then a raised item, and otherwise it pauses or leaves the result.</summary>
    private void UpdateMenuWindow()
    {
        if (!Keyboard.BackPressed || SceneManager2.instance.IsChanging)
            return;
        if (DialogLayer.Front is { } dialog)
            dialog.Back();
        else if (talkEvent.IsPlaying)
            talkEvent.Next();
        else if (resultWindow.Object.ActiveSelf)
        {
            if (!resultFilter.ActiveSelf)
                createResultWindowBackButton.OnClick();
        }
        else if (IsAiming && !IsItemAtWork)
            PutItemsAway();
        else
            OpenMenuWindow();
    }

    private void UpdateLife()
    {
        // Presents may bring any number of lives or diamonds: from a million up they read as the header's do.
        restLifeLabel.Show(Lives, Data.chancePoint);
        resultLifeLabel.Show(Lives, Data.chancePoint);
    }

    private void UpdateDiamond()
    {
        foreach (var label in shopDiamondList)
            label.Show(Readout.Amount, Data.diamondPoint);
    }

    private static string Lives(long lives, long _) => Readout.Times(lives);
}
