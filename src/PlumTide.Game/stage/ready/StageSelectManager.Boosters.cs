using System.Globalization;

namespace PlumTide.Stage;

// Ticking a booster costs nothing yet: what is not owned is set aside, and bought when the play starts.
public partial class StageSelectManager
{
    private readonly List<StageItem> boosters = [];

    /// <summary>The booster touched last, which the help line describes.</summary>
    private BuyDiamondButton.ItemType currentItemType = BuyDiamondButton.ItemType.Max;

    public string ItemHelpLabel => LocalizationCustom.Get("414");

    /// <summary>The diamonds set aside for ticked boosters that are not owned.</summary>
    public int ReservedDiamonds
    {
        get
        {
            int sum = 0;
            foreach (var booster in boosters)
                sum += booster.MustBeBought ? booster.Price : 0;
            return sum;
        }
    }

    /// <summary>Ticks or unticks the booster that gives the named kind of block.</summary>
    public void UseItem(string itemName)
    {
        if (boosters.Find(item => item.blockType.ToString() == itemName) is not { } booster)
            return;
        if (!IsOpen(booster))
        {
            // A locked booster takes no tick, but the help line says why, so that the tap is not lost on the player.
            if (IsStageLocked(booster))
                itemHelpLabel.Text = LocalizationCustom.Get("map.boosterLocked");
            return;
        }
        currentItemType = booster.itemType;
        ShowItemHelp();
        if (booster.Stock <= 0 && Data.chancePoint <= 0 && !IsFreePlay)
            OpenLifePointBuyWindow();
        else if (booster.Stock <= 0 && !booster.Ticked && Data.diamondPoint - ReservedDiamonds < booster.Price)
            TellDiamondsAreShort();
        else
            booster.Ticked = !booster.Ticked || ItemDefaultUseNo != BlockManager.Type.Total;
    }

    /// <summary>Extra moves need a stage that counts moves, and are barred from the events' boards.</summary>
    private static bool MovePlusCheck(StageItem stageItem) =>
        stageItem.itemType != BuyDiamondButton.ItemType.MovePlus
        || (
            !StageModeManager.CheckEvent()
            && int.Parse(
                WorldManager.GetStageData(WorldManager.GetStageNumber() - 1, StageData.DataOffset.TouchTotal),
                CultureInfo.InvariantCulture
            ) > 0
        );

    private static bool IsOpen(StageItem booster) => !IsStageLocked(booster) && MovePlusCheck(booster);

    private static bool IsStageLocked(StageItem booster) =>
        World == WorldManager.Mode.Normal && Data.stageStars.Count + 1 < booster.unlockStage;

    private static void TellDiamondsAreShort() =>
        ShopDialogs.Current.checkWindow.Open(BuyDiamondButton.CurrencyType.Diamond);

    private void checkItemLock(StageItem stageItem)
    {
        stageItem.Locked = !IsOpen(stageItem);
        if (stageItem.blockType != ItemDefaultUseNo)
            return;
        UseItem(stageItem.blockType.ToString());
        ItemDefaultUseNo = BlockManager.Type.Total;
    }

    // While the islands have opened none of the boosters, the line does not invite a tap that cannot take one.
    private void ShowItemHelp() =>
        itemHelpLabel.Text =
            currentItemType != BuyDiamondButton.ItemType.Max
                ? BuyDiamondButton.GetDescriptionTextNonNewLine(currentItemType)
            : boosters.TrueForAll(IsStageLocked) ? LocalizationCustom.Get("map.boosterLocked")
            : ItemHelpLabel;

    /// <summary>Buys what is ticked and not owned. A purchase that the disk refuses is undone and throws, before the play starts.</summary>
    private void BuyTickedBoosters()
    {
        // All of them or none, each with its price.
        SaveData.instance.Atomically(() =>
        {
            foreach (var booster in boosters.Where(booster => booster.MustBeBought))
            {
                Wallet.Pay(BuyDiamondButton.CurrencyType.Diamond, booster.Price);
                booster.buyButton.BuySccessItem();
            }
        });
        foreach (var booster in boosters)
            booster.update = false;
    }
}
