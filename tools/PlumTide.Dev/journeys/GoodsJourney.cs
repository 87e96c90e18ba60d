using static PlumTide.Foundation.Kit;
using static PlumTide.Shop.BuyDiamondButton;
using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Dev;

/// <summary>A counter of sample goods: the buy window, running short, the coin shop, and the kinds of reward.</summary>
internal sealed class GoodsJourney : Journey
{
    public override string Name => "goods";

    public override void Play(PlayWorld world) =>
        world.Play(game =>
        {
            game.WaitForScene("Title");
            (SaveData.instance.data.diamondPoint, SaveData.instance.data.coinNum) = (60, 0);
            game.Show(Counter());
            TapAndShoot(game, "LifeUp", "lives");
            TapAndShoot(game, "StageFree", "free-play");
            game.Tap("buy.yes");
            foreach (string row in new[] { "CatCapacity2", "Bowl1", "Cat1", "Bomb", "EventContinueTicket" })
            {
                TapAndShoot(game, row, row);
                game.Tap("buy.no");
            }
            game.Tap("Bed5");
            TapAndShoot(game, "buy.yes", "not-enough");
            TapAndShoot(game, "buy.toShop", "coin-shop");
            TapAndShoot(game, "CoinShopItem_1", "exchange");
            TapAndShoot(game, "coins.exchange", "exchanged");
            game.Tap("kit.ok");
            game.Tap("Close");
            TapAndShoot(game, "buy.no", "rewards");
        });

    private static void TapAndShoot(GameRun game, string button, string picture)
    {
        game.Tap(button);
        game.Wait(0.7f);
        game.Shot(picture);
    }

    private static SceneObject Counter()
    {
        ItemType[] rows =
        [
            ItemType.LifeUp,
            ItemType.CatCapacity2,
            ItemType.Bowl1,
            ItemType.Cat1,
            ItemType.Bomb,
            ItemType.EventContinueTicket,
            ItemType.Bed5,
        ];
        var rewards = Enum.GetValues<Category>()
            .Where(kind => kind is not (Category.Decoration or Category.Collection) && GetRewardName(kind, 1) != "")
            .Select(kind => ShopKit.Reward(kind, 1, kind is Category.StageFree or Category.StrokeFree ? 1800 : 3, 52));
        return Layer(
            "Counter",
            Layers.Dialog - 1,
            Dimmer(),
            Paper(470, 780),
            Column(
                Grid(7, 61, 68, rewards),
                Grid(
                    3,
                    140,
                    58,
                    rows.Select(row =>
                        ShopKit
                            .BuyButton(row, 132, 50)
                            .Set<BuyDiamondButton>(button => button.stageFreeFlag = row == ItemType.LifeUp)
                    )
                )
            )
        );
    }
}
