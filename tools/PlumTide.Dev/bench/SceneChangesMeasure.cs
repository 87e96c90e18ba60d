using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>Whether memory keeps growing as the player goes back and forth between the room, the map and a stage.</summary>
internal sealed class SceneChangesMeasure : IMeasure
{
    private const int Early = 20;
    private const int Late = 200;
    private const int StageNo = 3;

    private static readonly string[] round = [SceneName.Cage, SceneName.StageSelect, SceneName.Stage];

    public int Order => 5;

    public IEnumerable<(string Name, double Value)> Take()
    {
        double early = 0,
            late = 0;
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.SettleIn();
            game.ClearStages(StageNo - 1);
            GameRun.KeepVisitorsAway();
            for (int change = 1; change <= Late; change++)
            {
                Change(game, round[change % round.Length]);
                if (change == Early)
                    early = HeapMb(game);
            }
            late = HeapMb(game);
        });
        return
        [
            ("heap_after_20_scenes_mb", early),
            ("heap_after_200_scenes_mb", late),
            ("scene_memory_ratio", late / early),
        ];
    }

    private static void Change(GameRun game, string scene)
    {
        game.WaitUntil(() => !SceneManager2.instance.IsChanging);
        if (scene == SceneName.Stage)
        {
            WorldManager.SetStageNumber(StageNo);
            SaveData.StageFreePlay = true;
        }
        SceneManager2.instance.Load(scene);
        game.WaitUntil(() => !SceneManager2.instance.IsChanging && game.Scene == scene);
        game.Wait(0.5f);
        game.CloseDialogs();
    }

    /// <summary>
    /// The heap without the lines that the harness has kept of the game's log: a window's game writes them to its file
    /// and keeps none.
    /// </summary>
    private static double HeapMb(GameRun game)
    {
        game.LogLines.Clear();
        return GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
    }
}
