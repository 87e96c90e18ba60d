namespace PlumTide.Shell;

public partial class MainManager
{
    /// <summary>Seconds after which the blocker lowers itself, so that a forgotten one cannot lock the game.</summary>
    public const float DisplayFillterTime = 3;

    public SceneObject? displayFillter;
    private float displayFillterTimer;

    /// <summary>Raises or lowers the sheet that swallows every touch.</summary>
    public bool DisplayFillter
    {
        get => displayFillter is { ActiveSelf: true };
        set
        {
            if (!displayFillter.Exists())
                return;
            displayFillter.SetActive(value);
            displayFillterTimer = value ? DisplayFillterTime : 0;
        }
    }

    private void UpdateDisplayFillter(float seconds)
    {
        if (displayFillterTimer > 0 && (displayFillterTimer -= seconds) <= 0)
            DisplayFillter = false;
    }
}
