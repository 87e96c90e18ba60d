/*
 * Turns the calling property's name into a preference key, so that a property needs to give only a
 * fallback or a value. The compiler fills in the name through CallerMemberName, then Key looks it
 * up in the table of exceptions or joins it with "Key" and remembers the result. Renaming a
 * property that is not in the table therefore changes its key and leaves the stored value behind.
 * Even a read may add to the table, which is a plain Dictionary, so calls must not overlap on
 * several threads.
 */
using System.Runtime.CompilerServices;

namespace PlumTide.Shop;

/// <summary>Reads and writes the preference behind the calling property of <see cref="DiamondShop"/>.</summary>
internal static class StoredSetting
{
    // A key is the property's name followed by "Key", but for these, which players' preferences already hold as spelt.
    private static readonly Dictionary<string, string> keys = new()
    {
        [nameof(DiamondShop.FeelingExpAndCoinString)] = "FeelingExpAndCoinKey",
        [nameof(DiamondShop.MixTime)] = "MixTimeDefaultKey",
        [nameof(DiamondShop.LoginBonusItemString)] = "LoginBonusItemKey",
        [nameof(DiamondShop.RouletTimer1)] = " RouletTimer1Key",
        [nameof(DiamondShop.RouletTimer2)] = " RouletTime2rKey",
        [nameof(DiamondShop.RouletTimer3)] = " RouletTimer3Key",
        [nameof(DiamondShop.RacePointEasy)] = "RacePoint_Easy_Key",
        [nameof(DiamondShop.RacePointNormal)] = "RacePoint_Normal_Key",
        [nameof(DiamondShop.RacePointHard)] = "RacePoint_Hard_Key",
        [nameof(DiamondShop.InterStitialResult)] = "InterStitialResultPercentKey",
        [nameof(DiamondShop.InterStitialMove)] = "InterStitialMovePercentPercentKey",
        [nameof(DiamondShop.ABTest_Starter_A)] = "ABTest_Starter_A_Key",
        [nameof(DiamondShop.ABTest_Starter_B)] = "ABTest_Starter_B_Key",
        [nameof(DiamondShop.VideoRewardBonusOn)] = "VideoRewardBonusOnkey",
        [nameof(DiamondShop.VideoRewardBonusCondition)] = "VideoRewardBonusConditionkey",
        [nameof(DiamondShop.VideoRewardBonusConditionValue)] = "VideoRewardBonusConditionValuekey",
        [nameof(DiamondShop.VideoRewardBonusInterest)] = "VideoRewardBonusInterestkey",
        [nameof(DiamondShop.VideoRewardBonusParcentOn)] = "VideoRewardBonusParcentOnkey",
        [nameof(DiamondShop.VideoRewardBonusCount)] = "VideoRewardBonusCountkey",
        [nameof(DiamondShop.VideoRewardBonusDescription)] = "VideoRewardBonusDescriptionkey",
        [nameof(DiamondShop.VideoRewardBonusDescriptionJp)] = "VideoRewardBonusDescriptionJpkey",
        [nameof(DiamondShop.ReviewOpenID)] = "ReviewOpenIDkey",
        [nameof(DiamondShop.ReviewOpenFirsttimes)] = "RewordOpenFirsttimeskey",
        [nameof(DiamondShop.ReviewOpenEverytimes)] = "RewordOpenEverytimeskey",
        [nameof(DiamondShop.ReviewOpenURL)] = "ReviewOpenURLkey",
        [nameof(DiamondShop.ReviewEndID)] = "ReviewEndIDkey",
    };

    /// <summary>
    /// Has to be called straight from the property, as a helper in between would pass its own name;
    /// that is why Switch, Inverted and the bool Store hand the name on.
    /// </summary>
    public static int Int(int fallback, [CallerMemberName] string name = "") => Preferences.GetInt(Key(name), fallback);

    public static float Float(float fallback, [CallerMemberName] string name = "") =>
        Preferences.GetFloat(Key(name), fallback);

    /// <summary>
    /// Both parameters are strings, so a second argument given by position replaces the property's
    /// name.
    /// </summary>
    public static string Words(string fallback = "", [CallerMemberName] string name = "") =>
        Preferences.GetString(Key(name), fallback);

    /// <summary>A switch that is off until 1 is stored.</summary>
    public static bool Switch([CallerMemberName] string name = "") => Int(0, name) == 1;

    /// <summary>A switch that is on until something other than 0 is stored.</summary>
    public static bool Inverted([CallerMemberName] string name = "") => Int(0, name) == 0;

    public static void Store(int value, [CallerMemberName] string name = "") => Preferences.SetInt(Key(name), value);

    /// <summary>
    /// Writes the 1 or 0 that Switch and Inverted read. A stored 1 makes Switch true but Inverted
    /// false, so a property read with Inverted must store the opposite of its value.
    /// </summary>
    public static void Store(bool value, [CallerMemberName] string name = "") => Store(value ? 1 : 0, name);

    /// <summary>
    /// The argument's type picks the overload: 2f goes to SetFloat but 2 goes to SetInt, so a
    /// setting read with Float has to be given a float.
    /// </summary>
    public static void Store(float value, [CallerMemberName] string name = "") =>
        Preferences.SetFloat(Key(name), value);

    public static void Store(string value, [CallerMemberName] string name = "") =>
        Preferences.SetString(Key(name), value);

    /// <summary>
    /// BannerDisp, for example, becomes "BannerDispKey". The assignment both stores and returns the
    /// joined key, so later calls only look it up.
    /// </summary>
    private static string Key(string name) => keys.TryGetValue(name, out string? key) ? key : keys[name] = name + "Key";
}
