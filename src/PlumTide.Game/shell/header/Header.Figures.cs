namespace PlumTide.Shell;

// The numbers and marks that follow the player's state from frame to frame.
public partial class Header
{
    /// <summary>The part of <see cref="diamondDummy"/> that has been counted off the display so far.</summary>
    public int diamondDummyNow;

    public StageSelectManager? stageSelectManager;

    /// <summary>Diamonds set aside for the boosters ticked in the ready window.</summary>
    public int diamondDummy => stageSelectManager?.ReservedDiamonds ?? 0;

    private void UpdateFigures()
    {
        UpdateLife();
        UpdateDiamond();
        UpdateSales();
        UpdateCatNum();
        UpdateDressUpNum();
    }

    private void UpdateLife()
    {
        bool freePlay = Data.stageFreeTimer > 0;
        freePlayMark.SetActive(freePlay);
        if (freePlay)
        {
            timerLabel.Show(Readout.Minutes, (long)Data.stageFreeTimer);
            heartLabel.Text = "";
            return;
        }
        heartLabel.Show(Readout.Amount, Math.Max(0, Data.chancePoint - Heart.HeartAnimeNum));
        if (Data.chancePoint >= SaveData.chanceMax)
            timerLabel.Text = LocalizationCustom.Get("header.livesFull");
        else
            timerLabel.Show(Readout.Minutes, (long)Data.addChanceTimer);
    }

    private void UpdateDiamond()
    {
        bool reserving = diamondDummy != 0 || diamondDummyNow != 0;
        diamondNumDummy.Object.SetActive(reserving);
        diamondNum.Object.SetActive(!reserving);
        diamondDummyNow += Math.Sign(diamondDummy - diamondDummyNow);
        (reserving ? diamondNumDummy : diamondNum).Show(Readout.Amount, Data.diamondPoint - diamondDummyNow);
        coinNum.Show(Readout.Amount, Data.coinNum);
        shopCoinNum.Show(Readout.Amount, Data.coinNum);
    }

    private void UpdateCatNum() => catNum.Show(Readout.Fraction, CageManager.catNum, Data.catCapacityCurrent);

    private void UpdateDressUpNum()
    {
        if (dressUpNum is { IsRunning: true })
            dressUpNum.Show(Readout.Fraction, SaveData.instance.GetDressUseNum(), Data.dressCapacity);
    }
}
