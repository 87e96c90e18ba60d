namespace PlumTide.Harness;

// Doing what a new player is asked to, by taps.
public sealed partial class GameRun
{
    /// <summary>From the title past the welcome and the help pages to a player with a name.</summary>
    /// <param name="atStop">Called with a name for each screen on the way.</param>
    public void Arrive(Action<string>? atStop = null)
    {
        WaitForScene(SceneName.Title);
        atStop?.Invoke("title");
        Tap("Start");
        WaitForScene(SceneName.Cage);
        TakeLoginBonus();
        atStop?.Invoke("welcome");
        Tap("Welcome");
        Wait(1.2f);
        atStop?.Invoke("help");
        Tap("help.skip");
        Tap("name.random");
        atStop?.Invoke("name");
        Tap("kit.ok");
    }

    /// <summary>Taps wherever the room's finger points, and says yes to every dialog, until it shows this step.</summary>
    public void FollowFinger(CageManager.FingerIndex until, Action<string>? atStop = null)
    {
        const int MostTaps = 40;
        var cage = Cage;
        var shown = CageManager.FingerIndex.Default;
        for (int taps = 0; taps < MostTaps; taps++)
        {
            Wait(0.7f);
            if (cage.finger.Target is not { } target)
            {
                if (Sees("buy.yes"))
                    Tap("buy.yes");
                else
                    CloseDialogs(most: 1);
                continue;
            }
            if (cage.fingerIndex != shown)
                atStop?.Invoke($"{shown = cage.fingerIndex}");
            if (cage.fingerIndex == until)
                return;
            TapAt(ScreenPosition(target));
        }
        throw Failure($"The finger stays at {cage.fingerIndex} and never comes to {until}.");
    }

    /// <summary>Closes whatever dialogs have come up, with the back key.</summary>
    public void CloseDialogs(int most = 10)
    {
        for (int i = 0; i < most && DialogLayer.AnyShown; i++)
        {
            Back();
            Wait(1.1f);
        }
    }
}
