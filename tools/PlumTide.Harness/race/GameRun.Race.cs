namespace PlumTide.Harness;

// The hamster race, by taps.
public sealed partial class GameRun
{
    public RaceModeManager Race => Find<RaceModeManager>();

    /// <summary>Reads the help if it is offered, and waits for the start signal.</summary>
    public void WaitForRaceStart(Action? atHelpPage = null)
    {
        WaitForScene(SceneName.Race);
        if (RaceModeManager.CurrentMode == RaceModeManager.Mode.Tutorial)
            Tap("race.teach");
        while (RaceModeManager.CurrentMode == RaceModeManager.Mode.Tutorial)
        {
            Wait(0.5f);
            atHelpPage?.Invoke();
            Tap("kit.next");
        }
        WaitUntil(() => RaceModeManager.CurrentMode == RaceModeManager.Mode.Go);
    }

    /// <summary>Runs well: a tap a second, a jump when asked, and quick taps to eat and recover. Stops at the result, or when told.</summary>
    public void RunRace(Func<bool>? until = null)
    {
        const int FramesBetweenQuickTaps = 8;
        const int LongestRace = 300;
        var runner = Race.playerHamster;
        for (
            float end = Clock.Time + LongestRace;
            RaceModeManager.CurrentMode != RaceModeManager.Mode.Result && until?.Invoke() != true;

        )
        {
            if (Clock.Time > end)
                throw Failure("The race does not end.");
            bool tapHelps = runner.IsInJumpZone
                ? !runner.jumpFlag
                : runner.IsEating || runner.IsCollapsed || runner.runspeed.timer > RunSpeed.BoostSeconds;
            if (tapHelps && !runner.IsJumping && !runner.goleFlag)
                TapAt(ScreenPosition(Find("race_paw")));
            Step(FramesBetweenQuickTaps);
        }
    }
}
