using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>The first scene of the story and the last, and the lessons that lie between.</summary>
public sealed class StoryJourney : Journey
{
    private const int LastStage = 500;

    public override string Name => "story";

    public override void Play(PlayWorld world) =>
        world.Play(game =>
        {
            game.OpenMap();
            game.Tap("Stage 1");
            game.StartStage();
            Read(game, "first", 2);

            foreach (int stage in (int[])[15, 37, .. Tutorial.PictureStages])
            {
                game.StartFirstPlay(stage);
                game.FollowLesson(() => game.Shot($"lesson-{stage}"));
            }

            game.StartFirstPlay(LastStage);
            Read(game, "last", 3, 7, 15, 19);

            // The last battle is meant to be lost now and then, but this tour is after its ending.
            game.Stage.restTouch = 500;
            game.PlayToVerdict();
            game.WaitUntil(() => game.Stage.talkEvent.IsPlaying, 600);
            Read(game, "ending", 2);
            game.WaitForResult();
        });

    private static void Read(GameRun game, string scene, params int[] linesToShow) =>
        game.ReadStory(line =>
        {
            if (linesToShow.Contains(line))
                game.Shot($"{scene}-{line + 1}");
        });
}
