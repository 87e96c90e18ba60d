namespace PlumTide.Harness;

/// <summary>A scene of nothing but a board. It keeps the score and counts the swaps, and never ends.</summary>
[Scene(nameof(BareBoard))]
public sealed class BareBoard : Component, IBoardOwner
{
    public BlockManager Board = null!;

    public int Score { get; private set; }

    public int Swaps { get; private set; }

    /// <summary>Moves given by boosters, less those taken by time bombs.</summary>
    public int ExtraMoves { get; private set; }

    public float BonusTime { get; private set; }

    /// <summary>Each wave's own score, before its combo bonus.</summary>
    public List<int> Waves { get; } = [];

    public bool IsOver => false;

    /// <summary>Loads the scene with the stage that the world manager names.</summary>
    public static BareBoard Open(GameRun game)
    {
        Scenes.Load(nameof(BareBoard));
        game.Step();
        return game.Find<BareBoard>();
    }

    /// <summary>Loads the scene with a stage of no table.</summary>
    public static BareBoard Open(GameRun game, StageRecord stage)
    {
        StageModeManager.TryFlag = true;
        StageData.TryStageData = stage.ToFields();
        return Open(game);
    }

    public void Stop() => Board.stopFlag = true;

    public void StopFinish() => Board.stopFlag = false;

    public void AddBoosterMoves() => ExtraMoves += 3;

    public void AddBonusTime(float seconds) => BonusTime += seconds;

    protected override void Compose()
    {
        Object.Add(
            new SceneObject("Sea").With(
                new Solid
                {
                    Size = Screen.Size,
                    Color = Color.Hex(0x37A9D6),
                    Depth = BoardDepth.Frame - 1,
                }
            ),
            new SceneObject("Moves").At(-190, 350).Keep(out var movesCounter),
            BlockManager.Build(out Board)
        );
        Board.stageModeManager = this;
        Board.restTouch = movesCounter;
        Board.swapSuccessCallMethodList.Add(new CallMethod(Object, nameof(CountSwap), ""));
        Board.restTouchTimeBombCallMethodList.Add(new CallMethod(Object, nameof(LoseMoves), ""));
        Board.blockReleaseFuncs.Add(ScoreWave);
    }

    private void CountSwap() => Swaps++;

    private void LoseMoves(string count) => ExtraMoves -= int.Parse(count);

    private void ScoreWave()
    {
        Waves.Add(Board.releaseScore);
        Score += Board.releaseScore * Board.comboCount;
        Board.BreakDoor(null, Score, LockDoor.LockType.Score);
    }
}
