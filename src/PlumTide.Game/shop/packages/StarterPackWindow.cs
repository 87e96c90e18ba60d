/*
 * Builds the starter pack's dialog and hands its parts to the header: the pictures through
 * saleTestList, the dialog through saleWindow and the countdown label through saleTimerLabel2.
 * Compose lays out the boosters with a provisional amount, and OnStart puts in the price and the
 * booster amount from DiamondShop.
 */
using Category = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Shop;

/// <summary>Shows what the starter pack holds, and sells it.</summary>
public sealed class StarterPackWindow(Header header) : Component
{
    /// <summary>
    /// Sets both the order on screen and the order in which OnStart pairs boosters with icons.
    /// </summary>
    private static readonly Category[] boosters = [Category.Hammer, Category.Rainbow, Category.Bomb, Category.Cross];

    /// <summary>
    /// Filled by Booster while the row is built, so it follows the order of boosters. The diamond
    /// icon is not in it.
    /// </summary>
    private readonly List<RewardIcon> icons = [];
    private Label price = null!;

    protected override void Compose()
    {
        // One picture for each group of the test.
        header.saleTestList.AddRange([
            Icon("store_starter", 150),
            Node("With Diamonds", Icon("store_starter", 136).At(-34, 0), Icon("store_diamonds_2", 104).At(72, -16))
                .Hidden(),
        ]);
        // The pictures must be in saleTestList by now, because the box below takes them from
        // there.
        Object.Add(
            Dialog(
                    "store.starterpack",
                    Column(
                        10,
                        Box(BodyWidth, 160, Radiance(220)).Add(header.saleTestList),
                        Label("starter.pitch", 19, lines: 2),
                        Well(
                            BodyWidth,
                            84,
                            Row(
                                14,
                                [
                                    ShopKit.Reward(Category.Diamond, 0, MainManager.StarterDiamonds, 54),
                                    .. boosters.Select(Booster),
                                ]
                            )
                        ),
                        Text(size: 19).Tinted(Theme.Coral).Keep(out Label timer),
                        StoreKit
                            .PriceFace(out price, 200, 60)
                            .Pressable("Buy Starter Pack")
                            .Bills(Luma.Android.BillingProductId.starterpack)
                    )
                )
                .Keep<MessageWindow>(out header.saleWindow)
        );
        // The label exists only after the dialog above has been built, which declares it through
        // Keep.
        header.saleTimerLabel2.Add(timer);
    }

    protected override void OnStart()
    {
        // The diamonds keep the amount from Compose; only the boosters are shown again below.
        price.Text = StoreKit.Price(DiamondShop.ItemPackPriceJp, DiamondShop.ItemPackPriceEn);
        foreach (var (icon, booster) in icons.Zip(boosters))
            icon.Show(booster, 0, DiamondShop.ItemPackNum);
    }

    /// <summary>
    /// The amount of 1 stands only until OnStart replaces it with ItemPackNum.
    /// </summary>
    private SceneObject Booster(Category booster) => ShopKit.Reward(booster, 0, 1, 54).Set<RewardIcon>(icons.Add);
}
