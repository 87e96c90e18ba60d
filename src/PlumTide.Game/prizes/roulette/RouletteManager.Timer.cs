namespace PlumTide.Prizes;

public partial class RouletteManager
{
    public const string RouletteBonusCountKey = "RouletteBonusCountKey";
    public const string RouletteTimerKey = "RouletteTimerKey";

    /// <summary>Seconds until the next of the day's spins.</summary>
    public static float RouletteTimer;

    /// <summary>The spins left today.</summary>
    public static int RouletteBonusCount
    {
        get => Preferences.GetInt(RouletteBonusCountKey);
        set => Preferences.SetInt(RouletteBonusCountKey, value);
    }
}
