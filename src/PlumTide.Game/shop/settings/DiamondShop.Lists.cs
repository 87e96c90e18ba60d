namespace PlumTide.Shop;

// The settings that pack several values into one text.
public partial class DiamondShop
{
    public static readonly List<MagniTime> magniTimeList = [];
    public static readonly List<LoginBonusItem> LoginBonusItemList = [];

    /// <summary>The reward for a satisfied wish.</summary>
    public static ExpAndCoin FeelingExpAndCoin
    {
        get
        {
            TryPair(FeelingExpAndCoinString.Split('_'), out int exp, out int coin);
            return new ExpAndCoin(exp, coin);
        }
    }

    public static bool TryPerceInt(string? text, out int value) => int.TryParse(text, out value);

    /// <summary>Rebuilds <see cref="magniTimeList"/> and gives one of its choices, or zeros.</summary>
    public static void GetMixTime(int index, out int time, out int magni)
    {
        magniTimeList.Clear();
        foreach (string[] fields in Entries(MixTime, width: 2))
            if (TryPair(fields, out int hours, out int percent))
                magniTimeList.Add(new MagniTime(hours, percent));
        (time, magni) = magniTimeList.ElementAtOrDefault(index) ?? new MagniTime(0, 0);
    }

    public static void SetLoginBonusList()
    {
        LoginBonusItemList.Clear();
        foreach (string[] fields in Entries(LoginBonusItemString, width: 4))
            if (TryPair(fields, out int currency, out int amount))
                LoginBonusItemList.Add(new LoginBonusItem(currency == 0, amount, fields[2], fields[3]));
    }

    private static IEnumerable<string[]> Entries(string text, int width) =>
        text.Split('&')
            .Select(entry => entry.Split('_'))
            .Where(fields => fields.Length >= width && !fields.Take(width).Contains(""));

    /// <summary>Reads the first two fields. One number is enough: the other then counts as 0.</summary>
    private static bool TryPair(string[] fields, out int first, out int second) =>
        TryPerceInt(fields[0], out first) | TryPerceInt(fields.ElementAtOrDefault(1), out second);
}
