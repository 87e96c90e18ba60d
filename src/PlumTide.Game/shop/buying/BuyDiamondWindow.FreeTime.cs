using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Shop;

// The offers of free play and free stroking that hang under the window.
public partial class BuyDiamondWindow
{
    private const int SecondsPerMinute = 60;

    public SceneObject stageFreeButton = null!;
    public SceneObject strokeFreeButton = null!;
    public Label stageFreeLabel = null!;
    public Label strokeFreeLabel = null!;

    /// <summary>The minutes that the offer on show names; there is never more than one.</summary>
    private int? shownMinutes;

    protected override void OnUpdate() => UpdateStageStrokeFree();

    private void ShowFreeTimeOffers()
    {
        var data = SaveData.instance.data;
        bool play = stageFreeFlag && DiamondShop.FreeStage && data.stageFreeTimer <= 0;
        bool stroke = strokeFreeFlag && DiamondShop.FreeStroke && data.strokeFreeTimer <= 0;
        stageFreeButton.SetActive(play && !stroke);
        strokeFreeButton.SetActive(stroke && !play);
        shownMinutes = null;
    }

    /// <summary>Keeps the offer on show, and its catalogue row, to the server's terms.</summary>
    private void UpdateStageStrokeFree()
    {
        if (stageFreeLabel.IsRunning)
        {
            SetTerms(
                ItemType.StageFree,
                DiamondShop.FreeStageTime,
                DiamondShop.FreeStagePrice,
                DiamondShop.FreeStagePriceTypeDiamond
            );
            ShowMinutes(stageFreeLabel, "267", DiamondShop.FreeStageTime);
        }
        else if (strokeFreeLabel.IsRunning)
        {
            SetTerms(
                ItemType.StrokeFree,
                DiamondShop.FreeStrokeTime,
                DiamondShop.FreeStrokePrice,
                DiamondShop.FreeStrokePriceTypeDiamond
            );
            ShowMinutes(strokeFreeLabel, "268", DiamondShop.FreeStrokeTime);
        }
    }

    private static void SetTerms(ItemType row, int seconds, int price, bool diamond)
    {
        // A negative price would be refused, and logged, in every frame.
        if (price >= 0)
            UpdatePrice(row, price, diamond);
        Row(row).addNum = seconds;
    }

    private void ShowMinutes(Label label, string captionKey, int seconds)
    {
        if (shownMinutes == seconds / SecondsPerMinute)
            return;
        shownMinutes = seconds / SecondsPerMinute;
        label.Text = LocalizationCustom.Get(captionKey) + shownMinutes + LocalizationCustom.Get("269");
    }
}
