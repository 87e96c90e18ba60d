/*
 * Lists the trophies and tells which are earned. All joins one ladder of rising marks for each
 * figure, and IsEarned compares a mark with the save data each time, so no earned state is stored.
 */
namespace PlumTide.Social;

/// <summary>A mark that one of the player's figures may reach.</summary>
public sealed record Trophy(Trophy.Figure Kind, int Mark, string Sprite)
{
    private const int SecondsPerHour = 3600;

    public enum Figure
    {
        Hours,
        Logins,
        Stages,
    }

    /// <summary>
    /// Also the order on the page. A mark's position gives its sprite number, so inserting one
    /// shifts the sprites of all later marks in that ladder.
    /// </summary>
    public static IReadOnlyList<Trophy> All { get; } =
    [
        .. Ladder(Figure.Hours, 1, 3, 5, 7, 10, 15, 20, 30, 40, 50, 60, 75, 100, 150, 300),
        .. Ladder(Figure.Logins, 3, 5, 10, 20, 30, 50, 100, 150, 200, 300, 400, 500, 600, 750, 1000),
        .. Ladder(Figure.Stages, 3, 5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 100, 110, 120, 150),
    ];

    public string Title => LocalizationCustom.Format($"trophy.{Kind}", LocalizationCustom.LocalizeType.Normal, Mark);

    /// <summary>
    /// Reaching the mark is enough: 3600 seconds of play earn the 1 hour trophy, 3599 do not.
    /// </summary>
    public bool IsEarned(SaveData.Data data) =>
        Mark
        <= Kind switch
        {
            Figure.Hours => data.playTime / SecondsPerHour,
            Figure.Logins => data.loginTotal,
            _ => data.stageStars.Count,
        };

    /// <summary>
    /// The second mark of Hours, 3, gets the sprite "trophy_hours_2".
    /// </summary>
    private static IEnumerable<Trophy> Ladder(Figure kind, params int[] marks) =>
        marks.Select((mark, rung) => new Trophy(kind, mark, $"trophy_{kind.ToString().ToLowerInvariant()}_{rung + 1}"));
}
