using static PlumTide.Shop.BuyDiamondWindow;

namespace PlumTide.Shop;

/// <summary>The changes to the save data that a purchase and a prize make in the same way.</summary>
internal static class RewardCounters
{
    /// <summary>The counter's new value, or null when the category has no counter common to both.</summary>
    public static int? Add(SaveData.Data data, Category category, int amount) =>
        category switch
        {
            Category.ContinueTicket => data.continuePoint += amount,
            Category.EventContinueTicket => data.eventContinueTicket += amount,
            Category.LifeUp => data.chancePoint += amount,
            Category.LifeLimitPlus => AddFilledLifeSlots(data, amount),
            Category.Hammer => data.hammerPoint += amount,
            Category.ColorHammer => data.colorhammerPoint += amount,
            Category.Rainbow => data.rainbowPoint += amount,
            Category.Bomb => data.bombPoint += amount,
            Category.Cross => data.crossPoint += amount,
            Category.MovePlus => data.movePlus += amount,
            Category.Shuffle => data.shuffleNum += amount,
            Category.WheelGameReStartOne => data.wheelGameReStartOne += amount,
            Category.WheelGameSlow => data.wheelGameSlow += amount,
            Category.DressCapacity => data.dressCapacity += amount,
            Category.DressGachaTicket => data.dressGachaTicket += amount,
            Category.CageSize => data.cageExtension = data.cagesize = 1,
            >= Category.ticket_1 and <= Category.ticket_6 => data.collectionTicket += amount,
            _ => null,
        };

    /// <summary>Starts free play, which also fills the lives, or free stroking.</summary>
    public static void StartFreeTime(SaveData.Data data, Category category, int seconds)
    {
        if (category == Category.StrokeFree)
        {
            data.strokeFreeTimer = seconds;
            return;
        }
        data.chancePoint = Math.Max(data.chancePoint, SaveData.chanceMax);
        data.stageFreeTimer = seconds;
    }

    private static int AddFilledLifeSlots(SaveData.Data data, int amount)
    {
        data.chancePoint += amount;
        return data.addChance += amount;
    }
}
