/*
 * Handles the two helps of the wheel game, each in two steps: the Click method asks, and the
 * ClickYes method checks again, spends one and acts. Slowing shares slowTimer and both time scales
 * with UpdateHelps, which runs the time down and restores full speed.
 */
namespace PlumTide.Prizes;

// Taking a ball back, and slowing the disc.
public sealed partial class WheelGame
{
    private float slowTimer;

    public void ClickReStartOne()
    {
        if (shootList.Count > 0)
            reStartOneButton.Ask();
    }

    public void ClickYesReStartOne()
    {
        // The ball is checked before Spend, so that no help is used up with nothing to take back.
        if (shootList.Count == 0 || !reStartOneButton.Spend(() => ref Data.wheelGameReStartOne))
            return;
        shootList[^1].Object.Destroy();
        shootList.RemoveAt(shootList.Count - 1);
        FillQueue(1);
        resultWindow.Close();
    }

    public void ClickSlow()
    {
        if (slowTimer <= 0)
            slowButton.Ask();
    }

    public void ClickYesSlow()
    {
        if (slowTimer <= 0 && slowButton.Spend(() => ref Data.wheelGameSlow))
            (slowTimer, timeScale, wheelManager.timeScale) = (SlowTime, SlowTimeScale, SlowTimeScale);
    }

    /// <summary>Takes back every ball that has been shot.</summary>
    public void Reset()
    {
        int balls = shootList.Count;
        Remove(shootList);
        FillQueue(balls);
    }

    public void InitSlow() => (slowTimer, timeScale, wheelManager.timeScale) = (0, 1, 1);

    private void UpdateHelps()
    {
        // The time stands still once the game is over. InitSlow also lifts a timer that has passed
        // below zero back to 0, so the bar never gets a negative value.
        if (slowTimer > 0 && !gameOver && (slowTimer -= Clock.DeltaTime) <= 0)
            InitSlow();
        reStartOneButton.UpdateItem(Data.wheelGameReStartOne, usable: shootList.Count > 0);
        slowButton.UpdateItem(Data.wheelGameSlow, usable: slowTimer <= 0);
        slowTimerBar.Object.SetActive(slowTimer > 0);
        slowTimerBar.Value = slowTimer / SlowTime;
    }
}
