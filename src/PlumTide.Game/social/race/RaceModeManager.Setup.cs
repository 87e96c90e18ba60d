/*
 * Prepares a race in two steps. OnCreate counts the race, picks the points for the grade and sets
 * the strengths of the player and rivals; OnStart chooses the mode, draws a course and places the
 * hurdles, food and map icons. Both use the runners and controls made by Compose, so those must
 * exist first. The static grade in difficult selects the points and the rivals.
 */
using System.Globalization;

namespace PlumTide.Social;

// Entering a race: the day's count, the points at stake, the runners' strengths and the course.
public sealed partial class RaceModeManager
{
    /// <summary>
    /// An outfit with 250 speed points adds 2.5 to the base speed.
    /// </summary>
    private const float SpeedPointsPerStep = 100;
    private const float MapStart = -216;
    private const float MapEnd = 212;
    private const float FoodY = -8;

    /// <summary>
    /// Paired by index with foodPositionList: the draw uses this list's length, so a new course
    /// needs an entry in both.
    /// </summary>
    private static readonly int[] hurdlePositionList = [360, 1000, 1600];
    private static readonly int[] foodPositionList = [1500, 1800, 800];
    /// <summary>
    /// Rows are grades and columns are places, both counted from one: second place in grade 2 earns
    /// 16. The number of rows is also the highest grade OnCreate lets through.
    /// </summary>
    private static readonly int[][] standardPoints =
    [
        [15, 8, 3, 1],
        [30, 16, 6, 1],
        [45, 24, 9, 1],
    ];

    private int[] pointList = [];

    protected override void OnCreate()
    {
        BannerObject.Release();
        // Counted and saved on entry, so leaving in the middle still uses up a race.
        SaveData.instance.data.raceDaily++;
        SaveData.instance.Save();
        if (RaceEntry.RacesLeft == 0)
            retryButton.SetTone(Tone.Off);
        // The clamp keeps the grade a valid row: 0 becomes 1 and 5 becomes 3.
        pointList = ReadPoints(Math.Clamp(difficult, 1, standardPoints.Length));
        InitPlayer();
        InitRivals();
        MainManager.SetBGM(MainManager.BgmType.BgmBattle);
    }

    protected override void OnStart()
    {
        // CurrentMode is static and holds the last race's value until this line. The tutorial
        // shows until TutorialEnd stores a 1.
        CurrentMode = Preferences.GetInt(RaceTutorialKey) == 0 ? Mode.Tutorial : Mode.Ready;
        if (CurrentMode == Mode.Tutorial)
            raceTutorial.HelpOpen();

        int corseNum = Dice.Range(0, hurdlePositionList.Length);
        foreach (var runner in runners)
        {
            // Every runner has a hurdle and food of its own, all at the same X, so no lane is
            // favoured.
            runner.hurdleobj.XY = new(hurdlePositionList[corseNum], 0);
            runner.foodobj.XY = new(foodPositionList[corseNum], FoodY);
        }
        hurdlePositionobj.X = MapX(hurdlePositionList[corseNum]);
        foodPositionobj.X = MapX(foodPositionList[corseNum]);
        // Stops both cameras at 2900 - 240 = 2660, half a picture short of the finish.
        camera.cameraMaxposition = camera2.cameraMaxposition = Distance - TileWidth / 2;
    }

    /// <summary>
    /// Halfway, at 1450, the result is -216 + 0.5 * 428 = -2. Past the finish it stays at 212, so a
    /// pin cannot run off the map.
    /// </summary>
    private static float MapX(float x) => float.Lerp(MapStart, MapEnd, Math.Min(1, x / Distance));

    private static string Figures(int speed, int stamina, int gluttonous, int guts) =>
        $"{speed},{stamina},{gluttonous},{guts}";

    /// <summary>A setting that does not name four numbers gives way to the standard points.</summary>
    private static int[] ReadPoints(int grade)
    {
        string setting = grade switch
        {
            1 => DiamondShop.RacePointEasy,
            2 => DiamondShop.RacePointNormal,
            _ => DiamondShop.RacePointHard,
        };
        // NumberStyles.None takes digits only, so a sign, a space or an overflow fails and becomes
        // -1, which no valid part can produce.
        int[] points =
        [
            .. setting
                .Split('&')
                .Select(text => int.TryParse(text, NumberStyles.None, null, out int number) ? number : -1),
        ];
        // "15&8&3&1" is used as it stands; "15&8&3" and "15&x&3&1" fall back to the table. Extra
        // numbers are harmless if they parse.
        return points.Length >= Places && !points.Contains(-1) ? points : standardPoints[grade - 1];
    }

    private void InitPlayer()
    {
        if (SaveData.instance.WornRaceValues() is not { } outfit)
            return;
        playerHamster.runspeed.foundationspeed += outfit.speed / SpeedPointsPerStep;
        (playerHamster.gluttonous, playerHamster.guts) = (outfit.gluttonous, outfit.guts);
        // Raises the maximum first and then copies it, so the player starts with full stamina.
        playerHamster.staminaCurrent = playerHamster.staminaMAX += outfit.stamina;
        playerHamster.statusLabel.Text = Figures(outfit.speed, outfit.stamina, outfit.gluttonous, outfit.guts);
    }

    /// <summary>A rival takes only its speed and its dress from its row.</summary>
    private void InitRivals()
    {
        // Skips the player and pairs the rivals with rows in order. Zip ends with the shorter
        // side, so missing rows, or a null list, leave the remaining rivals as Course made them.
        foreach (
            var (rival, row) in runners
                .Skip(1)
                .Zip(SaveData.instance.oRMAccessMst.GetRaceMst_RivalList(difficult) ?? [])
        )
        {
            rival.rivalData = row;
            rival.runspeed.foundationspeed += row.speed / SpeedPointsPerStep;
            rival.statusLabel.Text = Figures(row.speed, row.stamina, row.gluttonous, row.guts);
        }
    }
}
