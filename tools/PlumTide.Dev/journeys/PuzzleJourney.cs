using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>The puzzle from the map to the result.</summary>
public sealed partial class PuzzleJourney : Journey
{
    public override string Name => "puzzle";

    public override void Play(PlayWorld world) =>
        world.Play(game =>
        {
            FirstStages(game);
            OpenReadyWindow(game, 11);
            game.Tap("map.play");
            game.WaitForScene("Stage");
            game.Shot("mission");
            game.PlayToVerdict(1, 3);
            game.Shot("play");
            game.PlayToVerdict();
            game.Wait(1.2f);
            game.Shot("clear");
            game.WaitForResult();
            game.Shot("result");
            game.Tap("Onward");
            game.WaitForScene(SceneName.StageSelect);
        });
}
