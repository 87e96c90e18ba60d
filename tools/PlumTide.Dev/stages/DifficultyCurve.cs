namespace PlumTide.Dev;

/// <summary>How often the bot is meant to win each stage, and with how many stars.</summary>
internal static class DifficultyCurve
{
    /// <summary>The stages up to this one teach the game, and have limits chosen by hand.</summary>
    public const int LastLesson = 15;

    public const double LessonRate = 0.85;

    /// <summary>No stage may be won less often than this.</summary>
    public const double Floor = 0.15;

    /// <summary>Of the wins, these shares reach two and three stars: 2.4 stars on average, as the play locks ask.</summary>
    public const double TwoStarShare = 0.89,
        ThreeStarShare = 0.52;

    private const double DebutRate = 0.88;

    /// <summary>Far enough above the floor that chance in the tuning does not carry a stage below it.</summary>
    private const double HardestAim = 0.36;
    private const double EasiestAim = 0.92;

    /// <summary>The later four event tables ask this much more on every third stage than the four that they repeat.</summary>
    private const double RepeatStep = 0.12;
    private const int FirstRepeat = 5;

    private static readonly (int Stage, double Rate)[] normalTrend =
    [
        (16, 0.75),
        (100, 0.64),
        (300, 0.52),
        (500, 0.43),
    ];
    private static readonly (int Stage, double Rate)[] eventTrend = [(1, 0.85), (50, 0.55)];

    /// <summary>By a stage's last digit. Every fifth stage is hard, and the one after it is a rest.</summary>
    private static readonly double[] wave = [-0.14, 0.17, 0.06, 0, -0.05, -0.11, 0.14, 0.04, -0.03, -0.08];

    public static double Aim(TableStage stage)
    {
        int number = stage.Number;
        if (stage.IsNormal && number <= LastLesson)
            return EasiestAim;
        if (stage.IsNormal && Array.Exists(Debut.All, debut => debut.Stage == number))
            return DebutRate;
        double rate = Math.Min(
            EasiestAim,
            Along(stage.IsNormal ? normalTrend : eventTrend, number) + wave[number % wave.Length]
        );
        bool tightened = stage.EventNumber >= FirstRepeat && number % 3 == 0;
        return Math.Max(HardestAim, tightened ? rate - RepeatStep : rate);
    }

    private static double Along((int Stage, double Rate)[] trend, int stage)
    {
        var (from, to) = trend.Zip(trend.Skip(1)).First(leg => stage <= leg.Second.Stage);
        return double.Lerp(from.Rate, to.Rate, (double)(stage - from.Stage) / (to.Stage - from.Stage));
    }
}
