namespace PlumTide.Harness;

// Short cuts to a player who is some way along the map.
public sealed partial class GameRun
{
    /// <summary>Stores the first stages of the current world as cleared, as if they had been played.</summary>
    public void ClearStages(int count, Func<int, int>? starsOfStage = null)
    {
        WaitUntil(() => Scene != StartScene && Scene.Length > 0);
        GiveStars(count, starsOfStage);
    }

    /// <summary>Gives stars to the first stages of the normal world that have none, up to this one, and saves them.</summary>
    public static void GiveStars(int count, Func<int, int>? starsOfStage = null)
    {
        SaveData.instance.Atomically(() =>
        {
            for (int stage = WorldManager.GetStageStarsCount() + 1; stage <= count; stage++)
            {
                int stars = starsOfStage?.Invoke(stage) ?? 3;
                WorldManager.SaveStarData([.. WorldManager.GetStageStars()!, stars], stage, stars);
            }
        });
        WorldManager.SetStageNumber(count + 1);
    }

    /// <summary>Goes to the map from wherever the game is, once the start-up replies are in.</summary>
    public void OpenMap()
    {
        WaitUntil(() =>
            Scene != StartScene
            && Scene.Length > 0
            && MainManager.instance.StartUpSettled
            && !SceneManager2.instance.IsChanging
        );
        SceneManager2.instance.Load(SceneName.StageSelect);
        WaitUntil(() => !SceneManager2.instance.IsChanging);
        TakeLoginBonus();
    }
}
