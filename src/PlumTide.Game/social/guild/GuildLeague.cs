/*
 * Shows the cups in a row, marks the one in cupId and counts down to the next Monday. Compose
 * reads cupId for the prizes, which are those of the cup after it, and OnEnable reads it for the
 * name and the marked frame, so it has to be set before the page is composed. OnUpdate works out
 * the time left afresh from the clock.
 */
using static PlumTide.Foundation.LocalizationCustom;

namespace PlumTide.Social;

/// <summary>The league page: five cups and the time to the week's end. No league runs yet, so nothing leads here.</summary>
public sealed class GuildLeague : Component
{
    private const int FirstCupText = 135;
    private const int DaysInWeek = 7;

    public CupType cupId = CupType.Wood;
    public Color cupSelectColor = Theme.Gold;

    private readonly List<Sprite> cupFrameList = [];
    private Label cupNameLabel = null!;
    private Readout cupTimeLabel = null!;

    public enum CupType
    {
        Wood = 1,
        Iron,
        Copper,
        Silver,
        Gold,
    }

    public static string SpriteOf(CupType cup) =>
        Enum.IsDefined(cup) ? $"trophy_{cup.ToString().ToLowerInvariant()}" : "";

    /// <summary>
    /// The names are consecutive texts: Wood is 135 + 1 - 1 = 135, and Gold is 139. A value outside
    /// the enum gives no name.
    /// </summary>
    public string GetCupName() => Enum.IsDefined(cupId) ? Get($"{FirstCupText + (int)cupId - 1}") : "";

    protected override void Compose() =>
        Object.Add(
            Column(
                Row(6, Enum.GetValues<CupType>().Select(Frame)),
                Text(size: 26).Keep(out cupNameLabel),
                Text(size: 17).With(cupTimeLabel = new Readout()),
                Node("Prizes", new PrizeInfo { cupId = cupId + 1 })
            )
        );

    protected override void OnEnable()
    {
        cupNameLabel.Text = GetCupName();
        // The frames are collected in enum order and the cups count from 1, so frame i stands for
        // cup i + 1.
        for (int i = 0; i < cupFrameList.Count; i++)
            cupFrameList[i].Color = i + 1 == (int)cupId ? cupSelectColor : Color.White;
    }

    protected override void OnUpdate()
    {
        var now = Clock.Now;
        // The coming Monday at midnight is 1 to 7 days after today's date: Sunday (0) gives 0 + 1,
        // Saturday (6) gives 1 + 1, and Monday (1) gives 6 + 1, so that a new week starts at seven
        // days and not at zero.
        var monday = now.Date.AddDays((DaysInWeek - (int)now.DayOfWeek) % DaysInWeek + 1);
        cupTimeLabel.Show(TimeLeft, (long)(monday - now).TotalSeconds);
    }

    private static string TimeLeft(long seconds, long _)
    {
        var left = TimeSpan.FromSeconds(seconds);
        return $"{Get("142")}:{left.Days}{Get("143")} {left.Hours}{Get("254")} {left.Minutes}{Get("269")} {left.Seconds}{Get("144")}";
    }

    private SceneObject Frame(CupType cup) => Card(70, 80, Icon(SpriteOf(cup), 62)).Set<Sprite>(cupFrameList.Add);
}
