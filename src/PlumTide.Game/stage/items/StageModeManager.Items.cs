namespace PlumTide.Stage;

// What the items and the skill pet share: paying, aiming at a cell, and keeping out of each other's way.
public partial class StageModeManager
{
    /// <summary>How far from a cell's middle a tap may be.</summary>
    private const float AimReach = 50;

    private const int HammersInPack = 3;
    private const int LivesInPack = 5;

    /// <summary>The frame of the last click that raised an item, which must not also aim it.</summary>
    private long armedFrame;

    /// <summary>An item or a skill waits for a tap on the board.</summary>
    private bool IsAiming => useHammerFlag || useColorHammerFlag || useRainbowFlag || skillTargetSelect;

    private bool IsItemAtWork => hammer.animeFlag || colorHammer.animeFlag || shuffleAnime || skillStart;

    /// <summary>Whether the clock is held. The colour hammer does not hold it.</summary>
    public bool TimeGaugeStop() => hammer.animeFlag || shuffleAnime || skillStart;

    /// <summary>Resumes the play after an item's window, unless the item still needs the board held.</summary>
    public void StopFinishCheckWindow()
    {
        if (!resultFlag && !skillTargetSelect && !pausedForDialog && !TimeGaugeStop())
            StopFinish();
    }

    public void OpenDiamondShopWindow() => DiamondShop.instance.OpenOrConnect();

    public void OpenCoinShopWindow() => ShopDialogs.Current.coinShop.Open();

    // For a seller that grants nothing by itself. A catalogue row does, so binding these to one would pay twice.
    public void BuySuccessHammer() => AddAndSave(ref Data.hammerPoint, HammersInPack);

    public void BuySuccessColorHammer() => AddAndSave(ref Data.colorhammerPoint, HammersInPack);

    public void BuySuccessLifePoint() => AddAndSave(ref Data.chancePoint, LivesInPack);

    public void BuySccessContinueTicket() => AddAndSave(ref Data.continuePoint, 1);

    private static void AddAndSave(ref int stock, int amount)
    {
        Amounts.Add(ref stock, amount);
        SaveData.instance.Save();
    }

    private static bool CanBuy(BuyDiamondButton seller) =>
        Wallet.CanPay(BuyDiamondButton.GetCurrencyType(seller.itemType), BuyDiamondButton.GetPrice(seller.itemType));

    /// <summary>Takes one from a stock, buying it first when there is none. False when the player cannot pay.</summary>
    /// <param name="counted">What else the use counts.</param>
    private static bool Spend(SaveData.Count stock, BuyDiamondButton seller, Action? counted = null)
    {
        bool owned = stock() > 0;
        if (!owned && !CanBuy(seller))
            return false;
        if (owned)
        {
            counted?.Invoke();
            stock()--;
            SaveData.instance.Save();
        }
        else
            // Bought and used at once: on a disk that refuses it, the price, the goods and the use are all undone.
            SaveData.instance.Atomically(() =>
            {
                counted?.Invoke();
                stock()--;
                seller.MinusPrice();
                seller.BuySccessItem();
            });
        return true;
    }

    private void TellShortOf(BuyDiamondButton seller)
    {
        ShopDialogs.Current.checkWindow.Open(BuyDiamondButton.GetCurrencyType(seller.itemType));
        PauseForShop();
    }

    private void PauseForShop()
    {
        if (resultFlag)
            return;
        pausedForDialog = true;
        Stop();
    }

    private void UpdateItems()
    {
        UpdateHammer();
        UpdateColorHammer();
        UpdateRainbow();
        UpdateShuffle();
        hammerFillter.SetActive(IsAiming || shuffleAnime);
    }

    /// <summary>Lowers whatever is raised, and says whether another item may be taken up now.</summary>
    private bool MakeWayForItem()
    {
        if (resultFlag || IsItemAtWork || skillTargetSelect)
            return false;
        PutItemsAway();
        return !blockManager.stopFlag;
    }

    private void PutItemsAway()
    {
        if (useHammerFlag)
            useHammerFlag = false;
        if (useColorHammerFlag)
            useColorHammerFlag = false;
        if (useRainbowFlag)
            useRainbowFlag = false;
        if (skillTargetSelect)
            CancelSkillTarget();
    }

    /// <summary>The cell that a tap in this frame has ended on.</summary>
    private Block? AimedCell() =>
        Pointer.Released
        && Clock.Frame != armedFrame
        && !DialogLayer.AnyShown
        && blockManager.NearestCell(Pointer.Position) is (var cell, <= AimReach)
            ? cell
            : null;

    private void Highlight(bool on, Func<Block, bool> isTarget, bool ownColor = false)
    {
        armedFrame = Clock.Frame;
        foreach (var cell in blockManager.CellsByRow)
            cell.SetGlow(
                !on || !isTarget(cell) ? null
                : ownColor ? BlockManager.particleMaterials[cell.blockColor]
                : BlockManager.slowBlockExplosionMaterial
            );
    }

    private void Spark(Block at)
    {
        hammerParticle.Object.ScenePosition = at.Object.ScenePosition;
        hammerParticle.Replay();
    }
}
