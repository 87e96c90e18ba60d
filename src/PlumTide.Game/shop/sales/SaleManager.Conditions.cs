/*
 * Decides whether an offer may be shown to this player now. IsOffered checks version, scene,
 * earlier purchase, time left and the offer's two conditions, and Check uses it to find the first
 * offer that passes. CheckConditions turns a condition number and its threshold into a yes or no.
 * The four balance conditions go through Latch, which writes to Preferences, so asking once can
 * change later answers.
 */
namespace PlumTide.Shop;

// Who is shown which offer.
public partial class SaleManager
{
    private const string LatchKey = "sale_no_";

    /// <summary>
    /// Offers carry these as plain numbers, so the order is part of the data format. A member
    /// inserted in the middle would change the meaning of the conditions after it.
    /// </summary>
    public enum ConditionsType
    {
        None,
        LoginNum1,
        LoginNum2,
        LoginNum3,
        UserLevel,
        StageNo,
        NotPurchase,
        OnePurchase,
        MorePurchase,
        JPOnly,
        NotJPOnly,
        NotExtension,
        Extension,
        AnimalCapacity,
        PlayTime,
        TraningLevel,
        DiamondAndOver,
        CoinAndOver,
        DiamondAndFewer,
        CoinAndFewer,
        AdultBird,
        Max = 99,
    }

    private static bool InJapan => Global.country.Equals("jp", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A number without a case, None and Max included, counts as met. LoginNum1 wants exactly that
    /// many whole days since userInsertTime, while StageNo is met one entry early: 10 needs 9
    /// entries in stageStars.
    /// </summary>
    public static bool CheckConditions(int condition, int number, int id) =>
        (ConditionsType)condition switch
        {
            ConditionsType.LoginNum1 => (Store.serverNowTime - Store.userInsertTime).Days == number,
            ConditionsType.LoginNum2 => Data.totalLoginDay >= number,
            ConditionsType.LoginNum3 => Data.continueLoginTotal >= number,
            ConditionsType.UserLevel => Data.level >= number,
            ConditionsType.StageNo => Data.stageStars.Count >= number - 1,
            ConditionsType.NotPurchase => Data.isPurchase == 0,
            ConditionsType.OnePurchase => Data.isPurchase == 1,
            ConditionsType.MorePurchase => Data.isPurchase >= number,
            ConditionsType.JPOnly => InJapan,
            ConditionsType.NotJPOnly => !InJapan,
            ConditionsType.NotExtension => Data.cageExtension == 0,
            ConditionsType.Extension => Data.cageExtension >= 1,
            ConditionsType.AnimalCapacity => Data.catCapacityCurrent >= number,
            ConditionsType.PlayTime => Data.playTime >= number,
            ConditionsType.TraningLevel => TrainingLevelManager.ChangeLevelNum() >= number,
            ConditionsType.DiamondAndOver => Latch(id, Data.diamondPoint >= number),
            ConditionsType.CoinAndOver => Latch(id, Data.coinNum >= number),
            ConditionsType.DiamondAndFewer => Latch(id, Data.diamondPoint <= number),
            ConditionsType.CoinAndFewer => Latch(id, Data.coinNum <= number),
            ConditionsType.AdultBird => Store.oRMAccess.GetCatAdultNum() >= number,
            _ => true,
        };

    /// <summary>A balance has to fit only once, or buying diamonds for an offer would end it.</summary>
    private static bool Latch(int id, bool met)
    {
        // For DiamondAndFewer with 50, a balance of 30 stores the 1, and the answer stays true
        // after the balance has risen to 500.
        if (met)
            Preferences.SetInt(LatchKey + id, 1);
        return Preferences.GetInt(LatchKey + id) == 1;
    }

    /// <summary>
    /// The conditions come last so that an offer already ruled out by scene, purchase or time sets
    /// no latch. An offer without a row or without a started time passes those checks, because "is
    /// not" holds for null. With a sale_time above 0 the player's own time counts and end_time is
    /// not looked at.
    /// </summary>
    private static bool IsOffered(Mst_Sale offer) =>
        offer.need_ver <= Post.AppVerCode
        && (offer.scene != InCage || Scenes.ActiveName == SceneName.Cage)
        && (offer.scene != InStage || Scenes.ActiveName == SceneName.Stage)
        && RowOf(offer) is not ({ state08: 1 } or { state01: < 0 })
        && Store.GetSaleRestTime(offer.id) is not { restTime: < 1 }
        && (offer.sale_time > 0 || offer.end_time > Store.serverNowTime)
        && CheckConditions(offer.conditions_1, offer.conditions_1_num, offer.id)
        && CheckConditions(offer.conditions_2, offer.conditions_2_num, offer.id);
}
