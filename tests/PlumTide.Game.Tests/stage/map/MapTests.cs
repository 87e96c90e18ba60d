/*
 * Tests the stage map: which stages open, how icons and clouds follow the scrolling, and how
 * boosters, lives and the dog are shown on it. Most tests set progress with ClearStages, open the
 * map and then act by taps or the wheel. ReadyWindowShows tells when a stage's window is really
 * up. Progress, world and ticked boosters live in static or saved state, so they are set before
 * the map opens, which builds itself from them.
 */
namespace PlumTide.Tests.Stage;

public sealed class MapTests
{
    private static readonly Vector2 middle = new(240, 400);

    // The map's icons are named with the words of the stage window's title, so the window is known by its title's text.
    private static bool ReadyWindowShows(int stage) =>
        Scenes.World.Tree().Any(node => node.ActiveInHierarchy && node.Get<Label>()?.Text == $"Stage {stage}");

    [Fact]
    public void OnlyStagesAfterAClearedOneOpenAndADragIsNoTap() =>
        GameRun.Play(game =>
        {
            // With two stages cleared, stage 3 is the next and stage 4 is shut. The tap on 4 and
            // the drag that starts on 3 must both open nothing, while the cleared stage 2 can
            // still be chosen.
            game.ClearStages(2);
            game.OpenMap();
            game.Tap("Stage 4");
            game.Drag("Stage 3", new(0, 40));
            game.Wait(1);
            Assert.False(StageSelectManager.ReadyActive);
            game.Tap("Stage 2");
            game.WaitUntil(() => ReadyWindowShows(2));
            Assert.Equal(2, WorldManager.GetStageNumber());
        });

    [Fact]
    public void ScrollingEndToEndMakesEveryIconButShowsOnlyAFewPages() =>
        GameRun.Play(game =>
        {
            game.ClearStages(500);
            game.OpenMap();
            var map = game.Find<IslandMap>();
            var icons = map.stageIconManager.stageIconList;
            Assert.True(game.CanTap("Stage 500"));
            // The map opens at stage 500, so the icon of stage 1 has not been made yet.
            Assert.Null(icons[0]);

            // The first 42 turns go to one end of the map and the next 42 come back, so the check
            // at the end finds stage 500 in reach again.
            foreach (int notches in (int[])[-6, 6])
                for (int turn = 0; turn < 42; turn++)
                {
                    game.Wheel(middle, notches);
                    game.Wait(0.7f);
                    // A page is 800 high and holds 25 stages, 20 pages in all. A camera at 1700
                    // gives 2.125, so page 2 and the icons at 50 to 74, which are stages 51 to 75.
                    int page = Math.Clamp((int)MathF.Round(map.CameraY / 800), 0, 19);
                    // An icon not made yet gives null here, which fails the check just as a
                    // stopped one does.
                    Assert.All(icons.Skip(page * 25).Take(25), icon => Assert.True(icon?.IsRunning));
                    // At least the page in view runs, and at most four pages do.
                    Assert.InRange(icons.Count(icon => icon is { IsRunning: true }), 25, 100);
                }
            Assert.DoesNotContain(null, icons);
            Assert.True(game.CanTap("Stage 500"));
        });

    [Fact]
    public void TheMapOpensWithTheNextStageClearOfEveryButton() =>
        GameRun.Play(game =>
        {
            // Clearing one stage fewer makes the listed stage the next one, which the map brings
            // into view as it opens.
            foreach (int stage in (int[])[1, 7, 12, 18, 43, 69, 75, 76, 94, 500])
            {
                game.ClearStages(stage - 1);
                game.OpenMap();
                game.Wait(0.5f);
                var place = game.ScreenPosition(game.Find($"Stage {stage}"));
                // Only buttons that are showing count, and each must be more than 60 away from the
                // stage's icon on the screen.
                foreach (var rail in Scenes.FindAll<Rail>())
                foreach (var button in rail.Object.Children.Where(button => button.ActiveInHierarchy))
                    Assert.True(
                        Vector2.Distance(place, game.ScreenPosition(button)) > 60,
                        $"{button.Name} is on stage {stage}."
                    );
            }
        });

    [Fact]
    public void ATapMadeOnTheMapJustBeforeTheNextStagesWindowCameUpGoesToTheMap() =>
        GameRun.Play(game =>
        {
            game.ReachStage();
            game.Begin(Plays.Easy);
            Assert.True(game.PlayStageToEnd());
            game.Tap("Onward");
            try
            {
                // As in a window: each frame is on the screen before the next touch, until the one that opens the
                // stage's window by itself, which the player has not yet seen when they tap.
                game.WaitUntil(() =>
                {
                    // The shown frame is kept one behind the clock, so when the window appears the
                    // player is still looking at the map. That lag holds as the wait ends and is
                    // in force for the tap below.
                    Pointer.ShownFrame = Clock.Frame - 1;
                    return ReadyWindowShows(Plays.StageNo + 1);
                });
                game.TapAt(game.ScreenPosition(game.Find("Buy Coins")));
                // From here the screen keeps up with the clock again, giving the tap's dialog time
                // to open.
                for (int frame = 0; frame < 30; frame++)
                {
                    Pointer.ShownFrame = Clock.Frame;
                    game.Step();
                }
            }
            finally
            {
                // The field is static, so a value left in it would carry over into later tests.
                Pointer.ShownFrame = null;
            }
            // The coins dialog must be in front with the stage's window still open, so the tap was
            // neither lost nor taken by that window.
            Assert.Equal(
                ("Dialog coins.title", true),
                (DialogLayer.Front?.Object.Parent?.Name, ReadyWindowShows(Plays.StageNo + 1))
            );
        });

    [Fact]
    public void CloudsHideAllButTheNextIsland() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            game.Wheel(middle, 100);
            game.Wait(3);
            // With nothing cleared the sky is clear for two pages of 25, so stage 50 shows and 51
            // does not.
            Assert.True(game.Sees("Stage 50"));
            Assert.False(game.Sees("Stage 51"));
        });

    [Fact]
    public void ANewBoosterIsGivenOnceTickedAndKept()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.ClearStages(6);
            // Starting from none, the single bomb found after the restart can only be the gift.
            SaveData.instance.data.bombPoint = 0;
            // Called before the map opens to announce a first clear. The return further down sets
            // ReadyWindowStartOpen instead, which opens the same window without a gift.
            StageMapManager.SetNextStageMotion();
            game.OpenMap();
            // The gift's dialog covers the map until it is confirmed.
            Assert.False(game.CanTap("Stage 6"));
            game.Tap("kit.ok");
            game.WaitUntil(() => ReadyWindowShows(7));
            Assert.Equal([BlockManager.Type.Bomb], BlockManager.startCreateBlocks);

            // Coming back is no first clear, and a tick does not outlive its map.
            SceneManager2.instance.Load(SceneName.Title);
            game.WaitForScene(SceneName.Title);
            StageSelectManager.ReadyWindowStartOpen = true;
            game.OpenMap();
            game.WaitUntil(() => ReadyWindowShows(7));
            Assert.Empty(BlockManager.startCreateBlocks);
            game.Crash();
        });
        world.Play(game =>
        {
            game.OpenMap();
            // The crash comes without an orderly end, so the gift must already have been stored,
            // and only once.
            Assert.Equal((1, 7), (SaveData.instance.data.bombPoint, WorldManager.GetStageNumber()));
        });
    }

    [Fact]
    public void TheDifficultWorldOpensEmptyAndWithStagesOffersEveryBooster() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            WorldManager.SetWorld(WorldManager.Mode.Difficult);
            // The difficult world has no stage data yet, so its map must open without a stage; the
            // data is lent to it just below.
            game.OpenMap();
            Assert.False(game.Sees("Stage 1"));

            DifficultStageData.data = StageData.data;
            SaveData.instance.data.rainbowPoint = 1;
            game.OpenMap();
            game.Tap("Stage 1");
            game.Tap("Booster SameColorRelease");
            game.Shot("difficult");
            Assert.Equal([BlockManager.Type.SameColorRelease], BlockManager.startCreateBlocks);
        });

    [Fact]
    public void ADogInThePuzzleShowsItselfOnlyToCheer() =>
        GameRun.Play(game =>
        {
            game.StartFirstPlay(9);
            var dog = new Dog();
            game.Stage.Object.Add(Kit.Node("Dog", dog));
            game.Step(2);
            Assert.Equal(Dog.ActionType.None, dog.actionType);

            var picture = dog.Object.GetAllInChildren<Sprite>().Single();
            // Assigning the same action again still has an effect: each time the picture moves on
            // to the next of the three poses.
            foreach (string pose in (string[])["hamster_2", "hamster_4", "hamster_6"])
            {
                dog.actionType = Dog.ActionType.ComboAction;
                Assert.Equal(pose, picture.Name);
            }
            // The cheer runs out by itself within this time.
            game.Wait(2.6f);
            Assert.Equal(Dog.ActionType.None, dog.actionType);
        });

    [Fact]
    public void TheDogComesToRestAtTheChosenStage() =>
        GameRun.Play(game =>
        {
            game.ClearStages(8);
            game.OpenMap();
            game.Tap("Stage 3");
            game.Step(2);
            var dog = game.Find<Dog>();
            // Two frames after the tap the dog must be on its way and not already at the stage.
            Assert.Equal(Dog.ActionType.Walk, dog.actionType);
            game.WaitUntil(() => dog.actionType == Dog.ActionType.StageSelectNeutral);
            Assert.InRange(
                Vector2.Distance(
                    game.ScreenPosition(dog.Object),
                    game.ScreenPosition(Scenes.World.Tree().First(node => node.Name == "Stage 3"))
                ),
                0,
                70
            );
        });

    [Fact]
    public void TheRowShowsOneHeartForAFreePlayEvenWithoutLives() =>
        GameRun.Play(game =>
        {
            var data = SaveData.instance.data;
            // A running free play counts as one heart when there are no lives, but adds none to
            // two lives.
            foreach (
                var (lives, freeSeconds, shown) in ((int, int, string[])[])
                    [(0, 0, []), (0, 600, ["heart_1"]), (2, 600, ["heart_1", "heart_2"])]
            )
            {
                (data.chancePoint, data.stageFreeTimer) = (lives, freeSeconds);
                game.OpenMap();
                game.Step(2);
                // Looks for all five hearts and keeps those in sight, so one too many fails as
                // surely as one too few.
                Assert.Equal(shown, Enumerable.Range(1, 5).Select(i => $"heart_{i}").Where(game.Sees));
            }
        });
}
