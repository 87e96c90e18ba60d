namespace PlumTide.Dev;

/// <summary>Starts a stage again and again with a booster ticked, so that kills fall in its first seconds.</summary>
internal sealed class StageAct : KillAct
{
    /// <summary>A stage of the map with no lesson and no story.</summary>
    public const int Stage = 18;

    private const float SecondsInAPlay = 3;

    private bool starting;

    /// <summary>The most lives that do not refill by themselves.</summary>
    public static int FullLives => Data.addChance + SaveData.chanceMax;

    protected override Ledger Holding()
    {
        var way = starting ? Ledger.Way.Down : Ledger.Way.Up;
        return new([Ledger.Alone("lives", Data.chancePoint, way), Ledger.Alone("bombs", Data.bombPoint, way)]);
    }

    protected override IEnumerable<Wait> Act()
    {
        while (true)
        {
            // Full lives do not refill by themselves while the play goes on.
            if (Data.chancePoint < FullLives || Data.bombPoint < 1)
                SaveData.instance.Atomically(() =>
                    (Data.chancePoint, Data.bombPoint) = (FullLives, Math.Max(1, Data.bombPoint))
                );
            yield return Settled();
            starting = true;
            Report();
            BlockManager.startCreateBlocks.Add(BlockManager.Type.Bomb);
            WorldManager.SetStageNumber(Stage);
            SceneManager2.instance.Load(SceneName.Stage);
            yield return Wait.Until(() => SceneManager2.instance.IsChanging);
            yield return Wait.Until(() => !SceneManager2.instance.IsChanging && Scenes.ActiveName == SceneName.Stage);
            yield return Wait.Seconds(SecondsInAPlay);
            yield return Settled();
            starting = false;
            Report();
        }
    }
}
