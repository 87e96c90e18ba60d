namespace PlumTide.Shop;

/// <summary>Sells one catalogue row: a tap offers it in the buy window.</summary>
public partial class BuyDiamondButton : Component
{
    public ItemType itemType;
    public Sprite? currencySprite;
    public Label? priceLabel;
    public bool onClickFlag = true;

    /// <summary>A short balance skips the not-enough dialog.</summary>
    public bool directFlag;

    /// <summary>Buys at once, without showing the window.</summary>
    public bool immediateFlag;

    /// <summary>
    /// What the row buys is a step of the success calls' own, such as a capsule's draw, which takes the price inside
    /// its change: the window only checks the balance, so that a price is never kept without its goods.
    /// </summary>
    public bool paidInItsStep;

    /// <summary>The window also offers a time of free play.</summary>
    public bool stageFreeFlag;

    /// <summary>The window also offers a time of free stroking.</summary>
    public bool strokeFreeFlag;

    /// <summary>Called after a purchase has been handed over and saved.</summary>
    public List<CallMethod> buySccessMethodList = [];

    private BuyDiamondWindow? chosenWindow;
    private int? shownPrice;

    /// <summary>The window that makes the offer: the scene's own, unless another is set.</summary>
    public BuyDiamondWindow buyDiamondWindow
    {
        get => chosenWindow.Exists() ? chosenWindow : ShopDialogs.Current.buyWindow;
        set => chosenWindow = value;
    }

    public void OnClick()
    {
        if (onClickFlag)
            OpenBuyWindow();
    }

    public void OpenBuyWindow()
    {
        var window = buyDiamondWindow;
        window.TakeOffer(this);
        if (immediateFlag)
            window.BuyStart();
        else
            window.Open();
    }

    protected override void OnUpdate()
    {
        currencySprite?.Name = GetCurrencyTypeSpriteName(itemType);
        if (priceLabel is null || shownPrice == GetPrice(itemType))
            return;
        shownPrice = GetPrice(itemType);
        // Goods given away read as such, as the confirmation window says.
        priceLabel.Text = shownPrice == 0 ? LocalizationCustom.Get("buy.free") : $"x{shownPrice}";
    }
}
