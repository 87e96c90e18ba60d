namespace PlumTide.Prizes;

// The achievements: for each counter, rising thresholds with a reward each.
public partial class AchieveManager
{
    /// <summary>The rows of each type, in the order of the types.</summary>
    public static readonly List<List<Achieve>> AchieveAll = ReadTable();

    public enum AchieveType
    {
        Stroke,
        Eat,
        Love,
        LoginDay,
        CatNum,
        StageNum,
        StageClear,
        StageGameOver,
        ItemUse,
        Level,
        PlayTime,
        Badge,
        Max,
    }

    public static List<Achieve>? GetAchieveList(AchieveType achieveType) =>
        AchieveAll.ElementAtOrDefault((int)achieveType);

    /// <summary>The achievement whose threshold is exactly this count.</summary>
    public static Achieve? CheckAchieve(AchieveType achieveType, int conditionNum) =>
        GetAchieveList(achieveType)?.Find(row => row.conditionNum == conditionNum);

    private static List<List<Achieve>> ReadTable()
    {
        List<List<Achieve>> all = [.. Enumerable.Range(0, (int)AchieveType.Max).Select(_ => new List<Achieve>())];
        using var csv = Content.OpenTable("prizes/achievements.csv");
        while (csv.Read())
        {
            var type = Enum.Parse<AchieveType>(csv.GetString("achieveType"));
            var rows = all[(int)type];
            rows.Add(
                new Achieve(
                    rows.Count,
                    type,
                    Enum.Parse<BuyDiamondWindow.Category>(csv.GetString("itemCategory")),
                    int.Parse(csv.GetString("itemId")),
                    int.Parse(csv.GetString("itemNum")),
                    int.Parse(csv.GetString("conditionNum"))
                )
            );
        }
        return all;
    }

    /// <param name="id">The row's place among those of its type.</param>
    [Shared]
    public sealed record Achieve(
        int id,
        AchieveType achieveType,
        BuyDiamondWindow.Category itemCategory,
        int itemId,
        int itemNum,
        int conditionNum
    );
}
