/*
 * Shows a stage's goals as a short banner at the start of play. Open gathers the goal lines from
 * StageModeManager and its board, sizes the panel to the text, adds the goal pictures and opens
 * the window; OnUpdate closes it when the time is up. The board's totals, the score goal, the time
 * and the colour amounts must be set before Open is called, since it reads them just once. It
 * stays closed in an endless event, where a lesson is due, or with no goals to tell.
 */
namespace PlumTide.Stage;

/// <summary>Says what a stage asks for, during its first two seconds.</summary>
public sealed class MissionWindow : Component
{
    private const float closeTime = 2;
    private const float HeightPerBreak = 15;
    private const float LeastHeight = 200;
    private const float PicturesDepth = 68;
    private const float WordsDepth = 100;
    private const float BottomRoom = 18;

    /// <summary>Every goal that a stage can ask for, with a blank line between each two.</summary>
    private const int MostLines = 21;

    /// <summary>The first play of these stages shows a lesson instead.</summary>
    private static readonly int[] TutorialStageList = [1, 2, 3, 4, 5, 6, 7, 8, 10, 15, 37, 336, 378, 403];
    private static readonly int[] TutorialDifficultStageList = [1];

    public required StageModeManager stageModeManager;
    public MessageWindow window = null!;

    private Sprite backGround = null!;
    private SceneObject head = null!;
    private SceneObject pictures = null!;
    private float timer;

    public void Open()
    {
        if (StageData.EndlessEventFlag || ShowsLesson())
            return;
        string[] goals = [.. Goals()];
        if (goals.Length == 0)
            return;
        window.text = string.Join("\n\n", goals);
        // Line breaks set the height: three goals are joined by two blank lines, which is four
        // breaks, so the panel is 200 + 4 * 15 = 260 high and the head stands at 130.
        backGround.Height = LeastHeight + HeightPerBreak * window.text.Count(letter => letter == '\n');
        head.Y = backGround.Height / 2;

        // The goals take the room under their pictures, in smaller letters where there are many.
        var words = window.textMesh!;
        (float top, float bottom) = (head.Y - WordsDepth, BottomRoom - head.Y);
        // At a height of 260 the words run from 30 down to -112, so they are 142 high. Their
        // middle stays at -41 for any height, because the head's position cancels out.
        words.Height = top - bottom;
        words.Object.Y = (top + bottom) / 2;
        // The score goal is not among OpenGoalPictures, so a stage that asks for nothing but a
        // score gets the star.
        pictures
            .At(0, head.Y - PicturesDepth)
            .Add(
                Row(
                    8,
                    stageModeManager
                        .OpenGoalPictures.DefaultIfEmpty("star_2")
                        .Take(6)
                        .Select(picture => Icon(picture, 52))
                )
            );
        MainManager.PlaySound(MainManager.SoundType.Mission);
        timer = 0;
        window.Open();
    }

    protected override void Compose()
    {
        var face = Node(
            "Mission",
            Picture("ui_panel", 440, LeastHeight).Keep(out backGround),
            Node("Pictures").Keep(out pictures),
            Text(size: 21, width: 400, lines: MostLines).At(0, -36).Keep(out Label words),
            Node(
                    "Head",
                    Ribbon("stage.mission", 260),
                    CatManager.PetIcon(1).Cheering().At(-170, 24).Scaled(-0.72f, 0.72f),
                    CatManager.PetIcon(2).Cheering().At(170, 24).Scaled(0.72f)
                )
                .Keep(out head)
        );
        Object.Add(StageKit.Sign("Sign", face, MessageWindow.TweenType.Slide_Left).Keep(out window));
        window.textMesh = words;
    }

    protected override void OnUpdate()
    {
        // The timer also runs while the window is closed, which is why Open sets it back to 0.
        if ((timer += Clock.DeltaTime) >= closeTime && window.openFlag)
            window.Close();
    }

    private static bool ShowsLesson()
    {
        int stage = WorldManager.GetStageNumber();
        // A lesson is due while fewer stages have stars than the stage's number: at stage 5, a
        // count of 4 shows the lesson and a count of 5 the goals.
        return TutorialStageList.Contains(stage) && WorldManager.GetStageStarsCount(WorldManager.Mode.Normal) < stage
            || TutorialDifficultStageList.Contains(stage)
                && WorldManager.GetStageStarsCount(WorldManager.Mode.Difficult) < stage;
    }

    /// <summary>
    /// Colours share one line through their sum, which stays 0 until InitMission has filled
    /// colorRestTotals.
    /// </summary>
    private IEnumerable<string> Goals()
    {
        var board = stageModeManager.blockManager;
        (int Amount, string Key)[] goals =
        [
            (board.plateTotal, "366"),
            // Treasures still to bring down, whether or not one stands on the board yet.
            (board.clearBlockATotal, "367"),
            (board.enemyTotal, "368"),
            (board.flowerNeed, "369"),
            (board.colorflowerNeed, "808"),
            (board.ribbonTotal, "370"),
            (board.loopPlateTotal, "371"),
            (board.cloverNeed, "667"),
            (stageModeManager.colorRestTotals.Sum(), "372"),
            (stageModeManager.scoreStar1, "373"),
        ];
        foreach (var goal in goals.Where(goal => goal.Amount > 0))
            yield return LocalizationCustom.Get(goal.Key);
        if (stageModeManager.timeGauge.maxTime > 0)
            yield return "[FF0000]" + LocalizationCustom.Get("374");
    }
}
