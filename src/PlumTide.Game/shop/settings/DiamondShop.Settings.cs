/*
 * Declares the settings that outlast a run, each a static property over the StoredSetting helpers.
 * A getter passes the default that holds until something is stored, and a setter writes at once.
 * The row handlers assign most of them from a server reply, and InitFlag reads the prices back to
 * fill the catalogue before any reply has come. The accessors pass no key, so check how
 * StoredSetting finds one before renaming a property.
 */
using static PlumTide.Shop.StoredSetting;

namespace PlumTide.Shop;

// What the server may tune. Each value stays in the preferences, so the last one received holds offline too.
public partial class DiamondShop
{
    /// <summary>
    /// Seven days joined by &amp;, each with currency, amount and two captions joined by _.
    /// "1_300_+200_+200" reads as 300 coins, since only currency 0 means diamonds. The blank
    /// captions are single spaces because SetLoginBonusList drops an entry that has an empty field.
    /// </summary>
    private const string DefaultLoginBonus =
        "1_100_ _ &1_100_ _ &1_100_ _ &1_100_ _ &1_100_ _ &1_100_ _ &1_300_+200_+200";

    // csharpier-ignore-start
    // Prices: each has its currency (diamonds, else coins) and may carry a sale mark.
    public static bool HeartSale { get => Switch(); set => Store(value); }
    /// <summary>
    /// Setting a price only stores it. The catalogue changes through UpdatePrice, which InitFlag
    /// and the row handlers call.
    /// </summary>
    public static int HeartPrice { get => Int(10); set => Store(value); }
    /// <summary>
    /// Stored the other way round: the setter writes the negated value and Inverted turns it back,
    /// so diamonds are kept as false. Getter and setter must change together, here and in the other
    /// inverted settings.
    /// </summary>
    public static bool HeartPriceTypeDiamond { get => Inverted(); set => Store(!value); }
    public static int HammerPrice { get => Int(8); set => Store(value); }
    public static bool HammerPriceTypeDiamond { get => Inverted(); set => Store(!value); }
    public static bool HammerSale { get => Switch(); set => Store(value); }
    public static int ColorHammerPrice { get => Int(20); set => Store(value); }
    public static bool ColorHammerPriceTypeDiamond { get => Inverted(); set => Store(!value); }
    public static bool ColorHammerSale { get => Switch(); set => Store(value); }
    public static int ShufflePrice { get => Int(5); set => Store(value); }
    public static bool ShufflePriceTypeDiamond { get => Inverted(); set => Store(!value); }
    public static bool ShuffleSale { get => Switch(); set => Store(value); }
    public static int ContinuePrice { get => Int(10); set => Store(value); }
    public static bool ContinuePriceTypeDiamond { get => Inverted(); set => Store(!value); }
    public static bool ContinueSale { get => Switch(); set => Store(value); }

    // The pet room. Times are in seconds.
    public static int RecoveryStaminaPrice { get => Int(8); set => Store(value); }
    public static bool RecoveryStaminaPriceTypeDiamond { get => Inverted(); set => Store(!value); }
    public static bool RecoveryStaminaSale { get => Switch(); set => Store(value); }
    /// <summary>
    /// Comes from the productId column of row 147, and stays as it is when that text is not a
    /// number.
    /// </summary>
    public static int RecoveryStaminaVideoValue { get => Int(10); set => Store(value); }
    public static int StaminaPlusSec { get => Int(1); set => Store(value); }
    public static int DressUpUnlockLevel { get => Int(10); set => Store(value); }
    public static int DressCapacityPrice { get => Int(10); set => Store(value); }
    public static bool DressCapacityPriceTypeDiamond { get => Inverted(); set => Store(!value); }
    public static int MedicinePrice { get => Int(3); set => Store(value); }
    public static bool MedicinePriceTypeDiamond { get => Inverted(); set => Store(!value); }
    public static int FeelingTime { get => Int(3600); set => Store(value); }
    /// <summary>
    /// The default of 432000 seconds is five days.
    /// </summary>
    public static int DiseaseTime { get => Int(432000); set => Store(value); }
    public static int FeelingRandomTime { get => Int(600); set => Store(value); }
    /// <summary>
    /// Experience, then coins, joined by _. FeelingExpAndCoin splits it at each read, and a missing
    /// or unreadable half counts as 0: "5" gives 5 experience and no coins.
    /// </summary>
    public static string FeelingExpAndCoinString { get => Words("1_1"); set => Store(value); }
    /// <summary>
    /// Choices of hours and percent; the default starts with 8 hours at 100 percent. Their order
    /// matters, because GetMixTime picks by position: index 1 gives 4 hours at 50, and an index
    /// past the end gives zeros.
    /// </summary>
    public static string MixTime { get => Words("8_100&4_50&2_20&1_10"); set => Store(value); }
    public static float MixTimeMagni { get => Float(1); set => Store(value); }
    public static int CageSizePrice { get => Int(15); set => Store(value); }

    // Periods of free play and free stroking, and opening a stage lock.
    public static bool FreeStage { get => Inverted(); set => Store(!value); }
    public static int FreeStageTime { get => Int(3600); set => Store(value); }
    public static int FreeStagePrice { get => Int(30); set => Store(value); }
    public static bool FreeStagePriceTypeDiamond { get => Inverted(); set => Store(!value); }
    public static bool FreeStroke { get => Inverted(); set => Store(!value); }
    public static int FreeStrokeTime { get => Int(120); set => Store(value); }
    public static int FreeStrokePrice { get => Int(30); set => Store(value); }
    public static bool FreeStrokePriceTypeDiamond { get => Inverted(); set => Store(!value); }
    /// <summary>
    /// Both InitFlag and row 133 enter this in the catalogue as a price in diamonds, without
    /// consulting StageUnlockDiamond.
    /// </summary>
    public static int StageUnlockDiamondNum { get => Int(10); set => Store(value); }
    public static bool StageUnlockDiamond { get => Inverted(); set => Store(!value); }
    public static bool StageUnlockSale { get => Switch(); set => Store(value); }

    // Prizes and the race.
    public static int CollectionGachaTime { get => Int(0); set => Store(value); }
    /// <summary>
    /// Storing a new text does not rebuild LoginBonusItemList; SetLoginBonusList has to run
    /// afterwards.
    /// </summary>
    public static string LoginBonusItemString { get => Words(DefaultLoginBonus); set => Store(value); }
    /// <summary>
    /// The defaults are one hour for the first two timers and three hours for the third. Row 129
    /// replaces all three together.
    /// </summary>
    public static int RouletTimer1 { get => Int(3600); set => Store(value); }
    public static int RouletTimer2 { get => Int(3600); set => Store(value); }
    public static int RouletTimer3 { get => Int(10800); set => Store(value); }
    public static int RaceDaily { get => Int(3); set => Store(value); }
    /// <summary>
    /// The race points are lists joined by &amp;. Row 142 replaces all three, and a missing column
    /// stores an empty text rather than bringing back the default.
    /// </summary>
    public static string RacePointEasy { get => Words("15&8&3&1"); set => Store(value); }
    public static string RacePointNormal { get => Words("30&16&6&1"); set => Store(value); }
    public static string RacePointHard { get => Words("45&24&9&1"); set => Store(value); }

    // Adverts and the offer wall. The two interstitial settings are chances in percent.
    public static int AdDispStage { get => Int(99999); set => Store(value); }
    /// <summary>
    /// Unlike its neighbours, this does not carry over from the last reply: InitFlag writes -1 on
    /// the first load and on each successful reply, and row 113 has to set it again.
    /// </summary>
    public static int AdUserNo { get => Int(-1); set => Store(value); }
    public static int InterStitialResult { get => Int(25); set => Store(value); }
    public static int InterStitialMove { get => Int(15); set => Store(value); }
    public static bool ShopOfferWall { get => Switch(); set => Store(value); }
    /// <summary>
    /// Row 150 sends 0 for yes to both wall switches, but this one is stored negated and
    /// ShopOfferWall is stored as it is.
    /// </summary>
    public static bool ShopOfferWallTop { get => Inverted(); set => Store(!value); }
    public static string ShopOfferWallJP { get => Words("FREE"); set => Store(value); }
    public static string ShopOfferWallEN { get => Words("FREE"); set => Store(value); }

    // The starter pack, and the variants of its test.
    public static int FirstSaleTimer { get => Int(86400); set => Store(value); }
    public static int FirstSaleStage { get => Int(10); set => Store(value); }
    /// <summary>
    /// Row 153 sets the flag and both variants together; if either variant is not a number, none of
    /// the three changes.
    /// </summary>
    public static int ABTest_Starter_Flag { get => Int(0); set => Store(value); }
    public static int ABTest_Starter_A { get => Int(0); set => Store(value); }
    public static int ABTest_Starter_B { get => Int(1); set => Store(value); }

    // The video that raises a stage's coins. Condition 1 counts results, 2 draws a chance; the interest is in percent.
    public static bool VideoRewardBonusOn { get => Switch(); set => Store(value); }
    /// <summary>
    /// Row 154 takes this from the same column that turns the bonus on, so a row that turns it off
    /// also stores its 0 or negative number here.
    /// </summary>
    public static int VideoRewardBonusCondition { get => Int(1); set => Store(value); }
    public static int VideoRewardBonusConditionValue { get => Int(5); set => Store(value); }
    public static int VideoRewardBonusInterest { get => Int(10); set => Store(value); }
    public static bool VideoRewardBonusParcentOn { get => Switch(); set => Store(value); }
    /// <summary>
    /// Neither this nor VideoRewardBonusParcentOn is written by a settings row, so a server reply
    /// leaves both alone.
    /// </summary>
    public static int VideoRewardBonusCount { get => Int(0); set => Store(value); }
    public static string VideoRewardBonusDescription { get => Words(); set => Store(value); }
    public static string VideoRewardBonusDescriptionJp { get => Words(); set => Store(value); }

    // The prompt for a review: its campaign, and the training levels at which it comes.
    public static int ReviewOpenID { get => Int(1); set => Store(value); }
    public static int ReviewOpenFirsttimes { get => Int(3); set => Store(value); }
    /// <summary>
    /// Row 155 stores only values of 1 or more here, because the game divides by it.
    /// </summary>
    public static int ReviewOpenEverytimes { get => Int(3); set => Store(value); }
    public static string ReviewOpenURL { get => Words(); set => Store(value); }
    /// <summary>
    /// No settings row writes this one; a reply changes only the ReviewOpen values.
    /// </summary>
    public static int ReviewEndID { get => Int(0); set => Store(value); }
    // csharpier-ignore-end
}
