namespace PlumTide.Stage;

/// <summary>Offers ways to go on, at most once a run, when the map opens with no life left.</summary>
public partial class NoLifeWindow
{
    private const string NoLifeFlagKey = nameof(NoLifeFlagKey);

    /// <summary>The window has been shown in this run.</summary>
    public static bool NoLifeFlag
    {
        get => Preferences.GetInt(NoLifeFlagKey) == 1;
        set => Preferences.SetInt(NoLifeFlagKey, value ? 1 : 0);
    }
}
