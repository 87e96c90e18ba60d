/*
 * Walks through the shops with a small, fixed purse and pictures each window on the way. Each tap
 * depends on the window that the last one left open, so the steps can't be reordered freely. A
 * sheet of rewards, built here from the reward kinds, closes the journey.
 */
using static PlumTide.Foundation.Kit;
using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Dev;

/// <summary>Buying with diamonds and coins: the buy window, running short, the coin shop, and the kinds of reward.</summary>
internal sealed class GoodsJourney : Journey
{
    public override string Name => "goods";

    public override void Play(PlayWorld world) =>
        world.Play(game =>
        {
            game.ClearStages(3);
            game.SettleIn();
            game.OpenMap();
            // The purse steers the later taps: without coins, the item at 85 leads to the coin
            // shop, and 60 diamonds must cover the first exchange but not the second.
            var data = SaveData.instance.data;
            (data.diamondPoint, data.coinNum, data.chancePoint) = (60, 0, 0);
            Lives(game);
            ItemsAndCoins(game);
            game.Show(EveryReward());
            game.Shot("rewards");
        });

    private static void Lives(GameRun game)
    {
        TapAndShoot(game, "Buy Lives", "lives");
        TapAndShoot(game, "StageFree", "free-play");
        game.Tap("buy.yes");
    }

    private static void ItemsAndCoins(GameRun game)
    {
        game.Tap("header.shop");
        TapAndShoot(game, "Bomb", "bombs");
        game.Tap("buy.yes");
        TapAndShoot(game, "85", "coin-shop");
        TapAndShoot(game, "CoinShopItem_1", "exchange");
        TapAndShoot(game, "coins.exchange", "exchanged");
        game.Tap("kit.ok");
        game.Tap("CoinShopItem_2");
        TapAndShoot(game, "coins.exchange", "not-enough");
        game.Tap("buy.toShop");
        game.Tap("DiamondShopItem_5");
        // Cancelled, so the diamond purchase is not carried through.
        game.Tap("kit.cancel");
        game.CloseDialogs();
    }

    private static void TapAndShoot(GameRun game, string button, string picture)
    {
        game.Tap(button);
        // Gives the window that the tap opened time to settle before the picture.
        game.Wait(0.7f);
        game.Shot(picture);
    }

    private static SceneObject EveryReward()
    {
        // Takes each kind that has a name, so a new kind with a name joins the sheet by itself.
        // The two free-play kinds show an amount of 1800, the others 3.
        var rewards = Enum.GetValues<Category>()
            .Where(kind => GetRewardName(kind, 1) != "")
            .Select(kind => ShopKit.Reward(kind, 1, kind is Category.StageFree or Category.StrokeFree ? 1800 : 3, 58));
        return Layer("Rewards", Layers.Dialog - 1, Dimmer(), Paper(470, 780), Grid(6, 70, 78, rewards));
    }
}
