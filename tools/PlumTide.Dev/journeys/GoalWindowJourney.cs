/*
 * Photographs the window that names a stage's goals, once for each of three variants of stage 18.
 * Each variant replaces the stage's record, loads the scene anew and is pictured when its window
 * has finished opening.
 */
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>The window that opens a play and names its goals, for one, two and three of them.</summary>
public sealed class GoalWindowJourney : Journey
{
    private const int PlainStage = 18;

    public override string Name => "goal-window";

    /// <summary>
    /// Built anew at each reading, with no score goal, so each variant names only the goals it
    /// adds.
    /// </summary>
    private static StageRecord Plain => RaritiesJourney.Quick(PlainStage) with { Moves = 20, ScoreGoal = 0 };

    /// <summary>
    /// The timed variants set Moves to 0 and Seconds to 60. The last one exchanges row 5 of the
    /// layout, counted from 0, for a row with an "a", keeping the number of rows.
    /// </summary>
    private static readonly (string Name, StageRecord Stage)[] Windows =
    [
        ("one", Plain with { ScoreGoal = 3000 }),
        (
            "two",
            Plain with
            {
                Moves = 0,
                Seconds = 60,
                Collect = new() { [StageRecord.Fruit.Plum] = 20 },
            }
        ),
        (
            "three",
            Plain with
            {
                Moves = 0,
                Seconds = 60,
                TreasuresA = 2,
                ScoreGoal = 3000,
                Layout = [.. Plain.Layout[..5], "g000a000g", .. Plain.Layout[6..]],
            }
        ),
    ];

    public override void Play(PlayWorld world) =>
        world.Play(game =>
        {
            game.WaitForSettledTitle();
            game.ClearStages(PlainStage - 1, _ => 1);
            GameRun.KeepVisitorsAway();
            foreach (var (name, stage) in Windows)
            {
                GameRun.ReplaceStage(stage);
                WorldManager.SetStageNumber(stage.Stage);
                game.WaitUntil(() => !SceneManager2.instance.IsChanging);
                SceneManager2.instance.Load(SceneName.Stage);
                // From the second variant on, the stage scene is already up, so its name alone
                // would be true at once; the change must be over too.
                game.WaitUntil(() => game.Scene == SceneName.Stage && !SceneManager2.instance.IsChanging);
                var window = game.Stage.missionWindow.window;
                // Waits for the tween as well, or the picture would catch the window half open.
                game.WaitUntil(() => window.openFlag && !Tween.IsRunning(window.window), seconds: 5, "the goal window");
                game.Shot(name);
                game.WaitForStage();
            }
        });
}
