/*
 * Drives one race by taps and takes pictures on the way: the help pages, a pause, an offered help,
 * the sights of the race itself, then the result and the cup's window. Waits for a scene or mode
 * hold back the next tap until the game has got there.
 */
using PlumTide.Harness;

namespace PlumTide.Dev;

public sealed partial class SocialJourney
{
    /// <summary>From the choice of a grade, through a whole race, back to the cup's window.</summary>
    private static void RunARace(GameRun game)
    {
        game.Tap("event.raceNormal");
        game.WaitForScene(SceneName.Race);
        if (RaceModeManager.CurrentMode == RaceModeManager.Mode.Tutorial)
            Linger(game, "race-welcome");
        int page = 0;
        game.WaitForRaceStart(() => game.Shot($"race-help-{++page}"));
        game.Wait(0.3f);
        game.Tap("Tap Area");
        game.Shot("race-start");
        game.WaitUntil(() => RaceModeManager.CurrentMode == RaceModeManager.Mode.Run);
        game.Tap("Pause");
        game.Wait(0.5f);
        game.Shot("race-paused");
        game.Tap("race.resume");
        game.WaitUntil(() => RaceModeManager.CurrentMode == RaceModeManager.Mode.Run);
        // A help on sale is offered while the race goes on behind it.
        game.Tap("Race Item 1");
        game.Wait(0.5f);
        game.Shot("race-help-offer");
        game.Tap("Close");

        var runner = game.Race.playerHamster;
        var sights = new Dictionary<string, Func<bool>>
        {
            ["race-hurdle"] = () => runner.IsJumping && runner.hurdleBody.X > 100,
            ["race-snack"] = () => runner.IsEating,
            ["race-tired-out"] = () => runner.IsCollapsed,
            ["race-finish"] = () => runner.goleFlag,
        };
        // The result ends the search too, so a sight that never comes up only goes without its
        // picture.
        while (sights.Count > 0 && RaceModeManager.CurrentMode != RaceModeManager.Mode.Result)
        {
            game.RunRace(until: () => sights.Values.Any(sight => sight()));
            // The list fixes which sights hold now, before the waits below let the race move on
            // and Remove changes the dictionary.
            foreach (string name in sights.Keys.Where(name => sights[name]()).ToList())
            {
                game.Wait(0.2f);
                game.Shot(name);
                sights.Remove(name);
            }
        }
        // The loop may end in mid-race, once no sight is left to picture.
        game.RunRace();
        Linger(game, "race-result");
        game.Tap("kit.back");
        game.WaitForScene(SceneName.Cage);
        game.WaitForOpen(game.Find<RaceRankingManager>().eventWindow);
        Linger(game, "race-cup-points");
    }
}
