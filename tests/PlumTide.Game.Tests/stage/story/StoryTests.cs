/*
 * Plays the talks that come before and after a stage and checks when they appear, that they hold
 * the game still, and that their texts fit. The scenes come from TalkEvent.eventDatas, so a new
 * scene is covered without a change here.
 */
namespace PlumTide.Tests.Stage;

public sealed class StoryTests
{
    [Fact]
    public void TheStoryFramesAStageUntilItHasBeenCleared() =>
        GameRun.Play(game =>
        {
            game.StartFirstPlay(20);
            var talk = game.Stage.talkEvent;
            int moves = game.Stage.restTouch;
            var (a, b) = game.Board.PossibleSwaps().First();
            game.Swap(a, b);
            game.Wait(3);
            game.Back();
            game.Tap("kit.ok");
            Assert.Equal(
                ["chara_normal2_1", "chara_user", "chara_normal2_1"],
                talk.indexList.Select(line => line.faceSprite.Name)
            );
            // The swap tried during the talk must not have cost a move.
            Assert.Equal(moves, game.Stage.restTouch);

            game.ReadStory();
            game.Wait(1);
            Assert.True(game.Stage.missionWindow.window.openFlag);
            // Plenty of moves, so the play ends in a clear and not for want of them.
            game.Stage.restTouch = 500;
            game.PlayToVerdict();
            game.WaitUntil(() => talk.IsPlaying, 600);
            // The closing talk comes first and holds the result window back.
            Assert.False(game.Stage.resultWindow.Object.ActiveSelf);
            game.WaitForResult();
            Assert.Equal(20, SaveData.instance.data.stageStars.Count);

            // Stage 20 is cleared by now, so its talk stays away.
            game.StartFirstPlay(20);
            Assert.False(game.Stage.talkEvent.IsPlaying);
        });

    [Fact]
    public void EverySceneCanBeReadToItsEndWhileTheClockStands() =>
        GameRun.Play(game =>
        {
            foreach (var scene in TalkEvent.eventDatas)
            {
                // A closing scene is opened by hand on the stage already running, which spares
                // winning it.
                if (!scene.clearEventFlag)
                    game.StartFirstPlay(scene.stageNumber);
                else
                    game.Stage.talkEvent.Open(clearEventFlag: true);
                // Taken anew for each scene, since starting a stage may bring another clock.
                var (clock, lines) = (game.Stage.timeGauge, 0);
                game.ReadStory(_ =>
                {
                    lines++;
                    Assert.True(
                        scene.clearEventFlag || clock.restTime == clock.maxTime,
                        $"Stage {scene.stageNumber} loses time."
                    );
                });
                Assert.Equal(scene.faces.Length, lines);
            }
        });

    [Fact]
    public void EveryLineFitsItsBubbleInEveryLanguage() =>
        GameRun.Play(game =>
        {
            game.StartFirstPlay(1);
            var line = game.Stage.talkEvent.indexList[0];
            foreach (string language in LocalizationCustom.knownLanguages)
            {
                LocalizationCustom.SetLanguage(language, LocalizationCustom.LocalizeType.Normal);
                foreach (var scene in TalkEvent.eventDatas)
                foreach (var (face, key) in scene.faces.Zip(scene.talks))
                {
                    line.Show(face, key);
                    // A label that shows the bare key has no text in this language.
                    Assert.NotEqual(key, line.talkLabel.Text);
                    Assert.True(line.talkLabel.Fits, line.talkLabel.Text);
                }
            }
        });
}
