/*
 * Alternates between two states, topping up the purse and buying, and reports on entering each, so
 * that a kill is judged by the ways that fit what was going on. The buy button sits on a counter
 * of its own and is given another item each round.
 */
using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Dev;

/// <summary>Buys a booster for diamonds and a wheel-game slow for coins, in turn, by the buy window's own buttons.</summary>
internal sealed class PurchaseAct : KillAct
{
    private const int Purse = 1000;

    private bool buying;

    protected override Ledger Holding()
    {
        // While buying, prices may only fall and goods only rise; during a top-up, prices may only
        // rise and goods must stay.
        var (spent, gained) = buying ? (Ledger.Way.Down, Ledger.Way.Up) : (Ledger.Way.Up, Ledger.Way.Still);
        Ledger.Entry diamonds = new("diamonds", Data.diamondPoint, spent);
        Ledger.Entry bombs = new("bombs", Data.bombPoint, gained);
        Ledger.Entry coins = new("coins", Data.coinNum, spent);
        Ledger.Entry slows = new("slows", Data.wheelGameSlow, gained);
        // A price and what it buys move together; the purse's top-up between purchases moves alone.
        return buying
            ? new([new(diamonds, bombs), new(coins, slows)])
            : new([new(diamonds), new(bombs), new(coins), new(slows)]);
    }

    protected override IEnumerable<Wait> Act()
    {
        var counter = Kit.Layer("Counter", Layers.Dialog - 1, ShopKit.BuyButton(ItemType.BombOne));
        counter.SetParent(null);
        var button = counter.GetInChildren<BuyDiamondButton>()!;
        for (int bought = 0; ; bought++)
        {
            // The news may have opened over the title.
            foreach (var wait in CloseDialogs())
                yield return wait;
            yield return Settled();
            buying = false;
            // This must come before the top-up: under the buying ways, 950 diamonds that loaded as
            // 1000 would count as a spend undone.
            Report();
            if (Data.diamondPoint < Purse || Data.coinNum < Purse)
                SaveData.instance.Atomically(() =>
                    (Data.diamondPoint, Data.coinNum) = (
                        Math.Max(Purse, Data.diamondPoint),
                        Math.Max(Purse, Data.coinNum)
                    )
                );
            // The topped-up figures must be reported before the ways turn round.
            yield return Settled();
            buying = true;
            Report();
            // Even rounds buy the bomb for diamonds, odd ones the slow for coins.
            button.itemType = bought % 2 == 0 ? ItemType.BombOne : ItemType.WheelGameSlow;
            foreach (var wait in Tap(button.Object))
                yield return wait;
            foreach (var wait in Tap("buy.yes"))
                yield return wait;
            yield return Wait.Seconds(0.5f);
            foreach (var wait in CloseDialogs())
                yield return wait;
        }
    }
}
