/*
 * Decides for each heart type whether a reward video may be offered, and counts the ones used. The
 * rules lie in Preferences under keys from HeartKey, while daily counts and progress lie in the
 * save's record. GetRewardAdActive needs both a rule that allows a video and a player who has a
 * use for the reward; SetRewardAdActive with false then uses the allowance up, by a stored mark or
 * a raised count. Without a record, the record's setters do nothing and no video is active.
 * SetRewardAdActive saves the record itself, while the count setters leave saving to their
 * callers.
 */
using static PlumTide.Shop.StoredSetting;

namespace PlumTide.Shop;

// When adverts and reward videos are offered.
public partial class DiamondShop
{
    /// <summary>
    /// Returned as the daily count when there is no record or no counter for the type, so that a
    /// daily rule fails: with a limit of 3, 999 &lt; 3 is false.
    /// </summary>
    private const int NoVideosLeft = 999;
    /// <summary>
    /// The length sizes both tables below, which are indexed by the enum's number, so the values
    /// must run from 0 without gaps.
    /// </summary>
    private static readonly HeartType[] HeartTypes = Enum.GetValues<HeartType>();
    private static readonly Dictionary<string, string>?[] heartKeys = new Dictionary<string, string>[HeartTypes.Length];

    /// <summary>By heart type: a video is granting its reward, so the purchase that follows is free.</summary>
    public static readonly bool[] HeartTypeItemGetFlag = new bool[HeartTypes.Length];

    public static bool BannerDisp
    {
        // Stored the other way round: 0 means shown, so the setter writes the opposite. Setting
        // true still leaves banners hidden from a player whom BannerNoDispAdUser covers.
        get => Inverted() && !BannerNoDispAdUser;
        set => Store(!value);
    }

    /// <summary>Banners are hidden because this player has paid.</summary>
    public static bool BannerNoDispAdUser
    {
        // Needs both the stored switch and a purchase in the record. The setter changes only the
        // switch, so true hides nothing from a player who has not paid.
        get => Switch() && Record is { isPurchase: not 0 };
        set => Store(value);
    }

    /// <summary>The player belongs to the advert test group.</summary>
    public static bool AdUserCheck => Record?.adUser == AdUserNo;

    private static SaveData.Data? Record => SaveData.instance?.data;

    public static RewardAdType GetRewardAdType(HeartType heart) =>
        (RewardAdType)Preferences.GetInt(HeartKey("RewardAdTypeKey", heart));

    public static void SetRewardAdType(HeartType heart, RewardAdType rule) =>
        Preferences.SetInt(HeartKey("RewardAdTypeKey", heart), (int)rule);

    public static int GetRewardAdDailyDispNum(HeartType heart) =>
        Preferences.GetInt(HeartKey("RewardAdDailyDispNumKey", heart), 1);

    public static void SetRewardAdDailyDispNum(HeartType heart, int videos) =>
        Preferences.SetInt(HeartKey("RewardAdDailyDispNumKey", heart), videos);

    public static int GetRewardAdHeartMaxNum(HeartType heart) =>
        Preferences.GetInt(HeartKey("RewardAdHeartMaxNumKey", heart), 3);

    public static void SetRewardAdHeartMaxNum(HeartType heart, int videos) =>
        Preferences.SetInt(HeartKey("RewardAdHeartMaxNumKey", heart), videos);

    /// <summary>
    /// The stored number is inverted: 0 allows the video and 1 marks it as used, which
    /// SetRewardAdActive writes under the Start rule.
    /// </summary>
    public static bool GetRewardAdStart(HeartType heart) =>
        Preferences.GetInt(HeartKey("RewardAdStartKey", heart)) == 0;

    public static void SetRewardAdStart(HeartType heart, bool allowed) =>
        Preferences.SetInt(HeartKey("RewardAdStartKey", heart), allowed ? 0 : 1);

    /// <summary>True when the player has no need of this reward.</summary>
    public static bool GetNoDispSpecialFlag(HeartType heart) =>
        Record is not { } data
        || heart switch
        {
            HeartType.Life => data.chancePoint >= SaveData.chanceMax,
            HeartType.Stamina => SaveData.instance.StaminaMax(),
            HeartType.Disease => !SaveData.instance.CheckExistFeelingType(SaveData.FeelingType.Disease),
            _ => false,
        };

    public static bool GetRewardAdActive(HeartType heart) => RuleAllowsVideo(heart) && !GetNoDispSpecialFlag(heart);

    public static bool GetRewardAdActiveAll() => Array.Exists(HeartTypes, GetRewardAdActive);

    /// <summary>False uses one video up; true does nothing.</summary>
    public static void SetRewardAdActive(HeartType heart, bool active)
    {
        // Only the rule is checked, not the player's need, so a video still counts when its reward
        // has already met that need. AnyTime has nothing to use up.
        if (active || !RuleAllowsVideo(heart))
            return;
        if (GetRewardAdType(heart) == RewardAdType.Start)
            SetRewardAdStart(heart, false);
        else if (GetRewardAdType(heart) == RewardAdType.Daily)
        {
            // Under a daily limit of 1, a count of 0 passes 0 < 1, becomes 1 and then fails until
            // it is reset. Without a record the count reads 999, so a limit up to 999 returns
            // above and Save is not reached.
            SetRewardAdDaily(heart, GetRewardAdDaily(heart) + 1);
            SaveData.instance.Save();
        }
    }

    public static int GetRewardAdDaily(HeartType heart) =>
        heart switch
        {
            HeartType.Life => Record?.rewardAdDaily,
            HeartType.Stamina => Record?.rewardAdStaminaDaily,
            HeartType.Disease => Record?.rewardAdDiseaseDaily,
            _ => null,
        } ?? NoVideosLeft;

    public static void SetRewardAdDaily(HeartType heart, int count)
    {
        if (Record is not { } data)
            return;
        switch (heart)
        {
            case HeartType.Life:
                data.rewardAdDaily = count;
                // The entry for the count just reached becomes the button's timer: count 1 takes
                // entry 0, count 2 takes entry 1, and 0 clears the timer. Past the end of the list
                // there is no entry to read, so the timer keeps its value.
                if (count <= videoRewardTime.Count)
                    RewardAdButton.VideoPlayTimer = count <= 0 ? 0 : videoRewardTime[count - 1];
                break;
            case HeartType.Stamina:
                data.rewardAdStaminaDaily = count;
                break;
            case HeartType.Disease:
                data.rewardAdDiseaseDaily = count;
                break;
        }
    }

    /// <summary>
    /// Going through SetRewardAdDaily also clears the Life timer; the record is not saved here.
    /// </summary>
    public static void InitRewardAdDailyAll()
    {
        foreach (var heart in HeartTypes)
            SetRewardAdDaily(heart, 0);
    }

    /// <summary>The videos watched towards the next reward.</summary>
    public static int GetHeartNum(HeartType heart) =>
        heart switch
        {
            HeartType.Life => Record?.rewardAdHeartNum,
            HeartType.Stamina => Record?.rewardAdStaminaNum,
            HeartType.Disease => Record?.rewardAdDiseaseNum,
            _ => null,
        } ?? 0;

    /// <summary>
    /// The null-conditional assignments do nothing without a record, and a type with no case is
    /// ignored.
    /// </summary>
    public static void SetHeartNum(HeartType heart, int count)
    {
        switch (heart)
        {
            case HeartType.Life:
                Record?.rewardAdHeartNum = count;
                break;
            case HeartType.Stamina:
                Record?.rewardAdStaminaNum = count;
                break;
            case HeartType.Disease:
                Record?.rewardAdDiseaseNum = count;
                break;
        }
    }

    /// <summary>
    /// The IsDefined check keeps a number outside the enum from indexing past the array: such a
    /// type reads as false, and the setter ignores it.
    /// </summary>
    public static bool GetHeartTypeItemGetFlag(HeartType heart) =>
        Enum.IsDefined(heart) && HeartTypeItemGetFlag[(int)heart];

    public static void SetHeartTypeItemGetFlag(HeartType heart, bool granting)
    {
        if (Enum.IsDefined(heart))
            HeartTypeItemGetFlag[(int)heart] = granting;
    }

    public static int GetRewardAdItemNum(HeartType heart) => heart == HeartType.Stamina ? RecoveryStaminaVideoValue : 0;

    private static bool RuleAllowsVideo(HeartType heart) =>
        GetRewardAdType(heart) switch
        {
            RewardAdType.AnyTime => true,
            RewardAdType.Daily => GetRewardAdDaily(heart) < GetRewardAdDailyDispNum(heart),
            RewardAdType.Start => GetRewardAdStart(heart),
            _ => false,
        };

    // The rules are read every frame, so each key is joined only once; by heart type, as a table keyed by pairs
    // would compare them with code compiled as the first frames run.
    private static string HeartKey(string name, HeartType heart)
    {
        // The enum member's name ends the key, as in RewardAdTypeKeyLife, so renaming a member
        // cuts it off from its stored settings.
        var keys = heartKeys[(int)heart] ??= [];
        return keys.TryGetValue(name, out string? key) ? key : keys[name] = name + heart;
    }
}
