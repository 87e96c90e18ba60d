/*
 * Draws one purchasable item as a card and carries out its purchase. Build creates the sprite and
 * labels that Show later fills from an entry, so it has to run first. A press hands the tile to
 * the shop's buy window. Buy checks the currency, then takes payment and stores the copy together,
 * and only then reports, delivers and celebrates. Subclasses supply the log category, the first
 * place of a copy and the delivery.
 */
namespace PlumTide.PetRoom;

/// <summary>One of the goods on a <see cref="StockShop"/>'s selling page.</summary>
public abstract class StockTile : Component
{
    private const int BuyAction = 99;

    public required StockShop shopManager;

    private Sprite itemSprite = null!;
    private Label nameLabel = null!;
    private PriceTag priceLabel = null!;

    public StockEntry Entry { get; private set; } = null!;

    public int itemNo => Entry.Id;

    protected abstract BuyDiamondWindow.Category LogCategory { get; }

    /// <summary>Where a new copy goes.</summary>
    protected abstract ORMAccess.UseFlagType FirstPlace { get; }

    public SceneObject Build() =>
        Card(
                134,
                161,
                Icon("", 84).At(0, 32).Keep(out itemSprite),
                Text(size: 14, width: 124, lines: 2).At(0, -25).Keep(out nameLabel),
                Well(116, 28, PriceTag(size: 17).Keep(out priceLabel)).At(0, -57)
            )
            .Add(Marks())
            .Pressable("Tile")
            .With(this);

    public virtual void Show(StockEntry entry)
    {
        Entry = entry;
        // One assignment feeds both names: the sprite takes the icon's name, and the tile's object
        // is named after it.
        Object.Named(itemSprite.Name = entry.Icon);
        nameLabel.Text = entry.ShownName;
        priceLabel.Show(StockEntry.CurrencyIcon(entry.PriceType), $"x{entry.Price}");
    }

    public void OnClick() => shopManager.buyWindow.Open(this);

    /// <summary>Buys one copy. A player who is short is shown the way to the shop instead.</summary>
    public bool Buy()
    {
        var (save, currency) = (SaveData.instance, StockEntry.Currency(Entry.PriceType));
        if (!ShopDialogs.Current.buyWindow.CheckCurrency(shopOpen: true, currency, Entry.Price))
            return false;
        // Sold copies count too, so that no number is given twice.
        int identityNo =
            save.oRMAccess.GetDataItemList(shopManager.Inventory, itemNo)?.Max(copy => (int?)copy.state03) + 1 ?? 0;
        // Payment and insertion form one unit, so neither is kept without the other.
        save.Atomically(() =>
        {
            Wallet.Pay(currency, Entry.Price);
            save.oRMAccess.InsertDataItem(
                shopManager.Inventory,
                itemNo,
                state01: (int)shopManager.cageManager.ViewX,
                identityNo: identityNo,
                useFlagType: FirstPlace
            );
        });
        // The balance is read after the payment, which Report relies on when it works out the
        // earlier one.
        Report(identityNo, Wallet.Balance(currency));
        Deliver(identityNo);
        Celebrate();
        return true;
    }

    protected virtual SceneObject[] Marks() => [];

    protected abstract void Deliver(int identityNo);

    private void Report(int identityNo, int balance)
    {
        // The balance before the sale is rebuilt by adding the price back: with 70 left after
        // paying 30, it sends 100 and 70. The two numbers before the price are likewise a before
        // and after pair, one apart.
        BuyDiamondWindow.SendUserItemsData(
            LogCategory,
            BuyDiamondWindow.ItemId.Buy,
            coinType: 0,
            itemNum: 1,
            identityNo,
            identityNo + 1,
            Entry.Price,
            balance + Entry.Price,
            balance
        );
        GameApi.LogAction(URL.InsertUserAction, BuyAction, (Post.ActionState01, itemNo));
    }

    private void Celebrate()
    {
        var dialog = shopManager.buySuccessWindow;
        dialog.text = LocalizationCustom.Get(Entry.PriceType == 0 ? "638" : "270");
        ShopKit.GoodsOf(dialog).Name = Entry.Icon;
        dialog.Open();
        MainManager.PlaySound(MainManager.SoundType.BuyItem);
    }
}
