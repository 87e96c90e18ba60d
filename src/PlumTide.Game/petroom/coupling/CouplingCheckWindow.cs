using static PlumTide.Foundation.LocalizationCustom;
using ItemType = PlumTide.Shop.BuyDiamondButton.ItemType;

namespace PlumTide.PetRoom;

/// <summary>Shows a pair of parents: the choice of how long to wait, the wait, and the birth.</summary>
public sealed partial class CouplingCheckWindow(CatSelectWindow catSelectWindow, CageManager cageManager) : Component
{
    /// <summary>How long the end of the wait is shown before the birth.</summary>
    private const float FinishedStayTime = 2;
    private const float SecondsPerHour = 3600;

    /// <summary>The chosen option.</summary>
    public int magniIndex;

    private float cupplingstayTime;

    /// <summary>The diamonds that end a wait: so many for each hour begun, and none the first time.</summary>
    public static int ShorteningPrice(float restSeconds)
    {
        if (SaveData.instance.data.couplingFree == 0)
            return 0;
        float price = Math.Max(1, MathF.Ceiling(restSeconds / SecondsPerHour)) * DiamondShop.MixTimeMagni;
        return float.IsFinite(price) ? Math.Max(1, (int)price) : 1;
    }

    /// <param name="selectFlag">The pair has not started yet.</param>
    public void Open(CatIcon left, CatIcon right, bool selectFlag)
    {
        window.closeFinishMethodList.Clear();
        textObject.SetActive(selectFlag);
        parameterObject.SetActive(!selectFlag);
        iconLeftSprite.Show(left);
        iconRightSprite.Show(right);
        ShowOptions();
        window.Open();
    }

    public void SetMagniTime(string text)
    {
        if (int.TryParse(text, out int index) && index >= 0 && index < magniTimeList.Count)
            magniIndex = index;
        ShowOptions();
    }

    public void SaveMagni()
    {
        DiamondShop.GetMixTime(magniIndex, out int hours, out int percent);
        (SaveData.instance.data.couplingTime, SaveData.instance.data.bornPercent) = (hours, percent);
        SaveData.instance.Save();
    }

    protected override void OnUpdate()
    {
        var save = SaveData.instance;
        bool paired = catSelectWindow.CheckCoupling();
        float rest = paired ? save.CalcCouplingRestTime() : 0;
        // A wait that is over, whose end the disk has not yet kept, is shown as over, with nothing left to speed up.
        bool waiting = save.CalcCouplingRestTime() > 0;
        babyFooterObject.SetActive(paired);
        babyIconSpriteFooter.SetActive(!waiting);
        restTimeLabelFooter.Object.SetActive(waiting);
        restTimeLabelFooter.Show(Readout.Hours, (long)rest);

        if (!window.openFlag)
            return;
        if (bornBabyAnimation)
            BrightenBaby();
        else if (waiting)
            ShowWaiting(rest);
        else
            ShowFinished();
    }

    private void ShowOptions()
    {
        bool offered = true;
        foreach (var (index, option) in magniTimeList.Index())
        {
            DiamondShop.GetMixTime(index, out int hours, out int percent);
            offered &= hours != 0 && percent != 0;
            option.frameSprite.SetActive(offered);
            option.timeLabel.Text = $"{hours}{Get("254")}";
            option.magniLabel.Text = $"{percent}%";
            option.chosenMark.SetActive(index == magniIndex);
        }
    }

    private void ShowWaiting(float rest)
    {
        gaugeSprite.Value = SaveData.CouplingTime > 0 ? 1 - rest / SaveData.CouplingTime : 1;
        restTimeLabel.Show(Readout.Hours, (long)rest);
        buyShortObject.SetActive(true);
        BuyDiamondButton.Row(ItemType.CouplingShortening).itemPrice = ShorteningPrice(rest);
    }

    private void ShowFinished()
    {
        // An offer left open would now take diamonds for nothing.
        if (
            buyShortObject.ActiveSelf
            && buyShortButton.buyDiamondWindow is { itemType: ItemType.CouplingShortening } offer
        )
            offer.Close();
        gaugeSprite.Value = 1;
        restTimeLabel.Text = Get("333");
        buyShortObject.SetActive(false);
        if (!SaveData.instance.couplingFinish || (cupplingstayTime += Clock.DeltaTime) <= FinishedStayTime)
            return;
        cupplingstayTime = 0;
        catSelectWindow.FinishCoupling();
    }

    /// <summary>One option: a waiting time with its chance of a baby.</summary>
    public sealed record MagniTime(SceneObject frameSprite, Label timeLabel, Label magniLabel, SceneObject chosenMark);
}
