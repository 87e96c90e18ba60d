using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Shop;

// Handing over and logging what has been paid for.
public partial class BuyDiamondButton
{
    private const int NoCount = -1;
    private const int SecondsPerMinute = 60;

    /// <summary>The row that a purchase is logged under: in an event, a continue counts as the event's own.</summary>
    public static ItemType GetItemType(ItemType itemType) =>
        itemType == ItemType.ContinueTicket
        && (StageData.endlessEventFlag || WorldManager.worldMode == WorldManager.Mode.Event1)
            ? ItemType.EventContinueTicket
            : itemType;

    /// <summary>Takes this row's price. The caller has checked the balance.</summary>
    public void MinusPrice() => Wallet.Pay(GetCurrencyType(itemType), GetPrice(itemType));

    /// <summary>Hands over this button's row, logs it and saves.</summary>
    public void BuySccessItem() => SaveData.instance.Atomically(() => BuySccessItem(itemType));

    /// <summary>Hands over a row and logs it, without saving.</summary>
    public void BuySccessItem(ItemType bought)
    {
        var row = Row(bought);
        // Before the goods, which may depend on how they were paid for: a video buys less stamina than diamonds.
        bool voucher = TakeVoucher(bought);
        int after = AddItem(row.category, row.addNum);
        if (bought is ItemType.StagePlayUnlock or ItemType.CouplingShortening)
            return; // These two write log lines of their own.

        int balance = Wallet.Balance(row.currency);
        SendUserItemsData(
            Row(GetItemType(bought)).category,
            row.currency == CurrencyType.Diamond ? ItemId.Buy : ItemId.BuyCoin,
            coinType: voucher ? 1 : 0,
            itemNum: row.addNum,
            itemBefore: after - row.addNum,
            itemAfter: after,
            diamondValue: row.itemPrice,
            diamondBefore: balance + row.itemPrice,
            diamondAfter: balance
        );
        if (bought == ItemType.LifeUp)
            Heart.BuyHeartAnimeFlag = true;
    }

    /// <summary>Adds goods without saving. Returns the new count, the item's number, the seconds given, or -1.</summary>
    public int AddItem(Category category, int addNum)
    {
        var data = SaveData.instance.data;
        switch (category)
        {
            case Category.StageUnlock:
                OpenPlayLock();
                return NoCount;
            case Category.CouplingShortening:
                BuySuccessCoupling(itemType);
                data.couplingFree = 1;
                return NoCount;
            case Category.StageFree or Category.StrokeFree:
                RewardCounters.StartFreeTime(data, category, seconds: addNum);
                return addNum;
            case Category.TrainingStamina:
                // Stamina is given in the change that takes its price, so that neither is kept without the other.
                TrainingLevelManager.Refill();
                return NoCount;
            case Category.DiseaseMedicine:
                // The pet that this button sells for is cured with its price, so that a cure cannot be paid and lost.
                Object.GetInParents<CatManager>()?.Cure();
                return NoCount;
            default:
                return category switch
                {
                    >= Category.Cat and <= Category.Swing => AddBelonging(InventoryCategory(category), addNum),
                    Category.Slow => Amounts.Add(ref data.slowPoint, addNum),
                    Category.CatCapacity => Amounts.Add(ref data.catCapacityCurrent, addNum),
                    Category.BabyCatCapacity => Amounts.Add(ref data.babyCatCapacityCurrent, addNum),
                    Category.CatTypeCapacity => Amounts.Add(ref data.catTypecapacityCurrent, addNum),
                    Category.CollectionGachaTicket => addNum,
                    _ => RewardCounters.Add(data, category, addNum) ?? NoCount,
                };
        }
    }

    /// <summary>Ends the running coupling at once, and logs its two parents.</summary>
    public void BuySuccessCoupling(ItemType itemNo)
    {
        var row = Row(itemNo);
        var (first, second) = SaveData.instance.couplingCatList is [var one, var other, ..]
            ? (one.catNo, other.catNo)
            : (NoCount, NoCount);
        LogDiamonds(row.category, ItemId.Buy, coinType: 0, row.addNum, first, second, row.itemPrice);
        SaveData.instance.InitCouplingCat(SaveData.CouplingTime, true);
    }

    /// <summary>Logs a pet's skill used in stage <paramref name="stateNo"/>: bought when <paramref name="itemId"/> is 0, else free.</summary>
    public void BuySuccessSkill(Mst_Skill skill, Tbl_User_Item item, int stateNo, bool reset, int itemId)
    {
        var row = Row(itemType);
        int waitLeft = (int)SaveData.instance.GetSkillCoolTime(item.item_id, item.state03);
        int fullWait = skill.time * SecondsPerMinute;
        int price = (ItemId)itemId == ItemId.Buy ? row.itemPrice : 0;
        LogDiamonds(row.category, (ItemId)itemId, coinType: stateNo, skill.id, waitLeft, fullWait, price);
        if (reset)
            SaveData.instance.MinusSkillCoolTimeCat(fullWait, true, item.item_id, item.state03);
    }

    /// <summary>Whether a ticket or a watched video paid for the row. A video pays only once.</summary>
    private static bool TakeVoucher(ItemType bought)
    {
        switch (bought)
        {
            case ItemType.CollectionGacha:
                return GachaTest.TicketUseCollection;
            case ItemType.DressUpGacha:
                return GachaTest.TicketUseDress;
            case ItemType.TrainingStamina when TakeVideo(DiamondShop.HeartType.Stamina):
                TrainingLevelManager.Video = true;
                return true;
            default:
                return bought == ItemType.DiseaseMedicine && TakeVideo(DiamondShop.HeartType.Disease);
        }
    }

    private static bool TakeVideo(DiamondShop.HeartType type)
    {
        bool watched = DiamondShop.GetHeartTypeItemGetFlag(type);
        DiamondShop.SetHeartTypeItemGetFlag(type, false);
        return watched;
    }

    private static int AddBelonging(ORMAccess.CategoryType category, int itemNo)
    {
        var save = SaveData.instance;
        int identityNo = MainManager.instance.GetIdentityNo(category, itemNo);
        save.SendGetCatData(itemNo, identityNo, 0, category);
        return save.oRMAccess.InsertDataItem(category, itemNo, identityNo: identityNo);
    }

    private static void LogDiamonds(
        Category category,
        ItemId itemId,
        int coinType,
        int itemNum,
        int before,
        int after,
        int price
    )
    {
        int diamonds = Wallet.Balance(CurrencyType.Diamond);
        SendUserItemsData(category, itemId, coinType, itemNum, before, after, price, diamonds + price, diamonds);
    }

    private void OpenPlayLock()
    {
        var save = SaveData.instance;
        int before = save.data.playLockStage;
        save.AddPlayLockStage(SaveData.PlayUnlockType.Diamond);
        int after = save.data.playLockStage;
        LogDiamonds(Row(itemType).category, ItemId.Buy, coinType: 0, after - before, before, after, GetPrice(itemType));
    }
}
