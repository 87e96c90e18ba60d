using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Shop;

/// <summary>Offers one catalogue row, checks the balance and takes the price.</summary>
public partial class BuyDiamondWindow : Component
{
    public ItemType itemType = ItemType.Max;
    public string titleText = "";
    public string textText = "";
    public int itemPrise;
    public CurrencyType currency;
    public bool directFlag;
    public bool stageFreeFlag;
    public bool strokeFreeFlag;
    public bool saleFlag;

    /// <summary>The selling button's calls, made once the goods are handed over. Rebuilt for every offer.</summary>
    public List<CallMethod> buySccessMethodList = [];

    /// <summary>Made after the success calls of every purchase.</summary>
    public List<CallMethod> buyCloseMethodList = [];

    public BuyCheckWindow? checkWindow;

    /// <summary>Its <see cref="TouchMessage"/> opens the coin shop.</summary>
    public SceneObject? coinButton;

    private BuyDiamondButton? seller;

    public void Open()
    {
        window.Open();
        InitBuy();
        ShowFreeTimeOffers();
    }

    public void Close() => window.Close();

    public void OnClick() => BuyStart();

    public void BuyStart()
    {
        if (directFlag)
        {
            BuyStartDirectDiamond();
            return;
        }
        Log.Info("OnClickBuy");
        if (!CheckCurrency(true, currency, itemPrise))
            return;
        PayAndHandOver();
        if (itemType == ItemType.Bowl1)
            OfferWall.TrackEvent("BuyBowl");
    }

    /// <summary>Buys without the not-enough dialog: a lack of coins leads straight to the coin shop.</summary>
    public void BuyStartDirectDiamond()
    {
        Log.Info("OnClickBuy");
        if (CheckCurrency(false, currency, itemPrise))
            PayAndHandOver();
        else if (currency == CurrencyType.Coin && coinButton?.Get<TouchMessage>() is { } opener)
        {
            foreach (var message in opener.sendObjects)
                message.sendObject.SendOptional(message.methodName, message.stringParam);
        }
    }

    /// <summary>Hands over the offer, which has been paid for, and closes.</summary>
    public void BuySuccessDirect()
    {
        // Not a call by name: that would miss a button that is hidden by now, and the price would be lost.
        seller?.BuySccessItem();
        Bought();
    }

    /// <summary>The price and the goods are kept together, or on a disk that refuses them neither is.</summary>
    private void PayAndHandOver()
    {
        if (seller is not { paidInItsStep: true })
            SaveData.instance.Atomically(() =>
            {
                Wallet.Pay(currency, itemPrise);
                seller?.BuySccessItem();
            });
        Bought();
    }

    private void Bought()
    {
        // A receiver may make the next offer, which rebuilds the list.
        foreach (var call in buySccessMethodList.Concat(buyCloseMethodList).ToArray())
            call.Send();
        Close();
        MainManager.PlaySound(MainManager.SoundType.BuyItem);
    }

    public bool CheckCurrency(bool shopOpen, ItemType itemType) =>
        CheckCurrency(shopOpen, GetCurrencyType(itemType), GetPrice(itemType));

    /// <summary>Whether the player can pay. With <paramref name="shopOpen"/>, one who is short is shown the way to the shop.</summary>
    public bool CheckCurrency(bool shopOpen, CurrencyType currency, int itemPrice)
    {
        if (Wallet.CanPay(currency, itemPrice))
            return true;
        if (itemPrice < 0)
            Log.Error($"Nothing is sold at a negative price ({itemPrice}).");
        else if (shopOpen)
            checkWindow?.Open(currency);
        return false;
    }

    internal void TakeOffer(BuyDiamondButton button)
    {
        seller = button;
        itemType = button.itemType;
        buySccessMethodList.Clear();
        buySccessMethodList.AddRange(button.buySccessMethodList);
        (directFlag, stageFreeFlag, strokeFreeFlag) = (button.directFlag, button.stageFreeFlag, button.strokeFreeFlag);

        var row = Row(itemType);
        (itemPrise, currency) = (row.itemPrice, row.currency);
        titleText = GetTitleText(itemType);
        textText = GetDescriptionText(itemType);
        saleFlag = DiamondShop.CheckSale(itemType);
        SetAtlas(row, itemSprite);
        itemSprite.Name = GetIconName(itemType);
        catCapacityLabel.Text = CapacityChange(row);
    }

    private static string CapacityChange(Item row)
    {
        var data = SaveData.instance.data;
        int? capacity = row.category switch
        {
            Category.CatCapacity => data.catCapacityCurrent,
            Category.BabyCatCapacity => data.babyCatCapacityCurrent,
            Category.CatTypeCapacity => data.catTypecapacityCurrent,
            _ => null,
        };
        return capacity is null ? "" : $"{capacity}→{capacity + row.addNum}";
    }

    private void InitBuy()
    {
        title.Text = titleText;
        text.Text = textText;
        diamondText.Text = $"x{itemPrise}";
        currencySprite.Name = CurrencySpriteName(currency);
        freeSprite.SetActive(itemPrise == 0);
        diamondText.Object.SetActive(itemPrise != 0);
        SetHeartSale();
        SetSale();
    }

    private void SetHeartSale()
    {
        foreach (var mark in saleAnimeList)
            mark.SetActive(stageFreeFlag && DiamondShop.HeartSale);
    }

    private void SetSale() => saleAnime.SetActive(saleFlag);
}
