namespace PlumTide.Social;

/// <summary>One event. The numbered fields mean one thing for an endless board and another for a map.</summary>
public sealed class EventInfoDto
{
    public const int BestScore = 0;
    public const int MapEvent = 1;
    public const int Accumulated = 2;

    private const int LongestSide = 9;
    private const int ShortestSide = 3;
    private const int UsualSeconds = 60;
    private const int FewestColors = 3;
    private const int MostColors = 5;

    public int eventId;
    public string? eventName;
    public string? eventNameEn;

    /// <summary>How the event ranks; where there is a rival, the least score of a made-up one.</summary>
    public int rankingType02;

    /// <summary>The spread of a made-up rival's score, or the map's number.</summary>
    public int rankingType03;

    /// <summary>The board's height, or the map's stage table.</summary>
    public int eventState01 = LongestSide;

    /// <summary>The board's width, or the map's design.</summary>
    public int eventState02 = LongestSide;
    public int eventState03 = UsualSeconds;
    public int eventState04 = MostColors;
    public string? ttlStartDatetime;
    public string? ttlEndDatetime;
    public string? ttlStartDatetimeEn;
    public string? ttlEndDatetimeEn;
    public string? description01;
    public string? description02;
    public string? description03;
    public string? description01En;
    public string? description02En;
    public string? description03En;
    public int activeFlag;

    public string Name(bool japanese) => (japanese ? eventName : eventNameEn) ?? "";

    /// <summary>The endless board, with the usual value in place of any that is out of range.</summary>
    public (int Colors, int Seconds, int Height, int Width) Board()
    {
        var (height, width) = (Side(eventState01), Side(eventState02));
        if (height < ShortestSide && width < ShortestSide)
            height = width = ShortestSide;
        int colors = eventState04 is >= FewestColors and <= MostColors ? eventState04 : MostColors;
        return (colors, eventState03 > 1 ? eventState03 : UsualSeconds, height, width);

        static int Side(int cells) => cells is >= 1 and <= LongestSide ? cells : LongestSide;
    }

    /// <summary>The name, the period and the three sections. The server writes these in two languages only.</summary>
    public string HowTo(bool japanese) =>
        japanese
            ? $"{eventName}\n\n◆イベント期間:\n{ttlStartDatetime} ～ {ttlEndDatetime}\n\n"
                + Section("説明", description01)
                + Section("ルール", description02)
                + Section("注意事項", description03)
            : $"{eventNameEn}\n\nEvent period:\n{ttlStartDatetimeEn ?? ttlStartDatetime} ～ {ttlEndDatetimeEn ?? ttlEndDatetime}\n\n"
                + Section("Information", description01En)
                + Section("Rule", description02En)
                + Section("Notes", description03En);

    private static string Section(string heading, string? text) => text is null ? "\n\n" : $"◆{heading}:\n{text}\n\n";
}
