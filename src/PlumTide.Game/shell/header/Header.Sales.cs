/*
 * Starts the starter sale and keeps the sale marks in step with the shop's flags. BeginStarterSale
 * runs when the header is created, ShowSaleBanner when it starts, and UpdateSales refreshes the
 * marks afterwards. They share Data.firstPlayTimer: above zero, the starter sale is running.
 */
namespace PlumTide.Shell;

// The starter sale, and the marks of the other sales.
public partial class Header
{
    private const int StarterSaleLogCategory = 500;
    private static readonly Vector3 salePlace = new(171, 300, -100);
    private static readonly Vector3 salePlaceBelowRoulette = new(171, 190, -100);

    /// <summary>The starter sale has just begun, and the map is to open its window.</summary>
    public bool saleWindowOpenFlag;

    /// <summary>The starter sale's banner for each test group.</summary>
    public readonly List<SceneObject> saleTestList = [];

    /// <summary>Further labels that say how long the starter sale lasts.</summary>
    public readonly List<Label> saleTimerLabel2 = [];

    private void BeginStarterSale()
    {
        // With FirstSaleStage at 5, for example, four entries in stageStars are enough.
        bool due = Data.stageStars.Count >= DiamondShop.FirstSaleStage - 1;
        if (!due || inPetRoom || Data.firstPlayTimer > 0 || Data.itemPack != StarterPack.NotOffered)
            return;
        // Leaving NotOffered keeps the condition above from passing again, so the state must
        // change before the save below.
        Data.itemPack = StarterPack.Running;
        Data.firstPlayTimer = DiamondShop.FirstSaleTimer;
        StarterPack.LogStep(StarterSaleLogCategory);
        saleWindowOpenFlag = true;
        SaveData.instance.Save();
    }

    private void ShowSaleBanner()
    {
        // A nonzero flag overrides the test group. An index outside the list falls back to the
        // first banner.
        int group = DiamondShop.ABTest_Starter_Flag != 0 ? DiamondShop.ABTest_Starter_Flag : StarterPack.TestGroup;
        var shown = saleTestList.ElementAtOrDefault(group) ?? saleTestList.FirstOrDefault();
        foreach (var banner in saleTestList)
            banner.SetActive(banner == shown);
    }

    private void UpdateSales()
    {
        bool starterSale = Data.firstPlayTimer > 0;
        saleSprite.SetActive(DiamondShop.SaleFlag);
        saleAnimation.SetActive(DiamondShop.SaleFlag && !starterSale);
        coinSaleSprite.SetActive(DiamondShop.CoinSaleFlag);
        coinSaleAnimation.SetActive(DiamondShop.CoinSaleFlag);
        lifeSaleAnimation.SetActive(DiamondShop.HeartSale);

        Show(saleButton, starterSale);
        saleButton.LocalPosition =
            inPetRoom && RouletteManager.RouletteBonusCount > 0 ? salePlaceBelowRoulette : salePlace;
        // Once the timer has run out, an open window is closed, but not while its tween is still
        // running.
        if (starterSale)
            UpdateSaleTimer();
        else if (saleWindow is { openFlag: true } && !Tween.IsRunning(saleWindow.window))
            saleWindow.Close();
    }

    private void UpdateSaleTimer()
    {
        // Comparing the text skips rebuilding the longer labels within the same second: 3661.2 and
        // 3661.9 both read 01:01:01.
        string before = saleTimerLabel.Text;
        saleTimerLabel.Show(Readout.Hours, (long)Data.firstPlayTimer);
        if (saleTimerLabel.Text == before)
            return;
        foreach (var label in saleTimerLabel2)
            label.Text = LocalizationCustom.Get("738") + saleTimerLabel.Text + LocalizationCustom.Get("739");
    }
}
