/*
 * Shows the coin packs as a grid of tiles and carries out the exchange. Compose lays out the
 * window with one hidden template tile, and the first update that finds the window open clones it
 * once per pack. A pressed tile asks through BuyCoinCheckWindow, and a yes comes back to BuyCoin
 * with the tile's pack. BuyCoin checks the pack and the balance before it touches the save data.
 */
using static PlumTide.Shop.BuyDiamondButton;
using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Shop;

/// <summary>Exchanges diamonds for packs of coins.</summary>
public partial class CoinShop : Component
{
    public const float DistanceX = 205;
    /// <summary>
    /// Negative because each further row lies lower.
    /// </summary>
    public const float DistanceY = -173;
    private const int Columns = 2;

    /// <summary>The packs on offer: these five until the server sends its own.</summary>
    public static readonly List<DiamondShop.DiamondInfo> coinInfoList =
    [
        Pack(diamonds: 10, coins: 1000, "+0%"),
        Pack(diamonds: 50, coins: 5250, "+5%"),
        Pack(diamonds: 100, coins: 11000, "+10%"),
        Pack(diamonds: 250, coins: 30000, "+20%"),
        Pack(diamonds: 500, coins: 65000, "+30%"),
    ];

    public MessageWindow window = null!;
    public DiamondShopItem CoinShopItemBase = null!;
    public MessageWindow buySuccessWindow = null!;
    /// <summary>
    /// Set from outside by ShopDialogs. While it is null, a player who is short of diamonds gets no
    /// dialog and the purchase just ends.
    /// </summary>
    public BuyCheckWindow? buyCheckWindow;
    public SceneObject? offerWallObject;

    private bool tilesBuilt;

    public void Open() => window.Open();

    public void BuyCoin(DiamondShop.DiamondInfo diamondInfo)
    {
        var (price, coins) = (diamondInfo.valueJP, diamondInfo.num);
        // Packs can come from the server, so the numbers are checked here. A price of 0 passes,
        // but a pack without coins does not.
        if (price < 0 || coins <= 0)
        {
            Log.Error($"A pack of {coins} coins for {price} diamonds is not sold.");
            return;
        }
        if (!Wallet.CanPay(CurrencyType.Diamond, price))
        {
            buyCheckWindow?.Open(CurrencyType.Diamond);
            return;
        }

        // The diamonds and the coins move together, or on a disk that refuses them neither does, and nothing is shown.
        SaveData.instance.Atomically(() =>
        {
            var data = SaveData.instance.data;
            // Kept before the change, because the report below needs the coin balance from both
            // sides of it.
            int coinsBefore = data.coinNum;
            // Also adds the price to the stamp card, so that is part of the same atomic step. The
            // diamond balance before payment is then worked out backwards: 120 diamonds less 50
            // leaves 70, and 70 + 50 reports 120.
            Wallet.Pay(CurrencyType.Diamond, price);
            Amounts.Add(ref data.coinNum, coins);
            SendUserItemsData(
                Category.Coin,
                ItemId.Buy,
                coinType: 0,
                coins,
                coinsBefore,
                data.coinNum,
                price,
                data.diamondPoint + price,
                data.diamondPoint
            );
        });
        buySuccessWindow.text = LocalizationCustom.Get("638");
        buySuccessWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.CashExchange);
    }

    /// <summary>
    /// The confirmation node comes first because the template tile below takes it as an argument.
    /// The scroll area is 410 wide and 519 high, room for two columns and three rows.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Node(nameof(BuyCoinCheckWindow), new BuyCoinCheckWindow()).Keep(out BuyCoinCheckWindow confirmation),
            Dialog(
                    "coins.title",
                    Scroll(
                        Columns * DistanceX,
                        -3 * DistanceY,
                        Node(
                            "Packs",
                            DiamondShopItem
                                .CoinTile(this, confirmation)
                                .At(-DistanceX / 2, DistanceY / 2)
                                .Hidden()
                                .Keep(out CoinShopItemBase)
                        )
                    )
                )
                .WithFootnote(OfferWall.Button(DiamondShop.OfferWallPlace.CoinShop).Keep(out offerWallObject))
                .Keep(out window),
            ShopKit.SuccessDialog("goods_coins_2").Keep(out buySuccessWindow)
        );

    // The tiles wait for the first opening, by when the server's packs have usually arrived.
    protected override void OnUpdate()
    {
        if (!tilesBuilt && window.window.ActiveSelf)
            BuildTiles();
    }

    private static DiamondShop.DiamondInfo Pack(int diamonds, int coins, string bonus) =>
        new("", diamonds, "", coins, bonus, bonus, "coin", 0, "", false, 0);

    /// <summary>
    /// Runs once, so packs that change in coinInfoList afterwards do not alter the tiles.
    /// </summary>
    private void BuildTiles()
    {
        // Set before the work, so a failure part-way is not repeated on each update.
        tilesBuilt = true;
        var template = CoinShopItemBase.Object;
        for (int i = 0; i < coinInfoList.Count; i++)
        {
            var tile = template.Clone().Named($"CoinShopItem_{i + 1}");
            // Fills row by row: i = 3 gives column 1 and row 1, which is 205 to the right of the
            // template and 173 below it.
            tile.XY = template.XY + new Vector2(DistanceX * (i % Columns), DistanceY * (i / Columns));
            // The template is hidden, so its copy has to be switched on.
            tile.SetActive(true);
            tile.Require<DiamondShopItem>().ShowCoinPack(coinInfoList[i]);
        }
        window.window.Require<ScrollView>().ScrollToStart();
        offerWallObject?.SetActive(
            DiamondShop.OfferWallAndRewardWallList[(int)DiamondShop.OfferWallPlace.CoinShop].show
        );
    }
}
