/*
 * Applies a reward to the field of the save data that belongs to its category. Add picks the
 * counter, raises it and returns the new value; a null tells the caller that nothing was changed
 * and the category still has to be dealt with. StartFreeTime sets a timer instead of raising a
 * counter. Both change only the Data they are given and leave saving to the caller.
 */
using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Shop;

/// <summary>The changes to the save data that a purchase and a prize make in the same way.</summary>
internal static class RewardCounters
{
    /// <summary>The counter's new value, or null when the category has no counter common to both.</summary>
    public static int? Add(SaveData.Data data, Category category, int amount) =>
        category switch
        {
            Category.ContinueTicket => Amounts.Add(ref data.continuePoint, amount),
            Category.EventContinueTicket => Amounts.Add(ref data.eventContinueTicket, amount),
            Category.LifeUp => Amounts.Add(ref data.chancePoint, amount),
            Category.LifeLimitPlus => AddFilledLifeSlots(data, amount),
            Category.Hammer => Amounts.Add(ref data.hammerPoint, amount),
            Category.ColorHammer => Amounts.Add(ref data.colorhammerPoint, amount),
            Category.Rainbow => Amounts.Add(ref data.rainbowPoint, amount),
            Category.Bomb => Amounts.Add(ref data.bombPoint, amount),
            Category.Cross => Amounts.Add(ref data.crossPoint, amount),
            Category.MovePlus => Amounts.Add(ref data.movePlus, amount),
            Category.Shuffle => Amounts.Add(ref data.shuffleNum, amount),
            Category.WheelGameReStartOne => Amounts.Add(ref data.wheelGameReStartOne, amount),
            Category.WheelGameSlow => Amounts.Add(ref data.wheelGameSlow, amount),
            Category.DressCapacity => Amounts.Add(ref data.dressCapacity, amount),
            Category.DressGachaTicket => Amounts.Add(ref data.dressGachaTicket, amount),
            Category.CageSize => data.cageExtension = data.cagesize = 1,
            >= Category.ticket_1 and <= Category.ticket_6 => Amounts.Add(ref data.collectionTicket, amount),
            _ => null,
        };

    /// <summary>Starts free play, which also fills the lives, or free stroking.</summary>
    public static void StartFreeTime(SaveData.Data data, Category category, int seconds)
    {
        // Stroking leaves the lives alone, so it returns before they are filled. Any category
        // other than StrokeFree is treated as free play.
        if (category == Category.StrokeFree)
        {
            // The timer is replaced, not extended: with 300 seconds left, a reward of 1800 gives
            // 1800 and not 2100.
            data.strokeFreeTimer = seconds;
            return;
        }
        // Max fills up to chanceMax but takes nothing away from a player who already holds more.
        data.chancePoint = Math.Max(data.chancePoint, SaveData.chanceMax);
        data.stageFreeTimer = seconds;
    }

    /// <summary>
    /// Raises both the lives and the extra slots, so a new slot arrives filled. The caller gets the
    /// new addChance, not the number of lives.
    /// </summary>
    private static int AddFilledLifeSlots(SaveData.Data data, int amount)
    {
        Amounts.Add(ref data.chancePoint, amount);
        return Amounts.Add(ref data.addChance, amount);
    }
}
