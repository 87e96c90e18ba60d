/*
 * Turns the numbered rows of a settings reply into stored settings, run-only flags, catalogue
 * prices and video rules. ApplyRow offers each row to six switches, split by subject; an id has a
 * case in just one of them, and an unknown id passes through without effect. The columns are
 * general, so the same one may hold a price, a version or a yes/no number depending on the id. The
 * small parsers at the end decide whether unusable text rejects the row or keeps the present
 * value.
 */
using static PlumTide.Shop.BuyDiamondButton;
using Row = PlumTide.Shop.DiamondShop.ProductInfo.ProductData;

namespace PlumTide.Shop;

// What each numbered row of the server's settings means. content/server/settings.csv describes the columns.
public partial class DiamondShop
{
    /// <summary>A row reads its required numbers before it stores anything, so a bad one changes nothing.</summary>
    /// <exception cref="FormatException">A column that must hold a number does not.</exception>
    private static void ApplyRow(Row row)
    {
        // The order of these calls does not matter, because no id is handled by two of them. A new
        // id should keep to that, or a failure in the second handler would leave the row half
        // applied.
        ApplyFeatureRow(row);
        ApplyPriceRow(row);
        ApplyPetRow(row);
        ApplyOfferRow(row);
        ApplyAdvertRow(row);
        ApplyVideoRow(row);
    }

    private static void ApplyFeatureRow(Row row)
    {
        switch (row.id)
        {
            case 109:
                EventButtonActive = true;
                break;
            case 110:
                (WeeklyEventButtonActive, BattleEventButtonActive) = (row.volume == 0, row.priceJp == 0);
                break;
            case 111:
                (DifficultStageButtonActive, DifficultStageFree) = (true, row.volume != 0);
                break;
            case 112:
                // The volume is the lowest app version that gets the feature: 30 turns it on for
                // version 30 and up. With |=, a second row of this id can add to the first but not
                // undo it.
                VisitButtonActive |= row.volume <= Post.AppVerCode;
                break;
            case 117:
                ResultSocialFlag |= row.volume != 0;
                (ResultSocialURL, ResultSocialURLiOS) = (row.descriptionJp ?? "", row.description ?? "");
                break;
            case 119:
                FacebookFlag |= row.volume <= Post.AppVerCode;
                break;
            // The guard leaves both contact settings alone when the text is not a mail address.
            case 122 when Links.IsMailAddress(row.descriptionJp):
                (ContactManager.ContactFlag, ContactManager.MAIL_ADRESS) = (true, row.descriptionJp);
                break;
            // The columns run backwards here: volume goes to timer 3 and price to timer 1. The
            // whole right side is worked out before the first assignment, so a bad price leaves
            // all three timers as they were.
            case 129:
                (RouletTimer3, RouletTimer2, RouletTimer1) = (row.volume, row.priceJp, Required(row.price));
                break;
            case 131:
                InviteButtonFlag = true;
                break;
            case 140:
                LoginBonusItemString = row.descriptionJp ?? "";
                break;
            case 142:
                (RaceButtonActive, RaceDaily) = (row.priceJp <= Post.AppVerCode, row.volume);
                (RacePointEasy, RacePointNormal, RacePointHard) = (
                    row.price ?? "",
                    row.descriptionJp ?? "",
                    row.description ?? ""
                );
                break;
            case 149:
                CollectionGachaTime = row.volume;
                break;
            case 155:
                // Text that is not a number rejects the row, while a number below 1 only keeps the
                // present interval. This comes first so that a rejected row has not yet changed
                // the other review settings.
                ReviewOpenEverytimes = Divisor(Required(row.price)) ?? ReviewOpenEverytimes;
                (ReviewOpenID, ReviewOpenFirsttimes, ReviewOpenURL) = (
                    row.volume,
                    row.priceJp,
                    row.descriptionJp ?? ""
                );
                break;
        }
    }

    private static void ApplyPriceRow(Row row)
    {
        switch (row.id)
        {
            case 133:
                (StageUnlockDiamondNum, StageUnlockDiamond, StageUnlockSale) = (
                    row.volume,
                    row.priceJp == 0,
                    row.OnSale
                );
                UpdatePrice(ItemType.StagePlayUnlock, StageUnlockDiamondNum, true);
                break;
            case 134:
                (FreeStagePrice, FreeStageTime) = (row.volume, row.priceJp);
                // Zero means yes in both text columns: "0" gives diamonds or turns the free period
                // on, "1" does the opposite, and missing text keeps the stored choice.
                FreeStagePriceTypeDiamond = IsZero(row.price) ?? FreeStagePriceTypeDiamond;
                FreeStage = IsZero(row.descriptionJp) ?? FreeStage;
                break;
            case 143:
                (HeartPrice, HeartPriceTypeDiamond, HeartSale) = Reprice(row, ItemType.LifeUp);
                break;
            case 144:
                (HammerPrice, HammerPriceTypeDiamond, HammerSale) = Reprice(row, ItemType.HammerOne);
                break;
            case 145:
                (ShufflePrice, ShufflePriceTypeDiamond, ShuffleSale) = Reprice(row, ItemType.Shuffle);
                break;
            case 146:
                (ContinuePrice, ContinuePriceTypeDiamond, ContinueSale) = Reprice(row, ItemType.ContinueTicket);
                // The event ticket has no setting of its own and shares the continue price, so
                // only its catalogue entry is updated and the result is dropped.
                Reprice(row, ItemType.EventContinueTicket);
                break;
            case 152:
                (ColorHammerPrice, ColorHammerPriceTypeDiamond, ColorHammerSale) = Reprice(row, ItemType.ColorHammer);
                break;
        }
    }

    private static void ApplyPetRow(Row row)
    {
        switch (row.id)
        {
            // Seconds below 1 fail the guard and the row is ignored. Without a Record there is
            // nothing to set, and the row passes quietly.
            case 123 when Divisor(row.priceJp) is int seconds:
                Record?.staminaTime = seconds;
                break;
            // The volume answers two questions: 0 means diamonds with the automatic offer on, -1
            // means coins with the offer off, and any other number means coins with the offer on.
            case 124:
                (RecoveryStaminaPrice, RecoveryStaminaPriceTypeDiamond) = (row.priceJp, row.volume == 0);
                (RecoveryStaminaSale, RecoveryStaminaFlag) = (row.OnSale, row.volume != -1);
                UpdatePrice(ItemType.TrainingStamina, RecoveryStaminaPrice, RecoveryStaminaPriceTypeDiamond);
                break;
            case 125:
                StrokeCoinFlag = row.volume != 0;
                break;
            case 128:
                UpdatePrice(ItemType.CageSize, CageSizePrice = row.volume, true);
                break;
            case 135:
                (FreeStrokePrice, FreeStrokeTime) = (row.volume, row.priceJp);
                FreeStrokePriceTypeDiamond = IsZero(row.price) ?? FreeStrokePriceTypeDiamond;
                FreeStroke = IsZero(row.descriptionJp) ?? FreeStroke;
                break;
            case 136:
                MixTime = row.descriptionJp ?? "";
                // TryParse can succeed with NaN or infinity, for example on "1e39", which is too
                // large for a float. The finite check keeps such a value out of the preferences.
                if (float.TryParse(row.price, out float diamondsPerHour) && float.IsFinite(diamondsPerHour))
                    MixTimeMagni = diamondsPerHour;
                break;
            case 137:
                DressUpUnlockLevel = row.volume;
                break;
            case 138:
                (DressCapacityPrice, DressCapacityPriceTypeDiamond) = (row.volume, row.priceJp == 0);
                break;
            case 139:
                StaminaPlusSec = row.volume;
                break;
            case 141:
                (FeelingTime, DiseaseTime, FeelingExpAndCoinString) = (row.volume, row.priceJp, row.price ?? "");
                // These three are optional numbers kept in text columns. Each falls back to its
                // own stored value, so a row may change one and leave the others.
                FeelingRandomTime = Optional(row.spriteName) ?? FeelingRandomTime;
                MedicinePrice = Optional(row.descriptionJp) ?? MedicinePrice;
                MedicinePriceTypeDiamond = IsZero(row.description) ?? MedicinePriceTypeDiamond;
                break;
        }
    }

    private static void ApplyOfferRow(Row row)
    {
        switch (row.id)
        {
            // The ids follow the order of OfferWallPlace: 104 gives 2, which is StageSelect.
            // Reordering the enum would send these rows to other places.
            case >= 102 and <= 106:
                ShowOfferWall((OfferWallPlace)(row.id - 102), true, row.volume);
                break;
            case 107:
                (ItemPackNum, ItemPackPriceJp, ItemPackPriceEn) = (row.volume, row.priceJp, row.price ?? "");
                (ItemPackDesJp, ItemPackDesEn) = (row.descriptionJp ?? "", row.description ?? "");
                break;
            case 120:
                ShowOfferWall(OfferWallPlace.CoinShop, true, row.volume);
                break;
            case 150:
                (ShopOfferWall, ShopOfferWallTop) = (row.priceJp == 0, row.volume == 0);
                (ShopOfferWallJP, ShopOfferWallEN) = (row.descriptionJp ?? "", row.description ?? "");
                // The wall of the diamond shop's bar is shown or hidden with ShopOfferWall. A
                // price that is no number keeps the wall's present percentage.
                ShowOfferWall(OfferWallPlace.DiamondShopBar, ShopOfferWall, Optional(row.price));
                break;
            case 151:
                (FirstSaleTimer, FirstSaleStage) = (row.priceJp, Required(row.descriptionJp));
                break;
            case 153:
                (ABTest_Starter_Flag, ABTest_Starter_A, ABTest_Starter_B) = (
                    row.priceJp,
                    Required(row.price),
                    Required(row.descriptionJp)
                );
                break;
        }
    }

    private static void ApplyAdvertRow(Row row)
    {
        switch (row.id)
        {
            // Rows 108 and 113 both carry AdDispStage, and AdUserCheck decides which volume
            // counts. Row 113 stores AdUserNo before it makes that check.
            case 108 when !AdUserCheck:
                AdDispStage = row.volume;
                break;
            case 113:
                AdUserNo = row.priceJp;
                if (AdUserCheck)
                    AdDispStage = row.volume;
                break;
            case 114:
                (ResultFooterNormalPercentage, ResultFooterNormalNum) = (row.volume, row.priceJp);
                break;
            case 115:
                (ResultFooterAdPercentage, ResultFooterAdNum) = (row.volume, row.priceJp);
                break;
            case 121:
                (ResultHeaderPercentage, ResultHeaderNum) = (row.volume, row.priceJp);
                break;
            case 132:
                // Each region has its own column: Japan reads volume, Taiwan priceJp and the
                // others price. Only price is text and may be missing, in which case the banner
                // setting stays. A 0 shows the banner and any other number hides it.
                int? hidden = Global.country.ToLowerInvariant() switch
                {
                    "jp" => row.volume,
                    "tw" => row.priceJp,
                    _ => Optional(row.price),
                };
                if (hidden is not null)
                    BannerDisp = hidden == 0;
                if (Optional(row.descriptionJp) is int hiddenForBuyers)
                    BannerNoDispAdUser = hiddenForBuyers == 1;
                break;
            case 158:
                (InterStitialResult, InterStitialMove) = (row.volume, row.priceJp);
                break;
        }
    }

    private static void ApplyVideoRow(Row row)
    {
        switch (row.id)
        {
            case 118:
                // Zero leaves the daily limit alone, because row 127 sets it for life videos.
                SetVideoRule(HeartType.Life, row, videosPerDay: 0);
                break;
            case 127:
                // All waits are parsed before the old list is cleared, so a bad entry keeps the
                // old list. "60,120,300" gives three waits and a limit of four videos, as the last
                // one needs no wait after it. An empty text splits into one empty field and
                // rejects the row.
                int[] waits = Waits(row.price ?? "");
                videoRewardTime.Clear();
                foreach (int wait in waits)
                    videoRewardTime.Add(wait);
                SetRewardAdDailyDispNum(HeartType.Life, waits.Length + 1);
                break;
            case 147:
                SetVideoRule(HeartType.Stamina, row, row.priceJp);
                RecoveryStaminaVideoValue = Optional(row.productId) ?? RecoveryStaminaVideoValue;
                break;
            case 148:
                SetVideoRule(HeartType.Disease, row, row.priceJp);
                break;
            case 154:
                // The volume is both switch and condition: 0 or less turns the bonus off, and 2
                // turns it on with condition 2.
                VideoRewardBonusInterest = Required(row.price);
                (VideoRewardBonusOn, VideoRewardBonusCondition, VideoRewardBonusConditionValue) = (
                    row.volume > 0,
                    row.volume,
                    row.priceJp
                );
                (VideoRewardBonusDescription, VideoRewardBonusDescriptionJp) = (
                    row.description ?? "",
                    row.descriptionJp ?? ""
                );
                break;
        }
    }

    private static void SetVideoRule(HeartType heart, Row row, int videosPerDay)
    {
        // An int can be cast to an enum even when no member has that value, so it is checked
        // first: 0 to 3 are accepted and 7 keeps the present type. The two numbers below are
        // likewise set only when they are at least 1.
        if (Enum.IsDefined((RewardAdType)row.volume))
            SetRewardAdType(heart, (RewardAdType)row.volume);
        if (videosPerDay > 0)
            SetRewardAdDailyDispNum(heart, videosPerDay);
        if (Divisor(Optional(row.descriptionJp)) is int videosPerReward)
            SetRewardAdHeartMaxNum(heart, videosPerReward);
    }

    private static (int Price, bool InDiamonds, bool OnSale) Reprice(Row row, ItemType item)
    {
        // For these items volume is the price and priceJp only selects the currency, 0 being
        // diamonds. The catalogue is updated here, and the caller stores the returned values in
        // the item's own settings.
        UpdatePrice(item, row.volume, row.priceJp == 0);
        return (row.volume, row.priceJp == 0, row.OnSale);
    }

    private static void ShowOfferWall(OfferWallPlace place, bool show, int? secondWallPercent)
    {
        // The place serves as list index, which works because the list follows the enum and leaves
        // out only its last member. CatShopBar would be out of range.
        var wall = OfferWallAndRewardWallList[(int)place];
        (wall.show, wall.rewardWallPercentage) = (show, secondWallPercent ?? wall.rewardWallPercentage);
    }

    /// <summary>
    /// Null, empty or non-numeric text gives null, and so does a number too large for an int, such
    /// as "3000000000". Callers can thus tell a missing value from a real 0.
    /// </summary>
    private static int? Optional(string? text) => TryPerceInt(text, out int value) ? value : null;

    private static int Required(string? text) =>
        Optional(text) ?? throw new FormatException($"\"{text}\" is not a whole number.");

    /// <summary>
    /// Whole numbers between commas, every one of them required. A loop rather than a query over the numbers, which is
    /// compiled as the start's settings come in.
    /// </summary>
    private static int[] Waits(string list)
    {
        string[] fields = list.Split(',');
        var waits = new int[fields.Length];
        // A single bad field fails the whole list, so "60," is rejected for its empty second
        // field.
        for (int i = 0; i < fields.Length; i++)
            waits[i] = Required(fields[i]);
        return waits;
    }

    /// <summary>
    /// There are three outcomes: true for "0", false for another number and null for no number,
    /// which lets callers keep the stored value with ??.
    /// </summary>
    private static bool? IsZero(string? text) => Optional(text) is int value ? value == 0 : null;

    /// <summary>The game divides by some settings, which must not go below 1.</summary>
    private static int? Divisor(int? value) => value >= 1 ? value : null;
}
