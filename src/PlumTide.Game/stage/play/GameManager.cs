namespace PlumTide.Stage;

/// <summary>The least that a puzzle needs round its board: a score, a clock, a pause menu and a result.</summary>
public partial class GameManager : Component
{
    public required BlockManager blockManager;
    public ResultWindow resultWindow = null!;
    public Label stageNoLabel = null!;
    public MessageWindow menuWindow = null!;
    public TimeGauge timeGauge = null!;
    public Score score = null!;
    public Effect effect = null!;

    /// <summary>The play has been won or lost.</summary>
    public bool resultFlag;

    private bool timeStopTemp = true;

    public void Init()
    {
        InitBlockManager();
        InitWindow();
        InitBlockReleaseBonus();
    }

    public void InitBlockManager() => blockManager.Init();

    /// <summary>Pauses the board and the clock. A rival does not wait, so a battle goes on.</summary>
    public void Stop()
    {
        if (StageModeManager.BattleFlag)
            return;
        timeStopTemp = timeGauge.stop;
        blockManager.stopFlag = timeGauge.stop = true;
    }

    public void StopFinish()
    {
        blockManager.stopFlag = false;
        timeGauge.stop = timeStopTemp;
    }

    protected override void OnEnable() => Init();

    protected override void OnStart() => Init();

    private void InitWindow()
    {
        resultWindow.InitOpenAnimation();
        stageNoLabel.Text =
            StageModeManager.BattleFlag || StageModeManager.GuildFlag ? ""
            : StageData.EndlessEventFlag ? LocalizationCustom.Get("header.event")
            : StageNumber.Title(WorldManager.GetStageNumber());
    }

    private void InitBlockReleaseBonus()
    {
        blockManager.blockReleaseFuncs.Remove(BlockReleaseBonus);
        blockManager.blockReleaseFuncs.Add(BlockReleaseBonus);
        score.currentValue = 0;
        timeGauge.stop = true;
    }

    private void BlockReleaseBonus()
    {
        score.currentValue += blockManager.releaseScore * blockManager.comboCount;
        if (!StageModeManager.BattleFlag)
            effect.TweenEffect(blockManager.comboCount);
        blockManager.BreakDoor(null, score.currentValue, LockDoor.LockType.Score);
    }
}
