/*
 * Follows a stage from the editor to another player's like. The first profile paints a stage, is
 * stopped for want of a move limit, wins through a test play and posts it. The guest then finds it
 * on the same server, plays it and likes it, and the list is opened again to compare the counts.
 * The guest's half depends on the post, so it must come second.
 */
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>One player paints, tests and posts a stage; another finds, plays and likes it.</summary>
public sealed class EditorJourney : Journey
{
    private const string Maker = "Robin";

    public override string Name => "editor";

    public override void Play(PlayWorld world)
    {
        world.Play(MakeAndPost);
        world.Profile("guest").Play(PlayAndLike);
    }

    private static void MakeAndPost(GameRun game)
    {
        game.ClearStages(3);
        // The guest knows the posted stage by this name, so it is set and saved before the editor
        // is opened.
        SaveData.instance.data.userName = Maker;
        game.OpenMap();
        MainManager.instance.SaveUserStatus();
        game.OpenEditor();
        game.Shot("empty");
        // Tried on purpose before a move limit is typed, to picture the message that stops it.
        game.Tap("editor.test");
        game.Wait(0.5f);
        game.Shot("no-moves");
        game.Tap("kit.ok");

        game.TypeMoveLimit("40");
        game.Paint('g', (1, 0), (1, 8), (1, 4), (9, 0), (9, 1), (8, 0), (9, 8), (9, 7), (8, 8));
        game.Paint('1', (4, 3), (4, 5), (5, 3), (5, 5), (6, 4));
        game.Paint('2', (5, 4));
        game.Paint('3', (8, 3), (8, 5));
        game.Paint('6', (3, 1), (3, 7));
        game.Paint('h', (8, 4));
        game.Paint('種', (3, 4));
        game.Shot("painted");
        game.Tap("Moves");
        game.Tap("More");
        game.Shot("moves");
        game.Tap("kit.ok");
        game.Tap("editor.test");
        game.Wait(0.5f);
        game.Shot("try");
        game.Tap("editor.start");
        game.WaitForStage();
        game.Shot("test-play");
        game.PlayToVerdict();
        // The post button comes up only after the test play has ended, so up to 120 seconds are
        // allowed for it.
        game.WaitUntil(() => game.CanTap("posted.post"), 120);
        game.Shot("post");
        game.Tap("posted.post");
        game.Wait(0.5f);
        game.Shot("result");
        game.Tap("Close");
        game.WaitForScene(SceneName.CreateStage);
        game.Tap("Back");
        game.Wait(0.5f);
        game.Shot("leave");
        game.Tap("editor.leave");
        game.WaitForScene(SceneName.StageSelect);
    }

    private static void PlayAndLike(GameRun game)
    {
        game.ClearStages(3);
        // Takes the top entry to be the latest post. The name check stops the journey from playing
        // and liking some other stage.
        var newest = game.OpenPostedStages().stageList[0];
        if (newest.user_name != Maker)
            throw new PlayException("The posted stage is not at the top of the list.");
        game.Shot("list");
        game.StartPostedStage(newest.id);
        game.Shot("posted-play");
        game.PlayToVerdict();
        game.WaitUntil(() => game.CanTap("posted.like"), 120);
        game.Shot("like");
        game.Tap("posted.like");
        game.Tap("Close");
        game.WaitForScene(SceneName.StageSelect);

        // The list is opened afresh after the play. The counts must be exactly one each: the
        // maker's test play came before posting and must not be counted.
        if (game.OpenPostedStages().stageList[0] is not { play_count: 1, good: 1 })
            throw new PlayException("The play and the like were not counted.");
        game.Wheel(Screen.Size / 2, -15);
        game.Wait(1);
        game.Shot("more-stages");
    }
}
