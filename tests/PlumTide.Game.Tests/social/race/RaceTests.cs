/*
 * Runs whole races through the real screens and reads the runner's state on the way. Enter brings
 * a game to the start of a normal race with a chosen number of the day's races behind it; each
 * test then drives the race, leaves the runner alone, or shops during a pause. The crash test
 * plays twice in one PlayWorld, so the second play finds only what the first had stored.
 */
using static PlumTide.Social.RaceModeManager;

namespace PlumTide.Tests.Social;

public class RaceTests
{
    [Fact]
    public void AWinPostsItsPointsOnceAndTheDaysRacesRunOut() =>
        GameRun.Play(game =>
        {
            // Starting the race adds one to the day's count, so two races before this one make it
            // the third, and asking for another must bring up the notice that none are left.
            Enter(game, racesRun: 2);
            game.Tap("Tap Area");
            game.RunRace();
            Assert.True(game.Race.playerHamster is { ranking: 1, jumpFlag: true, eatNum: <= 0 });
            Assert.Equal(game.Race.scoreTime, Preferences.GetFloat(NewRecordKry));
            // The winning time is already stored as the record here, so the same time must not
            // count as a new one.
            Assert.False(game.Race.checkNewRecord());

            // The end of the race is set off again by hand after it is over: the mode must stay
            // Result, and the score of 30 read at the end must not have been added twice.
            game.Race.SendAction();
            game.Race.StopGame();
            game.Race.StopFinish();
            Assert.Equal(Mode.Result, CurrentMode);
            game.Tap("race.again");
            game.WaitFor("event.noRacesLeft");
            game.Tap("kit.ok");
            game.Tap("kit.back");
            game.WaitForScene(SceneName.Cage);
            game.WaitForOpen(game.Find<RaceRankingManager>().eventWindow);
            Assert.Equal(30, RaceRankingManager.CurrentScore);
        });

    [Fact]
    public void ARunnerLeftAloneStumblesTiresCollapsesAndComesLast() =>
        GameRun.Play(game =>
        {
            Enter(game);
            var runner = game.Race.playerHamster;
            game.WaitUntil(() => runner.missFlag, 60);
            game.WaitUntil(() => !runner.missFlag, 5);
            Assert.Equal(runner.hurdleobj.X + 80, runner.Object.X, 2f);

            game.WaitUntil(() => runner.runspeed.staminaFlag == RunSpeed.Stamina.Tired, 90);
            game.WaitUntil(() => runner.runspeed.currentspeed == 0.5f, 30);

            // Guts of more than 100 keep a tired runner at its step, and never speed it up or turn it round.
            runner.guts = 250;
            game.WaitUntil(() => runner.runspeed.currentspeed == runner.runspeed.speed, 1);
            runner.guts = 0;
            game.WaitUntil(() => runner.IsCollapsed, 60);
            game.Wait(1);
            Assert.Equal(7, runner.staminaCurrent, 0.3f);
            game.WaitUntil(() => CurrentMode == Mode.Result, 60);
            Assert.Equal(4, runner.ranking);
        });

    [Fact]
    public void ItemsAndTheEntrySurviveACrashAndAPauseStopsTheClock()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            Enter(game);
            SaveData.instance.data.diamondPoint = 5;
            game.WaitUntil(() => CurrentMode == Mode.Run);
            game.Back();
            var runner = game.Race.playerHamster;
            // Taken once the pause is up, so two seconds of waiting must change neither the clock
            // nor the position.
            var paused = (game.Race.scoreTime, runner.Object.X);
            game.Wait(2);
            Assert.Equal(paused, (game.Race.scoreTime, runner.Object.X));
            game.Tap("race.resume");

            // The second cannot be paid for.
            for (int i = 0; i < 2; i++)
            {
                // Of 5 diamonds 2 are left at the end, so the item costs 3 and the second round,
                // with only 2 in hand, must buy nothing.
                game.Tap("Race Item 2");
                game.Tap("Buy");
            }
            Assert.Equal(2, runner.runspeed.foundationspeed);
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Assert.Equal((2, 1), (SaveData.instance.data.diamondPoint, SaveData.instance.data.raceDaily));
        });
    }

    internal static void Enter(GameRun game, int racesRun = 0)
    {
        game.BecomeSociable();
        game.OpenRoom();
        // Set before the race is entered, because the entry itself counts: from 0 the saved value
        // becomes 1.
        SaveData.instance.data.raceDaily = racesRun;
        game.Tap("header.playground");
        game.WaitUntil(() => CageManager.DressUpScene && game.CanTap("header.race_event"));
        game.OpenEvent<RaceRankingManager>("header.race_event");
        game.Tap("event.play");
        game.Tap("event.raceNormal");
        game.WaitForRaceStart();
    }
}
