/*
 * Holds what a round is played with: static tuning values, and for each mode a price, prizes and
 * server variants. LoadGameInformarionPrizeAndPrize fills prices and prizes from the roulette
 * table, while LoadVariants asks the server and LoadSuccess sorts its answer by mode.
 * WheelGameFlag and PriceFlag report the two halves separately, and the game's button needs both.
 * Play picks one variant and passes it to Tune, which writes the static values that the round then
 * reads.
 */
using System.Globalization;
using Lumaris.Web.Json;
using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

// The modes: their prices and prizes, and the server's variants that tune a game.
public sealed partial class WheelGame
{
    private const int FirstGachaId = 101;

    /// <summary>The one switch of the whole game. Nothing turns it on.</summary>
    public static bool DispFlag;

    /// <summary>The variants are loaded.</summary>
    public static bool WheelGameFlag;

    /// <summary>Every mode has a price and prizes.</summary>
    public static bool PriceFlag;

    /// <summary>
    /// One entry per playable mode, indexed by GameMode. The roulette id and the variant category
    /// are both worked out from this index.
    /// </summary>
    public static readonly GameInformation[] GameInformationList = [new(), new(), new()];
    public static List<WheelTime> wheelTimeList = [];

    public static float PlayerSpeed = 800;
    /// <summary>
    /// The disc steers toward the smaller of the two powers, so raising one alone changes nothing.
    /// </summary>
    public static float WheelMaxPower = 50;
    public static float WheelMinPower = 50;
    /// <summary>
    /// The gain now in force, in power per second. A speed step may replace it, and the default
    /// below is what a later step returns to.
    /// </summary>
    public static float WheelAddRotaionPower = 22;
    public static float WheelAddRotaionPowerDefault = 22;
    public static int TargetNum = 2;
    public static int TargetPlayerNum = 10;
    public static float PlayerPosSpeed = 5;
    public static float SlowTimeScale = 0.1f;
    public static float SlowTime = 5;
    public static int BallScale = 35;
    public static int PlayerBallScale = 35;
    public static float PlayerOffsetY = 30;
    public static float PlayerPosY = 30;
    public static float WheelPos = 165;

    public enum GameMode
    {
        Easy,
        Normal,
        Hard,
        /// <summary>
        /// The number of modes, not a mode: as an index it lies one past the end of
        /// GameInformationList.
        /// </summary>
        Max,
    }

    /// <summary>The place of each value in a variant's <see cref="WebData.data"/>.</summary>
    public enum DataType
    {
        BallSpeed,
        WheelSpeed,
        WheelPlusSpeed,
        TargetNum,
        BallNum,
        StockSpeed,
        SlowTimeScale,
        SlowTime,
        TargetScale,
        BallScale,
        BallOffset,
        BallPos,
        WheelPos,
    }

    public static void LoadGameInformarionPrizeAndPrize(List<GachaTest.RouletteList> table)
    {
        if (!DispFlag)
            return;
        foreach (var (i, mode) in GameInformationList.Index())
        {
            // Ids 101, 102 and 103 belong to Easy, Normal and Hard.
            var rows = table.FindAll(row => row.gacca_id == FirstGachaId + i);
            // The price row carries the price in its weight, and the last such row wins. Without
            // one the price becomes -1, which IsPriced rejects.
            var price = rows.FindLast(row => row.IsPrice);
            (mode.price, mode.currency) = (price?.weight ?? -1, price?.Kind == Kind.Coin ? 1 : 0);
            // The price row must stay out of the prizes, or its weight would take part in the
            // draw.
            mode.roulette_list = rows.FindAll(row => !row.IsPrice);
        }
        PriceFlag = GameInformationList.All(mode => mode.IsPriced);
    }

    public static bool CheckInformation(GameMode mode) =>
        GameInformationList[(int)mode] is { IsPriced: true, wheel_game_list.Count: > 0 };

    /// <summary>Takes a variant's values. One that is missing or no number keeps what it was.</summary>
    public static void Tune(WebData variant)
    {
        // The position decides the meaning: "900__30" sets the ball speed to 900, leaves the wheel
        // speed alone and sets the gain to 30. The fields are static, so a value left alone may
        // come from the variant played before.
        foreach (var (i, text) in variant.data.Split('_').Index())
            if (Number(text) is { } value)
                Tune((DataType)i, value);
        // Steps are parted by "_" and their speed, time and gain by "&": "50&3&-1_120&2&-2" turns
        // at 50 for 3 seconds, then jumps to 120 for 2. A step needs three filled parts, at least
        // one a number, and the others count as 0. With no valid step the list is empty and the
        // disc keeps its plain wheel speed.
        wheelTimeList =
        [
            .. from step in variant.time.Split('_')
            let parts = step.Split('&')
            where parts.Length == 3 && !parts.Contains("") && parts.Any(part => Number(part) is not null)
            select new WheelTime(Number(parts[0]) ?? 0, Number(parts[1]) ?? 0, Number(parts[2]) ?? 0),
        ];
    }

    /// <summary>
    /// The invariant culture makes "0.1" read the same on a device set to a decimal comma. NaN and
    /// infinities count as no number.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;

    /// <summary>
    /// Whole-number settings lose their fraction, so 2.9 targets become 2. A position beyond the
    /// known ones falls to the last arm and sets nothing.
    /// </summary>
    private static void Tune(DataType type, float value) =>
        _ = type switch
        {
            DataType.BallSpeed => PlayerSpeed = value,
            DataType.WheelSpeed => WheelMaxPower = WheelMinPower = value,
            DataType.WheelPlusSpeed => WheelAddRotaionPower = WheelAddRotaionPowerDefault = value,
            DataType.TargetNum => TargetNum = (int)value,
            DataType.BallNum => TargetPlayerNum = (int)value,
            DataType.StockSpeed => PlayerPosSpeed = value,
            DataType.SlowTimeScale => SlowTimeScale = value,
            DataType.SlowTime => SlowTime = value,
            DataType.TargetScale => BallScale = (int)value,
            DataType.BallScale => PlayerBallScale = (int)value,
            DataType.BallOffset => PlayerOffsetY = value,
            DataType.BallPos => PlayerPosY = value,
            DataType.WheelPos => WheelPos = value,
            _ => value,
        };

    private static void LoadVariants()
    {
        // Lowered before the request, so the button stays hidden until LoadSuccess has variants to
        // offer.
        WheelGameFlag = false;
        GameApi.Send(URL.LoadWheelGameList, LoadSuccess, null);
    }

    private static void LoadSuccess(JsonOperation request)
    {
        if (
            request.GetJson<WebDataList>()?.wheel_game_list?.FindAll(row => row is not null)
            is not { Count: > 0 } variants
        )
            return;
        // Category 1 is Easy, 2 Normal and 3 Hard. A mode may end up with an empty list, and
        // CheckInformation then refuses that mode alone.
        foreach (var (i, mode) in GameInformationList.Index())
            mode.wheel_game_list = variants.FindAll(variant => variant.category == i + 1);
        WheelGameFlag = true;
    }

    /// <summary>A stretch of the disc's turning. A <paramref name="plusSpeed"/> of -1 is the usual gain, and -2 a jump to the speed.</summary>
    public readonly record struct WheelTime(float speed, float time, float plusSpeed);

    public sealed class WebDataList
    {
        public List<WebData>? wheel_game_list;
    }

    public sealed class WebData
    {
        public int id;

        /// <summary>The mode, from 1.</summary>
        public int category;
        public string data = "";
        public string time = "";
    }

    public sealed class GameInformation
    {
        public List<WebData> wheel_game_list = [];
        public List<GachaTest.RouletteList> roulette_list = [];
        public int price = -1;

        /// <summary>1 for coins, 0 for diamonds.</summary>
        public int currency;

        /// <summary>
        /// A price of 0 counts as priced; -1 means that no price row was found.
        /// </summary>
        public bool IsPriced => price >= 0 && roulette_list.Count > 0;
    }
}
