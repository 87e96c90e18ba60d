/*
 * Keeps the goal panel in step with the board. InitMission wraps the board's counts and the colour
 * amounts in Goal objects, and UpdateMission then refreshes them, moves icons in and out of
 * missionList and colorMissionList, and places the two rows. These lists are more than display:
 * CheckClear declares a win only when both are empty, so they must follow the counts. The score
 * goal is listed in missionList too, but has its own spot on the panel, so counting and layout
 * pass over it.
 */
namespace PlumTide.Stage;

// The goal panel: a row of the board's own goals above a row of colours, and the score.
public partial class StageModeManager
{
    private const float layoutWidth = 86;
    private const float layoutTopPosY = -3;
    private const float layoutDownPosY = -22;
    private const float UpperRowY = 11;
    private const float CrowdedScale = 0.8f;

    /// <summary>The goals that are still open, in the order in which they opened. The score goal is among them.</summary>
    public readonly List<SceneObject> missionList = [];
    public readonly List<SceneObject> colorMissionList = [];

    /// <summary>How many blocks of each colour must be released.</summary>
    public readonly List<int> colorRestTotals = [];

    /// <summary>The score goal, which is also the first star; 0 for none.</summary>
    public int scoreStar1;
    public int scoreStar2;
    public int scoreStar3;

    private Goal[] boardGoals = [];
    private Goal[] colorGoals = [];
    private SceneObject missionRow = null!;
    private SceneObject colorMission = null!;
    private SceneObject targetScore = null!;
    private Label targetLabel = null!;
    private SceneObject goalsDone = null!;
    private SceneObject restScoreRoot = null!;
    private Counter restScoreLabel = null!;
    private SceneObject restScoreLabelBig = null!;
    private SceneObject scoreAppealParent = null!;
    private StarGauge starGauge = null!;

    /// <summary>The pictures of the goals that are still open.</summary>
    public IEnumerable<string> OpenGoalPictures =>
        boardGoals.Concat(colorGoals).Where(goal => goal.Refresh()).Select(goal => goal.Picture);

    private void InitMission()
    {
        var board = blockManager;
        // The enemy with the most life at this moment lends its picture, and the goal keeps it
        // however the board changes later.
        string enemyPicture =
            board.CellsByRow.Where(cell => cell.Kind.enemyFlag).MaxBy(cell => cell.Kind.lifePoint)?.sprite.Name
            ?? "block_23_1";
        // The functions read the board anew at each Refresh, so the board need not report its
        // changes here.
        boardGoals =
        [
            Goal.Remaining("block_8_1", () => board.clearBlockATotal),
            Goal.Remaining("block_9_1", () => board.clearBlockBTotal),
            Goal.Remaining("block_10_1", () => board.clearBlockCTotal),
            Goal.Remaining("stage_goal_ice", () => board.plateTotal),
            Goal.Remaining(enemyPicture, () => board.enemyTotal),
            Goal.Growing("block_35_3", () => (board.flowerCurrent, board.flowerNeed)),
            Goal.Growing("block_41_3_1", () => (board.colorflowerCurrent, board.colorflowerNeed)),
            Goal.Remaining("stage_goal_ribbon", () => board.ribbonTotal),
            Goal.Remaining("block_37_1", () => board.loopPlateTotal),
            Goal.Growing("stage_goal_clover", () => (board.cloverCurrent, board.cloverNeed)),
        ];
        var colors = Enumerable.Range(0, BlockManager.spriteNamesValue.Length);
        // Colours that are not in play get a 0 instead of being left out, so that an index means
        // the same colour here, in spriteNamesValue and in colorReleaseCountsValue. A goal of 0
        // never opens.
        colorRestTotals.AddRange(
            colors.Select(i => i < board.blockColorTotal ? RecordField(StageData.DataOffset.ReleaseColor1 + i) : 0)
        );
        colorGoals =
        [
            .. colors.Select(i =>
                Goal.Remaining(
                    BlockManager.spriteNamesValue[i],
                    () => colorRestTotals[i] - board.colorReleaseCountsValue[i]
                )
            ),
        ];
        missionRow.Add(boardGoals.Select(goal => goal.Icon));
        colorMission.Add(colorGoals.Select(goal => goal.Icon));
        targetLabel.Text = scoreStar1.ToString("N0");
    }

    private void UpdateMission()
    {
        UpdateGoals(boardGoals, missionList);
        UpdateGoals(colorGoals, colorMissionList);
        // Has to come before the icons are counted, because the count takes one off for an active
        // restScoreRoot.
        UpdateScoreGoal();

        int icons = missionList.Count - (restScoreRoot.ActiveSelf ? 1 : 0);
        bool twoRows = icons > 0 && colorMissionList.Count > 0;
        PlaceRow(missionRow, icons, twoRows ? UpperRowY : layoutTopPosY, twoRows);
        PlaceRow(colorMission, colorMissionList.Count, twoRows ? layoutDownPosY : layoutTopPosY, twoRows);
        bool noIcons = icons <= 0 && colorMissionList.Count == 0;
        // With the icons gone, the panel shows the target while the score is still short, and the
        // finished sign once that is reached too.
        targetScore.SetActive(noIcons && restScoreRoot.ActiveSelf);
        goalsDone.SetActive(noIcons && !restScoreRoot.ActiveSelf);
    }

    private static void PlaceRow(SceneObject row, int icons, float y, bool crowded)
    {
        // A row alone may grow to 1.1 and one of two to 0.8, but many icons shrink it further to
        // fit the panel. Max keeps an empty row from dividing by zero.
        float scale = Math.Min(
            crowded ? CrowdedScale : 1.1f,
            (GoalPanelWidth - 12) / (layoutWidth * Math.Max(1, icons))
        );
        // Icons start at the row's origin, so the row moves left by half its span: three at scale
        // 1.1 span 189.2, and the row goes to -94.6.
        row.At(-scale * layoutWidth * (icons - 1) / 2, y).Scaled(scale);
    }

    private void UpdateGoals(Goal[] goals, List<SceneObject> open)
    {
        foreach (var goal in goals)
        {
            // Refresh stands first so that the label is updated even when the goals are waived.
            bool isOpen = goal.Refresh() && !goalsWaived;
            // An icon is active exactly while it is listed, so acting on a change alone prevents
            // double entries. A goal whose count rises again reopens at the end of the row.
            if (isOpen == goal.Icon.ActiveSelf)
                continue;
            goal.Icon.SetActive(isOpen);
            if (isOpen)
                open.Add(goal.Icon);
            else
                open.Remove(goal.Icon);
            UpdateMissionLayout(open);
        }
    }

    private void UpdateMissionLayout(List<SceneObject> icons)
    {
        int place = 0;
        // The place advances only for icons that are laid out, so the score goal leaves no gap.
        foreach (var icon in icons)
            if (icon != restScoreRoot)
                icon.X = layoutWidth * place++;
    }

    private void UpdateScoreGoal()
    {
        // A scoreStar1 of 0 can't be above a score of 0 or more, so such a stage has no open score
        // goal.
        bool isOpen = score.currentValue < scoreStar1 && !goalsWaived;
        scoreAppealParent.SetActive(scoreStar1 > 0 && !resultFlag);
        restScoreLabelBig.SetActive(!isOpen);
        if (isOpen)
            restScoreLabel.Show(score.currentValue, scoreStar1);
        if (isOpen == restScoreRoot.ActiveSelf)
            return;
        restScoreRoot.SetActive(isOpen);
        if (isOpen)
            missionList.Add(restScoreRoot);
        else
            missionList.Remove(restScoreRoot);
    }

    private void InitStarGauge()
    {
        starGauge.Object.SetActive(!CheckEvent());
        starGauge.Init(scoreStar1, scoreStar2, scoreStar3);
    }

    private void UpdateStarGauge() => starGauge.Follow(score.currentValue);
}
