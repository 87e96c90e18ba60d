/*
 * Plays the lessons of the early stages and checks what they show, which touches they allow and
 * what they leave behind. The `lessons` table lists the expected steps for each stage, and
 * FollowLesson carries a lesson out, calling back at each step so that text and lifted blocks can
 * be compared. The other tests cover ways in which a lesson is interrupted, cut short or left out.
 * Several write to static stage data or world settings, and must do so before the stage starts.
 */
using static PlumTide.Board.BlockManager.Type;

namespace PlumTide.Tests.Stage;

public sealed class LessonTests
{
    /// <summary>
    /// Each of the twelve stages in the table is started this many times, 60 plays in all.
    /// </summary>
    private const int Seeds = 5;

    /// <summary>For each step of a stage's lesson: its text, and a kind of block that must be lifted over the dimmer.</summary>
    private static readonly (int Stage, (string Text, BlockManager.Type? Featured)[] Steps)[] lessons =
    [
        (1, [("422", Normal), ("423", null)]),
        (2, [("424", Normal)]),
        (3, [("427", Normal), ("428", LineYRelease), ("429", Normal), ("428", LineXRelease)]),
        (4, [("431", Normal), ("428", Bomb)]),
        (5, [("430", Normal), ("428", SameColorRelease)]),
        (6, [("432", LineXRelease), ("433", SameColorRelease)]),
        (7, [("425", Clear)]),
        (8, [("434", null)]),
        (9, []),
        (10, [("435", Hinder)]),
        (15, [("436", null)]),
        (37, [("437", BlockManager.Type.Lock)]),
    ];

    [Fact]
    public void EveryLessonShowsWhatItTeachesAndHandsTheBoardBack() =>
        GameRun.Play(game =>
        {
            foreach (var (stage, steps) in lessons)
                for (int seed = 1; seed <= Seeds; seed++)
                {
                    // Seeded before the stage starts, so a failure can be repeated from the seed
                    // named in its message.
                    Dice.Seed(seed);
                    game.StartFirstPlay(stage);
                    int shown = 0;
                    // `shown` both picks the expected step and counts it: a step too many runs off
                    // the array and fails, and a step too few is caught by the comparison after
                    // the lesson.
                    game.FollowLesson(() =>
                    {
                        var (text, featured) = steps[shown++];
                        Assert.Equal(LocalizationCustom.Get(text), game.Stage.tutorial.messageWindow.text);
                        Assert.True(
                            featured is null || Lifted(game).Any(cell => cell.type == featured),
                            $"Stage {stage}, seed {seed}: no {featured} in step {shown}."
                        );
                    });
                    game.WaitUntilBoardRests();
                    // The stage number stands on both sides only so that a failure names it.
                    Assert.Equal((stage, steps.Length), (stage, shown));
                    Assert.Empty(Lifted(game));
                    // Once the lesson is over each cell must take touches again, with none left
                    // above the dimmer.
                    Assert.Equal(game.Board.CellsByRow, game.TouchableCells);
                    Assert.False(game.Stage.resultFlag, $"Stage {stage} was over before the player had a move.");
                }
        });

    [Fact]
    public void OnlyTheShownSwapIsTakenAndAClearedStageHasNoLesson() =>
        GameRun.Play(game =>
        {
            game.StartFirstPlay(3);
            int moves = game.Stage.restTouch;
            // Picks a swap that the board would allow but the lesson does not, as neither of its
            // blocks may be caught.
            var (a, b) = game.Board.PossibleSwaps().First(swap => !swap.A.catchForgive && !swap.B.catchForgive);
            game.Swap(a, b);
            // Pausing and resuming in the middle of the lesson must neither cost a move nor end
            // it.
            game.Back();
            game.Tap("stage.resume");
            game.Wait(1);
            Assert.Equal(moves, game.Stage.restTouch);
            game.FollowLesson();
            // The lesson of stage 3 has four steps, and each costs a move.
            Assert.Equal(moves - 4, game.Stage.restTouch);

            game.ClearStages(3);
            game.StartFirstPlay(3);
            Assert.False(game.Stage.tutorial.IsTeaching);
            Assert.False(game.Sees("Hammer"));
        });

    [Fact]
    public void ALuckyCascadeThatWinsTheStageEndsItsLesson() =>
        GameRun.Play(game =>
        {
            game.StartFirstPlay(6);
            // One point short of the first star, so whatever the lesson's swap scores wins the
            // stage with the lesson still open.
            game.Stage.score.currentValue = game.Stage.scoreStar1 - 1;
            game.SwapByTaps((4, 6), (4, 5));
            game.WaitForResult();
            Assert.False(game.Stage.tutorial.IsTeaching || game.Stage.tutorial.messageWindow.openFlag);
        });

    [Fact]
    public void TheHammerLessonLendsOneHammerOnlyToThoseWithout() =>
        GameRun.Play(game =>
        {
            // With no hammer one is lent and used, leaving 0; with three, one of the player's own
            // is used, leaving 2. Diamonds stay the same both times.
            foreach (var (owned, left) in new[] { (0, 0), (3, 2) })
            {
                game.ClearStages(7);
                SaveData.instance.data.hammerPoint = owned;
                int diamonds = SaveData.instance.data.diamondPoint;
                game.StartFirstPlay(8);
                // Until the hammer is raised no cell takes a touch, and the other items are
                // hidden.
                Assert.Empty(game.TouchableCells);
                Assert.DoesNotContain(["Shuffle", "ColorHammer", "Rainbow"], game.Sees);

                // Lowering the hammer again brings the lesson back.
                game.Tap("Hammer");
                game.Tap("stage.use");
                game.Wait(1);
                game.Back();
                game.FollowLesson();
                Assert.Equal(
                    (left, diamonds),
                    (SaveData.instance.data.hammerPoint, SaveData.instance.data.diamondPoint)
                );
                Assert.False(game.Sees("Hammer"));
            }

            game.StartFirstPlay(9);
            Assert.All(["Hammer", "Shuffle", "Rainbow"], item => Assert.True(game.Sees(item)));
        });

    [Fact]
    public void APictureLessonWaitsForATapAndLeavesDoorsShut() =>
        GameRun.Play(game =>
        {
            const int doorStage = 378;
            string[] layout = [.. Enumerable.Repeat("000000000", 11)];
            (layout[0], layout[5], layout[6]) = ("0000鍵0000", "000し扉0000", "000000000");
            // Records lie end to end from stage 1, so stage 378 begins after 377 of them. The
            // record goes into the shared array before the stage is started from it.
            new StageRecord
            {
                Stage = doorStage,
                Colors = 5,
                Moves = 20,
                ScoreGoal = 9000,
                TwoStars = 10000,
                ThreeStars = 20000,
                Layout = layout,
            }
                .ToFields()
                .CopyTo(StageData.data, (doorStage - 1) * StageData.RecordLength);

            game.StartFirstPlay(doorStage);
            // Three seconds without a tap show that the picture does not go away by itself.
            game.Wait(3);
            Assert.True(game.Sees("lesson_picture_11"));
            Assert.Empty(game.TouchableCells);
            game.FollowLesson();
            // After the lesson the cells that still refuse touches are exactly those held by the
            // one door.
            Assert.Equal(
                game.Board.lockDoorList.Single().effectBlockList,
                game.Board.CellsByRow.Except(game.TouchableCells)
            );
        });

    [Fact]
    public void TheDifficultWorldHasALessonOfItsOwnAndATestPlayHasNone() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            // Lends the normal stages to the difficult world, so that it has a stage 1 to start.
            DifficultStageData.data = StageData.data;
            WorldManager.worldMode = WorldManager.Mode.Difficult;
            game.StartFirstPlay(1);
            Assert.False(game.Stage.talkEvent.IsPlaying);
            Assert.Equal(LocalizationCustom.Get("484"), game.Stage.tutorial.messageWindow.text);
            game.FollowLesson();

            // Back in the normal world stage 1 would have its lesson, so its absence below is due
            // to the test play.
            WorldManager.worldMode = WorldManager.Mode.Normal;
            StageModeManager.TryFlag = true;
            // The first RecordLength entries are the record of stage 1.
            StageData.TryStageData = StageData.data[..StageData.RecordLength];
            game.StartFirstPlay(1);
            Assert.False(game.Stage.talkEvent.IsPlaying || game.Stage.tutorial.IsTeaching);
        });

    /// <summary>
    /// Evaluated when it is enumerated, so each check sees the depths of that moment.
    /// </summary>
    private static IEnumerable<Block> Lifted(GameRun game) =>
        game.Board.CellsByRow.Where(cell => cell.sprite.Depth > BoardDepth.Effect);
}
