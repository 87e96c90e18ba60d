/*
 * Plays a new profile from launch through its first three stages and back to the room, then starts
 * the game again to see that the progress was kept. Play follows the guiding finger to the map,
 * PlayStage takes each stage from map to result, and AtHome checks the room at the end of both
 * runs.
 */
namespace PlumTide.Dev;

/// <summary>A new player's first quarter of an hour, by taps alone.</summary>
public sealed class FirstRunJourney : Journey
{
    /// <summary>
    /// Also the star count that AtHome expects, so changing it changes that check too.
    /// </summary>
    private const int StagesPlayed = 3;

    public override string Name => "first-run";

    public override void Play(PlayWorld world)
    {
        world.GreetsWithPrizes = true;
        world.Play(game =>
        {
            game.Arrive(game.Shot);
            game.FollowFinger(CageManager.FingerIndex.ClickStageButton, game.Shot);
            // FollowFinger stops with the finger on the stage button, and this tap follows it.
            game.Tap(game.Cage.finger.Target!);
            for (int stage = 1; stage <= StagesPlayed; stage++)
                PlayStage(game, stage);
            OnTheMap(game);
            game.Tap("header.pets");
            AtHome(game, "back-home");
        });
        world.Play(game =>
        {
            game.Tap("Start");
            AtHome(game, "next-time");
        });
    }

    private static void OnTheMap(GameRun game)
    {
        game.WaitForScene(SceneName.StageSelect);
        game.Wait(3);
        game.CloseDialogs();
    }

    private static void PlayStage(GameRun game, int stage)
    {
        OnTheMap(game);
        game.Shot($"map-{stage}");
        game.Tap($"Stage {stage}");
        game.Tap("map.play");
        game.WaitForScene(SceneName.Stage);
        game.Shot($"stage-{stage}");
        game.FollowLesson();
        // A lost stage ends the tour at once, since the later star check could not hold.
        if (!game.PlayStageToEnd())
            throw new DevException($"A new player lost stage {stage}.");
        game.Shot($"result-{stage}");
        game.Tap("Close");
    }

    private static void AtHome(GameRun game, string shot)
    {
        game.WaitForScene(SceneName.Cage);
        game.TakeLoginBonus();
        game.CloseDialogs();
        // Windows must be closed first. The second run plays nothing, so there the pet, the
        // finished tutorial and the stars can only come from the save.
        game.WaitUntil(
            () =>
                CageManager.catNum == 1
                && game.Cage is { tutorialFlag: false, bowl.IsShown: true }
                && WorldManager.GetStageStarsCount() == StagesPlayed,
            1
        );
        game.Shot(shot);
    }
}
