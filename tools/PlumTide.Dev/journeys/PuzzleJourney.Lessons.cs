using PlumTide.Harness;

namespace PlumTide.Dev;

public sealed partial class PuzzleJourney
{
    /// <summary>Plays a new player's first ten stages from the map, each through its lesson.</summary>
    private static void FirstStages(GameRun game)
    {
        game.OpenMap();
        for (int stage = 1; stage <= 10; stage++)
        {
            OpenReadyWindow(game, stage);
            game.StartStage();
            int step = 0;
            game.FollowLesson(() => game.Shot($"lesson-{stage}-{++step}"));
            if (!game.PlayStageToEnd())
                throw new PlayException($"Stage {stage} was lost.");
            game.Tap("Onward");
            game.WaitForScene(SceneName.StageSelect);
        }
    }

    /// <summary>The map opens the next stage by itself, after whatever it has to announce.</summary>
    private static void OpenReadyWindow(GameRun game, int stage)
    {
        for (
            int tries = 0;
            !game.TryWaitUntil(() => game.CanTap("map.play") || game.CanTap("map.unlock"), seconds: 4);
            tries++
        )
        {
            Require(tries < MostTries, $"The ready window of stage {stage} does not open.");
            if (DialogLayer.AnyShown)
                game.Back();
            else
                game.Tap($"Stage {stage}");
        }
    }
}
