using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Stage;

// The two score bonuses, and the score of a ranking event.
public partial class StageModeManager
{
    private const int BonusStep = 10;
    private const float BonusPerGrade = 0.005f;
    private const float PricePerBonus = 1000;

    private static readonly CategoryType[] bonusFurniture =
    [
        CategoryType.Bed,
        CategoryType.Bowl,
        CategoryType.Pool,
        CategoryType.Ground,
        CategoryType.Food,
        CategoryType.BackGround,
        CategoryType.Fence,
        CategoryType.Hurdle,
        CategoryType.Toy,
        CategoryType.Wheel,
        CategoryType.Swing,
    ];

    /// <summary>The share of the score that the player's furniture adds in an event.</summary>
    public float furnitureBonus;

    private bool furnitureFlag;

    /// <summary>The best score, or the running total, that is stored for this kind of event.</summary>
    private static ref int StoredEventScore =>
        ref WeeklyEvent
            ? ref Data.weeklyEventScore
            : ref BattleFlag
                ? ref Data.battleEventScore
                : ref GuildFlag ? ref Data.guildEventScore : ref Data.eventScore;

    /// <summary>Adds the bonus of the best piece that the player owns in a category.</summary>
    public static void CheckFurnitureBonus(CategoryType categoryType, ref float furnitureBonus)
    {
        // Everyone starts with the first piece of these.
        int freeGrades = categoryType
            is CategoryType.Ground
                or CategoryType.Food
                or CategoryType.BackGround
                or CategoryType.Fence
            ? 1
            : 0;
        float best = 0;
        foreach (var piece in SaveData.instance.oRMAccess.GetDataItemList(categoryType))
        {
            float share = 0;
            if (!CheckEventShopFurnitureBonus(categoryType, piece.item_id, ref share))
                share += Math.Max(0, piece.item_id - freeGrades) * BonusPerGrade;
            best = Math.Max(best, share);
        }
        furnitureBonus += best;
    }

    /// <summary>An event's own piece is worth its price. It is no grade, so the ordinary pieces after it move down by one.</summary>
    public static bool CheckEventShopFurnitureBonus(CategoryType categoryType, int itemNo, ref float furnitureBonus)
    {
        foreach (var row in (BuyDiamondWindow.GetEventItemList(categoryType) ?? []).Select(BuyDiamondButton.Row))
        {
            if (row.addNum == itemNo)
            {
                furnitureBonus = row.itemPrice / PricePerBonus;
                return true;
            }
            if (row.addNum < itemNo)
                furnitureBonus -= BonusPerGrade;
        }
        return false;
    }

    public int GetSkillBonusPoint() =>
        mstSkillScore is null ? 0 : RoundBonus((long)scoreOrigin * mstSkillScore.power / 100);

    public int GetFurnitureBonusPoint() => furnitureFlag ? RoundBonus((long)(furnitureBonus * scoreOrigin)) : 0;

    private static int RoundBonus(long points) => (int)Math.Max(BonusStep, points) / BonusStep * BonusStep;

    private void InitEventStage()
    {
        if (!CheckEvent())
            return;
        foreach (var category in bonusFurniture)
            CheckFurnitureBonus(category, ref furnitureBonus);
        furnitureFlag = furnitureBonus > 0;
    }

    /// <summary>Stores an event's score, and returns the one that counts for its ranking.</summary>
    private int SetRecord()
    {
        int total = score.currentValue + GetFurnitureBonusPoint() + GetSkillBonusPoint();
        ref int stored = ref StoredEventScore;
        bool keepsBest = WeeklyEvent || BattleFlag || GuildFlag;
        stored =
            AccumulationEventFlag ? stored + total
            : keepsBest ? Math.Max(stored, total)
            : total;
        int counted = AccumulationEventFlag ? stored : total;
        SaveData.instance.Save();
        PostEventScore(counted);

        bestRecordLabel.Text = AccumulationEventFlag
            ? string.Format(Localize("stage.total"), counted.ToString("N0"))
            : string.Format(Localize("stage.best"), Math.Max(total, EventCurrentScore).ToString("N0"));
        resultWindow.resultLogo.Text = Localize("efect_16");
        eventResult.SetActive(true);
        return counted;
    }

    /// <summary>Hands the score to its event, whose window is then open again on the map.</summary>
    private void PostEventScore(int counted)
    {
        if (WeeklyEvent)
        {
            WeeklyEventRankingManager.SaveUserEventData(counted);
            Header.WeeklyEventWindowStartOpen = true;
        }
        else if (BattleFlag)
        {
            battleWin = counted >= EnemyScore;
            BattleEventRankingManager.SaveUserEventData(counted, battleWin);
            Header.BattleEventWindowStartOpen = true;
        }
        else if (GuildFlag)
        {
            GuildEventRankingManager.SaveUserEventData(counted, 0);
            Header.GuildEventWindowStartOpen = true;
        }
        else
        {
            EventRankingManager.SaveUserEventData(counted);
            Header.EventWindowStartOpen = true;
        }
    }

    /// <summary>The best score that the event's manager knows.</summary>
    private static int EventCurrentScore
    {
        get => KnownEventScore;
        set => KnownEventScore = value;
    }

    private static ref int KnownEventScore =>
        ref WeeklyEvent
            ? ref WeeklyEventRankingManager.CurrentScore
            : ref BattleFlag
                ? ref BattleEventRankingManager.CurrentScore
                : ref GuildFlag ? ref GuildEventRankingManager.CurrentScore : ref EventRankingManager.CurrentScore;

    private void CheckEventNewRecord()
    {
        if (!endFlag || !StageData.EndlessEventFlag || AccumulationEventFlag || score.currentValue <= EventCurrentScore)
            return;
        EventCurrentScore = score.currentValue;
        newRecordLabel.Text = score.currentValue.ToString("N0");
        MainManager.PlaySound(MainManager.SoundType.LevelUp);
        newRecordWindow.Open();
    }
}
