namespace PlumTide.Shell;

/// <summary>Remembers the one button of the header that a finger points at.</summary>
public sealed class FingerPrefs : Component
{
    public const string FingerPrefsKey = nameof(FingerPrefsKey);

    private static readonly string[] keys =
    [
        .. Enumerable.Range(0, (int)FingerType.Max + 1).Select(type => FingerPrefsKey + type),
    ];

    public enum FingerType
    {
        NormalEvent,
        WeeklyEvent,
        Difficlt,
        Visit,
        BattleEvent,
        GuildEvent,
        Max,
    }

    /// <summary>Makes this hint the only one; a number that names none switches all off.</summary>
    public static void SetFingerPrefsKey(int index)
    {
        for (int type = 0; type < (int)FingerType.Max; type++)
            Preferences.SetInt(keys[type], type == index ? 1 : 0);
    }

    public static void SetFingerPrefsKey(FingerType fingerType) => SetFingerPrefsKey((int)fingerType);

    public static void ClearAt(FingerType fingerType) => Preferences.SetInt(keys[(int)fingerType], 0);

    public static bool GetFingerPrefsKey(FingerType fingerType) => Preferences.GetInt(keys[(int)fingerType]) != 0;

    /// <summary>The number of the hint that is on, or that of <see cref="FingerType.Max"/>.</summary>
    public static int GetActiveFingerPrefsKey()
    {
        var type = FingerType.NormalEvent;
        while (type < FingerType.Max && !GetFingerPrefsKey(type))
            type++;
        return (int)type;
    }

    public void SetFingerPrefsKey(string index) => SetFingerPrefsKey(int.Parse(index));
}
