/*
 * Plays the puzzle from the map to the result and checks that a restart keeps the save. Play runs
 * the steps in one game, each building on the last: Stock prepares the stars and items, Items
 * spends some, Failure loses that same stage and picks boosters, and Victory uses them up.
 * Holdings is noted at the end and compared after a second start. Stages are replaced by records
 * made to force an outcome, always before the stage is entered. Require turns a broken expectation
 * into a PlayException.
 */
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>The puzzle from the map to the result: winning and losing, every item, and what a restart keeps.</summary>
public sealed partial class PuzzleJourney : Journey
{
    private const int ItemStage = 18;
    private const int LockedStage = 35;
    /// <summary>
    /// Bounds the loops that tap until something happens, so that a stuck game does not hold the
    /// journey for ever.
    /// </summary>
    private const int MostTries = 8;

    public override string Name => "puzzle";

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>
    /// Flattens the save into one text, so that a single comparison covers it and the complaint can
    /// show both sides. Only what is listed here is checked; lives, for one, are left out.
    /// </summary>
    private static string Holdings =>
        $"{string.Concat(Data.stageStars)} {Data.level} {Data.diamondPoint} {Data.coinNum} {Data.hammerPoint} {Data.rainbowPoint} {Data.bombPoint} {Data.playLockStage}";

    public override void Play(PlayWorld world)
    {
        string held = "";
        world.Play(game =>
        {
            FirstStages(game);
            Stock(game);
            Items(game);
            Failure(game);
            Victory(game);
            NoLives(game);
            PlayLock(game);
            OtherShores(game);
            held = Holdings;
        });
        // A second play in the same world is the restart. Data is read through SaveData.instance
        // on each use, so Holdings now describes the newly loaded save.
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Require(Holdings == held, $"The restart turned \"{held}\" into \"{Holdings}\".");
        });
    }

    internal static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new PlayException(complaint);
    }

    internal static void Show(GameRun game, string name, float after = 0.5f)
    {
        game.Wait(after);
        game.Shot(name);
    }

    /// <summary>
    /// Clears all stages before the given one, which makes it the next to play. The level is
    /// brought in line with the new stars before the map opens.
    /// </summary>
    private static void Enter(GameRun game, int stage)
    {
        game.ClearStages(stage - 1, _ => 2);
        SaveData.instance.SetLevelFromStar(save: true);
        game.OpenMap();
        OpenReadyWindow(game, stage);
    }

    private static void Stock(GameRun game)
    {
        // Whatever the first stages earned, the player ends one star short of a level, so that the victory raises it.
        int fewest = WorldManager.getStageStarsNumAll() + ItemStage - 1 - WorldManager.GetStageStarsCount();
        // fewest is the total if each stage still to clear gave one star. With 24 stars from ten
        // stages it is 24 + 17 - 10 = 31; if the next level above that needs 36, wanted is 35.
        int wanted = SaveData.instance.oRMAccessMst.GetMstLevelAll().First(level => level.star > fewest).star - 1;
        // Gives up to three stars a stage while keeping one back for each stage to come. In the
        // same example stage 11 could take 35 - 24 - 6 = 5 and gets 3, stage 12 gets 3, and stages
        // 13 to 17 get one each, ending at 35. It counts on the total being updated after each
        // stage.
        game.ClearStages(
            ItemStage - 1,
            stage => Math.Min(3, wanted - WorldManager.getStageStarsNumAll() - (ItemStage - 1 - stage))
        );
        game.OpenMap();
        GameRun.KeepVisitorsAway();
        game.PlacePets(1, 2, 4, 6);
        (Data.diamondPoint, Data.hammerPoint, Data.rainbowPoint, Data.bombPoint, Data.chancePoint) = (200, 3, 2, 1, 5);
    }

    // A score goal out of reach leaves room for every item, and then for losing.
    private static void Items(GameRun game)
    {
        // The table counts from zero, so stage 18 is at index 17. Zero seconds means the stage is
        // played by moves, not by the clock.
        GameRun.ReplaceStage(
            StageTable.Load(StageTable.Normal)[ItemStage - 1] with
            {
                Moves = 3,
                Seconds = 0,
                ScoreGoal = 90_000,
                TwoStars = 120_000,
                ThreeStars = 150_000,
            }
        );
        Enter(game, ItemStage);
        game.ChooseSkillPet(kind: 3);
        game.Tap("map.play");
        game.WaitForScene(SceneName.Stage);
        game.Shot("mission");
        game.WaitForStage();
        // The first Back pauses the stage and the second resumes it.
        game.Back();
        Show(game, "paused");
        game.Back();
        // Each entry pairs an item with the button that confirms it, as the pet's skill asks
        // through a different window. The name also makes the picture's name: "Skill pet" becomes
        // "skill-pet".
        foreach (
            var (item, yes) in ((string, string)[])
                [("Hammer", "stage.use"), ("ColorHammer", "stage.use"), ("Skill pet", "kit.yes")]
        )
        {
            string name = item.ToLowerInvariant().Replace(' ', '-');
            game.Tap(item);
            Show(game, $"{name}-asks");
            game.Tap(yes);
            Show(game, $"{name}-aims");
            TapPlainBlock(game);
            Show(game, $"{name}-strikes", after: 1);
            game.WaitForTurn();
        }
        game.Tap("Shuffle");
        Show(game, "shuffle-asks");
        game.Tap("kit.yes");
        Show(game, "shuffle", after: 1.1f);
        game.WaitForTurn();
        // The rainbow is aimed at once, with no window to confirm.
        game.Tap("Rainbow");
        TapPlainBlock(game);
        game.WaitForTurn();
        Show(game, "items-used");
    }

    private static void TapPlainBlock(GameRun game)
    {
        // Asked for anew each time, because every strike changes the board. The middle of the list
        // is taken, so 63 blocks give index 31; the list must not be empty.
        var blocks = game.Board.GetNormalBlock();
        game.TapCell((blocks[blocks.Count / 2].indexX, blocks[blocks.Count / 2].indexY));
    }

    private static void Failure(GameRun game)
    {
        game.PlayToVerdict();
        Show(game, "out-of-moves", after: 1.2f);
        Show(game, "continue", after: 0.8f);
        // Paid for with diamonds from Stock. It gives more moves, so the stage has to be played
        // out a second time before it is lost.
        game.Tap("Continue");
        Show(game, "continue-costs");
        game.Tap("kit.yes");
        game.WaitForTurn();
        game.PlayToVerdict();
        Show(game, "game-over", after: 0.6f);
        game.WaitForResult();
        foreach (string booster in (string[])["Bomb", "CrossRelease", "SameColorRelease"])
            game.Tap($"Booster {booster}");
        Show(game, "failed");
    }

    private static void Victory(GameRun game)
    {
        // Replaced before "Onward" starts the stage again, so that the new attempt has moves
        // enough to win.
        GameRun.ReplaceStage(
            StageTable.Load(StageTable.Normal)[ItemStage - 1] with
            {
                Moves = 50,
                Seconds = 0,
                TwoStars = 1000,
                ThreeStars = 2000,
            }
        );
        int level = Data.level;
        game.Tap("Onward");
        game.WaitForStage();
        // Stock gave one bomb and two rainbows, of which Items used one. The boosters picked in
        // Failure must have taken the rest.
        Require(Data is { bombPoint: 0, crossPoint: 0, rainbowPoint: 0 }, "The boosters were not taken along.");
        game.Shot("boosters");
        game.PlayToVerdict();
        Require(game.Stage.IsCleared, "Fifty moves did not clear the stage.");
        Show(game, "clear", after: 1.4f);
        // After the win the unused moves are played off one by one, which can take long with fifty
        // to begin with.
        game.WaitUntil(() => game.Stage.restTouch == 0, seconds: 120);
        Show(game, "move-bonus", after: 0.3f);
        game.WaitUntil(() => game.Stage.levelUpManager.levelUpWindow.openFlag);
        Show(game, "level-up");
        game.WaitForResult();
        Require(Data.level == level + 1, "The level did not rise.");
        Show(game, "result");
    }

    private static void NoLives(GameRun game)
    {
        GameRun.ReplaceStage(StageTable.Load(StageTable.Normal)[ItemStage - 1]);
        game.Tap("stage.again");
        game.WaitForStage();
        // Each restart costs a life, so this runs until none is left. The restart after the loop
        // is the one that is refused.
        for (int tries = 0; Data.chancePoint > 0 && tries < MostTries; tries++)
        {
            game.Tap("Pause");
            game.Tap("stage.restart");
            game.WaitForStage();
        }
        game.Tap("Pause");
        game.Tap("stage.restart");
        Show(game, "no-lives");
        game.Tap("Close");
        game.Tap("stage.quit");
        game.WaitForScene(SceneName.StageSelect);
    }

    private static void PlayLock(GameRun game)
    {
        // NoLives has just used up the lives, and the next stages need some.
        Data.chancePoint = 9;
        Enter(game, LockedStage);
        game.Tap("map.unlock");
        game.Tap("Unlock By Diamonds");
        game.StartStage();
        game.PlayToVerdict(mostMoves: 3);
        Show(game, "cove");
    }

    // Layouts that crowd the goal panel, fill every row and run against the clock.
    private static void OtherShores(GameRun game)
    {
        const string Open = "000000000";
        var crowded = new StageRecord
        {
            Stage = 52,
            Colors = 5,
            Moves = 30,
            ScoreGoal = 12_000,
            TwoStars = 40_000,
            ThreeStars = 70_000,
            Collect = new()
            {
                [StageRecord.Fruit.Plum] = 40,
                [StageRecord.Fruit.Lemon] = 25,
                [StageRecord.Fruit.Pear] = 25,
            },
            Layout =
            [
                "0000a0000",
                Open,
                "0り00000り0",
                Open,
                "00種000種00",
                Open,
                "0000一0000",
                Open,
                Open,
                "111000111",
                "111111111",
            ],
        };
        var timed = crowded with
        {
            Stage = 77,
            Moves = 0,
            Seconds = 40,
            Collect = null,
            Layout = [.. Enumerable.Repeat("g0000000g", 11)],
        };
        // Swaps the sixth of the eleven rows and keeps five on either side, so the board stays the
        // same height.
        var flowers = timed with
        {
            Stage = 78,
            Moves = 50,
            Seconds = 0,
            Colors = 4,
            ScoreGoal = 0,
            Layout = [.. timed.Layout[..5], "g00色0色00g", .. timed.Layout[6..]],
        };
        // Puts the next lock at stage 79, beyond the three stages played here, so that none of
        // them is held shut.
        Data.playLockStage = flowers.Stage + 1;
        foreach (
            var (record, name) in ((StageRecord, string)[])
                [(crowded, "grove"), (timed, "frost-timed"), (flowers, "flowers")]
        )
        {
            GameRun.ReplaceStage(record);
            Enter(game, record.Stage);
            game.Tap("map.play");
            game.WaitForScene(SceneName.Stage);
            game.Shot($"{name}-mission");
            // Only the last stage gets all its moves, because the result is awaited after the
            // loop. The others are left after at most six, and Enter opens the map again.
            game.PlayToVerdict(mostMoves: record == flowers ? record.Moves : 6);
            Show(game, name, after: 0.6f);
        }
        game.WaitForResult();
    }
}
