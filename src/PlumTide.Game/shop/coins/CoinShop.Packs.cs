namespace PlumTide.Shop;

public partial class CoinShop
{
    /// <summary>The packs on offer: these five until the server sends its own.</summary>
    public static readonly List<DiamondShop.DiamondInfo> coinInfoList =
    [
        Pack(diamonds: 10, coins: 1000, "+0%"),
        Pack(diamonds: 50, coins: 5250, "+5%"),
        Pack(diamonds: 100, coins: 11000, "+10%"),
        Pack(diamonds: 250, coins: 30000, "+20%"),
        Pack(diamonds: 500, coins: 65000, "+30%"),
    ];

    private static DiamondShop.DiamondInfo Pack(int diamonds, int coins, string bonus) =>
        new("", diamonds, "", coins, bonus, bonus, "coin", 0, "", false, 0);
}
