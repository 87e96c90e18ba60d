/*
 * Works out the state of an achievement row from two numbers: the player's counter for its type
 * and how many rows of that type are claimed. The counters are read from the pets and the save
 * data, while the claimed number is a field of the save data for each type. StateOf compares both
 * with the row, and the list, its cells and the badge rely on the result. Claiming a row moves the
 * number on by one through SetAchieveSaveId.
 */
namespace PlumTide.Prizes;

// How far the player has come with each type, and what has been claimed.
public partial class AchieveManager
{
    private const int SecondsPerHour = 3600;
    /// <summary>
    /// The texts follow the order of AchieveType, from 289 for Stroke to 300 for Badge, so a type
    /// put in between shifts those after it.
    /// </summary>
    private const int FirstConditionText = 289;

    /// <summary>
    /// Visible is below the threshold, Clear has reached it but is unclaimed, and Get is claimed.
    /// </summary>
    public enum AchieveState
    {
        Visible,
        Clear,
        Get,
    }

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>How many rows of the type have been claimed, which is also the id of the next.</summary>
    public static int GetAchieveSaveId(AchieveType type) => Claimed(type);

    public static void SetAchieveSaveId(AchieveType type, int id) => Claimed(type) = id;

    /// <summary>
    /// Sold pets stay in the list and are left out of CatNum. Play time counts whole hours, so 7199
    /// seconds give 1. An unknown type gives 0, whereas Claimed throws.
    /// </summary>
    public static int GetAchieveConditionNum(AchieveType type) =>
        type switch
        {
            AchieveType.Stroke => CatManager.StrokeNum,
            AchieveType.Eat => CatManager.EatNum,
            AchieveType.Love => CatManager.LoveMaxNum,
            AchieveType.LoginDay => Data.totalLoginDay,
            AchieveType.CatNum => SaveData.instance.tbl_user_catList.Count(static pet =>
                pet.use_flag != (int)ORMAccess.UseFlagType.Sell
            ),
            AchieveType.StageNum => Data.stageStars.Count,
            AchieveType.StageClear => Data.stageClearTotal,
            AchieveType.StageGameOver => Data.stageGameOverTotal,
            AchieveType.ItemUse => Data.itemUseTotal,
            AchieveType.Level => Data.level,
            AchieveType.PlayTime => (int)(Data.playTime / SecondsPerHour),
            AchieveType.Badge => Data.badgeNum,
            _ => 0,
        };

    public static string SetAchieveConditionText(AchieveType type, Label label) =>
        label.Text = LocalizationCustom.Get($"{FirstConditionText + (int)type}");

    /// <summary>
    /// Ids start at 0, so with two rows claimed, ids 0 and 1 are Get and id 2 is next. Id 3 is also
    /// Clear if its threshold is met, so Claim checks the id as well.
    /// </summary>
    public static AchieveState StateOf(Achieve row) =>
        GetAchieveConditionNum(row.achieveType) < row.conditionNum ? AchieveState.Visible
        : row.id < GetAchieveSaveId(row.achieveType) ? AchieveState.Get
        : AchieveState.Clear;

    /// <summary>
    /// Returns a reference to the field itself, so one switch serves both reading and writing; a
    /// plain int would leave the setter nothing to assign to. A new type needs a case here, or
    /// asking for it throws.
    /// </summary>
    private static ref int Claimed(AchieveType type)
    {
        switch (type)
        {
            case AchieveType.Stroke:
                return ref Data.strokeAchieveId;
            case AchieveType.Eat:
                return ref Data.eatAchieveId;
            case AchieveType.Love:
                return ref Data.loveAchieveId;
            case AchieveType.LoginDay:
                return ref Data.loginDayAchieveId;
            case AchieveType.CatNum:
                return ref Data.catNumAchieveId;
            case AchieveType.StageNum:
                return ref Data.stageNumAchieveId;
            case AchieveType.StageClear:
                return ref Data.stageClearAchieveId;
            case AchieveType.StageGameOver:
                return ref Data.stageGameOverAchieveId;
            case AchieveType.ItemUse:
                return ref Data.itemUseAchieveId;
            case AchieveType.Level:
                return ref Data.levelAchieveId;
            case AchieveType.PlayTime:
                return ref Data.playTimeAchieveId;
            case AchieveType.Badge:
                return ref Data.badgeAchieveId;
            default:
                throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}
