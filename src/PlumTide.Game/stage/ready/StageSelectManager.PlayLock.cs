/*
 * Runs the lock that stops play before a group of stages. SetPlayLock turns it on or off, and
 * OpenPlayLockWindow fills the window that lists the ways past it. Stars, strokes and time go
 * through TryUnlock, while diamonds are paid for in one step with the unlock. The buttons do not
 * lift the lock themselves: UpdatePlayLock does so once playUnlockFlag is set, and closes the
 * window.
 */
using static PlumTide.Foundation.LocalizationCustom;
using PlayUnlockType = PlumTide.Foundation.SaveData.PlayUnlockType;

namespace PlumTide.Stage;

// The lock before each group of stages, and the ways to open it.
public partial class StageSelectManager
{
    /// <summary>What each further lock adds to the strokes needed, once the table is used up.</summary>
    private const int StrokeStep = 50000;

    private static readonly int[] unlockstrokeNum = [100, 500, 1000, 5000, 10000, 15000, 30000, 60000, 100000];

    /// <summary>
    /// Starts at -1, which a clamped time cannot equal, so the first ShowLockTime writes the label.
    /// </summary>
    private int shownLockSeconds = -1;

    /// <summary>How many strokes in all open the lock, after so many locks have been opened that way.</summary>
    public static int StrokeTarget(int unlocksUsed)
    {
        // Past the table the last row grows by StrokeStep: 0 gives 100, 8 gives 100000, 9 gives
        // 150000 and 11 gives 250000. A negative count gives 100.
        int row = Math.Clamp(unlocksUsed, 0, unlockstrokeNum.Length - 1);
        return unlockstrokeNum[row] + Math.Max(0, unlocksUsed - row) * StrokeStep;
    }

    /// <summary>
    /// Zero or less means that there are enough stars; a surplus makes it negative.
    /// </summary>
    private static int MissingStars =>
        SaveData.instance.CalcNeedPlayLockStageStarNum() - SaveData.instance.CalcPlayLockStageStarNum();

    private static int MissingStrokes => StrokeTarget(Data.unlockStroke) - CatManager.StrokeNum;

    public void StageUnlockStarButton() => TryUnlock(MissingStars <= 0, PlayUnlockType.Star, "420");

    public void StageUnlockStrokeButton() => TryUnlock(MissingStrokes <= 0, PlayUnlockType.Stroke, "421");

    public void StageUnlockTimeButton() => TryUnlock(Data.playLockTimer <= 0, PlayUnlockType.Time, "634");

    public void StageUnlockDiamondButton()
    {
        if (!Wallet.CanPay(BuyDiamondButton.CurrencyType.Diamond, DiamondShop.StageUnlockDiamondNum))
        {
            TellDiamondsAreShort();
            return;
        }
        // The diamonds and the opened stages are kept together, or on a disk that refuses them neither is.
        SaveData.instance.Atomically(() =>
        {
            Wallet.Pay(BuyDiamondButton.CurrencyType.Diamond, DiamondShop.StageUnlockDiamondNum);
            SaveData.instance.AddPlayLockStage(PlayUnlockType.Diamond);
        });
    }

    private static string Needed(int missing, string unitKey) =>
        missing > 0 ? $"{Get("802")}\n{missing}{Get(unitKey)}" : Get("801");

    private void TryUnlock(bool earned, PlayUnlockType way, string refusalKey)
    {
        if (!earned)
        {
            ShowNotice(refusalKey);
            return;
        }
        SaveData.instance.AddPlayLockStage(way);
        unlocksuccseccWindow.Open();
    }

    private void ShowNotice(string key)
    {
        playLockTextWindow.text = Get(key);
        playLockTextWindow.Open();
    }

    private void InitPlayLock()
    {
        bool diamonds = DiamondShop.StageUnlockDiamond;
        unlockDiamondObject.SetActive(diamonds);
        // Without the diamond row the other two move up and spread out over the space of three.
        unlockStarObject.Y = diamonds ? -45 : 65;
        unlockStrokeObject.Y = diamonds ? -180 : -115;
    }

    private void SetPlayLock(bool locked)
    {
        // A timer at -1 or below has not been started. One that is running or has run down to 0 is
        // left alone, so that showing the lock again does not restart the wait.
        if (locked && Data.playLockTimer <= -1)
        {
            Data.playLockTimer = SaveData.instance.GetPlayLockTime();
            SaveData.instance.Save();
        }
        (SaveData.instance.playLockFlag, SaveData.instance.playUnlockFlag) = (locked, false);
        playLock.SetActive(locked);
        playButton.SetActive(!locked);
    }

    private void OpenPlayLockWindow()
    {
        int first = SaveData.instance.CheckPlayLockStageMinNum();
        // The second call gives a count, hence the - 1: from 21 with a count of 20 the title reads
        // 21～40.
        int last = first + SaveData.instance.CheckPlayLockStageMaxNum() - 1;
        unlockTicketLabel.Text = Japanese() ? "￥99" : "＄0.99";
        unlockDiamondLabel.Text = $"x{DiamondShop.StageUnlockDiamondNum}";
        unlockDiamondSaleAnime.SetActive(DiamondShop.StageUnlockSale);
        unlockStarTitleLabel.Text = $"{Get("417")}{first}～{last}{Get("418")}";
        unlockStarLabel.Text = Needed(MissingStars, "803");
        unlockStrokeLabel.Text = Needed(MissingStrokes, "712");
        playLockWindow.Open();
    }

    private void UpdatePlayLock()
    {
        if (playLockWindow.openFlag)
            ShowLockTime();

        // A window that is still popping up would drop the request to close.
        if (!SaveData.instance.playUnlockFlag || !playLock.ActiveSelf || Tween.IsRunning(playLockWindow.window))
            return;
        MainManager.PlaySound(MainManager.SoundType.StageLockOpen);
        // Also clears playUnlockFlag, so the opening sound and the closing happen once for each
        // unlock.
        SetPlayLock(false);
        playLockWindow.Close();
        DiamondShop.instance.Close();
    }

    private void ShowLockTime()
    {
        int seconds = (int)Math.Max(0, Data.playLockTimer);
        if (seconds == shownLockSeconds)
            return;
        shownLockSeconds = seconds;
        // 3725 seconds read 01:02:05.
        unlockTimeLabel.Text = $"{seconds / 3600 % 60:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }
}
