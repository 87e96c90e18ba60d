using System.Globalization;

namespace PlumTide.Stage;

/// <summary>
/// How a stage's number is written wherever the player reads it, in the ready window, on the tag over the board and
/// in the pause menu, so that the three agree in every language.
/// </summary>
public static class StageNumber
{
    public static string Title(int stage) =>
        string.Format(LocalizationCustom.Get("stage.number"), stage.ToString(CultureInfo.InvariantCulture));
}
