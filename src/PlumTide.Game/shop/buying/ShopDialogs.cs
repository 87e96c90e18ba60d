namespace PlumTide.Shop;

/// <summary>The dialogs that every scene sells through, joined to each other.</summary>
public sealed class ShopDialogs : Component
{
    public BuyDiamondWindow buyWindow = null!;
    public BuyCheckWindow checkWindow = null!;
    public CoinShop coinShop = null!;
    public DiamondShop diamondShop = null!;
    public MessageWindow notice = null!;

    /// <summary>The scene's dialogs. A scene that has placed none gets them at its root.</summary>
    public static ShopDialogs Current => Scenes.Find<ShopDialogs>() ?? AddTo(Scenes.ActiveRoot);

    /// <summary>The dialogs as a tree, for a scene that keeps them under a camera of its choice.</summary>
    public static SceneObject Build() => Node(nameof(ShopDialogs), new ShopDialogs()).Sized(0, 0);

    protected override void Compose()
    {
        Object.Add(
            Node(nameof(BuyDiamondWindow), buyWindow = new BuyDiamondWindow()),
            Node(nameof(BuyCheckWindow), checkWindow = new BuyCheckWindow()),
            Node(nameof(CoinShop), coinShop = new CoinShop()),
            Node(nameof(DiamondShop), diamondShop = new DiamondShop()),
            VideoKit.InBuyWindow(buyWindow),
            Notice(null, lines: 2).Keep(out notice),
            Node("CoinShopOpener", new TouchMessage())
                .Calls(Call(coinShop, nameof(CoinShop.Open)))
                .Keep(out buyWindow.coinButton)
        );
        buyWindow.checkWindow = coinShop.buyCheckWindow = checkWindow;
        (checkWindow.diamondShopWindow, checkWindow.coinShopWindow) = (diamondShop, coinShop.window);
    }

    private static ShopDialogs AddTo(SceneObject root)
    {
        root.Add(Build().Keep(out ShopDialogs dialogs));
        return dialogs;
    }
}
