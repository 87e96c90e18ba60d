using Luma.Android.Analytics;

namespace PlumTide.Stage;

// The ways out of a result, and the boosters that can be ticked for another try.
public partial class StageModeManager
{
    /// <summary>The last result was the first clear of a stage that has a next one.</summary>
    public static bool firstClearFlag;

    private readonly List<StageItem> boosters = [];

    /// <summary>A way out has been taken.</summary>
    private bool retryFlag;

    /// <summary>The diamonds set aside for ticked boosters that are not owned.</summary>
    public int diamondDummy => boosters.Where(booster => booster.MustBeBought).Sum(booster => booster.Price);

    /// <summary>Ticks or unticks the booster that gives the named kind of block.</summary>
    public void UseItem(string itemName)
    {
        if (boosters.Find(toggle => toggle.blockType.ToString() == itemName) is not { } booster)
            return;
        if (IsLocked(booster))
        {
            // The tap takes nothing, and the line says why.
            itemHelpLabel.Text = Localize("map.boosterLocked");
            return;
        }
        itemHelpLabel.Text = BuyDiamondButton.GetDescriptionTextNonNewLine(booster.itemType);
        if (booster.Stock > 0 || booster.Ticked || Data.diamondPoint - diamondDummy >= booster.Price)
            booster.Ticked = !booster.Ticked;
        else
            TellShortOf(booster.buyButton);
    }

    /// <summary>The result's main button: another try after a game over, and otherwise on to the map.</summary>
    public void Retry()
    {
        if (retryFlag)
            return;
        if (IsPlayerStage)
            SceneManager2.instance.Load(SceneName.StageSelect);
        else if (gameOver)
            RetryWithBoosters();
        else
        {
            retryFlag = true;
            bool hasMap = !CheckEvent() || StageData.OldMapEventFlag;
            if (hasMap && !OpenNextStage())
                StageSelectManager.ReadyWindowStartOpen = true;
            AnalyticsManager.SendEvent("Stage", "Click", "Stage_StageSelect");
            SceneManager2.instance.Load(SceneName.StageSelect);
        }
    }

    public void RetrySameStage()
    {
        if (!retryFlag && CheckLife())
            Replay();
    }

    public void StageBack()
    {
        OpenNextStage();
        StageSelectManager.ReadyWindowStartOpen = false;
        SceneManager2.instance.Load(SceneName.StageSelect);
    }

    private static bool IsLocked(StageItem booster) =>
        WorldManager.worldMode == WorldManager.Mode.Normal && Data.stageStars.Count + 1 < booster.unlockStage;

    /// <summary>After a first clear, has the map open the next stage.</summary>
    private static bool OpenNextStage()
    {
        if (!firstClearFlag)
            return false;
        firstClearFlag = false;
        StageMapManager.SetNextStageMotion();
        return true;
    }

    /// <summary>Whether another play can be paid for. If not, lives are offered.</summary>
    private bool CheckLife()
    {
        if (TryFlag || Data.chancePoint > 0 || SaveData.StageFreePlay || Data.stageFreeTimer > 0)
            return true;
        lifeBuyButton.OpenBuyWindow();
        return false;
    }

    private void RetryWithBoosters()
    {
        if (!CheckLife())
            return;
        if (Math.Max(0, Data.diamondPoint) < diamondDummy)
        {
            OpenDiamondShopWindow();
            return;
        }
        // A purchase that the disk refuses is undone and throws, price and all, and the play is not begun again.
        var bought = boosters.FindAll(booster => booster.MustBeBought);
        SaveData.instance.Atomically(() =>
        {
            foreach (var booster in bought)
            {
                Wallet.Pay(BuyDiamondButton.CurrencyType.Diamond, booster.Price);
                booster.buyButton.BuySccessItem();
            }
        });
        foreach (var booster in bought)
            booster.update = false;
        Replay();
    }

    private void Replay()
    {
        retryFlag = true;
        AnalyticsManager.SendEvent("Stage", "Click", "Stage_Stage");
        SaveData.StageFreePlay |= Data.stageFreeTimer > 0 && !TryFlag;
        if (!IsPlayerStage)
            WorldManager.SetStageNumber(stageNo);
        StageMapManager.autoNextStageOpen = firstClearFlag = StageSelectManager.ReadyWindowStartOpen = false;
        SceneManager2.instance.Load(SceneName.Stage);
    }

    private void LeadBackFromPlayerStage()
    {
        createResultWindowBackButton.sendObjects.Clear();
        createResultWindowBackButton.nextSceneName = TryFlag ? SceneName.CreateStage : SceneName.StageSelect;
    }
}
