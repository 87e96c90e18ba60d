/*
 * Each round goes through three phases: lives are topped up, the stage is started, and one swap
 * wins it. Next moves between them, and Holding reads the phase to say which figures may move, so
 * the phase must change before the deed that moves them.
 */
namespace PlumTide.Dev;

/// <summary>Wins a stage with its first move again and again, so that kills fall while its result pays.</summary>
internal sealed class ResultAct : KillAct
{
    private const string Wall = "gggggggg";
    private const string Floor = "g000000g";

    private static readonly StageRecord AnyMoveWins = new()
    {
        Stage = StageAct.Stage,
        Colors = 5,
        Moves = 1,
        ScoreGoal = 1,
        TwoStars = 900_000,
        ThreeStars = 990_000,
        Layout = [Wall, .. Enumerable.Repeat(Floor, 6), Wall],
    };

    private Phase phase = Phase.TopUp;

    private enum Phase
    {
        TopUp,
        Start,
        Result,
    }

    private static BlockManager? Board => Scenes.Find<BlockManager>();

    /// <summary>
    /// Clears and coins share a group: after 7 clears and 200 coins, loading 8 and 200 is a fault
    /// even in the result phase.
    /// </summary>
    protected override Ledger Holding() =>
        new([
            Ledger.Alone("lives", Data.chancePoint, phase == Phase.TopUp ? Ledger.Way.Up : Ledger.Way.Down),
            new(
                new("clears", Data.stageClearTotal, phase == Phase.Result ? Ledger.Way.Up : Ledger.Way.Still),
                new("coins", Data.coinNum, phase == Phase.Result ? Ledger.Way.Up : Ledger.Way.Still)
            ),
        ]);

    protected override IEnumerable<Wait> Act()
    {
        // Replays of a stage with its stars already won raise no level, which would pay apart from the clear.
        GameRun.GiveStars(StageAct.Stage, _ => 1);
        GameRun.KeepVisitorsAway();
        SaveData.instance.SetLevelFromStar(save: true);
        while (true)
        {
            // The phase is TopUp here, from the field at first and from the end of the last round
            // later, so lives may rise.
            if (Data.chancePoint < StageAct.FullLives)
                SaveData.instance.Atomically(() => Data.chancePoint = StageAct.FullLives);
            foreach (var wait in Next(Phase.Start))
                yield return wait;
            GameRun.ReplaceStage(AnyMoveWins);
            WorldManager.SetStageNumber(StageAct.Stage);
            SceneManager2.instance.Load(SceneName.Stage);
            // The change must be seen to begin, or the next wait could pass on the board of the
            // round before.
            yield return Wait.Until(() => SceneManager2.instance.IsChanging);
            yield return Wait.Until(() =>
                !SceneManager2.instance.IsChanging
                && StageModeManager.instance.Exists()
                && !StageModeManager.instance.missionWindow.window.window.ActiveSelf
                && Board is { IsAtRest: true, stopFlag: false, swapEndFlag: false }
                && !DialogLayer.AnyShown
            );
            // Declared before the swap, as a win saved under Start would break its rule that
            // clears and coins stay still.
            foreach (var wait in Next(Phase.Result))
                yield return wait;
            var (a, b) = Board!.PossibleSwaps().First();
            var from = GameRun.CellOnScreen(Board, (a.indexX, a.indexY));
            var to = GameRun.CellOnScreen(Board, (b.indexX, b.indexY));
            foreach (var wait in Drag(from, to))
                yield return wait;
            yield return Wait.Until(() => StageModeManager.instance is { clearFlag: true });
            yield return Wait.Seconds(2);
            foreach (var wait in Next(Phase.TopUp))
                yield return wait;
        }
    }

    /// <summary>
    /// Lets the old phase's figures be reported first, then reports them again with the new phase's
    /// ways.
    /// </summary>
    private IEnumerable<Wait> Next(Phase next)
    {
        yield return Settled();
        phase = next;
        Report();
    }
}
